/*
 * Names organizations and NGOs for display, and holds the growth of their prices and three
 * elements that start hidden. Both enums begin at 1, so the unset value 0 has no name and shows as
 * 无.
 */
namespace Dolvenmir.Institutions;

/// <summary>Organizations and NGOs, the four kings and the guard.</summary>
public sealed partial class Organization(Game game) : Manager(game)
{
    public static string OrgName(Org id) => id.NameOr("无");
    public static string NGOName(Ngo id) => id.NameOr("无");
    /// <summary>
    /// Raised to the number of levels past 9: at 1.3, the price at level 10 is 1.3 times the base,
    /// at level 11 1.69 times.
    /// </summary>
    public double OrgCreep { get; set; } = 1.3;
    public Org ShowOrgID { get; private set; }
    public Element OrgMenu { get; } = new Element().Hidden();
    public Element NGOMenu { get; } = new Element().Hidden();
    public Element OrgPanel { get; } = new Element().Hidden();
    public void BuildAllOrg() { }
    public void ShowOrgMenu() { }
    public void ShowNGOMenu() { }
    public void ShowOneAutoOrg(Org org) { }
    public void ShowOneAutoNGO(Ngo ngo) { }
    public void SwitchOrg(string name) { }
    public void ShowSitannoou() { }
    public void ShowMaouGuards() { }
}
