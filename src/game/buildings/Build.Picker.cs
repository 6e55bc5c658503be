namespace Dolvenmir.Buildings;

// The staff picker: who is listed for a post, and in which order.
public sealed partial class Build
{
    public const int PickerPageSize = 25;

    /// <summary>What the picker can be sorted by.</summary>
    public static readonly (string Type, string Caption, Func<PickerRow, long> Key)[] PickerOrders =
    [
        ("id", "编号", row => (long)row.Member),
        ("pow", "力", row => row.Stats.Pow),
        ("spd", "速", row => row.Stats.Spd),
        ("int", "智", row => row.Stats.Int),
    ];

    readonly Dictionary<Kind, PickerRow> StaffTableGrid = [];

    /// <summary>The post that the picker fills: see <see cref="Posts"/>.</summary>
    int StaffChangeID1;

    public PickerView Picker { get; }

    /// <summary>The skill that listed members must have; the default is no filter.</summary>
    public Skill 筛选中 { get; set; }

    public bool ShowWorking { get; private set; } = true;

    bool PicksForBuilding => StaffChangeID1 is >= 1 and <= BuildData.Slots;

    bool PicksForWar => StaffChangeID1 is >= Posts.WarParty and < Posts.Kings;

    string PostName => StaffChangeID1 switch
    {
        >= Posts.Guards => "魔王亲卫队",
        >= Posts.Kings => "四天王",
        >= Posts.WarParty => "战斗队伍",
        _ => Posts.PlaceOf(TargetCode),
    };

    /// <summary>Opens the picker for a post; 0 redraws it for the post it has.</summary>
    public void StaffSetList(int post)
    {
        if (post != 0) StaffChangeID1 = post;
        if (StaffChangeID1 is 2 or 3 && Data.Worker(ShowBuildID, 1).IsEx) return;
        BuildAllStaffList();
        foreach (var (member, row) in StaffTableGrid)
        {
            bool offered = IsOffered(member) && (ShowWorking || Data.PostCode(member) == 0);
            if (offered) DrawPickerRow(row);
            row.Visible = offered && StaffSetList筛选(member);
        }
        Picker.选择员工列表.FromBottom = Data.Set1;
        Picker.ShowFilters(PostName, filtered: 筛选中 != default, ShowWorking);
        Picker.ShowPage(0);
        Picker.StaffList.Open();
    }

    /// <summary>Catches the listed members up with a period, which may have brought levels or a strike. The page stays.</summary>
    public void DrawPicker()
    {
        foreach (var row in Picker.Rows.Where(row => row.Visible)) DrawPickerRow(row);
    }

    public void SwitchShowWorking()
    {
        ShowWorking = !ShowWorking;
        StaffSetList(0);
    }

    /// <summary>Shows one page, from 1, or all rows for 0. The pages count the hidden rows too.</summary>
    public void StaffSetList翻页(int page)
    {
        foreach (var (position, row) in Picker.Rows.Index())
        {
            row.Visible = (page == 0 || position / PickerPageSize == page - 1) && IsOffered(row.Member) && StaffSetList筛选(row.Member);
        }
        ShowWorking = true;
        Picker.ShowPage(page);
    }

    /// <summary>Orders the rows, rising, by one of <see cref="PickerOrders"/>.</summary>
    public void 排序(string type)
    {
        type = type.ToLowerInvariant();
        if (Array.Find(PickerOrders, order => order.Type == type).Key is not { } key)
        {
            App.Log.Debug("Invalid sort type!");
            return;
        }
        Picker.ShowOrder(type, StaffTableGrid.Values.OrderBy(key).ThenBy(row => row.Member));
        Picker.技能筛选Menu.Close();
    }

    public void 技能筛选Open() =>
        Picker.OpenFilters(SkillFilters.All.Where(filter => filter.IsKnown(Data)).Select(filter => filter.Skill), 筛选中, PicksForWar);

    public void 技能筛选(Skill skill)
    {
        Picker.技能筛选Menu.Close();
        筛选中 = skill;
        StaffSetList(0);
    }

    void BuildAllStaffList()
    {
        if (StaffTableGrid.Count > 0) return;
        foreach (var member in Ids.All<Kind>()) BuildStaffList(member);
    }

    void BuildStaffList(Kind member) =>
        Picker.选择员工列表.Add(StaffTableGrid[member] = new(member, () => StaffSetOn(member), () => Staff.SwitchStaff(member.ToString())));

    void DrawPickerRow(PickerRow row) => row.Draw(UI.员工图片(row.Member), Staff.Describe(row.Member), StaffData.StatsOf(row.Member));

    bool IsOffered(Kind member) => Data.Has(member) && (!member.IsEx || StaffChangeID1 == 1);

    /// <summary>Whether a member passes the skill filter and the building's aptitude rule.</summary>
    bool StaffSetList筛选(Kind member)
    {
        if (PicksForWar) return true;
        if (筛选中 != default && !StaffData.持有技能(member, 筛选中)) return false;
        return !PicksForBuilding || MissingAptitude(member, ShowBuildID) == null;
    }
}
