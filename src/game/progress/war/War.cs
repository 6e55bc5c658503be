/*
 * Measures the party and the stock against the target that Data.WarNo points at, and passes the
 * results to the view. WarMenuSelect chooses between the war page and the relic search, and
 * ShowWar redraws the former. ShowWar has to run WarCost and WarStrength before ShowStart, because
 * they set the two flags that it reads. Once no target is left, Current is null, both flags are
 * false and the start button is hidden.
 */
namespace Dolvenmir.Progress;

/// <summary>War targets and the search for relics. This file weighs the party and the stock against the current target.</summary>
public sealed partial class War : Manager
{
    // The managers it calls.
    Main Main => Game.Main;
    Help Help => Game.Help;
    Story Story => Game.Story;
    StaffData StaffData => Game.StaffData;
    Staff Staff => Game.Staff;

    public const int PartySize = 3, FirstTargetWithDrops = (int)Target.VS四人小队, LastTargetWithTheDemonLord = (int)Target.VS武斗家;

    public War(Game game) : base(game)
    {
        // View has to exist before the pages are registered, since WarMainMenu reads View.Page.
        View = new(this, game);
        RelicView = new(this, game);
        Pages.Page("军事", WarMainMenu, () => WarMenuSelect(Page.军事));
        Main.AppearsWhen(Pages.Page("索敌", RelicMenu, () => WarMenuSelect(Page.索敌)), r => r.WarNo > FirstTargetWithDrops);
        Pages.Tools.Add(RelicView.ChangeMapButtom);
        Screen.Page(Tab.军事).Add(Pages);
    }

    public enum Page
    {
        军事 = 1,
        索敌 = 2,
    }

    /// <summary>The last target.</summary>
    public static int WarMax => WarCatalogue.All.Count - 1;

    public WarView View { get; }
    public Element WarMainMenu => View.Page;

    /// <summary>
    /// These sums and the two flags below are as fresh as the last ShowWar; a change of party or
    /// stock doesn't touch them by itself.
    /// </summary>
    public long WPow { get; private set; }
    public long WSpd { get; private set; }
    public long WInt { get; private set; }
    public bool WarCostOk { get; private set; }
    public bool WarStrengthOk { get; private set; }

    Pager Pages { get; } = new();

    /// <summary>Null once every target is won.</summary>
    WarTarget? Current => WarCatalogue.Find(Data.WarNo);

    /// <summary>
    /// A new array on each read, so writing to it doesn't change Data.WarMember.
    /// </summary>
    Kind[] Party => [.. Data.WarMember.Take(PartySize).Select(id => (Kind)id)];

    public static string WarName(int id) => WarCatalogue.Find(id)?.Name ?? "暂无军事目标";

    public void WarHelp() => Help.SwitchHelp(WarName(Data.WarNo));

    /// <summary>The help for any place of the party is that of the target.</summary>
    public void WarStaffSet(int place) => WarHelp();

    public void WarMenuSelect(Page page)
    {
        // The enum starts at 1, so an unset value of 0 is turned away here.
        if (!Ids.IsDefined(page)) return;
        bool search = Pages.Tools.Visible = page == Page.索敌;
        Pages.Turn(search ? RelicMenu : WarMainMenu);
        if (search) ShowRelicMenu();
        else ShowWar();
    }

    public void ShowWar()
    {
        View.ShowTarget(WarName(Data.WarNo), won: Data.WarNo);
        WarCost();
        WarStrength();
        View.ShowStart(offered: Current != null, ready: WarCostOk && WarStrengthOk);
        View.ShowPressure(Data.WarNo >= Main.FirstPressureStage ? PressureText() : null);
        // The pattern fixes both the number and the places: one of the three apes first, then 兽人,
        // then 河童.
        if (Party is [Kind.战斗猿 or Kind.研究猿 or Kind.程序猿, Kind.兽人, Kind.河童]) Grant(Achievement.MonkeyMagic);
    }

    void WarCost()
    {
        var goods = 军备消耗();
        // All is true for an empty list. That suits a target that asks for no goods, but makes the
        // null check necessary when no target is left.
        WarCostOk = Current != null && goods.All(good => good.IsMet);
        View.ShowGoods(goods);
        ShowBribe();
    }

    Gauge[] 军备消耗() => [.. (Current?.Goods ?? []).Select(good => Data.Weigh(good.Resource, good.Amount))];

    void WarStrength()
    {
        (WPow, WSpd, WInt) = (PartySum(StaffData.PowOf), PartySum(StaffData.SpdOf), PartySum(StaffData.IntOf));
        var demand = Current?.Demand;
        var gauges = demand == null ? [] : Weigh(demand);
        // A demand marked SecondRound also needs Data.Round to be 2 or more, however strong the
        // party is.
        WarStrengthOk = demand != null && gauges.All(gauge => gauge.IsMet) && (!demand.SecondRound || Data.Round > 1);
        View.ShowParty(Party, $"能力合计 力{WPow} 速{WSpd} 智{WInt}");
        View.ShowStrength(demand?.Text ?? "已完成当前版本全部军事目标", gauges, lacking: demand != null && !WarStrengthOk);
    }

    /// <summary>
    /// Each level of the artifact adds one percent. Multiplying before the whole-number division
    /// keeps the bonus: a sum of 250 at level 5 gives 250 * 105 / 100 = 262, the fraction dropped.
    /// </summary>
    long PartySum(Func<Kind, long> stat) =>
        Party.Aggregate(0L, (sum, member) => sum + stat(member)) * (100L + Data.Level(Artifact.战王之枪)) / 100;

    Gauge[] Weigh(Demand demand)
    {
        long calculation = Main.Calculate + 2L * Data.Level(Artifact.舞王之刃);
        Gauge[] sums = [new("力", WPow, demand.Pow), new("速", WSpd, demand.Spd), new("智", WInt, demand.Int)];
        // A need of zero gets no gauge, so the page lists only what the target asks for.
        return [.. sums.Append(new("演算力", calculation, demand.Calc)).Where(gauge => gauge.Need > 0)];
    }

    string PressureText()
    {
        App.Log.Debug($"{Main.PressureOffset} {Main.Pressure} {Main.PressureBuff}");
        return $"社会压力 {Main.Pressure} 倍率 {Main.PressureBuff}% \n抵消压力 {Main.PressureOffset} 民意-{Main.WillLostToPressure}";
    }
}
