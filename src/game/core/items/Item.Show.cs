/*
 * Copies stocks, caps and rates into the stock tab, the strips and the side list. ShowItemMenu and
 * ShowItemMenuUp first make sure the rows exist through BuildAllItemList, then hand each good to
 * ShowItem or ShowItemUp, which decide whether it has earned a row. Nothing here changes a stock,
 * so these methods can be called again whenever the figures move.
 */
namespace Dolvenmir.Core;

// The stock tab, the two strips and the side list. A row that has appeared stays, even when its stock runs out.
public sealed partial class Item
{
    /// <summary>
    /// Coins are left out because they have a fixed row of their own, CoinGrid.
    /// </summary>
    static readonly Res[] Goods = [.. Ids.All<Res>().Where(res => res != Res.货币)];
    static readonly Relic[] RareRelics = [.. Relics.Greater, Relic.绯绯色金];

    bool ItemListIsBuild;

    public Element SideMenu => View.SideMenu;

    public void ShowItemMenu()
    {
        BuildAllItemList();
        View.Cap.Text = $"库存上限 {Num.Short(ItemMax)}";
        View.CoinGrid.Show(Num.Short(Data.Coin), Change(CoinTurnPlus), Data.Coin / ItemMax);
        if (Data.Round > 1)
        {
            // The cast keeps the fraction: dividing whole numbers would give 0 until the store is
            // full.
            View.LeaderGrid.Show(Num.Short(Data.Leadership), $"+{LeaderTurnPlus}/s", (double)Data.Leadership / LeadershipMax);
        }
        if (Data.WarNo >= Main.FirstCalculationStage) View.CalculateGrid.Show($"Lv{Num.General(Main.CalculateRank)}");
        // The row of popular will comes one target before the figure is first reckoned.
        if (Data.WarNo >= Main.FirstWillStage - 1) View.PopularWillGrid.Show($"Lv{Num.General(Main.PopularWillRank)}");
        foreach (var res in Goods) ShowItem(res);
    }

    public void ShowItemMenuUp()
    {
        BuildAllItemList();
        if (Data.Round > 1) Strips.ItemGridUpLead.Show(Num.Short(Data.Leadership), Change(LeaderTurnPlus));
        foreach (var res in Goods) ShowItemUp(res);
        Strips.ShowWhetherEmpty();
    }

    public void ShowMenuUp2()
    {
        // Unlike the rows, a rare relic drops off this strip again when its stock returns to 0.
        var relics = Relics.Lesser.Concat(RareRelics.Where(relic => Data.Stock(relic) > 0));
        Strips.MenuUp2L.Text = $"领导力 {Data.Leadership}\n野望 {Data.Yabou}";
        Strips.MenuUp2R.Text = string.Join('\n', relics.Select(relic => $"{War.RelicLabel(relic)} {Data.Stock(relic)}"));
    }

    public void ToggleSide()
    {
        View.ShowSide(!SideMenu.Visible);
        ShowSide();
    }

    /// <summary>
    /// Amounts below 1 are skipped, as they would read 0. Each entry ends in a line break, which
    /// ListSide counts to lay out its columns.
    /// </summary>
    public void ShowSide() => View.ListSide(string.Concat(
        Goods.Where(res => res >= Res.食物 && Data.Stock(res) >= 1).Select(res => $"{res} {Num.Short(Data.Stock(res))}\n")));

    void BuildAllItemList()
    {
        // A second pass would add every row again, so the flag lets only the first through.
        if (ItemListIsBuild) return;
        ItemListIsBuild = true;
        foreach (var res in Goods)
        {
            View.BuildItemList(res);
            Strips.BuildUpItemList(res);
        }
    }

    void ShowItem(Res res)
    {
        var row = View.ItemGrid[res];
        double stock = Data.Stock(res);
        if (row.Visible || stock != 0 || IsKnownPotion(res)) row.Show(Num.Short(stock), Change(ItemTurnPlus[(int)res]), stock / ItemMax);
    }

    void ShowItemUp(Res res)
    {
        var cell = Strips.ItemGridUp[res];
        if (cell.Visible || Data.Stock(res) != 0) cell.Show(Num.Short(Data.Stock(res)), Change(ItemTurnPlus[(int)res]));
    }

    /// <summary>
    /// Lets a potion show in the stock tab at zero stock once its tech is held. The upper strip
    /// does not ask this.
    /// </summary>
    bool IsKnownPotion(Res res) => res switch
    {
        Res.成长药剂 => Data.Has(Tech.培育员工),
        Res.强化药剂 => Data.Has(Tech.药剂调配),
        Res.魔力药剂 => Data.Has(Tech.药理),
        Res.精华药剂 => Data.Has(Tech.萃取),
        _ => false,
    };

    /// <summary>
    /// Num.Short floors, so 0.5 reads "+0" while -0.5 reads "-1" in red. Its units start at
    /// positive 100,000, so a big loss is written out in full.
    /// </summary>
    static string Change(double amount) => amount >= 0 ? $"+{Num.Short(amount)}" : $"<color=red>{Num.Short(amount)}</color>";
}
