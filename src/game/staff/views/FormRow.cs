/*
 * Shows one form's portrait, name and stats, and marks the form that is in use.
 */
namespace Dolvenmir.Staffing;

public sealed class FormRow : Row
{
    readonly Portrait face = new(64);
    readonly Label title = Text("", 20).Bold(), stats = Text().Marked(Marks.Stats);
    readonly Label current = Text("当前", 16).Colored(Theme.Gold).Pad(10, 0);

    public FormRow() : base(gap: 12)
    {
        Add([face, new Column(gap: 0) { title, stats }.Grow(), current]);
        this.InsetCard();
    }

    public void Show(string name, Picture? portrait, Species row, bool chosen)
    {
        // Border and label are set for both outcomes, so a row that was chosen before loses its
        // gold when it is drawn again.
        Name = title.Text = name;
        face.Picture = portrait;
        stats.Text = $"力 {row.Pow} 速 {row.Spd} 智 {row.Int}";
        (Border, current.Visible) = (chosen ? Theme.Gold : default, chosen);
    }
}
