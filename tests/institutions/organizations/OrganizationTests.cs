/*
 * Covers organizations from their prices to their panels, managers, automation, offline upgrades
 * and the two titles, the kings and the guard. Open and OpenAutomation start a game at a given
 * WarNo with a changed record and press the tab; the tests then press controls by path and compare
 * the texts on screen with the record. Panel reads the open detail panel. Where the record is
 * changed after opening, a press or a wait follows before the effect is checked.
 */
namespace Dolvenmir.Tests.Institutions;

public class OrganizationTests
{
    /// <summary>
    /// Up to level 9 the price is a base times the next level: 农业部 at 9 costs 10 × 100,000. After
    /// that it grows by 1.3 a level, so 11 costs 1,000,000 × 1.3² = 1,690,000. Ten levels of 扩张
    /// lower the factor to 1.2: 100,000 × 1.2^11 gives 743,008 with its fraction dropped. 珠宝行 also
    /// changes its resource at 10. Level 99 and an unlisted organization have no price.
    /// </summary>
    [Theory]
    [InlineData(Org.农业部, 9, 0, Res.食物, 1_000_000)]
    [InlineData(Org.农业部, 11, 0, Res.食物, 1_690_000)]
    [InlineData(Org.文化部, 20, 10, Res.艺术品, 743_008)]
    [InlineData(Org.珠宝行, 9, 0, Res.奢侈品, 200_000)]
    [InlineData(Org.珠宝行, 10, 0, Res.陷阱, 260_000)]
    [InlineData(Org.农业部, 98, 0, Res.食物, 13_834_337_145_354_820)]
    [InlineData(Org.商会, 99, 0, default(Res), 0)]
    [InlineData((Org)25, 0, 0, default(Res), 0)]
    public void PricesRiseEvenlyAndThenGrow(Org org, int level, int expansion, Res res, double amount)
    {
        using var game = Driver.Continue(r => (r.Level(org), r.Level(Perk.扩张)) = (level, expansion));
        Assert.Equal((res, amount), game.Game.Organization.组织费用(org));
    }

    [Fact]
    public void AnOrganizationIsFoundedOnItsPanelWhichShowsTheStatsItRaised()
    {
        using var game = Open(32, r => r.Stock(Res.食物) = 100_000);
        Assert.DoesNotContain("NGO", game.Texts());
        // The first text on the page is skipped, and the rest shows that two organizations are on
        // offer at this stage.
        Assert.Equal(["农业部", "Lv0", "文化部", "Lv0"], game.Texts("组织页").Skip(1));
        game.Press("农业部/按钮");
        Assert.Equal(["生产\n\n消耗\n工资 0/周期\n ", "管理人\n力22\n速22\n智22", "升级消耗\n100000食物"], Panel(game).TakeLast(3));
        // At level 0 the panel shows the manager's stats but offers no control to choose one.
        Assert.DoesNotContain("组织详情/管理人", game.Controls());

        // The first press spends the whole 100,000. The second finds nothing towards the next
        // 200,000 and must change nothing.
        game.Press("组织详情/升级", "组织详情/升级");
        Assert.Equal((1, 0), (game.Record.Level(Org.农业部), game.Record.Stock(Res.食物)));
        // Founding raised the strength in the open panel from 22 to 23.
        Assert.Equal(["管理人\n力23\n速22\n智22", "升级消耗\n200000食物"], Panel(game).TakeLast(2));

        game.Press("组织详情/管理人", "选择员工/魔王", "确定");
        Assert.Contains("管理人\n力111\n速110\n智110", Panel(game));
        game.Escape();
        game.Press("农业部/员工");
        Assert.Contains("魔王", game.Texts("员工面板"));
    }

    [Fact]
    public void AnAutomaticLevelIsBoughtWithinAPeriodAndTheOpenPanelShowsTheNextPrice()
    {
        using var game = OpenAutomation(38, r => r.Level(Perk.库存管理) = 1);
        game.Press("红十字会", "农业部", "农业部/等级按钮");
        // The goods arrive after both switches are on, so the levels below are bought by the
        // automation; no upgrade is pressed before them.
        game.Record.Stock(Res.伤药) = game.Record.Stock(Res.食物) = 100_000;
        game.Wait(21);
        Assert.Equal((1, 1), (game.Record.Level(Ngo.红十字会), game.Record.Level(Org.农业部)));
        // The panel stayed open during the wait and has to show the new stats and price without
        // being opened again.
        Assert.Equal(["管理人\n力23\n速22\n智22", "升级消耗\n200000食物"], Panel(game).TakeLast(2));

        game.Record.Stock(Res.食物) = 200_000;
        game.Press("组织详情/升级");
        game.Escape();
        Assert.Equal(["农业部", "Lv2"], game.Texts("农业部"));
        Assert.Equal(["红十字会", "Lv1"], game.Texts("红十字会"));
    }

    [Fact]
    public void APanelAndABuildingPageAreNeverOpenTogether()
    {
        using var game = Open(32, _ => { }, "设施");
        // Both objects are called directly below, so each has to close the other's window itself,
        // in either order.
        var (build, organization) = (game.Game.Build, game.Game.Organization);
        game.Press("魔王城/建筑按钮");
        organization.SwitchOrg("农业部");
        Assert.Equal((false, true), (build.BuildMenu.Shown, organization.OrgPanel.Shown));
        build.SwitchBuild("魔王城");
        Assert.Equal((true, false), (build.BuildMenu.Shown, organization.OrgPanel.Shown));
    }

