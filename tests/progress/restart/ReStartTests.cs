/*
 * Covers the reset that ends a round: what it earns, what the perks cost, and which parts of the
 * record it clears. Some tests go through the artifact menu with OpenMenu and Reset, while others
 * call YabouMenuOpen, YabouLvUp and GameReStart directly on a prepared record. In both ways the
 * menu is opened first, perks are bought in it, and the reset then writes the outcome into the
 * record.
 */
using System.Collections;

namespace Dolvenmir.Tests.Progress;

public class ReStartTests
{
    /// <summary>
    /// Resumes a game that holds the artifact and has won 13 targets, then opens its menu. The
    /// caller's change runs after these defaults, so it can override them.
    /// </summary>
    static Driver OpenMenu(Action<GameData>? change = null)
    {
        var game = Driver.Continue(r =>
        {
            (r.Teach, r.WarNo, r.Level(Artifact.时之沙)) = (24, 13, 1);
            change?.Invoke(r);
        });
        game.Press("神器", "使用");
        return game;
    }

    /// <summary>
    /// Needs the menu to be open already, and answers the confirmation that the first button
    /// raises.
    /// </summary>
    static void Reset(Driver game)
    {
        game.Press("使用时之沙", "确定");
    }

    [Fact]
    public void TheFirstResetGivesFivePointsAndNeedsTheFirstPerk()
    {
        using var game = OpenMenu(r => (r.Yabou, r.Coin, r.Level(Building.草原)) = (7, 50_000, 4));
        // Another perk is bought first, so the refusal shows that having spent points is not
        // enough: 魔王的野望 itself must be at level 1.
        game.Press("节约/LvUp", "使用时之沙");
        Assert.Equal("至少需要 魔王的野望Lv1 才能使用时之沙", game.Message);
        game.Dismiss();

        // Closing the menu discards what was bought in it.
        game.Press("野望/关闭", "使用");
        Assert.Contains("本周目野望5\n剩余野望5", game.Texts());
        // The second press on 魔王的野望 changes nothing. Two purchases go through, so the five points
        // leave 3 with 2 counted as spent, and the first and third perk levels end at 1.
        foreach (string perk in new[] { "魔王的野望", "魔王的野望", "赢在起跑线" }) game.Press($"{perk}/LvUp");
        Reset(game);
        game.Press("继续游戏");

        var r = game.Record;
        Assert.Equal((2, 1000, 3, 2), (r.Round, r.Coin, r.Yabou, r.YabouAll));
        Assert.Equal([1, 0, 1, 0], r.YabouLv[..4]);
        Assert.Equal((1, 1, 2), (r.Level(Building.魔王城), r.Build1Lv.Sum(), r.Level(Kind.魔王)));
        game.Press("神器");
        Assert.DoesNotContain("时之沙", game.Texts());
    }

    [Fact]
    public void AResetThatCannotBeSavedKeepsTheRound()
    {
        using var game = OpenMenu();
        game.Press("魔王的野望/LvUp");
        // The text is taken after the perk is bought but before the reset, so comparing it later
        // shows that a failed save leaves the record exactly as it stood.
        string before = SaveText.Json(game.Record);
        using (Obstacles.SaveFolderBlocked(game.Folder)) Reset(game);
        Assert.StartsWith("存档写入失败", game.Message);
        Assert.Equal(before, SaveText.Json(game.Record));
        Assert.False(game.App.GameReLoad);
    }

    [Theory]
    [InlineData(int.MaxValue, 30)]
    [InlineData(int.MinValue, 0)]
    public void CountersAtTheEndOfTheirRangeStayThereThroughAReset(int points, int targets)
    {
        // At the top, the earned points cannot raise the balance past int.MaxValue, so only the
        // perk's cost comes off. At the bottom, zero targets earn a negative amount, which must
        // not wrap round to a huge balance, and the perk is not bought.
        using var game = Driver.Continue();
        var r = game.Record;
        (r.Round, r.Yabou, r.YabouAll, r.WarNo) = (int.MaxValue, points, int.MaxValue, targets);
        game.Game.ReStart.YabouMenuOpen();
        // The cost is read before buying, because the purchase raises the perk's level and with it
        // possibly the price.
        int cost = game.Game.ReStart.YabouCost(Perk.魔王的野望);
        game.Game.ReStart.YabouLvUp(Perk.魔王的野望);
        game.Game.ReStart.GameReStart();
        Assert.Equal((int.MaxValue, int.MaxValue), (r.Round, r.YabouAll));
        Assert.Equal(points > 0 ? int.MaxValue - cost : int.MinValue, r.Yabou);
    }

