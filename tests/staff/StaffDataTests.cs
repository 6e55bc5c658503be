/*
 * Tests the figures computed for a member: stats, wage, skills, recruiting condition and the cost
 * of the next rank. Most tests write the inputs into a record, resume the game from it and ask
 * StaffData for the result. Cases holds the stat examples by name, and CaseNames feeds those names
 * to the theory. The last test changes the record in a running game, where the stats must be
 * recalculated before the buildings can use them.
 */
namespace Dolvenmir.Tests.Staffing;

public class StaffDataTests
{
    // Each case starts from a new game, with the member at level 10: twice its base values.
    static readonly Dictionary<string, (Kind Member, Action<GameData> Change, Stats Stats, long Wage)> Cases = new()
    {
        ["a habitat counts from level 2"] = (Kind.老鼠, r => r.Level(Building.草原) = 1, new(60, 120, 60), 30),
        ["a habitat counts up to level 10"] = (Kind.老鼠, r => r.Level(Building.草原) = 12, new(90, 180, 90), 30),
        ["the shrine maiden's rank counts twice"] = (Kind.神龙巫女, r => r.Rank(Kind.神龙巫女) = 5, Stats.Each(432), 150),
        ["mastery needs a contract"] = (Kind.老鼠, r => r.Mastery(Kind.老鼠) = 80, new(60, 120, 60), 30),
        ["leadership holds the raise down to half"] = (Kind.老鼠, r =>
            (r.Mastery(Kind.老鼠), r.Contract(Kind.老鼠), r.Level(Ability.内卷力)) = (80, 1, 40), new(108, 216, 108), 45),
        ["an idle king adds both terms"] = (Kind.吸血姬, r => r.Sitannoou[4] = (int)Kind.吸血姬, new(136, 136, 204), 120),
        ["an ex guard"] = (Kind.三月精, r => r.MaouGuards[0] = (int)Kind.三月精, new(110, 110, 198), 330),
        ["empty posts are not the default worker's"] = (Kind.普利尼, r => r.Level(Ability.动员力) = 3, Stats.Each(43), 0),
        ["an item master doubles the penalties too"] = (Kind.雷魔女, r =>
            (r.Worn(Kind.雷魔女), r.Level(Equip.负重沙袋)) = ((int)Equip.负重沙袋, 15), new(380, 50, 0), 130),
        ["habitat gear fits its own"] = (Kind.老鼠, r =>
            (r.Worn(Kind.老鼠), r.Level(Equip.马蹄铁)) = ((int)Equip.马蹄铁, 2), new(70, 130, 70), 30),
        ["and nobody else"] = (Kind.老鼠, r => (r.Worn(Kind.老鼠), r.Level(Equip.雪花)) = ((int)Equip.雪花, 2), new(60, 120, 60), 30),
        ["video rewards add less and less"] = (Kind.老鼠, r => r.ADAll = 505, new(361, 421, 361), 30),
        ["and never take away"] = (Kind.老鼠, r => r.ADAll = -50, new(60, 120, 60), 30),
        ["stats have a ceiling"] = (Kind.老鼠, r => r.Level(PlanKind.物理) = 200_000, new(99999, 120, 60), 30),
    };

