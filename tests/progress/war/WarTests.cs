/*
 * Plays the military targets in the order of the catalogue, where WarNo is both the number of wins
 * and the index of the current target. Facing resumes a game at a given target with a strong
 * party, and Supply stocks what that target demands. Pressing 出击 then either refuses and leaves
 * the record alone, or takes the goods, advances WarNo and hands out drops, recruits and
 * achievements.
 */
namespace Dolvenmir.Tests.Progress;

public class WarTests
{
    /// <summary>On the war page, with the goods for the target and a party that nothing withstands.</summary>
    static Driver Facing(int target, Action<GameData>? change = null)
    {
        var game = Driver.Continue(r =>
        {
            (r.Flag(Tech.军备), r.WarNo, r.Round, r.Teach, r.farthest) = (1, target, 2, 24, 15);
            // These two artifact levels provide the strength that carries the tests; the caller's
            // change comes later and can take it away again.
            r.Level(Artifact.战王之枪) = r.Level(Artifact.舞王之刃) = 1_000_000;
            change?.Invoke(r);
        });
        game.Dismiss();
        game.Press("军事");
        // Stocks come last, so a test that wants a shortage must lower them after Facing returns.
        Supply(game);
        return game;
    }

    static void Supply(Driver game)
    {
        // Sets the exact amounts, overwriting what was there. Past the last target Find gives null
        // and nothing is stocked.
        foreach (var (resource, amount) in WarCatalogue.Find(game.Record.WarNo)?.Goods ?? []) game.Record.Stock(resource) = amount;
    }

    // The current target is found by its place in the catalogue, and the rules name a target by its number.
    [Fact]
    public void EveryTargetStandsAtItsOwnNumber() => Assert.Equal(Ids.All<Target>(), WarCatalogue.All.Select(target => target.Target));

    [Fact]
    public void TheFirstTargetNeedsTheDemonLordAndTakesItsGoods()
    {
        using var game = Driver.Continue(r => (r.Flag(Tech.军备), r.Stock(Res.武器), r.Stock(Res.补给)) = (1, 1000, 500));
        game.Press("军事");
        Assert.Contains("需求军备\n武器 1000 / 1000\n补给 500 / 500", game.Texts());
        Assert.Contains("需求军力\n力合计>=100", game.Texts());
        // The goods are just sufficient but the party is too weak, so the refusal comes from the
        // strength alone.
        game.Press("出击");
        Assert.Equal("未满足军备或军力要求", game.Message);
        game.Dismiss();

        // At level 1 the demon lord has 110 in each stat, enough for the 100 that is asked.
        game.Press("队员1/更换", "魔王", "出击");
        Assert.Equal("完成了军事目标.VS战斗力只有5的渣渣", game.Message);
        Assert.Equal((1, 0, 0), (game.Record.WarNo, game.Record.Stock(Res.武器), game.Record.Stock(Res.补给)));
        Assert.True(game.Record.Has(Achievement.战斗开始));
        Assert.Contains("军事目标\nVS新人冒险者", game.Texts());
    }

    [Fact]
    public void AWinAtOnceAnnouncesTheRecruitsItOpens()
    {
        using var game = Facing(0, r => Array.Fill(r.StaffLv, 1));
        // With the others recruited, 火元素 is the one member left who could light the badge. It must
        // light with the win itself, without waiting for a tick.
        game.Record.Level(Kind.火元素) = 0;
        var badge = game.Game.Screen.ButtonOf(Tab.员工).Single(child => child.Name == "新");
        Assert.False(badge.Shown);
        game.Press("出击");
        Assert.True(badge.Shown);
    }

    [Fact]
    public void AnyOneLackRefusesTheFight()
    {
        // Each game lacks a single thing: half a vehicle, a second round, or the levels of 舞王之刃.
        // The unchanged save text shows that a refusal takes no goods either.
        using var shortOfVehicles = Facing(10);
        shortOfVehicles.Record.Stock(Res.载具) -= 0.5;
        using var firstRound = Facing(13, r => r.Round = 1);
        using var shortOfCalculation = Facing(41, r => r.Level(Artifact.舞王之刃) = 4);
        foreach (var game in (Driver[])[shortOfVehicles, firstRound, shortOfCalculation])
        {
            string before = SaveText.Json(game.Record);
            game.Press("出击");
            Assert.Equal("未满足军备或军力要求", game.Message);
            Assert.Equal(before, SaveText.Json(game.Record));
        }
    }

    [Theory]
    [InlineData(9, "举办演奏会", Relic.蛮力, 0)]
    [InlineData(12, "占领城市获得了蛮力遗物、迅捷遗物、智慧遗物x1", Relic.迅捷, 1)]
    [InlineData(20, "部署地下据点获得了蛮力遗物、迅捷遗物、智慧遗物x9", Relic.智慧, 9)]
    [InlineData(47, "VS骑空士获得了绯绯色金x1", Relic.绯绯色金, 1)]
    [InlineData(71, "VS废物原英雄获得了勇气遗物、精准遗物、谋略遗物x38", Relic.精准, 38)]
    [InlineData(72, "VS盗墓者获得了刚力遗物、神速遗物、博学遗物x1", Relic.博学, 1)]
    public void TargetsDropRelics(int target, string message, Relic relic, int count)
    {
        using var game = Facing(target);
        game.Press("出击");
        // Case 9 has no drop, so its message ends with the name and the stock stays at 0.
        // Comparing the pair makes a failure show both the message and the count.
        Assert.Equal(("完成了军事目标." + message, count), (game.Message, game.Record.Stock(relic)));
    }

