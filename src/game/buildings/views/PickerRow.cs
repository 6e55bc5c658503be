namespace Dolvenmir.Buildings;

/// <summary>A member in the staff picker: a press picks it, a long press inspects it.</summary>
public sealed class PickerRow : Row
{
    readonly Portrait face = new();
    readonly Label inf = Text().NoWrap();

    public PickerRow(Kind member, Action pick, Action inspect) : base(member.ToString(), gap: 12)
    {
        Member = member;
        Add([face, inf.Grow()]);
        this.InsetCard().Pressing(pick).Holding(inspect).Hide();
        if (member.IsEx) Fill = Theme.Three;
    }

    public Kind Member { get; }

    /// <summary>As last drawn, which is what the rows are sorted by.</summary>
    public Stats Stats { get; private set; }

    public void Draw(Picture? portrait, string text, Stats stats) => (face.Picture, inf.Text, Stats) = (portrait, text, stats);
}
