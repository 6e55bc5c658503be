namespace Dolvenmir.Core;

// Tax, wages, and the strike when the coins run out.
public sealed partial class Main
{
    // The park is counted right after the exchange. Both pay fractions and the sum is floored, so the order can cost a coin.
    static readonly (Source Source, Func<Site, double> Rule)[] Taxpayers =
        [.. Recipes.Taxes.Rows.OrderBy(row => row.Source.Building == Building.金蝶游乐园 ? (int)Building.证券交易所 : row.Source.Id)];

    /// <summary>Only buildings and organizations have staff to pay, or jobs that cost coins.</summary>
    static readonly Source[] Payroll = [.. Source.All.Where(source => source.Building != null || source.Org != null)];

    public StrikeView StrikeView { get; }

    public double TurnTax { get; private set; }
    public double TurnPay { get; private set; }

    /// <summary>The tax ratio in percent.</summary>
    public int TaxBuff { get; private set; } = 100;

    /// <summary>The amusement park's tax in the last reckoning, which is also worth popular will.</summary>
    public double ParkTax { get; private set; }

    int TaxChange => Data.Level(Bill.税收比例) is >= -10 and <= 10 and var change ? change : 0;

    public int MedalTax =>
        Data.Level(Artifact.纪念奖章) * Recipes.Total(Data.Milestone, Data.Achievement) * (Data.Has(Tech.勋章发放) ? 2 : 1);

    /// <summary>Recomputes a period's tax and wages.</summary>
    public void Taxation()
    {
        TaxBuff = 100 + TaxChange - (Recipes.魔庆节(site) ? 5 : 0);
        ParkTax = Recipes.Tax(site.Visit(Building.金蝶游乐园));

        double tax = 0;
        foreach (var (source, rule) in Taxpayers) tax += Recipes.Tax(site.Visit(source), rule);
        tax += 40 * site.Running(Consumer.电力出口);
        tax += 10 * site.Running(Consumer.帕青哥);
        if (Data.Has(Building.酒馆)) tax += 10 * Data.Level(Ability.销售力);
        if (Data.Has(Building.市场)) tax += 100 * Data.Level(Artifact.招财猫);
        tax += MedalTax;
        TurnTax = Math.Floor(tax * TaxBuff / 100);
        AllPay();
    }

    public void AllPay()
    {
        double pay = 50 * Data.Active(Generator.电力进口) + 20 * Data.Level(Bill.宗教税务豁免) + 50 * Data.Level(Bill.维基基金会);
        foreach (var source in Payroll) pay += Recipes.Wage(site.Visit(source));
        TurnPay = pay;
    }

    /// <summary>Everybody leaves the buildings and organizations. The war party, the four kings and the guard stay.</summary>
    void Strike()
    {
        StrikeView.Show("由于没有支付员工工资，引发了罢工，全部员工替换为普利尼");
        foreach (var posts in new[] { Data.Build1Staff1, Data.Build1Staff2, Data.Build1Staff3, Data.OrgStaff, Data.StaffSite })
        {
            posts.AsSpan(1).Clear();
        }
        Array.Clear(Data.StaffSite8);
        foreach (int job in JobCatalogue.StoppedByAStrike) Data.Job(job) = SwitchState.Off;
        BuildData.BuildDateAllSet();
        Grow(0);
        Grant(Achievement.这周的工资呢);
        Data.Coin = 0;
        if (!Leave) Build.刷新建筑页面();
    }
}
