/*
 * Checks how time drives the game: ticks, periods, absences, urges and the panels that stay open
 * meanwhile. A tick takes one second, or half a second under ADBuff, and twenty ticks make a
 * period that pays the taxes. Most tests start from Running and move time with Wait, Hold or Away,
 * then read the record. Absences are paid from the stored LeaveTime, so those tests depend on the
 * stamps in the save as well as on the ticks.
 */
namespace Dolvenmir.Tests.Core;

public class ClockTests
{
    const long Day = 24 * 3600;

    /// <summary>
    /// Gives a game past the tutorial's third step with the first urge's story already told, so
    /// that no dialogue gets in the way. It has played one second on return, which the counts in
    /// the tests include.
    /// </summary>
    static Driver Running(Action<GameData>? change = null)
    {
        var game = Driver.Continue(r =>
        {
            (r.Teach, r.Flag(Achievement.你在摸鱼)) = (3, 1);
            change?.Invoke(r);
        });
        game.Wait(1);
        return game;
    }

    [Fact]
    public void TheFirstPeriodComesOnTheTwentyFirstTick()
    {
        // Running has used the first second, so 19 more reach tick 20 with nothing paid. The next
        // tick pays the 50 coins of tax and Time starts again at 1.
        var game = Running(r => r.Level(Building.草原) = 1);
        game.Wait(19);
        Assert.Equal((20, 1000), (game.Record.Time, game.Record.Coin));
        game.Wait(1);
        Assert.Equal((1, 1050), (game.Record.Time, game.Record.Coin));
    }

    [Fact]
    public void AWindowThatRestsUntilTheNextSecondOrTickMissesNone()
    {
        // Without a running game there is nothing to wake up for.
        Assert.Equal(TimeSpan.MaxValue, new Driver().App.Rest);
        // The buff of 30 runs out within the 60 seconds, so both lengths of tick are compared.
        var everyFrame = Running(r => (r.Level(Building.草原), r.ADBuff) = (1, 30));
        var resting = Running(r => (r.Level(Building.草原), r.ADBuff) = (1, 30));
        everyFrame.Wait(60);
        for (double played = 0; played < 60 - 1e-3;)
        {
            var rest = resting.App.Rest;
            Assert.InRange(rest, TimeSpan.Zero, TimeSpan.FromSeconds(1));
            // Sleeps as long as Rest allows, but at least one frame, or a rest of zero would never
            // end the loop.
            float seconds = (float)Math.Max(1 / 60.0, rest.TotalSeconds);
            resting.Time.Advance(TimeSpan.FromSeconds(seconds));
            resting.App.Frame(seconds);
            played += seconds;
        }
        Assert.Equal(
            (everyFrame.Record.Time, everyFrame.Record.PlayTime, everyFrame.Record.Coin, everyFrame.Record.ADBuff),
            (resting.Record.Time, resting.Record.PlayTime, resting.Record.Coin, resting.Record.ADBuff));
    }

    /// <summary>
    /// A buff is spent one for each tick of half a second. So 50 last 25 s, and with the other 75 s
    /// make 125 ticks, or 6 periods; of 500, 100 s spend 200 and leave 300. Pay stops at 8 hours,
    /// 28,800 s or 1440 periods.
    /// </summary>
    [Theory]
    [InlineData(19, 0, 0, 0)]
    [InlineData(20, 0, 1, 0)]
    [InlineData(100, 50, 6, 0)]
    [InlineData(100, 500, 10, 300)]
    [InlineData(500, 0, 25, 0)]
    [InlineData(36_000, 0, 1440, 0)]
    public void AnAbsencePaysItsPeriods(int seconds, int buff, int periods, int buffLeft)
    {
        // The buff is set after Running, whose own second would otherwise use some of it.
        var game = Running(r => r.Level(Building.草原) = 1);
        game.Record.ADBuff = buff;
        game.Away(seconds);
        Assert.Equal((1000 + 50 * periods, buffLeft), (game.Record.Coin, game.Record.ADBuff));
        Assert.Equal(periods >= 15, game.Message != null);
    }

    [Theory]
    [InlineData(10 * 365 * Day, 30)]
    [InlineData(Day, 0)]
    public void AStampFarAheadOfTheClockStartsAgainFromNowAndTheGapPaysNothing(long ahead, int periods)
    {
        long wrong = Driver.Start.Ticks / TimeSpan.TicksPerSecond + ahead;
        var game = Running(r => (r.Level(Building.草原), r.LeaveTime, r.ADCD1, r.ADCD2, r.ChangeMapCD) = (1, wrong, wrong, wrong, wrong));
        long now = game.App.Clock.LocalSeconds;
        long[] stamps = [game.Record.LeaveTime, game.Record.ADCD1, game.Record.ADCD2, game.Record.ChangeMapCD];
        // Ten years ahead, the stamps are moved to the present, give or take the second that
        // Running played. One day ahead, they stay.
        if (periods > 0) Assert.All(stamps, stamp => Assert.InRange(stamp, now - 1, now));
        else Assert.All(stamps, stamp => Assert.Equal(wrong, stamp));

        // The stamp that stayed is still ahead after 600 s, so nothing is paid. The reset one pays
        // 600 / 20 = 30 periods.
        game.Away(600);
        Assert.Equal(1000 + 50 * periods, game.Record.Coin);
    }

