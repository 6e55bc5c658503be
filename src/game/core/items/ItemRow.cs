/*
 * Lays out one row as name, stock over bar, change and end cell, hidden until a Show call gives it
 * figures. The full Show goes through the one that takes only a rank, so a row with just a rank
 * never reveals its bar.
 */
namespace Dolvenmir.Core;

/// <summary>A row of the stock tab: the stock over a bar that shows how full the store is, and its change.</summary>
public sealed class ItemRow : Row
{
    const float StockWidth = 150, ChangeWidth = 124, EndWidth = 42;

    readonly Label stock = Text("", 20).Bold().NoWrap().RightAligned();
    readonly Label change = Text().NoWrap().RightAligned();
    readonly Bar bar = ProgressBar().Tall(4).Hidden();

    public ItemRow(string name, Element? end = null) : base(name)
    {
        Add(Text(name, 20).NoWrap().Grow());
        Add(new Column(gap: 1) { stock, bar }.Wide(StockWidth));
        Add(change.Wide(ChangeWidth));
        // The empty element holds the width when there is no icon, which keeps the columns
        // aligned.
        Add(new Element { end ?? new() }.Wide(EndWidth));
        this.Card().Pad(18, 0, 6, 0).Tall(50).Hidden();
    }

    /// <summary>A row that opens its yield analysis.</summary>
    public ItemRow(string name, Action open) : this(name, Icon.Right) => OnPress = open;

    /// <summary>
    /// Headings have no end cell, so the right padding includes EndWidth to keep them over their
    /// columns.
    /// </summary>
    public static Row Headings(Label cap) => new Row
    {
        cap.NoWrap().Grow(),
        Hint("数量").RightAligned().Wide(60),
        Hint("每周期增量").RightAligned().Wide(ChangeWidth),
    }.Pad(18, 4, EndWidth + 20, 4);

    /// <summary>
    /// Matches the finished text, so a gain floored to zero is dimmed too. A loss also gets green
    /// here; its red comes from the tag that Item.Change writes.
    /// </summary>
    public static Color ColorOf(string gain) => gain is "+0" or "+0/s" ? Theme.Dim : Theme.Green;

    public void Show(string rank)
    {
        stock.Text = rank;
        Show();
    }

    public void Show(string amount, string gain, double fullness)
    {
        Show(amount);
        (change.Text, change.Color) = (gain, ColorOf(gain));
        (bar.Visible, bar.Fraction, stock.Color) = (true, fullness, fullness >= 1 ? Theme.Gold : Theme.Text);
    }
}
