/*
 * Lays out the staff tab: a bar with recruiting, filter and automatic upgrades above the list of
 * members. The list starts empty and is filled through its property. ShowFilter and ShowBadges
 * then bring the bar and the tab's button up to date.
 */
namespace Dolvenmir.Staffing;

/// <summary>The staff tab.</summary>
public sealed class RosterView
{
    readonly Element NewStaffCome = Badge(), tabBadge = Badge();
    readonly Button filter;
    readonly Label nobody = EmptyNote("没有符合筛选条件的员工");

    public RosterView(Staff staff, Game game)
    {
        StaffAutoLvUpSwitch = Switch("自动升级", staff.StaffAutoLvUpAll);
        StaffAutoLvUpButton = new Row(gap: 2) { Hint("自动升级").NoWrap(), StaffAutoLvUpSwitch, HelpButton(game, "员工自动升级") };
        filter = Button("", staff.OpenFilterMenu).Named("排序筛选").Wide(140);
        game.Screen.ButtonOf(Tab.员工).Add(tabBadge);
        game.Screen.Page(Tab.员工).Add(new Column
        {
            new Row
            {
                Button("招募", staff.RecruitListOpen, ButtonColor.Action).Wide(120).With(button => button.Add(NewStaffCome)),
                filter,
                Spacer(),
                StaffAutoLvUpButton,
            }.Pad(0, 2, 0, 0),
            List(nobody, 员工列表).Grow(),
        });
    }

    public Grid 员工列表 { get; } = new(columns: 1);
    public Element StaffAutoLvUpButton { get; }
    public Toggle StaffAutoLvUpSwitch { get; }

    /// <summary>
    /// The badge on the tab and the one on the recruit button go on and off together.
    /// </summary>
    public void ShowBadges(bool on) => NewStaffCome.Visible = tabBadge.Visible = on;

    /// <summary>Names the filter that is set on its button, so that nobody seems to be missing.</summary>
    public void ShowFilter(string habitat, string race)
    {
        // The habitat is tested first, so if both were set the button would name the habitat
        // alone.
        filter.Text = habitat != "" ? $"群落 {habitat}" : race != "" ? $"种族 {race}" : "排序筛选";
        filter.ShowChosen(habitat + race != "");
        // Reads the rows' visibility, so it must run after the filter has been applied to them.
        nobody.Visible = !员工列表.Any(row => row.Visible);
    }
}
