namespace Dolvenmir.Staffing;

/// <summary>One member's row in the roster.</summary>
public sealed class StaffList : Row
{
    public StaffList(Staff staff, Kind member) : base(member.ToString(), gap: 12)
    {
        Auto = Switch("Auto", () => staff.StaffAutoLvUpSet(member));
        Add([Image, Txt.Grow(), Auto]);
        this.Card().Pressing(() => staff.SwitchStaff(Name));
        if (member.IsEx) Fill = Theme.Three;
    }

    public Portrait Image { get; } = new();
    public Label Txt { get; } = Text("", 19).NoWrap();
    public Toggle Auto { get; }
}
