/*
 * Builds and holds the widgets of the stock tab, the yield panel and the side list, while Item
 * decides what they show. Pressing a row with a yield calls back into Item, which opens the panel
 * through OpenYield and then has the economy model run, adding lines through ShowYield.
 */
namespace Dolvenmir.Core;

/// <summary>The stock tab, the yield analysis and the side list.</summary>
public sealed class ItemView
{
    /// <summary>For columns of goods and their amounts.</summary>
    public static readonly Mark[] Amounts = [new(@"^\S+(?= )") { Color = Theme.Dim }, new(@"(?<= )\S+$") { EndsAt = 0.82f }];

    const int SideColumns = 3;

    readonly Item item;
    readonly Button sideButton;
    readonly Column rows;
    readonly Label noYield = Prose("现在没有任何产出或消耗").Colored(Theme.OnPaper.Grey);
    readonly Label noStock = Hint("还没有库存");

    /// <summary>
    /// Runs inside Item's own constructor, before Item.View is set, so it may store item's methods
    /// as handlers but must not call any that use the view.
    /// </summary>
    public ItemView(Item item, Game game)
    {
        this.item = item;
        LeaderGrid = new("领导力", item.YieldOpenLead);
        CalculateGrid = new("演算等级", HelpButton(game, "演算等级计算方法"));
        PopularWillGrid = new("民意等级", HelpButton(game, "民意等级计算方法"));
        // LeaderGrid and the two rank rows must be assigned before this line. BuildItemList later
        // appends the goods below these four.
        rows = new(gap: 6) { CoinGrid, LeaderGrid, CalculateGrid, PopularWillGrid };
        game.Screen.Page(Tab.库存).Add(new Column(gap: 4) { ItemRow.Headings(Cap), new ScrollView(rows).Grow() });

        YieldMenu = game.Screen.Modal("产量分析", Paper(new Element { YieldTxt, noYield }).With(paper => paper.MinHeight = 220));

        sideButton = game.Screen.SideButton.Pressing(item.ToggleSide);
        SideMenu = game.Screen.Side.Named("库存清单").Framed().Pad(14, 8, 2, 8);
        SideMenu.Add(new ScrollView(new Element { SideMenuTxt, noStock }) { MaxHeight = 158 });
    }

    public Label Cap { get; } = Hint();
    public ItemRow CoinGrid { get; } = new(nameof(Res.货币));
    public ItemRow LeaderGrid { get; }
    public ItemRow CalculateGrid { get; }
    public ItemRow PopularWillGrid { get; }
    public Dictionary<Res, ItemRow> ItemGrid { get; } = [];

    public Panel YieldMenu { get; }
    public Label YieldTitle => YieldMenu.Title;
    public Label YieldTxt { get; } = Prose().Marked(Marks.Ledger);

    public Element SideMenu { get; }
    public Label SideMenuTxt { get; } = Text("", 16).NoWrap().Marked(Amounts);

    /// <summary>
    /// Only goods that pass HasYield get a row that can be pressed, the same test that YieldOpen
    /// applies.
    /// </summary>
    public void BuildItemList(Res res) =>
        rows.Add(ItemGrid[res] = Item.HasYield(res) ? new(res.ToString(), () => item.YieldOpen(res)) : new ItemRow(res.ToString()));

    public void OpenYield(string title, string unit)
    {
        (YieldTitle.Text, YieldMenu.Subtitle.Text) = (title, unit);
        // Item treats an analysis as running only while this panel is visible, so it has to open
        // before the model runs, or no lines are collected.
        YieldMenu.Open();
    }

    /// <summary>
    /// Clearing with an empty text brings up the notice, which stays until a first line is added.
    /// </summary>
    public void ShowYield(string lines) => (YieldTxt.Text, noYield.Visible) = (lines, lines == "");

    public void ShowSide(bool open) => (SideMenu.Visible, sideButton.Caption.Color) = (open, open ? Theme.Gold : Theme.Dim);

    public void ListSide(string lines)
    {
        (SideMenuTxt.Text, noStock.Visible) = (lines, lines == "");
        // Whole division plus one never gives 0 and needs at most three columns: 7 lines make 3
        // per column, while 6 also make 3 and fill only two.
        SideMenuTxt.LinesPerColumn = lines.Count('\n') / SideColumns + 1;
    }
}
