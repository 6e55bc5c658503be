/*
 * Checks the statistics page by seeding a saved record, pressing buttons and reading back the
 * texts drawn.
 */
namespace Dolvenmir.Tests.Progress;

public class MuseumTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void StatisticsShowTheFiguresAndFromRoundTwoThePerks(int round)
    {
        // The play time of 90,061 seconds is 25 hours (90,000) plus 61 seconds, hence 25小时1分1秒.
        // Both perks are held in either case, so their absence in round one comes from the round
        // alone.
        using var game = Driver.Continue(r =>
        {
            (r.Round, r.PlayTime, r.RoundTime, r.Level(Building.魔女小屋)) = (round, 90_061, 59, 1);
            (r.Level(Perk.魔王的野望), r.Level(Perk.节约)) = (2, 3);
        });
        game.Press("统计");
        Assert.Contains(
            $"完成军事目标数量 0\n库存上限 100000\n规划费用增幅 1.44\n税收比例 100%\n周目数 {round}\n游戏总时间 25小时1分1秒\n"
            + $"当前周目时间 0小时0分59秒\n当前周目督促次数 0\n游戏版本 V{App.Version} VersionCode 69",
            game.Texts());
        Assert.Equal(round > 1 ? ["魔王的野望Lv2", "节约Lv3"] : [], game.Texts("统计页").Where(text => text.Contains("Lv")));
    }

    [Fact]
    public void TurningToAPageDrawsIt()
    {
        using var game = Driver.Continue(r => r.Level(Building.魔女小屋) = r.Achievement[0] = r.Achievement[2] = r.Achievement[20] = 1);
        game.Press("统计", "成就");
        Assert.Contains("完成成就 3/21", game.Texts());

        // The record changes while the achievements are showing, so the new count can appear only
        // if turning back redraws the statistics.
        game.Record.UrgeTimesRound = 12;
        game.Press("统计页/统计");
        Assert.Contains(game.Texts(), text => text.Contains("当前周目督促次数 12"));
    }
}
