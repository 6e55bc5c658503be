namespace Dolvenmir.Platform.Widgets;

/// <summary>A read-only progress bar over the element's fill. It stops at full.</summary>
public sealed class Bar(Color color) : Element
{
    public double Fraction { get; set => Restyle(ref field, double.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1)); }

    protected override void Draw(Painter painter, Rect box)
    {
        painter.EnterClipped(box with { Width = box.Width * (float)Fraction });
        painter.Box(box, Radius, color);
        painter.Leave();
    }
}
