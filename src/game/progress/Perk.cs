namespace Dolvenmir.Progress;

/// <summary>The perks bought with ambition when a round is reset.</summary>
public enum Perk
{
    魔王的野望 = 0,
    三段变身 = 1,
    赢在起跑线 = 2,
    节约 = 3,
    长远规划 = 4,
    库存管理 = 5,
    等级考试 = 6,
    精工 = 7,
    搜刮 = 8,
    娴熟 = 9,
    专业 = 10,
    科研 = 11,
    审批简化 = 12,
    扩张 = 13,
    素养 = 14,
    公益 = 15,
    智谋 = 16,
    暴君 = 17,
    民生 = 18,
    匠魂 = 19,
    武装 = 20,
    缓解 = 21,
    头衔 = 22,
}
