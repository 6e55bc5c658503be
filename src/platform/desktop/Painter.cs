using System.Runtime.InteropServices;
using SkiaSharp;

namespace Dolvenmir.Platform.Desktop;

/// <summary>
/// What elements draw with. It works in the units of the element being drawn and snaps edges to whole pixels.
/// Painting onto pixels that hold the last picture, it first surveys the tree for what changed since, and then draws
/// only there.
/// </summary>
public sealed class Painter : IDisposable
{
    readonly SKCanvas canvas;
    readonly float scale;
    readonly SKPaint paint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round };
    readonly SKFont font = new() { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };
    readonly SKTextBlobBuilder blobs = new();
    // What each element entered stood on, innermost last: an array of its own, as it is pushed and popped for every element.
    (SKPoint Origin, SKRect Clip, bool Saved, float Opacity, int Lift, bool Scrolled)[] outer = new (SKPoint, SKRect, bool, float, int, bool)[16];
    int depth;
    readonly PaintedFrames? frames;
    // Where the element entered last stands, before the scroll views around it lift it by whole pixels.
    SKPoint origin;
    int lift;
    bool scrolled;
    SKRect clip;
    float opacity = 1;

    // While surveying, drawing only measures: what the element being measured has covered so far, the parts of it drawn in
    // curves, and all that its tree covers.
    // What it drew that is not the same from one row of pixels to the next, and the largest box it covered opaquely.
    readonly List<SKRectI> curves = [], uneven = [];
    SKRectI measured, gathered, opaque, opaqueTall;

    // Whether the element being measured is one a scroll carried to or from the window's edge.
    bool cut;

    // For an element being measured whose hover or press alone changed: its overlay before, the pixels it showed, and
    // the picture whose scroll last carried it.
    (int Was, SKRectI Shown, long Carried)? overlaid;

    Painter(SKCanvas canvas, Viewport viewport, SKRect surface, PaintedFrames? frames)
    {
        (this.canvas, scale, this.frames) = (canvas, viewport.Scale, frames);
        origin = new(viewport.Origin.X, viewport.Origin.Y);
        clip = surface;
    }

    internal bool Surveying { get; private set; }

    /// <summary>Paints the whole stage afresh.</summary>
    internal static void Paint(Stage stage, SKCanvas canvas, Viewport viewport)
    {
        stage.Settle();
        canvas.Clear(new SKColor(stage.Fill.Argb));
        using var painter = new Painter(canvas, viewport, canvas.DeviceClipBounds, null);
        stage.Paint(painter, stage);
        stage.NeedsPaint = false;
    }

    /// <summary>
    /// Paints the stage over pixels that hold what the same frames last painted, redrawing only where anything differs, and
    /// answers where that was. The pixels come out as a whole painting would leave them.
    /// </summary>
    internal static IReadOnlyList<SKRectI> Paint(Stage stage, SKSurface pixels, Viewport viewport, PaintedFrames frames)
    {
        stage.Settle();
        var canvas = pixels.Canvas;
        var surface = canvas.DeviceClipBounds;
        bool whole = !frames.Hold(stage, viewport, surface);
        using var painter = new Painter(canvas, viewport, surface, frames);
        painter.Survey(stage, whole ? SKRectI.Ceiling(surface, outwards: true) : null);
        frames.Move(pixels);

        // Skia draws the edge of a curve a shade otherwise under a clip of several boxes, so each box is painted by itself.
        foreach (var box in frames.Damage)
        {
            frames.Paint(box);
            canvas.Save();
            canvas.ClipRect(box);
            if (!frames.Covered) canvas.Clear(new SKColor(stage.Fill.Argb));
            stage.Paint(painter, stage);
            canvas.Restore();
        }
        if (frames.Overlays.Count > 0) painter.Overlays(stage, pixels);
        frames.Painted();
        stage.NeedsPaint = false;
        return frames.Shown;
    }

    public void Box(Rect box, float radius, Color color)
    {
        if (color.IsClear || box.IsEmpty) return;
        var pixels = Pixels(box);
        if (Surveying)
        {
            CoverRounded(pixels, radius * scale);
            Edges(pixels, radius * scale, 0);
            if (color.Argb >> 24 == 0xFF && opacity == 1) Opaque(pixels, MathF.Ceiling(radius * scale));
        }
        else DrawRounded(pixels, pixels, radius * scale, radius * scale, Brush(color));
    }

    public void Outline(Rect box, float radius, Color color, float width = 1.5f)
    {
        if (color.IsClear) return;
        float stroke = Math.Max(1, MathF.Round(width * scale)), corner = Math.Max(0, radius * scale - stroke / 2);
        var edge = SKRect.Inflate(Pixels(box), -stroke / 2, -stroke / 2);
        var outside = SKRect.Inflate(edge, stroke / 2, stroke / 2);
        float outer = corner > 0 ? corner + stroke / 2 : 0;
        if (Surveying)
        {
            CoverRounded(outside, outer);
            Edges(outside, outer, stroke);
        }
        else DrawRounded(outside, edge, outer, corner, Brush(color, stroke));
    }

    public void Circle(Point centre, float radius, Color color)
    {
        var at = Fine(centre);
        if (Surveying)
        {
            Cover(new(at.X - radius * scale, at.Y - radius * scale, at.X + radius * scale, at.Y + radius * scale), curve: true);
        }
        else if (DrawsFine)
        {
            float x = MathF.Floor(at.X), y = MathF.Floor(at.Y);
            DrawFine(FineShapes.Circle(new(at.X - x, at.Y - y), radius * scale), x, y, Brush(color));
        }
        else canvas.DrawCircle(at, radius * scale, Brush(color));
    }

    public void Line(Point from, Point to, float width, Color color)
    {
        SKPoint a = Fine(from), b = Fine(to);
        float half = width * scale / 2;
        if (Surveying)
        {
            Cover(new(Math.Min(a.X, b.X) - half, Math.Min(a.Y, b.Y) - half, Math.Max(a.X, b.X) + half, Math.Max(a.Y, b.Y) + half), curve: true);
        }
        else if (DrawsFine)
        {
            float x = MathF.Floor(Math.Min(a.X, b.X)), y = MathF.Floor(Math.Min(a.Y, b.Y));
            DrawFine(FineShapes.Line(new(a.X - x, a.Y - y), new(b.X - x, b.Y - y), width * scale), x, y, Brush(color));
        }
        else canvas.DrawLine(a, b, Brush(color, width * scale));
    }

    public void Picture(Picture picture, Rect box, float radius = 0)
    {
        // The size is rounded by itself, so that a picture needs one bitmap wherever it stands.
        var corner = Pixels(box);
        int width = (int)MathF.Round(box.Width * scale), height = (int)MathF.Round(box.Height * scale);
        var pixels = SKRectI.Create((int)corner.Left, (int)corner.Top, width, height);
        if (pixels is not { Width: > 0, Height: > 0 }) return;
        if (Surveying) Cover(pixels);
        else picture.Draw(canvas, pixels, (int)(radius * scale));
    }

    /// <summary>
    /// Draws a box with rounded corners, or its outline, which covers <paramref name="outside"/>. Where its rounded ends are
    /// curves of their own, each is drawn by itself and the rest as plain boxes, so that it comes out the same whatever is
    /// redrawn around it.
    /// </summary>
    void DrawRounded(SKRect outside, SKRect shape, float corner, float radius, SKPaint brush)
    {
        var fine = !DrawsFine ? null
            : brush.IsStroke ? FineShapes.Outline(outside.Width, outside.Height, corner, brush.StrokeWidth)
            : FineShapes.Rounded(outside.Width, outside.Height, radius);
        if (Reach(outside, corner) is not { } reach)
        {
            Draw();
            return;
        }
        var (top, bottom) = Ends(outside, reach);
        DrawClipped(top);
        DrawClipped(bottom);
        float width = brush.IsStroke ? brush.StrokeWidth : 0;
        brush.IsStroke = false;
        var (l, t, r, b) = (outside.Left, outside.Top + reach, outside.Right, outside.Bottom - reach);
        if (width == 0) canvas.DrawRect(new(l, t, r, b), brush);
        else
        {
            canvas.DrawRect(new(l, t, l + width, b), brush);
            canvas.DrawRect(new(r - width, t, r, b), brush);
        }

        // The ends reach past the rounded corners, so the clip cuts only the straight sides.
        void DrawClipped(SKRect end)
        {
            canvas.Save();
            canvas.ClipRect(end);
            Draw();
            canvas.Restore();
        }

        void Draw()
        {
            if (fine == null) canvas.DrawRoundRect(shape, radius, radius, brush);
            else DrawFine(fine, outside.Left, outside.Top, brush);
        }
    }

    /// <summary>
    /// Whether curves are drawn as fine shapes, which come out the same wherever a scroll moves them. At a scale of 1 the
    /// lists' corners, radii and centres stand on whole and half pixels, and their curves as Skia draws them move whole
    /// too; they are kept there, and the pictures with them.
    /// </summary>
    bool DrawsFine => scrolled && scale != 1;

    /// <summary>Fills a fine shape made about a corner of whole pixels.</summary>
    void DrawFine(SKPath shape, float x, float y, SKPaint brush)
    {
        bool stroke = brush.IsStroke;
        brush.IsStroke = false;
        canvas.Save();
        canvas.Translate(x, y);
        canvas.DrawPath(shape, brush);
        canvas.Restore();
        brush.IsStroke = stroke;
    }

    /// <summary>
    /// How far the rounded ends of a tall box reach in, where they are to be curves of their own; none where the box is a
    /// curve whole. Drawing the ends apart costs two draws more, which pays where a change inside would otherwise redraw
    /// the whole height of a panel, a row or a scroll bar around it.
    /// </summary>
    /// <remarks>Skia draws a shape small enough for a mask of its own otherwise wherever a clip cuts it, ends and all.</remarks>
    static float? Reach(SKRect outside, float corner)
    {
        const float leastHeight = 64, widestMasked = 34, largestMask = 1100;
        float reach = MathF.Ceiling(corner) + 1;
        bool masked = outside.Width <= widestMasked && (outside.Width + 5) * (outside.Height + 2) <= largestMask;
        return corner <= 0 || masked || outside.Height < Math.Max(leastHeight, 2 * reach + 2) ? null : reach;
    }

    /// <summary>The bands across the top and the bottom of a box that hold its rounded corners.</summary>
    static (SKRect Top, SKRect Bottom) Ends(SKRect outside, float reach) =>
        (outside with { Bottom = outside.Top + reach }, outside with { Top = outside.Bottom - reach });

    /// <summary>Draws letters from a point on their baseline and answers their width.</summary>
    internal float Letters(ReadOnlySpan<Letter> letters, Point at, float size, bool bold, Color color)
    {
        float x = 0;
        var pen = Pixel(at);
        (pen.X, pen.Y) = (MathF.Round(pen.X), MathF.Round(pen.Y) - lift);
        var glyphs = Glyphs(letters, bold);
        if (!Surveying) font.Size = size * scale;
        for (int start = 0, end; start < glyphs.Length; start = end)
        {
            var face = glyphs[start].Face;
            for (end = start + 1; end < glyphs.Length && glyphs[end].Face == face;) end++;
            if (Surveying)
            {
                // The ink of the run, glyph by glyph where each is drawn.
                float px = size * scale;
                var ink = SKRect.Empty;
                for (int i = start; i < end; i++)
                {
                    var glyph = glyphs[i];
                    float left = pen.X + x * scale;
                    if (!glyph.Ink.IsEmpty)
                    {
                        var box = new SKRect(left + glyph.Ink.Left * px, pen.Y + glyph.Ink.Top * px, left + glyph.Ink.Right * px,
                            pen.Y + glyph.Ink.Bottom * px);
                        ink = ink.IsEmpty ? box : SKRect.Union(ink, box);
                    }
                    x += glyph.Advance * size;
                }
                if (!ink.IsEmpty) Cover(ink);
                continue;
            }
            font.Typeface = face;
            TextBlobs.Run(blobs, font, end - start, out var ids, out var positions);
            for (int i = start; i < end; i++)
            {
                ids[i - start] = glyphs[i].Id;
                positions[i - start] = x * scale;
                x += glyphs[i].Advance * size;
            }
        }
        if (!Surveying) TextBlobs.Draw(blobs, canvas, pen.X, pen.Y, Brush(color));
        return x;
    }

    /// <summary>
    /// Counts a box as drawn, where some of what it holds is left out beyond the clip: what is measured then reaches the
    /// clip's edge, so that a scroll that brings the rest into view measures it anew.
    /// </summary>
    internal void Reaches(Rect box)
    {
        if (Surveying) Cover(Pixels(box));
    }

    // The glyphs of the letters being drawn; each thread that paints keeps its own.
    [ThreadStatic]
    static Glyph[]? looked;

    /// <summary>The glyph of each letter, looked up once for all the runs and widths that need it.</summary>
    static ReadOnlySpan<Glyph> Glyphs(ReadOnlySpan<Letter> letters, bool bold)
    {
        if (looked == null || looked.Length < letters.Length) looked = new Glyph[Math.Max(64, letters.Length)];
        for (int i = 0; i < letters.Length; i++) looked[i] = Fonts.Glyph(letters[i].Code, bold);
        return looked.AsSpan(0, letters.Length);
    }

    /// <summary>
    /// Draws the overlays that alone changed, each over the pixels the picture shows under it, after the pixels it kept
    /// from before its overlay came are put back.
    /// </summary>
    void Overlays(Stage stage, SKSurface pixels)
    {
        using var pixmap = pixels.PeekPixels();
        foreach (var (element, was) in frames!.Overlays)
        {
            ref var print = ref element.Footprint;
            if (was != 0) frames.PutBack(pixmap, element);
            if (print.At.Overlaid == 0) continue;
            if (was == 0) frames.Keep(pixmap, element);

            // As it was entered in the survey, and seen through the pixels it covers with a margin, as a box repainted around
            // it would be: Skia draws a curve that a clip comes close to a shade otherwise.
            (origin, lift, clip, scrolled) = (print.At.At.Location, print.At.Lift, print.At.Clip, print.At.Scrolled);
            canvas.Save();
            canvas.ClipRect(SKRect.Intersect(clip, print.Own));
            element.DrawOverlay(this, stage, new(0, 0, element.Bounds.Width, element.Bounds.Height));
            canvas.Restore();
        }
    }

    /// <summary>Whether any of a box could show through the clip; a pixel's rounding either way counts.</summary>
    internal bool Sees(Rect box)
    {
        float left = origin.X + box.X * scale, top = origin.Y + box.Y * scale - lift;
        return left - 1 <= clip.Right && left + box.Width * scale + 1 >= clip.Left && top - 1 <= clip.Bottom
            && top + box.Height * scale + 1 >= clip.Top;
    }

    /// <summary>
    /// The rows of the element entered last that the clip may show, in its units, with a margin past what
    /// <see cref="Sees"/> takes for a pixel's rounding.
    /// </summary>
    internal (float Top, float Bottom) Rows()
    {
        const float margin = 4;
        float from = lift - origin.Y;
        return ((clip.Top - margin + from) / scale, (clip.Bottom + margin + from) / scale);
    }

    /// <summary>The picture under way, where it is painted over the last one; 0 otherwise.</summary>
    internal long Under => frames?.Frame ?? 0;

    /// <summary>
    /// Whether anything a tree drew in the last picture, or draws in this one, lies where this one is redrawn, and is not all
    /// drawn there before an opaque box that hides the whole of it.
    /// </summary>
    internal bool Redraws(in Footprint tree) => frames == null || frames.Box.IntersectsWith(tree.Tree) && !frames.Covers(tree);

    /// <summary>Whether an opaque box drawn after what an element draws under its children hides all of it.</summary>
    internal bool Buried(in Footprint footprint) => frames != null && frames.Buries(footprint);

    internal void Enter(float x, float y, Rect box, float opacity)
    {
        Push(opacity < 1 && !Surveying, this.opacity);
        origin = Pixel(new(x, y));
        this.opacity *= opacity;
        if (opacity < 1 && !Surveying) canvas.SaveLayer(Pixels(box), Brush(Color.White.WithOpacity(opacity)));
    }

    internal void EnterClipped(Rect box)
    {
        Push(!Surveying, opacity);
        clip = SKRect.Intersect(clip, Pixels(box));
        if (!Surveying)
        {
            canvas.Save();
            canvas.ClipRect(clip);
        }
    }

    /// <summary>Enters the window of a scroll view, whose content is moved up by whole pixels.</summary>
    internal void EnterScrolled(Element view, Element content, Rect box, float position)
    {
        EnterClipped(box);
        int by = (int)MathF.Round(position * scale);
        if (Surveying) frames!.Scrolling(view, content, clip, by);
        (lift, scrolled) = (lift + by, true);
    }

    internal void Leave()
    {
        (origin, clip, bool saved, opacity, lift, scrolled) = outer[--depth];
        if (saved) canvas.Restore();
    }

    void Push(bool saved, float opacity)
    {
        if (depth == outer.Length) Array.Resize(ref outer, depth * 2);
        outer[depth++] = (origin, clip, saved, opacity, lift, scrolled);
    }

    public void Dispose()
    {
        paint.Dispose();
        font.Dispose();
        blobs.Dispose();
    }

    void Survey(Stage stage, SKRectI? whole)
    {
        Surveying = true;
        gathered = SKRectI.Empty;
        stage.Survey(this, stage);
        Surveying = false;
        frames!.Forget(whole);
    }

    /// <summary>Where an element entered last stands now, and what it is seen through.</summary>
    internal Footing Footing(Element element, Rect box, int overlaid) =>
        new(new(origin.X, origin.Y, origin.X + box.Width * scale, origin.Y + box.Height * scale), lift, clip, opacity, element.Look, overlaid, scrolled);

    /// <summary>
    /// Sees an element's tree as the last picture saw it, where it stands as it did, no scroll carried it and nothing in it
    /// has changed since: what it drew and hid, where it stood among those seen and which of its children were met.
    /// </summary>
    internal bool Again(Element element, ref Footprint footprint, in Footing now)
    {
        if (!frames!.Again(element, ref footprint, now)) return false;
        gathered = Union(gathered, footprint.Tree);
        return true;
    }

    /// <summary>Measures what an element itself draws, when it has changed since the last picture, and notes the change.</summary>
    internal bool Changed(Element element, ref Footprint footprint, in Footing now)
    {
        bool changed = !frames!.Remembers(element, footprint, now);

        // Where only the hover or the press came or went, the pixels that the last picture shows of it may stay.
        overlaid = null;
        if (changed && frames.OnlyOverlaid(footprint, now)) overlaid = (footprint.At.Overlaid, footprint.Own, footprint.Carried);
        if (changed)
        {
            if (overlaid == null) frames.Change(footprint, element);
            footprint.At = now;
        }
        frames.Saw(element, ref footprint, changed && overlaid == null);

        // Carried by a scroll to or from the window's edge, it looks the same, but shows otherwise much of itself.
        cut = !changed && footprint.Cut == frames.Frame;
        if (changed || cut)
        {
            measured = SKRectI.Empty;
            curves.Clear();
            uneven.Clear();
            opaque = opaqueTall = SKRectI.Empty;
        }
        return changed || cut;
    }

    /// <param name="layer">Whether the element is drawn through a layer of its own, which is then redrawn whole or not at all.</param>
    internal void Measured(ref Footprint footprint, Rect box, bool layer)
    {
        if (layer)
        {
            Cover(Pixels(box), curve: true);
            opaque = opaqueTall = SKRectI.Empty;
        }
        footprint.Own = measured;
        footprint.Curves = Remember(footprint.Curves, curves);
        footprint.Uneven = Remember(footprint.Uneven, uneven);
        (footprint.Opaque, footprint.OpaqueTall) = (opaque, opaqueTall);
        if (overlaid is var (was, shown, carried))
        {
            // The same pixels but for the overlay: it alone is drawn anew, if nothing else is redrawn there.
            if (measured == shown && !layer)
            {
                frames!.Overlay(frames.Seen - 1, was);
                return;
            }
            frames!.Change(shown, carried, frames.Seen - 1);
            footprint.Redrawn = frames.Frame;
        }
        if (!cut)
        {
            frames!.Redraw(measured, frames.Seen - 1);
            return;
        }

        // Skia draws a curve that a clip cuts a shade otherwise: those along the window's edges are drawn anew.
        var edge = SKRectI.Ceiling(clip, outwards: true);
        foreach (var curve in curves)
        {
            if (curve.Top <= edge.Top || curve.Bottom >= edge.Bottom) frames!.Redraw(curve, frames.Seen - 1);
        }
    }

    /// <summary>Starts gathering what a tree covers from what its root covers, and answers what the trees around it gathered.</summary>
    internal SKRectI Gather(in Footprint footprint)
    {
        var around = gathered;
        gathered = footprint.Own;
        return around;
    }

    internal void Gathered(ref Footprint footprint, SKRectI around)
    {
        footprint.End = frames!.Seen;
        footprint.Tree = gathered;
        gathered = Union(around, gathered);
    }

    /// <param name="curve">
    /// Skia's edges of a curve come out a shade apart where a clip cuts the curve above: curves are redrawn whole or not at all.
    /// </param>
    /// <param name="even">Whether its rows are noted by <see cref="Edges"/>, as a box's are, rather than all of them.</param>
    void Cover(SKRect drawn, bool curve = false, bool even = false)
    {
        var covered = Covered(drawn);
        if (covered.IsEmpty) return;
        measured = Union(measured, covered);
        if (curve) curves.Add(covered);
        if (!even) uneven.Add(covered);
    }

    /// <summary>A box with rounded corners, whose edges stand on whole pixels: its rounded ends are curves, or the whole of it.</summary>
    void CoverRounded(SKRect drawn, float corner)
    {
        if (Reach(drawn, corner) is not { } reach)
        {
            Cover(drawn, curve: corner > 0, even: true);
            return;
        }
        Cover(drawn, even: true);
        var (top, bottom) = Ends(drawn, reach);
        foreach (var covered in (ReadOnlySpan<SKRectI>)[Covered(top), Covered(bottom)])
        {
            if (!covered.IsEmpty) curves.Add(covered);
        }
    }

    /// <summary>Notes the rows of a box that differ from the rows beside them: those of its top and bottom edges and corners.</summary>
    /// <remarks>Its edges stand on whole pixels, so no row beyond them is touched.</remarks>
    void Edges(SKRect drawn, float corner, float stroke)
    {
        float reach = Math.Max(MathF.Ceiling(corner), Math.Max(stroke, 1));
        if (drawn.Height <= 2 * reach) Note(drawn);
        else
        {
            Note(drawn with { Bottom = drawn.Top + reach });
            Note(drawn with { Top = drawn.Bottom - reach });
        }

        void Note(SKRect rows)
        {
            var inside = SKRectI.Intersect(SKRectI.Round(rows), SKRectI.Ceiling(clip, outwards: true));
            if (!inside.IsEmpty) uneven.Add(inside);
        }
    }

    /// <summary>
    /// Notes the inside of an opaque box, where it hides all that was drawn before it: the whole width between its rounded
    /// ends, and the whole height between its rounded sides.
    /// </summary>
    void Opaque(SKRect drawn, float reach)
    {
        Keep(ref opaque, drawn with { Top = drawn.Top + reach, Bottom = drawn.Bottom - reach });
        Keep(ref opaqueTall, drawn with { Left = drawn.Left + reach, Right = drawn.Right - reach });

        void Keep(ref SKRectI kept, SKRect box)
        {
            var inside = SKRectI.Intersect(SKRectI.Floor(box), SKRectI.Floor(clip));
            if (inside is { Width: > 0, Height: > 0 } && (long)inside.Width * inside.Height > (long)kept.Width * kept.Height) kept = inside;
        }
    }

    /// <summary>
    /// What a drawing covers, with a pixel of edge around for the antialiasing, and nothing outside its clip. What lies wholly
    /// above or below the clip counts as its edge's row, so that a scroll that brings it into view measures the element anew.
    /// </summary>
    SKRectI Covered(SKRect drawn)
    {
        var all = SKRectI.Ceiling(SKRect.Inflate(drawn, 1, 1), outwards: true);
        var within = SKRectI.Ceiling(clip, outwards: true);
        if (within.Height <= 0 || all.Height <= 0) return SKRectI.Empty;
        int top = Math.Clamp(all.Top, within.Top, within.Bottom - 1), bottom = Math.Clamp(all.Bottom, within.Top + 1, within.Bottom);
        return SKRectI.Intersect(new(all.Left, top, all.Right, bottom), within);
    }

    /// <summary>Keeps the curves just measured in the list an element had, or none when there are none.</summary>
    static List<SKRectI>? Remember(List<SKRectI>? kept, List<SKRectI> measured)
    {
        if (measured.Count == 0) return null;
        kept ??= [];
        kept.Clear();
        kept.AddRange(measured);
        return kept;
    }

    static SKRectI Union(SKRectI a, SKRectI b) => a.IsEmpty ? b : b.IsEmpty ? a : SKRectI.Union(a, b);

    /// <summary>A point before the scroll views around it lift it.</summary>
    SKPoint Pixel(Point point) => new(origin.X + point.X * scale, origin.Y + point.Y * scale);

    /// <summary>
    /// A point where it stands, for what is not drawn on whole pixels. In a scroll view it keeps to a fine grid, so that it
    /// stands as exactly as a whole pixel does on the content lifted by any scroll.
    /// </summary>
    SKPoint Fine(Point point)
    {
        var at = Pixel(point);
        if (!scrolled) return at;
        const float grid = 256;
        return new(at.X, MathF.Round(at.Y * grid) / grid - lift);
    }

    SKRect Pixels(Rect box)
    {
        SKPoint from = Pixel(new(box.X, box.Y)), to = Pixel(new(box.Right, box.Bottom));
        return new(MathF.Round(from.X), MathF.Round(from.Y) - lift, MathF.Round(to.X), MathF.Round(to.Y) - lift);
    }

    SKPaint Brush(Color color, float stroke = 0)
    {
        (paint.Color, paint.IsStroke, paint.StrokeWidth) = (new SKColor(color.Argb), stroke > 0, stroke);
        return paint;
    }
}

