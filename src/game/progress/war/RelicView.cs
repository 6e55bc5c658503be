namespace Dolvenmir.Progress;

/// <summary>The page of the search for relics.</summary>
public sealed class RelicView
{
    readonly Game game;
    readonly Column 遗物列表 = new();

    public RelicView(War war, Game game)
    {
        this.game = game;
        Page = List(遗物列表, Hint("军营等设施每周期推进索敌，进度满时发现遗物").Centred().Pad(8)).Named("索敌页");
        ChangeMapButtom = Button("换地图", war.ChangeMap).Sized(104, 38).Hidden();
    }

    public Element Page { get; }
    public Button ChangeMapButtom { get; }
    public Dictionary<Relic, RelicRow> RelicListGrid { get; } = [];

    public void BuildRelic(Relic id) => 遗物列表.Add(RelicListGrid[id] = new RelicRow(id, game).Hidden());
}

public sealed class RelicRow : Row
{
    readonly Label count = Text("", 22).Named("Num").Bold().Colored(Theme.Gold).RightAligned().NoWrap();
    readonly Label speed = Hint().Named("Speed").RightAligned().NoWrap();
    readonly Label figures = Text("", 16).Named("文本").Centred().NoWrap();
    readonly Bar bar = ProgressBar();

    public RelicRow(Relic id, Game game) : base(War.RelicLabel(id), gap: 12)
    {
        this.Card().Pad(10, 8, 16, 10).Pressing(() => game.Help.SwitchHelp(Name));
        Add(new Image(Pictures.Of(id)) { Radius = 9 }.Sized(56, 56));
        Add(new Column(gap: 4)
        {
            new Row { Text(Name, 20).NoWrap(), count.Grow() },
            new Row { new Element { bar, figures }.Tall(24).Grow(), speed.Wide(72) },
        }.Grow());
    }

    public void Show(long owned, long perPeriod, Gauge search)
    {
        (count.Text, speed.Text, speed.Color) = ($"{owned}", $"+{perPeriod}", perPeriod > 0 ? Theme.Green : Theme.Dim);
        (figures.Text, bar.Fraction) = (search.Figures, Math.Floor(search.Fraction * 100) / 100);
        Show();
    }
}
