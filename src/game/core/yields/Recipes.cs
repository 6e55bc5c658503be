namespace Dolvenmir.Core;

/// <summary>
/// Every formula of a source, written once for the model and the pages. A recipe reports gross outputs and takes to its
/// <see cref="Site"/> and changes nothing itself. A staff sum times a level is divided as an integer, before the soft cap.
/// A job is known by the number of its switch, which <see cref="JobCatalogue"/> lists with its building and name.
/// </summary>
static partial class Recipes
{
    /// <summary>Reports one period's goods and relic search.</summary>
    public static void Period(Site s)
    {
        if (s.Level < 1) return;
        var recipe = s.Source.Building is { } building ? BuildingCatalogue.Find(building)?.Recipe : Institution(s.Source);
        recipe?.Invoke(s);
    }

    static double Cap(double amount) => Main.衰减上限(amount, 1);

    static double Cap2(double amount) => Main.衰减上限(amount, 2);

    /// <summary>The factor of machines, which both craftsmen and technicians raise.</summary>
    static double Tools(Site s) => 1 + s.Bonus(Skill.巧匠) + s.Bonus(Skill.技师);

    /// <summary>The factor of multimedia, which both musicians and writers raise.</summary>
    static double Artistry(Site s) => 1 + s.Bonus(Skill.乐理) + s.Bonus(Skill.文豪);

    /// <summary>The luxury that many buildings make from level 16 on, before its last 1 and its bonus.</summary>
    static double Luxury(Site s, long stat, PlanKind plan) => Cap2(stat * s.Above(15) / 5000 + s.Lv(plan));

    static void MakeLuxury(Site s, long stat, PlanKind plan, Skill skill)
    {
        if (s.Level > 15) s.Make(Res.奢侈品, s.Boosted(skill, Luxury(s, stat, plan) + 1));
    }

    /// <summary>The commonest job: a share of a staff sum for each level, ten on top, and the bonus of one skill.</summary>
    static double Output(Site s, Skill skill, long work, int divisor) => s.Boosted(skill, Cap2(work / divisor) + 10);

    /// <summary>The sum of two arrays of levels. Unlike LINQ's, it does not throw on an absurd record.</summary>
    public static int Total(int[] first, int[] second)
    {
        int total = 0;
        foreach (int level in first) total += level;
        foreach (int level in second) total += level;
        return total;
    }
}
