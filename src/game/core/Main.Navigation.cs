namespace Dolvenmir.Core;

// Tabs, strips, and the redraw of whatever is open.
public sealed partial class Main
{
    const Tab OtherFacilitiesId = (Tab)2;

    readonly List<(Element Button, Func<GameData, bool> When)> gated = [];
    int MenuUpNow;

    // How many changes are under way, and what they have left for the draw that follows the outermost.
    int drawing;
    bool stale, menusStale, stocksStale;

    public bool IsOpen(Tab tab) => Screen.Page(tab).Shown;

    public void SelectMenu(Tab tab)
    {
        if (tab == OtherFacilitiesId) tab = Tab.设施;
        Screen.ShowTab(tab);
        switch (tab)
        {
            case Tab.设施:
                Build.ShowOpenPage();
                break;
            case Tab.库存:
                Item.ShowItemMenu();
                Grow(0);
                break;
            case Tab.统计:
                if (Museum.StatisticsMenu.Shown) Museum.ShowStatistics();
                else Museum.ShowAchievement();
                break;
            case Tab.规划:
                Plan.ShowPlanMenu();
                break;
            case Tab.神器:
                if (Miracle.MiracleMenu.Shown) Miracle.ShowMiracleMenu();
                if (Miracle.EquipMenu.Shown) Miracle.ShowEquipMenu();
                break;
            case Tab.大统领:
                Leader.ShowOpenPage();
                Story.StartTutorial(Lesson.领导力);
                break;
            case Tab.组织:
                Organization.ShowOrgMenu();
                Organization.ShowNGOMenu();
                break;
            default:
                Redraw(() => ShowOpenTab(Electric.AutoBuy, Organization.AutoBuy));
                break;
        }
    }

    /// <param name="step">-1 or 1. The status strip comes with the second round.</param>
    public void SelectMenuUp(int step)
    {
        int last = Data.Round < 2 ? TopView.ResourceStrip : TopView.StatusStrip, next = MenuUpNow + step;
        MenuUpNow = next < 0 ? last : next > last ? 0 : next;
        for (int i = 0; i < View.UpMenu.Length; i++) View.UpMenu[i].Visible = i == MenuUpNow;
        ShowStrip();
    }

    /// <summary>Hides a button until <see cref="MenuButtonAppear"/> finds the game far enough for it.</summary>
    public T AppearsWhen<T>(T button, Func<GameData, bool> when) where T : Element
    {
        gated.Add((button, when));
        return button.Hidden();
    }

    /// <summary>Shows the tabs and buttons that the game has reached. None is hidden again.</summary>
    public void MenuButtonAppear()
    {
        foreach (var tab in Ids.All<Tab>())
        {
            if (IsReached(tab)) Screen.ButtonOf(tab).Show();
        }
        foreach (var (button, when) in gated)
        {
            if (when(Data)) button.Show();
        }
    }

    /// <summary>
    /// Redraws the open menus. The building lists are refreshed even unseen, since that is when they buy; the power and
    /// organization lists when they are open. What the refreshes found is drawn once, when the press or frame is over.
    /// </summary>
    public void 刷新显示()
    {
        if (Leave) return;
        Redraw(() =>
        {
            ShowTopBar();
            // The rules buy one level where affordable whenever the lists are redrawn.
            Build.AutoBuy(BuildingList.环境);
            Build.AutoBuy(BuildingList.生产);
            Build.AutoBuy(BuildingList.策略);
            ShowOpenTab(Electric.AutoBuy, Organization.AutoBuy);
        });
    }

    /// <summary>Draws the open menus as they stand. Unlike <see cref="刷新显示"/>, it buys nothing.</summary>
    void DrawOpenMenus() => Redraw(() =>
    {
        ShowTopBar();
        if (Build.AutomationShown) Build.DrawAutomation();
        else Build.DrawLists();
        ShowOpenTab(Electric.DrawList, Organization.DrawList);
    });

    /// <summary>
    /// Makes a change and then draws, once, whatever it and the changes nested in it have left stale: one draw a press
    /// and a frame, however many refreshes they run.
    /// </summary>
    public void Redraw(Action change)
    {
        drawing++;
        try
        {
            change();
        }
        finally
        {
            drawing--;
        }
        if (drawing > 0) return;
        drawing++;
        try
        {
            // A draw changes nothing, so one more round finds nothing left.
            while (stale) Draw();
        }
        finally
        {
            drawing--;
        }

        // Told as soon as the press or the frame that met it is over, under whatever that shows; a game that is still
        // being put together, or that a reload has just replaced, leaves it to the game in the window.
        if (App.Game == Game) App.TellWhatWasInTheWay();
    }

    /// <summary>Something has been noted for the next draw.</summary>
    public void Stale() => stale = true;

    void Draw()
    {
        stale = false;
        Build.Draw();
        Electric.Draw();
        Organization.Draw();
        if (menusStale || stocksStale)
        {
            if (IsOpen(Tab.库存)) Item.ShowItemMenu();
            if (IsOpen(Tab.科学)) Science.ShowScienceMenu();
        }
        if (stocksStale && Item.SideMenu.Shown) Item.ShowSide();
        if (menusStale)
        {
            if (Build.Picker.StaffList.Shown) Build.DrawPicker();
            if (War.RelicMenu.Shown) War.ShowRelicMenu();
        }
        menusStale = stocksStale = false;
    }

    /// <summary>
    /// The open power and organization lists are refreshed by the given steps, the menus that only show are drawn with the
    /// rest. The staff menu, the war menu and the parliament menu are refreshed at once, for what they set besides drawing.
    /// </summary>
    void ShowOpenTab(Action<Electric.Page> power, Action<Organization.Listing> institutions)
    {
        if (IsOpen(Tab.员工)) Staff.ShowStaffMenu();
        if (Staff.StaffMenu.Shown) Staff.ShowOpenPanel();
        if (War.WarMainMenu.Shown) War.ShowWar();
        if (Electric.GetElectricMenu.Shown) power(Electric.Page.发电);
        if (Electric.UseElectricMenu.Shown) power(Electric.Page.用电);
        if (Organization.OrgMenu.Shown) institutions(Organization.Listing.组织);
        if (Organization.NGOMenu.Shown) institutions(Organization.Listing.NGO);
        if (IsOpen(Tab.议会)) Parliament.ShowParliamentMenu();
        menusStale = stale = true;
    }

    void ShowStrip()
    {
        if (MenuUpNow == TopView.ResourceStrip) Item.ShowItemMenuUp();
        if (MenuUpNow == TopView.StatusStrip) Item.ShowMenuUp2();
    }

    bool IsReached(Tab tab) => tab switch
    {
        Tab.科学 => Data.Has(Building.魔女小屋),
        Tab.军事 => Data.Has(Tech.军备),
        Tab.统计 => Data.Has(Building.魔女小屋) || Data.Round > 1,
        Tab.规划 => Data.Has(Tech.行政规划),
        Tab.神器 => Data.WarNo > War.FirstTargetWithDrops || Data.Round > 1,
        Tab.大统领 => Data.Round > 1,
        Tab.电力 => Data.WarNo >= Electric.FirstWarNo,
        Tab.组织 => Data.WarNo >= Organization.FirstWarNo,
        Tab.议会 => Data.WarNo >= FirstWillStage,
        _ => true,
    };
}
