using SkiaSharp;

namespace Dolvenmir.Platform.Desktop;

/// <summary>Pixels to paint a stage on as the window does, with no display.</summary>
public sealed class Offscreen(Size size, float scale = 1) : IDisposable
{
    readonly SKSurface surface = SKSurface.Create(new SKImageInfo((int)(size.Width * scale), (int)(size.Height * scale)));

    readonly PaintedFrames frames = new();

    /// <summary>
    /// Paints as the window does, redrawing only what changed since the last picture of the same stage, and answers the
    /// boxes of pixels that changed.
    /// </summary>
    public IReadOnlyList<SKRectI> Paint(Stage stage) => Painter.Paint(stage, surface, new(scale, default), frames);

    /// <summary>Paints the whole stage afresh, as on a new surface.</summary>
    public void PaintWhole(Stage stage) => Painter.Paint(stage, surface.Canvas, new(scale, default));

    /// <summary>The pixels, row by row, four bytes each.</summary>
    public byte[] Pixels()
    {
        using var image = surface.Snapshot();
        using var pixels = image.PeekPixels();
        return pixels.GetPixelSpan().ToArray();
    }

    public void SavePng(string path)
    {
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
    }

    public void Dispose() => surface.Dispose();
}
