namespace Dolvenmir.Staffing;

/// <summary>A condition that is a count to reach, so that the help can say how far the player has got.</summary>
public sealed record Tally(Func<Game, long> Count, long Goal);

/// <summary>A milestone's condition, and its price in leadership, ambition or relics.</summary>
/// <param name="After">Must be reached first.</param>
public sealed record MilestoneEntry(
    Milestone Id, Func<Game, bool> Condition,
    long Leadership = 0, int Ambition = 0, RelicPrice? Relics = null, Milestone? After = null)
{
    public MilestoneEntry(
        Milestone Id, Tally tally, long Leadership = 0, int Ambition = 0, RelicPrice? Relics = null, Milestone? After = null)
        : this(Id, g => tally.Count(g) >= tally.Goal, Leadership, Ambition, Relics, After) => Tally = tally;

    public Tally? Tally { get; }

    public string PriceText => Relics?.ToString() ?? (Ambition > 0 ? $"{Ambition}野望" : $"{Num.Short(Leadership)}领导力");

    public bool Holds(Game game) => (After is not { } earlier || game.Data.Has(earlier)) && Condition(game);

    // Only its own currency is tested: a poor round can leave the ambition below zero.
    public bool IsCoveredBy(GameData r) => Relics?.IsCoveredBy(r) ?? (Ambition > 0 ? r.Yabou >= Ambition : r.Leadership >= Leadership);

    public void PayFrom(GameData r)
    {
        r.Leadership -= Leadership;
        r.Yabou -= Ambition;
        Relics?.PayFrom(r);
    }
}
