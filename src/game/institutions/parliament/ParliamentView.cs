/*
 * Lays out the 议会 tab: a meter of execution points over a scrolling list of bills. Parliament
 * calls BuildParliament once for each bill, then finds the rows again in ParliamentGrid to fill
 * and reveal them. The steppers send their presses back to ParliamentLvSet, so the view holds no
 * rules of its own.
 */
namespace Dolvenmir.Institutions;

public sealed class ParliamentView
{
    readonly Parliament parliament;
    readonly Game game;
    readonly Column 议案列表 = new();
    readonly PageMeter points;

    public ParliamentView(Parliament parliament, Game game)
    {
        (this.parliament, this.game) = (parliament, game);
        points = new(HelpButton(game, "议会说明"));
        ParliamentMenu = new Column { points, new ScrollView(议案列表).Grow() };
        game.Screen.Page(Tab.议会).Add(ParliamentMenu);
    }

    public Element ParliamentMenu { get; }
    public Label ExecutionTxt => points.Figure;
    public Dictionary<Bill, BillRow> ParliamentGrid { get; } = [];

    public void BuildParliament(Bill bill)
    {
        string name = Parliament.ParliamentName(bill);
        var level = new LevelStepper(Move(Parliament.Motion.Lower), Move(Parliament.Motion.Raise));
        // The name serves as the row's title and as the key of its help entry.
        议案列表.Add(ParliamentGrid[bill] = new BillRow(name, level).Pressing(() => game.Help.SwitchHelp(name)));

        Action Move(Parliament.Motion motion) => () => parliament.ParliamentLvSet(bill, motion);
    }

    public void ShowPoints(string text, double share) => points.Show(text, share);

    public sealed class BillRow : Row
    {
        public BillRow(string name, LevelStepper level) : base(name, gap: 14)
        {
            Add([Text(name, 20).NoWrap().Grow(), Cost, Level = level]);
            // The row stays hidden until Parliament first shows it, which waits for the bill's
            // gate.
            this.Card().Pad(18, 7, 8, 7).Hidden();
        }

        public LevelStepper Level { get; }
        public Label Cost { get; } = Hint().NoWrap();
    }
}
