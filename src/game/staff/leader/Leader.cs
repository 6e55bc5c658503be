/*
 * Runs the tab: it switches pages, keeps the caps of the abilities and trades leadership for
 * ability levels. ShouMenu turns the pager and then redraws what is visible; ShowLeaderMenu builds
 * the rows once, renews the caps and passes fresh figures to the view. A row's button comes back
 * through LeaderLvUp, which pays, raises the level, notifies Main where needed and redraws.
 */
namespace Dolvenmir.Staffing;

/// <summary>The 大统领 tab. This file turns its pages and sells the leadership abilities.</summary>
public sealed partial class Leader : Manager
{
    // The managers it calls.
    Main Main => Game.Main;
    UI UI => Game.UI;
    Help Help => Game.Help;
    Story Story => Game.Story;
    Item Item => Game.Item;
    StaffData StaffData => Game.StaffData;

    static readonly Ability[] StatAbilities =
        [Ability.攻击力, Ability.行动力, Ability.精神力, Ability.集中力, Ability.内卷力, Ability.强化力, Ability.动员力];

    /// <summary>
    /// Indexed by the ability's number, so the ids in the catalogue must run within 0 and Count -
    /// 1.
    /// </summary>
    readonly int[] LeaderMax = new int[AbilityCatalogue.All.Count];
    bool LeaderIsBuild;

    public Leader(Game game) : base(game)
    {
        View = new(this, game);
        上限更变();
    }

    public enum Page
    {
        领导力 = 1,
        里程碑 = 2,
        劳动合同 = 3,
    }

    public LeaderView View { get; }
    public Element LeaderMenu => View.LeaderMenu;

    public static string LeaderName(Ability id) => id.NameOr("未定义");

    public void ShouMenu(Page page)
    {
        // A number outside the enum is dropped here; otherwise the default arm of the switch would
        // open the contracts.
        if (!Ids.IsDefined(page)) return;
        View.Pager.Turn(page switch { Page.领导力 => LeaderMenu, Page.里程碑 => MilestoneMenu, _ => ContractMenu });
        ShowOpenPage();
    }

    /// <summary>Redraws whichever page of the tab is shown.</summary>
    public void ShowOpenPage()
    {
        if (LeaderMenu.Visible) ShowLeaderMenu();
        if (MilestoneMenu.Visible) ShowMilestoneMenu();
        if (ContractMenu.Visible) ShowContractMenu();
    }

    public void ShowLeaderMenu()
    {
        BuildAllLeader();
        // ShowLeader reads the caps from LeaderMax, so they are renewed before any row is drawn.
        上限更变();
        View.ShowLeadership(Data.Leadership, Item.LeadershipMax);
        foreach (var ability in AbilityCatalogue.All.Where(ability => ability.IsOpen(Data))) ShowLeader(ability.Id);
    }

    /// <summary>
    /// An ability without an entry costs 0, which LeaderLvUp takes as not for sale.
    /// </summary>
    public long LeaderCost(Ability id) => AbilityCatalogue.Find(id)?.CostAt(Data.Level(id), Data) ?? 0;

    public void LeaderLvUp(Ability id)
    {
        long cost = LeaderCost(id);
        // With 80 held, a cost of 100 is refused, and so is a cost of 0.
        if (cost <= 0 || Data.Leadership < cost) return;
        Data.Leadership -= cost;
        Data.Level(id)++;
        if (StatAbilities.Contains(id)) Main.StaffDateNeedSet = true;
        if (id == Ability.团结力) Main.CreepSet();
        ShowLeaderMenu();
    }

    void BuildAllLeader()
    {
        if (LeaderIsBuild) return;
        foreach (var ability in AbilityCatalogue.All) View.BuildLeader(ability.Id);
        LeaderIsBuild = true;
    }

    void 上限更变()
    {
        foreach (var ability in AbilityCatalogue.All) LeaderMax[(int)ability.Id] = ability.Cap(Data);
    }

    void ShowLeader(Ability id) => View.LeaderListGrid[id].Show(Data.Level(id), LeaderMax[(int)id], LeaderCost(id), Data.Leadership);
}
