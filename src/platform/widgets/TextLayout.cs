/*
 * Breaks styled letters into lines once, in the constructor, so that they can then be drawn line
 * by line. The constructor measures each letter, lets EndOfLine find where a line ends, with
 * MayBreakBefore ruling out bad places, then works out the gaps that push marked matches to their
 * stops. Draw reads the same letters and gaps again, and Breaks tells a caller whether a layout
 * still answers to its settings.
 */
using System.Runtime.InteropServices;

namespace Dolvenmir.Platform.Widgets;

/// <summary>A text broken into lines for one size and width.</summary>
sealed class TextLayout
{
    const string NeverFirst = "，。、；：？！）》」』】〉”’…～%,.;:?!)]}";
    const string NeverLast = "（《「『【〈“‘([{";

    // A sign stays with the number after it, and a number with the unit after it: "-10", "+5%", "1.5万", "3倍".
    const string Signs = "+-−±";
    /// <summary>
    /// These hold only straight after a digit; in a plain word 天 may still begin a line.
    /// </summary>
    const string Units = "%‰°℃万亿兆京垓倍级个次点秒天年名只项阶";

    /// <summary>
    /// The caller's own list, not a copy. Breaks compares it by reference, so letters changed in
    /// place would pass as the same text while the line indices and widths had gone stale.
    /// </summary>
    readonly List<Letter> letters;
    readonly float size, scale, spacing, room;
    readonly bool bold, wraps;

    /// <summary>The gap in front of each letter that a mark moves to its stop, and each letter's own width.</summary>
    readonly float[] leads, advances;

    /// <param name="scale">Shrinks the whole text, the parts with a size of their own too.</param>
    public TextLayout(List<Letter> letters, float size, float scale, bool bold, float spacing, float room, bool wraps)
    {
        (this.letters, this.size, this.scale, this.bold, this.spacing, this.room, this.wraps) = (letters, size, scale, bold, spacing, room, wraps);
        leads = new float[letters.Count];
        advances = new float[letters.Count];
        for (int i = 0; i < letters.Count; i++)
        {
            advances[i] = Fonts.Glyph(letters[i].Code, IsBold(letters[i].Style)).Advance * SizeOf(letters[i].Style);
        }
        // The bound takes in the count itself, so an empty text still gets one line, and "a\n"
        // gets two.
        for (int start = 0; start <= letters.Count;)
        {
            int end = EndOfLine(start, wraps ? room : float.PositiveInfinity);
            // An empty line has no letter to take its height from, and gets that of the plain
            // text.
            float width = 0, tallest = end > start ? 0 : size * scale;
            for (int i = start; i < end; i++)
            {
                if (letters[i].Style.Mark is { } mark && (i == start || letters[i - 1].Style.Mark != mark))
                {
                    // A gap only pushes forwards. With a stop at 150, a match after 100 of text
                    // gets a gap of 50, and one after 180 gets none.
                    leads[i] = Math.Max(0, StopOf(mark, i, end, room) - width);
                }
                (width, tallest) = (width + leads[i] + Advance(i), Math.Max(tallest, SizeOf(letters[i].Style)));
            }
            Lines.Add(new(start, end, width, tallest * spacing, tallest));
            Size = new(Math.Max(Size.Width, width), Size.Height + tallest * spacing);
            // The newline or space that a line breaks at is dropped; any other letter opens the
            // next line.
            start = end == letters.Count || letters[end].Code is '\n' or ' ' ? end + 1 : end;
        }
    }

    /// <summary>Whether these are the lines that the same letters break into under the same settings.</summary>
    public bool Breaks(List<Letter> letters, float size, float scale, bool bold, float spacing, float room, bool wraps) =>
        letters == this.letters && size == this.size && scale == this.scale && bold == this.bold && spacing == this.spacing
        && room == this.room && wraps == this.wraps;

    public readonly record struct Line(int Start, int End, float Width, float Height, float FontSize);

    public List<Line> Lines { get; } = [];
    public Size Size { get; }

    public void Draw(Painter painter, Line line, float x, float top, Color color, Palette? palette)
    {
        float baseline = top + line.Height / 2 + line.FontSize * Fonts.BaselineBelowCentre;
        for (int start = line.Start, end; start < line.End; start = end)
        {
            var style = letters[start].Style;
            for (end = start; end < line.End && letters[end].Style == style;) end++;
            var ink = (palette, style.Tint) switch
            {
                ({ } p, Tint.Red) => p.Red,
                ({ } p, Tint.Blue) => p.Blue,
                ({ } p, Tint.Orange) => p.Orange,
                ({ } p, Tint.Grey) => p.Grey,
                _ => style.Mark?.Color ?? color,
            };
            // Only the first letter of a mark on a line has a gap. The style changes there or the
            // line begins, so that letter also starts a run and no gap is passed over.
            x += leads[start];
            var run = CollectionsMarshal.AsSpan(letters)[start..end];
            float width = painter.Letters(run, new(x, baseline), SizeOf(style), IsBold(style), ink);
            if (style.Struck) painter.Box(new(x, top + line.Height / 2, width, 1.3f), 0, ink);
            x += width;
        }
    }

    /// <summary>
    /// The letter's own size wins over its mark's, and that over the text's.
    /// </summary>
    float SizeOf(TextStyle style) => (style.Size > 0 ? style.Size : style.Mark is { Size: > 0 } mark ? mark.Size : size) * scale;

    bool IsBold(TextStyle style) => bold || style.Mark is { Bold: true };

    float Advance(int index) => advances[index];

    /// <summary>Where the match that begins at a letter wants to start.</summary>
    float StopOf(Mark mark, int first, int endOfLine, float room)
    {
        // Without an end stop the match starts at its stop; otherwise its width on this line is
        // taken off, so that it ends there.
        if (mark.EndsAt == 0) return mark.StartsAt * room;
        float stop = mark.EndsAt * room;
        for (int i = first; i < endOfLine && letters[i].Style.Mark == mark; i++) stop -= Advance(i);
        return stop;
    }

    int EndOfLine(int start, float maxWidth)
    {
        float width = 0;
        for (int i = start; i < letters.Count; i++)
        {
            if (letters[i].Code == '\n') return i;
            width += Advance(i);
            // The slack keeps rounding in the sum from wrapping a text that just fits. The first
            // letter is taken however wide it is, or the constructor's loop would never advance.
            if (width <= maxWidth + 0.05f || i == start) continue;
            int end = i;
            while (end > start && !MayBreakBefore(end)) end--;
            // With no allowed place on the whole line, the word is cut where the room ends.
            return end > start ? end : i;
        }
        return letters.Count;
    }

    /// <summary>
    /// Needs a letter before the index. When 万 in "再试1.5万" does not fit, each place back to the 1
    /// is refused, and the whole number moves down.
    /// </summary>
    bool MayBreakBefore(int index)
    {
        int before = letters[index - 1].Code, after = letters[index].Code;
        return !NeverFirst.Contains((char)after) && !NeverLast.Contains((char)before) && !(InWord(before) && InWord(after))
            && !(Signs.Contains((char)before) && IsDigit(after)) && !(IsDigit(before) && Units.Contains((char)after));

        // The range is tested before the cast, which would cut U+10041 down to 'A'.
        static bool InWord(int code) => code < 128 && (char.IsAsciiLetterOrDigit((char)code) || code == '.');

        static bool IsDigit(int code) => code is >= '0' and <= '9';
    }
}
