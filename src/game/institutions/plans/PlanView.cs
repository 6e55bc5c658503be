/*
 * Lays out the 规划 tab: two groups of share buttons over a scrolling list of plan cards. Plan has
 * BuildPlan make a card and BuildPlan3 add its extra goods, then fills them through PlanListGrid
 * and PlanExGrid. Presses go back to Plan, which invests, flips a switch or changes a share.
 */
namespace Dolvenmir.Institutions;

public sealed class PlanView
{
    readonly Plan plan;
    readonly Game game;
    readonly Column 规划列表 = new();
    /// <summary>
    /// It holds the manual buttons first and then the automatic ones, the order that PlanRateSet
    /// and MarkRates count on.
    /// </summary>
    readonly List<Button> PlanRateButton = [];

    public PlanView(Plan plan, Game game)
    {
        (this.plan, this.game) = (plan, game);
        PlanMenu = new Column { new Row { Rates("手动投入").Grow(), Rates("自动投入").Grow() }, new ScrollView(规划列表).Grow() };
        game.Screen.Page(Tab.规划).Add(PlanMenu);
    }

    public Element PlanMenu { get; }
    public Dictionary<PlanKind, PlanCard> PlanListGrid { get; } = [];
    public Dictionary<int, PlanGoodRow> PlanExGrid { get; } = [];

    public void BuildPlan(PlanKind kind)
    {
        string name = Plan.PlanName(kind);
        var card = new PlanCard(name, GoodRow(kind, PlanInfo.MainUse, (int)kind)).Pressing(() => game.Help.SwitchHelp(name));
        规划列表.Add(PlanListGrid[kind] = card);
    }

    /// <summary>Adds the row of an extra good to its plan's card.</summary>
    public void BuildPlan3(int row, PlanKind kind, int use)
    {
        if (PlanCatalogue.Find(kind)?.Good(use) is not var (good, worth)) return;
        // BuildPlan must have run for this plan, or there is no card to find.
        PlanListGrid[kind].AddExtra(PlanExGrid[row] = GoodRow(kind, use, row).Named(good.ToString()), worth);
    }

    public void MarkRates(int manual, int automatic)
    {
        int[] chosen = [manual, automatic];
        // This gives one mark for each button, in button order. With manual 2 and automatic 1, the
        // marks fall on the second and the sixth: 50% by hand and 100% on automatic.
        var marks = chosen.SelectMany(rate => Plan.Divisors.Select(divisor => divisor == rate));
        foreach (var (button, marked) in PlanRateButton.Zip(marks)) button.ShowChosen(marked);
    }

    /// <summary>
    /// The switch id is the plan's number for a main good and the Row for an extra one; PlanSetAuto
    /// tells them apart by the use.
    /// </summary>
    PlanGoodRow GoodRow(PlanKind kind, int use, int switchId) =>
        new(Plan.PlanCostItem(kind, use), () => plan.PlanInvest(kind, use, auto: false), () => plan.PlanSetAuto(switchId, use));

    Column Rates(string title)
    {
        var buttons = new Row(gap: 6);
        foreach (int divisor in Plan.Divisors)
        {
            // The index is fixed here, before the button is added. Reading Count inside the lambda
            // would give the final count at every press.
            int index = PlanRateButton.Count;
            // The divisors 5, 2 and 1 read as 20%, 50% and 100%.
            PlanRateButton.Add(Button($"{100 / divisor}%", () => plan.PlanRateSet(index)).Grow().With(buttons.Add));
        }
        return new Column(title, gap: 4) { Hint($"{title}库存的").Pad(4, 0), buttons }.Card();
    }
}
