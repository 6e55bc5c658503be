/*
 * Describes what each plan consumes and what a level of it gives. The texts are fixed strings
 * except that of 仓库, which gains a line about wood and ore once the milestone 爆仓 is reached.
 * HelpCatalogue collects the entries under the plans' enum names.
 */
using static Dolvenmir.HelpTexts.Phrases;

namespace Dolvenmir.HelpTexts;

/// <summary>What each plan takes and gives.</summary>
static class PlanHelp
{
    /// <summary>
    /// The coloured words carry the real difference between otherwise similar plans: blue marks a
    /// stat bonus that community and rank multiply, red one that they leave alone. Copying an entry
    /// for a new plan therefore means checking the colour and the wording together.
    /// </summary>
    public static HelpEntry[] Entries =>
    [
        new(PlanKind.仓库, g =>
            "消耗建材升级，每级可以提升5万资源存储上限\n（规划没有等级上限，但是消耗随等级不断上升，上限会在下一周期刷新）"
            + When(g.Data.Has(Milestone.爆仓), "\n也可以投入木材和矿物升级，但效果是建材的1/1000")),
        new(PlanKind.教育,
            "消耗魔导书升级，每级可以使全体员工的智+1，这个数值<color=blue>能受到</color>群落和Rank的加成\n"
            + "（规划没有等级上限，但是消耗随等级不断上升）"),
        new(PlanKind.医疗,
            "消耗伤药升级，每级可以使全体员工的力+1，这个数值<color=blue>能受到</color>群落和Rank的加成\n"
            + "（规划没有等级上限，但是消耗随等级不断上升）"),
        new(PlanKind.交通,
            "消耗载具升级，每级可以使全体员工的速+1，这个数值<color=blue>能受到</color>群落和Rank的加成\n"
            + "（规划没有等级上限，但是消耗随等级不断上升）"),
        new(PlanKind.音乐, "消耗乐器升级\n并且每级使全体员工速+1，这个数值<color=red>不受到</color>群落和Rank的加成"),
        new(PlanKind.物理, "消耗爆弹升级\n并且每级使全体员工力+1，这个数值<color=red>不受到</color>群落和Rank的加成"),
        new(PlanKind.化学, "消耗毒素升级\n并且每级使全体员工智+1，这个数值<color=red>不受到</color>群落和Rank的加成"),
        new(PlanKind.魔导, "消耗魔典升级\n并且每级使全体员工智+1，这个数值<color=red>不受到</color>群落和Rank的加成"),
        new(PlanKind.美术, "消耗艺术品升级\n并且每级使全体员工速+1，这个数值<color=red>不受到</color>群落和Rank的加成"),
        new(PlanKind.地下城, "消耗陷阱升级\n并且每级使全体员工力+1，这个数值<color=red>不受到</color>群落和Rank的加成"),
        new(PlanKind.传媒, "消耗文献升级\n并且每级使全体员工智+1，这个数值<color=red>不受到</color>群落和Rank的加成"),
        new(PlanKind.餐饮, "消耗料理升级\n并且每级使全体员工力+1，这个数值<color=red>不受到</color>群落和Rank的加成"),
        new(PlanKind.工业, "消耗合金升级\n并且每级使全体员工速+1，这个数值<color=red>不受到</color>群落和Rank的加成"),
        new(PlanKind.信息, "消耗元件升级\n并且每级提升0.1演算等级"),
        new(PlanKind.娱乐, "消耗奢侈品升级\n并且每级提升0.1民意等级"),
        new(PlanKind.高科技, "消耗放射素升级\n并且每级提升1演算力"),
    ];
}
