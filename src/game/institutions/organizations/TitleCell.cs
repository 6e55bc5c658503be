namespace Dolvenmir.Institutions;

/// <summary>A post among the four kings or the guard: its holder's face over the name.</summary>
public sealed class TitleCell : Column
{
    readonly Portrait face;
    readonly Label holder = Text("", 16).Centred().NoWrap().Tall(24);
    readonly bool secret;

    /// <param name="secret">It cannot be seen while it is vacant, but it can be pressed.</param>
    public TitleCell(int place, float size, Action appoint, bool secret = false) : base($"席位{place + 1}", gap: 4)
    {
        this.secret = secret;
        Add([face = new(size), holder]);
        this.Filled(default, Theme.Corner).Pad(4, 6, 4, 2).Pressing(appoint);
    }

    public void ShowHolder(string name, Picture? picture) =>
        (face.Picture, face.Opacity, holder.Text, holder.Color) = (picture, 1, name, Theme.Text);

    public void ShowVacant() =>
        (face.Picture, face.Opacity, holder.Text, holder.Color) = (null, secret ? 0 : 1, secret ? "" : "空缺", Theme.Dim);
}
