/*
 * Shows one building at a time on a sheet that is built once and refilled for each. The head, the
 * staff and the content are set by separate calls, so one can be redrawn without the others. The
 * content comes as a PageContent, whose text goes on the paper and whose skills become buttons.
 * The field listed remembers which building and skills the buttons were made for, and decides
 * whether they are rebuilt.
 */
namespace Dolvenmir.Buildings;

/// <summary>A building's page: its yields on paper, its skills at the right, its staff and the level-up below.</summary>
public sealed class BuildingPageView
{
    readonly Game game;
    readonly Label BuildStaffTxt = Text().Colored(Theme.Dim).NoWrap().Marked(Marks.Stats);
    readonly Label BuildInf = YieldText();
    readonly Column 建筑技能列表 = new(gap: 6);
    readonly ScrollView paper, skills;
    readonly CrewPortraits crew;
    readonly Button StaffOutputButton, StaffInputButton;
    (Building Building, FacilitySkill[] Skills) listed = (default, []);

    public BuildingPageView(Build build, Game game)
    {
        this.game = game;
        (paper, skills) = (Paper(BuildInf), new ScrollView(建筑技能列表));
        crew = new(size: 108, gap: 24, build.StaffSetList) { Justify = Align.Centre };
        // ShowBuildID is read at the press, not here, so the one button serves whichever building
        // is shown then. The help button below works the same way.
        BuildLvUpButton = new(() => build.BuildLvUp(build.ShowBuildID));
        Menu = game.Screen.Sheet("设施详情", new Column(gap: 12)
        {
            BuildStaffTxt.Pad(6, 0),
            new Row(gap: 10) { paper.Grow().At(y: Align.Stretch), skills.Wide(182).At(y: Align.Stretch) }.Grow(),
            crew.Pad(0, 4, 0, 8),
            BuildLvUpButton,
        }.Pad(0, 0, 0, 6));
        (StaffOutputButton, StaffInputButton) = (PanelTool("导出", build.StaffOutPut), PanelTool("导入", build.OpenStaffInput));
        Menu.Tools.Add([StaffOutputButton, StaffInputButton, HelpButton(() => game.Help.SwitchHelp(build.ShowBuildID.ToString()))]);
    }

    public Panel Menu { get; }
    public PriceButton BuildLvUpButton { get; }

    Label BuildTitle => Menu.Title;
    Label BuildLv => Menu.Subtitle;

    /// <summary>
    /// ShowContent leaves both scroll positions alone, so going back to the top takes this separate
    /// call.
    /// </summary>
    public void ScrollToTop() => paper.Position = skills.Position = 0;

    public void ShowHead(Building building, int level, long pow, long spd, long intellect)
    {
        (BuildTitle.Text, BuildLv.Text) = (building.ToString(), $"Lv{level}");
        BuildStaffTxt.Text = $"能力合计 力{pow} 速{spd} 智{intellect}";
    }

    /// <param name="faces">None while the building does not stand.</param>
    public void ShowStaff(IReadOnlyList<Picture?> faces, bool configurable)
    {
        // An empty list of faces hides the whole crew strip, not just the portraits in it.
        crew.Visible = faces.Count > 0;
        crew.ShowFaces(faces);
        StaffOutputButton.Visible = StaffInputButton.Visible = configurable;
    }

    public void ShowContent(Building building, PageContent content, Func<int, int> jobState)
    {
        BuildInf.Text = content.Text;

        // The buttons stay while they are the right ones, so that a redraw never swallows a press.
        if (building != listed.Building || !content.Skills.SequenceEqual(listed.Skills))
        {
            // Holds its own copy of the skills for the next comparison. The building is compared
            // too, because two buildings may offer the same skills while each SkillButton is bound
            // to one building.
            listed = (building, [.. content.Skills]);
            建筑技能列表.Clear();
            foreach (var skill in content.Skills) BuildBuildSkillButton(building, skill);
        }
        // Runs on every call, so switches follow the job state even when the buttons are kept.
        // Cast throws on any other element, so this column may hold only SkillButtons.
        foreach (var button in 建筑技能列表.Cast<SkillButton>()) button.ShowSwitch(jobState);
    }

    void BuildBuildSkillButton(Building building, FacilitySkill skill) => 建筑技能列表.Add(new SkillButton(building, skill, game));
}
