/*
 * Ties the shop together: it owns the two views, turns their pages, and sells artifacts and the
 * time sand. A press leads to MiracleLvUp, which works out the cost, pays it, raises the level and
 * redraws the list. The cost and payment helpers at the end also serve equipment, so a change
 * there affects both kinds of goods. Rows must be built by BuildAllMiracle before ShowMiracleMenu
 * looks them up.
 */
namespace Dolvenmir.Progress;

/// <summary>What relics buy. This file sells the artifacts and the time sand.</summary>
public sealed partial class Miracle : Manager
{
    // The managers it calls.
    Main Main => Game.Main;
    UI UI => Game.UI;
    Help Help => Game.Help;
    StaffData StaffData => Game.StaffData;
    Staff Staff => Game.Staff;
    ReStart ReStart => Game.ReStart;

    const int BaseCap = 5, TargetThatGivesTheTimeSand = (int)Target.占领城市;

    static readonly Milestone[] CapMilestones =
        [Milestone.实力至上, Milestone.王之财宝, Milestone.十二试炼, Milestone.也不算很稀有, Milestone.亚特兰蒂斯遗产];

    /// <summary>
    /// Both views are made before either property is assigned, so their constructors must not read
    /// View or EquipView from this object.
    /// </summary>
    public Miracle(Game game) : base(game) => (View, EquipView) = (new(this, game), new(this, game));

    public enum Page
    {
        神器 = 1,
        装备 = 2,
    }

    public MiracleView View { get; }
    public Element MiracleMenu => View.MiracleMenu;

    /// <summary>
    /// 精工 at level 2 with three of the listed milestones gives 5 + 2 + 3 = 10.
    /// </summary>
    public int MiracleMaxLv => BaseCap + Data.Level(Perk.精工) + CapMilestones.Count(Data.Has);

    public bool TimeSandIsRepaired => Data.Level(Artifact.时之沙) != 0;

    /// <summary>
    /// The price follows the round: round 3 asks 3 each of 蛮力, 迅捷 and 智慧.
    /// </summary>
    RelicPrice TimeSandPrice => new(Data.Round, Relics.Lesser);

    public static string MiracleName(Artifact id) => ArtifactCatalogue.Find(id) != null ? id.ToString() : "未定义";

    public void ShouMenu(Page page)
    {
        switch (page)
        {
            case Page.神器:
                View.Pager.Turn(MiracleMenu);
                ShowMiracleMenu();
                break;
            case Page.装备:
                View.Pager.Turn(EquipMenu);
                ShowEquipMenu();
                break;
        }
    }

    public void BuildAllMiracle()
    {
        foreach (var entry in ArtifactCatalogue.All) View.BuildMiracle(entry.Id);
    }

    public void ShowMiracleMenu()
    {
        // Strictly greater, so the count has to pass the target's number, not just reach it.
        if (Data.WarNo > TargetThatGivesTheTimeSand)
        {
            View.ShowTimeSand(Data.Level(Artifact.时之沙), TimeSandPrice, TimeSandPrice.IsCoveredBy(Data));
        }
        foreach (var entry in ArtifactCatalogue.All.Where(entry => entry.IsOpen(Data))) ShowMiracle(entry.Id);
    }

    public RelicCost 神器消耗(Artifact id)
    {
        // Once repaired it has no price, so Pay refuses and its level stays at 1.
        if (id == Artifact.时之沙) return CostOf(TimeSandIsRepaired ? null : TimeSandPrice);
        return ArtifactCatalogue.Find(id) is { } entry ? NextLevel(entry.First, Data.Level(id), MiracleMaxLv) : default;
    }

    public void MiracleLvUp(Artifact id)
    {
        if (!Pay(神器消耗(id))) return;
        Data.Level(id)++;
        // The time sand and unflagged artifacts skip this recompute of the whole staff.
        if (ArtifactCatalogue.Find(id) is { ChangesStats: true }) StaffData.StaffDateAllSet();
        ShowMiracleMenu();
    }

    /// <summary>Repairs the time sand, or uses it once it is repaired.</summary>
    public void 时之沙()
    {
        if (TimeSandIsRepaired) ReStart.YabouMenuOpen();
        else MiracleLvUp(Artifact.时之沙);
    }

    void ShowMiracle(Artifact id) => View.MiracleListGrid[id].Show(Data.Level(id), MiracleMaxLv, 神器消耗(id));

    /// <summary>
    /// The price is for the level after the present one: at level 2, a first price of 30 becomes
    /// 90. At the cap there is none.
    /// </summary>
    RelicCost NextLevel(RelicPrice first, int level, int cap) => CostOf(level < cap ? first.Times(level + 1) : null);

    RelicCost CostOf(RelicPrice? price) => new(price, price?.IsCoveredBy(Data) ?? false);

    bool Pay(RelicCost cost)
    {
        // No price, an amount below 1 or too small a stock all return false before anything is
        // deducted, and callers then leave the level alone.
        if (cost is not { Price: { Amount: >= 1 } price, Affordable: true }) return false;
        price.PayFrom(Data);
        return true;
    }
}
