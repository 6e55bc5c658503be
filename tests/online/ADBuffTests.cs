/*
 * Plays the rewarded videos of the 科学 page on the Driver's clock and checks what they grant, and
 * how cooldowns, the daily cap, reloads and service events behave. AtScience continues a game and
 * opens the page, StartVideo opens a buff and starts its video, and OffersVideo tells whether the
 * watch button is on screen. Outcomes are read from the message, the record and the save. Time
 * passes through Wait and Away, while a frame of zero seconds delivers waiting events without
 * moving the clock.
 */
namespace Dolvenmir.Tests.Online;

public class ADBuffTests
{
    static Driver AtScience(Action<GameData>? change = null)
    {
        // The date is the day on which the Driver's clock starts, so continuing does not count as
        // a new day, which would clear ADTimes. The change comes last, so a test can take the
        // consent away again.
        var game = Driver.Continue(r =>
        {
            (r.Teach, r.ADAllow, r.DateYMD) = (3, true, "2026/1/1");
            r.Level(Building.草原) = r.Level(Building.魔女小屋) = 1;
            change?.Invoke(r);
        });
        game.Wait(1);
        game.Press("科学");
        return game;
    }

    static void StartVideo(Driver game, string buff)
    {
        game.Press(buff);
        game.Wait(0.5);
        game.Press("观看视频");
    }

    static bool OffersVideo(Driver game) => game.Controls().Contains("广告/观看视频");

    /// <summary>
    /// A period pays 50 coins onto the 1000 the game starts with: 30 periods make 2500. Five levels
    /// of 预判力 add five minutes, so 45 periods make 3250.
    /// </summary>
    [Theory]
    [InlineData(0, "时间快进了10分钟，获得了30周期的生产", 2500)]
    [InlineData(5, "时间快进了15分钟，获得了45周期的生产", 3250)]
    public void AfterConsentALeapPaysItsPeriodsAndThenCoolsDown(int ability, string told, double coins)
    {
        var game = AtScience(r => (r.ADAllow, r.Level(Ability.预判力)) = (false, ability));
        game.Press("时间飞跃", "同意", "消息/关闭");
        StartVideo(game, "时间飞跃");
        game.Wait(5);
        Assert.Equal((told, coins), (game.Message, game.Record.Coin));
        Assert.Contains("\"ADAll\":1,", game.Folder.Read(Save.FileName));

        game.Dismiss();
        game.Wait(120);
        game.Press("时间飞跃");
        game.Wait(1);
        Assert.Contains("剩余使用次数：29", game.Texts());
        Assert.Contains("180秒后才能发动", game.Texts());
        Assert.False(OffersVideo(game));
    }

    [Fact]
    public void TheVideoCountsStopAtTheEndOfTheirRange()
    {
        var game = AtScience(r => (r.ADAll, r.ADRound, r.ADBuff) = (int.MaxValue, int.MaxValue, int.MaxValue - 100));
        StartVideo(game, "时间飞跃");
        game.Wait(5);
        // One more on a full int would wrap to a negative count, so both must stay at
        // int.MaxValue.
        Assert.Equal((int.MaxValue, int.MaxValue), (game.Record.ADAll, game.Record.ADRound));
        Assert.InRange(game.Record.ADBuff, int.MaxValue - 1000, int.MaxValue);

        game.Restart();
        game.Press("继续游戏");
        Assert.Equal(400, game.Game.StaffData.投资加成);
    }

    [Fact]
    public void ACooldownStampedByAClockYearsAheadRunsFromNow()
    {
        // The stamp counts seconds as the clock's ticks do, and ten years of 365 days put it
        // 315,360,000 seconds ahead. Taken at its word it would lock the buff for years; taken as
        // now, it leaves 299 of 300 seconds after the first.
        long wrong = Driver.Start.Ticks / TimeSpan.TicksPerSecond + 10 * 365 * 24 * 3600L;
        var game = AtScience(r => r.ADCD1 = wrong);
        game.Press("外部资本介入");
        game.Wait(1);
        Assert.Contains("299秒后才能发动", game.Texts());
        Assert.False(OffersVideo(game));

        game.Escape();
        game.Wait(300);
        game.Press("外部资本介入");
        game.Wait(1);
        Assert.True(OffersVideo(game));
    }

