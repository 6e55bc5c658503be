/*
 * Picks a party and fights the current target. Fight returns early if the tech, goods, bribe money
 * or champion is lacking. Otherwise it lets FormParty bring in the strongest when a champion is
 * due or the party is too weak, and attacks only if the strength then suffices.
 */
using static Dolvenmir.Staffing.Kind;

namespace Dolvenmir.Tests.Play;

// The party and the war.
sealed partial class Player
{
    /// <summary>By target, who has to be in the party for an achievement.</summary>
    public Dictionary<int, Kind> Champions { get; init; } = [];

    public void FormParty(params Kind[] party)
    {
        Press("军事", "军事页/军事");
        foreach (var (place, member) in party.Index())
        {
            int present = Record.WarMember.AsSpan(0, War.PartySize).IndexOf((int)member);
            if (present == place) continue;
            // A member who stands in another place is first replaced there by a spare from outside
            // the party, then enlisted here. Last throws if there is no spare.
            if (present >= 0) Enlist(present, Recruited.Last(spare => MayFight(spare) && !Record.WarMember.Contains((int)spare)));
            Enlist(place, member);
        }

        void Enlist(int place, Kind member) => Press($"队员{place + 1}/更换", $"选择员工/{member}");
    }

    bool MayFight(Kind member) => member != 普利尼 && !member.IsEx && (member != 魔王 || Record.WarNo <= War.LastTargetWithTheDemonLord);

    void Fight()
    {
        Fund();
        if (!Record.Has(Tech.军备) || WarCatalogue.Find(Record.WarNo) is not { } target) return;
        if (!target.Goods.All(good => Record.Affords(good))) return;
        if (target.Bribe is { } bribe && Record.Coin < bribe.Price) return;
        bool needsChampion = Champions.TryGetValue(target.Id, out var champion);
        if (needsChampion && !Record.Has(champion)) return;

        Press("军事", "军事页/军事");
        if (needsChampion || !Game.War.WarStrengthOk)
        {
            // True sorts above false, so the champion comes first however weak, and strength
            // orders the rest.
            var strongest = Recruited.Where(MayFight).OrderByDescending(member => (needsChampion && member == champion, Strength(member)));
            FormParty([.. strongest.Take(War.PartySize)]);
        }
        // The attack is recorded under the target's name, which the whole-game test looks up.
        if (Game.War.WarStrengthOk) Buy("出击", () => Record.WarNo == target.Id, $"{target.Name}/出击");

        long Strength(Kind member)
        {
            var stats = Game.StaffData.StatsOf(member);
            return stats.Pow * target.Demand.Pow + stats.Spd * target.Demand.Spd + stats.Int * target.Demand.Int;
        }
    }
}
