namespace Dolvenmir.Staffing;

/// <summary>The roster, recruitment and the panel of each staff member.</summary>
public sealed partial class Staff(Game game) : Manager(game)
{
    public void BuildAllStaff() { }
    public void ShowStaffMenu() { }
    public void SwitchStaff(string name) { }
    public void 有新招募() { }
    public void DoAutoLvUp() { }
    public void 切换形态() { }
}