/// <summary>What decides an element's own pixels, besides its look: where it stands, what clips it, how opaque it is shown, its hover.</summary>
/// <param name="Lift">How far the scroll views around it lift it, in whole pixels.</param>
/// <param name="Scrolled">Whether it lies in a scroll view.</param>
readonly record struct Footing(SKRect At, int Lift, SKRect Clip, float Opacity, int Look, int Overlaid, bool Scrolled)
{
    // Compared for every element of every picture: field by field, without the comparers that a generated equality calls.
    public bool Equals(Footing other) =>
        At.Equals(other.At) && Lift == other.Lift && Clip.Equals(other.Clip) && Opacity.Equals(other.Opacity) && Look == other.Look
        && Overlaid == other.Overlaid && Scrolled == other.Scrolled;

    public override int GetHashCode() => HashCode.Combine(At, Lift, Clip, Opacity, Look, Overlaid, Scrolled);
}

/// <summary>An element in the last picture: what it stood on, the pixels it drew itself, and those its whole tree drew.</summary>
struct Footprint
{
    public Footing At;
    public SKRectI Own, Tree;

    /// <summary>The parts of its own pixels drawn in curves, which a box redrawn must take whole.</summary>
    public List<SKRectI>? Curves;

    /// <summary>What it drew that is not the same from one row of pixels to the next, and the largest box it covered opaquely.</summary>
    public List<SKRectI>? Uneven;
    public SKRectI Opaque, OpaqueTall;

