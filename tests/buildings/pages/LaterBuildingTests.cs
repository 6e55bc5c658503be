/*
 * Compares the pages of later buildings with what the model really does. Some tests check a page's
 * text alone, while others run Grow and then look at the stock or the search speeds beside the
 * page, so that promise and payment cannot drift apart. Levels, jobs and techs go into the record,
 * whereas staff sums and skills are written straight into BuildData after loading. The last test
 * opens a page in the window, since an achievement is granted there and not by building the page.
 */
namespace Dolvenmir.Tests.Buildings;

public class LaterBuildingTests
{
    /// <summary>
    /// Ends the yield section and begins the costs with zero wages. Each case appends its own cost
    /// lines, or only the closing blank line.
    /// </summary>
    const string NoCosts = "\n\n消耗\n工资 0/周期";

    // Three 普利尼 sum to 66 in each stat.
    [Theory]
    [InlineData(Building.鬼屋, 1, new[] { 25 }, "生产\n税收 50 /周期\n灵魂 10 /周期" + NoCosts + "\n魔导书 100 /周期\n ")]
    [InlineData(Building.议事堂, 7, new[] { 167, 176, 193 }, "生产\n税收 0 /周期\n领导力 1 /时刻" + NoCosts + "\n科学 0 /时刻\n索敌-500\n ")]
    [InlineData(Building.雕刻间, 1, new[] { 75 }, "生产\n税收 10 /周期\n艺术品 1 /周期" + NoCosts + "\n木材 200 /周期\n矿物 200 /周期\n ")]
    [InlineData(Building.学校, 1, new int[0], "生产\n税收 0 /周期\n领导力 0 /时刻\n魔典 10 /周期" + NoCosts + "\n ")]
    [InlineData(Building.化工厂, 11, new[] { 204 }, "生产\n税收 0 /周期" + NoCosts + "\n电力 3W\n ")]
    [InlineData(Building.服务器机房, 2, new[] { 190 }, "生产\n税收 20 /周期\n多媒体 1 /周期\n演算力 4\n民意 4" + NoCosts + "\n电力 8W\n ")]
    [InlineData(Building.任地狱, 2, new int[0], "生产\n税收 20 /周期" + NoCosts + "\n ")]
    public void APageShowsWhatTheModelPaysAndTakes(Building building, int level, int[] jobs, string text)
    {
        using var game = Driver.Continue(r => r.Level(building) = level);
        // Jobs are set on the running record, after loading, and the page built next has to count
        // them.
        foreach (int job in jobs) game.Record.Job(job) = 1;
        Assert.Equal(text, BuildingPages.Of(game.Game, building).Text);
    }

    [Fact]
    public void NoPageHidesAGoodOrAJob()
    {
        // With each tech flagged, jobs 1 to 220 taken and each building at level 20, a flow or job
        // that a page forgets has no condition left to hide behind.
        using var game = Driver.Continue(Records.Late, r => r.WarNo = 25);
        foreach (var tech in Ids.All<Tech>()) game.Record.Flag(tech) = 1;
        for (int job = 1; job <= 220; job++) game.Record.Job(job) = 1;
        foreach (var building in Ids.All<Building>())
        {
            game.Record.Level(building) = 20;
            var page = BuildingPages.Of(game.Game, building);
            // The heading of the costs splits the page: yields come before it, costs after it.
            string[] sections = page.Text.Split("\n\n消耗");
            foreach (var flow in new YieldPage(game.Game, building).Goods)
            {
                // A flow of zero may be left out. The line break before the name makes it match
                // only at the start of a line.
                Assert.True(flow.Made == 0 || sections[0].Contains($"\n{flow.Res}"), $"{building} makes {flow.Res}");
                Assert.True(flow.Taken == 0 || sections[1].Contains($"\n{flow.Res}"), $"{building} takes {flow.Res}");
            }
            Assert.All(JobCatalogue.All.Where(job => job.Building == building), job => Assert.Contains(job.Skill, page.Skills));
        }
    }

    /// <summary>
    /// Where the skill applies it multiplies by 1.3: 130 + 39 is 130 × 1.3, and 鬼屋 gets 1 more on
    /// top, 170 in all. The 500 魔导书 cover the 100 a period that its job takes.
    /// </summary>
    [Theory]
    [InlineData(Building.鬼屋, 25, Skill.通灵, Res.灵魂, 130 + 39 + 1)]
    [InlineData(Building.学校, 77, Skill.黑魔法, Res.魔典, 25 * 1.3)]
    [InlineData(Building.金蝶游乐园, 209, Skill.鉴定, Res.奢侈品, 4)]
    [InlineData(Building.服务器机房, 190, Skill.编程, Res.多媒体, 5 * 1.3)]
    public void ThePeriodDeliversWhatThePagePromises(Building building, int job, Skill skill, Res res, double amount)
    {
        using var game = Driver.Continue(r => (r.Level(building), r.Job(job), r.Flag(Tech.游艺奖品), r.Stock(Res.魔导书)) = (1, 1, 1, 500));
        var sums = game.Game.BuildData;
        sums.B1Int[(int)building] = sums.B1Spd[(int)building] = 12_000;
        sums.BuildAddSkill[(int)building].Add(skill);
        game.Game.Main.Grow(1);
        // The stock of the good starts at zero, so after one period it equals the yield. Nine
        // decimals allow for binary fractions such as 25 × 1.3.
        Assert.Equal(amount, game.Record.Stock(res), 9);
        Assert.Contains($"\n{res} {Num.General(amount)} /周期", BuildingPages.Of(game.Game, building).Text);
    }

