/*
 * Works out the balance of electricity from the recipes, staff, artifacts, bills, generators and
 * consumers. Generators that burn a stock count only while the shared site reports that it flows.
 * The result is stored and shown, and a shortage can then switch off the street lamps.
 */
namespace Dolvenmir.Core;

// The balance of electricity.
public sealed partial class Main
{
    static readonly Kind[] LivingBatteries = [Kind.雷鸣怪, Kind.雷元素, Kind.雷魔女];

    /// <summary>Supply less demand, in watts.</summary>
    public int ElectricPower { get; private set; }

    public void ElectricPowerSet()
    {
        // Before this war stage the method returns early, so the balance keeps its initial 0 and
        // no lamp is touched.
        if (Data.WarNo < Electric.FirstWarNo) return;

        int power = Recipes.PowerSupplies.Total(site) - Recipes.PowerDraws.Total(site) + StaffPower();
        power += Data.Level(Artifact.避雷针) + 2 * Data.Level(Bill.配电站);
        foreach (var generator in Ids.Each<Generator>()) power += Supply(generator, Data.Active(generator));
        foreach (var consumer in Ids.Each<Consumer>()) power -= Demand(consumer, Data.Active(consumer));
        ElectricPower = power;
        if (!Leave) View.UpTxtM.Show(power < 0 ? $"电力<color=red>{power}</color>W" : $"电力{power}W");

        // Visit moves the shared site to 议事堂, and only when power is short, since the test stops
        // at a balance of 0 or more. The figure stored above is not reckoned again here.
        if (power >= 0 || !Recipes.路灯(site.Visit(Building.议事堂))) return;
        Data.Job(JobCatalogue.StreetLamps) = SwitchState.Off;
        Help.GetHelp("由于电力不足，关闭了议事堂技能.路灯");
    }

    /// <summary>
    /// Multiplies before the whole division, which drops the remainder: level 5 with 火山 at 3 and
    /// 水研究所 at 2 gives 5 * 7 / 10 = 3.
    /// </summary>
    public int GeothermalWatts(int level) => level * (Data.Level(Building.火山) + 2 * Data.Level(Building.水研究所)) / 10;

    /// <summary>
    /// With the plan at 0 each level gives 5 watts; level 3 with the plan at 1 gives 315 / 20 = 15.
    /// </summary>
    public int FissionWatts(int level) => level * (Data.Level(PlanKind.高科技) + 20) * 5 / 20;

    public int LoveWatts(int level) => level * (Data.Level(Bill.维基基金会) + 10) * 2 / 10;

    /// <summary>Each ten levels count once more than the ten before. Past the last tier nothing counts.</summary>
    static int Tiered(int level, int tiers) => level > 10 * tiers ? 0 : level + Math.Max(level - 10, 0) + Math.Max(level - 20, 0);

    /// <summary>
    /// A tiered consumer at level 15 draws 15 + 5 = 20, but above level 30 it draws nothing.
    /// </summary>
    static int Demand(Consumer consumer, int level) => consumer switch
    {
        Consumer.计算机 or Consumer.互联网 => Tiered(level, 3),
        Consumer.压缩泵 or Consumer.雷达 or Consumer.广播塔 or Consumer.电力出口 or Consumer.帕青哥 or Consumer.预约系统 or Consumer.空调 => 2 * level,
        Consumer.轨道交通 or Consumer.电解室 or Consumer.弗兰肯研究所 => 3 * level,
        Consumer.通信基站 => 4 * level,
        _ => level,
    };

    /// <summary>A generator stops only once its fuel is in debt and still falling.</summary>
    int Supply(Generator generator, int level) => generator switch
    {
        Generator.人力发电 => level * (Data.Level(Perk.暴君) + 1),
        Generator.蒸汽机 when site.Flows(Res.碳) => level * (Data.Has(Tech.汽轮机) ? 3 : 2),
        Generator.魔磁炉 when site.Flows(Res.魔石) => level * (Data.Has(Tech.魔汽轮机) ? 3 : 2),
        Generator.生物发电 when site.Flows(Res.补给) =>
            2 * Math.Min(level, 10) + (level is > 10 and <= 20 && site.Flows(Res.料理) ? 3 * (level - 10) : 0),
        Generator.内燃机 when site.Flows(Res.油气) => level * (Data.Has(Tech.燃气轮机) ? 6 : 3),
        Generator.太阳能板 => level + Math.Max(level - 10, 0),
        Generator.水坝 when site.Flows(Res.建材) => level * (Data.Has(Tech.导流坝) ? 4 : 2),
        Generator.风力涡轮 when site.Flows(Res.机械) => 2 * level,
        Generator.电力进口 => 2 * level,
        Generator.魔晄炉 when site.Flows(Res.魔水晶) => 3 * level,
        Generator.地热发电 when site.Flows(Res.合金) => GeothermalWatts(level),
        Generator.裂变反应堆 when site.Flows(Res.放射素) => FissionWatts(level),
        Generator.用爱发电 when site.Flows(Res.多媒体) => LoveWatts(level),
        _ => 0,
    };

    /// <summary>
    /// Each member's level is divided separately, so two at level 49 add nothing, while one at 120
    /// adds 2.
    /// </summary>
    int StaffPower()
    {
        const int levelsInAWatt = 50;
        int power = 0;
        foreach (var member in LivingBatteries)
        {
            if (Data.PostCode(member) >= 1) power += Data.Level(member) / levelsInAWatt;
        }
        var reader = (Kind)Data.EquipTG[(int)Equip.雷之书];
        // The division comes before the doubling: an ex reader at level 130 adds 130 / 50 * 2 = 4,
        // not 5. With 普利尼 as the reader nothing is added.
        return reader == Kind.普利尼 ? power : power + UI.员工等级(reader) / levelsInAWatt * (reader.IsEx ? 2 : 1);
    }
}