    [Theory]
    [InlineData(12, 0, 19, 0, 0, 2, "军事进度+2\n规划等级+0(Lv0)\n员工等级+0(Lv2)")]
    [InlineData(30, 1500, 20, 24_998, 3, 134, "军事进度+20\n规划等级+100(Lv1000)\n员工等级+6(Lv25000)\n组织等级+1(Lv20)\n广告加成+6%")]
    [InlineData(33, 9, 2500, 8998, 11, 157, "军事进度+23\n规划等级+0(Lv9)\n员工等级+8(Lv9000)\n组织等级+100(Lv2000)\n广告加成+20%")]
    public void LaterRoundsEarnByTheirProgress(int targets, int plans, int orgs, int staff, int videos, int points, string breakdown)
    {
        // Targets count beyond the tenth, plans give a tenth of their level up to level 1000, and
        // organisations a twentieth up to level 2000. Videos add 2% each up to 20%, rounded down
        // on the sum: 20 + 100 + 6 + 1 is 127, and 6% more is 134.62, so 134. The last case has
        // 131 and 20% more, which gives 157. The staff total includes 2 levels besides the ones
        // set here.
        using var game = Driver.Continue();
        var r = game.Record;
        (r.Round, r.Yabou, r.WarNo, r.ADRound) = (2, 4, targets, videos);
        (r.Level(PlanKind.仓库), r.Level(Ngo.回收站), r.Level(Kind.三月精)) = (plans, orgs, staff);
        game.Game.ReStart.YabouMenuOpen();
        Assert.Contains($"本周目野望{points}\n剩余野望{points + 4}", game.Texts());
        Assert.Contains(breakdown, game.Texts());
        // The achievement is granted by opening the menu, before any reset takes place.
        Assert.Equal(points > 24, r.Has(Achievement.野心家));
    }

    [Theory]
    [InlineData(Perk.赢在起跑线, 20, 13, "Cost 5", "20/40")]
    [InlineData(Perk.赢在起跑线, 40, 13, "Max", "40/40")]
    [InlineData(Perk.专业, 10, 13, "Max", "10/10")]
    [InlineData(Perk.专业, 10, 14, "Cost 84", "10/20")]
    [InlineData(Perk.长远规划, 9, 0, "Cost 93", "9/10")]
    public void PricesAndCapsFollowTheProgress(Perk perk, int level, int tier, string cost, string shownLevel)
    {
        // The change sets farthest, which moves the cap of 专业: at level 10 it reads Max with 13,
        // but has a cap of 20 and a price with 14. The slice skips the row's first text and takes
        // the price and the level.
        using var game = OpenMenu(r => (r.Level(perk), r.farthest, r.Flag(Milestone.百等不是满级)) = (level, tier, 1));
        Assert.Equal([cost, shownLevel], game.Texts(perk.ToString())[1..3]);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 21)]
    public void TheResetTakesTheRoundAndNothingElse(int guardTech, int guardLevel)
    {
        using var game = Driver.Continue();
        var r = game.Record;
        // Gives the fields other than strings a non-zero mark, a 7 or a 1 at index 3 of an array,
        // so that a field cleared by the reset differs from its copy. Arrays therefore need at
        // least four elements.
        foreach (var member in typeof(GameData).GetFields())
        {
            if (member.GetValue(r) is Array array) array.SetValue(Convert.ChangeType(1, array.GetType().GetElementType()!), 3);
            else if (member.FieldType != typeof(string)) member.SetValue(r, Convert.ChangeType(7, member.FieldType));
        }
        (r.Flag(Tech.亲卫队), r.MaouGuards[3], r.Level(Perk.赢在起跑线), r.Level(Artifact.时之沙)) = (guardTech, (int)Kind.树妖, 20, 1);
        r.Job(150) = r.Contract(Kind.三月精) = 2;
        game.Game.ReStart.YabouMenuOpen();
        // The copy is taken after the menu opens, so whatever opening it changes is not counted as
        // the work of the reset.
        var before = r.Copy();
        game.Game.ReStart.GameReStart();

        string[] changed =
        [
            "Coin", "Item", "Yabou", "RelicTurn", "RelicIn", "Time", "Turn", "StaffLv", "StaffSite", "StaffContract", "StaffLv8",
            "StaffSite8", "StaffContract8", "ImgSet", "Science0", "Science1", "Science2", "Science3", "MiracleLv", "Round", "WarNo",
            "WarMember", "SkillSwitch", "SkillSwitch1", "SkillSwitch2", "Build1Lv", "Build1Staff1", "Build1Staff2", "Build1Staff3",
            "OrgLv", "OrgStaff", "NGOLv", "PlanLv", "PlanIn", "GetElectric", "GetElectricMax", "UseElectric", "UseElectricMax",
            "ParliamentLv", "ExecutionUse", "ADRound", "A18", "RoundTime", "UrgeTimesRound",
        ];
        // Arrays are compared by content, since plain equality would tell two arrays apart by
        // reference. The names must match in the order GetFields gives them, so a new or moved
        // field on GameData can call for an edit to the list.
        Assert.Equal(changed, typeof(GameData).GetFields()
            .Where(member => !StructuralComparisons.StructuralEqualityComparer.Equals(member.GetValue(before), member.GetValue(r)))
            .Select(member => member.Name));
        Assert.Equal((8, 1000.0, 0, 0L, 0, 0), (r.Round, r.Coin, r.Time, r.Turn, r.WarNo, r.ExecutionUse));
        Assert.Equal((0L, 0L, 0, 0, 0), (r.RoundTime, r.UrgeTimesRound, r.ADRound, r.A18, r.Level(Artifact.时之沙)));
        // MiracleLv is among the changed fields, yet its marked element survives: only part of
        // that array is cleared.
        Assert.Equal((2, 2, 1), (r.Job(150), r.Contract(Kind.三月精), r.MiracleLv[3]));
        // Level 20 of 赢在起跑线 starts members at 20 + 1. The guard, 树妖, is kept at that level only
        // when the 亲卫队 tech is held.
        Assert.Equal([21, 21, 0, 0, 0, guardLevel], r.StaffLv[..6]);

        // Seven targets are three short of earning anything, and the debt carries over.
        Assert.Equal(7 - 3, r.Yabou);
    }
}
