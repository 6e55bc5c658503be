/*
 * Checks that screens lying under the staff panel are redrawn when a member changes in it.
 * WithMouse prepares a record with 老鼠 recruited, and each test puts a member to use in some post
 * and opens the screen that shows it. FromThePicker goes through the picker to the panel, makes
 * the change and backs out, after which the screen beneath is read without being opened again.
 */
namespace Dolvenmir.Tests.Staffing;

/// <summary>The staff panel opens over many screens, and none of them may show the member as it was.</summary>
public class CoveredScreenTests
{
    /// <summary>
    /// A single potion is stocked for the level-up. The caller's change runs last, when the member
    /// already exists and can be given a post.
    /// </summary>
    static Driver WithMouse(Action<GameData> change) => Driver.Continue(r =>
    {
        r.Raise();
        r.Recruit(Kind.老鼠);
        (r.WarNo, r.farthest, r.Stock(Res.成长药剂), r.Flag(Tech.培育员工)) = (32, 12, 1, 1);
        change(r);
    });

    /// <summary>
    /// Pressing the post opens the picker, and holding the portrait for a second opens the panel
    /// instead of choosing the member. The two escapes close the panel and then the picker, so the
    /// post itself is left as it was.
    /// </summary>
    static void FromThePicker(Driver game, string post, params string[] presses)
    {
        game.Press(post);
        game.Hold("选择员工/老鼠", 1);
        game.Press(presses);
        game.Escape();
        game.Escape();
    }

    [Fact]
    public void TheManagersPanelShowsTheNewLevel()
    {
        var game = WithMouse(r => (r.Level(Org.农业部), r.OrgStaff[(int)Org.农业部]) = (1, (int)Kind.老鼠));
        game.Press("组织", "农业部/按钮");
        FromThePicker(game, "管理人", "员工面板/升级");
        // The level-up takes 老鼠 from level 1 to 2, and each level adds a tenth of the base: 60
        // speed gives 66 before and 72 after.
        Assert.Contains("管理人\n力37\n速72\n智36", game.Texts("组织详情"));
    }

    [Fact]
    public void TheKingsSumShowsTheNewLevel()
    {
        var game = WithMouse(r => (r.Flag(Tech.高级干部), r.Sitannoou[0]) = (1, (int)Kind.老鼠));
        game.Press("组织", "四天王");
        FromThePicker(game, "席位1", "员工面板/升级");
        Assert.Contains("能力合计\n力 43 速 86 智 43", game.Texts());
    }

    [Fact]
    public void TheBuildingsPageShowsTheNewEquipment()
    {
        var game = WithMouse(r =>
        {
            r.Employ(Kind.老鼠, Building.草原, 1);
            r.Level(Equip.量产型武器) = 1;
        });
        game.Open(Building.草原);
        FromThePicker(game, "设施详情/员工1", "员工面板/装备", "选择装备/量产型武器");
        Assert.Contains("能力合计 力107 速110 智77", game.Texts("设施详情"));
    }

    [Fact]
    public void TheRosterShowsWhoHasLostEquipmentAndThePanelStaysASheet()
    {
        var game = WithMouse(r => (r.Level(Equip.量产型武器), r.EquipTG[(int)Equip.量产型武器], r.Worn(Kind.老鼠)) = (1, 1, (int)Equip.量产型武器));
        game.Press("员工", "魔王", "员工面板/装备", "选择装备/量产型武器", "消息/关闭", "量产管理/老鼠", "确定", "量产管理/关闭");
        // The button behind the panel must be reachable again once the dialogues over it are
        // closed, which a modal panel would prevent.
        Assert.Contains("库存", game.Controls());
        game.Escape();
        // Without the weapon 老鼠 is back at 33, its base of 30 plus a tenth for level 1.
        Assert.Contains("<color=red>33</color>", game.Texts("老鼠")[0]);
    }

    [Fact]
    public void TheBuildingListShowsTheNewPortrait()
    {
        var game = WithMouse(r =>
        {
            r.Employ(Kind.魔王, Building.魔王城, 1);
            r.Level(Perk.三段变身) = 1;
        });
        game.Press("魔王城/员工1", "政治正确开关");
        game.Escape();
        // Compares the picture object itself, as the portraits differ in nothing that the texts
        // would show.
        Assert.Same(Pictures.Portrait(Kind.魔王, alternate: true), ((Portrait)game.Find("魔王城/员工1")).Picture);
    }
}
