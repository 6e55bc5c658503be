/*
 * Rows live in a public column that is filled from outside, while this class adds the sheet, the
 * filter tool and the empty note around it. A chosen filter goes to Build, and Open then shows the
 * result.
 */
namespace Dolvenmir.Buildings;

/// <summary>The list of all unlocked jobs, and its filter.</summary>
public sealed class JobListView
{
    readonly Label nothing = EmptyNote("没有符合条件的工作");
    readonly Button filterButton;

    public JobListView(Build build, Screen screen)
    {
        WorkListMenu = screen.Sheet("工作管理", List(工作管理列表, nothing));
        WorkListMenu.Tools.Add(filterButton = PanelTool("", build.WorkSelectOpen).Named("筛选"));
        Filters = new(screen, "工作筛选", "", build.WorkListSelect);
        Filters.Note.Text = "只列出消耗或产出该项的工作";
    }

    public Panel WorkListMenu { get; }
    public Column 工作管理列表 { get; } = new();
    public FilterMenu<string> Filters { get; }
    public Panel WorkListSelectMenu => Filters.Menu;

    /// <summary>
    /// Row visibility must be settled before this call, since the empty note is worked out from it
    /// here. An empty filter means unfiltered: the subtitle is blank and the tool unmarked.
    /// </summary>
    public void Open(string filter)
    {
        WorkListMenu.Subtitle.Text = filter;
        FilterMenu<string>.Mark(filterButton, filter != "");
        nothing.Visible = !工作管理列表.Any(row => row.Visible);
        WorkListMenu.Open();
    }
}
