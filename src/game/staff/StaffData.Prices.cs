/*
 * Quotes what a recruit and a rank cost, and whether the record meets the terms, without changing
 * the record. 招募条件 falls back to Never for a kind that has no terms. 升阶费用 rules out closed ranks
 * first, then weighs goods, leadership and relic together.
 */
namespace Dolvenmir.Staffing;

public readonly record struct RecruitCondition(bool Met, string Text, Res Resource, double Amount);

public enum RankStatus
{
    Short = 0,
    Covered = 1,

    /// <summary>The top rank, or the highest that the milestones allow.</summary>
    Closed = 2,
}

public readonly record struct RankUpCost(Res Resource, double Amount, RankStatus Status);

// What a recruit and a rank cost. Paying is the business of Staff.
public sealed partial class StaffData
{
    public RecruitCondition 招募条件(Kind kind)
    {
        var terms = RecruitCatalogue.Terms.GetValueOrDefault(kind, RecruitCatalogue.Never);
        // Unquoted terms still report whether they are met, but give amount 0 and the default
        // resource.
        return terms.Quoted ? new(terms.AreMet(Data), terms.Text, terms.Resource, terms.Amount) : new(terms.AreMet(Data), terms.Text, default, 0);
    }

    public RankUpCost 升阶费用(Kind member)
    {
        var none = new RankUpCost(default, 0, RankStatus.Closed);
        if (!RankCatalogue.Prices.TryGetValue(member, out var prices)) return none;
        int rank = Data.Rank(member);
        // At rank 2 this checks the gates of steps 0 to 2, so a missing earlier milestone also
        // closes the way.
        bool locked = RankCatalogue.Steps.Take(rank + 1).Any(passed => passed.Gate is { } gate && !Data.Has(gate));
        if (locked) return none with { Resource = Res.威望 };
        // No step is left at the top rank; Goods is indexed only after this check.
        if (RankCatalogue.Steps.ElementAtOrDefault(rank) is not { } step) return none;

        var (goods, amount) = (prices.Goods[rank], prices.AmountAt(rank));
        bool covered = Data.Stock(goods) >= amount
            && (step.Leadership == 0 || Data.Leadership >= step.Leadership)
            && (step.Relic is not { } relic || Data.Stock(relic) >= 1);
        return new(goods, amount, covered ? RankStatus.Covered : RankStatus.Short);
    }
}
