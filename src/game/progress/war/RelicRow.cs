/*
 * Shows one relic: picture, number owned, gain per period and search progress. War.ShowRelic
 * supplies the figures, and pressing the row opens the help on its name.
 */
namespace Dolvenmir.Progress;

public sealed class RelicRow : Row
{
    readonly Label count = Text("", 22).Named("Num").Bold().Colored(Theme.Gold).RightAligned().NoWrap();
    readonly Label speed = Hint().Named("Speed").RightAligned().NoWrap();
    readonly FigureBar bar = new();

    public RelicRow(Relic id, Game game) : base(War.RelicLabel(id), gap: 12)
    {
        this.Card().Pad(10, 8, 16, 10).Pressing(() => game.Help.SwitchHelp(Name));
        Add(new Image(Pictures.Of(id)) { Radius = 9 }.Sized(56, 56));
        Add(new Column(gap: 4)
        {
            new Row { Text(Name, 20).NoWrap(), count.Grow() },
            new Row { bar.Grow(), speed.Wide(72) },
        }.Grow());
    }

    /// <summary>
    /// The gauge sets progress against the cost of the next find. A gain of 0 is dimmed.
    /// </summary>
    public void Show(long owned, long perPeriod, Gauge search)
    {
        (count.Text, speed.Text, speed.Color) = ($"{owned}", $"+{perPeriod}", perPeriod > 0 ? Theme.Green : Theme.Dim);
        bar.Show(search);
        // RelicView creates rows hidden, so the first figures also reveal the row.
        Show();
    }
}
