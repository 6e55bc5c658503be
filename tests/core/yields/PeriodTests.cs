/*
 * Checks what a period adds and takes: goods, taxes, wages, relic searches and the strike. A test
 * writes a record, starts the game with Driver.Continue, then reads the figures at once, lets time
 * pass with Wait, or calls Main.Grow for a number of periods, where 0 only refreshes the figures.
 * Start and Added serve the tests that compare a game changed midway with one that began with the
 * change. The kept-report test works a level lower, on Site and Recipes.Period.
 */
namespace Dolvenmir.Tests.Core;

public class PeriodTests
{
    /// <summary>
    /// Type 1 fits a bend at 1000 and another at 10000: 1100 gives 1000 + 100^0.8 = 1039.8, while
    /// 100000 gives 1000 + 99000^0.8 ≈ 10920 and then 10000 + 920^0.5 ≈ 10030.3. Type 2 fits a
    /// first bend at 10000: 10000 + 990000^0.8 ≈ 72590.5. The negative row is only rounded, and
    /// −5.25 lies halfway, so it goes to the even tenth, −5.2.
    /// </summary>
    [Theory]
    [InlineData(1000, 1, 1000)]
    [InlineData(1100, 1, 1039.8)]
    [InlineData(100_000, 1, 10030.3)]
    [InlineData(1_000_000, 2, 72590.5)]
    [InlineData(-5.25, 1, -5.2)]
    public void TheSoftCapBendsTwiceAndRoundsToEven(double amount, int type, double capped) =>
        Assert.Equal(capped, Main.衰减上限(amount, type));

    [Fact]
    public void APeriodAddsWhatThePageSaysAndOpeningThePageAddsNothing()
    {
        using var game = Driver.Continue(r =>
        {
            r.Level(Building.森林) = r.Level(Kind.树妖) = 1;
            // A post is held on both sides, in the building's slot and in the member's PostCode,
            // so the two are set together.
            r.Slot(Building.森林, 2) = (int)Kind.树妖;
            r.PostCode(Kind.树妖) = 32;
        });
        Assert.Contains("木材 27.3 /周期", BuildingPages.Of(game.Game, Building.森林).Text);
        game.Wait(20);
        // Twenty steps pay nothing out and the twenty-first delivers, so a stock above 0 here
        // would mean that opening the page had added goods.
        Assert.Equal(0, game.Record.Stock(Res.木材));
        game.Wait(1);
        Assert.Equal(27.3, game.Record.Stock(Res.木材), 9);
    }

    [Theory]
    [InlineData(99, 1, false)]
    [InlineData(100, 1, true)]
    [InlineData(999, 10, false)]
    [InlineData(1000, 10, true)]
    public void TheSmithyTakesOreOnlyWhenItsStockTestPasses(double ore, int periods, bool runs)
    {
        // A period needs 100 ore in stock but uses 20, for 16 iron. The test covers the whole run:
        // 999 ore is refused for 10 periods, though they would use only 200.
        using var game = Driver.Continue(r => (r.Level(Building.铁匠铺), r.Job(5), r.Stock(Res.矿物)) = (1, 1, ore));
        game.Game.Main.Grow(periods);
        Assert.Equal(runs ? ore - 20 * periods : ore, game.Record.Stock(Res.矿物));
        Assert.Equal(runs ? 16 * periods : 0, game.Record.Stock(Res.铁));
    }

    /// <summary>
    /// Each change is applied both to a running game and to one being set up, so it may touch only
    /// the record. It must also alter the wood, ore or iron, which the test checks.
    /// </summary>
    public static TheoryData<string, Action<GameData>> Changes => new()
    {
        { "the ore runs short", r => r.Stock(Res.矿物) = 50 },
        { "the job is switched off", r => r.Job(5) = 0 },
        { "the smithy is levelled", r => r.Level(Building.铁匠铺) = 2 },
        { "the forest is levelled", r => r.Level(Building.森林) = 3 },
        { "the forest's dryad leaves", r => r.Slot(Building.森林, 2) = 0 },
    };

