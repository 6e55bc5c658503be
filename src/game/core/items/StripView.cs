/*
 * Builds the two strips into the top bar's menus, one of resource cells and one of two text
 * labels. Cells start hidden and join the grid through BuildUpItemList; Cell.Show fills and
 * reveals one. ShowWhetherEmpty reads the cells' visibility, so it belongs after they have been
 * updated.
 */
namespace Dolvenmir.Core;

/// <summary>The resource strip and the status strip, which take turns with the top bar.</summary>
public sealed class StripView
{
    const int LinesInAStrip = 4;

    readonly Grid cells = new(2, gap: 1);
    readonly Label none = Hint("资源入库后，会在这里列出库存和每周期的增减").Centred().Hidden();

    public StripView(TopView top)
    {
        cells.Add(ItemGridUpLead);
        top.UpMenu[TopView.ResourceStrip].Add(new Element { new ScrollView(cells), none });
        MenuUp2R.LinesPerColumn = LinesInAStrip;
        top.UpMenu[TopView.StatusStrip].Add(new Row { MenuUp2L.Grow(), MenuUp2R.Grow(2.2f) });
    }

    public Cell ItemGridUpLead { get; } = new("领导力");
    public Dictionary<Res, Cell> ItemGridUp { get; } = [];
    public Label MenuUp2L { get; } = Text("", 17).NoWrap().Colored(Theme.Gold);
    public Label MenuUp2R { get; } = Text("", 17).NoWrap().Marked(ItemView.Amounts);

    /// <summary>A new game has nothing in stock, and an empty strip would look broken.</summary>
    public void ShowWhetherEmpty() => none.Visible = !cells.Any(cell => cell.Visible);

    /// <summary>
    /// Call once for each resource: a second call would replace the dictionary's entry while the
    /// earlier cell stayed in the grid.
    /// </summary>
    public void BuildUpItemList(Res res) => cells.Add(ItemGridUp[res] = new(res.ToString()));

    public sealed class Cell : Row
    {
        readonly Label stock = Text("", 16).NoWrap().RightAligned();
        readonly Label change = Text("", 16).NoWrap();

        public Cell(string name) : base($"{name}格", gap: 2)
        {
            Add([Hint(name).NoWrap(), stock.Grow(), change.Wide(72).Pad(3, 0, 0, 0)]);
            this.Tall(24).Hidden();
        }

        public void Show(string amount, string gain)
        {
            (stock.Text, change.Text, change.Color) = (amount, gain, ItemRow.ColorOf(gain));
            // The parameterless Show inherited from the base, not this overload; it undoes the
            // Hidden of the constructor.
            Show();
        }
    }
}
