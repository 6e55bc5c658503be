/*
 * Lists the milestones with their conditions and prices, and answers lookups by id. Conditions are
 * functions that receive the Game at each test, so the table is built once and holds no state of
 * play. The helpers below the table make these functions: those returning a Condition answer only
 * yes or no, while those returning a Tally also keep the count and the goal, which MilestoneEntry
 * turns into a condition by comparing the two. An entry with After holds only once the earlier
 * milestone has been reached.
 */
using static Dolvenmir.Progress.Relic;
using static Dolvenmir.Staffing.Kind;
using Condition = System.Func<Dolvenmir.Game, bool>;

namespace Dolvenmir.Staffing;

/// <summary>
/// Each entry names exactly one currency, and a new one must do the same: IsCoveredBy tests only
/// one of relics, ambition and leadership, but PayFrom takes whatever is set, so a second price
/// would be taken without having been tested.
/// </summary>
public static class MilestoneCatalogue
{
    /// <summary>
    /// Must stay above All. Static fields are initialised in the order of the text, and All passes
    /// this array to Artifacts, which would otherwise capture null.
    /// </summary>
    static readonly Artifact[] Arms = [Artifact.勇王之斧, Artifact.猎王之弓, Artifact.灵王之杖, Artifact.霸王之剑, Artifact.战王之枪, Artifact.舞王之刃];

    /// <summary>In the order of the page.</summary>
    public static readonly IReadOnlyList<MilestoneEntry> All =
    [
        new(Milestone.交给你们决定, Achievements(10), Leadership: 100),
        new(Milestone.妖精大战争, Ranks(2, 妖精, 暗之妖精, 湖之妖精, 雀之妖精), Leadership: 50_000),
        new(Milestone.万华镜华丽分身, Achievements(5), Leadership: 100_000),
        new(Milestone.优秀员工, StaffOfMastery(50, count: 1), Leadership: 300_000),
        new(Milestone.改善伙食, g => g.Item.ItemTurnPlus[(int)Res.料理] >= 100, Leadership: 300_000),
        new(Milestone.深海少女, Ranks(3, 鱼人, 鱼之妖精, 沉船妖精), Leadership: 300_000),
        new(Milestone.虫惑落穴, Ranks(3, 茅膏, 蚁蛳, 兔藻), Leadership: 300_000),
        new(Milestone.喧哗上等, new Tally(Musicians, 5), Relics: new(1000, 蛮力, 迅捷, 智慧), After: Milestone.多学位),
        new(Milestone.炙热之炎, MasterySum(200, 火元素, 赤魔女, 爆弹史莱姆, 火龙), Relics: new(1000, 勇气, 精准, 谋略)),
        new(Milestone.钻石星辰, MasterySum(200, 湖之妖精, 长毛人, 雪女, 霜精), Relics: new(1000, 勇气, 精准, 谋略)),
        new(Milestone.狂啸之岚, MasterySum(200, 蝙蝠, 鹰身妖, 风元素, 穿墙邪仙), Relics: new(1000, 勇气, 精准, 谋略)),
        new(Milestone.大地之怒, MasterySum(200, 土元素, 爆弹史莱姆, 角龙, 兽人), Relics: new(1000, 勇气, 精准, 谋略)),
        new(Milestone.沧海恸哭, MasterySum(200, 水元素, 鱼之妖精, 沉船妖精, 洗衣工), Relics: new(1000, 勇气, 精准, 谋略)),
        new(Milestone.经验值上升中, g => g.Data.Level(Ability.培育力) >= 5, Ambition: 10),
        new(Milestone.在地下城寻找邂逅, Found(499, 蛮力, 迅捷, 智慧), Leadership: 300_000),
        new(Milestone.百等不是满级, StaffOfLevel(150, count: 30), Leadership: 300_000),
        new(Milestone.二百等不是满级, StaffOfLevel(250, count: 30), Leadership: 500_000, After: Milestone.百等不是满级),
        new(Milestone.你被强化了, g => g.StaffData.MS28Buff >= 500, Ambition: 10),
        new(Milestone.爆仓, g => g.Data.Stock(Res.木材) >= 1_500_000 && g.Data.Stock(Res.矿物) >= 1_500_000, Ambition: 5),
        new(Milestone.迷宫黑心企业, g => g.Data.Mastery(普利尼) >= 50 && g.Data.Mastery(魔王) >= 50, Ambition: 5),
        new(Milestone.基础工程, Plans(25, PlanKind.教育, PlanKind.医疗, PlanKind.交通), Leadership: 500_000),
        new(Milestone.科学基础, Plans(25, PlanKind.物理, PlanKind.化学), Leadership: 500_000),
        new(Milestone.多元文化, Plans(25, PlanKind.音乐, PlanKind.美术, PlanKind.传媒), Leadership: 500_000),
        new(Milestone.下位替代, Plans(25, PlanKind.餐饮, PlanKind.工业), Leadership: 500_000),
        new(Milestone.高学历, StaffOfRank(2, count: 30), Ambition: 10),
        new(Milestone.优秀团队, StaffOfMastery(50, count: 10), Ambition: 10),
        new(Milestone.政绩, g => g.Item.LeaderTurnPlus >= 10, Leadership: 100),
        new(Milestone.多学位, StaffOfRank(3, count: 40), Relics: new(1, 绯绯色金), After: Milestone.高学历),
        new(Milestone.大学士, StaffOfRank(4, count: 45), Relics: new(1, 奥利哈康), After: Milestone.多学位),
        new(Milestone.财政压力, g => g.Main.TurnPay >= 15_000, Leadership: 300_000),
        new(Milestone.自治地, g => g.Data.Level(Perk.审批简化) + g.Data.Level(Ability.决断力) >= 10, Leadership: 300_000),
        new(Milestone.全副武装, Artifacts(10, Arms), Ambition: 10),
        new(Milestone.实力至上, g => LowestStat(g.StaffData, 魔王) >= 10_000, Ambition: 10),
        new(Milestone.王之财宝, g => Ids.All<Artifact>().Count(artifact => g.Data.Level(artifact) >= 10) >= 20, Ambition: 10),
        new(Milestone.十二试炼, g => Ids.All<Milestone>().Count(g.Data.Has) >= 12, Leadership: 500_000),
        new(Milestone.也不算很稀有, g => g.Data.Stock(绯绯色金) >= 100, Relics: new(100, 绯绯色金)),
        new(Milestone.亚特兰蒂斯遗产, g => g.Data.Stock(奥利哈康) >= 100, Relics: new(100, 奥利哈康)),
    ];

