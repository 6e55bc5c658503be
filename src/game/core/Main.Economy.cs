/*
 * Declares the figures and steps of the economy that the other parts of this class and its menus
 * read and call. The figures can be set only from inside the class. Grow passes straight to the
 * redraw, whatever count it is given, and the remaining steps have empty bodies.
 */
namespace Dolvenmir.Core;

public sealed partial class Main
{
    public bool DateNeedSet { get; set; }
    public bool StaffDateNeedSet { get; set; }
    public int ElectricPower { get; private set; }
    public int Calculate { get; private set; }
    public double CalculateRank { get; private set; }
    public int PopularWill { get; private set; }
    public double PopularWillRank { get; private set; }
    /// <summary>
    /// A percentage, so 100 leaves popular will as it is: 40 * 100 / 100 stays 40.
    /// </summary>
    public int PopularWillBuff { get; private set; } = 100;
    public int Pressure { get; private set; }
    public int PressureBuff { get; private set; } = 100;
    public int PressureOffset { get; private set; }
    public double JobBuff { get; private set; } = 0.3;
    public double JobBuffOrg { get; private set; } = 0.5;
    public double TurnTax { get; private set; }
    public double TurnPay { get; private set; }
    public int TaxBuff { get; private set; } = 100;

    public void Grow(int times) => 刷新显示();
    public void Grow0(int times) { }
    public void GrowEX(int times) { }
    public void CreepSet() { }
    public void ElectricPowerSet() { }
    public void CalculateSet() { }
    public void PopularWillSet() { }
    public void Taxation() { }
    public void AllPay() { }
}
