/*
 * Draws the milestones page of the tab and settles a finished milestone. ShowMilestoneMenu builds
 * the rows on its first call and then refreshes them from three answers: reached, condition met,
 * price covered. A row's button leads to MilestoneFinish, which pays, sets the flag and redraws
 * the page, since the payment changes what the other rows can afford.
 */
namespace Dolvenmir.Staffing;

// Milestones: once its condition holds, each is paid for and stays reached for good.
public sealed partial class Leader
{
    bool MilestoneIsBuild;

    public Element MilestoneMenu => View.MilestoneMenu;

    public static string MilestoneName(Milestone id) => id.NameOr("未定义");

    public void ShowMilestoneMenu()
    {
        BuildAllMilestone();
        // ShowMilestone indexes the grid, which is filled from the catalogue, so an id without a
        // catalogue entry throws here.
        foreach (var milestone in Ids.All<Milestone>()) ShowMilestone(milestone);
    }

    public bool MilestoneOK(Milestone id)
    {
        var entry = MilestoneCatalogue.Find(id);
        if (id == Milestone.优秀团队 && entry?.Tally is { } masters) App.Log.Debug($"{masters.Count(Game)}");
        return entry?.Holds(Game) ?? false;
    }

    public bool MilestoneCostOK(Milestone id) => MilestoneCatalogue.Find(id)?.IsCoveredBy(Data) ?? false;

    /// <summary>The condition is not tested again: a button that was offered is honoured.</summary>
    public void MilestoneFinish(Milestone id)
    {
        if (!MilestoneCostOK(id))
        {
            Help.GetHelp("资源不足");
            return;
        }
        // An id without an entry has already failed MilestoneCostOK, so Find cannot give null
        // here.
        MilestoneCatalogue.Find(id)!.PayFrom(Data);
        Data.Flag(id) = 1;
        if (id == Milestone.交给你们决定)
        {
            Main.MenuButtonAppear();
            Story.SwitchStory("设施自动化Story");
        }
        ShowMilestoneMenu();
    }

    void BuildAllMilestone()
    {
        // A second build would append the rows to the page again.
        if (MilestoneIsBuild) return;
        foreach (var milestone in MilestoneCatalogue.All) View.BuildMilestone(milestone.Id);
        MilestoneIsBuild = true;
    }

    void ShowMilestone(Milestone id) => View.MilestoneGrid[id].Show(Data.Has(id), MilestoneOK(id), MilestoneCostOK(id));
}
