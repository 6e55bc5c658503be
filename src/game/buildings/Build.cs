namespace Dolvenmir.Buildings;

/// <summary>The building lists and pages, staff posts and jobs. This file keeps the lists and buys levels.</summary>
public sealed partial class Build : Manager
{
    // The managers it calls.
    Main Main => Game.Main;
    Save Save => Game.Save;
    UI UI => Game.UI;
    Help Help => Game.Help;
    Story Story => Game.Story;
    StaffData StaffData => Game.StaffData;
    Staff Staff => Game.Staff;
    BuildData BuildData => Game.BuildData;
    Electric Electric => Game.Electric;
    Organization Organization => Game.Organization;
    War War => Game.War;

    // Each list's buildings, in the order of the catalogue.
    static readonly BuildingEntry[][] Listed =
        [.. Enumerable.Range(0, (int)BuildingList.自动化 + 1).Select(list => BuildingCatalogue.All.Where(entry => (int)entry.List == list).ToArray())];

    // The rows, in the order of the lists and then of the catalogue, and by building.
    static readonly Building[] RowOrder = [.. BuildingCatalogue.All.OrderBy(entry => entry.List).Select(entry => entry.Id)];
    readonly BuildingRow[] BuildGrid = new BuildingRow[BuildingCatalogue.All.Length + 1];

    // Filled anew by each call of Faces: a row and the page read their faces as they are drawn, and keep none.
    readonly Picture?[] exFace = new Picture?[1], crewFaces = new Picture?[BuildData.Slots];

    // What the refreshes found, for the draw at the end of the press or frame.
    readonly Dictionary<Building, (bool Maxed, bool Affordable)> found = [];
    readonly HashSet<Building> switchesFound = [];
    bool pageFound, priceFound;

    public Build(Game game) : base(game)
    {
        View = new(this, game);
        Page = new(this, game);
        JobList = new(this, Screen);
        Picker = new(this, Screen);
        StaffSet = new(this, game);
        StaffSet.StaffInputField.Refused = () => Help.GetHelp(WrongFormat);
    }

    public BuildView View { get; }

    public void BuildAllBuild()
    {
        foreach (var building in RowOrder) BuildBuild(building, View.Rows(BuildingCatalogue.Of(building).List));
    }

    public void ShowBuildMenuType(BuildingList list) => Main.Redraw(() =>
    {
        View.Turn(list);
        if (list == BuildingList.自动化) ShowAutomation();
        else AutoBuy(list);
    });

    /// <summary>
    /// Redraws whichever list of the tab is shown. The automation list buys when it is turned to, not when the tab is come
    /// back to.
    /// </summary>
    public void ShowOpenPage()
    {
        if (View.OpenList == BuildingList.自动化) DrawAutomation();
        else ShowBuildMenuType(View.OpenList);
    }

    public void ShowBuildMenu() => Main.Redraw(() => AutoBuy(BuildingList.环境));

    public void ShowProduceMenu() => Main.Redraw(() => AutoBuy(BuildingList.生产));

    public void ShowTacticsMenu() => Main.Redraw(() => AutoBuy(BuildingList.策略));

    /// <summary>
    /// Refreshes the unlocked rows of one list: each buys its automatic level, and what it found is drawn later.
    /// It runs unseen and offline too, since that is when automatic construction buys.
    /// </summary>
    public void AutoBuy(BuildingList list)
    {
        // A refresh opens and closes nothing, so what is on screen is asked once for the whole list.
        var seen = RowsSeen ? new Sight(BuildMenu.Shown, JobList.WorkListMenu.Shown) : (Sight?)null;
        foreach (var entry in Listed[(int)list])
        {
            // Unseen, a row that is out already and buys nothing by itself has nothing to do: offline, that is most rows.
            if (seen == null && Data.Build1Auto[(int)entry.Id] != 1 && IsOut(entry.Id)) continue;
            if (entry.IsUnlocked(Data)) AutoBuy(entry.Id, seen);
        }
    }

    /// <summary>What a refresh of rows that are seen draws besides them: the open page, the open job list.</summary>
    readonly record struct Sight(bool Page, bool Jobs);

    bool RowsSeen => !Main.Leave && Main.IsOpen(Tab.设施);

    /// <summary>The building's rows are shown, in its list and in the automation list, as a refresh would leave them.</summary>
    bool IsOut(Building building) => BuildGrid[(int)building].Visible && AutoBuildGrid[(int)building].IsUnlocked;

