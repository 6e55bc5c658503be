/*
 * Drives the staff pages through a Driver, pressing controls by caption and checking what the
 * pages show against what the game record holds. PanelOf prepares a record, continues the game and
 * opens one member's panel; a test then presses buttons, or writes to the record to stage the next
 * step. A direct write is followed by SwitchStaff where the open panel has to show it, and by
 * Main.Grow where building figures are to be checked.
 */
namespace Dolvenmir.Tests.Staffing;

public class StaffPanelTests
{
    [Fact]
    public void MaxBuysTheWholeBandOrNothing()
    {
        // The band from level 1 to 20 costs 190, which fits a price equal to the current level: 1
        // + 2 + … + 19 = 190. The second stock is one short of the 420 that the next band costs.
        using var game = PanelOf(Kind.魔王, r => (r.Stock(Res.成长药剂), r.Stock(Res.强化药剂)) = (190, 419));
        game.Press("+1", "成长药剂x190");
        Assert.Contains("Lv20\n种族 ???\n群落 魔王城\n工资 0\n力 300\n速 300\n智 300", game.Texts());

        // With 419 in stock the press buys nothing, not even the levels it could pay for, so the
        // level stays at 20.
        game.Press("强化药剂x420");
        Assert.Equal(20, game.Record.Level(Kind.魔王));

        game.Record.Stock(Res.强化药剂) = 420;
        game.Press("强化药剂x420");
        Assert.Equal((40, 0.0), (game.Record.Level(Kind.魔王), game.Record.Stock(Res.强化药剂)));
        Assert.Contains("获得成就\n等级是RPG的基础", game.Texts());
    }

    /// <summary>
    /// At levels 39 and 69 a single level is left in the band, so one step and the whole band cost
    /// the same. Level 100 shows as full, yet 200 has a price again, so a full level is not simply
    /// the highest one.
    /// </summary>
    [Theory]
    [InlineData(39, 5, "强化药剂x40", "强化药剂x40")]
    [InlineData(40, 10, "魔力药剂x1", "魔力药剂x1110")]
    [InlineData(69, 5, "魔力药剂x85", "魔力药剂x85")]
    [InlineData(70, 5, "魔力药剂x85", "魔力药剂x3855")]
    [InlineData(100, 0, "已满级", "已满级")]
    [InlineData(200, 0, "活性药剂x5", "活性药剂x6375")]
    [InlineData(300, 0, "已满级", "已满级")]
    public void ThePriceFollowsTheLadder(int level, int talent, string one, string max)
    {
        using var game = PanelOf(Kind.泰坦, r =>
        {
            (r.Level(Kind.泰坦), r.Level(Ability.成长力), r.Level(Artifact.阿育吠陀医典)) = (level, talent, 3);
            r.Flag(Tech.魔导学说) = r.Flag(Tech.食物活性) = r.Flag(Tech.辅助设备) = 1;
        });
        Assert.Equal([one], game.Texts("升级"));
        game.Press("升级模式");
        Assert.Equal([max], game.Texts("升级"));
    }

    [Fact]
    public void AnAutomaticLevelShowsOnTheOpenPanelAndReachesTheYields()
    {
        // The single potion pays for level 1 to 2 and no further, since the next level costs 2.
        using var game = Driver.Continue(r =>
            (r.Level(Perk.赢在起跑线), r.Flag(Tech.培育员工), r.Stock(Res.成长药剂), r.Slot(Building.魔王城, 1)) = (1, 1, 1, (int)Kind.魔王));
        game.Press("员工", "自动升级", "魔王/Auto", "设施");
        game.Game.Staff.SwitchStaff("魔王");

        game.Game.Main.Grow(1);
        Assert.Equal(["成长药剂x2"], game.Texts("升级"));
        Assert.Contains(game.Texts(), text => text.EndsWith("智 120"));

        // The building's total is checked after a further Grow. Its 120 is the intelligence the
        // panel has just shown, and the two 22s are the same addition that
        // ANewFormReachesTheBuilding expects.
        game.Game.Main.Grow(1);
        Assert.Equal(120 + 22 + 22, game.Game.BuildData.B1Int[(int)Building.魔王城]);
    }

    [Fact]
    public void RanksTeachSkillsAndTheThirdAsksForAMilestoneAndLeadership()
    {
        // The first two ranks take 550,000 together, which leaves exactly the 1,500,000 that the
        // third asks for and a stock of 0 at the end.
        using var game = PanelOf(Kind.魔王, r => (r.Level(Kind.魔王), r.Flag(Tech.位阶机制), r.Stock(Res.威望)) = (20, 1, 2_050_000));
        game.Press("升阶");
        Assert.Equal(360, game.Game.StaffData.PowOf(Kind.魔王));
        Assert.Equal(["大统领", "大贤者"], game.Texts("技能"));

        game.Press("升阶");
        Assert.Contains("已满阶", game.Texts());

        (game.Record.Flag(Milestone.高学历), game.Record.Leadership) = (1, 99_999);
        // The record was changed behind the panel's back, so the member is opened again to have
        // the conditions redrawn. Leadership is one short of 100,000, so the button must be
        // missing.
        game.Game.Staff.SwitchStaff("魔王");
        Assert.Contains("升阶条件\n威望 150万\n10万领导力", game.Texts());
        Assert.DoesNotContain("升阶", game.Texts());

        game.Record.Leadership++;
        game.Game.Staff.SwitchStaff("魔王");
        game.Press("升阶");
        Assert.Equal((3, 0.0, 0L), (game.Record.Rank(Kind.魔王), game.Record.Stock(Res.威望), game.Record.Leadership));
    }

