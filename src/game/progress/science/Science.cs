/*
 * Runs the research list and the purchase of a tech. ShowScienceMenu builds the rows on first use
 * and refreshes those in reach; a row's button calls ScienceStudy, which pays from the stock, sets
 * the tech's flag and then informs the story, the plans, the staff and the main menu. Prices come
 * from TechCatalogue through ScienceCost.
 */
namespace Dolvenmir.Progress;

/// <summary>Research: the list of the techs within reach, and paying for one.</summary>
public sealed class Science : Manager
{
    // The managers it calls.
    Main Main => Game.Main;
    Story Story => Game.Story;
    Staff Staff => Game.Staff;

    const int HighestPlanPreset = 10;

    public Science(Game game) : base(game) => View = new(game);

    public ScienceView View { get; }

    /// <summary>
    /// The view's rows serve as the flag, so BuildAllScience runs only while there are none.
    /// </summary>
    bool ScienceListIsBuild => View.ScienceListGrid.Count > 0;

    public static string ScienceName(Tech id) => id.NameOr("未定义");

    /// <summary>An amount of 0 means that there is no such tech.</summary>
    public static (Res Resource, double Amount) ScienceCost(Tech id) =>
        TechCatalogue.Find(id) is { } tech ? (tech.Resource, tech.Amount) : default;

    public void ShowScienceMenu()
    {
        if (!ScienceListIsBuild) BuildAllScience();
        var open = TechCatalogue.All.Where(tech => tech.IsOpen(Data)).Select(tech => tech.Id).ToList();
        // This only reveals or refreshes rows. Taking a researched one away is the job of
        // ScienceStudy.
        open.ForEach(ShowScience);
        // Open techs include researched ones, hence the test against Data.Has. With nothing open,
        // All is true and the note appears as well.
        View.ShowNote(anyOpen: !open.All(Data.Has), anyLeft: !Ids.All<Tech>().All(Data.Has));
    }

    /// <summary>The techs that this one opens are listed from the next tick, and its effects act from the next period.</summary>
    public void ScienceStudy(Tech id)
    {
        var (resource, amount) = ScienceCost(id);
        // Everything is checked before anything changes, so a refused call costs nothing, and a
        // second click on a researched tech does not pay twice. A stock equal to the price is
        // enough.
        if (amount <= 0 || Data.Has(id) || Data.Stock(resource) < amount) return;

        Data.Stock(resource) -= amount;
        Data.Flag(id) = 1;
        // The lookup tolerates a missing row, so this step does not depend on the list having been
        // built.
        View.ScienceListGrid.GetValueOrDefault(id)?.Hide();
        TellStory(id);
        PresetPlans(id);
        Staff.有新招募();
        Main.MenuButtonAppear();
    }

    void BuildAllScience()
    {
        foreach (var id in Ids.All<Tech>()) View.BuildScience(id);
    }

    void ShowScience(Tech id)
    {
        if (Data.Has(id)) return;
        var (resource, amount) = ScienceCost(id);
        View.ScienceListGrid[id].Show(Data.Weigh(resource, amount));
    }

    void TellStory(Tech id)
    {
        // The first two stories are tied to round 1; the tutorials are requested whatever the
        // round.
        switch (id)
        {
            case Tech.培育员工 when Data.Round == 1:
                Story.SwitchStory("培育员工Story");
                break;
            case Tech.娱乐活动 when Data.Round == 1:
                Story.SwitchStory("娱乐Story");
                break;
            case Tech.位阶机制:
                Story.StartTutorial(Lesson.位阶);
                break;
            case Tech.军备:
                Story.StartTutorial(Lesson.军事目标);
                break;
            case Tech.行政规划:
                Story.StartTutorial(Lesson.规划);
                break;
        }
    }

    void PresetPlans(Tech id)
    {
        int level = Data.Level(Perk.长远规划);
        // Without the perk its level is 0, and going on would write that 0 over the plan levels.
        if (level is < 1 or > HighestPlanPreset) return;
        // With the perk at level 4, the plans gated by this tech are set to level 4.
        foreach (var plan in PlanCatalogue.All.Where(plan => plan.Gate == id)) Data.Level(plan.Kind) = level;
    }
}
