/*
 * Buys techs, buildings, plans, power, institutions and bills, and switches jobs on and off. Apart
 * from jobs, each method gives Shop a page, a list, a condition read from the record and a control
 * name. Shop opens the page only if the condition holds for something, and Buy then presses until
 * it no longer does. A condition therefore has to turn false through the purchase itself, or Buy
 * reaches its press limit and fails the test.
 */
namespace Dolvenmir.Tests.Play;

// Techs, buildings, jobs and the institutions.
sealed partial class Player
{
    public void Research() => Shop(["科学"], TechCatalogue.All,
        tech => Record.Has(Building.魔女小屋) && !Record.Has(tech.Id) && tech.IsOpen(Record) && Record.Affords((tech.Resource, tech.Amount)),
        tech => $"{tech.Id}/研究");

    public void Construct()
    {
        // Shop opens a single page, and each list of buildings has its own, so every list needs
        // its own call.
        foreach (var list in BuildingCatalogue.All.GroupBy(building => building.List))
        {
            Shop(["设施", $"设施页/{list.Key}"], list,
                building => building.IsUnlocked(Record) && Record.Affords(Game.BuildData.建筑费用(building.Id)),
                building => $"{building.Id}/Lv");
        }
    }

    public void OpenPage(Building building) => Press("设施", $"设施页/{BuildingCatalogue.Of(building).List}", $"{building}/建筑按钮");

    /// <summary>A job runs while it turns plentiful goods into scarcer ones, so that all stocks rise together.</summary>
    void BalanceJobs()
    {
        Fund();
        var misset = JobCatalogue.All.Where(job => job.IsListed(Record) && Record.JobOn(job.Switch) != IsWorthDoing(job));
        // ToList settles which jobs are wrong before the first press changes a switch.
        foreach (var jobs in misset.GroupBy(job => job.Building).ToList())
        {
            OpenPage(jobs.Key);
            foreach (var job in jobs)
            {
                bool was = Record.JobOn(job.Switch);
                Press($"设施详情/{job.Skill}/开关");
                if (was && Record.JobOn(job.Switch)) Press($"设施详情/{job.Skill}/开关"); // past "kept"
                Assert.NotEqual(was, Record.JobOn(job.Switch));
            }
        }
    }

    bool IsWorthDoing(JobEntry job)
    {
        // If a job makes goods stocked at 40 and 90, the scarcest is 40, and the job runs only
        // while everything it uses stands at 40 or more. A job that makes none of these goods is
        // measured against ItemMax, and one that uses none always runs.
        double scarcest = Stocks('+').DefaultIfEmpty(Game.Item.ItemMax).Min();
        return Stocks('-').All(stock => stock >= scarcest);

        IEnumerable<double> Stocks(char sign) =>
            Ids.All<Res>().Where(res => job.Effect.Contains($"{sign}{res}")).Select(res => Record.Stock(res));
    }

    /// <summary>
    /// What is already paid in counts towards the cost. With 3 paid in, a stock of 500 and a rate
    /// of 100, the sum is 3 + 5 = 8, which covers a cost of 8.
    /// </summary>
    void Invest() => Shop(["规划"], PlanCatalogue.All,
        plan => Record.Has(Tech.行政规划) && Record.Has(plan.Gate)
            && Record.PlanIn[(int)plan.Kind] + Record.Stock(plan.MainGood) / Record.PlanRate >= Game.Plan.PlanCost(plan.Kind),
        plan => $"{plan.Kind}/投入");

    void Electrify()
    {
        if (Record.WarNo < Electric.FirstWarNo) return;
        Shop(["电力", "电力页/发电"], Ids.All<Generator>(),
            type => Record.Passes(PowerCatalogue.Of(type).Gate) && Record.Affords(Game.Electric.GetElectricCost(type)),
            type => $"{type}/升级");
        Shop(["电力", "电力页/用电"], Ids.All<Consumer>(),
            type => Record.Passes(PowerCatalogue.Of(type).Gate) && Record.Affords(Game.Electric.UseElectricCost(type)),
            type => $"{type}/升级");
    }

    void Organize()
    {
        Raise("组织", InstitutionCatalogue.Orgs);
        Raise("NGO", InstitutionCatalogue.Ngos);

        // The level is read anew at each check, so the second press is judged by the next level's
        // price.
        void Raise(string page, Institution[] list) => Shop(["组织", $"组织页/{page}"], list,
            body => body.IsUnlocked(Record) && Record.Affords(body.CostAt(body.Level(Record), Game.Organization.OrgCreep)),
            body => $"{body.Name}/Lv");
    }

    /// <summary>One level of each, so that the execution points go round.</summary>
    void Legislate() => Shop(["议会"], BillCatalogue.All,
        bill => Record.WarNo >= Main.FirstWillStage && Record.Passes(bill.Gate) && Record.Level(bill.Bill) == 0
            && Game.Parliament.ParliamentCost(bill.Bill, 0) <= Game.Parliament.ExecutionFree,
        bill => $"{bill.Bill}/+");
}
