using SkiaSharp;

namespace Dolvenmir.Platform.Desktop;

/// <summary>An SVG drawing, parsed on first use, with a bitmap kept for each size it has lately been shown at.</summary>
public sealed class Picture(Func<Stream> open)
{
    // Some screenfuls' worth. Panels and window sizes that have been left behind give their bitmaps up.
    const int MostBitmaps = 96;

    // Keyed by plain numbers: hashing one of Skia's own sizes seeds its hash from the system's cryptography library,
    // which would be loaded, a few megabytes of it, for nothing else.
    static readonly OrderedDictionary<(Picture, int Width, int Height, int Radius), SKImage> Bitmaps = [];

    SKPicture? drawing;

    internal void Draw(SKCanvas canvas, SKRectI pixels, int radius)
    {
        lock (Bitmaps)
        {
            var key = (this, pixels.Width, pixels.Height, radius);
            if (!Bitmaps.Remove(key, out var bitmap)) bitmap = Render(pixels.Size, radius);
            Bitmaps.Add(key, bitmap);
            canvas.DrawImage(bitmap, pixels.Left, pixels.Top, SKSamplingOptions.Default);

            if (Bitmaps.Count <= MostBitmaps) return;
            Bitmaps.GetAt(0).Value.Dispose();
            Bitmaps.RemoveAt(0);
        }
    }

    SKImage Render(SKSizeI size, int radius)
    {
        drawing ??= Parse();
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        using var corners = new SKRoundRect(SKRect.Create(size), radius);
        surface.Canvas.ClipRoundRect(corners, antialias: true);
        surface.Canvas.Scale(size.Width / drawing.CullRect.Width, size.Height / drawing.CullRect.Height);
        surface.Canvas.DrawPicture(drawing);
        return surface.Snapshot();
    }

    SKPicture Parse()
    {
        using var source = new StreamReader(open());
        return Drawing.Read(source.ReadToEnd());
    }
}
