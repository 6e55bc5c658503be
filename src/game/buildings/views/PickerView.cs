/*
 * Builds two windows and a filter menu, and hands each press to Build, which answers through the
 * Show methods, OpenFilters and Ask. The rows are supplied from outside, and their Visible flags
 * decide what is listed. Sort and page buttons are marked by position, so their order in the row
 * must match the order table and the page numbers.
 */
namespace Dolvenmir.Buildings;

/// <summary>The staff picker, with its skill filter and its confirmation.</summary>
public sealed class PickerView
{
    readonly FilterMenu<Skill> filters;
    readonly Button ScreenButton;
    readonly Toggle working;
    readonly Row sortButtons = new("排序", gap: 6), 翻页按钮 = new("翻页", gap: 6);
    readonly ScrollView list;
    readonly Label nobody = EmptyNote("这里没有符合条件的员工"), StaffSetOnTxt = Prose().Centred();
    readonly Portrait leaving = new(96), coming = new(96);

    public PickerView(Build build, Screen screen)
    {
        sortButtons.Add(Build.PickerOrders.Select(order => Button(order.Caption, () => build.排序(order.Type)).Sized(62, 40)));
        // Division rounded up, so a part-filled last page counts: at a page size of 20, 41 kinds
        // would give 40 / 20 + 1 = 3 pages. One more button is made below, as page 0 stands for
        // all.
        int pages = (Ids.All<Kind>().Count - 1) / Build.PickerPageSize + 1;
        翻页按钮.Add(Enumerable.Range(0, pages + 1)
            .Select(page => Button(page == 0 ? "全部" : $"{page}", () => build.StaffSetList翻页(page)).Tall(40).Grow()));
        working = Switch("显示工作中", build.SwitchShowWorking);
        list = new(new Column { 选择员工列表, nobody });
        StaffList = screen.Modal("选择员工", new Column
        {
            new Row(gap: 6) { sortButtons, Spacer(), Text("显示工作中", 16).NoWrap(), working },
            list.Grow(),
            翻页按钮,
            Hint("点击选择，长按查看员工详情").Centred(),
        }.With(body => body.MinHeight = Screen.Size.Height));
        StaffList.Tools.Add(ScreenButton = PanelTool("", build.技能筛选Open).Named("筛选"));
        // Rewinds on closing, so the next opening starts at the top.
        StaffList.Closed += () => list.Position = 0;
        // Marks the first order until ShowOrder is called.
        Choose(sortButtons, 0);

        filters = new(screen, "技能筛选", default, build.技能筛选);

        var question = new Column(gap: 14)
        {
            new Row(gap: 20) { leaving, Icon.Right, coming }.With(faces => faces.Justify = Align.Centre),
            Paper(StaffSetOnTxt).Grow(),
        };
        StaffSetOnMenu = screen.Modal("调配员工", question);
        // Added last because the choice needs the panel, which exists only once Modal has
        // returned.
        question.Add(Choice(StaffSetOnMenu, build.StaffSetOnOK));
    }

    public Panel StaffList { get; }
    public Panel StaffSetOnMenu { get; }
    public Panel 技能筛选Menu => filters.Menu;
    public Grid 选择员工列表 { get; } = new(columns: 1);

    /// <summary>Every row, hidden or not, in the present order.</summary>
    public IEnumerable<PickerRow> Rows => 选择员工列表.Cast<PickerRow>();

    public void ShowFilters(string post, bool filtered, bool showWorking)
    {
        StaffList.Subtitle.Text = post;
        FilterMenu<Skill>.Mark(ScreenButton, filtered);
        working.State = Switches.Of(showWorking);
        // Paging is offered only for the unfiltered list with working staff included.
        翻页按钮.Visible = !filtered && showWorking;
    }

    /// <summary>
    /// Call it after the rows are shown or hidden, because the empty note reads their Visible
    /// flags. Page 0 keeps the scroll position, while a numbered page starts from the top.
    /// </summary>
    public void ShowPage(int page)
    {
        Choose(翻页按钮, page);
        nobody.Visible = !Rows.Any(row => row.Visible);
        if (page > 0) list.Position = 0;
    }

    public void ShowOrder(string type, IEnumerable<PickerRow> order)
    {
        选择员工列表.Order(order);
        // An unknown type gives -1, which matches no button and leaves them all unmarked.
        Choose(sortButtons, Array.FindIndex(Build.PickerOrders, known => known.Type == type));
    }

    public void OpenFilters(IEnumerable<Skill> known, Skill chosen, bool forWar)
    {
        filters.Note.Text = forWar ? "编成战斗队伍时总是列出全部员工" : "只列出持有该技能的员工";
        filters.Open(known, chosen);
    }

    public void Ask(string question, Picture? present, Picture? picked)
    {
        (StaffSetOnTxt.Text, leaving.Picture, coming.Picture) = (question, present, picked);
        StaffSetOnMenu.Open();
    }

    /// <summary>
    /// Marks the button at this index and unmarks the rest. The row may hold nothing but buttons,
    /// or the cast throws.
    /// </summary>
    static void Choose(Row buttons, int chosen)
    {
        foreach (var (i, button) in buttons.Cast<Button>().Index()) button.ShowChosen(i == chosen);
    }
}
