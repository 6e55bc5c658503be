namespace Dolvenmir.Progress;

// What winning a target brings: relics, the story's next step, achievements.
public sealed partial class War
{
    const int TargetThatGivesEquipment = 59;
    const int FirstGreaterTarget = 34, FirstRareTarget = 47, SecondRareTarget = 58;

    /// <summary>The targets that reach tier 1, 2, 3 and so on of <see cref="GameData.farthest"/>.</summary>
    static readonly int[] TierTargets = [16, 21, 23, 28, 32, 39, 41, 45, 47, 52, 58, 59, 63, 65, 70];

    static readonly Dictionary<int, Lesson> TutorialAfterTarget = new()
    {
        [10] = Lesson.遗物与神器,
        [12] = Lesson.时之沙,
        [25] = Lesson.电力,
        [28] = Lesson.收买,
        [31] = Lesson.组织,
        [34] = Lesson.更强的遗物,
        [37] = Lesson.NGO,
        [40] = Lesson.演算力,
        [47] = Lesson.稀有掉落,
        [49] = Lesson.魔王回城,
        [52] = Lesson.民意与议会,
        [58] = Lesson.奥利哈康,
        [59] = Lesson.装备,
        [62] = Lesson.社会压力,
        [72] = Lesson.盗墓贼的素材,
    };

    /// <summary>Two steps of the tutorial go by the tier first reached, however far the tutorial is.</summary>
    static readonly Dictionary<int, Lesson> TutorialAtTier = new() { [2] = Lesson.里程碑, [3] = Lesson.劳动合同 };

    /// <summary>Each of these has to face its own hunter for <see cref="Achievement.你们等找瞧"/>.</summary>
    static readonly (int Target, Kind Member)[] Grudges = [(54, Kind.史莱姆), (56, Kind.哥布林), (57, Kind.吸血鬼), (59, Kind.恶魔), (60, Kind.幽灵)];

    static (Relic[] Kinds, int Each) Drop(int target) => target switch
    {
        < FirstTargetWithDrops => ([], 0),
        <= 12 => (Relics.Lesser, 1),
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
        foreach (var relic in relics) Data.Stock(relic) += each;
        return each > 0 ? $"获得了{string.Join('、', relics.Select(RelicLabel))}x{each}" : "";
    }

    void AdvanceStory(int target)
    {
        int tier = TierTargets.IndexOf(target) + 1;
        if (tier > 0 && tier > Data.farthest) ReachTier(tier);
        if (TutorialAfterTarget.TryGetValue(target, out var step)) Story.StartTutorial(step);
        if (target == LastTargetWithTheDemonLord) Data.WarMember.AsSpan(0, PartySize).Replace((int)Kind.魔王, (int)Kind.普利尼);
        if (target == TargetThatGivesEquipment && Data.Level(Equip.量产型工作服) <= 0)
        {
            foreach (var piece in Ids.All<Equip>().Where(piece => piece.IsMassProduced)) Data.Level(piece) = 1;
        }
    }

    void ReachTier(int tier)
    {
        Data.farthest = tier;
        if (TutorialAtTier.TryGetValue(tier, out var step)) Story.SetTutorial(step);
    }

    void GrantAchievements(int target)
    {
        const int concert = 9;
        Grant(Achievement.战斗开始);
        if (target == concert && Party.Contains(Kind.边缘史莱姆)) Grant(Achievement.孤独摇滚);

        if (Data.Has(Achievement.你们等找瞧) || !Party.Any(member => Grudges.Contains((target, member)))) return;
        Data.A18++;
        if (target == Grudges[^1].Target && Data.A18 >= Grudges.Length) Grant(Achievement.你们等找瞧);
    }
}