    /// <summary>Draws the rows and the open page's price as they stand. Unlike a refresh, it buys nothing.</summary>
    public void DrawLists() => Main.Redraw(() =>
    {
        if (!Main.IsOpen(Tab.设施)) return;
        foreach (var building in RowOrder)
        {
            if (BuildGrid[(int)building].Visible) Note(building, Standing(building));
        }
        priceFound |= BuildMenu.Shown;
    });

    /// <summary>Redraws the lists, the page and the picker after a member has changed.</summary>
    public void ShowStaffChange() => Main.Redraw(() =>
    {
        DrawLists();
        if (BuildMenu.Shown)
        {
            BuildData.BuildDateSet(ShowBuildID);
            pageFound = true;
        }
        if (Picker.StaffList.Shown) StaffSetList(0);
    });

    /// <summary>
    /// Draws what the refreshes since the last draw found. It changes nothing. The rows of a list that is not turned to are
    /// left, since turning to a list refreshes every row in it.
    /// </summary>
    public void Draw()
    {
        foreach (var (building, standing) in found)
        {
            if (BuildGrid[(int)building].Shown || AutoBuildGrid[(int)building].Shown) DrawRows(building, standing);
        }
        found.Clear();
        if (BuildMenu.Shown && pageFound) DrawPage();
        else if (BuildMenu.Shown && priceFound) ShowBuildCost(ShowBuildID);
        pageFound = priceFound = false;
        foreach (var building in switchesFound) ShowSwitchesOf(building);
        switchesFound.Clear();
    }

    /// <summary>The player's level-up. A refusal is silent.</summary>
    public void BuildLvUp(Building building) => Main.Redraw(() =>
    {
        if (BuyLevel(building) && !Main.Leave)
        {
            if (BuildMenu.Shown) ShowLevelledPage(building);
            UI.LVUpAnime(BuildMenu.Shown ? Page.BuildLvUpButton : BuildGrid[(int)building].Level);
        }
        if (!Main.Leave)
        {
            Main.Grow(0);
            Main.刷新显示();
        }
        // The step before this press decides the third step, which may follow the second at once.
        if (Data.Has(Building.草原)) Story.StartTutorial(Lesson.招募与工资);
        if (Data.Has(Building.魔女小屋)) Story.StartTutorial(Lesson.魔法与科学);
        RevealMenusOf(building);
    });

    /// <summary>Opens the panel of whoever a building's portrait shows.</summary>
    public void ShowWorker(Building building, int slot)
    {
        var crew = BuildData.Crew(building);
        if (Data.Has(building) && slot <= crew.Length) Staff.SwitchStaff(crew[slot - 1].ToString());
    }

    void BuildBuild(Building building, Element where)
    {
        where.Add(BuildGrid[(int)building] = new(building, this));
        BuildAutoBuild(building);
    }

    void AutoBuy(Building building, Sight? seen)
    {
        var row = BuildGrid[(int)building];
        if (!row.Visible)
        {
            row.Show();
            View.ExplainEmptyList();
        }
        AutoBuildGrid[(int)building].Unlock();
        bool automatic = Data.Build1Auto[(int)building] == 1;
        if (!automatic && seen == null) return;
        // The row is coloured by the price that the refresh found, even when it has just been paid.
        var standing = Standing(building);
        if (automatic && standing.Affordable) BuildAutoLvUp(building);
        if (seen is not { } sight) return;
        Note(building, standing);
        pageFound |= sight.Page && building == ShowBuildID;
        if (sight.Jobs) switchesFound.Add(building);
    }

    void Note(Building building, (bool Maxed, bool Affordable) standing)
    {
        found[building] = standing;
        Main.Stale();
    }

    void DrawRows(Building building, (bool Maxed, bool Affordable) standing)
    {
        var (maxed, affordable) = standing;
        BuildGrid[(int)building].Draw(Data.Level(building), maxed, affordable, Faces(building));
        AutoBuildGrid[(int)building].ShowLevel(Data.Level(building), maxed, affordable);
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

    Picture?[] Faces(Building building)
    {
        if (!Data.Has(building)) return [];
        var first = Data.Worker(building, 1);
        if (first.IsEx)
        {
            exFace[0] = UI.员工图片(first);
            return exFace;
        }
        for (int slot = 1; slot <= BuildData.Slots; slot++) crewFaces[slot - 1] = UI.员工图片(Data.Worker(building, slot));
        return crewFaces;
    }
}
