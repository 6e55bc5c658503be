namespace Dolvenmir.Institutions;

/// <summary>An institution in its list: its name opens its panel, its level buys the next, its portrait opens its manager.</summary>
public sealed class InstitutionRow : Row
{
    readonly LevelButton level;
    readonly Portrait? manager;

    public InstitutionRow(string name, Action open, Action buy, Action? showManager = null) : base(name, gap: 14)
    {
        Add([NameButton(name, open).Named("按钮").Grow(), level = new(buy)]);
        if (showManager != null) Add(manager = new Portrait().Named("员工").Pressing(showManager));
        this.Card().Tall(TallRow).Hide();
    }

    /// <summary>Where a level-up is celebrated.</summary>
    public Element Emblem => manager ?? (Element)level;

    public void Draw(int reached, bool maxed, bool affordable, Picture? face)
    {
        level.ShowLevel(reached, maxed, affordable);
        manager?.Picture = face;
        Show();
    }
}
