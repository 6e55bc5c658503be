using System.Runtime.InteropServices;

namespace Dolvenmir.Core;

// The soft cap, and what staff, managers and the four kings bring to the economy.
public sealed partial class Main
{
    /// <summary>What one holder of a skill adds in a building.</summary>
    public double JobBuff { get; private set; } = 0.3;

    /// <summary>What a manager's skill adds in an organization.</summary>
    public double JobBuffOrg { get; private set; } = 0.5;

    /// <summary>The soft cap: an amount bends above 1,000 (10,000 for type 2), and again at ten times that.</summary>
    public static double 衰减上限(double x, int type)
    {
        double cap = type == 2 ? 10_000 : 1000;
        if (x > cap) x = cap + Math.Pow(x - cap, 0.8f);
        if (x > 10 * cap) x = 10 * cap + Math.Pow(x - 10 * cap, 0.5);
        return Math.Round(x, 1, MidpointRounding.ToEven);
    }

    /// <summary>Sets the growth of plan and organization prices, and the worth of a skill.</summary>
    public void CreepSet()
    {
        int thrift = Data.Level(Perk.节约), expansion = Data.Level(Perk.扩张);
        Plan.PlanCreep = thrift <= 10 ? Math.Max(1.5 - 0.02 * thrift, 1.3) : 1.5;
        Organization.OrgCreep = expansion <= 10 ? Math.Max(1.3 - 0.01 * expansion, 1.2) : 1.3;
        JobBuff = 0.3 + 0.01 * Data.Level(Perk.专业);
        JobBuffOrg = 0.5 + 0.05 * Data.Level(Ability.团结力);
    }

    public int SkillCount(Building building, Skill skill) => CollectionsMarshal.AsSpan(BuildData.BuildAddSkill[(int)building]).Count(skill);

    /// <summary>The holders of a skill. Where there are any, an ex staff member counts as one more.</summary>
    public int SkillWeight(Building building, Skill skill)
    {
        int holders = SkillCount(building, skill);
        return holders > 0 && Data.Worker(building, 1).IsEx ? holders + 1 : holders;
    }

    /// <summary>What a skill adds to an amount.</summary>
    public double SkillBuff(Building building, Skill skill, double amount) => JobBuff * SkillWeight(building, skill) * amount;

    /// <summary>What programming adds to an amount, however many can do it.</summary>
    public double SkillBuff编程(Building building, double amount) =>
        SkillCount(building, Skill.编程) == 0 ? 0 : (Data.Active(Consumer.开源社区) + 30) * amount / 100;

    public long OrgPow(Org org) => StaffData.PowOf(Data.ManagerOf(org));

    public long OrgSpd(Org org) => StaffData.SpdOf(Data.ManagerOf(org));

    public long OrgInt(Org org) => StaffData.IntOf(Data.ManagerOf(org));

    public long OrgPay(Org org) => StaffData.PayOf(Data.ManagerOf(org));

    public bool OrgSkill(Org org, Skill skill) => StaffData.持有技能(Data.ManagerOf(org), skill);

    public static long KingsSteps(long stat) => stat / 20_000;

    /// <summary>The whole steps of a four kings' sum that count once they are held up as models.</summary>
    long KingsExample(long stat) => Data.Level(Bill.模范作用) >= 1 ? KingsSteps(stat) : 0;
}