    /// <summary>
    /// The theory receives names and looks the case up again, so a failure is reported under a
    /// readable name. At level 10 老鼠 has 60, 120, 60 from a base of 30, 60, 30. A habitat at level
    /// 10 or above adds half, giving 90, 180, 90; mastery 80 under a contract adds 80%, giving 108,
    /// 216, 108; and 505 videos add a flat 301 to each stat.
    /// </summary>
    public static TheoryData<string> CaseNames => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(CaseNames))]
    public void StatsAndWagesFollowTheRecord(string name)
    {
        var (member, change, stats, wage) = Cases[name];
        // The joined delegates run in order, so the level is set after the case's own change and
        // holds whatever that did.
        using var game = Driver.Continue(change + (r => r.Level(member) = 10));
        Assert.Equal((stats, wage), (game.Game.StaffData.StatsOf(member), game.Game.StaffData.PayOf(member)));
    }

    [Theory]
    [InlineData(Equip.百科全书, "魔法资质 水生 渔夫 白魔法 大贤者")]
    [InlineData(Equip.潜水头盔, "魔法资质 水生 渔夫 白魔法")]
    public void EquipmentLendsASkillThatIsNotHeldYet(Equip piece, string skills)
    {
        // At rank 2 she already holds the first four skills. The encyclopedia adds a fifth, while
        // the helmet adds none, so the list must not name a skill twice.
        using var game = Driver.Continue(r => (r.Rank(Kind.水元素), r.Worn(Kind.水元素)) = (2, (int)piece));
        Assert.Equal(skills, string.Join(' ', game.Game.StaffData.SkillsOf(Kind.水元素)));
    }

    [Theory]
    [InlineData(Kind.风元素, true, "花费4000货币", Res.科学, 0)]
    [InlineData(Kind.火元素, false, "花费2000武器", Res.科学, 0)]
    [InlineData(Kind.边缘史莱姆, false, "花费2000书本", Res.书本, 2000)]
    [InlineData(Kind.黑魔女, true, "花费500魔导书", Res.魔导书, 500)]
    [InlineData(Kind.恶魔熊, true, "魔王城Lv2", Res.科学, 0)]
    [InlineData(Kind.暗之妖精, false, "森林Lv2", Res.科学, 0)]
    [InlineData(Kind.普通的鹿, false, "无", Res.科学, 0)]
    [InlineData((Kind)85, false, "无", Res.科学, 0)]
    public void ARecruitConditionTellsWhetherItIsMetAndWhatItCharges(Kind kind, bool met, string text, Res res, double amount)
    {
        // The stocks sit at or just under the limits: 1999 of 2000 books fails, 500 of 500 魔导书
        // passes. The text and the amount are separate: 风元素 quotes 4000 货币 in words but carries an
        // amount of 0, so a zero does not mean that joining is free.
        using var game = Driver.Continue(r =>
            (r.Coin, r.Stock(Res.书本), r.Stock(Res.魔导书), r.Level(Building.魔王城), r.Level(Building.森林)) = (4000, 1999, 500, 2, 1));
        Assert.Equal(new RecruitCondition(met, text, res, amount), game.Game.StaffData.招募条件(kind));
    }

    [Theory]
    [InlineData(Kind.普利尼, 0, "", Res.威望, 20_000, RankStatus.Short)]
    [InlineData(Kind.老鼠, 2, "高学历", Res.贵金属, 1_000_000, RankStatus.Covered)]
    [InlineData(Kind.老鼠, 2, "", Res.威望, 0, RankStatus.Closed)]
    [InlineData(Kind.老鼠, 3, "高学历", Res.威望, 0, RankStatus.Closed)]
    [InlineData(Kind.泰坦, 4, "高学历 多学位 大学士", Res.魔导器, 4_000_000, RankStatus.Short)]
    [InlineData(Kind.泰坦, 5, "高学历 多学位 大学士", Res.科学, 0, RankStatus.Closed)]
    [InlineData(Kind.泰坦, -1, "", Res.科学, 0, RankStatus.Closed)]
    public void ARankIsQuotedOnlyWhereTheMilestonesAllowIt(Kind member, int rank, string milestones, Res res, double amount, RankStatus status)
    {
        using var game = Driver.Continue();
        var r = game.Record;
        (r.Level(member), r.Rank(member), r.Leadership, r.Stock(Res.贵金属)) = (1, rank, 100_000, 1_000_000);
        foreach (var name in milestones.Split(' ', StringSplitOptions.RemoveEmptyEntries)) r.Flag(Enum.Parse<Milestone>(name)) = 1;
        Assert.Equal(new RankUpCost(res, amount, status), game.Game.StaffData.升阶费用(member));
    }

    [Fact]
    public void NewStatsReachTheBuildings()
    {
        using var game = Driver.Continue(r => r.Slot(Building.魔王城, 1) = (int)Kind.魔王);
        game.Record.Level(Kind.魔王) = 10;
        // The new level reaches the stats only through this recalculation, and Grow then carries
        // them to the buildings; the argument 0 lets no time pass.
        game.Game.StaffData.StaffDateAllSet();
        game.Game.Main.Grow(0);
        // The demon lord's base of 100 is doubled at level 10. The two 22s match what 普利尼 has at
        // level 1.
        Assert.Equal(200 + 22 + 22, game.Game.BuildData.B1Pow[(int)Building.魔王城]);
    }
}
