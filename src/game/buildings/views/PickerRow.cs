namespace Dolvenmir.Buildings;

/// <summary>A member in the staff picker: a press picks it, a long press inspects it.</summary>
public sealed class PickerRow : MemberRow
{
    public PickerRow(Kind member, Action pick, Action inspect) : base(member, Theme.Inset)
    {
        Member = member;
        this.Pressing(pick).Holding(inspect);
    }

    public Kind Member { get; }

    /// <summary>As last drawn, which is what the rows are sorted by.</summary>
    public Stats Stats { get; private set; }

    public void Draw(Picture? portrait, string text, Stats stats) => (Image.Picture, Txt.Text, Stats) = (portrait, text, stats);
}
