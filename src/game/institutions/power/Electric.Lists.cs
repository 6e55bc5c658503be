namespace Dolvenmir.Institutions;

// The two lists and their rows in the automation list.
public sealed partial class Electric
{
    readonly Dictionary<int, (PowerRow Row, AutoRow Auto)> rows = [];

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

    public void ShowGetElectricMenu()
    {
        foreach (var type in PowerCatalogue.Generators.Where(IsUnlocked)) ShowGetElectric((Generator)type.Index);
    }

    public void ShowUseElectricMenu()
    {
        foreach (var type in PowerCatalogue.Consumers.Where(IsUnlocked)) ShowUseElectric((Consumer)type.Index);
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

    void ShowGetElectric(Generator generator) => Refresh(PowerCatalogue.Of(generator));

    void ShowUseElectric(Consumer consumer) => Refresh(PowerCatalogue.Of(consumer));

    // Refreshing a row is also when automation buys, so this runs unseen and offline too.
    void Refresh(PowerType type)
    {
        if (type.Auto(Data) == 1) ElectricAutoLvUp(type.Id);
        if (!Main.Leave && (Main.IsOpen(Tab.电力) || Build.AutomationShown)) Draw(type);
    }

    void Draw(PowerType type)
    {
        var (row, auto) = rows[type.Id];
        var cost = Cost(type);
        bool maxed = cost.Amount <= 0, affordable = Data.Affords(cost);
        row.ShowLevels(type.Active(Data), type.Built(Data));
        row.ShowPrice(maxed ? "Max" : $"{Num.Short(cost.Amount)}\n{cost.Res}升级", maxed, affordable);
        auto.ShowLevel(type.Built(Data), maxed, affordable);
        auto.Unlock();
        View.Reveal(row);
    }
}
