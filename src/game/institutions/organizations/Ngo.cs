/*
 * Numbers the NGOs from 1; the value indexes the level and switch arrays directly, and the
 * catalogue at one less.
 */
namespace Dolvenmir.Institutions;

/// <summary>The non-governmental organizations of the realm.</summary>
public enum Ngo
{
    红十字会 = 1,
    FFF团 = 2,
    蘑菇园 = 3,
    同人社团 = 4,
    谍报班 = 5,
    未来道具研究所 = 6,
    宙斯电力 = 7,
    猫头鹰小屋 = 8,
    赏金猎者 = 9,
    斯雷普尼尔物流 = 10,
    回收站 = 11,
    装修队 = 12,
    志愿团 = 13,
    健身房 = 14,
    主题公园 = 15,
    拍卖行 = 16,
    阿克西斯教 = 17,
    维基百科 = 18,
}
