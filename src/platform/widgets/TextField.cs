using System.Text;
using Dolvenmir.Platform.Services;

namespace Dolvenmir.Platform.Widgets;

/// <summary>One line of editable plain text, with a caret, a selection and input-method composition.</summary>
public sealed class TextField(Color ink, Color accent, string hint = "") : Element
{
    const float FontSize = 18;

    string text = "", composition = "";
    int caret, anchor;
    float scrolled, caretDrawnAt;

    public string Text
    {
        get => text;
        set
        {
            (text, composition) = (value, "");
            MoveCaret(text.Length, select: false);
        }
    }

    /// <summary>The most characters the field holds. Input that would make it longer is refused whole.</summary>
    public int MaxLength { get; set; } = Limits.LongestText;

    /// <summary>Tells the player that an input was refused, for being longer than the field holds.</summary>
    public Action? Refused { get; set; }

    public override bool IsControl => true;

    /// <summary>Where the caret was last drawn on the stage, for the input method's candidate window.</summary>
    public Rect CaretBounds => StageBounds with { X = StageBounds.X + caretDrawnAt, Width = 1 };

    Range Selection => Math.Min(anchor, caret)..Math.Max(anchor, caret);

    internal void Type(string typed)
    {
        typed = typed.ReplaceLineEndings("");
        int grows = typed.Length - (Selection.End.Value - Selection.Start.Value);
        if (grows > 0 && text.Length + grows > MaxLength)
        {
            // The word that the input method finished goes with the rest of it.
            Compose("");
            Refused?.Invoke();
            return;
        }
        (text, composition) = (text[..Selection.Start] + typed + text[Selection.End..], "");
        MoveCaret(Selection.Start.Value + typed.Length, select: false);
    }

    internal void Compose(string unfinished) => Restyle(ref composition, unfinished);

    internal void Press(Key key, bool shift, IClipboard clipboard)
    {
        // The input method owns the keys while it composes.
        if (composition != "") return;
        bool selected = anchor != caret;
        switch (key)
        {
            case Key.Left:
                MoveCaret(selected && !shift ? Selection.Start.Value : Step(-1), shift);
                break;
            case Key.Right:
                MoveCaret(selected && !shift ? Selection.End.Value : Step(1), shift);
                break;
            case Key.Home or Key.End:
                MoveCaret(key == Key.Home ? 0 : text.Length, shift);
                break;
            case Key.Backspace or Key.Delete:
                if (!selected) caret = Step(key == Key.Delete ? 1 : -1);
                Type("");
                break;
            case Key.SelectAll:
                anchor = 0;
                MoveCaret(text.Length, select: true);
                break;
            case Key.Copy or Key.Cut when selected:
                clipboard.Copy(text[Selection]);
                if (key == Key.Cut) Type("");
                break;
            case Key.Paste:
                // One character more than the field holds is enough to know that the paste is too long.
                string pasted = clipboard.Paste(MaxLength + 1);
                if (pasted.Length > MaxLength) Refused?.Invoke();
                else Type(pasted);
                break;
        }
    }

    internal void PointAt(Point at, bool select)
    {
        float x = at.X - StageBounds.X - Inner.X + scrolled;
        int index = 0;
        foreach (Rune rune in text.EnumerateRunes())
        {
            if (x < WidthOf(rune) / 2) break;
            x -= WidthOf(rune);
            index += rune.Utf16SequenceLength;
        }
        MoveCaret(index, select);
    }

    /// <summary>The focus draws its outline and caret.</summary>
    internal override void Marked() => Repaint();

    protected override void Draw(Painter painter, Rect box)
    {
        var inner = Inner;
        bool focused = Stage?.Focused == this;
        float composedFrom = WidthOf(text.AsSpan(0, caret)), caretX = composedFrom + WidthOf(composition);
        string shown = text.Insert(caret, composition);
        float overhang = Math.Max(0, WidthOf(shown) - inner.Width);
        scrolled = Math.Clamp(Math.Min(scrolled, overhang), Math.Min(caretX, caretX - inner.Width), caretX);

        if (focused) painter.Outline(box, Radius, accent, 2);
        painter.EnterClipped(inner with { Width = inner.Width + 2 });
        var line = new Rect(inner.X - scrolled, inner.Centre.Y - 12, 0, 24);
        if (focused && composition == "")
        {
            float before = WidthOf(text.AsSpan()[..Selection.Start]), selected = WidthOf(text.AsSpan()[Selection]);
            painter.Box(line with { X = line.X + before, Width = selected }, 0, accent.WithOpacity(0.35f));
        }
        DrawInView(painter, shown == "" ? hint : shown, line, shown == "" ? ink.WithOpacity(0.65f) : ink);
        painter.Box(new(line.X + composedFrom, line.Bottom - 1, caretX - composedFrom, 1.5f), 0, ink);
        caretDrawnAt = line.X + caretX;
        if (focused) painter.Box(line with { X = caretDrawnAt, Width = 1.5f }, 0, ink);
        painter.Leave();
    }

    // A pasted save is tens of thousands of characters long, of which some fifty are in view.
    void DrawInView(Painter painter, string shown, Rect line, Color color)
    {
        float x = line.X, start = x;
        List<Letter> letters = [];
        foreach (Rune rune in shown.EnumerateRunes())
        {
            if (x > Bounds.Width) break;
            x += WidthOf(rune);
            if (x < 0) start = x;
            else letters.Add(new(rune.Value, default));
        }
        painter.Letters([.. letters], new(start, line.Centre.Y + FontSize * Fonts.BaselineBelowCentre), FontSize, bold: false, color);
    }

    void MoveCaret(int to, bool select)
    {
        caret = to;
        if (!select) anchor = to;
        Repaint();
    }

    int Step(int direction)
    {
        int to = Math.Clamp(caret + direction, 0, text.Length);
        return to > 0 && to < text.Length && char.IsLowSurrogate(text[to]) ? to + direction : to;
    }

    static float WidthOf(Rune rune) => Fonts.Glyph(rune.Value, bold: false).Advance * FontSize;

    static float WidthOf(ReadOnlySpan<char> part)
    {
        float width = 0;
        foreach (Rune rune in part.EnumerateRunes()) width += WidthOf(rune);
        return width;
    }
}
