using System.Collections.Concurrent;
using SkiaSharp;

namespace Dolvenmir.Platform.Desktop;

/// <summary>
/// A character in the face that has it. The advance, and the box its ink lies in about the point on the baseline where it
/// starts (up is negative), are for a font size of 1.
/// </summary>
sealed record Glyph(SKTypeface Face, ushort Id, float Advance, SKRect Ink);

/// <summary>The system's Simplified Chinese face, with other faces standing in character by character.</summary>
public static class Fonts
{
    /// <summary>How far below the middle of a line the baseline lies, in font sizes, for Chinese characters to look centred.</summary>
    internal const float BaselineBelowCentre = 0.37f;

    const float MeasuringSize = 100;

    static readonly Lazy<SKTypeface?> Regular = new(() => ReadAsNeeded(Match('汉', bold: false)));
    static readonly Lazy<SKTypeface?> Bold = new(() => ReadAsNeeded(Match('汉', bold: true)));
    // Every letter laid out, measured and drawn is looked up here, several times a frame: the characters of the first plane
    // in pages of 256 that are read without a lock, the rest in a dictionary.
    const int PageBits = 8, PageSize = 1 << PageBits;
    static readonly Glyph?[]?[][] Pages = [new Glyph?[]?[0x10000 >> PageBits], new Glyph?[]?[0x10000 >> PageBits]];
    static readonly ConcurrentDictionary<(int Code, bool Bold), Glyph> Beyond = [];

    public static bool HasChinese => Regular.Value != null;

    public static bool CanDraw(int code) => Glyph(code, bold: false).Id != 0;

    internal static Glyph Glyph(int code, bool bold)
    {
        if ((uint)code >= 0x10000) return Beyond.GetOrAdd((code, bold), static key => Find(key.Code, key.Bold));
        var pages = Pages[bold ? 1 : 0];
        var page = Volatile.Read(ref pages[code >> PageBits]);
        if (page == null)
        {
            Interlocked.CompareExchange(ref pages[code >> PageBits], new Glyph?[PageSize], null);
            page = pages[code >> PageBits]!;
        }

        // Two threads may find the same glyph at once; either finding serves.
        return Volatile.Read(ref page[code & (PageSize - 1)]) ?? (page[code & (PageSize - 1)] = Find(code, bold));
    }

    static Glyph Find(int code, bool bold)
    {
        var glyph = In((bold ? Bold : Regular).Value ?? SKTypeface.Default, code);
        return glyph.Id == 0 && Match(code, bold) is { } other ? In(other, code) : glyph;
    }

    static Glyph In(SKTypeface face, int code)
    {
        using var font = new SKFont(face, MeasuringSize) { LinearMetrics = true, Subpixel = true, Hinting = SKFontHinting.None };
        ushort id = font.GetGlyph(code);
        Span<float> advance = [0];
        Span<SKRect> ink = [default];
        font.GetGlyphWidths([id], advance, ink);
        var box = ink[0];
        return new(face, id, advance[0] / MeasuringSize,
            new(box.Left / MeasuringSize, box.Top / MeasuringSize, box.Right / MeasuringSize, box.Bottom / MeasuringSize));
    }

    /// <summary>
    /// The same face, read from its file a glyph at a time. Skia maps a face's whole file, and the pages of every glyph
    /// drawn stay resident: for a collection of Chinese faces that is half the file, ten megabytes, for the few thousand
    /// characters of the game's screens. Where the file cannot be told (no process map), the mapped face stays.
    /// </summary>
    static SKTypeface? ReadAsNeeded(SKTypeface? face)
    {
        if (face == null) return null;
        string? path;
        int index;
        using (var stream = face.OpenStream(out index))
        {
            path = stream == null ? null : MappedFile(stream.GetMemoryBase());
        }
        if (path == null) return face;
        var file = new SKFileStream(path);
        return file.IsValid && SKTypeface.FromStream(file, index) is { } read ? read : face;
    }

    /// <summary>The file mapped at the address, from the process's own map, where the system keeps one.</summary>
    static string? MappedFile(nint address)
    {
        const string map = "/proc/self/maps";
        if (address == 0 || !File.Exists(map)) return null;
        foreach (string line in File.ReadLines(map))
        {
            // start-end perms offset device inode path
            string[] fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
            if (fields.Length < 6 || !fields[5].StartsWith('/')) continue;
            string[] range = fields[0].Split('-');
            ulong start = Convert.ToUInt64(range[0], 16), end = Convert.ToUInt64(range[1], 16);
            if ((ulong)address >= start && (ulong)address < end) return fields[5];
        }
        return null;
    }

    static SKTypeface? Match(int code, bool bold) =>
        SKFontManager.Default.MatchCharacter(null, bold ? SKFontStyle.Bold : SKFontStyle.Normal, ["zh-CN"], code);
}
