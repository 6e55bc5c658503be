/*
 * Numbers the organizations from 1, leaving 0 for none; the value indexes the saved arrays, so
 * renumbering would swap their levels and switches.
 */
namespace Dolvenmir.Institutions;

/// <summary>The organizations of the demon lord's realm.</summary>
public enum Org
{
    农业部 = 1,
    文化部 = 2,
    裏料理界 = 3,
    焚化部 = 4,
    虫惑魔之森 = 5,
    工程队 = 6,
    商会 = 7,
    十三工房 = 8,
    塞壬唱片 = 9,
    海贼团 = 10,
    勘探团 = 11,
    盖洛普 = 12,
    红魔之里 = 13,
    冰结界 = 14,
    炎王的孤岛 = 15,
    MaOuTV = 16,
    检察院 = 17,
    珠宝行 = 18,
    大灵峰 = 19,
    矮人工房 = 20,
    恩底弥翁 = 21,
    天文台 = 22,
    CERN = 23,
    佣兵团 = 24,
}
