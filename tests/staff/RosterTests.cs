/*
 * Follows the staff page from the list of members through recruiting, sorting and filtering to the
 * panel of a single member. The tests press the page's buttons or call SwitchStaff, which opens
 * the panel directly. Rows, TextOf and HasBadge read the outcome from the elements visible on the
 * stage, so they see what a player would see rather than the record.
 */
namespace Dolvenmir.Tests.Staffing;

public class RosterTests
{
    [Fact]
    public void ANewGameHasTwoMembersAndRecruitsOnceTheMeadowStands()
    {
        using var game = Driver.NewGame();
        game.Press("员工");
        Assert.Equal(["普利尼 Lv1 Rank0 工资0\n 22 22 22", "魔王 Lv1 Rank0 工资0\n 110 110 110 空闲"], Rows(game).Select(TextOf));

        game.Press("招募", "史莱姆/招募按钮");
        Assert.Equal("未满足招募条件", game.Message);

        game.Dismiss();
        // Changed directly in the record while the recruiting page is open; the next press must
        // judge the condition afresh.
        game.Record.Level(Building.草原) = 1;
        game.Press("史莱姆/招募按钮");
        Assert.Equal("史莱姆已招募", game.Message);
        Assert.Equal("史莱姆 Lv1 Rank0 工资30\n 44 44 44", TextOf(Rows(game)[2]));
        // 老鼠 can still be recruited here, so the badge stays; it goes out once she has joined as
        // well.
        Assert.True(HasBadge(game));

        game.Dismiss();
        game.Press("老鼠/招募按钮");
        Assert.False(HasBadge(game));
    }

    [Theory]
    [InlineData(Kind.火元素, Res.武器, 2000)]
    [InlineData(Kind.风元素, Res.货币, 4000)]
    [InlineData(Kind.三月精, Res.补给, 5000)]
    public void ARecruitIsPaidForOnce(Kind kind, Res res, int price)
    {
        using var game = Driver.Continue(r =>
            (r.WarNo, r.Flag(Tech.水泳), r.Flag(Milestone.妖精大战争), r.Level(Perk.赢在起跑线)) = (2, 1, 1, 4));
        game.Press("员工", "招募");
        // One short of the price must be refused. With seven more than the price, exactly seven
        // must remain, which a second charge would spoil. Level 5 is the perk's 4 plus 1.
        game.Record.Stock(res) = price - 1;
        game.Press($"{kind}/招募按钮");
        Assert.False(game.Record.Has(kind));

        game.Dismiss();
        game.Record.Stock(res) = price + 7;
        game.Press($"{kind}/招募按钮");
        Assert.Equal((5, 7.0), (game.Record.Level(kind), game.Record.Stock(res)));
    }

    [Fact]
    public void SortsFiltersAndTurnsTheListOver()
    {
        using var game = Driver.Continue(r => r.Level(Kind.老鼠) = r.Level(Kind.战斗猿) = r.Level(Kind.史莱姆) = 1);
        game.Press("员工");
        Assert.Equal("普利尼 史莱姆 老鼠 战斗猿 魔王", After("排序/速"));
        Assert.Equal("史莱姆 老鼠", After("群落/草原"));
        // 战斗猿 was missing under 草原 but appears here, so choosing a species replaces the habitat
        // filter. The sorting by speed stays, and the last choice turns just the order round.
        Assert.Equal("老鼠 战斗猿", After("种族/兽"));
        Assert.Equal("战斗猿 老鼠", After("显示顺序"));
        Assert.True(game.Record.Set1);

        string After(string choice)
        {
            game.Press("排序筛选");
            game.Press(choice);
            // Positions are read next, so the layout must be brought up to date first. The rows
            // are then ordered by their height on the stage, since their order in the tree need
            // not be the one seen.
            game.Stage.Layout();
            return string.Join(' ', Rows(game).OrderBy(row => row.StageBounds.Y).Select(row => row.Name));
        }
    }

    [Fact]
    public void EveryKindsPanelOpensAndFitsItsTexts()
    {
        using var game = Driver.Continue(Records.Late);
        var menu = game.Game.Staff.StaffMenu;
        foreach (var kind in Ids.All<Kind>())
        {
            game.Game.Staff.SwitchStaff(kind.ToString());
            game.Stage.Layout();
            Assert.Equal(kind.ToString(), menu.Title.Text);
            // Long texts are drawn smaller to fit, so the layout must run first, and 16 is the
            // smallest size accepted.
            Assert.All(menu.VisibleTree().OfType<Label>(), label => Assert.True(label.DrawnSize >= 16, label.Text));
        }
    }

    [Fact]
    public void ThePanelComesUpOverAModalPanelAndIsASheetAgainAfterwards()
    {
        using var game = Driver.Continue();
        game.Press("员工", "排序筛选");
        game.Game.Staff.SwitchStaff("魔王");
        game.Press("员工面板/关闭", "排序与筛选/关闭");

        // The tab button lies outside the panel. Pressing it must work and put the panel away,
        // which shows that it no longer blocks the page as it did over the modal one.
        game.Press("魔王", "库存");
        Assert.False(game.Game.Staff.StaffMenu.Shown);
    }

    [Theory]
    [InlineData(69, true)]
    [InlineData(70, false)]
    public void LevellingAloneIsAnAchievement(int runnerUp, bool granted)
    {
        // A runner-up 51 levels behind earns the achievement, and one 50 behind does not. It is
        // granted on opening the panel.
        using var game = Driver.Continue(r => (r.Level(Kind.魔王), r.Level(Kind.利维坦)) = (120, runnerUp));
        game.Game.Staff.SwitchStaff("魔王");
        Assert.Equal(granted, game.Record.Has(Achievement.我独自升级));
    }

    static List<StaffList> Rows(Driver game) => [.. game.Stage.VisibleTree().OfType<StaffList>()];

    /// <summary>
    /// Strips the markup, so that colours do not enter the comparison.
    /// </summary>
    static string TextOf(StaffList row) => RichText.Plain(row.Txt.Text);

    static bool HasBadge(Driver game) => game.Game.Screen.ButtonOf(Tab.员工).VisibleTree().Exists(element => element.Name == "新");
}
