namespace Dolvenmir.Institutions;

/// <summary>The panel of an organization or NGO: its yields on paper, its manager and the level-up below.</summary>
public sealed class InstitutionPageView
{
    readonly Label OrgInf = YieldText().Filled(Theme.Paper, Theme.Corner).Pad(64, 22);
    readonly Label OrgStaffTxt = Text().NoWrap().Marked([.. Marks.Caption, .. Marks.Stats]);
    readonly Portrait OrgStaff1;
    readonly Row manager;

    public InstitutionPageView(Game game, Action buy)
    {
        OrgStaff1 = new Portrait(108).Named("管理人").Pressing(() => game.Build.StaffSetList(Posts.Manager));
        manager = new Row(gap: 24) { OrgStaff1, OrgStaffTxt }.Tall(150).With(row => row.Justify = Align.Centre);
        OrgLvUpButton = new(buy);
        Menu = game.Screen.Sheet("组织详情", new Column(gap: 12) { List(OrgInf, manager).Grow(), OrgLvUpButton }.Pad(0, 0, 0, 6));
        Menu.Tools.Add(HelpButton(() => game.Help.SwitchHelp(OrgTitle.Text)));
    }

    public Panel Menu { get; }
    public PriceButton OrgLvUpButton { get; }

    Label OrgTitle => Menu.Title;
    Label OrgLv => Menu.Subtitle;

    public void ShowContent(string name, int level, string yields) =>
        (OrgTitle.Text, OrgLv.Text, OrgInf.Text) = (name, $"Lv{level}", yields);

    /// <param name="stats">None for an NGO.</param>
    /// <param name="face">None while there is no post to fill.</param>
    public void ShowManager(Stats? stats, Picture? face)
    {
        manager.Visible = stats != null;
        OrgStaffTxt.Text = stats is var (pow, spd, intellect) ? $"管理人\n力{pow}\n速{spd}\n智{intellect}" : "";
        (OrgStaff1.Picture, OrgStaff1.Visible) = (face, face != null);
    }
}
