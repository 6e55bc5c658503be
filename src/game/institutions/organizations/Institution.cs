namespace Dolvenmir.Institutions;

/// <summary>An organization or an NGO. Both are founded, raised and automated alike; only an organization has a manager.</summary>
/// <param name="Step">What each of the first ten levels costs more than the one before.</param>
/// <param name="Base">The price from which the later levels grow.</param>
/// <param name="Gate">The tech that unlocks it, unless a war stage does.</param>
/// <param name="LaterRes">What the later levels are paid in, if that changes.</param>
/// <param name="RaisesStats">Its level counts in the stats of the staff.</param>
public sealed record Institution(
    Source Source, Res Res, int Step, int Base, Tech? Gate = null, int WarNo = 0, Res? LaterRes = null, bool RaisesStats = false)
{
    const int LastEvenStep = 9, MaxLevel = 99;

    public string Name => Source.Name;

    public ref int Level(GameData r) => ref Cell(r.OrgLv, r.NGOLv);

    public ref int Auto(GameData r) => ref Cell(r.OrgAuto, r.NGOAuto);

    public bool IsUnlocked(GameData r) => r.WarNo >= WarNo && r.Passes(Gate);

    /// <summary>The price of the level after this one. An amount of 0 means that there is none.</summary>
    public (Res Res, double Amount) CostAt(int level, double growth) => level switch
    {
        <= LastEvenStep => (Res, Step * (level + 1)),
        < MaxLevel => (LaterRes ?? Res, Math.Floor(Math.Pow(growth, level - LastEvenStep) * Base)),
        _ => default,
    };

    ref int Cell(int[] orgs, int[] ngos) => ref Source.Org is { } org ? ref orgs[(int)org] : ref ngos[(int)Source.Ngo!];
}
