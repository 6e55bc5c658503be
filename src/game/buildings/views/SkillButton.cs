/*
 * Looks up the job number for a building and skill once, when built, and adds a switch only if
 * that number is above 0. ShowSwitch later redraws the switch from the state of that job.
 */
namespace Dolvenmir.Buildings;

/// <summary>A facility skill on a building's page. It opens the skill's help, and carries the switch of a job.</summary>
public sealed class SkillButton : Row
{
    readonly Toggle? toggle;
    readonly int job;

    public SkillButton(Building building, FacilitySkill skill, Game game) : base(skill.ToString(), gap: 0)
    {
        job = BuildData.技能开关(building, skill);
        Add(Text(Name).NoWrap().Grow());
        if (job > 0) Add(toggle = Switch("开关", () => game.Build.BuildSkillSwitch(job)));
        this.Tall(ButtonHeight).Pad(12, 0, 2, 0).Raised(ColorOf(skill)).Pressing(() => game.Help.SwitchHelp(Name));
    }

    public static Color ColorOf(FacilitySkill skill) => BuildData.BuildSkillName(skill).Stat switch
    {
        FacilityStat.Pow => ButtonColor.Pow,
        FacilityStat.Spd => ButtonColor.Spd,
        FacilityStat.Int => ButtonColor.Int,
        FacilityStat.Mixed => ButtonColor.Mixed,
        _ => ButtonColor.Plain,
    };

    /// <summary>
    /// Without a toggle the right side is not evaluated, so stateOf is never asked about a number
    /// that is no job.
    /// </summary>
    public void ShowSwitch(Func<int, int> stateOf) => toggle?.State = Switches.Of(stateOf(job));
}
