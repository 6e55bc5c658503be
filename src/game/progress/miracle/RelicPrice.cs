namespace Dolvenmir.Progress;

/// <summary>The same amount of each of some relics.</summary>
public sealed record RelicPrice(long Amount, params Relic[] Relics)
{
    public string Names => string.Concat(Relics);

    public RelicPrice Times(long factor) => this with { Amount = Amount * factor };

    public bool IsCoveredBy(GameData r) => Relics.All(relic => r.Stock(relic) >= Amount);

    public void PayFrom(GameData r)
    {
        foreach (var relic in Relics) r.Stock(relic) -= Amount;
    }

    public override string ToString() => $"{Names}x{Amount}";
}

/// <summary>What the next level costs. It has no price where there is no next level.</summary>
public readonly record struct RelicCost(RelicPrice? Price, bool Affordable);
