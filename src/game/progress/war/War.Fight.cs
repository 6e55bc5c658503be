namespace Dolvenmir.Progress;

// The fight, which is always won, and the bribe that may go with it.
public sealed partial class War
{
    /// <summary>Not saved: every run starts with bribing on.</summary>
    public bool BribeSw { get; private set; } = true;

    public void BribeSWChange()
    {
        BribeSw = !BribeSw;
        ShowBribe();
    }

    /// <summary>Opens the panel of the opponent who can be bought.</summary>
    public void 收买强度()
    {
        if (Target?.Bribe is { } bribe) Staff.SwitchStaff(bribe.Member.ToString());
    }

    public void WarStart()
    {
        ShowWar();
        if (Target is not { } target || !WarCostOk || !WarStrengthOk)
        {
            Help.GetHelp("未满足军备或军力要求");
            return;
        }
        var bribe = BribeSw ? target.Bribe : null;
        if (bribe != null && !收买消耗(bribe).IsMet)
        {
            Help.GetHelp("未满足收买要求");
            return;
        }

        foreach (var (resource, amount) in target.Goods) Data.Stock(resource) -= amount;
        string spoils = bribe != null ? Buy(bribe) : Loot(target.Id);
        AdvanceStory(target.Id);
        Help.GetHelp($"完成了军事目标.{target.Name}{spoils}");

        Data.WarNo++;
        Staff.有新招募();
        if (Data.WarNo > LastTargetWithoutPressure) Main.PopularWillSet();
        GrantAchievements(target.Id);
        ShowWar();
        Main.MenuButtonAppear();
    }

    void ShowBribe()
    {
        if (Target?.Bribe is { } bribe) View.BribeGrid.Show(bribe.Member, 收买消耗(bribe), BribeSw);
        else View.BribeGrid.Hide();
    }

    Gauge 收买消耗(Bribe bribe) => new(Item.ItemName(Res.货币), Data.Coin, bribe.Price);

    /// <summary>Takes the opponent on in place of the drop, and answers what the message says of it.</summary>
    string Buy(Bribe bribe)
    {
        Data.Coin -= bribe.Price;
        Data.Level(bribe.Member) = Data.Level(Perk.赢在起跑线) + 1;
        StaffData.StaffDateSet(bribe.Member);
        return $"\n{bribe.Member}被收买，加入了魔王军";
    }
}
