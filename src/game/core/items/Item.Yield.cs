namespace Dolvenmir.Core;

// The yield analysis. The economy model asks what is being analysed, and writes the lines as it runs.
public sealed partial class Item
{
    public Res ShowYieldID { get; private set; }
    public bool LeadYield { get; private set; }

    /// <summary>The resource whose sources the panel lists; null while it is closed or lists those of leadership.</summary>
    public Res? AnalysedRes => Analysing && !LeadYield ? ShowYieldID : null;

    public bool AnalysesLeadership => Analysing && LeadYield;

    bool Analysing => View.YieldMenu.Visible && !Main.Leave;

    /// <summary>Coins and the three goods that accrue by the tick have no analysis.</summary>
    public static bool HasYield(Res res) => res is >= Res.木材 and <= Res.神典;

    public void YieldOpen(Res res)
    {
        if (!HasYield(res)) return;
        (ShowYieldID, LeadYield) = (res, false);
        View.OpenYield($"{res} 产量分析", "每周期");
        Main.Grow(0);
    }

    public void YieldOpenLead()
    {
        LeadYield = true;
        View.OpenYield("领导力 产量分析", "每时刻");
        Main.GrowEX(0);
    }

    public void ClearYield() => View.ShowYield("");

    /// <summary>Adds one source's line. The amount is floored.</summary>
    public void AddYield(string source, double amount) =>
        View.ShowYield($"{View.YieldTxt.Text}{source} {(amount >= 0 ? "+" : "")}{Num.General(Math.Floor(amount))}\n");
}
