/*
 * Stacks the rows of one plan in a card: the main good first, with the title and progress bar put
 * into its row, then the extra goods. PlanView builds it and Plan fills it through Show.
 */
namespace Dolvenmir.Institutions;

/// <summary>A plan: its level and progress, its main good and, under them, its extra goods.</summary>
public sealed class PlanCard : Column
{
    readonly Label title = Text("", 20).NoWrap().Marked(Marks.Level);
    readonly FigureBar progress = new();
    readonly PlanGoodRow main;

    public PlanCard(string name, PlanGoodRow main) : base(name, gap: 6)
    {
        this.main = main;
        main.Insert(0, new Column(gap: 2) { title, progress }.Pad(0, 0, 4, 0).Grow());
        Add(main);
        this.Card().Pad(18, 8, 8, 10).Hidden();
    }

    public void AddExtra(PlanGoodRow extra, double worth)
    {
        extra.Insert(0, Hint($"追加素材 ×{Num.General(worth)}").RightAligned().Grow());
        Add(extra);
    }

    /// <summary>
    /// This reveals the card and its main row only; the extra rows are shown separately, through
    /// PlanExGrid.
    /// </summary>
    public void Show(string level, Gauge invested, bool auto)
    {
        title.Text = level;
        progress.Show(invested);
        main.Show(auto);
        Show();
    }
}
