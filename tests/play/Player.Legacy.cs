/*
 * Spends relics, leadership and ambition. Forge and Lead run in every Visit: Forge puts the time
 * sand before all other artifacts and equipment, and Lead does nothing in round one.
 * StartNextRound presses the sand's use control, so it may be called only once TimeSandIsRepaired
 * is true.
 */
namespace Dolvenmir.Tests.Play;

// What outlasts a round: artifacts, equipment, abilities, milestones and perks.
sealed partial class Player
{
    public bool TimeSandIsRepaired => Record.Level(Artifact.时之沙) > 0;

    /// <summary>Spends the ambition, uses the time sand and continues into the next round.</summary>
    public void StartNextRound()
    {
        Fund();
        Press("神器", "神器页/神器", "时之沙/使用");
        foreach (var perk in PerkCatalogue.All.Where(perk => perk.IsOpen(Record)))
        {
            // A cost of zero or less ends the buying, as does one above the ambition left: with 50
            // left, a perk at 30 is bought, and a next level at 40 is not.
            Buy($"野望/{perk.Id}/LvUp", () => Game.ReStart.YabouCost(perk.Id) is > 0 and var cost && cost <= Game.ReStart.YabouNow);
        }
        Press("使用时之沙", "确认/确定", "继续游戏");
    }

    void Forge()
    {
        string[] artifacts = ["神器", "神器页/神器"];
        Shop(artifacts, [Artifact.时之沙], sand => Record.WarNo > 12 && Game.Miracle.神器消耗(sand).Affordable, sand => $"{sand}/修复");
        // Until the sand is repaired, no relics go to the purchases below.
        if (!TimeSandIsRepaired) return;
        Shop(artifacts, ArtifactCatalogue.All,
            artifact => artifact.IsOpen(Record) && Game.Miracle.神器消耗(artifact.Id).Affordable,
            artifact => $"{artifact.Id}/强化");
        Shop(["神器", "神器页/装备"], EquipCatalogue.All,
            piece => Miracle.KnowsEquipment(Record) && piece.IsOpen(Record) && Game.Miracle.装备消耗(piece.Id).Affordable,
            piece => $"{piece.Id}/强化");
    }

    void Lead()
    {
        if (Record.Round == 1) return;
        Shop(["大统领", "大统领页/领导力"], AbilityCatalogue.All,
            ability => ability.IsOpen(Record) && Game.Leader.LeaderCost(ability.Id) is > 0 and var cost && cost <= Record.Leadership,
            ability => $"{ability.Id}/LvUp");
        Shop(["大统领", "大统领页/里程碑"], Ids.All<Milestone>(),
            goal => Record.farthest > 1 && !Record.Has(goal) && Game.Leader.MilestoneOK(goal) && Game.Leader.MilestoneCostOK(goal),
            goal => $"{goal}/完成");
        Shop(["大统领", "大统领页/劳动合同"], Apprentices,
            member => Record.farthest > 2 && Record.Has(member) && Record.Contract(member) == 0,
            member => $"{member}/劳动合同");
    }
}
