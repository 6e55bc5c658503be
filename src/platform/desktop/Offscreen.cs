using SkiaSharp;

namespace Dolvenmir.Platform.Desktop;

/// <summary>Pixels to paint a stage on as the window does, with no display.</summary>
public sealed class Offscreen(Size size, float scale = 1) : IDisposable
{
    readonly SKSurface surface = SKSurface.Create(new SKImageInfo((int)(size.Width * scale), (int)(size.Height * scale)));

    public void Paint(Stage stage) => Painter.Paint(stage, surface.Canvas, new(scale, default));

    public void SavePng(string path)
    {
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
    }

    public void Dispose() => surface.Dispose();
}