    static void Start(GameData r)
    {
        (r.Level(Building.铁匠铺), r.Job(5), r.Stock(Res.矿物)) = (1, 1, 1000);
        r.Level(Building.森林) = r.Level(Kind.树妖) = 1;
        r.Slot(Building.森林, 2) = (int)Kind.树妖;
        r.PostCode(Kind.树妖) = 32;
    }

    /// <summary>What one period adds to the wood, the ore and the iron.</summary>
    static double[] Added(Driver game)
    {
        Res[] goods = [Res.木材, Res.矿物, Res.铁];
        var before = goods.Select(res => game.Record.Stock(res)).ToArray();
        game.Game.Main.Grow(1);
        // Rounding drops the noise of subtracting doubles, so that games with different stocks
        // compare exactly.
        return [.. goods.Select((res, index) => Math.Round(game.Record.Stock(res) - before[index], 9))];
    }

    /// <summary>A period run again after a change adds what a game that started with the change adds.</summary>
    [Theory]
    [MemberData(nameof(Changes))]
    public void APeriodAfterAChangeAddsWhatAFreshGameAdds(string change, Action<GameData> apply)
    {
        using var played = Driver.Continue(Start);
        // The result goes unread: this period is run so that anything carried over from it would
        // show after the change.
        Added(played);
        var unchanged = Added(played);
        apply(played.Record);
        // The record was written directly, so the staff figures are marked stale by hand, which
        // matters when the dryad leaves.
        played.Game.Main.StaffDateNeedSet = true;
        var changed = Added(played);

        using var fresh = Driver.Continue(r => { Start(r); apply(r); });
        // With 50 ore, for example, the smithy stops: ore goes from −20 a period to 0 and iron
        // from 16 to 0.
        Assert.NotEqual(unchanged, changed);
        Assert.True(Added(fresh).SequenceEqual(changed), change);
    }

    /// <summary>
    /// What a skill is worth follows its perk only once it is reckoned again, a period after the perk's level changed: the
    /// period that follows sees the new worth though no level, switch or tech has changed since the one before.
    /// </summary>
    [Fact]
    public void ASkillsNewWorthCountsFromThePeriodAfterItIsReckoned()
    {
        using var played = Driver.Continue(Start);
        var before = Added(played);
        played.Record.Level(Perk.专业) = 10;
        Assert.Equal(before, Added(played));
        // CreepSet reckons the skills' worth anew; until then the perk's level 10 changes nothing
        // in the yield.
        played.Game.Main.CreepSet();
        var after = Added(played);

        using var fresh = Driver.Continue(r => { Start(r); r.Level(Perk.专业) = 10; });
        Assert.NotEqual(before, after);
        Assert.Equal(Added(fresh), after);
    }

