namespace Dolvenmir.Institutions;

// The plan tab and its choice of shares.
public sealed partial class Plan
{
    /// <summary>An investment is a fifth, a half or the whole of the stock.</summary>
    public static readonly int[] Divisors = [5, 2, 1];

    const int DefaultDivisor = 2;

    public void BuildAllPlan()
    {
        foreach (var plan in PlanCatalogue.All) View.BuildPlan(plan);
    }

    /// <param name="button">One for each divisor by hand, then one for each on automatic.</param>
    public void PlanRateSet(int button)
    {
        var (group, choice) = Math.DivRem(button, Divisors.Length);
        (group == 0 ? ref Data.PlanRate : ref Data.PlanAutoRate) = Divisors[choice];
        ShowPlanMenu();
    }

    public void ShowPlanMenu()
    {
        if (!Divisors.Contains(Data.PlanRate)) Data.PlanRate = DefaultDivisor;
        if (!Divisors.Contains(Data.PlanAutoRate)) Data.PlanAutoRate = DefaultDivisor;
        View.MarkRates(Data.PlanRate, Data.PlanAutoRate);

        // The first plans come with the tab itself.
        foreach (var plan in PlanCatalogue.All.Where(plan => plan.Gate == Tech.行政规划 || Data.Has(plan.Gate)))
        {
            ShowPlan(plan.Kind);
            if (plan.ExtrasGate is not { } milestone || !Data.Has(milestone)) continue;
            foreach (var good in plan.Extras) ShowPlanExGrid(good.Row);
        }
    }

    void ShowPlan(PlanKind plan)
    {
        double progress = Data.PlanIn[(int)plan], needed = PlanCost(plan);
        View.PlanListGrid[plan].Show(
            $"{PlanName(plan)}Lv{Data.Level(plan)}",
            $"{Num.Short(progress)} / {Num.Short(needed)}",
            Math.Floor(progress / needed * 100) / 100,
            auto: Data.PlanAuto1[(int)plan] == 1);
    }

    void ShowPlanExGrid(int row) => View.PlanExGrid[row].Show(auto: Data.PlanAuto2[row] == 1);
}