    [Fact]
    public void TheClocksCountsStopAtTheEndOfTheirRange()
    {
        // Four seconds pass in all, two more than fit, so a plain addition would wrap to a
        // negative number.
        var game = Running(r => (r.PlayTime, r.RoundTime, r.UrgeTimesRound) = (long.MaxValue - 2, long.MaxValue - 2, long.MaxValue));
        game.Wait(3);
        game.Press("上屏");
        Assert.Equal((long.MaxValue, long.MaxValue, long.MaxValue), (game.Record.PlayTime, game.Record.RoundTime, game.Record.UrgeTimesRound));

        var leading = Driver.Continue(Records.Middle, r => r.Leadership = long.MaxValue - 1);
        leading.Wait(2);
        Assert.Equal(leading.Game.Item.LeadershipMax, leading.Record.Leadership);
    }

    [Fact]
    public void OfflineIncomeIsCollectedOnce()
    {
        var game = Running(r => r.Level(Building.草原) = 1);
        game.Away(300);
        Assert.Equal("你离开了0小时5分0秒，获得了相当于15周期的离线收益（上限8小时）", game.Message);
        Assert.Contains("货币 1750", game.Texts()[0]);
        // The new stamp has to be saved with the coins, or loading again would pay the same 300 s
        // twice.
        game.Restart();
        game.Press("继续游戏");
        Assert.Equal((null, 1750), (game.Message, game.Record.Coin));
    }

    // The first urge comes as the hold passes 0.5 s, then one a tick, 1 s or 0.5 s with the buff, each a frame late at most:
    // within 10.4 s, 0.5 + 9 × 1 and 0.5 + 19 × 0.5 fit and one more does not. Letting go of a hold that fired urges no more.
    [Theory]
    [InlineData(0, 10)]
    [InlineData(1000, 20)]
    public void TheHeldStripUrgesAtEveryRepeat(int buff, int urges)
    {
        var game = Running(r => r.ADBuff = buff);
        game.Hold("上屏", 10.4);
        Assert.Equal(urges, game.Record.UrgeTimesRound);
    }

    [Fact]
    public void AnUrgeNeedsItsPauseAndItsSettingAndTheArrowsNeverUrge()
    {
        var game = Running();
        game.Press("下一屏", "上一屏");
        Assert.Equal(0, game.Record.UrgeTimesRound);
        // The second press falls within the pause after the first. The setting is then switched
        // off, so the press after the wait does not count either.
        game.Press("上屏", "上屏", "设置", "督促开关");
        game.Wait(2);
        game.Press("上屏");
        Assert.Equal(1, game.Record.UrgeTimesRound);
    }

    [Fact]
    public void TheFirstUrgeTellsItsStoryButNotOverADialogueWhichLetsTheClockRun()
    {
        // Running would not do here, because it marks the story as told.
        var game = new Driver();
        game.Press("新游戏", "上屏");
        game.Wait(2);
        Assert.Equal((false, 2), (game.Record.Has(Achievement.你在摸鱼), game.Record.Time));
        for (int line = 1; line <= 5; line++) game.Press("下一句");
        game.Press("结束");

        game.Press("上屏");
        Assert.Contains("获得成就\n你在摸鱼？", game.Texts());
        game.Wait(4);
        Assert.DoesNotContain("获得成就\n你在摸鱼？", game.Texts());
        game.Press("设置", "教程回顾");
        Assert.Equal(["教程回顾/关闭", "教程回顾/Teach1", "教程回顾/督促Story"], game.Controls().Where(label => label.StartsWith("教程回顾/")));
    }

    [Fact]
    public void TabsAppearWithProgressAndEscClosesTheTopPanelFirst()
    {
        var game = Running(r => r.Round = 2);
        Assert.Equal(["设施", "员工", "库存", "统计", "神器", "大统领"], game.Controls().Where(label => Ids.Named<Tab>(label) != null));

        game.Press("设置", "存档管理", "导出");
        // The message lies over the tabs, so the press cannot reach them. Each Escape then closes
        // one layer: the message, the save menu, and last would come the settings.
        Assert.Throws<DriverException>(() => game.Press("库存"));
        game.Escape();
        Assert.Equal((null, true), (game.Message, game.Game.Save.View.Menu.Shown));
        game.Escape();
        Assert.Equal((false, true), (game.Game.Save.View.Menu.Shown, game.Game.Set.View.Menu.Shown));
    }
}
