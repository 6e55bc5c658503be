using System.Collections;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Dolvenmir.Platform.Widgets;

/// <summary>A node of the screen. By itself it is a box whose children lie on top of one another, the last one uppermost.</summary>
public partial class Element : IEnumerable<Element>
{
    readonly List<Element> children = [];
    int look;
    Footprint footprint;

    // The picture after which anything last changed in this element's tree: its look, its layout, its children, its hover.
    long touched;

    public string Name { get; set; } = "";
    public Element? Parent { get; private set; }
    public IReadOnlyList<Element> Children => children;

    public bool Visible
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Parent?.Relayout();
        }
    } = true;

    /// <summary>Visible, and so is everything around it.</summary>
    public bool Shown
    {
        get
        {
            for (var element = this; element != null; element = element.Parent)
            {
                if (!element.Visible) return false;
            }
            return true;
        }
    }

    public Color Fill { get; set => Restyle(ref field, value); }
    public Color Border { get; set => Restyle(ref field, value); }
    public float Radius { get; set => Restyle(ref field, value); }

    /// <summary>How far the shadow of its fill shows below it.</summary>
    public float Lift { get; set => Restyle(ref field, value); }

    public float Opacity { get; set => Restyle(ref field, value); } = 1;

    /// <summary>Shifts the drawing without moving anything else: for animations.</summary>
    public Point Offset
    {
        get;
        set
        {
            Restyle(ref field, value);
            Parent?.Unstack();
        }
    }

    // Whether it is a control decides whether the hover shades it.
    public Action? OnPress { get; set { field = value; Touch(); } }
    public HoldTrigger? Hold { get; set { field = value; Touch(); } }

    /// <summary>What Esc does while this is the uppermost shown element that has an answer to it.</summary>
    public Action? OnEscape { get; set; }

    /// <summary>Keeps the pointer from whatever lies underneath.</summary>
    public bool Solid { get; set; }

    /// <summary>Whether the pointer lightens and darkens it; a backdrop that closes on a click does not.</summary>
    public bool ShowsHover { get; set => Restyle(ref field, value); } = true;

    public virtual bool IsControl => OnPress != null || Hold != null;

    public Stage? Stage => this as Stage ?? Parent?.Stage;

    public void Add(Element child) => Insert(children.Count, child);

    public void Add(IEnumerable<Element> several)
    {
        foreach (var child in several) Add(child);
    }

    /// <summary>Takes <c>Add([a, b])</c>, which would otherwise build one element with a and b on top of each other.</summary>
    [OverloadResolutionPriority(1)]
    public void Add(ReadOnlySpan<Element> several)
    {
        foreach (var child in several) Add(child);
    }

    public void Insert(int index, Element child)
    {
        child.Remove();
        children.Insert(Math.Min(index, children.Count), child);
        child.Parent = this;
        child.Restack();
        Relayout();
    }

    /// <summary>Takes this element out of its parent.</summary>
    public void Remove()
    {
        Parent?.children.Remove(this);
        Parent?.Relayout();
        Parent = null;
    }

    public void Clear()
    {
        while (children.Count > 0) children[^1].Remove();
    }

    /// <summary>Moves the given children to the end, in the given order.</summary>
    public void Order(IEnumerable<Element> order)
    {
        var moved = order.ToList();
        List<Element> next = [.. children.Except(moved), .. moved];
        if (next.SequenceEqual(children)) return;
        children.Clear();
        children.AddRange(next);
        moved.ForEach(child => child.Restack());
        Relayout();
    }

    public void Show() => Visible = true;

    public void Hide() => Visible = false;

    public void BringToFront() => Parent?.Order([this]);

    /// <summary>This element and its parents, innermost first.</summary>
    public IEnumerable<Element> Lineage()
    {
        for (var element = this; element != null; element = element.Parent) yield return element;
    }

    /// <summary>This element and everything visible in it, in the order of painting.</summary>
    public List<Element> VisibleTree()
    {
        List<Element> found = [];
        Collect(this);
        return found;

        void Collect(Element element)
        {
            if (!element.Visible) return;
            found.Add(element);
            element.children.ForEach(Collect);
        }
    }

    public IEnumerator<Element> GetEnumerator() => children.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>The uppermost control or solid element at a point given in the parent's space.</summary>
    internal Element? Hit(Point point)
    {
        if (!Visible || !Bounds.Contains(point)) return null;
        var local = new Point(point.X - Bounds.X, point.Y - Bounds.Y);
        if (Claims(local)) return this;
        var inside = local with { Y = local.Y + ContentShift };
        var (from, to) = Across(inside.Y, inside.Y);
        for (int i = to - 1; i >= from; i--)
        {
            if (children[i].Hit(inside) is { } hit) return hit;
        }
        return IsControl || Solid || CatchesWheel ? this : null;
    }

    private protected virtual bool Claims(Point local) => false;

    private protected virtual bool CatchesWheel => false;

    /// <summary>Asks for a new picture, if this element is in it.</summary>
    public void Repaint()
    {
        look++;

        // One walk out to the root notes the change, and finds whether the element is shown and on which stage.
        long now = PaintedFrames.Next;
        bool shown = true;
        Stage? stage = null;
        for (var element = this; element != null; element = element.Parent)
        {
            if (element.touched < now) element.touched = now;
            shown &= element.Visible;
            stage ??= element as Stage;
        }
        if (shown) stage?.NeedsPaint = true;
    }

    /// <summary>
    /// The hover, the press or the focus came to it or left it. Its overlay, which the picture tells apart by itself, is all
    /// that shows it; an element that draws itself otherwise for them repaints.
    /// </summary>
    internal virtual void Marked()
    {
        if (Shown) Stage?.NeedsPaint = true;
    }

    /// <summary>
    /// Notes that something in this element's tree changed after the pictures painted so far, so that the next one surveys
    /// the tree again. Every element around one so noted is noted too, so the walk stops at the first that already is.
    /// </summary>
    internal void Touch()
    {
        long now = PaintedFrames.Next;
        for (var element = this; element != null && element.touched < now; element = element.Parent) element.touched = now;
    }

    /// <summary>Whether nothing in this element's tree has changed since a picture was painted.</summary>
    internal bool UntouchedSince(long picture) => touched <= picture;

    /// <summary>Counts the changes to how it looks.</summary>
    internal int Look => look;

    internal ref Footprint Footprint => ref footprint;

    protected void Restyle<T>(ref T slot, T value)
    {
        if (EqualityComparer<T>.Default.Equals(slot, value)) return;
        slot = value;
        Repaint();
    }

    /// <summary>The tree now lies otherwise among the elements around it, which may cover it where they did not.</summary>
    void Restack()
    {
        look++;
        foreach (var child in children) child.Restack();
    }

    internal void Paint(Painter painter, Stage stage)
    {
        if (!Visible || Opacity <= 0 || !painter.Redraws(footprint) || !painter.Sees(Bounds.Moved(Offset.X, Offset.Y))) return;
        var box = new Rect(0, 0, Bounds.Width, Bounds.Height);
        painter.Enter(Bounds.X + Offset.X, Bounds.Y + Offset.Y, box, Opacity);
        if (!painter.Buried(footprint)) DrawUnder(painter, stage, box);
        PaintChildren(painter, stage);
        DrawOver(painter, stage, box);
        painter.Leave();
    }

    /// <summary>Measures what changed since the last picture, as painting would draw it.</summary>
    internal void Survey(Painter painter, Stage stage)
    {
        if (!Visible || Opacity <= 0 || !painter.Sees(Bounds.Moved(Offset.X, Offset.Y))) return;
        var box = new Rect(0, 0, Bounds.Width, Bounds.Height);
        painter.Enter(Bounds.X + Offset.X, Bounds.Y + Offset.Y, box, Opacity);
        var now = painter.Footing(this, box, Overlaid(stage));

        // A tree that stands as it did, and in which nothing changed, is seen as the last picture saw it.
        if (painter.Again(this, ref footprint, now))
        {
            painter.Leave();
            return;
        }
        if (painter.Changed(this, ref footprint, now))
        {
            DrawUnder(painter, stage, box);
            DrawOver(painter, stage, box);
            painter.Measured(ref footprint, box, Opacity < 1);
        }
        var around = painter.Gather(footprint);
        PaintChildren(painter, stage);
        painter.Gathered(ref footprint, around);
        painter.Leave();
    }

    int Overlaid(Stage stage) => !ShowsHover || !IsControl || stage.Hovered != this ? 0 : stage.Pressed == this ? 2 : 1;

    void DrawUnder(Painter painter, Stage stage, Rect box)
    {
        if (Lift > 0 && !Fill.IsClear) painter.Box(box.Moved(0, Lift), Radius, stage.Chrome.Shadow);
        painter.Box(box, Radius, Fill);
        painter.Outline(box, Radius, Border);
        Draw(painter, box);
    }

    void DrawOver(Painter painter, Stage stage, Rect box)
    {
        DrawAbove(painter, stage, box);
        DrawOverlay(painter, stage, box);
    }

    /// <summary>The shade of the hover or the press, over all the rest.</summary>
    internal void DrawOverlay(Painter painter, Stage stage, Rect box)
    {
        if (Overlaid(stage) is not 0 and var overlay) painter.Box(box, Radius, overlay == 2 ? stage.Chrome.Pressed : stage.Chrome.Hover);
    }

    private protected virtual void PaintChildren(Painter painter, Stage stage)
    {
        // Painting changes no tree, and runs for every element a picture sees; of a long list, for the rows in view.
        var (from, to) = Across(painter);
        foreach (var child in CollectionsMarshal.AsSpan(children)[from..to]) PaintChild(child, painter, stage);
    }

    private protected static void PaintChild(Element child, Painter painter, Stage stage)
    {
        if (painter.Surveying) child.Survey(painter, stage);
        else child.Paint(painter, stage);
    }

    /// <summary>
    /// Draws the element's own content, over its fill and under its children. What it draws is redrawn only after a change
    /// that called <see cref="Repaint"/>, as every setting's setter does.
    /// </summary>
    protected virtual void Draw(Painter painter, Rect box)
    {
    }

    /// <summary>Draws over the children, under the hover.</summary>
    private protected virtual void DrawAbove(Painter painter, Stage stage, Rect box)
    {
    }
}
