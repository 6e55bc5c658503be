/*
 * Raises the open member by one rank against goods, leadership and sometimes a relic, and shows
 * the terms of the next rank. Both paths take the price from StaffData.升阶费用 and the step from
 * RankCatalogue.Steps, indexed by the current rank.
 */
namespace Dolvenmir.Staffing;

// Ranks, which outlast a round.
public sealed partial class Staff
{
    public void StaffRankUp()
    {
        var cost = StaffData.升阶费用(ShowStaffID);
        App.Log.Debug($"升阶 {(int)cost.Status}");
        if (cost.Status != RankStatus.Covered)
        {
            Help.GetHelp("不满足条件");
            return;
        }
        // The old rank is the index, and the rank goes up afterwards: from rank 2, Steps[2] is
        // paid and the member becomes rank 3.
        var step = RankCatalogue.Steps[Data.Rank(ShowStaffID)++];
        Data.Stock(cost.Resource) -= cost.Amount;
        Data.Leadership -= step.Leadership;
        if (step.Relic is { } relic) Data.Stock(relic)--;
        UI.LVUpAnime(panel.RankUpButton);
        升级后刷新显示();
        // This comes after the refresh, which recomputes the stats that the achievement compares.
        CheckAchievements(ShowStaffID);
    }

    void ShowRankUp()
    {
        bool unlocked = Data.Has(ShowStaffID) && Data.Has(Tech.位阶机制);
        var cost = StaffData.升阶费用(ShowStaffID);
        panel.StaffRank.Text = $"Rank{Data.Rank(ShowStaffID)}";
        panel.RankUpButton.Visible = unlocked && cost.Status == RankStatus.Covered;
        panel.ShowRankTerms(unlocked ? RankTerms(cost) : "\n推进游戏进度或招募后可解锁升阶功能", unlocked);
    }

    string RankTerms(RankUpCost cost)
    {
        // A closed ladder answers here, before its rank is used as an index into Steps.
        if (cost.Status == RankStatus.Closed) return "已满阶";
        var step = RankCatalogue.Steps[Data.Rank(ShowStaffID)];
        return $"升阶条件\n{Item.ItemName(cost.Resource)} {Help.ShowNum(cost.Amount)}"
            + (step.Leadership > 0 ? $"\n{Help.ShowNum(step.Leadership)}领导力" : "")
            + (step.Relic is { } relic ? $"\n1{relic}" : "");
    }
}