    /// <summary>
    /// A thousand of each relic could pay for more lessons, so only the ceiling can end the hold.
    /// One lesson is charged: 1000 - 50 = 950 for the first case, 1000 - 177 = 823 for the second.
    /// The milestone flag is set just for the case with ceiling 100.
    /// </summary>
    [Theory]
    [InlineData(Kind.魔王, 49, "训练消耗 蛮力迅捷智慧遗物*50", Relic.智慧, 50, 50)]
    [InlineData(Kind.老鼠, 99, "训练消耗 精准遗物*177", Relic.精准, 177, 100)]
    public void HeldTrainingStopsAtTheCeiling(Kind member, int mastery, string line, Relic relic, int price, int ceiling)
    {
        using var game = PanelOf(member, r =>
        {
            (r.Contract(member), r.Mastery(member), r.Level(Artifact.时之沙)) = (1, mastery, 1);
            r.Flag(Milestone.优秀团队) = ceiling == 100 ? 1 : 0;
            Array.Fill(r.Relic, 1000);
        });
        Assert.Contains(line, game.Texts());
        game.Hold("训练", 2);
        Assert.Equal((ceiling, 1000L - price), (game.Record.Mastery(member), game.Record.Stock(relic)));
        Assert.DoesNotContain("训练", game.Texts());
    }

    [Theory]
    [InlineData(Kind.魔王, "速度型", 286)]
    [InlineData(Kind.普通的鹿, "回复型", 77)]
    public void ANewFormReachesTheBuilding(Kind member, string form, int speed)
    {
        using var game = PanelOf(member, r => (r.Level(Perk.三段变身), r.Slot(Building.魔王城, 1)) = (3, (int)member));
        game.Press("技能/形态切换");
        game.Press(form);
        game.Game.Main.Grow(0);
        Assert.Equal(speed + 22 + 22, game.Game.BuildData.B1Spd[(int)Building.魔王城]);
    }

    [Fact]
    public void AFormMenuNeverActsOnAnotherMember()
    {
        using var game = PanelOf(Kind.魔王, r => r.Level(Perk.三段变身) = 1);
        game.Press("技能/形态切换");
        game.Game.Staff.SwitchStaff("普通的鹿");
        Assert.DoesNotContain("智力型", game.Texts());

        // The confirmation is called directly, as if the menu were still open, and must leave
        // every member's form at 0.
        game.Game.Staff.切换形态确认(3);
        Assert.All(game.Record.ImgSet, form => Assert.Equal(0, form));
    }

    [Fact]
    public void APostedSlimeMayTakeItsFirstFormButNotItsSecond()
    {
        using var game = PanelOf(Kind.史莱姆, r =>
        {
            (r.Flag(Tech.程序员转生史莱姆), r.Rank(Kind.史莱姆), r.ImgSet[3]) = (1, 3, 1);
            (r.Slot(Building.魔王城, 2), r.PostCode(Kind.史莱姆)) = ((int)Kind.史莱姆, 12);
        });
        game.Press("技能/形态切换", "原始型");
        Assert.Equal((0, Kind.史莱姆), (game.Record.PostCode(Kind.史莱姆), game.Record.Worker(Building.魔王城, 2)));
        Assert.Equal(["形态切换", "呼唤同伴", "大贤者"], game.Texts("技能"));

        // The first change cleared the post code but left the slime in its slot, and this form is
        // still refused.
        game.Press("人间型");
        Assert.Equal("该形态会失去呼唤同伴技能，需要没有在任何岗位配置才能切换", game.Message);
        Assert.False(game.Record.IsAlternate(Kind.史莱姆));
    }

    [Fact]
    public void TheSecondPortraitShowsInTheRosterToo()
    {
        // Assert.Same compares references, so the roster must hold the very picture object that
        // Pictures.Portrait returns.
        using var game = PanelOf(Kind.魔王, r => r.Level(Perk.三段变身) = 1);
        game.Press("政治正确开关");
        game.Escape();
        Assert.Same(Pictures.Portrait(Kind.魔王, alternate: true), ((StaffList)game.Find("员工页/魔王")).Image.Picture);
        Assert.True(game.Record.Has(Achievement.不要假定角色性别));
    }

    /// <summary>
    /// The change runs after the defaults, so a test can override the level of 1. The caller
    /// disposes the driver.
    /// </summary>
    static Driver PanelOf(Kind member, Action<GameData> change)
    {
        var game = Driver.Continue(r =>
        {
            r.Level(member) = r.Flag(Tech.培育员工) = 1;
            change(r);
        });
        game.Press("员工", $"员工页/{member}");
        return game;
    }
}
