namespace Dolvenmir.Core;

// Tabs, strips, and the redraw of whatever is open.
public sealed partial class Main
{
    const Tab OtherFacilitiesId = (Tab)2;

    readonly List<(Element Button, Func<GameData, bool> When)> gated = [];
    int MenuUpNow;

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
                Story.StartTutorial(9);
                break;
            case Tab.组织:
                Organization.ShowOrgMenu();
                Organization.ShowNGOMenu();
                break;
            default:
                ShowOpenTab();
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

    /// <summary>Redraws the open menus. The building lists are refreshed even unseen, since that is when they buy.</summary>
    public void 刷新显示()
    {
        if (Leave) return;
        ShowTopBar();
        Build.ShowBuildMenu();
        Build.ShowProduceMenu();
        Build.ShowTacticsMenu();
        ShowOpenTab();
    }

    void ShowOpenTab()
    {
        if (IsOpen(Tab.员工)) Staff.ShowStaffMenu();
        if (Staff.StaffMenu.Shown) Staff.ShowOpenPanel();
        if (Build.Picker.StaffList.Shown) Build.DrawPicker();
        if (IsOpen(Tab.库存)) Item.ShowItemMenu();
        if (IsOpen(Tab.科学)) Science.ShowScienceMenu();
        if (War.WarMainMenu.Shown) War.ShowWar();
        if (War.RelicMenu.Shown) War.ShowRelicMenu();
        if (Electric.GetElectricMenu.Shown) Electric.ShowGetElectricMenu();
        if (Electric.UseElectricMenu.Shown) Electric.ShowUseElectricMenu();
        if (Organization.OrgMenu.Shown) Organization.ShowOrgMenu();
        if (Organization.NGOMenu.Shown) Organization.ShowNGOMenu();
        if (IsOpen(Tab.议会)) Parliament.ShowParliamentMenu();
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
