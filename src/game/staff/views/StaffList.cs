/*
 * Adds to a member's row a switch for automatic upgrades, and passes the row's name to SwitchStaff
 * when pressed.
 */
namespace Dolvenmir.Staffing;

/// <summary>One member's row in the roster.</summary>
public sealed class StaffList : MemberRow
{
    public StaffList(Staff staff, Kind member) : base(member, Theme.Panel)
    {
        Add(Auto = Switch("Auto", () => staff.StaffAutoLvUpSet(member)));
        OnPress = () => staff.SwitchStaff(Name);
    }

    public Toggle Auto { get; }
}
