using System.Runtime.InteropServices;

namespace Dolvenmir.Platform.Widgets;

/// <summary>Rich text. It wraps to its width, and shrinks when it still does not fit the room it is given.</summary>
public class Label(string text = "", float fontSize = 18) : Element
{
    const float SmallestSize = 12;

    List<Letter>? letters;
    TextLayout? layout, laid, laidBefore;

    public string Text { get; set => Reletter(ref field, value); } = text;

    public float FontSize { get; set => Reshape(ref field, value); } = fontSize;
    public bool IsBold { get; set => Reshape(ref field, value); }
    public bool Wraps { get; set => Reshape(ref field, value); } = true;
    public float LineSpacing { get; set => Reshape(ref field, value); } = 1.4f;
    public Color Color { get; set => Restyle(ref field, value); } = Color.White;
    public Palette? Palette { get; set => Restyle(ref field, value); }
    public Align Justify { get; set => Restyle(ref field, value); } = Align.Start;

    /// <summary>Where the lines stand when the label is taller than they are.</summary>
    public Align Anchor { get; set => Restyle(ref field, value); } = Align.Centre;

    /// <summary>Continues in a further column after this many lines; 0 for a single column.</summary>
    public int LinesPerColumn { get; set => Reshape(ref field, value); }

    public Mark[] Marks { get; set => Reletter(ref field, value); } = [];

    /// <summary>The letters are read anew from the text and its marks, and laid out and painted again.</summary>
    void Reletter<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        (field, letters) = (value, null);
        Repaint();
        Relayout();
    }

    /// <summary>The size the text was given by the last layout.</summary>
    public float DrawnSize { get; private set; }

    /// <summary>The text did not fit even at the smallest size, as of the last layout.</summary>
    public bool Overflows { get; private set; }

    protected override Size MeasureContent(float maxWidth)
    {
        var size = Extent(Lay(FontSize, maxWidth));
        return size with { Width = Math.Min(size.Width, maxWidth) };
    }

    protected override void ArrangeContent(Rect inner)
    {
        for (DrawnSize = FontSize; ; DrawnSize--)
        {
            layout = Lay(DrawnSize, inner.Width);
            var size = Extent(layout);
            Overflows = Text != "" && (size.Width > inner.Width + 0.5f || size.Height > inner.Height + 0.5f);
            if (!Overflows || DrawnSize <= SmallestSize) return;
        }
    }

    protected override void Draw(Painter painter, Rect box)
    {
        if (layout == null) return;
        var inner = Inner;
        var lines = layout.Lines;
        int perColumn = LinesPerColumn > 0 ? LinesPerColumn : lines.Count, columns = (lines.Count + perColumn - 1) / perColumn;
        float width = inner.Width / columns, x = inner.X, top = inner.Y + Anchor.Within(inner.Height, Extent(layout).Height).Start;
        bool cut = false;
        for (int first = 0; first < lines.Count; first += perColumn)
        {
            float y = top;
            foreach (var line in CollectionsMarshal.AsSpan(lines).Slice(first, Math.Min(perColumn, lines.Count - first)))
            {
                if (painter.Sees(new(x, y, width, line.Height)))
                {
                    layout.Draw(painter, line, x + Justify.Within(width, line.Width).Start, y, Color, Palette);
                }
                else cut = true;
                y += line.Height;
            }
            x += width;
        }
        if (cut) painter.Reaches(box);
    }

    TextLayout Lay(float size, float width)
    {
        letters ??= Mark.Apply(Marks, RichText.Parse(Text));
        int columns = LinesPerColumn > 0 ? Text.AsSpan().Count('\n') / LinesPerColumn + 1 : 1;
        float scale = size / FontSize, room = width / columns;

        // A label is measured for a width and then placed at it: the placing takes the lines the measuring broke. A row
        // measures it for all the room it might take before the room it is given, so the two last layouts are kept.
        if (laid is { } last && last.Breaks(letters, FontSize, scale, IsBold, LineSpacing, room, Wraps)) return last;
        if (laidBefore is { } before && before.Breaks(letters, FontSize, scale, IsBold, LineSpacing, room, Wraps))
        {
            (laid, laidBefore) = (before, laid);
            return before;
        }
        laidBefore = laid;
        return laid = new(letters, FontSize, scale, IsBold, LineSpacing, room, Wraps);
    }

    TextLayout.Line[][] Columns(TextLayout text) => [.. text.Lines.Chunk(LinesPerColumn > 0 ? LinesPerColumn : text.Lines.Count)];

    Size Extent(TextLayout text)
    {
        if (LinesPerColumn == 0) return text.Size;
        var columns = Columns(text);
        return new(text.Size.Width * columns.Length, columns[0].Sum(line => line.Height));
    }
}
