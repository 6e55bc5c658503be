/*
 * Keeps the level of each bill and the pool of execution points that pays for them. A press in the
 * view reaches ParliamentLvSet, which checks the motion, moves the points and the level, and
 * redraws through ShowParliamentMenu. That redraw recalculates the pool first, because both the
 * check and the buttons rely on ExecutionFree. Points are tied up rather than spent: lowering a
 * bill gives them back.
 */
namespace Dolvenmir.Institutions;

/// <summary>Bills and the execution points they tie up.</summary>
public sealed class Parliament : Manager
{
    // The managers it calls.
    Main Main => Game.Main;

    /// <summary>
    /// The tax ratio runs from -10 to 10; it is the one bill whose level may go below 0.
    /// </summary>
    const int TaxRatioLimit = 10;

    /// <summary>
    /// Set after the first build, since building again would add a second row for each bill.
    /// </summary>
    bool ParliamentIsBuild;

    public Parliament(Game game) : base(game) => View = new(this, game);

    public enum Motion
    {
        Lower = 1,
        Raise = 2,
    }

    public ParliamentView View { get; }
    public int ExecutionMax { get; private set; }

    /// <summary>Negative when the pool has shrunk below what is enacted. No bill is repealed for that.</summary>
    public int ExecutionFree { get; private set; }

    /// <summary>What 检察院 adds to the pool.</summary>
    public int ProsecutorPoints => Data.Level(Org.检察院) * (Data.Has(Tech.律师) ? 2 : 1);

    public static string ParliamentName(Bill bill) => bill.NameOr("未定义");

    /// <summary>The points that it takes to raise a bill from a level; 0 when there is no further level.</summary>
    public int ParliamentCost(Bill bill, int level)
    {
        // An unknown bill gives null here and so costs 0, as does the tax ratio, which has no
        // tiers.
        var tier = BillCatalogue.All.ElementAtOrDefault((int)bill)?.Tiers.FirstOrDefault(tier => level < tier.UpTo);
        // Lowering asks for the price at level - 1, so the check for a negative level makes a bill
        // at level 0 cost 0 there, which Allows takes as a refusal.
        return level >= 0 && tier != null && Data.Passes(tier.Gate) ? tier.Points : 0;
    }

    public void ExecutionMaxSet()
    {
        ExecutionMax = 5 + ProsecutorPoints + Data.Level(Ngo.志愿团)
            + With(Tech.民事诉讼, 2 * Data.Level(Artifact.阿努比斯天平))
            + 5 * Data.Level(Perk.民生)
            + Data.Level(Ability.监管力)
            + With(Tech.高档消费, 5 * Data.Level(Building.议事堂))
            + With(Tech.网络预约, Data.Level(PlanKind.信息))
            + Data.Built(Consumer.预约系统) + Data.Built(Consumer.开源社区) + Data.Built(Consumer.战术核显卡) + Data.Built(Consumer.通信基站)
            + With(Tech.光纤网络, Math.Min(Data.Built(Consumer.计算机), Data.Built(Consumer.互联网)))
            + With(Tech.拘留, Data.Level(Building.地牢))
            + With(Tech.政府效率部, Data.Level(Building.魔王城));
        // What is enacted is subtracted from the fresh total, so the result falls below 0 when a
        // source of points is lost.
        ExecutionFree = ExecutionMax - Data.ExecutionUse;
        // The cast keeps the fraction; dividing the integers would give 0 for a partly used pool.
        View.ShowPoints($"执行力 {ExecutionFree} / {ExecutionMax}", (double)ExecutionFree / ExecutionMax);

        int With(Tech tech, int points) => Data.Has(tech) ? points : 0;
    }

    public void ParliamentLvSet(Bill bill, Motion motion)
    {
        if (Allows(bill, motion))
        {
            ref int level = ref Data.Level(bill);
            // The price must be read before the level changes. Lowering returns what the last step
            // cost: 便民服务 at level 10 would cost 2 to raise but gives back 1, the price from level
            // 9.
            Counts.Add(ref Data.ExecutionUse, motion == Motion.Raise ? ParliamentCost(bill, level) : -ParliamentCost(bill, level - 1));
            level += motion == Motion.Raise ? 1 : -1;
            Main.DateNeedSet = true;
            ShowParliamentMenu();
        }
        // This runs after a refused motion too.
        if (bill is Bill.税收比例 or Bill.魔庆节) Main.Taxation();
    }

    public void ShowParliamentMenu()
    {
        // The rows must exist before ShowOneParliament looks them up by bill.
        if (!ParliamentIsBuild) BuildAllParliament();
        // This comes before the return below, so the pool is up to date even while the menu is
        // unseen, and before the rows, whose buttons depend on it.
        ExecutionMaxSet();
        if (Main.Leave || !View.ParliamentMenu.Shown) return;
        foreach (var info in BillCatalogue.All.Where(info => Data.Passes(info.Gate))) ShowOneParliament(info.Bill);
    }

    bool Allows(Bill bill, Motion motion)
    {
        if (!Ids.IsDefined(bill)) return false;
        int level = Data.Level(bill);
        // A price of 0 means that there is no step to take, so it refuses both directions. Only
        // raising is held against the free points; a bill can still be lowered when they are
        // negative.
        return (bill, motion) switch
        {
            (Bill.税收比例, Motion.Lower) => level > -TaxRatioLimit,
            (Bill.税收比例, Motion.Raise) => level < TaxRatioLimit,
            (_, Motion.Lower) => ParliamentCost(bill, level - 1) > 0,
            (_, Motion.Raise) => ParliamentCost(bill, level) is > 0 and var cost && cost <= ExecutionFree,
            _ => false,
        };
    }

    void BuildAllParliament()
    {
        foreach (var info in BillCatalogue.All) View.BuildParliament(info.Bill);
        ParliamentIsBuild = true;
    }

    void ShowOneParliament(Bill bill)
    {
        int level = Data.Level(bill), cost = ParliamentCost(bill, level);
        // A price of 0 also comes from a tier whose gate is closed: 魔庆节 at level 1 without 连休 is
        // shown as capped. The tax ratio has no price at any level, so it is left out.
        bool capped = cost == 0 && bill != Bill.税收比例;
        var row = View.ParliamentGrid[bill];
        row.Level.Show($"Lv{level}", Allows(bill, Motion.Lower), Allows(bill, Motion.Raise), capped ? Theme.Green : Theme.Text);
        row.Cost.Text = capped ? "" : $"Next {cost}";
        row.Show();
    }
}
