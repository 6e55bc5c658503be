namespace Dolvenmir.Institutions;

// The two lists and their rows in the automation list.
public sealed partial class Organization
{
    readonly Dictionary<Source, (InstitutionRow Row, AutoRow Auto)> rows = [];

    public enum Listing
    {
        组织 = 1,
        NGO = 2,
    }

    public OrganizationView View { get; }
    public Element OrgMenu => View.OrgMenu;
    public Element NGOMenu => View.NGOMenu;

    public void BuildAllOrg()
    {
        foreach (var org in Ids.All<Org>()) BuildOrg(org);
        foreach (var ngo in Ids.All<Ngo>()) BuildNGO(ngo);
    }

    public void OrgMenuSelect(Listing page)
    {
        switch (page)
        {
            case Listing.组织:
                View.Turn(OrgMenu);
                ShowOrgMenu();
                break;
            case Listing.NGO:
                View.Turn(NGOMenu);
                ShowNGOMenu();
                break;
        }
    }

    // Refreshing a list is also when automation buys, so these two run unseen and offline too.
    public void ShowOrgMenu()
    {
        foreach (var org in Ids.All<Org>())
        {
            if (IsAutomated(InstitutionCatalogue.Of(org))) OrgAutoLvUp(org);
        }
        Redraw(InstitutionCatalogue.Orgs);
        View.SitannoouButton.Visible = Data.Has(Tech.高级干部);
        View.MaouGuardsButton.Visible = Data.Has(Tech.亲卫队);
    }

    public void ShowNGOMenu()
    {
        foreach (var ngo in Ids.All<Ngo>())
        {
            if (IsAutomated(InstitutionCatalogue.Of(ngo))) NgoAutoLvUp(ngo);
        }
        Redraw(InstitutionCatalogue.Ngos);
    }

    /// <summary>Redraws the managers and the holders of titles after a member has changed.</summary>
    public void ShowStaffChange()
    {
        Redraw(InstitutionCatalogue.Orgs);
        if (Titles.SitannoouMenu.Shown) ShowSitannoou();
        if (Titles.MaouGuardsMenu.Shown) ShowMaouGuards();
    }

    public void AutoOrgSet(Org org) => Build.FlipAutoSwitch(ref Data.OrgAuto[(int)org], rows[org].Auto);

    public void AutoNGOSet(Ngo ngo) => Build.FlipAutoSwitch(ref Data.NGOAuto[(int)ngo], rows[ngo].Auto);

    public void ShowOneAutoOrg(Org org) => rows[org].Auto.ShowSwitch(Data.OrgAuto[(int)org]);

    public void ShowOneAutoNGO(Ngo ngo) => rows[ngo].Auto.ShowSwitch(Data.NGOAuto[(int)ngo]);

    void BuildOrg(Org org) => rows[org] = (
        new InstitutionRow(OrgName(org), () => ShowOrgData(org), () => OrgLvUp(org), () => ShowManager(org)).With(View.组织列表.Add),
        Build.AddAutoRow(AutoSection.组织, OrgName(org), () => AutoOrgSet(org), () => ShowOrgData(org)));

    void BuildNGO(Ngo ngo) => rows[ngo] = (
        new InstitutionRow(NGOName(ngo), () => ShowNGOData(ngo), () => NgoLvUp(ngo)).With(View.NGO列表.Add),
        Build.AddAutoRow(AutoSection.NGO, NGOName(ngo), () => AutoNGOSet(ngo), () => ShowNGOData(ngo)));

    void ShowManager(Org org)
    {
        if (Data.Level(org) >= 1) Staff.SwitchStaff(Data.ManagerOf(org).ToString());
    }

    bool IsAutomated(Institution institution) => institution.Auto(Data) == 1 && institution.IsUnlocked(Data);

    void Redraw(Institution[] list)
    {
        if (Main.Leave) return;
        if (OrgPanel.Shown) DrawPanel();
        if (!Main.IsOpen(Tab.组织) && !Build.AutomationShown) return;
        foreach (var institution in list.Where(institution => institution.IsUnlocked(Data))) DrawRows(institution);
    }

    void DrawRows(Institution institution)
    {
        var (row, auto) = rows[institution.Source];
        var cost = Cost(institution);
        bool maxed = cost.Amount == 0, affordable = Data.Affords(cost);
        row.Draw(institution.Level(Data), maxed, affordable, ManagerFace(institution));
        auto.ShowLevel(institution.Level(Data), maxed, affordable);
        auto.Unlock();
    }

    /// <summary>None for an NGO, and for an organization that is not founded yet.</summary>
    Picture? ManagerFace(Institution institution) =>
        institution.Source.Org is { } org && Data.Level(org) >= 1 ? UI.员工图片(Data.ManagerOf(org)) : null;
}
