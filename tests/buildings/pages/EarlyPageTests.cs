/*
 * Checks what a building's page says and which achievement it reports. Each page test continues a
 * game from a changed record and asks BuildingPages for the page. The theory over several
 * buildings compares the whole text, so uneven spacing and trailing blanks count. The other page
 * tests first overwrite sums in BuildData by hand, to reach figures that their records do not set
 * up.
 */
namespace Dolvenmir.Tests.Buildings;

public class EarlyPageTests
{
    // Three 普利尼 sum to 66 in each stat. No stock is there, and a page tests none.
    [Theory]
    [InlineData(Building.魔王城, 1, new int[0], "生产\n税收 0 /周期\n威望 2 /时刻\n\n消耗\n工资 0/周期")]
    [InlineData(Building.草原, 1, new int[0], "生产\n税收 50 /周期\n食物 1 /时刻\n\n消耗\n工资 0 /周期")]
    [InlineData(Building.森林, 6, new[] { 29 }, "生产\n税收 300 /周期\n木材 49 /周期\n零件 10 /周期\n\n消耗\n工资 0/周期\n木材 200 /周期")]
    [InlineData(Building.工房, 1, new[] { 2 }, "生产\n税收 50/周期\n建材 16/周期\n\n消耗\n工资 0/周期\n木材10/周期\n矿物10/周期\n ")]
    [InlineData(Building.铁匠铺, 11, new[] { 128 },
        "生产\n税收 0/周期\n建材 0/周期\n铁 0/周期\n机械 1 /周期\n\n消耗\n工资 0/周期\n木材0/周期\n矿物0/周期\n铁 500/周期\n ")]
    [InlineData(Building.市场, 0, new[] { 13, 35 }, "生产\n税收 0 /周期\n\n消耗\n工资 0/周期\n补给 0/周期\n食物 0 /时刻\n ")]
    [InlineData(Building.市场, 2, new[] { 13, 35 }, "生产\n税收 400 /周期\n\n消耗\n工资 0/周期\n补给 40/周期\n食物 10 /时刻\n ")]
    public void APageShowsGrossFiguresInItsOwnSpacing(Building building, int level, int[] jobs, string text)
    {
        using var game = Driver.Continue(r =>
        {
            r.Level(building) = level;
            foreach (int job in jobs) r.Job(job) = 1;
        });
        var page = BuildingPages.Of(game.Game, building);
        Assert.Equal((text, null), (page.Text, page.Earned));
    }

    [Fact]
    public void TheCastleShowsTheSearchThatThePeriodPays()
    {
        using var game = Driver.Continue(r => (r.Level(Building.魔王城), r.Flag(Tech.城墙), r.Stock(Res.威望)) = (10, 1, 100_000));
        var sums = game.Game.BuildData;
        sums.B1Pow[(int)Building.魔王城] = 300;
        sums.BuildAddSkill[(int)Building.魔王城].Add(Skill.军神);
        // The sum and the skill were changed after loading, so Grow has to run before RelicSpeed
        // follows them.
        game.Game.Main.Grow(0);
        Assert.Equal(4, game.Game.War.RelicSpeed[(int)Relic.蛮力]);
        Assert.Contains("\n索敌.蛮力 4\n索敌.迅捷 0\n索敌.智慧 0\n\n", BuildingPages.Of(game.Game, Building.魔王城).Text);
    }

    [Theory]
    [InlineData(0, 100_000, null)]
    [InlineData(1, 99_909, null)]
    [InlineData(1, 99_910, Achievement.供过于求)]
    public void AGlutNeedsItsJobAndMaterialAboveTheSoftCap(int job, long speed, Achievement? earned)
    {
        // One step of speed, from 99,909 to 99,910, decides the case, while without the job even
        // 100,000 earns nothing.
        using var game = Driver.Continue(r => (r.Level(Building.工房), r.Job(2)) = (1, job));
        game.Game.BuildData.B1Spd[(int)Building.工房] = speed;
        Assert.Equal((earned, earned), (BuildingPages.Of(game.Game, Building.工房).Earned, BuildingPages.EarnedOn(game.Game, Building.工房)));
    }

    /// <summary>
    /// The unit depends on the good: 食物 counts per 时刻 and 民意 has none. Tenths round 10.25 up to
    /// 10.3, and a zero amount gives no line at all.
    /// </summary>
    [Theory]
    [InlineData("木材", 12, "\n木材 12 /周期")]
    [InlineData("食物", 2.5, "\n食物 2.5 /时刻")]
    [InlineData("民意", 3, "\n民意 3")]
    [InlineData("魔水晶", 10.25, "\n魔水晶 10.3 /周期")]
    [InlineData("陷阱", 0, "")]
    public void AListLineHasItsUnit(string name, double amount, string line) => Assert.Equal(line, Build.GetAndCostList(name, amount));
}
