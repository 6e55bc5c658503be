using SkiaSharp;

namespace Dolvenmir.Platform.Desktop;

/// <summary>
/// Curves that come out the same, pixel for pixel, wherever a move by whole pixels puts them. Skia works a curve's edges
/// out from where it stands, in single precision, so a curve drawn some rows lower can differ by a shade from the same
/// curve's pixels moved there. These are made about a corner of whole pixels, of straight and quadratic pieces that only
/// rise or only fall, with every point on a grid of 1/256 pixel: Skia takes such points exactly, and cuts none of them up,
/// wherever they are moved.
/// </summary>
static class FineShapes
{
    const float Grid = 256;

    // As many as the shapes of a few screens; past it they are all made again as they are met.
    const int MostShapes = 1024;

    // The tolerance, in pixels, within which Skia itself draws a conic as quadratic pieces.
    const float Tolerance = 0.25f;

    enum Kind { Rounded, Outline, Circle, Line }

    readonly record struct Key(Kind Kind, float A, float B, float C, float D, float E);

    static readonly Dictionary<Key, SKPath> Made = [];

    /// <summary>A box with rounded corners, from (0, 0).</summary>
    public static SKPath Rounded(float width, float height, float radius) => Get(new(Kind.Rounded, width, height, radius, 0, 0));

    /// <summary>The outline, <paramref name="stroke"/> wide, along the inside of a box from (0, 0) rounded by <paramref name="outer"/>.</summary>
    public static SKPath Outline(float width, float height, float outer, float stroke) => Get(new(Kind.Outline, width, height, outer, stroke, 0));

    public static SKPath Circle(SKPoint centre, float radius) => Get(new(Kind.Circle, centre.X, centre.Y, radius, 0, 0));

    /// <summary>A line with round ends.</summary>
    public static SKPath Line(SKPoint from, SKPoint to, float width) => Get(new(Kind.Line, from.X, from.Y, to.X, to.Y, width));

    static SKPath Get(Key key)
    {
        lock (Made)
        {
            if (Made.TryGetValue(key, out var path)) return path;
            if (Made.Count >= MostShapes)
            {
                foreach (var made in Made.Values) made.Dispose();
                Made.Clear();
            }
            using var shape = Make(key);
            return Made[key] = Pieces(shape);
        }
    }

    static SKPath Make(Key key)
    {
        using var shape = new SKPathBuilder();
        var (_, a, b, c, d, e) = key;
        switch (key.Kind)
        {
            case Kind.Rounded:
                shape.AddRoundRect(new(0, 0, a, b), c, c);
                break;
            case Kind.Outline:
                // What a stroke along the middle of the edge covers: the box, less the box inside it.
                float inner = Math.Max(0, c - d);
                shape.FillType = SKPathFillType.EvenOdd;
                shape.AddRoundRect(new(0, 0, a, b), c, c);
                shape.AddRoundRect(new(d, d, a - d, b - d), inner, inner);
                break;
            case Kind.Circle:
                shape.AddCircle(a, b, c);
                break;
            case Kind.Line:
                using (var line = new SKPathBuilder())
                using (var pen = new SKPaint { IsStroke = true, StrokeWidth = e, StrokeCap = SKStrokeCap.Round })
                {
                    line.MoveTo(a, b);
                    line.LineTo(c, d);
                    using var centre = line.Detach();
                    pen.GetFillPath(centre, shape);
                }
                break;
        }
        return shape.Detach();
    }

    /// <summary>The shape as straight and quadratic pieces that each only rise or only fall, with its points on the grid.</summary>
    static SKPath Pieces(SKPath shape)
    {
        using var pieces = new SKPathBuilder { FillType = shape.FillType };
        using var iterator = shape.CreateRawIterator();
        var points = new SKPoint[4];
        for (SKPathVerb verb; (verb = iterator.Next(points)) != SKPathVerb.Done;)
        {
            switch (verb)
            {
                case SKPathVerb.Move:
                    pieces.MoveTo(OnGrid(points[0]));
                    break;
                case SKPathVerb.Line:
                    pieces.LineTo(OnGrid(points[1]));
                    break;
                case SKPathVerb.Quad:
                    Quad(points[0], points[1], points[2]);
                    break;
                case SKPathVerb.Conic:
                    var quads = SKPath.ConvertConicToQuads(points[0], points[1], points[2], iterator.ConicWeight(),
                        Halvings(points, iterator.ConicWeight()));
                    for (int i = 1; i + 1 < quads.Length; i += 2) Quad(quads[i - 1], quads[i], quads[i + 1]);
                    break;
                case SKPathVerb.Cubic:
                    // None of the shapes above has one.
                    pieces.CubicTo(OnGrid(points[1]), OnGrid(points[2]), OnGrid(points[3]));
                    break;
                case SKPathVerb.Close:
                    pieces.Close();
                    break;
            }
        }
        return pieces.Detach();

        // A piece that turns back in height is cut where it turns, as Skia would cut it, and the turn made level.
        void Quad(SKPoint from, SKPoint control, SKPoint to)
        {
            float a = from.Y, b = control.Y, c = to.Y;
            if ((a < b && b > c) || (a > b && b < c))
            {
                float t = (a - b) / (a - 2 * b + c);
                if (t is > 0 and < 1)
                {
                    SKPoint first = Lerp(from, control, t), second = Lerp(control, to, t), turn = Lerp(first, second, t);
                    (first.Y, second.Y) = (turn.Y, turn.Y);
                    pieces.QuadTo(OnGrid(first), OnGrid(turn));
                    pieces.QuadTo(OnGrid(second), OnGrid(to));
                    return;
                }
                control.Y = Math.Abs(a - b) < Math.Abs(b - c) ? a : c;
            }
            pieces.QuadTo(OnGrid(control), OnGrid(to));
        }
    }

    /// <summary>How many times a conic is halved to lie within the tolerance of its quadratic pieces, as Skia reckons it.</summary>
    static int Halvings(SKPoint[] points, float weight)
    {
        const int most = 5;
        float a = weight - 1, k = a / (4 * (2 + a));
        float x = k * (points[0].X - 2 * points[1].X + points[2].X), y = k * (points[0].Y - 2 * points[1].Y + points[2].Y);
        float error = MathF.Sqrt(x * x + y * y);
        int halvings = 0;
        for (; halvings < most && error > Tolerance; halvings++) error *= 0.25f;
        return halvings;
    }

    static SKPoint Lerp(SKPoint from, SKPoint to, float t) => new(from.X + (to.X - from.X) * t, from.Y + (to.Y - from.Y) * t);

    static SKPoint OnGrid(SKPoint point) => new(MathF.Round(point.X * Grid) / Grid, MathF.Round(point.Y * Grid) / Grid);
}
