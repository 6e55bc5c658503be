namespace Dolvenmir.Platform.Widgets;

/// <summary>Visible children in cells of equal width, row by row. A row is as tall as its tallest cell.</summary>
public class Grid(int columns, float gap = 8) : Element
{
    /// <summary>Starts in the lower left corner instead of the upper left.</summary>
    public bool FromBottom { get; set => Reshape(ref field, value); }

    protected override Size MeasureContent(float maxWidth) =>
        new(maxWidth, Math.Max(0, Rows().Sum(row => HeightOf(row, CellWidth(maxWidth)) + gap) - gap));

    protected override void ArrangeContent(Rect inner)
    {
        float width = CellWidth(inner.Width), y = inner.Y;
        foreach (var row in FromBottom ? Rows().Reverse() : Rows())
        {
            float height = HeightOf(row, width);
            for (int i = 0; i < row.Length; i++)
            {
                Place(row[i], new(inner.X + i * (width + gap), y, width, height), Align.Stretch, Align.Stretch);
            }
            y += height + gap;
        }
    }

    IEnumerable<Element[]> Rows() => Children.Where(child => child.Visible).Chunk(columns);

    float CellWidth(float width) => Math.Max(0, (width - gap * (columns - 1)) / columns);

    static float HeightOf(Element[] row, float cellWidth) => row.Max(cell => cell.Measure(cellWidth).Height);
}