    /// <summary>
    /// The picture it was last in; the one in which it was last measured anew; the one whose scroll carried it, and the one
    /// whose scroll carried it to or from the window's edge.
    /// </summary>
    public long Frame, Redrawn, Carried, Cut;

    /// <summary>Where it stands among the elements the last picture saw, and where the elements of its tree end there.</summary>
    public int Index, End;

    /// <summary>For a scroll view, the window its content was last shown through, and how far that content was scrolled.</summary>
    public SKRect Window;
    public float Scrolled;
}

/// <summary>
/// What one surface last showed, element by element, so that the next picture on it redraws only what changed. A picture
/// that fails half-way leaves the next one to paint the whole.
/// </summary>
sealed partial class PaintedFrames
{
    static long counter;

    // What this picture and the last have shown, and a list to take the next picture's.
    List<Element> seen = [], seenBefore = [], spare = [];
    Stage? stage;
    Viewport viewport;
    SKRect surface;
    long frame, last;

    /// <summary>The boxes, in pixels, where the picture under way differs from the last.</summary>
    public List<SKRectI> Damage { get; } = [];

    /// <summary>The box being painted.</summary>
    public SKRectI Box { get; private set; }

    /// <summary>Starts a picture, and answers whether the last one is there to build on.</summary>
    public bool Hold(Stage stage, Viewport viewport, SKRect surface)
    {
        bool holds = stage == this.stage && stage.PaintedFrames == this && viewport == this.viewport && surface == this.surface && last != 0
            && last == frame;
        (this.stage, this.viewport, this.surface, stage.PaintedFrames) = (stage, viewport, surface, this);
        if (!holds)
        {
            last = 0;
            seenBefore.Clear();
        }
        frame = Interlocked.Increment(ref counter);
        if (!holds) kept = null;
        overlays.Clear();
        Damage.Clear();
        damagedBy.Clear();
        moves.Clear();
        left.Clear();
        spare.Clear();
        (seen, spare) = (spare, seen);
        return holds;
    }

