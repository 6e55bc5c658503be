/*
 * Builds the plan tab, two groups of share buttons above a scrolling list of plan cards. BuildPlan
 * files each card and its extra rows in the dictionaries, and must run before Plan looks them up
 * to show progress and switches. Presses go back to Plan, which stores a chosen share and then has
 * MarkRates recolour the buttons.
 */
namespace Dolvenmir.Institutions;

public sealed class PlanView
{
    readonly Plan plan;
    readonly Game game;
    readonly Column cards = new();
    readonly List<Button> PlanRateButton = [];

    public PlanView(Plan plan, Game game)
    {
        (this.plan, this.game) = (plan, game);
        PlanMenu = new Column { new Row { Rates("手动投入").Grow(), Rates("自动投入").Grow() }, new ScrollView(cards).Grow() };
        game.Screen.Page(Tab.规划).Add(PlanMenu);
    }

    public Element PlanMenu { get; }
    public Dictionary<PlanKind, PlanCard> PlanListGrid { get; } = [];
    public Dictionary<int, PlanGoodRow> PlanExGrid { get; } = [];

    public void BuildPlan(PlanInfo info)
    {
        string name = Plan.PlanName(info.Kind);
        var card = new PlanCard(name, GoodRow(info.Kind, PlanInfo.MainUse, (int)info.Kind)).Pressing(() => game.Help.SwitchHelp(name));
        foreach (var (use, good) in info.NumberedExtras)
        {
            // The row number is both the key here and the switch id that a flip hands to Plan; a
            // main good uses its plan's kind instead.
            card.AddExtra(PlanExGrid[good.Row] = GoodRow(info.Kind, use, good.Row).Named(good.Res.ToString()), good.Worth);
        }
        cards.Add(PlanListGrid[info.Kind] = card);
    }

    public void MarkRates(int manual, int automatic)
    {
        int[] chosen = [manual, automatic];
        // One mark for each button, in the order they were built: rates 5 and 2 give true, false,
        // false, false, true, false.
        var marks = chosen.SelectMany(rate => Plan.Divisors.Select(divisor => divisor == rate));
        foreach (var (button, marked) in PlanRateButton.Zip(marks)) button.Fill = marked ? ButtonColor.Done : ButtonColor.Plain;
    }

    PlanGoodRow GoodRow(PlanKind kind, int use, int switchId) =>
        new(Plan.PlanCostItem(kind, use), () => plan.PlanInvest(kind, use, auto: false), () => plan.PlanSetAuto(switchId, use));

    Column Rates(string title)
    {
        var buttons = new Row(gap: 6);
        foreach (int divisor in Plan.Divisors)
        {
            // Taken before the button is added, and captured by its own press. The manual group is
            // built first, so 0 to 2 are manual and 3 to 5 automatic; index 4 sets the automatic
            // share to 50%.
            int index = PlanRateButton.Count;
            PlanRateButton.Add(Button($"{100 / divisor}%", () => plan.PlanRateSet(index)).Grow().With(buttons.Add));
        }
        return new Column(title, gap: 4) { Hint($"{title}库存的").Pad(4, 0), buttons }.Card();
    }
}
