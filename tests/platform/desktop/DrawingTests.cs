/*
 * Renders small SVG texts through Drawing.Read onto a SkiaSharp bitmap and checks single pixels,
 * and checks that texts the reader does not understand throw InvalidDataException. Draw serves the
 * first test, whose view box and bitmap both measure 20 by 20, so one unit is one pixel.
 */
using SkiaSharp;

namespace Dolvenmir.Tests.Platform;

public sealed class DrawingTests
{
    [Fact]
    public void ShapesGroupsTransformsAndGradientsLandWhereTheySay()
    {
        var pixels = Draw("""
            <?xml version="1.0"?>
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 20 20">
              <defs>
                <linearGradient id="fade" x1="0" y1="0" x2="0" y2="1">
                  <stop offset="0" stop-color="#000"/>
                  <stop offset="1" stop-color="#fff"/>
                </linearGradient>
              </defs>
              <!-- the ground, then a half-clear group over its right side -->
              <rect width="20" height="20" fill="#ff0000"/>
              <g fill="#0000ff" opacity=".5"><rect x="10" width="10" height="10"/></g>
              <circle transform="translate(0 10)" cx="5" cy="5" r="4" fill="#00ff00" stroke="none"/>
              <path d="M10 10h10v10h-10z" fill="url(#fade)"/>
            </svg>
            """);

        Assert.Equal(new SKColor(0xFFFF0000), pixels.GetPixel(4, 4));
        // Half of blue over red is 127.5 in both channels, which may round either way, hence Close
        // with its tolerance of one.
        Assert.Equal(new SKColor(0xFF800080), pixels.GetPixel(15, 4), Close);
        Assert.Equal(new SKColor(0xFF00FF00), pixels.GetPixel(5, 15));
        // The gradient runs from row 10 to row 20. The middle of row 11 lies at 0.15, about 38 of
        // 255, and that of row 19 at 0.95, about 242.
        Assert.True(pixels.GetPixel(15, 11).Red < 40 && pixels.GetPixel(15, 19).Red > 215, "The gradient runs down its shape.");
    }

    /// <summary>
    /// In turn: an unknown element, an unknown attribute, a missing gradient, an unclosed group, no
    /// view box, an unknown colour form and an empty text.
    /// </summary>
    [Theory]
    [InlineData("""<svg viewBox="0 0 1 1"><text>魔</text></svg>""")]
    [InlineData("""<svg viewBox="0 0 1 1"><rect width="1" height="1" filter="url(#blur)"/></svg>""")]
    [InlineData("""<svg viewBox="0 0 1 1"><rect width="1" height="1" fill="url(#missing)"/></svg>""")]
    [InlineData("""<svg viewBox="0 0 1 1"><g></svg>""")]
    [InlineData("""<svg><rect width="1" height="1"/></svg>""")]
    [InlineData("""<svg viewBox="0 0 1 1"><rect width="1" height="1" fill="hsl(0,0%,0%)"/></svg>""")]
    [InlineData("")]
    public void WhatIsNotUnderstoodIsRefused(string drawing) =>
        Assert.Throws<InvalidDataException>(() => Drawing.Read(drawing).Dispose());

    static readonly IEqualityComparer<SKColor> Close = EqualityComparer<SKColor>.Create((a, b) =>
        Math.Abs(a.Red - b.Red) <= 1 && Math.Abs(a.Green - b.Green) <= 1 && Math.Abs(a.Blue - b.Blue) <= 1 && a.Alpha == b.Alpha);

    /// <summary>
    /// The bitmap outlives the picture and canvas, which are disposed on return.
    /// </summary>
    static SKBitmap Draw(string svg)
    {
        using var drawing = Drawing.Read(svg);
        var pixels = new SKBitmap(20, 20);
        using var canvas = new SKCanvas(pixels);
        canvas.DrawPicture(drawing);
        return pixels;
    }
}
