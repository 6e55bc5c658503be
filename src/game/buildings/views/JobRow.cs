namespace Dolvenmir.Buildings;

/// <summary>A job in the job list. The row opens its help, and the building's name that building's page.</summary>
public sealed class JobRow : Row
{
    static readonly Mark[] TakesAndGives = [new(@"-[^-+]+") { Color = Theme.Red }, new(@"\+[^-+]+") { Color = Theme.Green }];

    readonly Label effect = Hint().NoWrap().Marked(TakesAndGives);
    readonly Toggle toggle;

    public JobRow(JobEntry job, Game game) : base(job.Skill.ToString(), gap: 4)
    {
        EF = job.Effect;
        string building = job.Building.ToString();
        toggle = Switch("开关", () => game.Build.BuildSkillSwitch(job.Switch));
        Add(new Element().Wide(8).At(y: Align.Stretch).Filled(SkillButton.ColorOf(job.Skill), 4));
        Add(new Column(gap: 0) { Text(Name, 20).NoWrap(), effect.Named("信息") }.Pad(6, 0, 0, 0).Grow());
        Add(Button(building, () => game.Build.SwitchBuild(building)).Named("建筑").Wide(134));
        Add(toggle);
        this.InsetCard().Tall(TallRow).Pressing(() => game.Help.SwitchHelp(Name)).Hide();
    }

    /// <summary>What the job takes and gives.</summary>
    public string EF
    {
        get => effect.Text;
        set => effect.Text = value;
    }

    public void ShowSwitch(int state) => toggle.State = Switches.Of(state);
}
