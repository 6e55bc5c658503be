/*
 * Checks what organizations and NGOs yield and what the period's growth takes from stock and adds
 * to it. The panel tests compare the displayed lines with fixed figures and then with the flows
 * that Recipes.Period produces. The growth tests set up a record, mostly call Main.Grow with a
 * number of periods, and read the rates through Rate or the stock from the record. Their cases sit
 * on the thresholds, one unit to either side.
 */
namespace Dolvenmir.Tests.Institutions;

public class InstitutionYieldTests
{
    [Theory]
    [InlineData("农业部", "补给 201 /周期|鱼介 201 /周期|奢侈品 17.1 /周期")]
    [InlineData("文化部", "文献 46 /周期")]
    [InlineData("塞壬唱片", "乐器 130 /周期|文献 46 /周期")]
    [InlineData("检察院", "民意 12|执行力 20|社会压力- 10")]
    [InlineData("矮人工房", "合金 8 /周期|装备强度+50%")]
    [InlineData("天文台", "科学 91 /时刻|演算力 10|民意 10|社会压力- 10")]
    [InlineData("佣兵团", "索敌.刚力 5|索敌.神速 10|索敌.博学 15")]
    [InlineData("红十字会", "灵药 57 /周期")]
    [InlineData("赏金猎者", "索敌.全部 10 /周期")]
    [InlineData("斯雷普尼尔物流", "库存 1000000 /周期")]
    [InlineData("装修队", "奢侈品 24 /周期|民意 10")]
    [InlineData("拍卖行", "税收 339 /周期")]
    [InlineData("阿克西斯教", "魔典 84 /周期|神典 33 /周期")]
    [InlineData("维基百科", "演算力 16|民意 16")]
    public void APanelListsWhatItsInstitutionYields(string name, string lines)
    {
        using var game = Driver.Continue(r =>
        {
            // The fills start at index 1 and leave slot 0 of each array alone.
            r.OrgLv.AsSpan(1, UI.OrgNum).Fill(10);
            r.NGOLv.AsSpan(1, UI.NGONum).Fill(10);
            r.ParliamentLv.AsSpan(1).Fill(7);
            (r.Level(Perk.公益), r.Level(PlanKind.娱乐), r.Flag(Tech.律师)) = (2, 1, 1);
        });
        // The stats are overwritten after the game has loaded and before SwitchOrg opens the panel
        // that uses them.
        var stats = game.Game.StaffData;
        (stats.Pow[0], stats.Spd[0], stats.Int[0]) = (3000, 6000, 9000);
        game.Game.Organization.SwitchOrg(name);
        // A name that is no Org belongs to an NGO, whose panel has no cost section.
        string costs = Ids.Named<Org>(name) == null ? "" : "\n\n消耗\n工资 0/周期";
        // The string must equal one whole text of the panel, so a surplus or missing line fails as
        // well as a wrong figure.
        Assert.Contains($"生产\n{lines.Replace('|', '\n')}{costs}\n ", game.Texts("组织详情"));
    }

    [Fact]
    public void EveryPanelShowsAllThatThePeriodPays()
    {
        using var game = Driver.Continue(Records.Late);
        var period = new Site(game.Game);
        foreach (var institution in InstitutionCatalogue.Orgs.Concat(InstitutionCatalogue.Ngos))
        {
            string text = InstitutionPages.Of(game.Game, institution.Source);
            // Visit points the site at one institution and Period fills its goods, so this has to
            // run before Goods is read below.
            Recipes.Period(period.Visit(institution.Source));
            // The leading line break ties the resource name to the start of a line, so a longer
            // name ending in it can't match.
            foreach (var flow in period.Goods) Assert.Contains($"\n{flow.Res} {Num.Tenths(flow.Net)} /周期", text);
        }

        // The mercenaries cost 20 coins a level on top of their manager's wage.
        long wage = game.Game.Main.OrgPay(Org.佣兵团) + 20 * game.Record.Level(Org.佣兵团);
        Assert.Contains($"工资 {wage}/周期", InstitutionPages.Of(game.Game, Org.佣兵团));
    }

    /// <summary>
    /// Each good is eaten at 200 a period and needs five times the step's use. One period needs
    /// 1,000, which is just there; two need 2,000, so 1,999 stops both. Meals join at bill level 3.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 1000, -200, 0)]
    [InlineData(3, 1, 1000, -200, -200)]
    [InlineData(3, 2, 1999, 0, 0)]
    public void RationsNeedFivePeriodsInStock(int level, int periods, int stock, int supplies, int meals)
    {
        using var game = Driver.Continue(r =>
            (r.Level(Bill.食物配给), r.Level(PlanKind.餐饮), r.Stock(Res.补给), r.Stock(Res.料理)) = (level, 4, stock, stock));
        game.Game.Main.Grow(periods);
        Assert.Equal((supplies, meals), (Rate(game, Res.补给), Rate(game, Res.料理)));
    }

    [Fact]
    public void ArtifactsOnlyAddToWhatIsInStock()
    {
        using var game = Driver.Continue(r =>
        {
            (r.Level(Artifact.赫菲斯托斯之锤), r.Level(PlanKind.物理), r.Level(Ability.操作力)) = (2, 1, 3);
            r.Level(Artifact.霜之哀伤) = r.Flag(Tech.诅咒之剑) = 1;
            (r.Stock(Res.武器), r.Stock(Res.零件), r.Stock(Res.灵药), r.Stock(Res.补给)) = (1, 0.9, 1, 1);
        });
        // 零件 at 0.9 is short of a whole unit and gains nothing, while 武器 and 灵药 at 1 do. 补给 is in
        // stock too, but neither artifact adds to it.
        Assert.Equal([15, 0, 16, 0], new[] { Res.武器, Res.零件, Res.灵药, Res.补给 }.Select(res => Rate(game, res)));
    }

    /// <summary>
    /// Two engines burn 400 a period. With 399 they don't run and the stock stays; with 400 the
    /// test passes once and ten periods are then charged, 400 - 4,000 = -3,600. For 生物发电 the fuel
    /// depends on the count: fifteen burn 5,000 补给 or 1,000 料理, five leave 料理 alone and 21 leave
    /// 补给.
    /// </summary>
    [Theory]
    [InlineData(Generator.蒸汽机, 2, Res.碳, 400, 1, 0)]
    [InlineData(Generator.蒸汽机, 2, Res.碳, 399, 1, 399)]
    [InlineData(Generator.蒸汽机, 2, Res.碳, 400, 10, -3600)]
    [InlineData(Generator.生物发电, 15, Res.补给, 6000, 1, 1000)]
    [InlineData(Generator.生物发电, 15, Res.料理, 6000, 1, 5000)]
    [InlineData(Generator.生物发电, 5, Res.料理, 6000, 1, 6000)]
    [InlineData(Generator.生物发电, 21, Res.补给, 6000, 1, 6000)]
    public void FuelIsTestedForOnePeriodOnly(Generator generator, int level, Res fuel, int stock, int periods, int left)
    {
        using var game = Driver.Continue(r => (r.Active(generator), r.Stock(fuel)) = (level, stock));
        game.Game.Main.Grow(periods);
        Assert.Equal(left, game.Record.Stock(fuel));
    }

    /// <summary>
    /// ItemPlus holds the change per resource, indexed by the enum's value.
    /// </summary>
    static double Rate(Driver game, Res res) => game.Game.Main.ItemPlus[(int)res];
}
