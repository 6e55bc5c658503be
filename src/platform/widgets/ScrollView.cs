namespace Dolvenmir.Platform.Widgets;

/// <summary>A window onto content taller than itself, moved by the wheel, by dragging, or by its scrollbar.</summary>
public sealed class ScrollView : Element
{
    const float Gutter = 12, BarWidth = 6, ShortestThumb = 32;

    readonly Element content;
    readonly Track track;
    readonly Thumb thumb;
    float position;

    public ScrollView(Element content)
    {
        Add(this.content = content);
        Add(track = new(this));
        Add(thumb = new(this));
    }

    /// <summary>How far the content can move, as of the last layout.</summary>
    public float Range { get; private set; }

    /// <summary>How far the content has moved, from 0 at the top to <see cref="Range"/>.</summary>
    public float Position
    {
        get => position;
        set => Scroll(Math.Clamp(value, 0, Range));
    }

    private protected override float ContentShift => position;

    private protected override bool CatchesWheel => Range > 0;

    float ThumbLength => Math.Max(ShortestThumb, Bounds.Height * Bounds.Height / (Bounds.Height + Range));

    float ThumbTop => position / Range * (Bounds.Height - ThumbLength);

    /// <summary>Scrolls just far enough to show an element inside it.</summary>
    public void Reveal(Element element)
    {
        Rect target = element.StageBounds, window = StageBounds;
        if (target.Y < window.Y) Position -= window.Y - target.Y;
        else if (target.Bottom > window.Bottom) Position += Math.Min(target.Bottom - window.Bottom, target.Y - window.Y);
    }

    /// <summary>Starts a drag of the scrollbar, if the point is on it, and answers how the drag goes on.</summary>
    internal Action<Point>? GrabBar(Point at)
    {
        var window = StageBounds;
        if (!Claims(new(at.X - window.X, at.Y - window.Y))) return null;
        float grip = at.Y - window.Y - ThumbTop;
        if (grip < 0 || grip > ThumbLength) grip = ThumbLength / 2;
        return to => Position = (to.Y - window.Y - grip) / Math.Max(1, Bounds.Height - ThumbLength) * Range;
    }

    private protected override bool Claims(Point local) => Range > 0 && local.X >= Bounds.Width - Gutter;

    protected override void ArrangeContent(Rect inner)
    {
        // Content that overflowed last time is tried beside the scrollbar first, which spares a long list a second layout.
        float narrow = Math.Max(0, Math.Min(inner.Width, Bounds.Width - Gutter - inner.X));
        bool overflows = Overflows(Range > 0 ? narrow : inner.Width);
        float width = overflows ? narrow : inner.Width;
        float height = overflows ? content.Measure(width).Height : inner.Height;
        var range = Range;
        Range = Math.Max(0, height - inner.Height);
        Scroll(Math.Min(position, Range));
        if (range != Range)
        {
            track.Repaint();
            thumb.Repaint();
        }
        content.Arrange(inner with { Width = width, Height = height });

        // The bar keeps clear of rounded corners.
        var bar = new Rect(Bounds.Width - BarWidth - 2, Radius, BarWidth, Math.Max(0, Bounds.Height - 2 * Radius));
        track.Arrange(bar);
        thumb.Arrange(bar);

        bool Overflows(float room) => content.Measure(room).Height > inner.Height + 0.5f;
    }

    /// <summary>
    /// Moves the content. Only the content and the thumb look otherwise, so the view itself is not marked: the painter can
    /// then move the pixels of what it showed, and draw only what comes into view.
    /// </summary>
    void Scroll(float to)
    {
        if (to == position) return;
        position = to;
        thumb.Repaint();
    }

    /// <summary>The hover changes the thumb's shade alone.</summary>
    internal override void Marked() => thumb.Repaint();

    private protected override void PaintChildren(Painter painter, Stage stage)
    {
        painter.EnterScrolled(this, content, new(0, 0, Bounds.Width, Bounds.Height), position);
        PaintChild(content, painter, stage);
        painter.Leave();
        PaintChild(track, painter, stage);
        PaintChild(thumb, painter, stage);
    }

    sealed class Track(ScrollView view) : Element
    {
        protected override void Draw(Painter painter, Rect box)
        {
            if (view.Range > 0) painter.Box(box, BarWidth / 2, Stage!.Chrome.ScrollTrack);
        }
    }

    sealed class Thumb(ScrollView view) : Element
    {
        protected override void Draw(Painter painter, Rect box)
        {
            if (view.Range <= 0) return;
            float squeeze = box.Height / view.Bounds.Height;
            var thumb = box with { Y = view.ThumbTop * squeeze, Height = view.ThumbLength * squeeze };
            var chrome = Stage!.Chrome;
            painter.Box(thumb, BarWidth / 2, Stage.Hovered == view ? chrome.ScrollThumbHovered : chrome.ScrollThumb);
        }
    }
}
