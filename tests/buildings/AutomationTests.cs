/*
 * Counts how many levels the automatic switches buy while the game is away or a tab is opened, and
 * reads the captions left behind. Automated gives a game with eight switches on and ample stocks,
 * and Bought compares the levels before and after an action. The last test builds its own game
 * with scarce stocks, because there the colour depends on what could still be paid.
 */
namespace Dolvenmir.Tests.Buildings;

/// <summary>When the five kinds of automatic purchase buy, and what their rows show right after.</summary>
public class AutomationTests
{
    static readonly Building[] Buildings = [Building.草原, Building.森林, Building.酒馆, Building.工房];

    /// <summary>The late game, with one switch on in every kind of list and stocks for all of them.</summary>
    static Driver Automated()
    {
        var game = Driver.Continue(Records.Late, r =>
        {
            foreach (var building in Buildings) (r.Level(building), r.Build1Auto[(int)building]) = (1, 1);
            (r.Built(Generator.魔磁炉), r.GetElectricAuto[(int)Generator.魔磁炉]) = (1, 1);
            (r.Built(Consumer.挖掘机), r.UseElectricAuto[(int)Consumer.挖掘机]) = (1, 1);
            (r.Level(Org.农业部), r.OrgAuto[(int)Org.农业部]) = (1, 1);
            (r.Level(Ngo.红十字会), r.NGOAuto[(int)Ngo.红十字会]) = (1, 1);
            r.Coin = 20_000_000;
            // Overfills what the levels can cost, so that the counts are limited by the number of
            // refreshes and not by the stocks.
            r.Item.AsSpan().Fill(20_000_000);
        });
        // Lets a first tick pass, so that purchases made on continuing are over before a test
        // takes its first count.
        game.Wait(1);
        return game;
    }

    /// <summary>
    /// The order matters to the callers: four buildings first, then generator, consumer,
    /// organisation and NGO.
    /// </summary>
    static int[] Levels(GameData r) =>
    [
        .. Buildings.Select(building => r.Level(building)),
        r.Built(Generator.魔磁炉), r.Built(Consumer.挖掘机), r.Level(Org.农业部), r.Level(Ngo.红十字会),
    ];

    static int[] Bought(Driver game, Action play)
    {
        var before = Levels(game.Record);
        play();
        return [.. Levels(game.Record).Zip(before, (after, was) => after - was)];
    }

    /// <summary>
    /// A period is 20 s, so 25 s hold one period, hence one batch and one level, while 500 s make
    /// three batches and three levels.
    /// </summary>
    [Theory]
    [InlineData("设施", 25, 1)]
    [InlineData("设施", 500, 3)]
    [InlineData("组织", 500, 3)]
    [InlineData("电力", 500, 3)]
    public void WakingBuysOneLevelABatchAndNoMore(string tab, int seconds, int levels)
    {
        // 500 s are 25 periods, run as batches of 10, 10 and 5.
        using var game = Automated();
        // Opened outside the measured action, since turning to a tab can itself buy.
        game.Press(tab);
        Assert.Equal(Enumerable.Repeat(levels, 8).ToArray(), Bought(game, () => game.Away(seconds)));
    }

    [Fact]
    public void WakingOnTheAutomationListDrawsWhatTheAbsenceBought()
    {
        using var game = Automated();
        game.Press("自动化");
        game.Away(500);
        // The expected level is read from the record after the absence, so a caption drawn before
        // the last purchase would differ.
        Assert.Equal(["魔磁炉", $"Lv{game.Record.Built(Generator.魔磁炉)}"], game.Texts("魔磁炉"));
        Assert.Equal(["农业部", $"Lv{game.Record.Level(Org.农业部)}"], game.Texts("农业部"));
    }

    [Fact]
    public void ComingBackToTheAutomationListBuysNothing()
    {
        using var game = Automated();
        // The first visit buys one level in each of the four kinds of list that are not buildings,
        // and none for the buildings.
        Assert.Equal([0, 0, 0, 0, 1, 1, 1, 1], Bought(game, () => game.Press("自动化")));
        game.Press("员工");
        Assert.Equal([0, 0, 0, 0, 0, 0, 0, 0], Bought(game, () => game.Press("设施")));
        // The level was set to 1 and the first visit added one. The later turn to 设施 must leave it
        // there.
        Assert.Contains("Lv2", game.Texts("魔磁炉"));
    }

    /// <summary>
    /// The first column is a series of presses parted by spaces, so the second row opens 组织 and
    /// then also presses the level button.
    /// </summary>
    [Theory]
    [InlineData("组织", 100_000, "农业部/Lv", "Lv1")]
    [InlineData("组织 农业部/Lv", 600_000, "农业部/Lv", "Lv3")]
    [InlineData("电力", 100_000, "蒸汽机/升级", "20000\n机械升级")]
    [InlineData("自动化", 100_000, "农业部/等级按钮", "Lv1")]
    [InlineData("自动化", 100_000, "蒸汽机/等级按钮", "Lv2")]
    public void AnAutomaticLevelShowsThePriceItsRowFoundBeforeBuying(string presses, double food, string label, string text)
    {
        // The stocks pay for exactly the levels bought, so each row could pay before its purchase and cannot after it.
        using var game = Driver.Continue(r =>
        {
            (r.WarNo, r.Flag(Milestone.交给你们决定)) = (32, 1);
            (r.OrgAuto[(int)Org.农业部], r.Stock(Res.食物)) = (1, food);
            (r.Built(Generator.蒸汽机), r.GetElectricAuto[(int)Generator.蒸汽机], r.Stock(Res.机械)) = (1, 1, 20_000);
        });
        game.Press(presses.Split(' '));
        var caption = ((Button)game.Find(label)).Caption;
        // Theme.Text is the colour of a price that can be paid. A row judged after its purchase,
        // with the stock spent, would be Theme.Red.
        Assert.Equal((text, Theme.Text), (caption.Text, caption.Color));
    }
}