    [Fact]
    public void DoubleSpeedStacksToItsCapAndADoubledRewardGrantsOnce()
    {
        var game = AtScience(r => r.ADBuff = 18_000);
        StartVideo(game, "外部资本介入");
        game.Wait(5);
        // The video has already paid, so this second Reward must change nothing. 18,000 and 7200
        // make 25,200, cut to the cap of 21,600, though the message still names the full 7200.
        game.Game.ADBuff.Service.Raise(VideoEvent.Reward, "");
        game.App.Frame(0);
        Assert.Equal(("获得了7200秒外部资本加成", 21_600, 1), (game.Message, game.Record.ADBuff, game.Record.ADTimes));
    }

    [Fact]
    public void AVideoClosedEarlyGivesNothingAndIsReloadedFiveTimesInEachOpening()
    {
        var game = AtScience();
        for (int opening = 0; opening < 2; opening++)
        {
            game.Press("时间飞跃");
            // Six videos are the first one and its five reloads. After the sixth is closed, ten
            // seconds bring no other, and the second pass shows that reopening the menu starts the
            // count afresh.
            for (int video = 0; video < 6; video++)
            {
                game.Wait(3.5);
                game.Press("观看视频");
                game.Wait(1);
                game.Press("幕间休息/关闭");
            }
            game.Wait(10);
            Assert.False(OffersVideo(game));
            game.Escape();
        }
        Assert.Equal(0, game.Record.ADAll);
    }

    [Fact]
    public void TheServiceTellsEachOfItsEightEventsOnTheFrameLoop()
    {
        var game = AtScience(r => r.ADAllow = false);
        var (buffs, heard) = (game.Game.ADBuff, new List<VideoEvent>());
        foreach (var what in Enum.GetValues<VideoEvent>()) buffs.Service.Register(what, _ => heard.Add(what));

        // Nothing is started before the player agrees.
        buffs.useRewardAd.loadVideo();
        // Events reach their listeners in a frame, so the failed load is told here and not inside
        // loadVideo. The same holds for showVideo below, which fails because a video is already
        // playing.
        game.App.Frame(0);
        Assert.Equal("加载失败", buffs.View.MSG.Text);

        game.Press("时间飞跃", "同意", "消息/关闭");
        StartVideo(game, "时间飞跃");
        buffs.Service.Click();
        buffs.useRewardAd.showVideo();
        Assert.DoesNotContain(VideoEvent.PlayFailed, heard);
        game.App.Frame(0);
        Assert.Equal("播放失败", buffs.View.MSG.Text);

        game.Wait(5);
        Assert.Equal(
            [
                VideoEvent.LoadFailed, VideoEvent.Loaded, VideoEvent.Started, VideoEvent.Clicked,
                VideoEvent.PlayFailed, VideoEvent.Ended, VideoEvent.Reward, VideoEvent.Closed,
            ],
            heard);
        Assert.Equal(("广告关闭", 1), (buffs.View.MSG.Text, game.Record.ADAll));
    }

    [Fact]
    public void TheDailyCapLiftsOnANewDayOnlyWhenTheGameIsContinued()
    {
        var game = AtScience(r => r.ADTimes = ADBuff.ADMAX);
        // The second pass comes a whole day later in the same running game, and the cap still
        // holds.
        foreach (var _ in (int[])[0, 1])
        {
            game.Press("时间飞跃");
            game.Wait(1);
            Assert.Equal((true, false), (game.Texts().Contains("已达到次数上限"), OffersVideo(game)));
            game.Escape();
            game.Away(24 * 3600);
            game.Dismiss();
        }

        // The cleared count must come from continuing on the new day, so the spent one is saved
        // before the restart.
        game.Game.Save.SaveGame();
        game.Restart();
        game.Press("继续游戏");
        game.Dismiss();
        game.Press("科学", "时间飞跃");
        game.Wait(1);
        Assert.True(OffersVideo(game));
        Assert.Equal(0, game.Record.ADTimes);
    }

    [Fact]
    public void AfterAReloadTheMenusRefuseUntilARestart()
    {
        var game = AtScience();
        // The record is put back unchanged, so it is the reload itself that makes the menu refuse.
        game.Game.Save.ReplaceGame(game.Record);
        game.Press("继续游戏", "科学", "外部资本介入");
        Assert.Contains("需要手动重启游戏", game.Message);
    }
}
