using System.Diagnostics.CodeAnalysis;
using System.Text.RegularExpressions;

namespace Dolvenmir.Platform.Widgets;

/// <summary>How a label draws the parts of its text that match a pattern. The text itself stays as it is.</summary>
/// <param name="pattern">^ and $ stand for the ends of a line. Tags are not seen.</param>
public sealed class Mark([StringSyntax(StringSyntaxAttribute.Regex)] string pattern)
{
    /// <summary>A colour tag in the text goes before this.</summary>
    public Color? Color { get; init; }

    /// <summary>0 is the label's own.</summary>
    public float Size { get; init; }

    public bool Bold { get; init; }

    /// <summary>Moves the match right until it starts at this share of the width, as a tab stop does.</summary>
    public float StartsAt { get; init; }

    /// <summary>Moves the match right until it ends at this share of the width.</summary>
    public float EndsAt { get; init; }

    /// <summary>Drawn in front of the match, to say what a bare figure is.</summary>
    public string Sign { get; init; } = "";

    Regex Pattern => field ??= new(pattern, RegexOptions.Multiline);

    /// <summary>Where two marks match the same letter, the later one has it.</summary>
    internal static List<Letter> Apply(Mark[] marks, List<Letter> letters)
    {
        if (marks.Length == 0) return letters;

        // One char for each letter, so that an index means the same in both.
        char[] plain = [.. letters.Select(letter => (char)Math.Min(letter.Code, char.MaxValue))];
        foreach (var mark in marks)
        {
            foreach (var match in mark.Pattern.EnumerateMatches(plain))
            {
                for (int i = match.Index; i < match.Index + match.Length; i++)
                {
                    letters[i] = letters[i] with { Style = letters[i].Style with { Mark = mark } };
                }
            }
        }
        for (int i = letters.Count - 1; i >= 0; i--)
        {
            var style = letters[i].Style;
            if (style.Mark is not { Sign: not "" } mark || (i > 0 && letters[i - 1].Style.Mark == mark)) continue;
            letters.InsertRange(i, mark.Sign.Select(sign => new Letter(sign, style)));
        }
        return letters;
    }
}