    [Fact]
    public void ALockedSwitchHoldsItsPermitAndBuysNothing()
    {
        using var game = OpenAutomation(32, r =>
        {
            // Slots 1 to 5 fill the five permits, among them that of 红十字会, which is still locked
            // at this stage.
            r.NGOAuto.AsSpan(1, 5).Fill(1);
            r.Stock(Res.伤药) = 100_000;
        });
        Assert.Equal(["红十字会"], game.Texts("红十字会"));
        game.Press("农业部");
        // With 5 of 5 permits taken 农业部 can't be switched on, and the locked 红十字会 buys nothing
        // despite its 100,000 伤药.
        Assert.Equal((0, 0), (game.Record.OrgAuto[(int)Org.农业部], game.Record.Level(Ngo.红十字会)));
        Assert.Contains("自主施工许可 5 / 5", game.Texts());

        // Switching 红十字会 off works though it is locked, and the freed permit then goes to 农业部.
        game.Press("红十字会", "农业部");
        Assert.Equal(1, game.Record.OrgAuto[(int)Org.农业部]);
    }

    [Fact]
    public void OfflineTheEarlierOrganizationWinsASharedResource()
    {
        using var game = Driver.Continue(r =>
            r.Flag(Tech.魅惑伪装) = r.Flag(Tech.刑事诉讼) = r.OrgAuto[(int)Org.虫惑魔之森] = r.OrgAuto[(int)Org.检察院] = 1);
        game.Wait(1);
        // The stock is added just before the absence. It covers two levels of 虫惑魔之森, which comes
        // first, and leaves 检察院 without a level.
        game.Record.Stock(Res.陷阱) = 30_000;
        game.Away(100);
        Assert.Equal((2, 0), (game.Record.Level(Org.虫惑魔之森), game.Record.Level(Org.检察院)));
        Assert.Equal(24, game.Game.StaffData.SpdOf(Kind.普利尼));
    }

    [Fact]
    public void KingsAreDismissedAndSummedBeforeTheyAreDrawnAndAFifthEarnsTheAchievement()
    {
        Kind[] kings = [Kind.火元素, Kind.风元素, Kind.冰元素, Kind.雷元素];
        using var game = Open(32, r =>
        {
            r.Flag(Tech.高级干部) = r.Level(Kind.老鼠) = 1;
            foreach (var (place, king) in kings.Index()) (r.Sitannoou[place], r.Level(king)) = ((int)king, 1);
            // 雷魔女 has been given no level, so the fifth seat has to be cleared before the page is
            // drawn.
            r.Sitannoou[4] = (int)Kind.雷魔女;
        });
        Assert.DoesNotContain("魔王亲卫队", game.Texts());
        game.Press("四天王");
        Assert.Empty(game.Texts("席位5"));
        // The sum of the four proves that the dismissed fifth isn't counted, and the next check
        // that she earned nothing.
        Assert.Contains(Sums(kings), game.Texts());
        Assert.False(game.Record.Has(Achievement.四天王有5名));

        game.Press("席位5", "选择员工/老鼠");
        Assert.Contains(Sums([.. kings, Kind.老鼠]), game.Texts());
        Assert.Contains("获得成就\n四天王有5名", game.Texts());

        game.Wait(5);
        game.Escape();
        game.Press("四天王");
        // The notice has gone after the wait, and opening the page again with five kings must not
        // bring it back.
        Assert.DoesNotContain("获得成就\n四天王有5名", game.Texts());

        string Sums(Kind[] members)
        {
            // The stats are read at the moment of the call, so Sums has to be called after the
            // seats have changed.
            var sum = members.Select(game.Game.StaffData.StatsOf).Aggregate((a, b) => a + b);
            return $"能力合计\n力 {sum.Pow} 速 {sum.Spd} 智 {sum.Int}";
        }
    }

    [Fact]
    public void TheGuardHasAPostForEachLevelOfCharismaAndKeepsWhomItHolds()
    {
        using var game = Open(32, r =>
            (r.Flag(Tech.亲卫队), r.Level(Ability.偶像力), r.Level(Kind.老鼠), r.MaouGuards[0]) = (1, 1, 1, (int)Kind.雷魔女));
        // Read before the appointment, because the guard's ten percent is part of the speed
        // afterwards.
        long before = game.Game.StaffData.SpdOf(Kind.老鼠);
        game.Press("魔王亲卫队", "席位2", "选择员工/老鼠");
        var posts = game.Game.Organization.Titles.MaouGuardsGrid.Where(post => post.Shown);
        Assert.Equal(["雷魔女", "老鼠"], posts.SelectMany(post => game.Texts(post.Name)));
        // Unlike the king without a level, the guard keeps 雷魔女 in her post when another member
        // joins.
        Assert.Equal((int)Kind.雷魔女, game.Record.MaouGuards[0]);
        // Whole-number division cuts the fraction of the 110 percent.
        Assert.Equal(before * 110 / 100, game.Game.StaffData.SpdOf(Kind.老鼠));
    }

    static List<string> Panel(Driver game) => game.Texts("组织详情");

    static Driver Open(int warNo, Action<GameData> change, string tab = "组织")
    {
        // The stage and the milestone are set before change runs, so a caller can override them,
        // and the record is complete before the tab is pressed.
        var game = Driver.Continue(r =>
        {
            (r.WarNo, r.Flag(Milestone.交给你们决定)) = (warNo, 1);
            change(r);
        });
        game.Press(tab);
        return game;
    }

    static Driver OpenAutomation(int warNo, Action<GameData> change) => Open(warNo, change, "自动化");
}
