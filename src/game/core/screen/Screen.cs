namespace Dolvenmir.Core;

/// <summary>The frame of the one screen, with the layers on which the managers' views stand.</summary>
public sealed class Screen
{
    public static readonly Size Size = new(540, 960);

    const int TabsInARow = 7;
    const float TabHeight = 40, TabGap = 6;

    readonly Dictionary<Tab, Element> pages = Ids.All<Tab>().ToDictionary(tab => tab, tab => new Element { Name = $"{tab}页" }.Hidden());
    readonly Dictionary<Tab, Button> tabs = Ids.All<Tab>().ToDictionary(tab => tab, tab => TabButton(tab.ToString()).Hidden());
    readonly Element sheets = new(), modals = new();

    public Screen(IClipboard clipboard)
    {
        float tabWidth = (Size.Width - 16 + TabGap) / TabsInARow - TabGap;
        Play = new Column
        {
            Top.Tall(108),
            new Element
            {
                new Grid(TabsInARow, TabGap) { tabs.Values },
                new Row(gap: TabGap) { SideButton.Wide(tabWidth), SetButton.Wide(tabWidth) }.At(Align.End, Align.End),
            }.Tall(2 * TabHeight + TabGap),
            new Element { new Column { new Element { pages.Values, sheets }.Grow(), Side }, Talk }.Grow(),
        }.Pad(8).Hidden();
        Stage = new Stage(Size, clipboard, Theme.Chrome) { Play, Start, modals, Notices, Effects }.Filled(Theme.Night);
    }

    public Stage Stage { get; }

    /// <summary>Everything of a running game; hidden while the start menu is up.</summary>
    public Element Play { get; }

    public Element Top { get; } = new();
    public Button SetButton { get; } = ToolButton("设置");
    public Button SideButton { get; } = ToolButton("清单");

    /// <summary>The side list's place. It takes its room from the page, so that it covers no control.</summary>
    public Element Side { get; } = new Element().Hidden();

    /// <summary>The dialogue's layer: over the page and its sheets, under the modal panels.</summary>
    public Element Talk { get; } = new();

    public Element Start { get; } = new();

    /// <summary>The message panel's layer, over every other panel.</summary>
    public Element Notices { get; } = new();

    /// <summary>Animations, which the pointer passes through.</summary>
    public Element Effects { get; } = new();

    public Element Page(Tab tab) => pages[tab];

    public Button ButtonOf(Tab tab) => tabs[tab];

    public void ShowTab(Tab chosen)
    {
        CloseSheets();
        foreach (var (tab, button) in tabs)
        {
            pages[tab].Visible = tab == chosen;
            button.ShowChosen(tab == chosen, Theme.Panel);
        }
    }

    /// <summary>A panel that covers the page under the tabs. Changing the tab closes it.</summary>
    public Panel Sheet(string title, Element body) => Panel.Sheet(title, body).With(sheets.Add);

    /// <summary>A panel in the middle of the dimmed screen, as tall as its body or as the screen allows.</summary>
    public Panel Modal(string title, Element body) => Panel.Modal(title, body).With(modals.Add);

    /// <summary>Opens a sheet over whatever is open. Over a modal panel it is modal itself. One that is open stays where it is.</summary>
    public void OpenOnTop(Panel sheet)
    {
        if (sheet.Visible) return;
        bool overModal = modals.Any(panel => panel.Visible);
        (overModal ? modals : sheets).Add(sheet);
        sheet.Backdrop(overModal ? new Edges(8, 110, 8, 110) : null).Open();
    }

    /// <summary>Asks before doing something.</summary>
    public void Confirm(string question, Action yes)
    {
        var once = new Question(this, yes);
        once.Panel.Closed += once.Panel.Remove;
        once.Ask(question);
    }

    public void CloseSheets()
    {
        foreach (var sheet in sheets.Children.OfType<Panel>().ToList()) sheet.Close();
    }

    static Button ToolButton(string caption) => TabButton(caption).With(button => button.Caption.Color = Theme.Dim);

    static Button TabButton(string caption) => Button(caption, null, Theme.Panel).Tall(TabHeight).With(button => button.Caption.Pad(2, 0));
}
