namespace Dolvenmir.Progress;

// The fight, which is always won, and the bribe that may go with it.
public sealed partial class War
{
    /// <summary>Not saved: every run starts with bribing on.</summary>
    public bool BribeSw { get; private set; } = true;

    public BribeState BribeCostOk { get; private set; }

    public void BribeSWChange()
    {
        BribeSw = !BribeSw;
        ShowBribe();
    }

    /// <summary>Opens the panel of the opponent who can be bought.</summary>
    public void 收买强度()
    {
        if (Current?.Bribe is { } bribe) Staff.SwitchStaff(bribe.Member.ToString());
    }

    public void WarStart()
    {
        ShowWar();
        if (Current is not { } target || !WarCostOk || !WarStrengthOk)
        {
            Help.GetHelp("未满足军备或军力要求");
            return;
        }
        if (BribeSw && BribeCostOk == BribeState.TooDear)
        {
            Help.GetHelp("未满足收买要求");
            return;
        }

        foreach (var (resource, amount) in target.Goods) Data.Stock(resource) -= amount;
        string spoils = BribeSw && target.Bribe is { } bribe ? Buy(bribe) : Loot(target.Id);
        AdvanceStory(target.Id);
        Help.GetHelp($"完成了军事目标.{target.Name}{spoils}");

        Data.WarNo++;
        Staff.有新招募();
        if (Data.WarNo >= Main.FirstPressureStage) Main.PopularWillSet();
        GrantAchievements(target.Id);
        ShowWar();
        Main.MenuButtonAppear();
    }

    void ShowBribe()
    {
        (var currency, double price, BribeCostOk) = 收买消耗();
        if (Current?.Bribe is { } bribe) View.BribeGrid.Show(bribe.Member, Data.Weigh(currency, price), BribeSw);
        else View.BribeGrid.Hide();
    }

    (Res Currency, double Price, BribeState State) 收买消耗() => Current?.Bribe is { Price: var price }
        ? (Res.货币, price, Data.Coin >= price ? BribeState.Affordable : BribeState.TooDear)
        : default;

    /// <summary>Takes the opponent on in place of the drop, and answers what the message says of it.</summary>
    string Buy(Bribe bribe)
    {
        Data.Coin -= bribe.Price;
        Data.Level(bribe.Member) = Data.StartLevel();
        StaffData.StaffDateSet(bribe.Member);
        return $"\n{bribe.Member}被收买，加入了魔王军";
    }
}
