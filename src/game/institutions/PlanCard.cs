namespace Dolvenmir.Institutions;

/// <summary>A plan: its level and progress, its main good and, under them, its extra goods.</summary>
public sealed class PlanCard : Column
{
    readonly Label title = Text("", 20).NoWrap();
    readonly Label progress = Text("", 16).Centred().NoWrap();
    readonly Bar bar = ProgressBar();
    readonly PlanGoodRow main;

    public PlanCard(string name, PlanGoodRow main) : base(name, gap: 6)
    {
        this.main = main;
        main.Insert(0, new Column(gap: 2) { title, new Element { bar, progress }.Tall(24) }.Grow());
        Add(main);
        this.Card().Pad(16, 8, 8, 10).Hidden();
    }

    public void AddExtra(PlanGoodRow extra, double worth)
    {
        extra.Insert(0, Hint($"追加素材 ×{Num.General(worth)}").RightAligned().Grow());
        Add(extra);
    }

    public void Show(string level, string figures, double fraction, bool auto)
    {
        (title.Text, progress.Text, bar.Fraction) = (level, figures, fraction);
        main.Show(auto);
        Show();
    }
}

/// <summary>The two ways to invest a good: by a press, or whenever its store is full.</summary>
public sealed class PlanGoodRow : Row
{
    readonly Toggle toggle = new Toggle(Switches.Off).Sized(52, 24).Pad(0, 0, 10, 0).At(Align.End);

    public PlanGoodRow(Res good, Action invest, Action flip)
    {
        var auto = Button("Auto", flip).Named("自动").Wide(108);
        auto.Caption.Pad(10, 0).Justify = Align.Start;
        auto.Add(toggle);
        Add([Button($"+{good}", invest, ButtonColor.Able).Named("投入").Wide(104), auto]);
        Hide();
    }

    public void Show(bool auto)
    {
        toggle.State = Switches.Of(auto);
        Show();
    }
}
