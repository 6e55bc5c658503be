namespace Dolvenmir.Staffing;

// Mastery, trained with relics under a labour contract, and ranks.
public sealed partial class Staff
{
    public void StaffMasteryUp()
    {
        if (!StaffMenu.Shown || NextLesson(ShowStaffID) is not { } lesson || !CanTake(lesson)) return;
        lesson.PayFrom(Data);
        Data.Mastery(ShowStaffID)++;
        UI.LVUpAnime(panel.MasteryLvUpButtom);
        升级后刷新显示();
        if (Main.IsOpen(Tab.大统领)) Leader.ShowOpenPage();
    }

    public void StaffRankUp()
    {
        var cost = StaffData.升阶费用(ShowStaffID);
        App.Log.Debug($"升阶 {(int)cost.Status}");
        if (cost.Status != RankStatus.Covered)
        {
            Help.GetHelp("不满足条件");
            return;
        }
        var step = RankCatalogue.Steps[Data.Rank(ShowStaffID)++];
        Data.Stock(cost.Resource) -= cost.Amount;
        Data.Leadership -= step.Leadership;
        if (step.Relic is { } relic) Data.Stock(relic)--;
        UI.LVUpAnime(panel.RankUpButton);
        升级后刷新显示();
        CheckAchievements(ShowStaffID);
    }

    /// <summary>The price of a member's next point of mastery; null when it cannot be trained further.</summary>
    RelicPrice? NextLesson(Kind member)
    {
        int mastery = Data.Mastery(member);
        bool advanced = mastery >= Leader.BasicMasteryMax;
        if (!Data.Has(member) || Data.Contract(member) < 1 || mastery >= Leader.MasteryMax) return null;

        var (relics, each) = advanced ? (Relics.Greater, mastery - 40) : (Relics.Lesser, mastery + 1);
        int relicKind = StaffData.种族值(member).RelicKind;
        return relicKind == 0 ? new(each, relics) : new(3 * each, relics[relicKind - 1]);
    }

    bool CanTake(RelicPrice lesson) => Miracle.TimeSandIsRepaired && lesson.IsCoveredBy(Data);

    void ShowMasteryUp()
    {
        var lesson = NextLesson(ShowStaffID);
        panel.Training.Visible = lesson != null;
        if (lesson == null)
        {
            panel.MasteryLvUpLong.isPointerDown = false;
            return;
        }
        panel.MasteryLvUp.Text = Miracle.TimeSandIsRepaired ? $"训练消耗 {lesson.Names}遗物*{lesson.Amount}" : "完成时之沙修复后可进行训练";
        panel.MasteryLvUpButtom.Fill = ButtonColor.ForPrice(maxed: false, CanTake(lesson));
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
        if (cost.Status == RankStatus.Closed) return "已满阶";
        var step = RankCatalogue.Steps[Data.Rank(ShowStaffID)];
        return $"升阶条件\n{Item.ItemName(cost.Resource)} {Help.ShowNum(cost.Amount)}"
            + (step.Leadership > 0 ? $"\n{Help.ShowNum(step.Leadership)}领导力" : "")
            + (step.Relic is { } relic ? $"\n1{relic}" : "");
    }
}
