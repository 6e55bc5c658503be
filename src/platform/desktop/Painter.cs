using SkiaSharp;

namespace Dolvenmir.Platform.Desktop;

/// <summary>What elements draw with. It works in the units of the element being drawn and snaps edges to whole pixels.</summary>
public sealed class Painter : IDisposable
{
    readonly SKCanvas canvas;
    readonly float scale;
    readonly SKPaint paint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round };
    readonly SKFont font = new() { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };
    readonly SKTextBlobBuilder blobs = new();
    readonly Stack<(SKPoint Origin, SKRect Clip, bool Saved)> outer = [];
    SKPoint origin;
    SKRect clip;

    Painter(SKCanvas canvas, Viewport viewport)
    {
        (this.canvas, scale) = (canvas, viewport.Scale);
        origin = new(viewport.Origin.X, viewport.Origin.Y);
        clip = canvas.DeviceClipBounds;
    }

    internal static void Paint(Stage stage, SKCanvas canvas, Viewport viewport)
    {
        canvas.Clear(new SKColor(stage.Fill.Argb));
        using var painter = new Painter(canvas, viewport);
        stage.Paint(painter);
    }

    public void Box(Rect box, float radius, Color color)
    {
        if (color.IsClear || box.IsEmpty) return;
        canvas.DrawRoundRect(Pixels(box), radius * scale, radius * scale, Brush(color));
    }

    public void Outline(Rect box, float radius, Color color, float width = 1.5f)
    {
        if (color.IsClear) return;
        float stroke = Math.Max(1, MathF.Round(width * scale)), corner = Math.Max(0, radius * scale - stroke / 2);
        canvas.DrawRoundRect(SKRect.Inflate(Pixels(box), -stroke / 2, -stroke / 2), corner, corner, Brush(color, stroke));
    }

    public void Circle(Point centre, float radius, Color color) => canvas.DrawCircle(Pixel(centre), radius * scale, Brush(color));

    public void Line(Point from, Point to, float width, Color color) =>
        canvas.DrawLine(Pixel(from), Pixel(to), Brush(color, width * scale));

    public void Picture(Picture picture, Rect box, float radius = 0)
    {
        // The size is rounded by itself, so that a picture needs one bitmap wherever it stands.
        var corner = Pixels(box);
        int width = (int)MathF.Round(box.Width * scale), height = (int)MathF.Round(box.Height * scale);
        var pixels = SKRectI.Create((int)corner.Left, (int)corner.Top, width, height);
        if (pixels is { Width: > 0, Height: > 0 }) picture.Draw(canvas, pixels, (int)(radius * scale));
    }

    /// <summary>Draws letters from a point on their baseline and answers their width.</summary>
    internal float Letters(ReadOnlySpan<Letter> letters, Point at, float size, bool bold, Color color)
    {
        float x = 0;
        font.Size = size * scale;
        for (int start = 0, end; start < letters.Length; start = end)
        {
            var face = font.Typeface = Fonts.Glyph(letters[start].Code, bold).Face;
            for (end = start; end < letters.Length && Fonts.Glyph(letters[end].Code, bold).Face == face;) end++;
            var run = blobs.AllocateHorizontalRun(font, end - start, 0);
            for (int i = start; i < end; i++)
            {
                var glyph = Fonts.Glyph(letters[i].Code, bold);
                run.Glyphs[i - start] = glyph.Id;
                run.Positions[i - start] = x * scale;
                x += glyph.Advance * size;
            }
        }
        using var blob = blobs.Build();
        var pen = Pixel(at);
        if (blob != null) canvas.DrawText(blob, MathF.Round(pen.X), MathF.Round(pen.Y), Brush(color));
        return x;
    }

    internal bool Sees(Rect box) => clip.IntersectsWithInclusive(Pixels(box));

    internal void Enter(float x, float y, Rect box, float opacity)
    {
        outer.Push((origin, clip, opacity < 1));
        origin = Pixel(new(x, y));
        if (opacity < 1) canvas.SaveLayer(Pixels(box), Brush(Color.White.WithOpacity(opacity)));
    }

    internal void EnterClipped(Rect box, float scrolled = 0)
    {
        outer.Push((origin, clip, true));
        clip = SKRect.Intersect(clip, Pixels(box));
        canvas.Save();
        canvas.ClipRect(clip);
        origin.Y -= MathF.Round(scrolled * scale);
    }

    internal void Leave()
    {
        (origin, clip, bool saved) = outer.Pop();
        if (saved) canvas.Restore();
    }

    public void Dispose()
    {
        paint.Dispose();
        font.Dispose();
        blobs.Dispose();
    }

    SKPoint Pixel(Point point) => new(origin.X + point.X * scale, origin.Y + point.Y * scale);

    SKRect Pixels(Rect box)
    {
        SKPoint from = Pixel(new(box.X, box.Y)), to = Pixel(new(box.Right, box.Bottom));
        return new(MathF.Round(from.X), MathF.Round(from.Y), MathF.Round(to.X), MathF.Round(to.Y));
    }

    SKPaint Brush(Color color, float stroke = 0)
    {
        (paint.Color, paint.IsStroke, paint.StrokeWidth) = (new SKColor(color.Argb), stroke > 0, stroke);
        return paint;
    }
}
