namespace Dolvenmir.Institutions;

// The two lists and their rows in the automation list.
public sealed partial class Electric
{
    readonly Dictionary<int, (PowerRow Row, AutoRow Auto)> rows = [];

    // What the refreshes found, for the draw at the end of the press or frame.
    readonly Dictionary<int, (PowerType Type, (Res Res, double Amount) Cost, bool Affordable)> found = [];

    public enum Page
    {
        发电 = 1,
        用电 = 2,
    }

    public Element GetElectricMenu => View.GetElectricMenu;

    public Element UseElectricMenu => View.UseElectricMenu;

    bool ElectricIsBuild => rows.Count > 0;

    public void BuildAllElectric()
    {
        if (ElectricIsBuild) return;
        foreach (var generator in Ids.All<Generator>()) BuildRows(PowerCatalogue.Of(generator), () => AutoGetElectricSet(generator));
        foreach (var consumer in Ids.All<Consumer>()) BuildRows(PowerCatalogue.Of(consumer), () => AutoUseElectricSet(consumer));
    }

    public void ElectricMenuSelect(Page page)
    {
        switch (page)
        {
            case Page.发电:
                View.Turn(GetElectricMenu);
                ShowGetElectricMenu();
                break;
            case Page.用电:
                View.Turn(UseElectricMenu);
                ShowUseElectricMenu();
                break;
        }
    }

    public void ShowGetElectricMenu() => Main.Redraw(() => AutoBuy(Page.发电));

    public void ShowUseElectricMenu() => Main.Redraw(() => AutoBuy(Page.用电));

    /// <summary>
    /// Refreshes the unlocked rows of one list: each buys its automatic level, and what it shows then is drawn later.
    /// It runs unseen and offline too, since that is when automation buys.
    /// </summary>
    public void AutoBuy(Page page)
    {
        // Unseen, only the rows that buy by themselves have anything to do: offline, that is all a refresh is.
        foreach (var type in page == Page.发电 ? PowerCatalogue.Generators : PowerCatalogue.Consumers)
        {
            if ((type.Auto(Data) == 1 || RowsSeen) && IsUnlocked(type)) AutoBuy(type);
        }
    }

    /// <summary>Notes the unlocked rows of one list as they stand, for the draw. Unlike a refresh, it buys nothing.</summary>
    public void DrawList(Page page) => Main.Redraw(() =>
    {
        foreach (var type in page == Page.发电 ? PowerCatalogue.Generators : PowerCatalogue.Consumers)
        {
            if (IsUnlocked(type)) Note(type, Standing(type));
        }
    });

    /// <summary>Draws what the refreshes since the last draw found. It changes nothing.</summary>
    public void Draw()
    {
        foreach (var (type, cost, affordable) in found.Values) Draw(type, cost, affordable);
        found.Clear();
    }

    public void AutoGetElectricSet(Generator generator) => FlipSwitch(PowerCatalogue.Of(generator));

    public void AutoUseElectricSet(Consumer consumer) => FlipSwitch(PowerCatalogue.Of(consumer));

    public void ShowOneAutoGetElectric(Generator generator) => ShowSwitch(PowerCatalogue.Of(generator));

    public void ShowOneAutoUseElectric(Consumer consumer) => ShowSwitch(PowerCatalogue.Of(consumer));

    void BuildRows(PowerType type, Action flip)
    {
        var section = type.Generates ? AutoSection.发电 : AutoSection.用电;
        rows[type.Id] = (View.AddRow(type, Explain), Build.AddAutoRow(section, type.Name, flip, Explain));

        void Explain() => Help.SwitchHelp(type.Name);
    }

    void FlipSwitch(PowerType type) => Build.FlipAutoSwitch(ref type.Auto(Data), rows[type.Id].Auto);

    void ShowSwitch(PowerType type) => rows[type.Id].Auto.ShowSwitch(type.Auto(Data));

    void AutoBuy(PowerType type)
    {
        bool automatic = type.Auto(Data) == 1;
        if (!automatic && !RowsSeen) return;
        // The row shows the price that the refresh found, and whether it could be paid, even when it has just been paid.
        var standing = Standing(type);
        if (automatic) ElectricAutoLvUp(type.Id);
        Note(type, standing);
    }

    bool RowsSeen => !Main.Leave && (Main.IsOpen(Tab.电力) || Build.AutomationShown);

    ((Res Res, double Amount) Cost, bool Affordable) Standing(PowerType type)
    {
        var cost = Cost(type);
        return (cost, Data.Affords(cost));
    }

    void Note(PowerType type, ((Res Res, double Amount) Cost, bool Affordable) standing)
    {
        if (!RowsSeen) return;
        found[type.Id] = (type, standing.Cost, standing.Affordable);
        Main.Stale();
    }

    void Draw(PowerType type, (Res Res, double Amount) cost, bool affordable)
    {
        var (row, auto) = rows[type.Id];
        bool maxed = cost.Amount <= 0;
        row.ShowLevels(type.Active(Data), type.Built(Data));
        row.ShowPrice(maxed ? "Max" : $"{Num.Short(cost.Amount)}\n{cost.Res}升级", maxed, affordable);
        auto.ShowLevel(type.Built(Data), maxed, affordable);
        auto.Unlock();
        View.Reveal(row);
    }
}
