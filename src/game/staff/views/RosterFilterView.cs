/*
 * Offers the roster's order and its filters by habitat and race in one modal. Each choice calls
 * straight into Staff, and nothing is remembered here. Open is therefore given the current values,
 * marks the matching buttons and only then shows the menu.
 */
namespace Dolvenmir.Staffing;

/// <summary>The menu that sorts and filters the roster.</summary>
public sealed class RosterFilterView
{
    readonly Choices sorts, habitats, races;

    public RosterFilterView(Staff staff, Screen screen)
    {
        sorts = new("排序", columns: 6, Staff.SortKeys.Select(sort => (sort.Type, sort.Caption)), staff.排序);
        habitats = new("群落", columns: 5, AllOr(Habitat.All.Select(habitat => habitat.Name)), staff.DoStaffList筛选群落);
        races = new("种族", columns: 5, AllOr(Race.All.Select(race => race.Name)), staff.DoStaffList筛选种族);
        Set1 = Switch("显示顺序", staff.Set1Change);
        筛选菜单 = screen.Modal("排序与筛选", new Column(gap: 14)
        {
            sorts,
            habitats,
            races,
            Setting("倒序显示", "员工列表和上岗名单从下往上排列", Set1),
        });
    }

    public Panel 筛选菜单 { get; }
    public Toggle Set1 { get; }

    public void Open(string sort, string habitat, string race)
    {
        sorts.Mark(sort);
        habitats.Mark(habitat);
        races.Mark(race);
        筛选菜单.Open();
    }

    /// <summary>
    /// Each name serves as both value and caption, and the choice 全部 goes in front of them.
    /// </summary>
    static IEnumerable<(string, string)> AllOr(IEnumerable<string> names) => names.Select(name => (name, name)).Prepend(("", "全部"));

    /// <summary>A titled grid of buttons, one of which is the current choice.</summary>
    sealed class Choices : Column
    {
        readonly Dictionary<string, Button> buttons;

        public Choices(string title, int columns, IEnumerable<(string Value, string Caption)> options, Action<string> choose)
            : base(title, gap: 6)
        {
            // The values are the keys, so two options with the same value would throw here.
            buttons = options.ToDictionary(option => option.Value, option => Button(option.Caption, () => choose(option.Value)));
            Add([Hint(title).Pad(6, 0), new Grid(columns, gap: 6) { buttons.Values }]);
        }

        public void Mark(string chosen)
        {
            // Each button is set, on or off, so the earlier choice is cleared; a value that no
            // button has leaves none marked.
            foreach (var (value, button) in buttons) button.ShowChosen(value == chosen);
        }
    }
}
