namespace Dolvenmir.Buildings;

/// <summary>A job in the job list. The row opens its help, and the building's name that building's page.</summary>
public sealed class JobRow : Row
{
    readonly Label effect = Text("", 16).NoWrap();
    readonly Toggle toggle;

    public JobRow(JobEntry job, Game game) : base(job.Skill.ToString(), gap: 4)
    {
        EF = job.Effect;
        string building = job.Building.ToString();
        toggle = Switch("开关", () => game.Build.BuildSkillSwitch(job.Switch));
        Add(new Column(gap: 0) { Text(Name, 20).NoWrap(), effect.Named("信息") }.Grow());
        Add(Button(building, () => game.Build.SwitchBuild(building), Theme.Night.WithOpacity(0.45f)).Named("建筑").Wide(134));
        Add(toggle);
        this.Filled(SkillButton.ColorOf(job.Skill), Theme.Corner).Pad(14, 6, 4, 6).Pressing(() => game.Help.SwitchHelp(Name)).Hide();
    }

    /// <summary>What the job takes and gives.</summary>
    public string EF
    {
        get => effect.Text;
        set => effect.Text = value;
    }

    public void ShowSwitch(int state) => toggle.State = Switches.Of(state);
}
