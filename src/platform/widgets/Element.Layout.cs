namespace Dolvenmir.Platform.Widgets;

// Layout has two passes: a parent measures its children for a width, then places them. Both are cached until something changes.
public partial class Element
{
    float measuredFor = float.NaN;
    Size measured;
    bool arranged;

    public float? FixedWidth { get; set => Reshape(ref field, value); }
    public float? FixedHeight { get; set => Reshape(ref field, value); }
    public float MinHeight { get; set => Reshape(ref field, value); }
    public float MaxHeight { get; set => Reshape(ref field, value); } = float.PositiveInfinity;
    public Edges Padding { get; set => Reshape(ref field, value); }

    /// <summary>Its share of the room left over in a row or column.</summary>
    public float Weight { get; set => Reshape(ref field, value); }

    /// <summary>Its place in the room the parent gives it; unset, the parent decides.</summary>
    public Align? AlignX { get; set => Reshape(ref field, value); }

    /// <inheritdoc cref="AlignX"/>
    public Align? AlignY { get; set => Reshape(ref field, value); }

    /// <summary>Where it stands in its parent, as of the last layout.</summary>
    public Rect Bounds { get; private set; }

    /// <summary>Where it stands on the stage, as of the last layout.</summary>
    public Rect StageBounds => Parent is { StageBounds: var outer } ? Bounds.Moved(outer.X, outer.Y - Parent.ContentShift) : Bounds;

    /// <summary>How far the children are scrolled up.</summary>
    private protected virtual float ContentShift => 0;

    public Size Measure(float maxWidth)
    {
        float room = Math.Min(FixedWidth ?? maxWidth, maxWidth);
        if (measuredFor == room) return measured;
        var content = FixedWidth != null && FixedHeight != null ? default : MeasureContent(Math.Max(0, room - Padding.Horizontal));
        measuredFor = room;
        return measured = new(
            FixedWidth ?? content.Width + Padding.Horizontal,
            FixedHeight ?? Math.Clamp(content.Height + Padding.Vertical, MinHeight, MaxHeight));
    }

    public void Arrange(Rect bounds)
    {
        bool resized = bounds.Width != Bounds.Width || bounds.Height != Bounds.Height;
        Bounds = bounds;
        if (arranged && !resized) return;
        arranged = true;
        Unstack();
        ArrangeContent(Inner);
    }

    protected Rect Inner =>
        new(Padding.Left, Padding.Top, Math.Max(0, Bounds.Width - Padding.Horizontal), Math.Max(0, Bounds.Height - Padding.Vertical));

    protected virtual Size MeasureContent(float maxWidth)
    {
        float width = 0, height = 0;
        foreach (var child in children)
        {
            if (!child.Visible) continue;
            var size = child.Measure(maxWidth);
            (width, height) = (Math.Max(width, size.Width), Math.Max(height, size.Height));
        }
        return new(width, height);
    }

    protected virtual void ArrangeContent(Rect inner)
    {
        foreach (var child in children)
        {
            if (child.Visible) Place(child, inner, Align.Stretch, Align.Stretch);
        }
    }

    /// <summary>Puts a child in a cell. A child of fixed size is centred where it would be stretched.</summary>
    protected static void Place(Element child, Rect cell, Align x, Align y)
    {
        var size = child.Measure(cell.Width);
        var (left, width) = (child.AlignX ?? Unless(child.FixedWidth, x)).Within(cell.Width, size.Width);
        var (top, height) = (child.AlignY ?? Unless(child.FixedHeight, y)).Within(cell.Height, size.Height);
        child.Arrange(new(cell.X + left, cell.Y + top, width, height));

        static Align Unless(float? fixedLength, Align align) => fixedLength != null && align == Align.Stretch ? Align.Centre : align;
    }

    protected void Reshape<T>(ref T slot, T value)
    {
        if (EqualityComparer<T>.Default.Equals(slot, value)) return;
        slot = value;
        Repaint();
        Relayout();
    }

    protected void Relayout()
    {
        Touch();

        // A change inside something hidden stops there: showing it lays out its surroundings anyway.
        for (var element = this; element != null; element = element.Parent)
        {
            element.measuredFor = float.NaN;
            element.arranged = false;
            element.Unstack();
            if (!element.Visible) return;
            if (element is Stage stage) stage.NeedsPaint = true;
        }
    }
}
