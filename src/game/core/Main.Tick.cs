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

    void ShowTopBar()
    {
        View.UpTxtL.Text = $"威望 {Num.Short(Data.Stock(Res.威望))}\n科学 {Num.Short(Data.Stock(Res.科学))}\n货币 {Num.Short(Data.Coin)}";
        View.UpTxtR.Text = $"时刻 {Data.Time}/{TicksInAPeriod}\n税收 {Num.General(TurnTax)}/周期\n工资支出 {Num.General(TurnPay)}/周期"
            + (Data.ADBuff > 0 ? $"\n外部资本 {Data.ADBuff}" : "");
    }
}
