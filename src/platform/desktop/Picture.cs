using SkiaSharp;
using Svg.Skia;

namespace Dolvenmir.Platform.Desktop;

/// <summary>An SVG drawing, parsed on first use, with a bitmap kept for each size it is shown at.</summary>
public sealed class Picture(Func<Stream> open)
{
    // Resizing the window passes through many sizes that never come back.
    const int MostSizes = 6;

    static readonly Lock Drawing = new();

    readonly Dictionary<(int Width, int Height, int Radius), SKImage> bitmaps = [];
    SKPicture? drawing;

    internal void Draw(SKCanvas canvas, SKRectI pixels, int radius)
    {
        lock (Drawing) canvas.DrawImage(Bitmap(pixels.Width, pixels.Height, radius), pixels.Left, pixels.Top, SKSamplingOptions.Default);
    }

    SKImage Bitmap(int width, int height, int radius)
    {
        if (bitmaps.TryGetValue((width, height, radius), out var known)) return known;
        if (bitmaps.Count >= MostSizes)
        {
            foreach (var old in bitmaps.Values) old.Dispose();
            bitmaps.Clear();
        }
        drawing ??= Parse();
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        using var corners = new SKRoundRect(SKRect.Create(width, height), radius);
        surface.Canvas.ClipRoundRect(corners, antialias: true);
        surface.Canvas.Scale(width / drawing.CullRect.Width, height / drawing.CullRect.Height);
        surface.Canvas.DrawPicture(drawing);
        return bitmaps[(width, height, radius)] = surface.Snapshot();
    }

    SKPicture Parse()
    {
        using var source = open();
        return new SKSvg().Load(source) ?? throw new InvalidDataException("The picture is not an SVG drawing.");
    }
}
