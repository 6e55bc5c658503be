/*
 * Holds the rule table for the perks bought with ambition: how many levels each may reach, what
 * the next level costs and what must be reached before it is offered. ReStart walks the table to
 * set caps and build rows, and prices a purchase through Find. Entries must stand in the numeric
 * order of Perk, since Find takes the id as a position and ReStart sizes its level arrays by the
 * count here and indexes them by id.
 */
namespace Dolvenmir.Progress;

public static class PerkCatalogue
{
    /// <summary>
    /// Indexed by the level already held, so entry 0 buys level 1. It needs an entry for each level
    /// below the cap of 3.
    /// </summary>
    static readonly int[] AmbitionPrices = [1, 10, 50];
    static readonly int[] ForesightPrices = [1, 2, 4, 8, 12, 18, 27, 41, 62, 93];

    /// <summary>
    /// Caps are functions because some depend on the record. Where a cap can rise to 20, the price
    /// climbs half as fast from level 10: 专业 costs 80 at level 9 and 84 at level 10.
    /// </summary>
    public static readonly IReadOnlyList<Upgrade<Perk>> All =
    [
        new(Perk.魔王的野望, _ => 3, lv => AmbitionPrices[lv]),
        new(Perk.三段变身, _ => 10, lv => 2 * lv + 1),
        new(Perk.赢在起跑线, StartLevelCap, lv => lv / 5 + 1),
        new(Perk.节约, _ => 10, lv => 2 * lv + 1),
        new(Perk.长远规划, _ => 10, lv => ForesightPrices[lv]),
        new(Perk.库存管理, _ => 100, lv => lv + 1, Tier: 1),
        new(Perk.等级考试, _ => 10, lv => 4 * lv + 4, Tier: 1),
        new(Perk.精工, _ => 10, lv => 5 * lv + 5, Tier: 1),
        new(Perk.搜刮, _ => 10, lv => 6 * lv + 6, Tier: 1),
        new(Perk.娴熟, _ => 10, lv => 8 * lv + 8, Tier: 3),
        new(Perk.专业, r => r.farthest >= 14 ? 20 : 10, lv => lv < 10 ? 8 * lv + 8 : 4 * lv + 44, Tier: 3),
        new(Perk.科研, r => r.farthest >= 14 ? 20 : 10, lv => lv < 10 ? 10 * lv + 10 : 5 * lv + 55, Tier: 4),
        new(Perk.审批简化, _ => 50, lv => 5 * lv + 5, After: Milestone.交给你们决定),
        new(Perk.扩张, _ => 10, lv => 10 * lv + 10, Tier: 5),
        new(Perk.素养, _ => 10, lv => 10 * lv + 10, Tier: 5),
        new(Perk.公益, _ => 10, lv => 10 * lv + 10, Tier: 6),
        new(Perk.智谋, _ => 100, lv => lv + 1, Tier: 7),
        new(Perk.暴君, _ => 10, lv => 10 * lv + 10, Tier: 8),
        new(Perk.民生, _ => 10, lv => 12 * lv + 12, Tier: 10),
        new(Perk.匠魂, _ => 10, lv => 12 * lv + 12, Tier: 12),
        new(Perk.武装, _ => 10, lv => 10 * lv + 10, Tier: 12),
        new(Perk.缓解, _ => 100, lv => lv + 1, Tier: 13),
        new(Perk.头衔, _ => 10, lv => 12 * lv + 12, Tier: 15),
    ];

    /// <summary>
    /// An id outside the table gives null, which YabouCost turns into a price of 0 and YabouLvUp
    /// then refuses.
    /// </summary>
    public static Upgrade<Perk>? Find(Perk id) => All.ElementAtOrDefault((int)id);

    /// <summary>
    /// The higher milestone is tested first, so a record holding both gets 100.
    /// </summary>
    static int StartLevelCap(GameData r) => r.Has(Milestone.二百等不是满级) ? 100 : r.Has(Milestone.百等不是满级) ? 40 : 20;
}
