/*
 * Turns the search points held in lanes into relic progress. SearchForRelics edits the lanes in
 * place and in a fixed order: flat bonus, percentage, patrol cost, trade for rarer relics, then
 * Advance writes to the record. They must be filled beforehand, since a second run on the same
 * figures would compound the bonuses.
 */
namespace Dolvenmir.Core;

// What becomes of the relic search that the sources report in a period.
public sealed partial class Main
{
    public const int PatrolCost = 500;

    readonly long[] lanes = new long[(int)Relic.奥利哈康 + 1];

    ref long Lane(Relic relic) => ref lanes[(int)relic];

    void SearchForRelics(int times)
    {
        int sword = 3 * Data.Level(Artifact.霸王之剑);
        for (var relic = Relic.蛮力; relic <= Relic.绯绯色金; relic++)
        {
            // An empty lane gets no bonus. Added before the percentage, the bonus is scaled too:
            // at sword level 2 and 110 percent, 40 becomes 46, then 50.
            if (relic is <= Relic.谋略 or Relic.绯绯色金 && Lane(relic) >= 1) Lane(relic) += sword;
        }

        long percent = 100 + 10 * Data.Level(Perk.搜刮) + 5 * KingsExample(StaffData.PowSitan);
        foreach (ref long lane in lanes.AsSpan()) lane = percent * lane / 100;
        if (Recipes.治安投入(site.Visit(Building.议事堂))) ChargePatrols();
        FavourRareRelics();

        for (var relic = Relic.蛮力; relic <= Relic.博学; relic++) Advance(relic, Lane(relic));
        if (War.IsDiscovered(Relic.绯绯色金)) Advance(Relic.绯绯色金, Lane(Relic.绯绯色金) + Calculate);
        if (War.IsDiscovered(Relic.奥利哈康)) Advance(Relic.奥利哈康, Lane(Relic.奥利哈康) + Calculate);

        void Advance(Relic relic, long speed)
        {
            Data.RelicIn[(int)relic] += speed * times;
            War.RelicSpeed[(int)relic] = speed;
        }
    }

    void ChargePatrols()
    {
        for (var relic = Relic.蛮力; relic <= Relic.谋略; relic++)
        {
            // Lanes pay in relic order until one reaches 0, which spares the rest; a lane of
            // exactly 500 already counts as too little.
            Lane(relic) = Math.Max(Lane(relic) - PatrolCost, 0);
            if (Lane(relic) > 0) continue;
            Data.Job(JobCatalogue.Patrols) = SwitchState.Off;
            Help.GetHelp("索敌不足，关闭了议事堂技能.治安投入");
            return;
        }
    }

    /// <summary>Trades the first tier's search for a tenth as much of the third's, for all three relics or for none.</summary>
    void FavourRareRelics()
    {
        int level = Data.Level(Bill.稀有物优先);
        // Testing the smallest keeps all three from going negative: at level 3, a lane of 350
        // drops to 50.
        if (Math.Min(Lane(Relic.蛮力), Math.Min(Lane(Relic.迅捷), Lane(Relic.智慧))) < 100 * level) return;
        for (int i = 0; i < 3; i++)
        {
            Lane(Relic.蛮力 + i) -= 100 * level;
            Lane(Relic.刚力 + i) += 10 * level;
        }
    }
}