    public bool Remembers(Element element, in Footprint footprint, in Footing now) =>
        footprint.Frame == last && last != 0 && footprint.At == now;

    /// <summary>The picture that a change made now comes before: any yet to be painted, on any surface.</summary>
    public static long Next => Volatile.Read(ref counter) + 1;

    /// <summary>
    /// Sees again the elements of a tree that the last picture saw, where nothing in the tree has changed since and it stands
    /// as it did: they were seen one after the other, and are now, in the same order.
    /// </summary>
    public bool Again(Element element, ref Footprint footprint, in Footing now)
    {
        if (!Remembers(element, footprint, now) || !element.UntouchedSince(last) || footprint.Carried == frame || footprint.Cut == frame) return false;
        int from = footprint.Index, to = footprint.End, shift = seen.Count - from;
        if (to > seenBefore.Count || seenBefore[from] != element) return false;
        foreach (var again in CollectionsMarshal.AsSpan(seenBefore)[from..to])
        {
            ref var print = ref again.Footprint;
            print.Frame = frame;
            print.Index += shift;
            print.End += shift;
            again.SurveyedAgain(last, frame);
            seen.Add(again);
        }
        return true;
    }

    /// <param name="by">Where among those seen stands the element that drew there, if one did.</param>
    public void Redraw(SKRectI box, int by = int.MaxValue)
    {
        if (box.IsEmpty) return;
        Damage.Add(box);
        damagedBy.Add(by);
    }

