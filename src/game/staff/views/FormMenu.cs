namespace Dolvenmir.Staffing;

/// <summary>The choice among a member's forms.</summary>
public sealed class FormMenu
{
    public FormMenu(Staff staff, Screen screen, int forms)
    {
        Choices = [.. Enumerable.Range(0, forms).Select(form => new FormRow().Pressing(() => staff.切换形态确认(form)))];
        Menu = screen.Modal(nameof(Skill.形态切换), new Column { Choices });
    }

    public Panel Menu { get; }
    public IReadOnlyList<FormRow> Choices { get; }
}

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
        Name = title.Text = name;
        face.Picture = portrait;
        stats.Text = $"力 {row.Pow} 速 {row.Spd} 智 {row.Int}";
        (Border, current.Visible) = (chosen ? Theme.Gold : default, chosen);
    }
}
