/*
 * Pays out what a won target brings, taking the target's id and writing the results into Data.
 * Loot hands over the relics that Drop works out, AdvanceStory moves the tier, the tutorial, the
 * party and the first equipment, and GrantAchievements looks at who fought. The three share the
 * target's number but don't call one another.
 */
namespace Dolvenmir.Progress;

// What winning a target brings: relics, the story's next step, achievements.
public sealed partial class War
{
    const int TargetThatGivesEquipment = (int)Target.VS恶魔猎人;
    const int FirstGreaterTarget = (int)Target.VS勇者, FirstRareTarget = (int)Target.VS骑空士, SecondRareTarget = (int)Target.探索海底遗迹;

    /// <summary>The targets that reach tier 1, 2, 3 and so on of <see cref="GameData.farthest"/>.</summary>
    static readonly Target[] TierTargets =
    [
        Target.VS魔导师, Target.装饰魔王城, Target.和普利尼谈判, Target.海岸开发, Target.开辟航路,
        Target.VS诅咒师, Target.VS术士, Target.VS驯兽师, Target.VS骑空士, Target.举办庆典,
        Target.探索海底遗迹, Target.VS恶魔猎人, Target.VS光之战士, Target.VS爆肝工程师, Target.VS第七王子,
    ];

    static readonly Dictionary<Target, Lesson> TutorialAfterTarget = new()
    {
        [Target.VS四人小队] = Lesson.遗物与神器,
        [Target.占领城市] = Lesson.时之沙,
        [Target.VS领主] = Lesson.电力,
        [Target.海岸开发] = Lesson.收买,
        [Target.成立行政部门] = Lesson.组织,
        [Target.VS勇者] = Lesson.更强的遗物,
        [Target.VS狂战士] = Lesson.NGO,
        [Target.VS程序员] = Lesson.演算力,
        [Target.VS骑空士] = Lesson.稀有掉落,
        [Target.VS武斗家] = Lesson.魔王回城,
        [Target.举办庆典] = Lesson.民意与议会,
        [Target.探索海底遗迹] = Lesson.奥利哈康,
        [Target.VS恶魔猎人] = Lesson.装备,
        [Target.VS五色战队] = Lesson.社会压力,
        [Target.VS盗墓者] = Lesson.盗墓贼的素材,
    };

    /// <summary>Two steps of the tutorial go by the tier first reached, however far the tutorial is.</summary>
    static readonly Dictionary<int, Lesson> TutorialAtTier = new() { [2] = Lesson.里程碑, [3] = Lesson.劳动合同 };

    /// <summary>Each of these has to face its own hunter for <see cref="Achievement.你们等找瞧"/>.</summary>
    static readonly (Target Target, Kind Member)[] Grudges =
    [
        (Target.VS高原魔女, Kind.史莱姆), (Target.VS哥布林杀手, Kind.哥布林), (Target.VS吸血鬼猎人, Kind.吸血鬼),
        (Target.VS恶魔猎人, Kind.恶魔), (Target.VS除灵师, Kind.幽灵),
    ];

    /// <summary>
    /// The arms are tried from the top, so the two rare targets must stand before the wide arm
    /// below WarMax, which would otherwise take them. Greater relics grow with the id: the first
    /// greater target gives 1 of each, an ordinary one two ids later gives 3.
    /// </summary>
    static (Relic[] Kinds, int Each) Drop(int target) => target switch
    {
        < FirstTargetWithDrops => ([], 0),
        <= (int)Target.占领城市 => (Relics.Lesser, 1),
        < FirstGreaterTarget => (Relics.Lesser, target - 11),
        FirstRareTarget => ([Relic.绯绯色金], 1),
        SecondRareTarget => ([Relic.奥利哈康], 1),
        _ when target < WarMax => (Relics.Greater, target - FirstGreaterTarget + 1),
        _ => (Relics.Greatest, 1),
    };

    /// <summary>Collects the drop, and answers what the message says of it.</summary>
    string Loot(int target)
    {
        var (relics, each) = Drop(target);
        foreach (var relic in relics) Counts.Add(ref Data.Stock(relic), each);
        return each > 0 ? $"获得了{string.Join('、', relics.Select(RelicLabel))}x{each}" : "";
    }

    void AdvanceStory(int target)
    {
        // IndexOf answers -1 for a target outside the table, which becomes 0, no tier. 装饰魔王城 sits
        // at index 1 and so reaches tier 2.
        int tier = Array.IndexOf(TierTargets, (Target)target) + 1;
        if (tier > 0 && tier > Data.farthest) ReachTier(tier);
        if (TutorialAfterTarget.TryGetValue((Target)target, out var step)) Story.StartTutorial(step);
        // Only the places of the party are rewritten; entries of WarMember past PartySize keep
        // their value.
        if (target == LastTargetWithTheDemonLord) Data.WarMember.AsSpan(0, PartySize).Replace((int)Kind.魔王, (int)Kind.普利尼);
        // Without the level check, a later win would put mass-produced pieces of a higher level
        // back to 1.
        if (target == TargetThatGivesEquipment && Data.Level(Equip.量产型工作服) <= 0)
        {
            foreach (var piece in Ids.All<Equip>().Where(piece => piece.IsMassProduced)) Data.Level(piece) = 1;
        }
    }

    /// <summary>
    /// The tier is set directly, so a jump from 1 to 3 sets the lesson of tier 3 and passes over
    /// that of tier 2.
    /// </summary>
    void ReachTier(int tier)
    {
        Data.farthest = tier;
        if (TutorialAtTier.TryGetValue(tier, out var step)) Story.SetTutorial(step);
    }

    void GrantAchievements(int target)
    {
        Grant(Achievement.战斗开始);
        if (target == (int)Target.举办演奏会 && Party.Contains(Kind.边缘史莱姆)) Grant(Achievement.孤独摇滚);

        if (Data.Has(Achievement.你们等找瞧) || !Party.Any(member => Grudges.Contains(((Target)target, member)))) return;
        Counts.Add(ref Data.A18, 1);
        // A18 gains one per win with a matching pair, and only a win over the last pair's target
        // can grant this, so the order of Grudges matters.
        if (target == (int)Grudges[^1].Target && Data.A18 >= Grudges.Length) Grant(Achievement.你们等找瞧);
    }
}
