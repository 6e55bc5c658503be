using System.Collections.Concurrent;
using SkiaSharp;

namespace Dolvenmir.Platform.Desktop;

/// <summary>A character in the face that has it. The advance is for a font size of 1.</summary>
readonly record struct Glyph(SKTypeface Face, ushort Id, float Advance);

/// <summary>The system's Simplified Chinese face, with other faces standing in character by character.</summary>
public static class Fonts
{
    /// <summary>How far below the middle of a line the baseline lies, in font sizes, for Chinese characters to look centred.</summary>
    internal const float BaselineBelowCentre = 0.37f;

    const float MeasuringSize = 100;

    static readonly Lazy<SKTypeface?> Regular = new(() => Match('汉', bold: false));
    static readonly Lazy<SKTypeface?> Bold = new(() => Match('汉', bold: true));
    static readonly ConcurrentDictionary<(int Code, bool Bold), Glyph> Glyphs = [];

    public static bool HasChinese => Regular.Value != null;

    public static bool CanDraw(int code) => Glyph(code, bold: false).Id != 0;

    internal static Glyph Glyph(int code, bool bold) => Glyphs.GetOrAdd((code, bold), static key => Find(key.Code, key.Bold));

    static Glyph Find(int code, bool bold)
    {
        var glyph = In((bold ? Bold : Regular).Value ?? SKTypeface.Default, code);
        return glyph.Id == 0 && Match(code, bold) is { } other ? In(other, code) : glyph;
    }

    static Glyph In(SKTypeface face, int code)
    {
        using var font = new SKFont(face, MeasuringSize) { LinearMetrics = true, Subpixel = true, Hinting = SKFontHinting.None };
        ushort id = font.GetGlyph(code);
        return new(face, id, font.GetGlyphWidths([id])[0] / MeasuringSize);
    }

    static SKTypeface? Match(int code, bool bold) =>
        SKFontManager.Default.MatchCharacter(null, bold ? SKFontStyle.Bold : SKFontStyle.Normal, ["zh-CN"], code);
}