    /// <summary>
    /// A site that keeps its reports gives, source by source, what a site that keeps none gives, while the stocks, the staff's
    /// sums, skills and first posts, and the worth of a skill move between periods, a few at a time or all at once.
    /// </summary>
    [Fact]
    public void AKeptReportIsWhatTheRecipeWouldReport()
    {
        using var game = Driver.Continue(Records.Late);
        var (record, sums, main) = (game.Record, game.Game.BuildData, game.Game.Main);
        // The stocks are copied, so that each scaling starts from these values and 300 rounds
        // don't shrink them towards nothing.
        var (stocks, coins) = (record.Item.ToArray(), record.Coin);
        var buildings = Ids.All<Building>();
        var random = new Random(17);
        var kept = new Site(game.Game);
        int given = 0;
        for (int period = 0; period < 300; period++)
        {
            var building = buildings[random.Next(buildings.Count)];
            int id = (int)building;
            // A 7 matches no case, so about one period in eight leaves all of this unchanged.
            switch (random.Next(8))
            {
                case 0:
                    for (int res = 0; res < stocks.Length; res++) record.Item[res] = stocks[res] * Math.Pow(10, -4 * random.NextDouble());
                    record.Coin = coins * Math.Pow(10, -4 * random.NextDouble());
                    break;
                case 1:
                    int res1 = random.Next((int)Res.木材, UI.ItemNum + 1);
                    record.Item[res1] = random.Next(2) == 0 ? 0 : stocks[res1];
                    break;
                case 2:
                    long[][] sum = [sums.B1Pow, sums.B1Spd, sums.B1Int, sums.B1Pay];
                    sum[random.Next(sum.Length)][id] = random.Next(100_000);
                    break;
                case 3:
                    var uses = BuildingCatalogue.Of(building).Uses;
                    if (uses.Length > 0) sums.BuildAddSkill[id].Add(uses[random.Next(uses.Length)]);
                    break;
                case 4:
                    sums.BuildAddSkill[id].Clear();
                    break;
                case 5:
                    record.Slot(building, 1) = random.Next(2) == 0 ? (int)Kind.普利尼 : Kinds.FirstEx + random.Next(10);
                    break;
                case 6:
                    // What a skill is worth follows the perk once reckoned, and the perk goes back: no level has changed.
                    int perk = record.Level(Perk.专业);
                    record.Level(Perk.专业) = random.Next(20);
                    main.CreepSet();
                    record.Level(Perk.专业) = perk;
                    break;
            }
            int times = random.Next(3) == 0 ? 1 : 10;
            kept.BeginPeriod(Source.All.Length);
            for (int slot = 0; slot < Source.All.Length; slot++)
            {
                var source = Source.All[slot];
                // Recall tells whether the report kept in this slot still serves. If not, the
                // recipe runs on the same site and Keep stores the result for later periods.
                if (kept.Visit(source, times).Recall(slot)) given++;
                else
                {
                    Recipes.Period(kept);
                    kept.Keep(slot);
                }
                var fresh = new Site(game.Game).Visit(source, times);
                Recipes.Period(fresh);
                Assert.True(fresh.Goods.SequenceEqual(kept.Goods), $"{source.Name}, period {period}");
                Assert.True(fresh.Searches.SequenceEqual(kept.Searches), $"{source.Name}, period {period}");
                Assert.True(fresh.Leads.SequenceEqual(kept.Leads), $"{source.Name}, period {period}");
            }
        }
        // At least half the visits must be served from kept reports, or the comparison would also
        // pass with Recall refusing each time.
        Assert.InRange(given, 300 * Source.All.Length / 2, 300 * Source.All.Length);
    }

    [Theory]
    [InlineData(99_999, 0, 0)]
    [InlineData(100_000, 40, 200)]
    public void TheMarketsGoldIsDeliveredOnlyWhileItIsPaidFor(double coins, double metal, double wages)
    {
        using var game = Driver.Continue(r => (r.Level(Building.市场), r.Job(65), r.Flag(Tech.贵金属贸易), r.Coin) = (2, 1, 1, coins));
        Assert.Equal((metal, wages), (game.Game.Main.ItemPlus[(int)Res.贵金属], game.Game.Main.TurnPay));
    }

    [Fact]
    public void TheAnalysisNetsASourcesLineButForTheHillsOre()
    {
        using var game = Driver.Continue(r =>
        {
            (r.Level(Building.洞穴), r.Job(30)) = (6, 1);
            (r.Level(Building.丘陵), r.Job(124)) = (11, 1);
            r.Stock(Res.木材) = r.Stock(Res.矿物) = 50_000;
        });
        game.Press("库存", "矿物");
        // The cave's line is netted to −151, while the hills' +82 and −500 stay apart instead of
        // becoming −418.
        Assert.Contains("洞穴 -151\n丘陵 +82\n丘陵 -500\n", game.Texts());
    }

