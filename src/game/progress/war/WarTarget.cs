namespace Dolvenmir.Progress;

/// <summary>One rung of the war's ladder: the strength it asks of the party and the goods that the fight uses up.</summary>
public sealed record WarTarget(int Id, string Name, Demand Demand, (Res Resource, double Amount)[] Goods, Bribe? Bribe = null);

/// <summary>An opponent who joins the staff for a sum of coins.</summary>
public sealed record Bribe(Kind Member, double Price);

/// <summary>Whether the current target can be bought.</summary>
public enum BribeState
{
    NotForSale,
    Affordable,
    TooDear,
}

/// <summary>The least sums of the party's stats, and the least calculation power. A bound of 0 is not asked for.</summary>
public sealed record Demand(int Pow = 0, int Spd = 0, int Int = 0, int Calc = 0, bool SecondRound = false)
{
    public string Text => Sums + (Calc > 0 ? $" 演算力>={Calc}" : "") + (SecondRound ? "，习得魔王的野望（需要时之沙重置）" : "");

    string Sums => this switch
    {
        { Pow: > 0, Spd: > 0, Int: > 0 } => $"力、速、智合计都>={Pow}",
        { Pow: > 0 } => $"力合计>={Pow}",
        { Spd: > 0 } => $"速合计>={Spd}",
        _ => $"智合计>={Int}",
    };
}
