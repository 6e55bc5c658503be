namespace Dolvenmir.Progress;

/// <summary>One rung of the war's ladder: the strength it asks of the party and the goods that the fight uses up.</summary>
public sealed record WarTarget(Target Target, Demand Demand, (Res Resource, double Amount)[] Goods, Bribe? Bribe = null)
{
    public int Id => (int)Target;
    public string Name => Target.ToString();
}

/// <summary>An opponent who joins the staff for a sum of coins.</summary>
public sealed record Bribe(Kind Member, double Price);

/// <summary>Whether the current target can be bought.</summary>
public enum BribeState
{
    NotForSale,
    Affordable,
    TooDear,
}