    /// <summary>How many elements this picture has seen so far.</summary>
    public int Seen => seen.Count;

    /// <summary>An element stands otherwise than it did: what it drew last time is redrawn.</summary>
    public void Change(in Footprint footprint, Element element)
    {
        if (footprint.Frame == last && last != 0) Change(footprint.Own, footprint.Carried, seen.Count);
    }

    /// <param name="at">Where among those seen the element stands.</param>
    public void Change(SKRectI shown, long carried, int at)
    {
        Redraw(shown, at);

        // What a scroll carried is already remembered where the moved pixels put it.
        if (carried != frame) left.Add((shown, at));
    }

    public void Saw(Element element, ref Footprint footprint, bool changed)
    {
        (footprint.Frame, footprint.Index) = (frame, seen.Count);
        if (changed) footprint.Redrawn = frame;
        seen.Add(element);
    }

    /// <summary>Redraws where elements of the last picture were that this one no longer shows, and settles the boxes to paint.</summary>
    /// <param name="whole">The whole surface, when there is no last picture to build on.</param>
    public void Forget(SKRectI? whole)
    {
        foreach (var element in CollectionsMarshal.AsSpan(seenBefore))
        {
            if (element.Footprint.Frame == frame) continue;
            Redraw(element.Footprint.Own);
            left.Add((element.Footprint.Own, int.MaxValue));
        }
        (seenBefore, spare) = (seen, seenBefore);
        if (whole is { } all)
        {
            Damage.Clear();
            damagedBy.Clear();
            Redraw(all);
            moves.Clear();
        }
        Hide();
        foreach (var move in moves) Mend(move);
        Settle();
        SettleOverlays();
    }

