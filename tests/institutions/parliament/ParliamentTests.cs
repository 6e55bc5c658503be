namespace Dolvenmir.Tests.Institutions;

public class ParliamentTests
{
    static Driver InSession(Action<GameData>? change = null)
    {
        var game = Driver.Continue(r =>
        {
            r.WarNo = 53;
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
        game.Press(Repeated("配电站/+", 6));
        Assert.Contains("执行力 0 / 5", game.Texts());
        Assert.Equal(["配电站", "Next 1", "-", "Lv5", "+"], game.Texts("配电站"));
        game.Wait(1.1);
        Assert.Contains("电力10W", game.Texts());

        game.Press(Repeated("配电站/-", 6));
        Assert.Equal((0, 0), (game.Record.Level(Bill.配电站), game.Record.ExecutionUse));
    }

    [Fact]
    public void AnOverdrawnPoolOnlyLetsLevelsGoAtTheirOwnPrice()
    {
        using var game = InSession(r => (r.Level(Bill.便民服务), r.ExecutionUse) = (11, 12));
        game.Press("便民服务/+");
        Assert.Contains("执行力 -7 / 5", game.Texts());
        game.Press("便民服务/-");
        Assert.Equal(10, game.Record.ExecutionUse);
        game.Press("便民服务/-");
        Assert.Equal(9, game.Record.ExecutionUse);
    }

    [Fact]
    public void TheFestivalsSecondLevelWaitsForItsTech()
    {
        using var game = InSession(r => (r.Flag(Tech.魔定假日), r.Level(Bill.魔庆节)) = (1, 1));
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
        game.Press(Repeated($"税收比例/{sign}", 11));
        Assert.Contains($"Lv{limit}", game.Texts("税收比例"));
        Assert.Equal((0, 100 + limit), (game.Record.ExecutionUse, game.Game.Main.TaxBuff));
    }

    [Fact]
    public void ThePoolCountsSomeSourcesOnlyWithTheirTech()
    {
        using var game = InSession(r => (r.Level(Org.检察院), r.Built(Consumer.计算机), r.Built(Consumer.互联网)) = (20, 12, 7));
        Assert.Contains("执行力 25 / 25", game.Texts());
        game.Record.Flag(Tech.律师) = game.Record.Flag(Tech.光纤网络) = 1;
        game.Press("议会");
        Assert.Contains("执行力 52 / 52", game.Texts());
    }
}