    [Fact]
    public void UnpaidWagesEmptyEveryPostButNotInARunOfNoPeriods()
    {
        using var game = Driver.Continue(r =>
        {
            (r.Level(Building.魔女小屋), r.Job(34), r.Coin) = (6, 2, -1);
            (r.Slot(Building.魔女小屋, 1), r.PostCode(Kind.魔王)) = ((int)Kind.魔王, 41);
        });
        // Starting the game runs no periods, so the debt of 1 sets off no strike yet; the 21 steps
        // that follow pass a period's end.
        Assert.Equal(-1, game.Record.Coin);
        game.Wait(21);
        Assert.Contains("由于没有支付员工工资，引发了罢工，全部员工替换为普利尼", game.Texts());
        var r = game.Record;
        Assert.Equal((0, 0, 0, 0), (r.Coin, r.Slot(Building.魔女小屋, 1), r.PostCode(Kind.魔王), r.Job(34)));
        Assert.Equal(0, game.Game.Main.TurnPay);
        Assert.True(r.Has(Achievement.这周的工资呢));
        game.Press("知道了");
        Assert.False(game.Game.Main.StrikeView.StrikePanel.Shown);
    }

    [Theory]
    [InlineData(50_000, 0, 0, new long[] { 500, 600, 600, 0 })]
    [InlineData(50_000, 1, 0, new long[] { 0, 600, 600, 0 })] // patrols use up the first search and charge no more
    [InlineData(50_000, 0, 5, new long[] { 0, 100, 100, 50 })]
    [InlineData(49_999, 0, 5, new long[] { 499, 600, 600, 0 })] // one short, so nothing is traded
    public void PatrolsAndTheRareRelicsBillAreChargedToTheSearch(long pow, int patrols, int bill, long[] speeds)
    {
        using var game = Driver.Continue(r =>
        {
            (r.Level(Building.魔王城), r.Flag(Tech.城墙), r.Stock(Res.威望)) = (10, 1, 100_000);
            (r.Level(Building.议事堂), r.Level(Bill.稀有物优先)) = (5, bill);
        });
        // The sums are overwritten only after the start, and Grow(0) then turns them into speeds
        // at a hundredth: 50,000 gives 500. The bill at 5 takes 500 from each of three searches
        // and puts 50 in the last.
        var (sums, speed) = (game.Game.BuildData, game.Game.War.RelicSpeed);
        (sums.B1Pow[1], sums.B1Spd[1], sums.B1Int[1], game.Record.Job(167)) = (pow, 60_000, 60_000, patrols);
        game.Game.Main.Grow(0);
        Assert.Equal(speeds, new[] { speed[1], speed[2], speed[3], speed[7] });
        // The patrol job ends at 0 in each row, because a search of 500 doesn't cover it and it is
        // switched off.
        Assert.Equal((0, patrols == 1 ? "索敌不足，关闭了议事堂技能.治安投入" : null), (game.Record.Job(167), game.Message));
    }

    [Fact]
    public void TaxFollowsTheRatioAndCountsTheOcean()
    {
        using var game = Driver.Continue(r =>
        {
            (r.Level(Building.酒馆), r.Level(Building.海洋)) = (12, 2); // 1000 and 100
            (r.Level(Ngo.拍卖行), r.Level(Bill.自由贸易)) = (10, 3); // 260
            r.Level(Bill.税收比例) = -10;
        });
        // The ratio of −10 takes a tenth off the whole sum: (1000 + 100 + 260) × 0.9 = 1224.
        Assert.Equal(1224, game.Game.Main.TurnTax);
    }

    /// <summary>The wages are reckoned over the buildings and organizations alone: no other source may cost any.</summary>
    [Fact]
    public void OnlyBuildingsAndOrganizationsCostWages()
    {
        using Driver late = Driver.Continue(Records.Late), full = BalanceTests.WithEverythingRunning();
        foreach (var game in new[] { late, full })
        {
            var site = new Site(game.Game);
            var others = Source.All.Where(source => source.Building == null && source.Org == null);
            Assert.All(others, source => Assert.Equal(0, Recipes.Wage(site.Visit(source))));
        }
    }
}
