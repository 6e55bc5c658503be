using System.Globalization;

namespace Dolvenmir.Tests.Core;

/// <summary>
/// What whole games yield, so that a slip in a recipe, a tax or a stat formula shows as a changed row of balance.txt.
/// When the balance is changed on purpose, the failure prints the new table.
/// </summary>
public class BalanceTests
{
    [Fact]
    public void EveryRateTaxAndIndicatorIsAsTabled()
    {
        using Driver early = Driver.Continue(Records.Early), middle = Driver.Continue(Records.Middle);
        using Driver late = Driver.Continue(Records.Late), full = WithEverythingRunning();

        var rows = new[] { early, middle, late, full }
            .SelectMany(game => Figures(game.Game))
            .GroupBy(figure => figure.Name, figure => figure.Value.ToString("0.###", CultureInfo.InvariantCulture));
        string[] table = [Line(["early", "middle", "late", "full"], ""), .. rows.Select(row => Line(row, row.Key))];

        string[] expected = File.ReadAllLines("records/balance.txt");
        Assert.True(
            expected.SequenceEqual(table),
            $"Expected\n{string.Join('\n', expected.Except(table))}\n\nin\n{string.Join('\n', table)}");

        static string Line(IEnumerable<string> cells, string name) =>
            $"{string.Concat(cells.Select(cell => $"{cell,14}"))}  {name}".TrimEnd();
    }

    static List<(string Name, double Value)> Figures(Game game)
    {
        var (main, staff) = (game.Main, game.StaffData);
        main.Grow(0);
        main.Grow0(0);
        main.GrowEX(0);
        var members = Ids.All<Kind>();
        return
        [
            .. Ids.All<Res>().Where(res => res != Res.货币).Select(res => ($"{res}", game.Item.ItemTurnPlus[(int)res])),
            .. Ids.All<Relic>().Select(relic => ($"索敌.{relic}", (double)game.War.RelicSpeed[(int)relic])),
            ("税收", main.TurnTax),
            ("工资支出", main.TurnPay),
            ("领导力", game.Item.LeaderTurnPlus),
            ("库存上限", game.Item.ItemMax),
            ("电力", main.ElectricPower),
            ("演算力", main.Calculate),
            ("演算等级", main.CalculateRank),
            ("民意", main.PopularWill),
            ("民意等级", main.PopularWillRank),
            ("社会压力", main.Pressure),
            ("产生压力", Source.All.Sum(source => Recipes.Pressure(new Site(game).Visit(source)))),
            ("抵消压力", main.PressureOffset),
            ("全员力", members.Sum(staff.PowOf)),
            ("全员速", members.Sum(staff.SpdOf)),
            ("全员智", members.Sum(staff.IntOf)),
            ("全员工资", members.Sum(staff.PayOf)),
        ];
    }

    /// <summary>Every tech, job and skill is at work. Neighbouring ids have different levels, so that mixing two up shows.</summary>
    internal static Driver WithEverythingRunning()
    {
        var driver = Driver.Continue(Records.Late, r =>
        {
            (r.WarNo, r.ADAll) = (WarCatalogue.All.Count, 150);
            foreach (var tech in Ids.All<Tech>()) r.Flag(tech) = 1;
            foreach (var job in JobCatalogue.All) r.Job(job.Switch) = SwitchState.On;
            foreach (var res in Ids.All<Res>()) r.Stock(res) = 1e9;
            foreach (var building in Ids.All<Building>()) r.Level(building) = 17 + (int)building % 4;
            foreach (var generator in Ids.All<Generator>()) r.Active(generator) = 15 + (int)generator % 6;
            foreach (var member in Ids.All<Kind>())
            {
                (r.Level(member), r.Rank(member), r.Contract(member)) = (300 - member.Index, 5, SwitchState.On);
                (r.Mastery(member), r.Worn(member)) = (member.Index, member.Index % (Ids.All<Equip>().Count + 1));
            }
            int[][] ofTheRound = [r.OrgLv, r.NGOLv, r.PlanLv, r.UseElectric, r.ParliamentLv];
            foreach (int[] levels in ofTheRound.Concat([r.LeaderLv, r.YabouLv, r.MiracleLv, r.EquipLv]))
            {
                for (int id = 0; id < levels.Length; id++) levels[id] = 3 + id % 8;
            }
            r.Level(PlanKind.教育) = 25; // enough for the school's 免学费
        });

        // The indicators and the stats feed each other, and settle first. The skills come last, since a rebuild would drop them.
        var game = driver.Game;
        game.Main.RunPeriods(periods: 3, batch: 1);
        game.Main.Grow(0);
        foreach (var building in BuildingCatalogue.All)
        {
            game.BuildData.BuildAddSkill[(int)building.Id] = [.. building.Uses.SelectMany((skill, i) => Enumerable.Repeat(skill, i + 1))];
        }
        foreach (var org in Ids.All<Org>()) game.StaffData.StaffAddSkill[(int)game.Data.ManagerOf(org)].AddRange(Ids.All<Skill>());
        return driver;
    }
}