    [Fact]
    public void ABribedOpponentJoinsWithHerStatsInPlaceOfTheDrop()
    {
        using var game = Facing(29, r => r.Level(Perk.赢在起跑线) = 4);
        // Taken before the recruitment, for the comparison at the end: her strength must rise as
        // soon as she joins, without a separate recalculation by the test.
        long unrecruited = game.Game.StaffData.PowOf(Kind.乐园的巫女);
        // One coin below the price of 1,000,000. The refusal must leave the 5000 魔水晶 in place.
        game.Record.Coin = 999_999;
        game.Press("出击");
        Assert.Equal(("未满足收买要求", 5000), (game.Message, game.Record.Stock(Res.魔水晶)));
        game.Dismiss();

        game.Record.Coin = 1_000_000;
        game.Press("出击");
        Assert.Equal("完成了军事目标.VS乐园的巫女\n乐园的巫女被收买，加入了魔王军", game.Message);
        Assert.Equal((0, 0, 0), (game.Record.Coin, game.Record.Stock(Res.魔水晶), game.Record.Stock(Relic.蛮力)));
        // Recruits start one level above the perk 赢在起跑线, so level 4 gives 5.
        Assert.Equal(5, game.Record.Level(Kind.乐园的巫女));
        Assert.True(game.Game.StaffData.PowOf(Kind.乐园的巫女) > unrecruited);
    }

    [Fact]
    public void TheWholeLadderCanBeFoughtWithoutBribes()
    {
        using var game = Facing(0, r => (r.Teach, r.farthest) = (6, 0));
        // With bribes switched off, target 29 is won without the million coins, and its opponent
        // stays unrecruited.
        game.Game.War.BribeSWChange();
        List<int> taught = [];
        for (int target = 0; target < 73; target++)
        {
            // The search button appears once 11 targets are won.
            Assert.Equal(target > 10, game.Controls().Contains("军事页/索敌"));
            // Puts the demon lord into two slots, so that the check after the loop can show he has
            // been taken out of the party by then.
            if (target == 49) game.Record.WarMember[0] = game.Record.WarMember[2] = (int)Kind.魔王;
            // A win uses up the goods, so they are stocked anew for each target.
            Supply(game);
            game.Press("出击");
            if (game.Game.Story.DialogueMenu.Shown) taught.Add(game.Record.Teach);
            game.Dismiss();
        }

        var record = game.Record;
        // The tutorial steps at which a dialogue came up: 7, 8, then 10 to 24, with none at 9.
        Assert.Equal([7, 8, .. Enumerable.Range(10, 15)], taught);
        Assert.Equal((73, 15, 1, 1000), (record.WarNo, record.farthest, record.Level(Equip.量产型词典), record.Coin));
        Assert.DoesNotContain((int)Kind.魔王, record.WarMember);
        Assert.False(record.Has(Kind.乐园的巫女));
        Assert.Contains("需求军备\n无", game.Texts());
        Assert.Contains("需求军力\n已完成当前版本全部军事目标", game.Texts());
        Assert.DoesNotContain("出击", game.Texts());
    }

    [Theory]
    [InlineData(9, 0, Kind.普利尼, Kind.普利尼, Kind.边缘史莱姆, Achievement.孤独摇滚, true)]
    [InlineData(10, 0, Kind.普利尼, Kind.普利尼, Kind.边缘史莱姆, Achievement.孤独摇滚, false)]
    [InlineData(0, 0, Kind.研究猿, Kind.兽人, Kind.河童, Achievement.MonkeyMagic, true)]
    [InlineData(0, 0, Kind.研究猿, Kind.河童, Kind.兽人, Achievement.MonkeyMagic, false)]
    [InlineData(60, 4, Kind.普利尼, Kind.幽灵, Kind.普利尼, Achievement.你们等找瞧, true)]
    [InlineData(60, 3, Kind.普利尼, Kind.幽灵, Kind.普利尼, Achievement.你们等找瞧, false)]
    public void TheRightPartyEarnsAnAchievement(int target, int grudges, Kind left, Kind mid, Kind right, Achievement prize, bool earned)
    {
        // The prizes depend on the target, on who stands in which slot, or on A18, where 4 is
        // enough and 3 is not. The fight is won in each case, so a missing prize is not a lost
        // fight.
        using var game = Facing(target, r => (r.A18, r.WarMember) = (grudges, [(int)left, (int)mid, (int)right]));
        game.Press("出击");
        Assert.Equal((target + 1, earned), (game.Record.WarNo, game.Record.Has(prize)));
    }
}
