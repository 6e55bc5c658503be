namespace Dolvenmir.Buildings;

// The page of one building.
public sealed partial class Build
{
    public BuildingPageView Page { get; }
    public Panel BuildMenu => Page.Menu;

    /// <summary>The building whose page was opened last.</summary>
    public Building ShowBuildID { get; private set; }

    /// <summary>One line of a page, with one decimal at most; nothing for an amount of 0 or less.</summary>
    public static string GetAndCostList(string name, double amount) => amount <= 0 ? "" : $"\n{name} {Num.Tenths(amount)}" + name switch
    {
        "电力" or "演算力" or "民意" or "执行力" or "社会压力+" or "社会压力-" => "",
        "食物" or "威望" or "科学" => " /时刻",
        _ => " /周期",
    };

    /// <summary>Opens the page of the building with this name. Any other name opens nothing.</summary>
    public void SwitchBuild(string name)
    {
        if (Ids.Named<Building>(NameOrPressed(name)) is { } building) ShowBuildData(building);
    }

    public void 刷新建筑页面()
    {
        if (BuildMenu.Shown) ShowBuildData(ShowBuildID);
    }

    void ShowBuildData(Building building)
    {
        OpenPage(building);
        if (DrawPage().Earned is { } achievement) Grant(achievement);
    }

    /// <summary>
    /// The page after its level-up. Where the rows are seen, the refresh that ends the press finds the page's row and draws
    /// the page once it is over, so the page is only read here for what it earns as it stands now.
    /// </summary>
    void ShowLevelledPage(Building building)
    {
        OpenPage(building);
        if (!RowsSeen || !BuildingCatalogue.Of(building).IsUnlocked(Data))
        {
            if (DrawPage().Earned is { } achievement) Grant(achievement);
            return;
        }
        pageFound = true;
        Main.Stale();
        if (BuildingPages.EarnedOn(Game, building) is { } earned) Grant(earned);
    }

    void OpenPage(Building building)
    {
        if (building != ShowBuildID) Page.ScrollToTop();
        ShowBuildID = building;
        BuildMenu.Open();
        Organization.OrgPanel.Hide();
        StaffSet.StaffInputWindow.Close();
        BuildData.BuildDateSet(building);
        筛选中 = default;
        pageFound = priceFound = false;
    }

    // Only draws, so that the page can follow the game under an open picker or window.
    PageContent DrawPage()
    {
        int id = (int)ShowBuildID;
        var content = BuildingPages.Of(Game, ShowBuildID);
        Page.ShowHead(ShowBuildID, Data.Level(ShowBuildID), BuildData.B1Pow[id], BuildData.B1Spd[id], BuildData.B1Int[id]);
        Page.ShowStaff(Faces(ShowBuildID), configurable: Data.Level(Ability.记忆力) >= 2);
        Page.ShowContent(ShowBuildID, content, job => Data.Job(job));
        ShowBuildCost(ShowBuildID);
        return content;
    }

    void ShowBuildCost(Building building) => Page.BuildLvUpButton.ShowPrice(BuildData.建筑费用(building), Standing(building).Affordable);
}
