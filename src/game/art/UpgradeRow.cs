namespace Dolvenmir.Art;

/// <summary>A row that sells levels: name over price, level, button. It starts hidden, and a press opens its help.</summary>
public sealed class UpgradeRow : Row
{
    readonly Label level = Text().Named("Lv").Bold().NoWrap().RightAligned().Wide(92).Pad(0, 0, 6, 0);
    readonly Label cost = Hint().Named("Cost").NoWrap();

    public UpgradeRow(Game game, string name, Button buy) : base(name)
    {
        Buy = buy;
        Add(new Column(gap: 0) { Text(name, 20).NoWrap(), cost }.Pad(8, 0, 0, 0).Grow());
        Add(level);

        // The button keeps its place while it is hidden, so that the levels stay in one column.
        Add(new Element { buy }.Wide(88));
        this.Card().Hidden().Pressing(() => game.Help.SwitchHelp(name));
    }

    public Button Buy { get; }

    public void Show(string levelText, string costText, bool maxed, bool affordable)
    {
        Show();
        (level.Text, level.Color) = (levelText, maxed ? Theme.Green : Theme.Gold);
        cost.Text = costText;
        (Buy.Visible, Buy.Fill) = (!maxed, affordable ? ButtonColor.Able : ButtonColor.Unable);
    }

    /// <summary>Shows a price in points, where 0 is the cap.</summary>
    public void Show(int levelNow, int cap, long price, long points) =>
        Show($"{levelNow}/{cap}", price > 0 ? $"Cost {Help.ShowNum(price)}" : "Max", maxed: price <= 0, affordable: points >= price);

    public void Show(int levelNow, int cap, RelicCost next) =>
        Show($"Lv{levelNow}/{cap}", next.Price?.ToString() ?? "已满级", maxed: next.Price == null, next.Affordable);
}
