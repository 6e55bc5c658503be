/*
 * Checks on Linux that font files mapped into memory give their pages back once Fonts.PictureShown
 * is called. The test draws text to bring pages in, then reads the process's own memory map before
 * and after the call.
 */
using Dolvenmir.Platform.Desktop;
using SkiaSharp;

namespace Dolvenmir.Tests.Platform;

/// <summary>What the faces hold resident is the process's own, so this runs when no other test draws.</summary>
[CollectionDefinition(nameof(FontsTests), DisableParallelization = true)]
[Collection(nameof(FontsTests))]
public class FontsTests
{
    [Fact]
    public void TheFacesFilesKeepNoPagesResidentOnceTheirGlyphsAreDrawn()
    {
        if (!OperatingSystem.IsLinux()) return;
        // Glyph 0 stands for a missing character, so this makes sure that real faces were found.
        Assert.NotEqual(0, Fonts.Glyph('魔', bold: false).Id);
        Assert.NotEqual(0, Fonts.Glyph('魔', bold: true).Id);

        // Drawing letters the glyph cache has not held makes FreeType read their outlines from the files.
        using (var surface = SKSurface.Create(new SKImageInfo(400, 100)))
        {
            var painter = surface.Canvas;
            foreach (bool bold in (bool[])[false, true])
            {
                var face = Fonts.Glyph('王', bold).Face;
                using var font = new SKFont(face, 37 + (bold ? 1 : 0));
                using var paint = new SKPaint();
                painter.DrawText("魔王的领地与城堡", 0, 50, SKTextAlign.Left, font, paint);
            }
        }
        // Without pages resident beforehand, the check after PictureShown would pass without
        // proving anything.
        Assert.True(ResidentOfFontFiles() > 0, "drawing read nothing from the mapped files");

        Fonts.PictureShown();
        Assert.InRange(ResidentOfFontFiles(), 0, 256);
    }

    /// <summary>In kilobytes.</summary>
    static long ResidentOfFontFiles()
    {
        long resident = 0;
        string? path = null;
        foreach (string line in File.ReadLines("/proc/self/smaps"))
        {
            // A mapping's header starts with an address range; the hyphen tells it from figures
            // such as AnonHugePages, which also begin with a hex digit. The path is the sixth
            // field, kept whole even with blanks in it. A mapping without one clears the path, so
            // its Rss is not counted.
            if (char.IsAsciiHexDigit(line[0]) && line.Contains('-'))
                path = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries) is { Length: 6 } fields ? fields[5].Trim() : null;
            else if (line.StartsWith("Rss:") && path != null && IsFontFile(path))
                resident += long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]);
        }
        return resident;
    }

    static bool IsFontFile(string path) =>
        Path.GetExtension(path).ToLowerInvariant() is ".ttc" or ".otf" or ".ttf" or ".otc";
}
