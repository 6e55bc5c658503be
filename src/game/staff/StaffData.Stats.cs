/*
 * Works out one member's stats and wage from the catalogue row of its present form and the levels
 * in the record. Effective runs the steps in order: growth, flat bonuses and equipment, the
 * percentage from Buff, the bonuses that escape it, then the post. The member's skills must be set
 * beforehand, since Equipment looks for one among them. MS28Buff and EQBuff are stored along the
 * way, so computing a member can change them too.
 */
using System.Runtime.InteropServices;

namespace Dolvenmir.Staffing;

// How one member's stats and wage are reckoned. Every division drops its fraction, so the order of the steps matters.
public sealed partial class StaffData
{
    const int MaxStat = 99999;

    (Stats Stats, long Wage) Effective(Kind member)
    {
        var row = 种族值(member);
        var born = new Stats(row.Pow, row.Spd, row.Int);
        // Multiplies before it divides: power 90 at level 5 gives 90 + 450 / 10 = 135.
        var grown = born + born * Data.Level(member) / 10;
        var stats = (grown + ArtifactsAndPlans(member) + Equipment(member, row)) * Buff(member, row) / 100;
        // Added after Buff, so its percentage does not raise them; the post's percentage below
        // does.
        stats += Leadership(member) + Institutions() + 投资加成;

        var (statPercent, wageTenths) = PostTerms(member);
        // The penalties of some pieces can take a stat below zero, hence the lower bound.
        return ((stats * statPercent / 100).Clamp(0, MaxStat), Wage(member, row) * wageTenths / 10);
    }

    /// <summary>Mastery counts only under a labour contract.</summary>
    long WorkingMastery(Kind member) => Data.Contract(member) >= 1 ? Data.Mastery(member) : 0;

    /// <summary>The percentage that the grown stats and the flat bonuses are taken at.</summary>
    long Buff(Kind member, Species row)
    {
        long buff = 100 + 群落加成(row.Habitat) + 种族神器加成(row.Race);
        buff += RankBonus(Data.Rank(member)) * (member == Kind.神龙巫女 ? 2 : 1);
        buff += WorkingMastery(member) + WorkingMastery(member) * Data.Level(Perk.娴熟) / 10;
        if (Data.Level(Perk.素养) <= 10) buff += 5 * Data.Level(Perk.素养);
        buff += 2 * Data.Level(Artifact.坚王之盾) + Data.Level(Ability.强化力) + PopularWillBonus();

        if (member == Kind.魔王) MS28Buff = buff;
        if (member == Kind.普利尼) buff += 10 * Data.Level(Perk.暴君);
        return buff;
    }

    /// <summary>
    /// A home at level 1 gives nothing, level 2 gives 10, and level 10 or more gives 50.
    /// </summary>
    int 群落加成(Habitat habitat) => habitat.Home is { } home && Data.Level(home) >= 2 ? 5 * Math.Min(Data.Level(home), 10) : 0;

    int 种族神器加成(Race race) => race.Emblem is { } emblem && Data.Level(emblem) <= 20 ? 5 * Data.Level(emblem) : 0;

    /// <summary>The first two ranks are worth 20 each, the later ones 10.</summary>
    int RankBonus(int rank) => 10 * Math.Min(rank, 2) + (10 + Data.Level(Perk.等级考试)) * rank;

    /// <summary>
    /// At rank 3 a PressureBuff of 150 gives 15 * 150 / 100 = 22; one under 100 counts as 100.
    /// </summary>
    public long PopularWillBonus() =>
        Main.PopularWillRank >= 1 ? 5 * (long)Main.PopularWillRank * Math.Max(Main.PressureBuff, 100) / 100 : 0;

    Stats ArtifactsAndPlans(Kind member)
    {
        long shared = Data.Level(Artifact.天星器) + (long)Math.Max(Data.WarNo - 1, 0) * Data.Level(Artifact.提尔锋) / 10;
        if (WorkingMastery(member) >= 1 && Data.Has(Tech.奥利哈康锻造)) shared += 2 * Data.Level(Artifact.诸神黄昏);
        var plans = new Stats(Data.Level(PlanKind.医疗), Data.Level(PlanKind.交通), Data.Level(PlanKind.教育));
        var arms = new Stats(Data.Level(Artifact.勇王之斧), Data.Level(Artifact.猎王之弓), Data.Level(Artifact.灵王之杖));
        return plans + arms * 2 + shared;
    }

    Stats Equipment(Kind member, Species row)
    {
        // With nothing worn, EQBuff keeps the value of the previous wearer.
        if (Data.Worn(member) < 1) return default;
        EQBuff = 100 + DwarvenBonus + 10 * Data.Level(Perk.武装);
        if (持有技能(member, Skill.道具大师)) EQBuff += GearMasterBonus;
        // A 狮鹫羽根 at level 4 has speed 40; with 兵器谱 at 3 and EQBuff at 110 that makes 43 * 110 /
        // 100 = 47.
        return (PieceStats((Equip)Data.Worn(member), row.Habitat) + Data.Level(Artifact.兵器谱)) * EQBuff / 100;
    }

