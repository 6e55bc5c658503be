namespace Dolvenmir.Art;

/// <summary>A row that sells levels: name over price, level, button. It starts hidden, and a press opens its help.</summary>
public sealed class UpgradeRow : Row
{
    const float Gem = 22;

    readonly Label level = Text().Named("Lv").Bold().NoWrap().RightAligned();
    readonly Bar progress = ProgressBar().Tall(4);
    readonly Label cost = Hint().Named("Cost").NoWrap();
    readonly Row gems = new Row(gap: 2).Hidden();

    public UpgradeRow(Game game, string name, Button buy) : base(name)
    {
        Buy = buy;
        Add(new Column(gap: 0) { Text(name, 20).NoWrap(), new Row(gap: 6) { gems, cost.Grow() } }.Pad(10, 0, 0, 0).Grow());
        Add(new Column(gap: 2) { level, progress }.Wide(96).Pad(0, 0, 8, 2));

        // The button keeps its place while it is hidden, so that the levels stay in one column.
        Add(new Element { buy }.Wide(RowButton));
        this.Card().Tall(TallRow).Hidden().Pressing(() => game.Help.SwitchHelp(name));
    }

    public Button Buy { get; }

    public void Show(string levelText, string costText, bool maxed, bool affordable)
    {
        Show();
        (level.Text, level.Color) = (levelText, maxed ? Theme.Green : Theme.Gold);
        cost.Text = costText;
        (Buy.Visible, Buy.Fill) = (!maxed, ButtonColor.InList(affordable));
    }

    /// <summary>Pictures the relics that the price is paid in.</summary>
    public void ShowGems(RelicPrice? price)
    {
        var pictures = (price?.Relics ?? []).Select(Pictures.Of).ToList();
        gems.Visible = pictures.Count > 0;
        if (pictures.SequenceEqual(gems.Cast<Image>().Select(gem => gem.Picture))) return;
        gems.Clear();
        gems.Add(pictures.Select(picture => new Image(picture) { Radius = 5 }.Sized(Gem, Gem)));
    }

    /// <summary>Shows a price in points, where 0 is the cap.</summary>
    public void Show(int levelNow, int cap, long price, long points)
    {
        Show($"{levelNow}/{cap}", price > 0 ? $"Cost {Help.ShowNum(price)}" : "Max", maxed: price <= 0, affordable: points >= price);
        progress.Fraction = (double)levelNow / cap;
    }

    public void Show(int levelNow, int cap, RelicCost next)
    {
        Show($"Lv{levelNow}/{cap}", next.Price?.ToString() ?? "已满级", maxed: next.Price == null, next.Affordable);
        ShowGems(next.Price);
        progress.Fraction = (double)levelNow / cap;
    }
}
