namespace Dolvenmir.Art;

/// <summary>The head of a page that spends or counts something: the figure, over a bar of its share.</summary>
public sealed class PageMeter : Row
{
    static readonly Mark[] Figures = [new(@"-?\d+ ?/ ?-?\d+$") { Color = Theme.Gold, Bold = true, EndsAt = 1 }];

    readonly Bar bar = ProgressBar().Tall(8);

    public PageMeter(params Element[] tools) : base(gap: 14)
    {
        Add(new Column(gap: 4) { Figure, bar }.Pad(0, 0, 0, 4).Grow());
        Add(tools.AsEnumerable());
        this.Framed().Pad(18, 0, tools.Length > 0 ? 10 : 18, 0).Tall(TallRow);
    }

    public Label Figure { get; } = Text("", 20).NoWrap().Marked(Figures);

    public void Show(string text, double share) => (Figure.Text, bar.Fraction) = (text, share);
}
