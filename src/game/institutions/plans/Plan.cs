namespace Dolvenmir.Institutions;

/// <summary>Plans, which turn surplus goods into levels.</summary>
public sealed partial class Plan : Manager
{
    // The managers it calls.
    Main Main => Game.Main;
    Item Item => Game.Item;

    const int MostLevelsAtOnce = 10;

    public Plan(Game game) : base(game) => View = new(this, game);

    public PlanView View { get; }

    /// <summary>How much more each level asks than the one before.</summary>
    public double PlanCreep { get; set; } = 1.5;

    public static string PlanName(PlanKind plan) => plan.NameOr("未定义");

    /// <inheritdoc cref="PlanInfo.MainUse"/>
    public static Res PlanCostItem(PlanKind plan, int use) => PlanCatalogue.Find(plan)?.Good(use)?.Res ?? default;

    /// <summary>The progress that the next level takes.</summary>
    public double PlanCost(PlanKind plan) => Math.Floor(Math.Pow(PlanCreep, Data.Level(plan)) * 10_000);

    /// <summary>Invests a share of one good's stock. The whole share is spent, but the progress is floored.</summary>
    public void PlanInvest(PlanKind plan, int use, bool auto)
    {
        if (PlanCatalogue.Find(plan)?.Good(use) is not var (good, worth)) return;
        int divisor = auto ? Data.PlanAutoRate : Data.PlanRate;
        ref double stock = ref Data.Stock(good);
        if (divisor >= 1 && stock > 0)
        {
            double share = stock / divisor;
            stock -= share;
            Credit(plan, share * worth);
        }
        if (View.PlanMenu.Shown && !Main.Leave) ShowPlanMenu();
    }

    /// <summary>Invests every good that is switched to automatic and has filled its store.</summary>
    public void PlanAutoIn()
    {
        if (!Data.Has(Tech.行政规划)) return;
        foreach (var plan in PlanCatalogue.All)
        {
            if (!Data.Has(plan.Gate)) continue;
            InvestIfFull(plan.Kind, PlanInfo.MainUse, Data.PlanAuto1[(int)plan.Kind]);
            for (int i = 0; i < plan.Extras.Length; i++) InvestIfFull(plan.Kind, PlanInfo.FirstExtraUse + i, Data.PlanAuto2[plan.Extras[i].Row]);
        }
    }

    /// <param name="id">The plan for a main good, the <see cref="ExtraGood.Row"/> for an extra one.</param>
    public void PlanSetAuto(int id, int use)
    {
        if (use < PlanInfo.MainUse) return;
        ref int state = ref (use == PlanInfo.MainUse ? Data.PlanAuto1 : Data.PlanAuto2)[id];
        state = state == 1 ? 0 : 1;
        ShowPlanMenu();
    }

    void InvestIfFull(PlanKind plan, int use, int autoSwitch)
    {
        if (autoSwitch == 1 && Data.Stock(PlanCostItem(plan, use)) >= Item.ItemMax) PlanInvest(plan, use, auto: true);
    }

    void Credit(PlanKind plan, double amount)
    {
        ref double progress = ref Data.PlanIn[(int)plan];
        progress = Math.Floor(progress + amount);
        for (int levels = 0; levels < MostLevelsAtOnce && progress >= PlanCost(plan); levels++)
        {
            progress -= PlanCost(plan);
            Data.Level(plan)++;
            Main.StaffDateNeedSet = true;
        }
    }
}
