namespace Dolvenmir.Art;

/// <summary>The sign of an achievement or a milestone: a mere shadow until it is won.</summary>
public sealed class Medal : Image
{
    public Medal(float size = 36) : base(Pictures.Medal) => this.Sized(size, size).Won = false;

    public bool Won
    {
        get => Opacity == 1;
        set => Opacity = value ? 1 : 0.15f;
    }
}
