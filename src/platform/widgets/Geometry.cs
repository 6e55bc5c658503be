/*
 * Immutable values for places and sizes, with Y growing downwards, and the rule that aligns a
 * length along one axis. Negative sizes are not rejected: Inset and Intersect can yield them, and
 * IsEmpty tells.
 */
namespace Dolvenmir.Platform.Widgets;

public readonly record struct Point(float X, float Y);

public readonly record struct Size(float Width, float Height);

public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public float Right => X + Width;
    public float Bottom => Y + Height;
    public Point Centre => new(X + Width / 2, Y + Height / 2);
    public bool IsEmpty => Width <= 0 || Height <= 0;

    /// <summary>
    /// The right and bottom edges lie outside, so two touching rectangles do not both claim their
    /// shared border.
    /// </summary>
    public bool Contains(Point point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Bottom;

    public Rect Moved(float x, float y) => this with { X = X + x, Y = Y + y };

    public Rect Inset(float by) => new(X + by, Y + by, Width - 2 * by, Height - 2 * by);

    /// <summary>
    /// Without overlap the size turns negative: X from 0 to 10 against 15 to 20 gives a width of 10
    /// - 15 = -5.
    /// </summary>
    public Rect Intersect(Rect other)
    {
        float x = Math.Max(X, other.X), y = Math.Max(Y, other.Y);
        return new(x, y, Math.Min(Right, other.Right) - x, Math.Min(Bottom, other.Bottom) - y);
    }
}

public readonly record struct Edges(float Left, float Top, float Right, float Bottom)
{
    public float Horizontal => Left + Right;
    public float Vertical => Top + Bottom;
}

/// <summary>Where something stands in the room it is given, along one axis.</summary>
public enum Align
{
    Stretch,
    Start,
    Centre,
    End,
}

static class Aligning
{
    /// <summary>
    /// Start counts from the beginning of the room. Of 100, a wanted 40 gives (30, 40) for Centre
    /// and (60, 40) for End.
    /// </summary>
    public static (float Start, float Length) Within(this Align align, float room, float wanted)
    {
        float length = Math.Min(wanted, room);
        return align switch
        {
            Align.Stretch => (0, room),
            Align.Centre => ((room - length) / 2, length),
            Align.End => (room - length, length),
            _ => (0, length),
        };
    }
}
