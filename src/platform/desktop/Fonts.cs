using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Dolvenmir.Platform.Desktop;

/// <summary>
/// A character in the face that has it. The advance, and the box its ink lies in about the point on the baseline where it
/// starts (up is negative), are for a font size of 1.
/// </summary>
sealed record Glyph(SKTypeface Face, ushort Id, float Advance, SKRect Ink);

/// <summary>The system's Simplified Chinese face, with other faces standing in character by character.</summary>
public static partial class Fonts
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

    // The files of the faces in use, mapped here and held for the life of the process.
    static readonly List<SKData> Files = [];

    /// <summary>
    /// The same face, from a mapping of its file that is held here. FreeType reads each glyph's outline from the mapping as
    /// the glyph is first drawn, and the pages it touched would stay resident, half of a collection of Chinese faces, ten
    /// megabytes, for the few thousand characters of the game's screens, though the glyph cache holds what they drew; they
    /// are clean copies of the file, let go in <see cref="LetGoOfOutlines"/>. Read from the file through a stream instead,
    /// FreeType would copy the face's tables into memory of its own, two and a half megabytes for the two faces. Where the
    /// file cannot be told (no process map), or is not mapped read-only, the matched face stays.
    /// </summary>
    static SKTypeface? ReadAsNeeded(SKTypeface? face)
    {
        if (face == null) return null;
        using var stream = face.OpenStream(out int index);
        if (stream == null || MappingAt(stream.GetMemoryBase()) is not { } mapped) return face;

        // The matched face stays in Skia's cache with its file mapped, as the stream still open here shares it, and the
        // pages that looking the face over touched, a megabyte, stay resident though it draws nothing now.
        if (OperatingSystem.IsLinux() && mapped.ReadOnly) _ = madvise(mapped.Start, mapped.Length, DontNeed);
        if (SKData.Create(mapped.Path) is not { } file) return face;

        // Letting go of pages is safe only for a file mapped read-only: of memory of its own, it would lose what it holds.
        if (MappingAt(file.Data) is not { ReadOnly: true } || SKTypeface.FromData(file, index) is not { } read)
        {
            file.Dispose();
            return face;
        }
        lock (Files) Files.Add(file);
        LetGoOfOutlines();
        return read;
    }

    static long glyphsCached;

    /// <summary>After a picture is shown: where it drew glyphs that the glyph cache did not hold, their outlines are let go.</summary>
    public static void PictureShown()
    {
        long cached = SKGraphics.GetFontCacheUsed();
        if (cached == glyphsCached) return;
        glyphsCached = cached;
        LetGoOfOutlines();
    }

    /// <summary>
    /// Lets go of the pages of the faces' files that FreeType has read: they are read again from the system's cache of the
    /// file, should a glyph not in the glyph cache need them.
    /// </summary>
    public static void LetGoOfOutlines()
    {
        if (!OperatingSystem.IsLinux()) return;
        lock (Files)
        {
            foreach (var file in Files) _ = madvise(file.Data, (nuint)file.Size, DontNeed);
        }
    }

    readonly record struct Mapping(string Path, nint Start, nuint Length, bool ReadOnly);

    /// <summary>The file mapped at the address, and the mapping, from the process's own map, where the system keeps one.</summary>
    static Mapping? MappingAt(nint address)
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
            if ((ulong)address >= start && (ulong)address < end) return new(fields[5], (nint)start, (nuint)(end - start), !fields[1].Contains('w'));
        }
        return null;
    }

    const int DontNeed = 4;

    [LibraryImport("libc", SetLastError = true)]
    private static partial int madvise(nint start, nuint length, int advice);

    static SKTypeface? Match(int code, bool bold) =>
        SKFontManager.Default.MatchCharacter(null, bold ? SKFontStyle.Bold : SKFontStyle.Normal, ["zh-CN"], code);
}
