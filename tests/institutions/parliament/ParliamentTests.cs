/*
 * Tests how bills draw on the pool of 执行力 points. InSession starts a game at stage 53 and opens
 * the parliament page; the tests press a bill's plus and minus and compare the page with the
 * levels and with ExecutionUse in the record. The page shows the pool less that use, then the
 * pool. Flags set after opening need another press of 议会 before the page is read again.
 */
namespace Dolvenmir.Tests.Institutions;

public class ParliamentTests
{
    static Driver InSession(Action<GameData>? change = null)
    {
        var game = Driver.Continue(r =>
        {
            r.WarNo = 53;
            // The change runs last, so a test can replace the stage as well.
            change?.Invoke(r);
        });
        game.Press("议会");
        return game;
    }

    static string[] Repeated(string label, int times) => [.. Enumerable.Repeat(label, times)];

    [Fact]
    public void BillsTieUpPointsUntilNoneAreLeft()
    {
        using var game = InSession();
        // Five points pay for five levels; the sixth press finds none left and is ignored.
        game.Press(Repeated("配电站/+", 6));
        Assert.Contains("执行力 0 / 5", game.Texts());
        Assert.Equal(["配电站", "Next 1", "-", "Lv5", "+"], game.Texts("配电站"));
        game.Wait(1.1);
        Assert.Contains("电力10W", game.Texts());

        // The sixth press meets level 0 and must not push the level or the points in use below
        // zero.
        game.Press(Repeated("配电站/-", 6));
        Assert.Equal((0, 0), (game.Record.Level(Bill.配电站), game.Record.ExecutionUse));
    }

    [Fact]
    public void AnOverdrawnPoolOnlyLetsLevelsGoAtTheirOwnPrice()
    {
        // Use is set beyond the pool: 5 - 12 shows as -7, and the plus has to be refused.
        using var game = InSession(r => (r.Level(Bill.便民服务), r.ExecutionUse) = (11, 12));
        game.Press("便民服务/+");
        Assert.Contains("执行力 -7 / 5", game.Texts());
        game.Press("便民服务/-");
        // Each level gives back its own price: the eleventh returns 2 points, 12 to 10, and the
        // tenth returns 1.
        Assert.Equal(10, game.Record.ExecutionUse);
        game.Press("便民服务/-");
        Assert.Equal(9, game.Record.ExecutionUse);
    }

    [Fact]
    public void TheFestivalsSecondLevelWaitsForItsTech()
    {
        using var game = InSession(r => (r.Flag(Tech.魔定假日), r.Level(Bill.魔庆节)) = (1, 1));
        // The first level is held, but no price for the second appears until 连休 is known.
        Assert.DoesNotContain("Next 10", game.Texts("魔庆节"));
        game.Record.Flag(Tech.连休) = 1;
        game.Press("议会");
        Assert.Contains("Next 10", game.Texts("魔庆节"));
    }

    [Theory]
    [InlineData("+", 10)]
    [InlineData("-", -10)]
    public void TheTaxRatioIsFreeAndStopsAtTen(string sign, int limit)
    {
        using var game = InSession();
        // Eleven presses go one past the limit. Unlike the other bills pressed here, this one may
        // fall below zero.
        game.Press(Repeated($"税收比例/{sign}", 11));
        Assert.Contains($"Lv{limit}", game.Texts("税收比例"));
        // The ratio uses no points, and each step moves the tax by one percent, between 90 and
        // 110.
        Assert.Equal((0, 100 + limit), (game.Record.ExecutionUse, game.Game.Main.TaxBuff));
    }

    [Fact]
    public void ThePoolCountsSomeSourcesOnlyWithTheirTech()
    {
        // The levels and counts mostly differ, so a source left out or counted under the wrong
        // tech is likely to show in the total.
        using var game = InSession(r =>
        {
            (r.Level(Org.检察院), r.Level(Ngo.志愿团), r.Level(Artifact.阿努比斯天平), r.Level(Perk.民生)) = (43, 1, 2, 1);
            (r.Level(Ability.监管力), r.Level(Building.议事堂), r.Level(PlanKind.信息)) = (7, 3, 11);
            (r.Built(Consumer.预约系统), r.Built(Consumer.开源社区), r.Built(Consumer.战术核显卡), r.Built(Consumer.通信基站)) = (13, 17, 19, 23);
            (r.Built(Consumer.计算机), r.Built(Consumer.互联网), r.Level(Building.地牢), r.Level(Building.魔王城)) = (31, 29, 37, 41);
        });
        Assert.Contains("执行力 133 / 133", game.Texts());
        Tech[] gates = [Tech.律师, Tech.民事诉讼, Tech.高档消费, Tech.网络预约, Tech.光纤网络, Tech.拘留, Tech.政府效率部];
        // The record's levels stay as they are; the seven flags alone lift the pool from 133 to
        // 313.
        foreach (var tech in gates) game.Record.Flag(tech) = 1;
        game.Press("议会");
        Assert.Contains("执行力 313 / 313", game.Texts());
    }
}
