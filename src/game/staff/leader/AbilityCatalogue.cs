/*
 * Tabulates the abilities, each with a function of r, a price function of lv and, for some, a Tier
 * or an After milestone. Several prices change slope at a threshold: 操作力 asks 500,000 at lv 9 and
 * 600,000 at lv 10, then 100,000 more per level. Find picks a row by its id.
 */
namespace Dolvenmir.Staffing;

public static class AbilityCatalogue
{
    /// <summary>In the order of the page.</summary>
    public static readonly IReadOnlyList<Upgrade<Ability>> All =
    [
        new(Ability.统率力, _ => 99, lv => 50_000 * (lv + 1)),
        new(Ability.培育力, r => r.farthest >= 14 ? 20 : r.farthest >= 4 ? 10 : 5, NurturePrice),
        new(Ability.攻击力, _ => 200, StatPrice),
        new(Ability.行动力, _ => 200, StatPrice),
        new(Ability.精神力, _ => 200, StatPrice),
        new(Ability.动员力, _ => 100, lv => 20_000 * (lv + 1), Tier: 13),
        new(Ability.集中力, _ => 10, lv => 200_000 * (lv + 1), Tier: 3),
        new(Ability.搜寻力, _ => 10, lv => 100_000 * (lv + 1)),
        new(Ability.销售力, _ => 100, lv => 5000 * (lv + 1), Tier: 1),
        new(Ability.操作力, r => r.farthest >= 14 ? 20 : 10, lv => lv < 10 ? 50_000 * (lv + 1) : 100_000 * lv - 400_000, Tier: 1),
        new(Ability.预判力, _ => 20, lv => 50_000 * (lv + 1), Tier: 1),
        new(Ability.成长力, _ => 10, lv => 150_000 * (lv + 1), After: Milestone.经验值上升中),
        new(Ability.记忆力, _ => 2, lv => lv == 0 ? 10_000 : 100_000),
        new(Ability.决断力, _ => 30, lv => lv < 10 ? 100_000 * (lv + 1) : 500_000 * lv - 4_000_000, After: Milestone.交给你们决定),
        new(Ability.团结力, _ => 10, lv => 200_000 * (lv + 1), Tier: 5),
        new(Ability.内卷力, _ => 50, lv => 50_000 * (lv + 1), After: Milestone.优秀团队),
        new(Ability.计算力, _ => 100, lv => 10_000 * (lv + 1), Tier: 7),
        new(Ability.强化力, _ => 20, lv => 100_000 * (lv + 1), After: Milestone.你被强化了),
        new(Ability.监管力, _ => 100, lv => 20_000 * (lv + 1), Tier: 10),
        new(Ability.创造力, _ => 13, _ => 1_000_000, Tier: 12),
        new(Ability.偶像力, _ => 9, lv => 400_000 * (lv + 1), Tier: 15),
    ];

    /// <summary>
    /// Gives null for an id without a row, so callers must allow for that.
    /// </summary>
    public static Upgrade<Ability>? Find(Ability id) => All.FirstOrDefault(entry => entry.Id == id);

    /// <summary>
    /// Lv 99 costs 100,000 and lv 100 costs 105,000: the branches join, and the step grows from
    /// 1000 to 5000.
    /// </summary>
    static int StatPrice(int lv) => lv < 100 ? 1000 * (lv + 1) : 5000 * lv - 395_000;

    /// <summary>
    /// Lv 2 to 4 cost 100,000 to 300,000, lv 5 costs 500,000, and each later one 500,000 more.
    /// </summary>
    static int NurturePrice(int lv) => lv switch
    {
        0 => 1000,
        1 => 10_000,
        < 5 => 100_000 * (lv - 1),
        _ => 500_000 * lv - 2_000_000,
    };
}
