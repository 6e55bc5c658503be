/*
 * Gathers the figures and achievements from the game data and the other managers, and hands them
 * to MuseumView as text and flags. Opening a page calls PanelAppear, which turns to it and refills
 * it, so what is shown dates from that moment. The perk tiles are built on the first visit to the
 * statistics and reused after that.
 */
namespace Dolvenmir.Progress;

/// <summary>Statistics and achievements.</summary>
public sealed class Museum : Manager
{
    // The managers it calls.
    Main Main => Game.Main;
    Item Item => Game.Item;
    StaffData StaffData => Game.StaffData;
    Plan Plan => Game.Plan;

    /// <summary>
    /// Guards BuildAllYabou: a second run would add another set of tiles and leave the first
    /// without an entry in the view's dictionary.
    /// </summary>
    bool YabouIsBuild;

    public Museum(Game game) : base(game) => View = new(this, game);

    public enum Page
    {
        统计 = 1,
        成就 = 2,
    }

    public MuseumView View { get; }
    public Element StatisticsMenu => View.StatisticsMenu;

    public int AchievementNow => Ids.All<Achievement>().Count(Data.Has);

    public void PanelAppear(Page page)
    {
        if (page == Page.统计) ShowStatistics();
        if (page == Page.成就) ShowAchievement();
    }

    public void ShowStatistics()
    {
        View.Pager.Turn(StatisticsMenu);
        View.StatisticsMSG.Text = string.Join('\n', Statistics());
        // Must come before ShowYabou, which looks the tiles up by perk.
        BuildAllYabou();
        // In round 1 the perk section is left as built, which is hidden.
        if (Data.Round < 2) return;
        foreach (var perk in Ids.All<Perk>().Where(perk => Data.Level(perk) > 0)) View.ShowYabou(perk, Data.Level(perk));
    }

    public void ShowAchievement()
    {
        View.Pager.Turn(View.AchievementMenu);
        foreach (var achievement in Ids.All<Achievement>()) View.ShowAchievement(achievement, Data.Has(achievement));
        View.ShowCount(AchievementNow, Ids.All<Achievement>().Count);
    }

    void BuildAllYabou()
    {
        if (YabouIsBuild) return;
        foreach (var perk in Ids.All<Perk>()) View.BuildYabou(perk);
        YabouIsBuild = true;
    }

    /// <summary>
    /// Runs as string.Join walks it, so each figure is read at that moment.
    /// </summary>
    IEnumerable<string> Statistics()
    {
        yield return $"完成军事目标数量 {Data.WarNo}";
        yield return $"库存上限 {Num.General(Item.ItemMax)}";
        yield return $"规划费用增幅 {Num.General(Plan.PlanCreep)}";
        yield return $"税收比例 {Main.TaxBuff}%";
        // The line is left out at 100% or below.
        if (StaffData.EQBuff > 100) yield return $"装备效果 {StaffData.EQBuff}%";
        yield return $"周目数 {Data.Round}";
        yield return $"游戏总时间 {Num.Duration(Data.PlayTime)}";
        yield return $"当前周目时间 {Num.Duration(Data.RoundTime)}";
        yield return $"当前周目督促次数 {Data.UrgeTimesRound}";
        yield return $"游戏版本 {Set.版本号()}";
    }
}
