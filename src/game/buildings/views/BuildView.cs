/*
 * Builds the whole tab once, in the constructor: three scrolling lists of buildings and a column
 * of automation sections, each behind a button of the pager. Rows and Section then hand out the
 * columns to be filled. BuildMenuType ties it together, as the buttons, Turn and OpenList all use
 * a BuildingList value as its index.
 */
namespace Dolvenmir.Buildings;

/// <summary>The 设施 tab: three lists of buildings and the automation list.</summary>
public sealed class BuildView
{
    readonly Pager pager = new();
    readonly Column[] rows = [[], [], []];
    /// <summary>
    /// Sections start hidden with their headings; an AutoRow shows its parent when it is revealed.
    /// </summary>
    readonly Column[] sections =
        [.. Ids.All<AutoSection>().Select(section => new Column { Hint(section.ToString()).Pad(10, 4, 0, 0) }.Hidden())];
    readonly PageMeter permits = new();
    readonly Label noWorkshops = EmptyNote("建成草原后，就可以兴建生产设施了");

    public BuildView(Build build, Game game)
    {
        var automation = new Column
        {
            permits,
            Hint("开启后，资源足够时自动升级；每个开关占用一份许可").Pad(10, 0),
            List(sections).Grow(),
        };
        // The automation column lands at index 3, after the three lists, and must match its
        // BuildingList value. The array is filled before the buttons, which index into it.
        BuildMenuType = [.. rows.Select(list => new ScrollView(list)), automation];
        var buttons = Ids.All<BuildingList>()
            .Select(list => pager.Page(list.ToString(), BuildMenuType[(int)list], () => build.ShowBuildMenuType(list)))
            .ToList();
        game.Main.AppearsWhen(buttons[(int)BuildingList.策略], r => r.Has(Tech.娱乐活动));
        game.Main.AppearsWhen(buttons[(int)BuildingList.自动化], r => r.Has(Milestone.交给你们决定));
        var jobs = PagerTool("工作管理", build.WorkListOpen);
        pager.Tools.Add(game.Main.AppearsWhen(jobs, r => r.Has(Building.酒馆)));
        // The note shares its column with the rows, so ExplainEmptyList picks out the BuildingRow
        // elements before it looks for a visible one.
        Rows(BuildingList.生产).Add(noWorkshops);
        game.Screen.Page(Tab.设施).Add(pager);
    }

    /// <summary>The pages, by <see cref="BuildingList"/>.</summary>
    public Element[] BuildMenuType { get; }

    public Label AutoBuildLimitTxt => permits.Figure;

    /// <summary>
    /// With no page visible FindIndex gives -1, which the cast passes on, so the result is an index
    /// only while a page is open.
    /// </summary>
    public BuildingList OpenList => (BuildingList)Array.FindIndex(BuildMenuType, page => page.Visible);

    public Column Rows(BuildingList list) => rows[(int)list];

    public Column Section(AutoSection section) => sections[(int)section];

    public void Turn(BuildingList list) => pager.Turn(BuildMenuType[(int)list]);

    /// <summary>Only 生产 can be opened before it has a row.</summary>
    public void ExplainEmptyList() => noWorkshops.Visible = !Rows(BuildingList.生产).OfType<BuildingRow>().Any(row => row.Visible);

    /// <summary>
    /// The cast keeps the fraction: 1 of 4 gives 0.25, where whole-number division would give 0.
    /// </summary>
    public void ShowPermits(int used, int owned) => permits.Show($"自主施工许可 {used} / {owned}", (double)used / owned);
}
