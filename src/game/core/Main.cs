/*
 * Wires the start menu and tab buttons, then takes a game from the blank record to a playable one.
 * Start builds the tables and lists and leaves the start menu to choose between NewGame, which
 * sets the first levels, and ContinueGame, which loads a save and repairs it. Both then rebuild
 * the derived data, since what Start computed came from the blank record, and finish by refreshing
 * the top bar and announcing the game to Net.
 */
namespace Dolvenmir.Core;

/// <summary>The clock, the economy model and the navigation. This file starts, continues and ends a game.</summary>
public sealed partial class Main : Manager
{
    // The managers it calls.
    Save Save => Game.Save;
    UI UI => Game.UI;
    Help Help => Game.Help;
    Story Story => Game.Story;
    Item Item => Game.Item;
    StaffData StaffData => Game.StaffData;
    Staff Staff => Game.Staff;
    Leader Leader => Game.Leader;
    BuildData BuildData => Game.BuildData;
    Build Build => Game.Build;
    Electric Electric => Game.Electric;
    Organization Organization => Game.Organization;
    Parliament Parliament => Game.Parliament;
    Plan Plan => Game.Plan;
    Science Science => Game.Science;
    War War => Game.War;
    Miracle Miracle => Game.Miracle;
    Museum Museum => Game.Museum;
    ADBuff ADBuff => Game.ADBuff;
    Net Net => Game.Net;

    public Main(Game game) : base(game)
    {
        site = new(game);
        View = new(this, Screen);
        StrikeView = new(Screen);
        Screen.Start.Add(StartMenu = new(ContinueGame, NewGame, () => game.Save.OpenImport()));
        // The loop variable is fresh in each pass, so every button keeps its own tab.
        foreach (var tab in Ids.All<Tab>()) Screen.ButtonOf(tab).OnPress = () => SelectMenu(tab);
        Screen.Stage.Handle = Redraw;
    }

    /// <summary>
    /// Item's constructor reads this to make its strips, so Main has to be constructed before Item.
    /// </summary>
    public TopView View { get; }
    public StartMenu StartMenu { get; }

    /// <inheritdoc cref="App.GameReLoad"/>
    public bool GameReLoad
    {
        get => App.GameReLoad;
        set => App.GameReLoad = value;
    }

    /// <summary>Builds every derived table and list once, from the blank record.</summary>
    public void Start()
    {
        RebuildAll();
        Build.BuildAllBuild();
        Build.ShowBuildMenu();
        Staff.BuildAllStaff();
        Plan.BuildAllPlan();
        War.BuildAllRelic();
        Miracle.BuildAllMiracle();
        Miracle.BuildAllEquip();
        Electric.BuildAllElectric();
        Organization.BuildAllOrg();
        Grow(0);
        Screen.ShowTab(Tab.设施);
        Save.SaveCheck();
    }

    public void NewGame()
    {
        Data.Level(Building.魔王城) = 1;
        Data.Level(Kind.普利尼) = 1;
        Data.Level(Kind.魔王) = 1;
        Story.StartTutorial(Lesson.逃出生天);
        CloseStartMenu();
        // Must follow the three levels set above, or the tables would still describe the blank
        // record.
        RebuildAll();
        Grow(0);
        ShowTopBar();
        MenuButtonAppear();
        Net.GameStarted();
    }

    public void ContinueGame()
    {
        // When loading fails, the start menu stays open and the list of saves is checked again.
        if (!Save.LoadGame())
        {
            Save.SaveCheck();
            return;
        }
        CloseStartMenu();
        // Repairs come before RebuildAll so that the derived tables never see a level that is
        // about to be cut.
        处理旧问题();
        RebuildAll();
        CreepSet();
        LeaveBonus();
        DateCheck();
        ElectricPowerSet();
        CalculateSet();
        PopularWillSet();
        Grow(0);
        ShowTopBar();
        if (Data.ADAllow) ADBuff.ADStart();
        // Reached on every load after the first round; Grant ignores an achievement already held.
        if (Data.Round > 1) Grant(Achievement.从头再来);
        Staff.有新招募();
        MenuButtonAppear();
        Net.GameStarted();
    }

    /// <summary>Saves a game under way, and answers whether nothing is lost by quitting now.</summary>
    public bool SaveOnQuit() => StartMenu.Visible || !SavesItself || Save.SaveGame();

    /// <summary>A new day starts the count of video rewards again.</summary>
    public void DateCheck()
    {
        // Tests for any difference, so an earlier date resets the count as well.
        if (Data.DateYMD == App.Clock.ShortDate) return;
        Data.DateYMD = App.Clock.ShortDate;
        Data.ADTimes = 0;
    }

    /// <summary>Repairs what two old versions wrote.</summary>
    void 处理旧问题()
    {
        if (Data.VSCode <= 34) Data.Level(Building.医科院) = Math.Min(Data.Level(Building.医科院), 5);
        if (Data.VSCode == 39)
        {
            // Clears from index 1 on and leaves index 0 as it was.
            Data.YabouLv.AsSpan(1).Clear();
            App.Log.Debug("野望清零");
        }
    }

    void RebuildAll()
    {
        StaffData.StaffDateAllSet();
        BuildData.BuildDateAllSet();
    }

    /// <summary>
    /// While the start menu is visible, SaveOnQuit reports success without saving. Hide it only
    /// once the record holds a real game.
    /// </summary>
    void CloseStartMenu()
    {
        StartMenu.Hide();
        Screen.Play.Show();
    }
}
