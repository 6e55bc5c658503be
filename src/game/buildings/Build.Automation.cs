namespace Dolvenmir.Buildings;

// Automatic construction, and the permits that buildings, power, organizations and NGOs share.
public sealed partial class Build
{
    const int FreePermits = 5;

    readonly AutoRow[] AutoBuildGrid = new AutoRow[BuildingCatalogue.All.Length + 1];

    /// <summary>The permits in use at the last recount.</summary>
    public int AutoBuildLimit { get; private set; }

    public int AutoBuildLimitMax { get; private set; } = FreePermits;

    /// <summary>The automation list is on screen, so its rows are worth drawing.</summary>
    public bool AutomationShown => View.BuildMenuType[(int)BuildingList.自动化].Shown;

    /// <summary>Adds a hidden row to the automation list.</summary>
    /// <param name="flip">The row's press, which ends in <see cref="FlipAutoSwitch"/>.</param>
    /// <param name="open">The press of its level button.</param>
    public AutoRow AddAutoRow(AutoSection section, string name, Action flip, Action open) =>
        new AutoRow(name, flip, open).With(View.Section(section).Add);

    /// <summary>Turns an automation switch off, or on if a permit is free, and redraws its row and the budget.</summary>
    public void FlipAutoSwitch(ref int state, AutoRow row)
    {
        if (state == 1) state = 0;
        else if (state == 0 && AutoBuildLimit < AutoBuildLimitMax) state = 1;
        row.ShowSwitch(state);
        AutoBuildLimitSet();
    }

    public void AutoBuildSet(Building building) => FlipAutoSwitch(ref Data.Build1Auto[(int)building], AutoBuildGrid[(int)building]);

    public void AutoBuildLimitSet()
    {
        int[][] switches = [Data.Build1Auto, Data.OrgAuto, Data.NGOAuto, Data.GetElectricAuto, Data.UseElectricAuto];
        AutoBuildLimit = switches.SelectMany(states => states).Aggregate((sum, state) => sum + state);
        AutoBuildLimitMax = Data.Level(Perk.审批简化) + Data.Level(Ability.决断力) + Data.Level(Artifact.地藏雕像) + FreePermits;
        View.ShowPermits(AutoBuildLimit, AutoBuildLimitMax);
    }

    public void ShowAutoBuildMenu()
    {
        AutoBuildLimitSet();
        foreach (var building in Ids.All<Building>()) ShowOneAutoBuild(building);
        foreach (var generator in Ids.All<Generator>()) Electric.ShowOneAutoGetElectric(generator);
        foreach (var consumer in Ids.All<Consumer>()) Electric.ShowOneAutoUseElectric(consumer);
        foreach (var org in Ids.All<Org>()) Organization.ShowOneAutoOrg(org);
        foreach (var ngo in Ids.All<Ngo>()) Organization.ShowOneAutoNGO(ngo);
    }

    void ShowAutomation()
    {
        ShowAutoBuildMenu();
        DrawLists();
        Organization.AutoBuy(Organization.Listing.组织);
        Organization.AutoBuy(Organization.Listing.NGO);
        Electric.AutoBuy(Electric.Page.发电);
        Electric.AutoBuy(Electric.Page.用电);
    }

    /// <summary>Draws the automation list's levels as they stand, and buys nothing.</summary>
    public void DrawAutomation() => Main.Redraw(() =>
    {
        DrawLists();
        Organization.DrawList(Organization.Listing.组织);
        Organization.DrawList(Organization.Listing.NGO);
        Electric.DrawList(Electric.Page.发电);
        Electric.DrawList(Electric.Page.用电);
    });

    void BuildAutoBuild(Building building) => AutoBuildGrid[(int)building] =
        AddAutoRow(AutoSection.设施, building.ToString(), () => AutoBuildSet(building), () => SwitchBuild(building.ToString()));

    void ShowOneAutoBuild(Building building) => AutoBuildGrid[(int)building].ShowSwitch(Data.Build1Auto[(int)building]);

    void BuildAutoLvUp(Building building)
    {
        if (Main.ElectricPower < BuildingCatalogue.PowerToAutomate(building)) return;
        BuyLevel(building);
        RevealMenusOf(building);
    }
}
