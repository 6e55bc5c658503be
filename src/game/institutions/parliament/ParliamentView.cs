namespace Dolvenmir.Institutions;

public sealed class ParliamentView
{
    readonly Parliament parliament;
    readonly Game game;
    readonly Column 议案列表 = new(gap: 6);
    readonly Bar pointsLeft = ProgressBar().Tall(8);

    public ParliamentView(Parliament parliament, Game game)
    {
        (this.parliament, this.game) = (parliament, game);
        var header = new Row(gap: 16) { new Column(gap: 4) { ExecutionTxt, pointsLeft }.Grow(), HelpButton(game, "议会说明") };
        ParliamentMenu = new Column { header.Framed().Pad(18, 8, 10, 12), new ScrollView(议案列表).Grow() };
        game.Screen.Page(Tab.议会).Add(ParliamentMenu);
    }

    public Element ParliamentMenu { get; }
    public Label ExecutionTxt { get; } = Text("", 22).Bold().NoWrap().Colored(Theme.Gold);
    public Dictionary<Bill, BillRow> ParliamentGrid { get; } = [];

    public void BuildParliament(Bill bill)
    {
        string name = Parliament.ParliamentName(bill);
        var level = new LevelStepper(Move(Parliament.Motion.Lower), Move(Parliament.Motion.Raise));
        议案列表.Add(ParliamentGrid[bill] = new BillRow(name, level).Pressing(() => game.Help.SwitchHelp(name)));

        Action Move(Parliament.Motion motion) => () => parliament.ParliamentLvSet(bill, motion);
    }

    public void ShowPoints(string points, double share) => (ExecutionTxt.Text, pointsLeft.Fraction) = (points, share);

    public sealed class BillRow : Row
    {
        public BillRow(string name, LevelStepper level) : base(name, gap: 14)
        {
            Add([Text(name, 20).NoWrap().Grow(), Cost, Level = level]);
            this.Card().Pad(18, 7, 8, 7).Hidden();
        }

        public LevelStepper Level { get; }
        public Label Cost { get; } = Hint().NoWrap();
    }
}
