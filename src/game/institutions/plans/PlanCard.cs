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

    public void Show(string level, Gauge invested, bool auto)
    {
        (title.Text, progress.Text, bar.Fraction) = (level, invested.Figures, invested.WholePercents);
        main.Show(auto);
        Show();
    }
}
