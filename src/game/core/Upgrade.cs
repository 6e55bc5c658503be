namespace Dolvenmir.Core;

/// <summary>Something that outlasts the round and is bought level by level with points: a perk or a leadership ability.</summary>
/// <param name="Price">Of the next level, from the level it has; asked only below the cap.</param>
/// <param name="Tier">The war tier that opens its row.</param>
/// <param name="After">The milestone that opens its row.</param>
public sealed record Upgrade<TId>(TId Id, Func<GameData, int> Cap, Func<int, int> Price, int Tier = 0, Milestone? After = null)
{
    public bool IsOpen(GameData r) => After is { } milestone ? r.Has(milestone) : Tier == 0 || r.farthest >= Tier;

    /// <summary>The price of the next level; 0 at the cap.</summary>
    public int CostAt(int level, GameData r) => level < Cap(r) ? Price(level) : 0;
}
