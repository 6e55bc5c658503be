namespace Dolvenmir.Core;

// Calculation, popular will and social pressure. Each stays 0 until its war stage.
public sealed partial class Main
{
    public const int FirstCalculationStage = (int)Target.VS术士, FirstWillStage = (int)Target.VS普通的鹿, FirstPressureStage = (int)Target.VS光之战士;

    static readonly int[] RankThresholds = [10, 25, 50, 100, 200, 300, 400, 500, 650, 800];

    static readonly (int Pressure, int Percent)[] PressureByStage =
        [(20, 100), (50, 110), (75, 110), (100, 120), (125, 120), (150, 130), (175, 130), (200, 140), (225, 140), (250, 150), (275, 150)];

    public int Calculate { get; private set; }
    public double CalculateRank { get; private set; }
    public int PopularWill { get; private set; }
    public double PopularWillRank { get; private set; }

    /// <summary>The percentage of popular will that the tax ratio leaves.</summary>
    public int PopularWillBuff { get; private set; } = 100;

    /// <summary>The social pressure that is left after its relief.</summary>
    public int Pressure { get; private set; }

    /// <summary>The percentage with which the pressure counts against popular will.</summary>
    public int PressureBuff { get; private set; } = 100;

    public int WillLostToPressure => Pressure * PressureBuff / 100;

    /// <summary>The relief.</summary>
    public int PressureOffset { get; private set; }

    /// <summary>The popular will that the lake's catch was worth in the last period.</summary>
    public double LakeWill { get; private set; }

    /// <summary>The calculation that the museum's art was worth in the last period.</summary>
    public double MuseumCalculation { get; private set; }

    /// <summary>Keeps what a source's period is worth to the indicators, which are reckoned by the tick.</summary>
    void KeepWorth(Source source)
    {
        if (source == Building.湖泊) LakeWill = Recipes.CatchWill(site);
        else if (source == Building.博物馆) MuseumCalculation = Recipes.ExhibitCalculation(site);
    }

    public void CalculateSet()
    {
        if (Data.WarNo < FirstCalculationStage) return;

        int machines = Tiered(site.Running(Consumer.计算机), 3) + Tiered(site.Running(Consumer.互联网), 3)
            + site.Running(Consumer.雷达) + site.Running(Consumer.广播塔) + site.Running(Consumer.预约系统)
            + 2 * site.Running(Consumer.弗兰肯研究所) + 3 * site.Running(Consumer.战术核显卡) + 2 * site.Running(Consumer.通信基站);
        Calculate = Recipes.Calculations.Total(site) + machines + Tiered(Data.Level(Bill.人类调查), 2)
            + (Data.Has(Tech.个人电脑) ? Data.Level(Artifact.IBN5100) : 0)
            + Data.Level(PlanKind.高科技) + Data.Level(Ability.计算力) + Data.Level(Perk.智谋);
        CalculateRank = Math.Floor(
            Band(Calculate) + 0.1 * Data.Level(PlanKind.信息) + 0.01 * Data.Level(Perk.智谋) + 0.1 * KingsExample(StaffData.IntSitan));
        if (!Leave) View.UpTxtM2.Show($"演算{Calculate}");
    }

    public void PopularWillSet()
    {
        if (Data.WarNo < FirstWillStage) return;

        PressureSet(Recipes.Reliefs.Total(site), Recipes.Pressures.Total(site));
        PopularWillBuff = 100 - 3 * TaxChange;
        int will = Recipes.Wills.Total(site)
            + 2 * site.Running(Consumer.轨道交通) + site.Running(Consumer.帕青哥) + site.Running(Consumer.预约系统)
            + Tiered(Data.Level(Bill.便民服务), 2) + RationsWill()
            + 2 * Supplied(Bill.国民剧, Res.多媒体) + 2 * Supplied(Bill.饮用水过滤, Res.碳);
        PopularWill = will * PopularWillBuff / 100 - WillLostToPressure;

        double rank = Math.Floor(Band(PopularWill) + 0.1 * Data.Level(Perk.民生) + 0.01 * Data.Level(Perk.缓解)
            + 0.1 * Data.Level(PlanKind.娱乐) + 0.1 * KingsExample(StaffData.SpdSitan));
        if (rank != PopularWillRank) StaffDateNeedSet = true;
        PopularWillRank = rank;
        if (!Leave) View.UpTxtM3.Show($"民意{PopularWill}");
    }

    static int Band(int points)
    {
        int rank = 0;
        while (rank < RankThresholds.Length && points >= RankThresholds[rank]) rank++;
        return rank;
    }

    void PressureSet(int relief, int pressures)
    {
        (int pressure, PressureBuff) = Data.WarNo >= FirstPressureStage ? PressureByStage[Data.WarNo - FirstPressureStage] : (0, 100);

        // These consumers give their relief even in a blackout.
        int cooling = Data.Active(Consumer.空调);
        PressureOffset = relief
            + (Data.Has(Tech.社会保障) ? Tiered(Data.Level(Bill.便民服务), 2) : 0)
            + (Data.Has(Tech.影视文化) ? 2 * Supplied(Bill.国民剧, Res.多媒体) : 0)
            + (site.Flows(Res.魔导器) ? 3 * Supplied(Bill.配套设备, Res.奢侈品) : 0)
            + (Data.Has(Tech.信号覆盖) ? Data.Active(Consumer.广播塔) : 0)
            + 2 * Data.Active(Consumer.通信基站) + cooling + Math.Min(Data.Active(Consumer.压缩泵), cooling)
            + Data.Level(Artifact.旅行手册) * Data.Level(Bill.魔庆节) + Data.Level(Perk.缓解);
        Pressure = Math.Max(pressure + pressures - PressureOffset, 0);
    }

    /// <summary>A bill's level while the goods that it hands out last, else 0.</summary>
    int Supplied(Bill bill, Res goods) => site.Flows(goods) ? Data.Level(bill) : 0;

    int RationsWill()
    {
        double share = Data.Level(Bill.食物配给) switch
        {
            >= 3 when site.Flows(Res.料理) => 1,
            >= 2 when site.Flows(Res.补给) => 0.5,
            >= 1 => 0.2,
            _ => 0,
        };
        return (int)(share * Data.Level(PlanKind.餐饮));
    }
}
