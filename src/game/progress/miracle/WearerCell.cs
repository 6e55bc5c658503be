namespace Dolvenmir.Progress;

/// <summary>Who wears a piece: the wearer's portrait, or how many of its copies are handed out.</summary>
public sealed class WearerCell : Element
{
    readonly Portrait portrait = new();
    readonly Label count = Text().Named("装备数量").Centred().NoWrap();

    public WearerCell()
    {
        (Name, Radius) = ("装备者", portrait.Radius);
        Add([portrait, count]);
    }

    public void Show(Picture? wearer, string copies) => (portrait.Picture, count.Text) = (wearer, copies);
}
