namespace Dolvenmir.Buildings;

/// <summary>The building lists and pages, staff posts and jobs. This file keeps the lists and buys levels.</summary>
public sealed partial class Build : Manager
{
    readonly Dictionary<Building, BuildingRow> BuildGrid = [];

    public Build(Game game) : base(game)
    {
        View = new(this, game);
        Page = new(this, game);
        JobList = new(this, Screen);
        Picker = new(this, Screen);
        StaffSet = new(this, game);
    }

    public BuildView View { get; }

    public void BuildAllBuild()
    {
        foreach (var entry in BuildingCatalogue.All.OrderBy(entry => entry.List)) BuildBuild(entry.Id, View.Rows(entry.List));
    }

    public void ShowBuildMenuType(BuildingList list)
    {
        View.Turn(list);
        if (list == BuildingList.自动化) ShowAutomation();
        else ShowList(list);
    }

    /// <summary>Redraws whichever list of the tab is shown.</summary>
    public void ShowOpenPage() => ShowBuildMenuType(View.OpenList);

    public void ShowBuildMenu() => ShowList(BuildingList.环境);

    public void ShowProduceMenu() => ShowList(BuildingList.生产);

    public void ShowTacticsMenu() => ShowList(BuildingList.策略);

    /// <summary>Draws the rows and the open page's price as they stand. Unlike a refresh, it buys nothing.</summary>
    public void DrawLists()
    {
        if (!Main.IsOpen(Tab.设施)) return;
        foreach (var (building, row) in BuildGrid)
        {
            if (row.Visible) DrawRows(building);
        }
        if (BuildMenu.Shown) ShowBuildCost(ShowBuildID);
    }

    /// <summary>Redraws the lists, the page and the picker after a member has changed.</summary>
    public void ShowStaffChange()
    {
        DrawLists();
        if (BuildMenu.Shown)
        {
            BuildData.BuildDateSet(ShowBuildID);
            DrawPage();
        }
        if (Picker.StaffList.Shown) StaffSetList(0);
    }

    /// <summary>The player's level-up. A refusal is silent.</summary>
    public void BuildLvUp(Building building)
    {
        if (BuyLevel(building) && !Main.Leave)
        {
            if (BuildMenu.Shown) ShowBuildData(building);
            UI.LVUpAnime(BuildMenu.Shown ? Page.BuildLvUpButton : BuildGrid[building].Level);
        }
        if (!Main.Leave)
        {
            Main.Grow(0);
            Main.刷新显示();
        }
        // The step before this press decides the third step, which may follow the second at once.
        if (Data.Has(Building.草原)) Story.StartTutorial(2);
        if (Data.Has(Building.魔女小屋)) Story.StartTutorial(3);
        RevealMenusOf(building);
    }

    /// <summary>Opens the panel of whoever a building's portrait shows.</summary>
    public void ShowWorker(Building building, int slot)
    {
        var crew = BuildData.Crew(building);
        if (Data.Has(building) && slot <= crew.Length) Staff.SwitchStaff(crew[slot - 1].ToString());
    }

    void BuildBuild(Building building, Element where)
    {
        where.Add(BuildGrid[building] = new(building, this));
        BuildAutoBuild(building);
    }

    void ShowList(BuildingList list)
    {
        foreach (var entry in BuildingCatalogue.All)
        {
            if (entry.List == list && entry.IsUnlocked(Data)) ShowBuild(entry.Id);
        }
        View.ExplainEmptyList();
    }

    // Refreshing a row is also when automatic construction buys, so this runs unseen and offline too.
    void ShowBuild(Building building)
    {
        BuildGrid[building].Show();
        AutoBuildGrid[building].Unlock();
        // The row is coloured by the price that the refresh found, even when it has just been paid.
        var standing = Standing(building);
        if (Data.Build1Auto[(int)building] == 1 && standing.Affordable) BuildAutoLvUp(building);
        if (Main.Leave || !Main.IsOpen(Tab.设施)) return;
        DrawRows(building, standing);
        if (BuildMenu.Shown && building == ShowBuildID) DrawPage();
        if (JobList.WorkListMenu.Shown) ShowSwitchesOf(building);
    }

    void DrawRows(Building building, (bool Maxed, bool Affordable)? standing = null)
    {
        var (maxed, affordable) = standing ?? Standing(building);
        BuildGrid[building].Draw(Data.Level(building), maxed, affordable, Faces(building));
        AutoBuildGrid[building].ShowLevel(Data.Level(building), maxed, affordable);
    }

    (bool Maxed, bool Affordable) Standing(Building building)
    {
        var cost = BuildData.建筑费用(building);
        return (cost.Amount == 0, Data.Affords(cost));
    }

    bool BuyLevel(Building building)
    {
        if (!Data.TryPay(BuildData.建筑费用(building))) return false;
        Data.Level(building)++;
        BuildData.BuildDateSet(building);
        return true;
    }

    void RevealMenusOf(Building building)
    {
        if (building is Building.魔女小屋 or Building.酒馆) Main.MenuButtonAppear();
    }

    Picture?[] Faces(Building building) => Data.Has(building) ? [.. BuildData.Crew(building).Select(UI.员工图片)] : [];
}
