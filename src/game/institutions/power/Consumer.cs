/*
 * Numbers the power consumers; Electric builds a row for each value, and ElectricLvSet casts a
 * plain index to one.
 */
namespace Dolvenmir.Institutions;

/// <summary>The installations that run on electricity.</summary>
public enum Consumer
{
    挖掘机 = 1,
    切割机 = 2,
    照明系统 = 3,
    印刷机 = 4,
    留声机 = 5,
    搅拌机 = 6,
    压缩泵 = 7,
    计算机 = 8,
    打磨机 = 9,
    互联网 = 10,
    冷凝器 = 11,
    雷达 = 12,
    广播塔 = 13,
    电力出口 = 14,
    轨道交通 = 15,
    帕青哥 = 16,
    电解室 = 17,
    预约系统 = 18,
    弗兰肯研究所 = 19,
    开源社区 = 20,
    战术核显卡 = 21,
    通信基站 = 22,
    空调 = 23,
}