    // Every holder of 经商头脑 counts, as in the tax that the period levies: 70 coins times 1 + 3 × 0.3.
    [Theory]
    [InlineData(Building.证券交易所)]
    [InlineData(Building.金蝶游乐园)]
    public void APageCountsEveryHeadForBusiness(Building building)
    {
        using var game = Driver.Continue(r => r.Level(building) = 1);
        var sums = game.Game.BuildData;
        sums.B1Pow[(int)building] = sums.B1Spd[(int)building] = sums.B1Int[(int)building] = 12_000;
        // The list holds one entry for each holder, so repeats matter: a set would leave a single
        // 0.3 and a tax of 91.
        sums.BuildAddSkill[(int)building] = [Skill.经商头脑, Skill.经商头脑, Skill.经商头脑];
        game.Game.Main.Grow(0);
        Assert.StartsWith("生产\n税收 133 /周期\n", BuildingPages.Of(game.Game, building).Text);
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    [InlineData(4, false)]
    public void TheTheatreWantsExactlyThreeMusicians(int holders, bool earned)
    {
        using var game = Driver.Continue(r => r.Level(Building.剧场) = 1);
        game.Game.BuildData.BuildAddSkill[(int)Building.剧场] = [.. Enumerable.Repeat(Skill.乐理, holders)];
        Assert.Equal(earned ? Achievement.室内系作曲家 : null, BuildingPages.Of(game.Game, Building.剧场).Earned);
    }

    /// <summary>
    /// The amount tested and the amount taken differ: 999 毒素 is too little for a job that takes 50.
    /// The test is not repeated within one call of Grow, as 1000 pays for both periods and ends at
    /// 900, although 950 would fail it. 伤药 is not tested, so its stock goes from 0 to -400.
    /// </summary>
    [Theory]
    [InlineData(Building.迷宫, 1, 92, Res.毒素, 999, 0)]
    [InlineData(Building.迷宫, 1, 92, Res.毒素, 1000, 50)]
    [InlineData(Building.熔炉, 6, 104, Res.贵金属, 2999, 0)]
    [InlineData(Building.熔炉, 6, 104, Res.贵金属, 3000, 50)]
    [InlineData(Building.医科院, 1, 146, Res.伤药, 0, 200)]
    public void SomeJobsTestAnotherAmountThanTheyTake(Building building, int level, int job, Res res, double stock, double taken)
    {
        using var game = Driver.Continue(r => (r.Level(building), r.Job(job), r.Stock(res)) = (level, 1, stock));
        game.Game.Main.Grow(2);
        Assert.Equal(stock - 2 * taken, game.Record.Stock(res));
    }

    [Theory]
    [InlineData(Building.沙漠, 136, Res.油气)]
    [InlineData(Building.海洋, 137, Res.油气)]
    [InlineData(Building.精炼室, 192, Res.油气)]
    [InlineData(Building.服务器机房, 190, Res.多媒体)]
    public void WithoutPowerNothingIsMadeOrShown(Building building, int job, Res res)
    {
        // The job and the oil techs are given and no generator is, which leaves power as the
        // missing condition.
        using var game = Driver.Continue(r =>
        {
            (r.WarNo, r.Level(building), r.Job(job)) = (26, 1, 1);
            r.Flag(Tech.石油) = r.Flag(Tech.石油分馏) = 1;
        });
        game.Game.Main.Grow(1);
        Assert.Equal(0, game.Record.Stock(res));
        // The name may not stand anywhere on the page, so a line with a zero yield would fail too.
        Assert.DoesNotContain($"{res}", BuildingPages.Of(game.Game, building).Text);
    }

    [Fact]
    public void TheBarracksEmblemCountsEveryLevelInTheFirstTierOnly()
    {
        // Nothing calls Grow here: loading the record already fills RelicSpeed.
        using var game = Driver.Continue(r => (r.Level(Building.军营), r.Level(Artifact.骑士纹章), r.Job(41)) = (12, 2, 1));
        long[] speed = game.Game.War.RelicSpeed;
        Assert.Equal((48, 20, 8), (speed[(int)Relic.蛮力], speed[(int)Relic.精准], speed[(int)Relic.博学]));
        Assert.Contains("\n索敌.蛮力 48\n", BuildingPages.Of(game.Game, Building.军营).Text);
    }

    [Fact]
    public void TheLighthouseShowsItsFlatSearchOnBothTiersAtAnyLevel()
    {
        // Level 3, two consumers and five generators still give a flat 10, in 蛮力 of the first tier
        // as in 谋略 of the second.
        using var game = Driver.Continue(r =>
        {
            (r.Level(Building.灯塔), r.Active(Consumer.照明系统), r.Active(Generator.太阳能板)) = (3, 2, 5);
        });
        long[] speed = game.Game.War.RelicSpeed;
        Assert.Equal((10, 10), (speed[(int)Relic.蛮力], speed[(int)Relic.谋略]));
        Assert.Contains("\n索敌.智慧 10\n索敌.勇气 10\n索敌.精准 10\n索敌.谋略 10\n\n消耗", BuildingPages.Of(game.Game, Building.灯塔).Text);
    }

    [Theory]
    [InlineData(Building.快餐店, Kind.魔王, "获得成就\n勤勉的黑暗君主")]
    [InlineData(Building.医科院, Kind.雷鸣怪, "获得成就\n通宵狂人")]
    public void OpeningAPageEarnsItsAchievement(Building building, Kind member, string popUp)
    {
        using var game = Driver.Continue(r =>
        {
            r.Raise(building);
            r.Employ(member, building, 2);
        });
        // Going through the window matters, since BuildingPages only reports what is earned and
        // the pop-up comes from opening the page.
        game.Open(building);
        Assert.Contains(popUp, game.Texts());
    }
}
