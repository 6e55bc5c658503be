namespace Dolvenmir.Staffing;

// Levels, bought with potions by hand or once a period.
public sealed partial class Staff
{
    /// <summary>The button buys the rest of the band at once, or nothing.</summary>
    public bool LvUpMaxOn { get; private set; }

    /// <summary>The potions for the next level, or for a jump to the end of the band; 0 when there is none to buy.</summary>
    public double StaffLvUpCost(Kind member, bool jump)
    {
        if (OpenBand(member) is not { } band) return 0;
        int level = Data.Level(member);
        return Enumerable.Range(level, jump ? band.To - level : 1).Sum(from => PriceOfLevel(band, from));
    }

    public void StaffLvUp()
    {
        if (!BuyLevels(ShowStaffID, StaffLvUpCost(ShowStaffID, LvUpMaxOn), LvUpMaxOn)) return;
        if (!ShowStaffID.IsEx && Data.Level(ShowStaffID) == 40) Grant(Achievement.等级是RPG的基础);
        UI.LVUpAnime(panel.LvUpButton);
        升级后刷新显示();
    }

    public void LvUpMaxSwitch()
    {
        LvUpMaxOn = !LvUpMaxOn;
        ShowLvUp();
    }

    /// <summary>One level for each flagged member, in the order of their ids, while the potions last.</summary>
    public void DoAutoLvUp()
    {
        if (!Data.StaffAutoLvUpSw) return;
        foreach (var member in Ids.Each<Kind>())
        {
            if (Data.AutoLvUp(member) == 1) StaffLvUpAuto(member, StaffLvUpCost(member, jump: false));
        }
    }

    public void StaffAutoLvUpAll()
    {
        Data.StaffAutoLvUpSw = !Data.StaffAutoLvUpSw;
        ShowStaffMenu();
    }

    public void StaffAutoLvUpSet(Kind member)
    {
        Data.AutoLvUp(member) = Data.AutoLvUp(member) == 0 ? 1 : 0;
        ShowStaff(member);
    }

    void StaffLvUpAuto(Kind member, double cost)
    {
        if (BuyLevels(member, cost, jump: false)) Main.StaffDateNeedSet = true;
    }

    bool BuyLevels(Kind member, double cost, bool jump)
    {
        if (OpenBand(member) is not { } band || !Data.TryPay((band.Potion, cost))) return false;
        Data.Level(member) = jump ? band.To : Data.Level(member) + 1;
        return true;
    }

    /// <summary>The band of a member's next level; null at the top, before recruitment, and while the band's tech is missing.</summary>
    LevelBand? OpenBand(Kind member)
    {
        int level = UI.员工等级(member);
        var band = LevelBand.Ladder.FirstOrDefault(band => level >= band.From && level < band.To);
        return Data.Passes(band?.Gate) ? band : null;
    }

    long PriceOfLevel(LevelBand band, int from)
    {
        long price = band.Step * (from - band.Base);
        if (band.Eased) price -= Data.Level(Ability.成长力);
        if (band.Dosed) price -= Data.Level(Artifact.阿育吠陀医典);
        return Math.Max(price, 1);
    }

    void ShowLvUp()
    {
        panel.ShowLevelControls(Data.Has(ShowStaffID) && Data.Has(Tech.培育员工), recruited: Data.Has(ShowStaffID));
        var band = OpenBand(ShowStaffID);
        double cost = StaffLvUpCost(ShowStaffID, LvUpMaxOn);
        panel.LvUpButtonTxt.Text = band == null ? "已满级" : $"{band.Potion}x{Num.General(cost)}";
        panel.LvUpButton.Fill = ButtonColor.ForPrice(maxed: band == null, affordable: band != null && Data.Affords((band.Potion, cost)));
        panel.LvUpMaxTxt.Text = LvUpMaxOn ? "Max" : "+1";
    }
}
