/*
 * Builds the 组织 tab as a pager with two pages, each a scroll view over a column that starts empty.
 * Choosing a page calls OrgMenuSelect with its listing, so the Organization decides what happens
 * then. The two tool buttons lead to the four kings and the guard.
 */
namespace Dolvenmir.Institutions;

/// <summary>The 组织 tab: the lists of organizations and NGOs, and the way to the four kings and the guard.</summary>
public sealed class OrganizationView
{
    readonly Pager pager = new();

    public OrganizationView(Organization organization, Game game)
    {
        pager.Page("组织", OrgMenu = new ScrollView(组织列表), () => organization.OrgMenuSelect(Organization.Listing.组织));
        var ngos = pager.Page("NGO", NGOMenu = new ScrollView(NGO列表), () => organization.OrgMenuSelect(Organization.Listing.NGO));
        // The unlocking of this one NGO decides for the whole page.
        game.Main.AppearsWhen(ngos, InstitutionCatalogue.Of(Ngo.红十字会).IsUnlocked);
        // Both buttons start hidden, so they have to be shown before they can be used.
        pager.Tools.Add(SitannoouButton = PagerTool("四天王", organization.ShowSitannoou).Hidden());
        pager.Tools.Add(MaouGuardsButton = PagerTool("魔王亲卫队", organization.ShowMaouGuards).Hidden());
        game.Screen.Page(Tab.组织).Add(pager);
    }

    public Element OrgMenu { get; }
    public Element NGOMenu { get; }
    public Column 组织列表 { get; } = [];
    public Column NGO列表 { get; } = [];
    public Button SitannoouButton { get; }
    public Button MaouGuardsButton { get; }

    public void Turn(Element page) => pager.Turn(page);
}
