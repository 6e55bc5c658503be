using System.Numerics;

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
    public static int Total(int[] first, int[] second) => Total(first) + Total(second);

    /// <summary>
    /// Adds a vector of levels at a time, as some periods' recipes ask for hundreds. The sum wraps as a plain sum does, so
    /// the order of the terms does not change it.
    /// </summary>
    static int Total(ReadOnlySpan<int> levels)
    {
        var sums = Vector<int>.Zero;
        int at = 0;
        for (; at + Vector<int>.Count <= levels.Length; at += Vector<int>.Count) sums += new Vector<int>(levels[at..]);
        int total = Vector.Sum(sums);
        for (; at < levels.Length; at++) total += levels[at];
        return total;
    }

    // Formulas that buildings of more than one kind share.

    static void MakeSupplies(Site s, long stat) => s.Make(Res.补给, Cap2(s.Level * stat / 10) + 10);

    static void MakeHarvestLuxury(Site s, long stat, PlanKind plan, Skill skill)
    {
        if (s.Level > 15) s.Make(Res.奢侈品, (Luxury(s, stat, plan) + 1) * (1 + s.Bonus(skill) + 0.1 * s.Lv(Bill.丰收祭)));
    }

    static void MakeGrimoires(Site s)
    {
        if (s.TryTake(Res.书本, Res.武器, 30, s.Level)) s.Make(Res.魔导书, Output(s, Skill.黑魔法, s.Int * s.Level, 40));
    }

    static double Crystals(Site s, long stat, int levels) => Cap2(stat * levels / 1500 + s.Lv(PlanKind.魔导) / 2 * levels) + 1;

    static double Oil(Site s, long stat) => Industrial(s, stat, 2000) + 5 * s.Running(Consumer.压缩泵);

    /// <summary>An amount that the industry plan raises by one for each level of the building.</summary>
    static double Industrial(Site s, long stat, int divisor) => Cap2(stat * s.Level / divisor + s.Level * s.Lv(PlanKind.工业)) + 1;

    static int Printing(Site s) => 3 * s.Running(Consumer.印刷机);

    static double Smelted(Site s) => Cap2(s.Pow * s.Level / 500) + 1 + s.Lv(PlanKind.化学) * s.Level;

    static double Sermons(Site s) => Cap2(s.Level * s.Int / 800) + 10;

    /// <summary>A factor raised by the rank of calculation.</summary>
    static double Analysed(Site s, double factor) => factor + 0.1 * s.CalculateRank;

    /// <summary>Scripture, or what a laboratory draws from magic devices, before its factor.</summary>
    static double Arcana(Site s, int levels) => Cap2(s.Int * levels / 5000 + s.Lv(PlanKind.魔导)) + 1;
}
