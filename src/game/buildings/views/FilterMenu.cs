namespace Dolvenmir.Buildings;

/// <summary>A window of choices to filter a list by, led by 全部.</summary>
public sealed class FilterMenu<T>
{
    readonly Grid choices = new(columns: 4);
    readonly T all;
    readonly Action<T> choose;

    /// <param name="all">The choice that filters nothing.</param>
    public FilterMenu(Screen screen, string title, T all, Action<T> choose)
    {
        (this.all, this.choose) = (all, choose);
        Menu = screen.Modal(title, new Column(gap: 10) { Note.Pad(6, 0), new ScrollView(choices).Grow() });
    }

    public Panel Menu { get; }
    public Label Note { get; } = Hint();

    /// <summary>Dresses the button that opens the menu.</summary>
    public static void Mark(Button opener, bool filtered)
    {
        opener.Text = filtered ? "筛选中" : "筛选";
        opener.ShowChosen(filtered);
    }

    public void Open(IEnumerable<T> offered, T chosen)
    {
        choices.Clear();
        choices.Add(offered.Prepend(all).Select(choice =>
            Button(Equals(choice, all) ? "全部" : $"{choice}", () => choose(choice))
                .With(button => button.ShowChosen(Equals(choice, chosen)))));
        Menu.Open();
    }
}
