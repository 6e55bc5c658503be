namespace Dolvenmir.Art;

/// <summary>A staff member's face, or the frame of an empty place while it has no picture.</summary>
public sealed class Portrait : Image
{
    public Portrait(float size = 54) => this.Sized(size, size).Radius = size * 0.16f;

    protected override void Draw(Painter painter, Rect box)
    {
        base.Draw(painter, box);
        if (Picture != null) return;
        painter.Box(box, Radius, Theme.Night.WithOpacity(0.6f));
        painter.Outline(box, Radius, Theme.Line);
    }
}
