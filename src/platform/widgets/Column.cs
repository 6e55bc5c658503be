/*
 * Measuring counts every visible child's own height, even a growing one's; arranging sums what the
 * others take, then splits the rest by weight.
 */
namespace Dolvenmir.Platform.Widgets;

/// <summary>Children one under another, at full width. Those that grow share the height that the others leave.</summary>
public class Column : Element
{
    public Column(string name = "", float gap = 8) => (Name, Gap) = (name, gap);

    public float Gap { get; }

    protected override Size MeasureContent(float maxWidth)
    {
        // Starts one gap short, since each visible child adds one; with none, -Gap ends as 0.
        float width = 0, height = -Gap;
        foreach (var child in Children)
        {
            if (!child.Visible) continue;
            var size = child.Measure(maxWidth);
            (width, height) = (Math.Max(width, size.Width), height + size.Height + Gap);
        }
        return new(width, Math.Max(0, height));
    }

    protected override void ArrangeContent(Rect inner)
    {
        // The sums are taken in double, as ever.
        double weighed = 0, taken = 0;
        foreach (var child in Children)
        {
            if (!child.Visible) continue;
            weighed += child.Weight;
            taken += Gap + (child.Weight > 0 ? 0 : child.Measure(inner.Width).Height);
        }
        // One gap too many was taken: height 100, gap 8, a fixed 20 and weights 1 and 3 leave 108
        // - 44 = 64, split 16 and 48.
        float weights = (float)weighed, spare = inner.Height + Gap - (float)taken;
        float y = inner.Y;
        foreach (var child in Children)
        {
            if (!child.Visible) continue;
            // When spare is negative, growing children get height 0 and the column runs past the
            // bottom.
            float height = child.Weight > 0 ? Math.Max(0, spare) * child.Weight / weights : child.Measure(inner.Width).Height;
            Place(child, inner with { Y = y, Height = height }, Align.Stretch, Align.Stretch);
            y += height + Gap;
        }
    }
}
