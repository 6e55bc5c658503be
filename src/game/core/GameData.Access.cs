using System.Runtime.CompilerServices;

namespace Dolvenmir.Core;

// The record's plain arrays, reached by named ids. Those that answer a reference can be assigned to.
public sealed partial class GameData
{
    public ref double Stock(Res res) => ref res == Res.货币 ? ref Coin : ref Item[(int)res];

    public ref long Stock(Relic relic) => ref Relic[(int)relic];

    public ref int Level(Building building) => ref Build1Lv[(int)building];

    public ref int Level(Org org) => ref OrgLv[(int)org];

    public ref int Level(Ngo ngo) => ref NGOLv[(int)ngo];

    public ref int Level(Bill bill) => ref ParliamentLv[(int)bill];

    public ref int Level(PlanKind plan) => ref PlanLv[(int)plan];

    public ref int Level(Artifact artifact) => ref MiracleLv[(int)artifact];

    public ref int Level(Equip equip) => ref EquipLv[(int)equip];

    public ref int Level(Perk perk) => ref YabouLv[(int)perk];

    public ref int Level(Ability ability) => ref LeaderLv[(int)ability];

    public ref int Active(Generator generator) => ref GetElectric[(int)generator];

    public ref int Active(Consumer consumer) => ref UseElectric[(int)consumer];

    public ref int Built(Generator generator) => ref GetElectricMax[(int)generator];

    public ref int Built(Consumer consumer) => ref UseElectricMax[(int)consumer];

    public ref int Level(Kind member) => ref member.CellIn(StaffLv, StaffLv8);

    public ref int Rank(Kind member) => ref member.CellIn(StaffRank, StaffRank8);

    public ref int PostCode(Kind member) => ref member.CellIn(StaffSite, StaffSite8);

    public ref int AutoLvUp(Kind member) => ref member.CellIn(StaffAutoLvUp, StaffAutoLvUp8);

    public ref int Contract(Kind member) => ref member.CellIn(StaffContract, StaffContract8);

    public ref int Mastery(Kind member) => ref member.CellIn(StaffMastery, StaffMastery8);

    /// <summary>The equipment id worn; 0 for none.</summary>
    public ref int Worn(Kind member) => ref member.CellIn(StaffEquip, StaffEquip8);

    /// <summary>The staff id in slot 1, 2 or 3.</summary>
    public ref int Slot(Building building, int slot) =>
        ref (slot == 1 ? Build1Staff1 : slot == 2 ? Build1Staff2 : Build1Staff3)[(int)building];

    public Kind Worker(Building building, int slot) => (Kind)Slot(building, slot);

    public Kind ManagerOf(Org org) => (Kind)OrgStaff[(int)org];

    public bool Has(Building building) => Level(building) >= 1;

    public bool Has(Kind member) => Level(member) >= 1;

    public bool Has(Tech tech) => Flag(tech) >= 1;

    /// <summary>The tech is researched, or none is asked for.</summary>
    public bool Passes(Tech? gate) => gate is not { } tech || Has(tech);

    /// <summary>The target is the one faced now, or was won before it.</summary>
    public bool Reached(Target target) => WarNo >= (int)target;

    /// <summary>The target was won this round.</summary>
    public bool Won(Target target) => WarNo > (int)target;

    public bool Has(Milestone milestone) => Flag(milestone) >= 1;

    public bool Has(Achievement achievement) => Flag(achievement) >= 1;

    public ref int Flag(Milestone milestone) => ref Milestone[(int)milestone];

    public ref int Flag(Achievement achievement) => ref Achievement[(int)achievement];

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public ref int Flag(Tech tech) =>
        ref (((int)tech / 100) switch { 0 => Science0, 1 => Science1, 2 => Science2, _ => Science3 })[(int)tech % 100];

    /// <summary>A job's <see cref="SwitchState"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public ref int Job(int id) => ref ((id / 100) switch { 0 => SkillSwitch, 1 => SkillSwitch1, _ => SkillSwitch2 })[id % 100];

    public bool JobOn(int id) => Job(id) >= SwitchState.On;

    /// <summary>The kind wears its second portrait, or stands in its second form.</summary>
    public bool IsAlternate(Kind member) => member.AlternateIndex is { } index && ImgSet[index] == 1;

    /// <summary>The level at which a member joins.</summary>
    public int StartLevel() => Level(Perk.赢在起跑线) + 1;

    /// <summary>There is something to buy, and the stock covers it.</summary>
    public bool Affords((Res Res, double Amount) cost) => cost.Amount > 0 && Stock(cost.Res) >= cost.Amount;

    public Gauge Weigh(Res res, double need) => new(res.ToString(), Stock(res), need);

    public bool TryPay((Res Res, double Amount) cost)
    {
        if (!Affords(cost)) return false;
        Stock(cost.Res) -= cost.Amount;
        return true;
    }
}
