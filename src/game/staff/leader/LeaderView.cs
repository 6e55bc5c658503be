/*
 * Lays out the tab's three pages and registers them with the pager. The constructor makes each
 * page from a fixed head and an empty scrolling column; the Build methods later append rows and
 * file them by id in the grids, through which Leader refreshes them. Presses go back to Leader, so
 * the view decides nothing about cost or progress.
 */
namespace Dolvenmir.Staffing;

/// <summary>The three pages of the 大统领 tab.</summary>
public sealed class LeaderView
{
    const int MilestoneTier = 2, ContractTier = 3;

    readonly Leader leader;
    readonly Game game;
    readonly Column abilities = new(), milestones = new(), contracts = new();
    readonly PageMeter stock = new();

    public LeaderView(Leader leader, Game game)
    {
        (this.leader, this.game) = (leader, game);
        // The menus are assigned before AddPage hands them to the pager. Leader is still being
        // constructed at this point, so it is only captured for later presses, while game.Main and
        // game.Screen are used at once and must already exist.
        LeaderMenu = Headed(stock, abilities);
        MilestoneMenu = Headed(Hint("点击里程碑，查看达成条件和效果").Pad(10, 0), milestones);
        ContractMenu = Headed(ContractRow.Legend(), contracts);

        AddPage(Leader.Page.领导力, LeaderMenu);
        game.Main.AppearsWhen(AddPage(Leader.Page.里程碑, MilestoneMenu), r => r.farthest >= MilestoneTier);
        game.Main.AppearsWhen(AddPage(Leader.Page.劳动合同, ContractMenu), r => r.farthest >= ContractTier);
        game.Screen.Page(Tab.大统领).Add(Pager);
    }

    public Pager Pager { get; } = new();
    public Label LeadershipTopTxt => stock.Figure;
    public Element LeaderMenu { get; }
    public Element MilestoneMenu { get; }
    public Element ContractMenu { get; }
    public Dictionary<Ability, UpgradeRow> LeaderListGrid { get; } = [];
    public Dictionary<Milestone, MilestoneRow> MilestoneGrid { get; } = [];
    public Dictionary<Kind, ContractRow> ContractGrid { get; } = [];

    public void BuildLeader(Ability id) =>
        abilities.Add(LeaderListGrid[id] = new(game, Leader.LeaderName(id), Button("升级", () => leader.LeaderLvUp(id)).Named("LvUp")));

    public void BuildMilestone(Milestone id) => milestones.Add(MilestoneGrid[id] = new(game, MilestoneCatalogue.Find(id)!));

    public void BuildContract(Kind member) => contracts.Add(ContractGrid[member] = new(game, member));

    /// <summary>
    /// The cast keeps the fraction: 50 of 200 fills 0.25 of the meter, where whole division would
    /// give 0.
    /// </summary>
    public void ShowLeadership(long held, long cap) => stock.Show($"持有领导力 {held} / {cap}", (double)held / cap);

    static Column Headed(Element head, Column rows) => [head, new ScrollView(rows).Grow()];

    Button AddPage(Leader.Page page, Element content) => Pager.Page(page.ToString(), content, () => leader.ShouMenu(page));
}
