using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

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
public static partial class RichText
{
    public static string Plain(string text) => text.Contains('<') ? Tag().Replace(text, "") : text;

    internal static List<Letter> Parse(string text)
    {
        var letters = new List<Letter>(text.Length);
        TextStyle style = default;
        Stack<Tint> tints = [];
        int read = 0;
        foreach (var tag in Tag().EnumerateMatches(text))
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

    [GeneratedRegex("<(?:color=(?:red|blue|orange|grey)|size=[1-9][0-9]?|s|/color|/size|/s)>")]
    private static partial Regex Tag();
}
