/*
 * Checks figures reckoned from the record: the top bar, prestige, power, computing and popular
 * will. Each test writes levels, jobs or stocks before the game starts, and some read the result
 * at once, because Continue leaves the figures reckoned. Where time matters Wait moves the game
 * on, and the last test calls PopularWillSet directly.
 */
namespace Dolvenmir.Tests.Core;

public class IndicatorTests
{
    [Fact]
    public void TheTopBarIsFilledAtOnceAndShowsOnlyTheGaugesReached()
    {
        using var fresh = Driver.NewGame();
        Assert.Equal(["威望 0\n科学 0\n货币 1000", "时刻 0/20\n税收 0/周期\n工资支出 0/周期"], fresh.Texts("上屏"));

        using var later = Driver.Continue(r => (r.WarNo, r.Active(Consumer.压缩泵), r.Built(Consumer.压缩泵)) = (41, 2, 2));
        // The slice drops the bar's first and last texts, which leaves the two gauges.
        Assert.Equal(["电力<color=red>-4</color>W", "演算0"], later.Texts("上屏")[1..^1]);
    }

    [Fact]
    public void TheTreadmillStopsWhenPrestigeRunsOut()
    {
        using var game = Driver.Continue(r => (r.Teach, r.Stock(Res.威望), r.Active(Generator.人力发电)) = (3, 1500, 2));
        game.Wait(1);
        // The first step takes 998 (1500 − 502). Another 998 is more than the 502 left, so the
        // stock stops at 0 and the generator is switched off.
        Assert.Equal(502, game.Record.Stock(Res.威望));
        game.Wait(1);
        Assert.Equal((0, 0), (game.Record.Stock(Res.威望), game.Record.Active(Generator.人力发电)));
        Assert.True(game.Record.Has(Achievement.我不干了));
    }

    [Theory]
    [InlineData(25, 1, null)]
    [InlineData(26, 0, "由于电力不足，关闭了议事堂技能.路灯")]
    public void StreetLampsGoOutOnceTheirPowerIsCounted(int stage, int leadership, string? message)
    {
        using var game = Driver.Continue(r => (r.WarNo, r.Level(Building.议事堂), r.Job(143)) = (stage, 2, 1));
        game.Wait(1);
        Assert.Equal((leadership, message), (game.Record.Leadership, game.Message));
    }

    [Theory]
    [InlineData(20, 30)]
    [InlineData(30, 60)]
    [InlineData(31, 0)]
    public void ComputersCountByTiers(int level, int worth)
    {
        using var game = Driver.Continue(r => (r.WarNo, r.Active(Generator.电力进口), r.Active(Consumer.计算机)) = (41, 30, level));
        // Thirty imports give 60 power. 20 computers take 30 of it and yield 30, 30 take and yield
        // 60, and 31 yield nothing and leave all 60.
        Assert.Equal((60 - worth, worth), (game.Game.Main.ElectricPower, game.Game.Main.Calculate));
    }

    // At the last stage the pressure is 275 at 150 %, and no will comes in, so the will is −(275 − relief) × 150 / 100, cut to a
    // whole number: 412.5 with no relief. 剧场's 舞会 at Lv 11 relieves 11 (264 × 1.5 = 396) and 学校's 营养午餐 at Lv 5 relieves 5
    // (270 × 1.5 = 405); 剧场's 音乐剧 and 出版社's 周刊少年Maou promise none.
    [Theory]
    [InlineData(0, -412)]
    [InlineData(115, -412)]
    [InlineData(139, -412)]
    [InlineData(51, -396)]
    [InlineData(126, -405)]
    public void TheTheatreAndTheSchoolRelievePressureByTheJobsThatPromiseIt(int job, int will)
    {
        using var game = Driver.Continue(r =>
        {
            (r.WarNo, r.Level(Building.剧场), r.Level(Building.学校), r.Job(job)) = (73, 11, 5, 1);
            r.Flag(Tech.宴会) = r.Flag(Tech.LiveHouse) = r.Flag(Tech.给食) = r.Flag(Tech.招生办) = 1;
        });
        Assert.Equal(will, game.Game.Main.PopularWill);
    }

    [Fact]
    public void OnlyANewRankOfPopularWillMakesTheStaffStale()
    {
        using var game = Driver.Continue(r => (r.WarNo, r.Level(Ngo.主题公园)) = (53, 8));
        var main = game.Game.Main;
        game.Record.Level(Ngo.主题公园) = 9;
        main.PopularWillSet();
        // Level 9 leaves the rank as it was, so the staff stay current; the lower tax ratio then
        // brings the rank to 1, which raises the flag.
        Assert.False(main.StaffDateNeedSet);
        game.Record.Level(Bill.税收比例) = -10;
        main.PopularWillSet();
        Assert.Equal((11, 1, true), (main.PopularWill, main.PopularWillRank, main.StaffDateNeedSet));
    }
}
