namespace Dolvenmir.Institutions;

// The one panel that all organizations and NGOs share.
public sealed partial class Organization
{
    Institution onPanel = InstitutionCatalogue.Orgs[0];

    public InstitutionPageView Page { get; }
    public Panel OrgPanel => Page.Menu;

    /// <summary>The organization whose panel was opened last, and whose post the staff picker fills.</summary>
    public Org ShowOrgID { get; private set; }

    /// <summary>Opens the panel of the organization or NGO with this name. Any other name opens nothing.</summary>
    public void SwitchOrg(string name)
    {
        name = NameOrPressed(name);
        if (Ids.Named<Org>(name) is { } org) ShowOrgData(org);
        else if (Ids.Named<Ngo>(name) is { } ngo) ShowNGOData(ngo);
    }

    void ShowOrgData(Org org)
    {
        ShowOrgID = org;
        Build.筛选中 = default;
        OpenPanel(InstitutionCatalogue.Of(org));
    }

    void ShowNGOData(Ngo ngo) => OpenPanel(InstitutionCatalogue.Of(ngo));

    void OpenPanel(Institution institution)
    {
        onPanel = institution;
        Build.BuildMenu.Close();
        OrgPanel.Open();
        RenewManagers();
        DrawPanel();
    }

    // An automatic level may just have raised the manager's stats.
    void RenewManagers()
    {
        if (Main.StaffDateNeedSet) StaffData.StaffDateAllSet();
    }

    void DrawPanel()
    {
        var cost = Cost(onPanel);
        Page.ShowContent(onPanel.Name, onPanel.Level(Data), InstitutionPages.Of(Game, onPanel.Source));
        Page.ShowManager(onPanel.Source.Org is { } org ? StaffData.StatsOf(Data.ManagerOf(org)) : null, ManagerFace(onPanel));
        Page.OrgLvUpButton.ShowPrice(cost, Data.Affords(cost));
    }
}
