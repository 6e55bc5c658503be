/*
 * Lists the artifacts that relics can buy, each with its first price and the condition that opens
 * its row. Miracle walks the list to build and show the rows, and looks up single entries by id
 * for prices and names. The entries are fixed; the levels and stocks they are checked against live
 * in GameData.
 */
using static Dolvenmir.Progress.Relic;

namespace Dolvenmir.Progress;

/// <param name="First">The price of level 1. Level n costs n times as much.</param>
/// <param name="Tech">Opens its row. One that has a level stays open in later rounds.</param>
/// <param name="Milestone">Opens its row.</param>
public sealed record ArtifactEntry(Artifact Id, RelicPrice First, Tech? Tech = null, Milestone? Milestone = null, bool ChangesStats = false)
{
    /// <summary>
    /// Tech is tested first, and a milestone counts only where no tech is set. An entry with
    /// neither, such as 玉玺, is open from the start. Only the tech branch looks at the level, so 招财猫
    /// depends on its milestone alone.
    /// </summary>
    public bool IsOpen(GameData r) =>
        Tech is { } tech ? r.Has(tech) || r.Level(Id) > 0 : Milestone is not { } milestone || r.Has(milestone);
}

/// <summary>Every artifact but the time sand, which has rules of its own.</summary>
public static class ArtifactCatalogue
{
    /// <summary>
    /// The position in this list is the key: Find reads the entry at id minus one, so the order
    /// must follow the numbers of Artifact from 1 without a gap. An entry put in the wrong place
    /// would give its neighbours' prices to the wrong ids. ChangesStats makes Miracle recompute the
    /// whole staff after a level is bought, so it must be set where a level alters their figures.
    /// </summary>
    public static readonly IReadOnlyList<ArtifactEntry> All =
    [
        new(Artifact.玉玺, new(10, 蛮力, 迅捷, 智慧), ChangesStats: true),
        new(Artifact.恶魔三叉戟, new(30, 蛮力), ChangesStats: true),
        new(Artifact.光轮2000, new(30, 迅捷), ChangesStats: true),
        new(Artifact.法老石棺, new(30, 智慧), ChangesStats: true),
        new(Artifact.金属外套, new(30, 蛮力), ChangesStats: true),
        new(Artifact.狂暴印记, new(30, 迅捷), ChangesStats: true),
        new(Artifact.妖精花环, new(30, 智慧), ChangesStats: true),
        new(Artifact.鱼人长枪, new(30, 蛮力), ChangesStats: true),
        new(Artifact.羽毛扫, new(30, 迅捷), ChangesStats: true),
        new(Artifact.金坷垃, new(30, 智慧), ChangesStats: true),
        new(Artifact.龙玉, new(10, 蛮力, 迅捷, 智慧), ChangesStats: true),
        new(Artifact.赫菲斯托斯之锤, new(30, 蛮力), Tech.理学),
        new(Artifact.跳跳锅, new(30, 迅捷), Tech.理学),
        new(Artifact.封印之书, new(30, 智慧), Tech.魔导学说),
        new(Artifact.骑士纹章, new(40, 蛮力), Tech.团队协作),
        new(Artifact.墨丘利蛇杖, new(40, 迅捷), Tech.货车),
        new(Artifact.招财猫, new(40, 智慧), Milestone: Milestone.财政压力),
        new(Artifact.游击兵纹章, new(40, 迅捷), Tech.游击),
        new(Artifact.阿育吠陀医典, new(40, 智慧), Tech.食疗),
        new(Artifact.避雷针, new(15, 蛮力, 迅捷, 智慧), Tech.雷电利用),
        new(Artifact.核心钻头, new(40, 蛮力), Tech.机械研发),
        new(Artifact.勇王之斧, new(30, 勇气), Tech.武力扩张, ChangesStats: true),
        new(Artifact.猎王之弓, new(30, 精准), Tech.武力扩张, ChangesStats: true),
        new(Artifact.灵王之杖, new(30, 谋略), Tech.武力扩张, ChangesStats: true),
        new(Artifact.地藏雕像, new(20, 蛮力, 迅捷, 智慧), Milestone: Milestone.自治地),
        new(Artifact.天启之书, new(15, 勇气, 精准, 谋略), Tech.小薄本),
        new(Artifact.侦查兵纹章, new(40, 谋略), Tech.望远镜),
        new(Artifact.IBN5100, new(40, 精准), Tech.个人电脑),
        new(Artifact.纪念奖章, new(40, 勇气), Tech.勋章发放),
        new(Artifact.天星器, new(5, 绯绯色金), Tech.绯绯金工艺, ChangesStats: true),
        new(Artifact.主角背包, new(50, 勇气), Tech.物流航班),
        new(Artifact.霸王之剑, new(40, 勇气), Tech.电流弹),
        new(Artifact.战王之枪, new(40, 精准), Tech.电流弹),
        new(Artifact.舞王之刃, new(40, 谋略), Tech.电流弹),
        new(Artifact.坚王之盾, new(5, 绯绯色金), Milestone: Milestone.全副武装, ChangesStats: true),
        new(Artifact.阿努比斯天平, new(20, 勇气, 精准, 谋略), Tech.民事诉讼),
        new(Artifact.霜之哀伤, new(50, 精准), Tech.诅咒之剑),
        new(Artifact.诸神黄昏, new(5, 奥利哈康), Tech.奥利哈康锻造, ChangesStats: true),
        new(Artifact.希卡平板, new(50, 谋略), Tech.移动通信),
        new(Artifact.精雕佛像, new(20, 勇气, 精准, 谋略), Tech.精雕),
        new(Artifact.兵器谱, new(30, 刚力), Tech.模拟战, ChangesStats: true),
        new(Artifact.操作手册, new(30, 神速), Tech.模拟战),
        new(Artifact.旅行手册, new(30, 博学), Tech.模拟战),
        new(Artifact.提尔锋, new(15, 刚力, 神速, 博学), Tech.模拟战, ChangesStats: true),
    ];

    /// <summary>
    /// Id 1 reads index 0. A number outside the list, 0 included, gives null instead of throwing,
    /// and callers take that as "not for sale here".
    /// </summary>
    public static ArtifactEntry? Find(Artifact id) => All.ElementAtOrDefault((int)id - 1);
}
