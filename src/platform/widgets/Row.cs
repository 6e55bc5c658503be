using System.Runtime.InteropServices;

namespace Dolvenmir.Platform.Widgets;

/// <summary>Children side by side, centred vertically. Those that grow share the width that the others leave.</summary>
public class Row : Element
{
    public Row(string name = "", float gap = 8) => (Name, Gap) = (name, gap);

    public float Gap { get; }

    /// <summary>Where the children stand when none of them grows.</summary>
    public Align Justify { get; set => Reshape(ref field, value); } = Align.Start;

    protected override Size MeasureContent(float maxWidth)
    {
        float width = -Gap, height = 0;
        foreach (var (child, room) in Share(maxWidth))
        {
            width += room + Gap;
            height = Math.Max(height, child.Measure(room).Height);
        }
        return new(Math.Max(0, width), height);
    }

    protected override void ArrangeContent(Rect inner)
    {
        var cells = Share(inner.Width);
        double taken = 0;
        foreach (var (_, room) in cells) taken += room + Gap;
        float x = inner.X + Justify.Within(inner.Width, (float)taken - Gap).Start;
        foreach (var (child, room) in cells)
        {
            Place(child, inner with { X = x, Width = room }, Align.Stretch, Align.Centre);
            x += room + Gap;
        }
    }

    // Every layout of a row shares its width twice, so the sums are taken in one pass, and in double as ever.
    List<(Element Child, float Room)> Share(float width)
    {
        List<(Element Child, float Room)> cells = new(Children.Count);
        double fixedWidths = 0, weighed = 0;
        foreach (var child in Children)
        {
            if (!child.Visible) continue;
            cells.Add((child, 0));
            fixedWidths += child.FixedWidth ?? 0;
            weighed += child.Weight;
        }
        float spare = width - Gap * (cells.Count - 1) - (float)fixedWidths, weights = (float)weighed;
        var shown = CollectionsMarshal.AsSpan(cells);
        foreach (ref var cell in shown)
        {
            if (cell.Child.FixedWidth is { } fixedWidth) cell.Room = fixedWidth;
            else if (cell.Child.Weight == 0) spare -= cell.Room = Math.Min(cell.Child.Measure(Math.Max(0, spare)).Width, Math.Max(0, spare));
        }
        foreach (ref var cell in shown) cell.Room += cell.Child.Weight > 0 ? Math.Max(0, spare) * cell.Child.Weight / weights : 0;
        return cells;
    }
}
