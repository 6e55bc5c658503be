namespace Dolvenmir.Core;

// One period of the economy: goods, relic search, coins and the automatic purchases.
public sealed partial class Main
{
    /// <summary>The one site that the model moves from source to source.</summary>
    readonly Site site;

    /// <summary>The building sums are stale.</summary>
    public bool DateNeedSet { get; set; }

    /// <summary>The staff stats are stale, and with them the building sums.</summary>
    public bool StaffDateNeedSet { get; set; }

    /// <summary>What the last period added to each resource.</summary>
    public double[] ItemPlus { get; } = new double[UI.ItemNum + 1];

    // The sums of the last period's reports, which stand while every report does.
    readonly double[] keptSums = new double[UI.ItemNum + 1];
    readonly long[] keptLanes = new long[(int)Relic.奥利哈康 + 1];
    bool sumsKept;

    /// <summary>
    /// Computes one period and applies it so many times. With 0 it adds nothing and only renews the rates,
    /// though it still caps the stocks, invests, finds and buys.
    /// </summary>
    public void Grow(int times)
    {
        if (StaffDateNeedSet) RebuildAll();
        if (DateNeedSet) BuildData.BuildDateAllSet();

        RunRecipes(times);
        Item.SetItemMax();
        for (var res = Res.木材; (int)res <= UI.ItemNum; res++)
        {
            Item.ItemTurnPlus[(int)res] = ItemPlus[(int)res];
            Store(res, ItemPlus[(int)res] * times);
        }
        SearchForRelics(times);
        Plan.PlanAutoIn();
        War.RelicLvUp();

        Taxation();
        Item.CoinTurnPlus = TurnTax - TurnPay;
        Store(Res.货币, Item.CoinTurnPlus * times);
        if (times >= 1)
        {
            if (Data.Coin < 0) Strike();
            AutoBuy();
        }
        刷新显示();
    }

    void RunRecipes(int times)
    {
        Array.Clear(ItemPlus);
        Array.Clear(lanes);
        var analysed = Item.AnalysedRes;
        if (analysed != null) Item.ClearYield();

        // While every source gives back its kept report, the sums come to what they came to last time: they are added up
        // only from the first source that does not, or that asks how the sums stand so far.
        var sources = Source.All;
        site.BeginPeriod(sources.Length);
        bool same = analysed == null && sumsKept;
        sumsKept = false;
        for (int slot = 0; slot < sources.Length; slot++)
        {
            var source = sources[slot];
            site.Visit(source, times);
            if (same && site.AsksTheSums(slot)) same = AddUpTo(slot);
            if (!site.Recall(slot))
            {
                if (same) same = AddUpTo(slot);
                Recipes.Period(site);
                site.Keep(slot);
            }
            KeepWorth(source);
            if (!same) Add(site.Goods, site.Searches, source);
        }
        if (same)
        {
            keptSums.CopyTo(ItemPlus);
            keptLanes.CopyTo(lanes);
        }
        else
        {
            ItemPlus.CopyTo(keptSums);
            lanes.CopyTo(keptLanes);
        }
        sumsKept = true;

        bool AddUpTo(int slot)
        {
            for (int before = 0; before < slot; before++) Add(site.KeptGoods(before), site.KeptSearches(before), sources[before]);
            return false;
        }

        void Add(ReadOnlySpan<Site.Flow> goods, ReadOnlySpan<(Relic Relic, long Amount)> searches, Source source)
        {
            foreach (var flow in goods) DoItemPlus(flow.Res, flow.Net, source);
            foreach (var (relic, amount) in searches) Lane(relic) += amount;
        }

        void DoItemPlus(Res res, double amount, Source source)
        {
            ItemPlus[(int)res] += amount;
            if (res == analysed && amount != 0) Item.AddYield(source.Name, amount);
        }
    }

    /// <summary>Stocks are capped from above only: a job with no stock test can run into debt.</summary>
    void Store(Res res, double amount) => Data.Stock(res) = Math.Min(Data.Stock(res) + amount, Item.ItemMax);

    /// <summary>The end of a period refreshes every list that buys by itself, seen or not, and each buys its automatic levels.</summary>
    void AutoBuy()
    {
        Staff.DoAutoLvUp();
        Build.AutoBuy(BuildingList.环境);
        Build.AutoBuy(BuildingList.生产);
        Build.AutoBuy(BuildingList.策略);
        Electric.AutoBuy(Electric.Page.发电);
        Electric.AutoBuy(Electric.Page.用电);
        Organization.AutoBuy(Organization.Listing.组织);
        Organization.AutoBuy(Organization.Listing.NGO);
    }
}
