/*
 * Drives the power page of a game run by Driver and checks prices, names, levels and stocks, both
 * as Electric answers them and as the page shows them. Powered continues a game from a record with
 * machinery in stock; a test then changes the record, presses or holds controls by label, and
 * reads the texts and the record back. The theories on prices and ids fix the edges where one
 * block of levels or one range of ids ends.
 */
namespace Dolvenmir.Tests.Institutions;

public class ElectricTests
{
    static Driver Powered(Action<GameData>? change = null) => Driver.Continue(r =>
    {
        (r.WarNo, r.Stock(Res.机械), r.Flag(Milestone.交给你们决定)) = (26, 100_000, 1);
        // The change runs after the defaults, so a test can override them, as the price test does
        // with the stock of 机械.
        change?.Invoke(r);
    });

    /// <summary>
    /// Blocks are ten levels long: 9 built is still priced in the first, 10 opens the second and 20
    /// the third. A block whose tech is not known answers (科学, 0), so 魔汽轮机 prices level 10 of 魔磁炉
    /// but not level 20.
    /// </summary>
    [Theory]
    [InlineData(Generator.人力发电, 0, null, Res.陷阱, 5000)]
    [InlineData(Generator.人力发电, 9, null, Res.陷阱, 180_000)]
    [InlineData(Generator.人力发电, 10, null, Res.科学, 0)]
    [InlineData(Generator.魔磁炉, 10, null, Res.科学, 0)]
    [InlineData(Generator.魔磁炉, 10, Tech.魔汽轮机, Res.油气, 50_000)]
    [InlineData(Generator.魔磁炉, 20, Tech.魔汽轮机, Res.科学, 0)]
    public void AGeneratorsPriceComesFromItsBlockOfLevels(Generator generator, int built, Tech? known, Res res, double amount)
    {
        using var game = Powered(r => r.Built(generator) = built);
        if (known is { } tech) game.Record.Flag(tech) = 1;
        Assert.Equal((res, amount), game.Game.Electric.GetElectricCost(generator));
    }

    /// <summary>
    /// Generators answer at 1 and 13, consumers at 101 and 123; the neighbours just outside both
    /// ranges read 未定义.
    /// </summary>
    [Theory]
    [InlineData(1, "人力发电")]
    [InlineData(13, "用爱发电")]
    [InlineData(101, "挖掘机")]
    [InlineData(123, "空调")]
    [InlineData(0, "未定义")]
    [InlineData(14, "未定义")]
    [InlineData(99, "未定义")]
    [InlineData(100, "未定义")]
    [InlineData(124, "未定义")]
    public void GeneratorsAndConsumersShareOneSpaceOfIds(int id, string name) => Assert.Equal(name, Electric.ElectricName(id));

    [Fact]
    public void AConsumersThirdBlockWaitsForItsTech()
    {
        using var game = Powered(r => r.Built(Consumer.计算机) = 20);
        Assert.Equal(0, game.Game.Electric.UseElectricCost(Consumer.计算机).Amount);
        game.Record.Flag(Tech.摩尔定律) = 1;
        Assert.Equal((Res.多媒体, 1_200_000), game.Game.Electric.UseElectricCost(Consumer.计算机));
        Assert.Equal(default, game.Game.Electric.UseElectricCost((Consumer)24));
    }

    [Fact]
    public void AnUpgradeByHandRunsAtOnceAndBurnsItsFuel()
    {
        // The two levels of 蒸汽机 cost 5000 and 20,000, which leaves 75,000 of 机械. 人力发电 stays at
        // Lv0/0 because its price is in 陷阱, which Powered does not stock.
        using var game = Powered(r => r.Stock(Res.碳) = 1000);
        game.Press("电力", "蒸汽机/升级", "蒸汽机/升级", "人力发电/升级");
        Assert.Equal(["蒸汽机", "-", "Lv2/2", "+", "40000\n机械升级"], game.Texts("蒸汽机"));
        Assert.Contains("Lv0/0", game.Texts("人力发电"));
        Assert.Equal(75_000, game.Record.Stock(Res.机械));
        Assert.Contains("电力4W", game.Texts());

        game.Wait(21);
        Assert.Equal(600, game.Record.Stock(Res.碳));
        game.Hold("蒸汽机/-", 1);
        Assert.Contains("Lv0/2", game.Texts("蒸汽机"));
        Assert.Contains("电力0W", game.Texts());
    }

    [Theory]
    [InlineData("发电", "蒸汽机")]
    [InlineData("用电", "切割机")]
    public void PressesStepTheActiveLevelAndHoldsTakeItToTheEnd(string page, string name)
    {
        // Levels are built here without being switched on, so both machines start at 0 of 5. The
        // machine not under test stays at 0, which lets one sum of the two check either page.
        using var game = Powered(r => (r.Flag(Tech.电力切割), r.Built(Generator.蒸汽机), r.Built(Consumer.切割机)) = (1, 5, 5));
        game.Press("电力");
        game.Press(page);
        foreach (var (sign, seconds, level) in new[] { ("-", 0, 0), ("+", 0, 1), ("+", 1, 5), ("+", 0, 5), ("-", 0, 4), ("-", 1, 0) })
        {
            game.Hold($"{name}/{sign}", seconds);
            Assert.Contains($"Lv{level}/5", game.Texts(name));
            Assert.Equal(level, game.Record.Active(Generator.蒸汽机) + game.Record.Active(Consumer.切割机));
        }
    }

    /// <summary>
    /// A stock equal to the price is enough. Ten levels with no further tech known read Max in
    /// green, even on an empty stock.
    /// </summary>
    [Theory]
    [InlineData(0, 5000, "5000\n机械升级", "text")]
    [InlineData(0, 4999, "5000\n机械升级", "red")]
    [InlineData(10, 0, "Max", "green")]
    public void APriceReadsRedWhenItCannotBePaid(int built, double stock, string price, string colour)
    {
        using var game = Powered(r => (r.Built(Generator.蒸汽机), r.Stock(Res.机械)) = (built, stock));
        game.Press("电力");
        var upgrade = (Button)game.Find("蒸汽机/升级");
        Assert.Equal(price, upgrade.Text);
        Assert.Equal(colour switch { "red" => Theme.Red, "green" => Theme.Green, _ => Theme.Text }, upgrade.Caption.Color);
    }

    [Fact]
    public void AnAutomaticUpgradeStaysOffAndShowsThePriceItPaid()
    {
        using var game = Powered();
        game.Press("自动化", "蒸汽机", "电力");
        Assert.Equal(["蒸汽机", "-", "Lv0/1", "+", "5000\n机械升级"], game.Texts("蒸汽机"));
    }

    [Fact]
    public void ALockedSwitchHoldsItsPermitButBuysNothing()
    {
        // Switches 2 to 6 being on uses up the permits, so 蒸汽机 is refused until 印刷机 gives one
        // back.
        using var game = Powered(r => r.UseElectricAuto.AsSpan(2, 5).Fill(1));
        game.Press("自动化", "蒸汽机");
        Assert.Equal(0, game.Record.GetElectricAuto[(int)Generator.蒸汽机]);
        Assert.Equal(["印刷机"], game.Texts("印刷机"));
        Assert.Equal(100_000, game.Record.Stock(Res.机械));

        game.Press("印刷机", "蒸汽机");
        Assert.Equal(1, game.Record.GetElectricAuto[(int)Generator.蒸汽机]);
    }
}
