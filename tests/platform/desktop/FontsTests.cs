using Dolvenmir.Platform.Desktop;

namespace Dolvenmir.Tests.Platform;

/// <summary>What the faces hold resident is the process's own, so this runs when no other test draws.</summary>
[CollectionDefinition(nameof(FontsTests), DisableParallelization = true)]
[Collection(nameof(FontsTests))]
public class FontsTests
{
    [Fact]
    public void TheFaceReadFromItsFileLeavesNoPagesOfTheMappedOneResident()
    {
        if (!OperatingSystem.IsLinux()) return;
        Assert.NotEqual(0, Fonts.Glyph('魔', bold: false).Id);
        Assert.NotEqual(0, Fonts.Glyph('魔', bold: true).Id);

        // Looking the matched faces over touches a megabyte of each file; the glyphs drawn are read, not mapped.
        long resident = 0;
        string? path = null;
        foreach (string line in File.ReadLines("/proc/self/smaps"))
        {
            if (char.IsAsciiHexDigit(line[0]) && line.Contains('-'))
                path = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries) is { Length: 6 } fields ? fields[5].Trim() : null;
            else if (line.StartsWith("Rss:") && path != null && IsFontFile(path))
                resident += long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]);
        }
        Assert.InRange(resident, 0, 256);
    }

    static bool IsFontFile(string path) =>
        Path.GetExtension(path).ToLowerInvariant() is ".ttc" or ".otf" or ".ttf" or ".otc";
}
