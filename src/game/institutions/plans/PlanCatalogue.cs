/*
 * Describes the plans: the technology that opens each, the good it takes and the extra goods that
 * a milestone reveals. Plan and PlanView name a good by plan and use number, which Good turns into
 * a resource and its worth. The Row of an extra good is a separate number, shared across the
 * plans, that finds its switch and its row on screen.
 */
namespace Dolvenmir.Institutions;

/// <param name="Row">Its place among the switches of all extra goods.</param>
/// <param name="Worth">The progress that one unit brings; a main good brings 1.</param>
public sealed record ExtraGood(int Row, Res Res, double Worth);

/// <param name="ExtrasGate">The milestone that shows its extra goods.</param>
public sealed record PlanInfo(PlanKind Kind, Tech Gate, Res MainGood, Milestone? ExtrasGate, ExtraGood[] Extras)
{
    public PlanInfo(PlanKind kind, Tech gate, Res mainGood) : this(kind, gate, mainGood, null, []) { }

    /// <summary>The goods of a plan are numbered: the main good 1, the extra goods from 2.</summary>
    public const int MainUse = 1, FirstExtraUse = 2;

    /// <summary>
    /// For 仓库 this gives 木材 as use 2 and 矿物 as use 3.
    /// </summary>
    public IEnumerable<(int Use, ExtraGood Good)> NumberedExtras => Extras.Select((good, i) => (FirstExtraUse + i, good));

    /// <summary>
    /// The cast to uint checks both ends at once: use 0 becomes -2, which wraps to a huge number
    /// and gives null. With two extras, use 3 becomes 1 and use 4 is out of range.
    /// </summary>
    public (Res Res, double Worth)? Good(int use) =>
        use == MainUse ? (MainGood, 1) : (uint)(use - FirstExtraUse) < (uint)Extras.Length ? (Extras[use - FirstExtraUse].Res, Extras[use - FirstExtraUse].Worth) : null;
}

public static class PlanCatalogue
{
    /// <summary>
    /// A plan must stand at its PlanKind number less 1, since Find goes by position. Each Row must
    /// be unique, or two goods would share a switch. Worth scales the progress: investing 50000 木材
    /// at 0.001 brings 50, while the first level asks 10000.
    /// </summary>
    public static readonly PlanInfo[] All =
    [
        new(PlanKind.仓库, Tech.行政规划, Res.建材, Milestone.爆仓, [new(1, Res.木材, 0.001), new(2, Res.矿物, 0.001)]),
        new(PlanKind.教育, Tech.行政规划, Res.魔导书, Milestone.基础工程, [new(7, Res.魔水晶, 10)]),
        new(PlanKind.医疗, Tech.行政规划, Res.伤药, Milestone.基础工程, [new(8, Res.灵药, 10)]),
        new(PlanKind.交通, Tech.行政规划, Res.载具, Milestone.基础工程, [new(9, Res.油气, 10)]),
        new(PlanKind.音乐, Tech.演奏, Res.乐器, Milestone.多元文化, [new(12, Res.多媒体, 10)]),
        new(PlanKind.物理, Tech.理学, Res.爆弹, Milestone.科学基础, [new(10, Res.机械, 5)]),
        new(PlanKind.化学, Tech.理学, Res.毒素, Milestone.科学基础, [new(11, Res.贵金属, 5)]),
        new(PlanKind.魔导, Tech.魔导学说, Res.魔典, Milestone.爆仓, [new(3, Res.魔石, 0.001), new(4, Res.书本, 0.001)]),
        new(PlanKind.美术, Tech.雕刻, Res.艺术品, Milestone.多元文化, [new(13, Res.多媒体, 10)]),
        new(PlanKind.地下城, Tech.偷袭, Res.陷阱, Milestone.迷宫黑心企业, [new(5, Res.铁, 0.001), new(6, Res.武器, 0.001)]),
        new(PlanKind.传媒, Tech.媒体传播, Res.文献, Milestone.多元文化, [new(14, Res.多媒体, 1)]),
        new(PlanKind.餐饮, Tech.快餐, Res.料理, Milestone.下位替代, [new(15, Res.补给, 0.01)]),
        new(PlanKind.工业, Tech.工业化, Res.合金, Milestone.下位替代, [new(16, Res.零件, 0.01)]),
        new(PlanKind.信息, Tech.信息化, Res.元件),
        new(PlanKind.娱乐, Tech.娱乐设施, Res.奢侈品),
        new(PlanKind.高科技, Tech.高等研究, Res.放射素),
    ];

    /// <summary>
    /// PlanKind starts at 1, so 0 wraps past the length and gives null, as does a number beyond the
    /// last plan.
    /// </summary>
    public static PlanInfo? Find(PlanKind plan) => (uint)(plan - 1) < (uint)All.Length ? All[(int)plan - 1] : null;
}
