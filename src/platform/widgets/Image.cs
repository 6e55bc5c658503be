namespace Dolvenmir.Platform.Widgets;

/// <summary>A picture stretched over the element, with its corners rounded by <see cref="Element.Radius"/>.</summary>
public class Image(Picture? picture = null) : Element
{
    public Picture? Picture { get; set => Restyle(ref field, value); } = picture;

    protected override void Draw(Painter painter, Rect box)
    {
        if (Picture != null) painter.Picture(Picture, Inner, Radius);
    }
}