    /// <summary>What 矮人工房 adds to the effect of equipment, in percent.</summary>
    public int DwarvenBonus => 5 * Data.Level(Org.矮人工房);

    /// <summary>What 道具大师 adds to the effect of equipment, in percent.</summary>
    public int GearMasterBonus => 100 + 10 * Data.Level(Perk.专业);

    public bool 持有技能(Kind member, Skill skill) => CollectionsMarshal.AsSpan(member.CellIn(StaffAddSkill, StaffAddSkill8)).Contains(skill);

    Stats PieceStats(Equip piece, Habitat wearer)
    {
        long level = Data.Level(piece);
        // The range from Note7 to 雷之书 goes by the numbers of the enum, so a piece numbered between
        // them joins it. The last arm pays only a wearer whose habitat names the piece as its
        // Gear: 15 to each stat at level 3, otherwise nothing.
        return piece switch
        {
            // The level of a mass-produced piece is its number of copies.
            Equip.量产型工作服 => Stats.Each(10),
            Equip.量产型武器 => new(30, 0, 0),
            Equip.量产型手套 => new(0, 30, 0),
            Equip.量产型词典 => new(0, 0, 30),
            Equip.百科全书 => Stats.Each(level),
            Equip.魔导证书 => new Stats(0, 0, 3) * level,
            Equip.竹蜻蜓 => new Stats(0, 3, 0) * level,
            Equip.潜水头盔 => new Stats(3, 0, 0) * level,
            Equip.负重沙袋 => new Stats(10, -5, -5) * level,
            Equip.狮鹫羽根 => new Stats(-5, 10, -5) * level,
            Equip.独角兽的角 => new Stats(-5, -5, 10) * level,
            >= Equip.Note7 and <= Equip.雷之书 => Stats.Each(Data.Has(Tech.专业辅助) ? 2 * level : level),
            _ => piece == wearer.Gear ? Stats.Each(5 * level) : default,
        };
    }

    Stats Leadership(Kind member)
    {
        var drilled = new Stats(Data.Level(Ability.攻击力), Data.Level(Ability.行动力), Data.Level(Ability.精神力));
        int mobilized = member == Kind.普利尼 || CallsCompanions(member) ? Data.Level(Ability.动员力) : 0;
        // Divides before it multiplies: 57 drilled with 集中力 at 4 gives 57 + 5 * 4 = 77, where the
        // other order would give 79.
        return drilled + drilled / 10 * Data.Level(Ability.集中力) + mobilized;
    }

    Stats Institutions() => new Stats(
        Levels(PlanKind.物理, PlanKind.地下城, PlanKind.餐饮) + Data.Level(Org.农业部) + Data.Level(Org.炎王的孤岛),
        Levels(PlanKind.音乐, PlanKind.美术, PlanKind.工业) + Data.Level(Org.虫惑魔之森) + Data.Level(Org.冰结界),
        Levels(PlanKind.化学, PlanKind.魔导, PlanKind.传媒) + Data.Level(Org.文化部) + Data.Level(Org.红魔之里)) + Data.Level(Ngo.健身房);

    long Levels(PlanKind first, PlanKind second, PlanKind third) => (long)Data.Level(first) + Data.Level(second) + Data.Level(third);

    long Wage(Kind member, Species row)
    {
        long raise = WorkingMastery(member);
        // Mastery 80 with 内卷力 at 20 raises the wage by 60 percent. The cut stops at
        // BasicMasteryMax, and a raise up to that limit is not cut.
        if (raise > Leader.BasicMasteryMax) raise = Math.Max(raise - Data.Level(Ability.内卷力), Leader.BasicMasteryMax);
        return row.Wage + row.Wage * raise / 100;
    }

    /// <summary>What a member's post does to its stats, in percent, and to its wage, in tenths.</summary>
    (int StatPercent, int WageTenths) PostTerms(Kind member)
    {
        // An empty post holds the id of 普利尼.
        if (member == Kind.普利尼) return (100, 10);
        int percent = member == Kind.吸血姬 && Data.PostCode(member) == 0 ? 150 : 100;
        // Tested before the guards, so a member on both lists gets these terms: with 头衔 at 5,
        // usually 130 percent of its stats and 1.5 times the wage.
        if (Data.Sitannoou.Contains((int)member)) return (percent + 20 + 2 * Data.Level(Perk.头衔), 15);
        if (Data.MaouGuards.Contains((int)member)) return (percent + 10 + Data.Level(Perk.头衔), 11);
        return (percent, 10);
    }
}
