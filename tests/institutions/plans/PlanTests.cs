/*
 * Tests how goods are turned into plan levels, by hand and automatically. Planning unlocks 行政规划
 * and opens the page, where the tests choose a share and press a plan's goods, or call PlanAutoIn
 * directly. PlanRate and PlanAutoRate hold the share as a divisor, so 2 means 50% and 5 means 20%.
 * PlanIn keeps the progress towards the next level, and opening the page repairs a divisor of
 * zero.
 */
namespace Dolvenmir.Tests.Institutions;

public class PlanTests
{
    static Driver Planning(Action<GameData> change)
    {
        var game = Driver.Continue(r =>
        {
            r.Flag(Tech.行政规划) = 1;
            change(r);
        });
        game.Press("规划");
        return game;
    }

    /// <summary>
    /// Levels cost 10,000, then half as much again each time. Half of 50,000 buys two, 10,000 +
    /// 15,000, and the third needs 22,500. Half of 1,001 leaves 500.5 in stock while the page shows
    /// 500. A negative stock invests nothing.
    /// </summary>
    [Theory]
    [InlineData(50_000, "50%", "仓库Lv2", "0 / 22500", 25_000)]
    [InlineData(1001, "50%", "仓库Lv0", "500 / 10000", 500.5)]
    [InlineData(50_000, "20%", "仓库Lv1", "0 / 15000", 40_000)]
    [InlineData(-10, "100%", "仓库Lv0", "0 / 10000", -10)]
    public void APressInvestsAShare(double stock, string share, string level, string progress, double left)
    {
        using var game = Planning(r => r.Stock(Res.建材) = stock);
        game.Press($"手动投入/{share}", "仓库/+建材");
        Assert.Equal([level, progress, "+建材", "Auto"], game.Texts("仓库"));
        Assert.Equal(left, game.Record.Stock(Res.建材));
        // Choosing the manual share must leave the automatic one at its 50%.
        Assert.Equal(2, game.Record.PlanAutoRate);
    }

    [Fact]
    public void ExtraGoodsComeWithTheirMilestoneAndCountForLess()
    {
        using var game = Planning(r => (r.Flag(Milestone.爆仓), r.Stock(Res.矿物), r.PlanRate) = (1, 1999, 1));
        game.Press("仓库/+矿物", "仓库/矿物/Auto");
        // A divisor of 1 takes the whole stock. The 1,999 ores add a single point of progress, and
        // the remainder is not returned.
        Assert.Equal((1, 0, 1), (game.Record.PlanIn[1], game.Record.Stock(Res.矿物), game.Record.PlanAuto2[2]));
        Assert.Empty(game.Texts().Intersect(["+魔水晶", "+魔石"]));
    }

    [Fact]
    public void OneInvestmentGivesAtMostTenLevels()
    {
        // At the usual prices ten levels cost about 1.13 million, so the stored progress would pay
        // for many more; the limit of ten stops it.
        using var game = Planning(r => (r.PlanIn[1], r.Stock(Res.建材)) = (1e9, 2));
        game.Press("仓库/+建材");
        Assert.Equal(10, game.Record.Level(PlanKind.仓库));
        Assert.True(game.Game.Main.StaffDateNeedSet);
    }

    [Fact]
    public void AutomaticInvestingTakesOnlyFullStoresOfUnlockedPlans()
    {
        using var game = Planning(r => r.PlanAuto1[(int)PlanKind.音乐] = r.PlanAuto2[3] = 1);
        game.Press("教育/Auto", "医疗/Auto", "自动投入/20%");
        Res[] goods = [Res.魔导书, Res.伤药, Res.载具, Res.乐器, Res.魔石];
        // 伤药 is one unit short of a full store and the rest are full, so the switches and unlocks
        // decide for the others.
        foreach (var good in goods) game.Record.Stock(good) = good == Res.伤药 ? 99_999 : 100_000;
        game.Game.Plan.PlanAutoIn();
        // 魔导书 alone gives its 20%. 载具 isn't switched on, and 乐器 and 魔石 are switched on in the
        // record without being unlocked.
        Assert.Equal([80_000, 99_999, 100_000, 100_000, 100_000], goods.Select(good => game.Record.Stock(good)));
        Assert.Contains("教育Lv1", game.Texts());
    }

    [Fact]
    public void ADivisorOfZeroInvestsNothingUntilTheTabRepairsIt()
    {
        // Planning can't be used here, since opening the page would repair the zeros before
        // PlanAutoIn meets them.
        using var game = Driver.Continue(r =>
            (r.Flag(Tech.行政规划), r.PlanRate, r.PlanAutoRate, r.PlanAuto1[1], r.Stock(Res.建材)) = (1, 0, 0, 1, 100_000));
        game.Game.Plan.PlanAutoIn();
        Assert.Equal((100_000, 0), (game.Record.Stock(Res.建材), game.Record.PlanIn[1]));
        game.Press("规划");
        Assert.Equal((2, 2), (game.Record.PlanRate, game.Record.PlanAutoRate));
    }

    [Fact]
    public void TheRequirementFollowsTheLevelAndTheGrowthBase()
    {
        using var game = Planning(_ => { });
        (game.Record.Level(PlanKind.仓库), game.Game.Plan.PlanCreep) = (1, 1.4);
        // Pressing the tab again redraws the page: the second level now needs 10,000 × 1.4 =
        // 14,000.
        game.Press("规划");
        Assert.Contains("0 / 14000", game.Texts("仓库"));
    }
}
