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
        float x = inner.X + Justify.Within(inner.Width, cells.Sum(cell => cell.Room + Gap) - Gap).Start;
        foreach (var (child, room) in cells)
        {
            Place(child, inner with { X = x, Width = room }, Align.Stretch, Align.Centre);
            x += room + Gap;
        }
    }

    List<(Element Child, float Room)> Share(float width)
    {
        var shown = Children.Where(child => child.Visible).ToList();
        float spare = width - Gap * (shown.Count - 1) - shown.Sum(child => child.FixedWidth ?? 0);
        var rooms = new float[shown.Count];
        for (int i = 0; i < shown.Count; i++)
        {
            if (shown[i].FixedWidth is { } fixedWidth) rooms[i] = fixedWidth;
            else if (shown[i].Weight == 0) spare -= rooms[i] = Math.Min(shown[i].Measure(Math.Max(0, spare)).Width, Math.Max(0, spare));
        }
        float weights = shown.Sum(child => child.Weight);
        return [.. shown.Select((child, i) => (child, rooms[i] + (child.Weight > 0 ? Math.Max(0, spare) * child.Weight / weights : 0)))];
    }
}
