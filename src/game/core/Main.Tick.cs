namespace Dolvenmir.Core;

// One tick of the economy: science, prestige, food and leadership.
public sealed partial class Main
{
    /// <summary>Computes one tick's science, prestige and food, and applies it so many times.</summary>
    public void Grow0(int times)
    {
        ElectricPowerSet();
        CalculateSet();
        PopularWillSet();

        Span<double> rates = [0, 0, 0];
        foreach (var (source, tick) in Recipes.Ticks.Rows)
        {
            Recipes.Tick(site.Visit(source, times), tick);
            foreach (var flow in site.Goods) rates[(int)flow.Res] += flow.Net;
        }
        for (var res = Res.科学; res <= Res.食物; res++)
        {
            double rate = rates[(int)res];
            Item.ItemTurnPlus[(int)res] = TicksInAPeriod * rate;
            if (Item.ItemMaxIsSet) Store(res, rate * times);
            else Data.Stock(res) += rate * times;
        }
        if (Item.ItemMaxIsSet && Data.Stock(Res.威望) < 0) StopTheTreadmill();

        // The offline income burns its own share of the buff.
        if (Leave) return;
        if (Data.ADBuff >= 1) Data.ADBuff = Math.Max(Data.ADBuff - times, 0);
        ShowTopBar();
    }

    /// <summary>Computes one tick's leadership and applies it so many times. With 0 it only renews the rate.</summary>
    public void GrowEX(int times)
    {
        bool analysed = Item.AnalysesLeadership;
        if (analysed) Item.ClearYield();

        long rate = 0;
        foreach (var (source, lead) in Recipes.Leads.Rows)
        {
            lead(site.Visit(source));
            foreach (var (name, amount) in site.Leads) DoLeadPlusPlus(amount, name);
        }
        Item.LeaderTurnPlus = rate;
        Counts.Add(ref Data.Leadership, rate * times);
        Data.Leadership = Math.Min(Data.Leadership, Item.LeadershipMax);

        void DoLeadPlusPlus(long amount, string name)
        {
            rate += amount;
            if (analysed) Item.AddYield(name, amount);
        }
    }

    void StopTheTreadmill()
    {
        Data.Active(Generator.人力发电) = 0;
        Data.Stock(Res.威望) = 0;
        if (Electric.GetElectricMenu.Shown) Electric.ShowGetElectricMenu();
        Grant(Achievement.我不干了);
    }

    // The figures each half of the top strip was last written from: a press and a tick rewrite it several times over,
    // mostly with what it shows already.
    (double Prestige, double Science, double Coin)? shownStocks;
    (int Time, double Tax, double Pay, int Buff)? shownRates;

    void ShowTopBar()
    {
        var stocks = (Prestige: Data.Stock(Res.威望), Science: Data.Stock(Res.科学), Data.Coin);
        if (shownStocks != stocks)
        {
            shownStocks = stocks;
            View.UpTxtL.Text = $"威望 {Num.Short(stocks.Prestige)}\n科学 {Num.Short(stocks.Science)}\n货币 {Num.Short(stocks.Coin)}";
        }
        var rates = (Data.Time, Tax: TurnTax, Pay: TurnPay, Buff: Data.ADBuff);
        if (shownRates != rates)
        {
            shownRates = rates;
            View.UpTxtR.Text = $"时刻 {rates.Time}/{TicksInAPeriod}\n税收 {Num.General(rates.Tax)}/周期\n工资支出 {Num.General(rates.Pay)}/周期"
                + (rates.Buff > 0 ? $"\n外部资本 {rates.Buff}" : "");
        }
    }
}