    /// <summary>
    /// Joins boxes that meet, and widens each over every curve it touches that no opaque box hides, until no box cuts such a
    /// curve; past a handful of boxes, joining more costs less than painting the tree once a box.
    /// </summary>
    void Settle()
    {
        for (bool changed = true; changed && Damage.Count > 0;)
        {
            changed = false;
            if (Damage.Count > MostBoxes) JoinRows();
            for (int i = 0; i < Damage.Count; i++)
            {
                var box = Damage[i];
                for (int j = Damage.Count - 1; j > i; j--)
                {
                    if (!box.IntersectsWithInclusive(Damage[j])) continue;
                    box = SKRectI.Union(box, Damage[j]);
                    Damage.RemoveAt(j);
                    changed = true;
                }
                foreach (int at in CollectionsMarshal.AsSpan(curved))
                {
                    var element = seen[at];
                    if (element.Footprint.Curves is not { } curves || !element.Footprint.Own.IntersectsWith(box)) continue;
                    foreach (var curve in CollectionsMarshal.AsSpan(curves))
                    {
                        // A curve under an opaque box is never seen, however it is drawn.
                        if (!curve.IntersectsWith(box) || box.Contains(curve) || Hidden(curve, at)) continue;
                        box = SKRectI.Union(box, curve);
                        changed = true;
                    }
                }
                Damage[i] = box;
            }
        }
    }

    const int MostBoxes = 8;

    /// <summary>Joins boxes that lie across the same rows, or nearly, into one across them all, and past a handful, all of them.</summary>
    void JoinRows()
    {
        const int nearby = 8;
        Damage.Sort((a, b) => a.Top.CompareTo(b.Top));
        int kept = 0;
        for (int i = 1; i < Damage.Count; i++)
        {
            if (Damage[i].Top <= Damage[kept].Bottom + nearby) Damage[kept] = SKRectI.Union(Damage[kept], Damage[i]);
            else Damage[++kept] = Damage[i];
        }
        Damage.RemoveRange(kept + 1, Damage.Count - kept - 1);
        if (Damage.Count <= MostBoxes) return;
        var around = Damage.Aggregate(SKRectI.Union);
        Damage.Clear();
        Damage.Add(around);
    }

    /// <summary>The picture under way.</summary>
    public long Frame => frame;

    public void Painted() => last = frame;

    /// <summary>The pixels no longer hold the last picture, or may not: the next is painted whole.</summary>
    public void Drop() => last = 0;
}
