using System.Text;

namespace Dolvenmir.Buildings;

/// <summary>
/// The text of a building's page or an institution's panel, written line by line from a preview of its recipes.
/// A resource's line shows what is made of it until <see cref="Costs"/>, and what is taken of it from there on.
/// </summary>
public sealed class YieldPage : Site
{
    readonly StringBuilder? text;
    readonly List<FacilitySkill> skills = [];
    Achievement? earned;
    bool inCosts;

    /// <param name="writes">Off, the page is read only for its skills and what it earns, and its lines are passed over.</param>
    public YieldPage(Game game, Source source, bool writes = true) : base(game, isPreview: true)
    {
        if (writes) text = new("生产");
        Visit(source);
        Recipes.Period(this);
        Recipes.Tick(this);
        Recipes.Leadership(this);
    }

    public double Tax => Recipes.Tax(this);
    public double Wage => Recipes.Wage(this);
    public int PowerSupply => Recipes.PowerSupply(this);
    public int PowerDraw => Recipes.PowerDraw(this);
    public int Calculation => Recipes.Calculation(this);
    public int Will => Recipes.Will(this);
    public int Pressure => Recipes.Pressure(this);
    public int Relief => Recipes.Relief(this);
    public long Leadership => Leads.ToArray().Sum(lead => (long)lead.Amount);

    public PageContent Content => new(text?.ToString() ?? "", skills, earned);

    public Achievement? Earned => earned;

    /// <summary>Adds text as it stands.</summary>
    public YieldPage Write(string piece, bool when = true)
    {
        if (when) text?.Append(piece);
        return this;
    }

    /// <summary>The tax line, which every building's page begins with.</summary>
    public YieldPage Taxes(Spacing spacing = Spacing.Wide) => Line("税收", Tax, spacing: spacing);

    /// <summary>The heading of the inputs, and the wage line.</summary>
    public YieldPage Costs(Spacing spacing = Spacing.Tight)
    {
        inCosts = true;
        return Write("\n\n消耗").Line("工资", Wage, spacing: spacing);
    }

    /// <summary>A line with all its decimals, shown even when its figure is 0.</summary>
    public YieldPage Line(string name, double amount, bool when = true, Spacing spacing = Spacing.Wide)
    {
        if (text == null) return this;
        string unit = name is "科学" or "威望" or "食物" or "领导力" ? "/时刻" : "/周期";
        string before = spacing == Spacing.Packed ? "" : " ", after = spacing == Spacing.Wide ? " " : "";
        return Write($"\n{name}{before}{Num.General(amount)}{after}{unit}", when);
    }

    /// <inheritdoc cref="Line(string, double, bool, Spacing)"/>
    public YieldPage Line(Res res, bool when = true, Spacing spacing = Spacing.Wide) =>
        text == null ? this : Line(res.ToString(), Figure(res), when, spacing);

    /// <summary>A line with all its decimals, left out when its figure is 0.</summary>
    public YieldPage IfAny(Res res, Spacing spacing = Spacing.Wide) => text == null ? this : Line(res, Figure(res) > 0, spacing);

    /// <summary>A line with one decimal at most, left out when its figure is 0.</summary>
    public YieldPage List(string name, double amount) => text == null ? this : Write(Build.GetAndCostList(name, amount));

    /// <inheritdoc cref="List(string, double)"/>
    public YieldPage List(params ReadOnlySpan<Res> goods)
    {
        if (text == null) return this;
        foreach (var res in goods) List(res.ToString(), Figure(res));
        return this;
    }

    /// <summary>The power drawn, after a label that brings its own blank or dash.</summary>
    public YieldPage Watts(string label, bool evenZero = false) => text == null ? this : Write($"\n{label}{PowerDraw}W", evenZero || PowerDraw > 0);

    /// <summary>The search for one relic, with no unit.</summary>
    public YieldPage SearchLine(Relic relic, bool when = true) => text == null ? this : Write($"\n索敌.{relic} {Num.General(Searched(relic))}", when);

    /// <summary>The search for the three relics of a tier: <paramref name="first"/> and the two after it.</summary>
    public YieldPage SearchTier(Relic first, bool when = true) =>
        SearchLine(first, when).SearchLine(first + 1, when).SearchLine(first + 2, when);

    /// <summary>Lists a facility skill beside the text.</summary>
    public YieldPage Offer(FacilitySkill skill, bool when = true)
    {
        if (when) skills.Add(skill);
        return this;
    }

    /// <summary>Lists one of the building's jobs beside the text once the building has the level and the tech of the job's row.</summary>
    public YieldPage OfferJob(FacilitySkill job) => Offer(job, Opens(job));

    public YieldPage Earn(Achievement achievement, bool when)
    {
        if (when) earned = achievement;
        return this;
    }

    /// <summary>How many of the building's three slots this kind fills.</summary>
    public int Employed(Kind member) =>
        Enumerable.Range(1, BuildData.Slots).Count(slot => Data.Worker((Building)Source.Id, slot) == member);

    public int Mastery(Kind member) => Data.Mastery(member);

    double Figure(Res res) => inCosts ? Taken(res) : Made(res);
}
