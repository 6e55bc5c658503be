/*
 * Keeps the recruit list: one hidden row for each kind that has terms, built on the first refresh
 * and shown later if an open offer names the kind. RecruitStaff checks the condition, writes the
 * new level and the payment to the record, then redraws the list and the roster. Each refresh
 * counts the visible rows, and that count drives the badges and the notice for an empty list.
 */
namespace Dolvenmir.Staffing;

public sealed partial class Staff
{
    readonly RecruitView recruits;
    readonly Dictionary<Kind, RecruitRow> RecruitListGrid = [];

    public Panel RecruitList => recruits.Menu;

    /// <summary>The kinds on offer, affordable or not.</summary>
    public int 新招募数量 { get; private set; }

    bool RecruitListIsBuild => RecruitListGrid.Count > 0;

    public void RecruitListOpen()
    {
        RecruitList.Open();
        有新招募();
    }

    /// <summary>Refreshes the recruit list, and the badges that say somebody is on it.</summary>
    public void 有新招募()
    {
        刷新招募列表();
        roster.ShowBadges(新招募数量 > 0);
    }

    public void RecruitStaff(Kind kind)
    {
        var condition = StaffData.招募条件(kind);
        if (!condition.Met)
        {
            Help.GetHelp("未满足招募条件");
            return;
        }
        // The terms, not the condition, since a few kinds keep their price out of the condition.
        var price = RecruitCatalogue.Terms[kind];
        Data.Level(kind) = Data.StartLevel();
        Data.Stock(price.Resource) -= price.Amount;
        Help.GetHelp($"{kind}已招募");
        RecruitListOpen();
        ShowStaffMenu();
    }

    void 刷新招募列表()
    {
        if (!RecruitListIsBuild) BuildAllRecruit();
        var offered = RecruitCatalogue.Offers.Where(offer => offer.IsOpen(Data)).SelectMany(offer => offer.Kinds);
        // An offered kind needs an entry in Terms, or the row lookup in ShowRecruitGrid throws.
        foreach (var kind in offered) ShowRecruitGrid(kind);
        // Counting rows, not offered kinds, leaves out members already held and counts a kind
        // named by two offers once.
        新招募数量 = RecruitListGrid.Values.Count(row => row.Visible);
        recruits.Nobody.Visible = 新招募数量 == 0;
    }

    void BuildAllRecruit()
    {
        foreach (var kind in Ids.All<Kind>().Where(RecruitCatalogue.Terms.ContainsKey)) BuildRecruit(kind);
    }

    void BuildRecruit(Kind kind) =>
        recruits.招募列表.Add(RecruitListGrid[kind] = new RecruitRow(this, kind, StaffData.种族值(kind), StaffData.招募条件(kind).Text).Hidden());

    void ShowRecruitGrid(Kind kind)
    {
        var row = RecruitListGrid[kind];
        row.Visible = !Data.Has(kind);
        if (row.Visible) row.Show(UI.员工图片(kind), StaffData.招募条件(kind).Met);
    }
}
