/*
 * Computes the ambition points of a round from war progress, plan, organisation and staff levels,
 * then adds a percentage. ReStart creates one when the menu opens, takes Points and prints
 * Breakdown. Level sums are taken once, at construction.
 */
namespace Dolvenmir.Progress;

/// <summary>The ambition that a round after the first has earned so far.</summary>
sealed class RoundScore(GameData r)
{
    readonly long planLevels = Math.Min(Sum(r.PlanLv), 1000);
    readonly long orgLevels = Math.Min(Sum(r.OrgLv) + Sum(r.NGOLv), 2000);
    readonly long staffLevels = Sum(r.StaffLv) + Sum(r.StaffLv8);

    /// <summary>
    /// Integer division drops the fraction: parts of 20, 50, 20 and 6 with a 10% bonus give 96 *
    /// 110 / 100 = 105.
    /// </summary>
    public int Points => (int)((ForWar + ForPlans + ForOrgs + ForStaff) * (100 + AdPercent) / 100);

    /// <summary>
    /// Negative below stage 10, which can pull the whole score below zero.
    /// </summary>
    long ForWar => r.WarNo - 10;
    long ForPlans => planLevels / 10;
    long ForOrgs => orgLevels / 20;
    long ForStaff => Math.Min(StaffCap, staffLevels / 1000);
    int AdPercent => 2 * Math.Clamp(r.ADRound, 0, 10);

    /// <summary>
    /// At stage 30 the cap is 6, so 7000 staff levels count as 6, not 7.
    /// </summary>
    int StaffCap => r.WarNo switch
    {
        <= 20 => 2,
        <= 27 => 4,
        <= 32 => 6,
        <= 38 => 8,
        <= 44 => 10,
        <= 51 => 12,
        <= 60 => 14,
        _ => 16,
    };

    public IEnumerable<string> Breakdown()
    {
        yield return $"军事进度+{ForWar}";
        yield return $"规划等级+{ForPlans}(Lv{planLevels})";
        yield return $"员工等级+{ForStaff}(Lv{staffLevels})";
        if (ForOrgs > 0) yield return $"组织等级+{ForOrgs}(Lv{orgLevels})";
        if (AdPercent > 0) yield return $"广告加成+{AdPercent}%";
    }

    static long Sum(int[] levels) => levels.Sum(level => (long)level);
}
