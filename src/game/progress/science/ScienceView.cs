namespace Dolvenmir.Progress;

/// <summary>The research tab.</summary>
public sealed class ScienceView
{
    readonly Game game;
    readonly Column 科学列表 = new();
    readonly Label note = EmptyNote("").Hidden();

    public ScienceView(Game game)
    {
        this.game = game;
        game.Screen.Page(Tab.科学).Add(new Column
        {
            new Row { Tools.Grow(), Button("科技树", () => game.ScienceTree.ShowScienceTree()).Wide(104) },
            List(科学列表, note).Grow(),
        });
    }

    /// <summary>Buttons over the list, to the left of the tree's.</summary>
    public Row Tools { get; } = new();

    public Dictionary<Tech, ScienceRow> ScienceListGrid { get; } = [];

    public void BuildScience(Tech id) => 科学列表.Add(ScienceListGrid[id] = new ScienceRow(id, game).Hidden());

    public void ShowNote(bool anyOpen, bool anyLeft)
    {
        note.Visible = !anyOpen;
        note.Text = anyLeft ? "眼下没有可以研究的科技\n完成军事目标后会出现新的课题" : "全部科技都已研究完成";
    }
}

/// <summary>A tech with its price. Until the stock covers the price, a bar stands in the place of its button.</summary>
public sealed class ScienceRow : Row
{
    readonly Label cost = Text().Named("消耗").RightAligned().NoWrap();
    readonly Bar saved = ProgressBar();
    readonly Button study;

    public ScienceRow(Tech id, Game game) : base(Science.ScienceName(id), gap: 14)
    {
        study = Button("研究", () => game.Science.ScienceStudy(id), ButtonColor.Action);
        this.Card();
        Add(NameButton(Name, () => game.Help.SwitchHelp(Name)).Grow());
        Add(cost.Wide(160));
        Add(new Element { saved.Sized(84, 10), study }.Sized(96, ButtonHeight));
    }

    public void Show(Gauge price)
    {
        (cost.Text, cost.Color) = (Num.Short(price.Need) + price.Name, price.IsMet ? Theme.Green : Theme.Dim);
        (study.Visible, saved.Visible, saved.Fraction) = (price.IsMet, !price.IsMet, price.Fraction);
        Show();
    }
}
