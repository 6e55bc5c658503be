using System.Globalization;
using System.Text;

namespace Dolvenmir.Platform.Widgets;

/// <summary>The colours that rich text can name, in the shades that suit one background.</summary>
public sealed record Palette(Color Red, Color Blue, Color Orange, Color Grey);

enum Tint : byte
{
    None,
    Red,
    Blue,
    Orange,
    Grey,
}

/// <summary>How a character is drawn. A size of 0 is the label's own.</summary>
readonly record struct TextStyle(Tint Tint, bool Struck, float Size, Mark? Mark = null);

readonly record struct Letter(int Code, TextStyle Style);

/// <summary>Reads the tags color, s and size. Anything else is text.</summary>
public static class RichText
{
    public static string Plain(string text)
    {
        if (!text.Contains('<')) return text;
        var plain = new StringBuilder(text.Length);
        int read = 0;
        for (var tag = NextTag(text, 0); tag.Length > 0; tag = NextTag(text, read))
        {
            plain.Append(text, read, tag.Index - read);
            read = tag.Index + tag.Length;
        }
        return plain.Append(text, read, text.Length - read).ToString();
    }

    internal static List<Letter> Parse(string text)
    {
        var letters = new List<Letter>(text.Length);
        TextStyle style = default;
        Stack<Tint> tints = [];
        int read = 0;
        for (var tag = NextTag(text, 0); tag.Length > 0; tag = NextTag(text, read))
        {
            AddUpTo(tag.Index);
            read += tag.Length;
            switch (text.Substring(tag.Index + 1, tag.Length - 2).Split('='))
            {
                case ["color", var name]:
                    tints.Push(style.Tint);
                    style = style with { Tint = Enum.Parse<Tint>(name, ignoreCase: true) };
                    break;
                case ["/color"]:
                    style = style with { Tint = tints.TryPop(out var outer) ? outer : Tint.None };
                    break;
                case ["size", var size]:
                    style = style with { Size = float.Parse(size, CultureInfo.InvariantCulture) };
                    break;
                case ["/size"]:
                    style = style with { Size = 0 };
                    break;
                case [var strike]:
                    style = style with { Struck = strike == "s" };
                    break;
            }
        }
        AddUpTo(text.Length);
        return letters;

        void AddUpTo(int end)
        {
            foreach (Rune rune in text.AsSpan(read, end - read).EnumerateRunes())
            {
                if (rune.Value != '\r') letters.Add(new(rune.Value == '\t' ? ' ' : rune.Value, style));
            }
            read = end;
        }
    }

    // Every tag but the size is known in full. They are found by hand: a pattern would load its library for the first
    // label, before the first picture.
    static readonly string[] FixedTags = ["<color=red>", "<color=blue>", "<color=orange>", "<color=grey>", "<s>", "</color>", "</size>", "</s>"];

    /// <summary>The first tag at or after a place in the text; a length of 0 when there is none.</summary>
    static (int Index, int Length) NextTag(string text, int from)
    {
        for (int at = text.IndexOf('<', from); at >= 0; at = text.IndexOf('<', at + 1))
        {
            if (TagLength(text.AsSpan(at)) is > 0 and int length) return (at, length);
        }
        return (text.Length, 0);
    }

    /// <summary>The length of the tag that the text begins with, or 0. A size is 1 to 99, written without a leading zero.</summary>
    static int TagLength(ReadOnlySpan<char> text)
    {
        foreach (string tag in FixedTags)
        {
            if (text.StartsWith(tag, StringComparison.Ordinal)) return tag.Length;
        }
        if (!text.StartsWith("<size=", StringComparison.Ordinal) || text.Length < 8 || text[6] is < '1' or > '9') return 0;
        if (text[7] == '>') return 8;
        return text.Length >= 9 && char.IsAsciiDigit(text[7]) && text[8] == '>' ? 9 : 0;
    }
}
