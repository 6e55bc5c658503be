namespace Dolvenmir.Progress;

// What winning a target brings: relics, the story's next step, achievements.
public sealed partial class War
{
    const int TargetThatGivesEquipment = 59;
    const int FirstGreaterTarget = 34, FirstRareTarget = 47, SecondRareTarget = 58;

    /// <summary>The targets that reach tier 1, 2, 3 and so on of <see cref="GameData.farthest"/>.</summary>
    static readonly int[] TierTargets = [16, 21, 23, 28, 32, 39, 41, 45, 47, 52, 58, 59, 63, 65, 70];

    static readonly Dictionary<int, int> TutorialAfterTarget = new()
    {
        [10] = 7,
        [12] = 8,
        [25] = 12,
        [28] = 13,
        [31] = 14,
        [34] = 15,
        [37] = 16,
        [40] = 17,
        [47] = 18,
        [49] = 19,
        [52] = 20,
        [58] = 21,
        [59] = 22,
        [62] = 23,
        [72] = 24,
    };

    /// <summary>Two steps of the tutorial go by the tier first reached, however far the tutorial is.</summary>
    static readonly Dictionary<int, int> TutorialAtTier = new() { [2] = 10, [3] = 11 };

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
        if (TutorialAfterTarget.TryGetValue(target, out int step)) Story.StartTutorial(step);
        if (target == LastTargetWithTheDemonLord) Data.WarMember.AsSpan(0, PartySize).Replace((int)Kind.魔王, (int)Kind.普利尼);
        if (target == TargetThatGivesEquipment && Data.Level(Equip.量产型工作服) <= 0)
        {
            foreach (var piece in Ids.All<Equip>().Where(piece => piece.IsMassProduced)) Data.Level(piece) = 1;
        }
    }

    void ReachTier(int tier)
    {
        Data.farthest = tier;
        if (TutorialAtTier.TryGetValue(tier, out int step)) Story.SetTutorial(step);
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
