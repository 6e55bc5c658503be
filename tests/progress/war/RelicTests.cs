/*
 * Covers the search for relics: progress in RelicIn turns into finds when RelicLvUp runs, and each
 * find raises the count in RelicTurn that makes the next one dearer. Searching prepares a record,
 * makes one run and opens the search page. Tests then read the page or set new progress and run
 * again. The last test covers the map change, which lowers high counts again after a cooldown.
 */
namespace Dolvenmir.Tests.Progress;

public class RelicTests
{
    /// <summary>
    /// The helper already makes a run before it returns, so progress set in the change is spent
    /// here, and progress set afterwards waits for the next run.
    /// </summary>
    static Driver Searching(Action<GameData> change)
    {
        var game = Driver.Continue(r =>
        {
            (r.Flag(Tech.军备), r.WarNo, r.Teach) = (1, 11, 8);
            change(r);
        });
        SearchAndLook(game);
        return game;
    }

    static void SearchAndLook(Driver game)
    {
        game.Game.War.RelicLvUp();
        game.Press("军事", "索敌");
    }

    [Fact]
    public void TheDifficultyFollowsTheFindsAcrossARestart()
    {
        using var game = Searching(r => r.RelicIn[(int)Relic.蛮力] = 350);
        // The first find costs 100 and the second 200, so 350 yields two and leaves 50 towards the
        // third, at 300.
        Assert.Equal(["蛮力遗物", "2", "50 / 300", "+0"], game.Texts("蛮力遗物"));
        Assert.DoesNotContain("勇气遗物", game.Texts());

        game.Record.RelicIn[(int)Relic.蛮力] = 250;
        game.Game.Save.SaveGame();
        game.Restart();
        game.Press("继续游戏");
        SearchAndLook(game);
        Assert.Equal(["蛮力遗物", "2", "250 / 300", "+0"], game.Texts("蛮力遗物"));
    }

    [Theory]
    [InlineData(Relic.蛮力, 11, 0, 10)]
    [InlineData(Relic.蛮力, 11, 3, 13)]
    [InlineData(Relic.博学, 11, 10, 20)]
    [InlineData(Relic.绯绯色金, 47, 10, 0)]
    [InlineData(Relic.绯绯色金, 48, 10, 10)]
    [InlineData(Relic.奥利哈康, 58, 0, 0)]
    [InlineData(Relic.奥利哈康, 59, 0, 10)]
    public void ARunMakesAtMostTenFinds(Relic relic, int won, int ability, int found)
    {
        using var game = Searching(r => (r.WarNo, r.Level(Ability.搜寻力)) = (won, ability));
        // Far more progress than the run can use, so the limit alone decides the count: ten plus
        // the level of 搜寻力. That ability adds nothing to 绯绯色金, which first turns up at 48 wins, as
        // 奥利哈康 does at 59.
        game.Record.RelicIn[(int)relic] = 1e9;
        game.Game.War.RelicLvUp();
        Assert.Equal(found, game.Record.Stock(relic));
    }

    [Fact]
    public void FindsAndTheStockStopAtTheEndOfTheirRange()
    {
        // Both counters start one below the top, and a run could add ten or more. They must stop
        // at long.MaxValue, as wrapping would turn them negative.
        using var game = Searching(r => (r.Relic[(int)Relic.蛮力], r.RelicTurn[(int)Relic.蛮力]) = (long.MaxValue - 1, long.MaxValue - 1));
        game.Record.RelicIn[(int)Relic.蛮力] = 1e300;
        game.Game.War.RelicLvUp();
        Assert.Equal((long.MaxValue, long.MaxValue), (game.Record.Stock(Relic.蛮力), game.Record.RelicTurn[(int)Relic.蛮力]));
    }

    [Fact]
    public void ANewMapEasesOnlyTheHardSearchesOnceIn22Hours()
    {
        using var game = Searching(r =>
        {
            r.Flag(Milestone.在地下城寻找邂逅) = 1;
            (r.RelicTurn, r.RelicIn[1], r.RelicIn[5]) = ([0, 100, 150, 99, 100, 40, 0, 0, 0, 0, 10, 9], 70, 70);
        });
        var record = game.Record;
        (record.LeaveTime, record.ChangeMapCD) = (100_000, 100_000 - 79_199);
        game.Press("换地图");
        Assert.Equal("需要蛮力、迅捷、智慧遗物索敌难度都大于10100才能使用，可以将遗物索敌难度重置到10000\n还需要0时0分1秒才能使用\n", game.Message);
        game.Dismiss();

        // A count of 99 means a difficulty of (99 + 1) × 100 = 10,000. One more find makes it
        // 10,100, and one more second ends the cooldown, so both conditions are met at their
        // limit.
        record.RelicTurn[3]++;
        record.LeaveTime++;
        game.Press("换地图", "确定");
        Assert.Equal("索敌难度已重置为10000", game.Message);
        // Counts above 99 drop to 99 and the 10 at index 10 drops to 9, while lower ones such as
        // 40 stay. Progress is likewise cleared at index 1 but kept at index 5, whose search was
        // not reset.
        Assert.Equal([0, 99, 99, 99, 99, 40, 0, 0, 0, 0, 9, 9], record.RelicTurn[..12]);
        Assert.Equal((0, 70, record.LeaveTime), (record.RelicIn[1], record.RelicIn[5], record.ChangeMapCD));
        Assert.Contains("0 / 10000", game.Texts("蛮力遗物"));

        // Called directly, without the button, to show that confirming checks the conditions
        // again.
        game.Game.War.ChangeMapOK();
        Assert.Equal("未达成条件或未达到冷却时间", game.Message);
    }
}
