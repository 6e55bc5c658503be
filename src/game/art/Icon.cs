/*
 * Draws small signs as line strokes whose points are offsets from the centre of the element's box.
 */
namespace Dolvenmir.Art;

/// <summary>A sign of a few strokes, given around its centre.</summary>
public sealed class Icon : Element
{
    readonly Color color;
    readonly (Point From, Point To)[] strokes;

    Icon(Color color, params (Point From, Point To)[] strokes)
    {
        (this.color, this.strokes) = (color, strokes);
        // Stroke points must stay within 12 of the centre to fit this box; the arrows reach 10.
        this.Sized(24, 24);
    }

    /// <summary>
    /// Each read builds a new element, so one sign can stand in several places.
    /// </summary>
    public static Icon Cross => new(Theme.Text, (new(-7, -7), new(7, 7)), (new(-7, 7), new(7, -7)));

    public static Icon Left => new(Theme.Dim, (new(5, -10), new(-5, 0)), (new(-5, 0), new(5, 10)));

    public static Icon Right => new(Theme.Dim, (new(-5, -10), new(5, 0)), (new(5, 0), new(-5, 10)));

    protected override void Draw(Painter painter, Rect box)
    {
        var (x, y) = box.Centre;
        foreach (var (from, to) in strokes) painter.Line(new(x + from.X, y + from.Y), new(x + to.X, y + to.Y), 2.2f, color);
    }
}
