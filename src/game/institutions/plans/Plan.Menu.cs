namespace Dolvenmir.Institutions;

// The plan tab and its choice of shares.
public sealed partial class Plan
{
    /// <summary>An investment is a fifth, a half or the whole of the stock.</summary>
    public static readonly int[] Divisors = [5, 2, 1];

    const int DefaultDivisor = 2, FirstAutoButton = 3;

    public void BuildAllPlan()
    {
        foreach (var plan in PlanCatalogue.All)
        {
            View.BuildPlan(plan.Kind);
            foreach (var (use, good) in plan.NumberedExtras) View.BuildPlan3(good.Row, plan.Kind, use);
        }
    }

    /// <param name="button">One for each divisor by hand, then one for each on automatic.</param>
    public void PlanRateSet(int button)
    {
        if (button is >= 0 and < FirstAutoButton) Data.PlanRate = Divisors[button];
        if (button is >= FirstAutoButton and < 2 * FirstAutoButton) Data.PlanAutoRate = Divisors[button - FirstAutoButton];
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
        var invested = new Gauge(PlanName(plan), Data.PlanIn[(int)plan], PlanCost(plan));
        View.PlanListGrid[plan].Show($"{PlanName(plan)}Lv{Data.Level(plan)}", invested, auto: Data.PlanAuto1[(int)plan] == 1);
    }

    void ShowPlanExGrid(int row) => View.PlanExGrid[row].Show(auto: Data.PlanAuto2[row] == 1);
}
