/*
 * Checks how equipment is put on, swapped, taken off and strengthened. The record holds each
 * wearing twice: Worn gives the member's piece, and EquipTG gives the wearer's id for a unique
 * piece or the number of wearers for a mass-produced one. Open writes both sides, the tests press
 * controls, and AssertWorn compares both, so a change that updates only one side fails.
 */
namespace Dolvenmir.Tests.Progress;

public class EquipmentTests
{
    /// <summary>One of every piece is made, 老鼠, 树妖 and 三月精 are recruited, and the equipment list is open.</summary>
    static Driver Open(params (Kind Member, Equip Piece)[] worn)
    {
        var game = Driver.Continue(r =>
        {
            (r.Round, r.Teach, r.farthest) = (2, 24, 12);
            r.Level(Kind.老鼠) = r.Level(Kind.树妖) = r.Level(Kind.三月精) = 1;
            foreach (var piece in Ids.All<Equip>()) r.Level(piece) = 1;
            foreach (var (member, piece) in worn)
            {
                r.Worn(member) = (int)piece;
                // The count is set to 1, not added up, so a test may give each mass-produced piece
                // to one member only.
                r.EquipTG[(int)piece] = piece.IsMassProduced ? 1 : (int)member;
            }
        });
        game.Press("神器", "装备");
        return game;
    }

    static void Choose(Driver game, Kind member, string control)
    {
        // The picker's controls name only the piece, so the member it serves has to be set first.
        game.Game.Staff.SwitchStaff(member.ToString());
        game.Press("装备", $"选择装备/{control}");
    }

    static void AssertWorn(Driver game, params (Kind Member, Equip Piece)[] expected)
    {
        var r = game.Record;
        // The comparison is ordered, so expected pairs have to follow the order of Ids.All<Kind>.
        // With no pairs given, it checks that nobody wears anything.
        Assert.Equal(expected, Ids.All<Kind>().Where(member => r.Worn(member) != 0).Select(member => (member, (Equip)r.Worn(member))));
        foreach (var piece in Ids.All<Equip>())
        {
            var wearers = expected.Where(pair => pair.Piece == piece).Select(pair => (int)pair.Member).ToList();
            // For a unique piece nobody wears, SingleOrDefault gives 0, which is also what EquipTG
            // holds then.
            Assert.Equal(piece.IsMassProduced ? wearers.Count : wearers.SingleOrDefault(), r.EquipTG[(int)piece]);
        }
    }

    [Theory]
    [InlineData(Equip.负重沙袋, Equip.量产型词典, "将当前装备替换为量产型词典？")]
    [InlineData(Equip.量产型武器, Equip.负重沙袋, "将当前装备替换为负重沙袋？")]
    [InlineData(Equip.量产型武器, Equip.狮鹫羽根, "将三月精装备的狮鹫羽根卸下，并将当前装备替换为狮鹫羽根？")]
    [InlineData((Equip)0, Equip.狮鹫羽根, "将三月精装备的狮鹫羽根卸下，并装备给当前角色？")]
    public void WhateverHasToComeOffIsAskedAboutAndFreed(Equip worn, Equip chosen, string question)
    {
        using var game = Open((Kind.老鼠, worn), (Kind.三月精, Equip.狮鹫羽根));
        Choose(game, Kind.老鼠, chosen.ToString());
        Assert.Contains(question, game.Texts("确认"));
        game.Press("确定");

        // 狮鹫羽根 is unique, so choosing it strips 三月精. In the other cases 三月精 keeps it.
        if (chosen == Equip.狮鹫羽根) AssertWorn(game, (Kind.老鼠, chosen));
        else AssertWorn(game, (Kind.老鼠, chosen), (Kind.三月精, Equip.狮鹫羽根));
        Assert.False(game.Game.Miracle.EquipSetMenu.Shown);
    }

    [Fact]
    public void AnAptitudePieceStaysOnAPostedMember()
    {
        using var game = Open((Kind.老鼠, Equip.魔导证书));
        // Any post code other than 0 means the member is at work.
        game.Record.PostCode(Kind.老鼠) = 11;
        // Four ways to part the piece from its wearer: through the list, by giving it to another
        // member, by swapping it and by taking it off. Each has to be refused with the same
        // message.
        Action[] attempts =
        [
            () => game.Press("魔导证书/装备者"),
            () => Choose(game, Kind.树妖, "魔导证书"),
            () => Choose(game, Kind.老鼠, "量产型武器"),
            () => Choose(game, Kind.老鼠, "卸下装备"),
        ];
        foreach (var attempt in attempts)
        {
            attempt();
            Assert.Equal("资质技能类装备只有在员工空闲状态才能卸下", game.Message);
            game.Dismiss();
        }
        AssertWorn(game, (Kind.老鼠, Equip.魔导证书));
    }

