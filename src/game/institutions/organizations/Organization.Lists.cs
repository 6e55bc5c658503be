namespace Dolvenmir.Institutions;

// The two lists and their rows in the automation list.
public sealed partial class Organization
{
    readonly Dictionary<Source, (InstitutionRow Row, AutoRow Auto)> rows = [];

    // What the refreshes found, for the draw at the end of the press or frame.
    readonly Dictionary<Source, (Institution Institution, (Res Res, double Amount) Cost, bool Affordable)> found = [];
    bool panelFound;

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

    public void ShowOrgMenu() => Main.Redraw(() => AutoBuy(Listing.组织));

    public void ShowNGOMenu() => Main.Redraw(() => AutoBuy(Listing.NGO));

    /// <summary>
    /// Refreshes one list: each row buys its automatic level, and what it found is drawn later.
    /// It runs unseen and offline too, since that is when automation buys.
    /// </summary>
    public void AutoBuy(Listing listing)
    {
        bool seen = RowsSeen;
        foreach (var institution in Listed(listing))
        {
            bool automatic = institution.Auto(Data) == 1;
            if ((!automatic && !seen) || !institution.IsUnlocked(Data)) continue;
            // The row shows the price that the refresh found, and whether it could be paid, even when it has just been paid.
            var standing = Standing(institution);
            if (automatic)
            {
                if (institution.Source.Org is { } org) OrgAutoLvUp(org);
                else NgoAutoLvUp(institution.Source.Ngo!.Value);
            }
            if (seen) Note(institution, standing);
        }
        if (listing == Listing.组织)
        {
            View.SitannoouButton.Visible = Data.Has(Tech.高级干部);
            View.MaouGuardsButton.Visible = Data.Has(Tech.亲卫队);
        }
        NotePanel();
    }

    /// <summary>Notes one list's rows as they stand, and the open panel, for the draw. Unlike a refresh, it buys nothing.</summary>
    public void DrawList(Listing listing) => Main.Redraw(() => Note(Listed(listing)));

    /// <summary>Draws what the refreshes since the last draw found. It changes nothing.</summary>
    public void Draw()
    {
        if (panelFound && OrgPanel.Shown) DrawPanel();
        panelFound = false;
        foreach (var (institution, cost, affordable) in found.Values) DrawRows(institution, cost, affordable);
        found.Clear();
    }

    /// <summary>Redraws the managers and the holders of titles after a member has changed.</summary>
    public void ShowStaffChange() => Main.Redraw(() =>
    {
        Note(InstitutionCatalogue.Orgs);
        if (Titles.SitannoouMenu.Shown) ShowSitannoou();
        if (Titles.MaouGuardsMenu.Shown) ShowMaouGuards();
    });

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

    static Institution[] Listed(Listing listing) => listing == Listing.组织 ? InstitutionCatalogue.Orgs : InstitutionCatalogue.Ngos;

    bool RowsSeen => !Main.Leave && (Main.IsOpen(Tab.组织) || Build.AutomationShown);

    /// <summary>Notes the rows as they stand, and the open panel.</summary>
    void Note(Institution[] list)
    {
        if (RowsSeen)
        {
            foreach (var institution in list.Where(institution => institution.IsUnlocked(Data))) Note(institution, Standing(institution));
        }
        NotePanel();
    }

    void Note(Institution institution, ((Res Res, double Amount) Cost, bool Affordable) standing)
    {
        found[institution.Source] = (institution, standing.Cost, standing.Affordable);
        Main.Stale();
    }

    void NotePanel()
    {
        if (Main.Leave || !OrgPanel.Shown) return;
        RenewManagers();
        panelFound = true;
        Main.Stale();
    }

    ((Res Res, double Amount) Cost, bool Affordable) Standing(Institution institution)
    {
        var cost = Cost(institution);
        return (cost, Data.Affords(cost));
    }

    void DrawRows(Institution institution, (Res Res, double Amount) cost, bool affordable)
    {
        var (row, auto) = rows[institution.Source];
        bool maxed = cost.Amount == 0;
        row.Draw(institution.Level(Data), maxed, affordable, ManagerFace(institution));
        auto.ShowLevel(institution.Level(Data), maxed, affordable);
        auto.Unlock();
    }

    /// <summary>None for an NGO, and for an organization that is not founded yet.</summary>
    Picture? ManagerFace(Institution institution) =>
        institution.Source.Org is { } org && Data.Level(org) >= 1 ? UI.员工图片(Data.ManagerOf(org)) : null;
}
