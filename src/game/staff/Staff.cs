/*
 * Builds one hidden row per kind, then shows, filters, sorts and labels those rows from the
 * record. ShowStaffMenu is the path that the filters, the order switch and a new recruit share: it
 * recomputes the stats first and then redraws the rows. The rows live in StaffListGrid, so
 * BuildAllStaff has to run before the menu is shown or sorted. Sorting changes only the order of
 * the rows, and filtering only which of them are visible.
 */
namespace Dolvenmir.Staffing;

/// <summary>The roster, recruitment and the panel of each staff member. This file keeps the roster.</summary>
public sealed partial class Staff : Manager
{
    // The managers it calls.
    Main Main => Game.Main;
    UI UI => Game.UI;
    Help Help => Game.Help;
    StaffData StaffData => Game.StaffData;
    Leader Leader => Game.Leader;
    Build Build => Game.Build;
    Organization Organization => Game.Organization;
    War War => Game.War;
    Miracle Miracle => Game.Miracle;

    /// <summary>What the roster can be sorted by.</summary>
    public static readonly IReadOnlyList<(string Type, string Caption, Func<Game, Kind, long> Key)> SortKeys =
    [
        ("id", "编号", (_, member) => (int)member),
        ("lv", "等级", (game, member) => game.Data.Level(member)),
        ("rank", "Rank", (game, member) => game.Data.Rank(member)),
        ("pow", "力", (game, member) => game.StaffData.PowOf(member)),
        ("spd", "速", (game, member) => game.StaffData.SpdOf(member)),
        ("int", "智", (game, member) => game.StaffData.IntOf(member)),
    ];

    readonly RosterView roster;
    readonly RosterFilterView filters;
    readonly Dictionary<Kind, StaffList> StaffListGrid = [];
    /// <summary>
    /// Changes only when 排序 accepts a type; the filter menu is told it on opening.
    /// </summary>
    string sortedBy = "id";

    public Staff(Game game) : base(game)
    {
        roster = new(this, game);
        filters = new(this, Screen);
        recruits = new(Screen);
        panel = new(this, game);
        MaouTypeMenu = new(this, Screen, forms: Ids.All<LordType>().Count);
        StaffTypeMenu = new(this, Screen, forms: 2);
        // Handlers run in the order they are added, so the form menus close before
        // ShowWhatWasCovered runs.
        StaffMenu.Closed += CloseFormMenus;
        StaffMenu.Closed += ShowWhatWasCovered;
    }

    // At most one filter is set; an empty one lets everybody through.
    public string StaffList筛选群落 { get; private set; } = "";
    public string StaffList筛选种族 { get; private set; } = "";

    public void BuildAllStaff()
    {
        // Meant to run once: a second run would add a second set of rows and drop the first from
        // StaffListGrid.
        foreach (var member in Ids.All<Kind>()) BuildStaff(member);
    }

    public void ShowStaffMenu()
    {
        员工显示顺序();
        roster.StaffAutoLvUpButton.Visible = Data.Level(Perk.赢在起跑线) > 0;
        roster.StaffAutoLvUpSwitch.State = Switches.Of(Data.StaffAutoLvUpSw);
        // The rows print stored stats, so these are recomputed before ShowAllStaff reads them.
        StaffData.StaffDateAllSet();
        ShowAllStaff();
        roster.ShowFilter(StaffList筛选群落, StaffList筛选种族);
        if (RecruitList.Shown) 有新招募();
    }

    public void OpenFilterMenu() => filters.Open(sortedBy, StaffList筛选群落, StaffList筛选种族);

    /// <summary>Sorts the rows once, smallest first. They stay so however the values change.</summary>
    public void 排序(string type)
    {
        type = type.ToLowerInvariant();
        // For an unknown type FirstOrDefault gives an empty tuple whose Key is null, so the old
        // order and sortedBy stay.
        if (SortKeys.FirstOrDefault(sort => sort.Type == type).Key is not { } key)
        {
            App.Log.Debug("Invalid sort type!");
            return;
        }
        sortedBy = type;
        // OrderBy is stable: members with equal keys keep the order of Ids.All.
        roster.员工列表.Order(Ids.All<Kind>().OrderBy(member => key(Game, member)).Select(member => StaffListGrid[member]));
        filters.筛选菜单.Close();
    }

    public void DoStaffList筛选群落(string habitat) => Filter(habitat, race: "");

    public void DoStaffList筛选种族(string race) => Filter(habitat: "", race);

    public void Set1Change()
    {
        Data.Set1 = !Data.Set1;
        ShowStaffMenu();
    }

    /// <summary>A member's two lines in the roster and in the staff picker.</summary>
    public string Describe(Kind member)
    {
        var stats = StaffData.StatsOf(member);
        int code = Data.PostCode(member);
        // Members that can fill several posts at once get no place; for the rest, code 0 means
        // idle.
        string place = !StaffData.KeepsPostCode(member) ? "" : code == 0 ? " 空闲" : $" {Posts.PlaceOf(code)}";
        return $"{member} Lv{Data.Level(member)} Rank{Data.Rank(member)} 工资{StaffData.PayOf(member)}\n"
            + $" <color=red>{stats.Pow}</color> <color=orange>{stats.Spd}</color> <color=blue>{stats.Int}</color>{place}";
    }

    void 员工显示顺序()
    {
        filters.Set1.State = Switches.Of(Data.Set1);
        // Sets the direction of the list without sorting the rows again.
        roster.员工列表.FromBottom = Data.Set1;
    }

    void Filter(string habitat, string race)
    {
        (StaffList筛选群落, StaffList筛选种族) = (habitat, race);
        ShowStaffMenu();
        filters.筛选菜单.Close();
    }

    void BuildStaff(Kind member) => roster.员工列表.Add(StaffListGrid[member] = new StaffList(this, member).Hidden());

    void ShowAllStaff()
    {
        foreach (var member in Ids.All<Kind>()) ShowStaff(member);
    }

    void ShowStaff(Kind member)
    {
        var row = StaffListGrid[member];
        row.Visible = Data.Has(member) && PassesFilter(StaffData.种族值(member));
        // A hidden row keeps its old picture and text until it is shown again.
        if (!row.Visible) return;
        row.Image.Picture = UI.员工图片(member);
        row.Txt.Text = Describe(member);
        (row.Auto.Visible, row.Auto.State) = (Data.StaffAutoLvUpSw, Switches.Of(Data.AutoLvUp(member) == 1));
    }

    bool PassesFilter(Species kind) =>
        (StaffList筛选群落 == "" || StaffList筛选群落 == kind.Habitat.Name) && (StaffList筛选种族 == "" || StaffList筛选种族 == kind.Race.Name);
}