    /// <summary>
    /// Searches the list from its start and gives null for an id without an entry, which the
    /// callers turn into their own answer, such as not met or not affordable.
    /// </summary>
    public static MilestoneEntry? Find(Milestone id) => All.FirstOrDefault(entry => entry.Id == id);

    /// <summary>The recruited members of rank 4 or more who know 乐理.</summary>
    static long Musicians(Game g) =>
        Ids.All<Kind>().Count(member => g.Data.Has(member) && g.Data.Rank(member) >= 4 && g.StaffData.SkillsOf(member).Contains(Skill.乐理));

    /// <summary>
    /// The weakest of the three stats, so a goal of 10,000 has to be met by each of them: 12,000,
    /// 9,000 and 15,000 give 9,000 and fail.
    /// </summary>
    static long LowestStat(StaffData stats, Kind member) =>
        Math.Min(stats.PowOf(member), Math.Min(stats.SpdOf(member), stats.IntOf(member)));

    /// <summary>
    /// The count is fixed when the table is built; the museum is asked anew at each test.
    /// </summary>
    static Condition Achievements(int count) => g => g.Museum.AchievementNow >= count;

    static Condition Found(int times, params Relic[] relics) => g => relics.All(relic => g.Data.RelicTurn[(int)relic] >= times);

    /// <summary>
    /// Each plan must reach the level by itself: 30, 30 and 24 fail a level of 25, whatever their
    /// sum.
    /// </summary>
    static Condition Plans(int level, params PlanKind[] plans) => g => plans.All(plan => g.Data.Level(plan) >= level);

    static Condition Artifacts(int level, Artifact[] artifacts) => g => artifacts.All(artifact => g.Data.Level(artifact) >= level);

    /// <summary>
    /// The same rule for members: one of them below the rank fails the whole condition.
    /// </summary>
    static Condition Ranks(int rank, params Kind[] members) => g => members.All(member => g.Data.Rank(member) >= rank);

    /// <summary>
    /// Here members make up for one another: 110, 60, 30 and 0 reach a sum of 200. The cast makes
    /// the addition run in long.
    /// </summary>
    static Tally MasterySum(int sum, params Kind[] members) => new(g => members.Sum(member => (long)g.Data.Mastery(member)), sum);

    /// <summary>
    /// Counts the members at or above the level, which need not be the same ones from one test to
    /// the next. Unlike Musicians, it looks at the level alone and not at Data.Has.
    /// </summary>
    static Tally StaffOfLevel(int level, int count) => new(g => Ids.All<Kind>().Count(member => g.Data.Level(member) >= level), count);

    /// <summary>
    /// Higher ranks count towards lower goals: a member of rank 4 counts for the tallies of rank 2,
    /// 3 and 4.
    /// </summary>
    static Tally StaffOfRank(int rank, int count) => new(g => Ids.All<Kind>().Count(member => g.Data.Rank(member) >= rank), count);

    /// <summary>
    /// The mastery is a threshold for one member and not a sum: nine members at 50 and one at 49
    /// give 9, short of a count of 10.
    /// </summary>
    static Tally StaffOfMastery(int least, int count) => new(g => Ids.All<Kind>().Count(member => g.Data.Mastery(member) >= least), count);
}