    [Fact]
    public void ACancelledTakeOffLeavesThePickerWithItsOwnMember()
    {
        using var game = Open((Kind.树妖, Equip.量产型武器));
        // Every piece is at level 1, which allows one copy, and 树妖 already wears it.
        Choose(game, Kind.老鼠, "量产型武器");
        Assert.Equal("装备数量已满，需要从其他装备者卸下", game.Message);
        game.Dismiss();
        // Pressing 树妖 in the list must not change whom the picker serves: the sandbag chosen after
        // the cancel has to land on 老鼠.
        game.Press("量产管理/树妖", "取消", "量产管理/关闭", "选择装备/负重沙袋");
        AssertWorn(game, (Kind.老鼠, Equip.负重沙袋), (Kind.树妖, Equip.量产型武器));
    }

    [Fact]
    public void ACopyFreedForThePickerClosesItAndLeavesTheListInView()
    {
        using var game = Open((Kind.树妖, Equip.量产型武器));
        Choose(game, Kind.魔王, "量产型武器");
        game.Dismiss();

        // Opening 魔王's panel now would grant this, and freeing the copy opens no panel.
        game.Record.Level(Kind.魔王) = 100;
        game.Press("量产管理/树妖", "确定");
        AssertWorn(game);
        Assert.Equal(0, game.Record.Achievement[(int)Achievement.我独自升级]);
        Assert.False(game.Game.Miracle.EquipSetMenu.Shown);
        Assert.DoesNotContain(nameof(Kind.树妖), game.Texts("量产管理"));

        // The picker closed when the copy was freed, so it is opened again. It still serves 魔王,
        // though 树妖 was pressed in between.
        game.Press("量产管理/关闭", "装备", "选择装备/量产型武器");
        AssertWorn(game, (Kind.魔王, Equip.量产型武器));
    }

    [Fact]
    public void TheListTakesPiecesOffAndWarnsOfThoseNotRecruited()
    {
        // 妖精 is not among the three members Open recruits, which is what brings up the warning.
        using var game = Open((Kind.树妖, Equip.量产型武器), (Kind.妖精, Equip.负重沙袋));
        game.Press("负重沙袋/装备者");
        Assert.Contains("卸下妖精装备的负重沙袋？\n妖精本周目未招募，卸下后无法重新装备给该员工", game.Texts("确认"));
        // The list opened from 量产型手套 also shows 树妖, who wears 量产型武器, so one list serves more than
        // one mass-produced piece.
        game.Press("确定", "量产型手套/装备者", "量产管理/树妖", "确定", "量产管理/关闭");
        AssertWorn(game);
        Assert.Equal(["0/1"], game.Texts("量产型武器/装备者"));
    }

    [Fact]
    public void LevellingAndTakingOffReachTheWearerAndTheBuilding()
    {
        using var game = Open((Kind.老鼠, Equip.负重沙袋));
        (game.Record.Slot(Building.魔王城, 1), game.Record.Stock(Relic.蛮力)) = ((int)Kind.老鼠, 100);
        // The slot was written straight into the record, so the building's figures are set up once
        // by hand. Later changes have to arrive through the presses alone.
        game.Game.BuildData.BuildDateAllSet();
        long before = CastlePower();

        game.Press("负重沙袋/强化");
        // The piece gives 10 per level. The starting power already includes 10 from level 1, so
        // level 2 makes it 10 more, and taking the piece off removes 20, which ends 10 below the
        // start.
        Assert.Equal(before + 10, CastlePower());
        Choose(game, Kind.老鼠, "卸下装备");
        Assert.Equal(before - 10, CastlePower());

        long CastlePower()
        {
            game.Game.Main.Grow(0);
            return game.Game.BuildData.B1Pow[(int)Building.魔王城];
        }
    }

    [Fact]
    public void ThePerkRaisesTheCapOfUniquePiecesOnly()
    {
        using var game = Open();
        (game.Record.Level(Perk.匠魂), game.Record.Level(Equip.量产型工作服), game.Record.Level(Equip.百科全书)) = (2, 5, 5);
        game.Record.Level(Ability.创造力) = 1;
        game.Press("装备");
        // Both pieces are at level 5 with the perk at 2. The mass-produced one is full at 5, while
        // the unique one may go on to 5 + 2 = 7. The 0/5 shows that five levels allow five copies.
        Assert.Equal(["0/5", "量产型工作服", "已满级", "Lv5/5"], game.Texts("量产型工作服"));
        Assert.Equal(["百科全书", "奥利哈康x18", "Lv5/7", "强化"], game.Texts("百科全书"));
        Assert.Equal(["通行证", "Note7"], game.Texts().Intersect(["通行证", "马蹄铁", "Note7"]));
    }
}
