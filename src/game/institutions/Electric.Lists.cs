/*
 * Creates and refreshes the rows for generators and consumers, both in the power menu and in the
 * automation list. BuildAllElectric has to run first, since drawing and switching look up their
 * rows in the shared dictionary. After that, the Show methods and the upgrade path go through
 * ShowList, which lets automation buy a level and then calls Draw if the player can see the
 * result. The levels and switches themselves live in Data and are reached through PowerType.
 */
namespace Dolvenmir.Institutions;

// The two lists and their rows in the automation list.
public sealed partial class Electric
{
    /// <summary>
    /// Keyed by PowerType.Id. Generators and consumers can share one dictionary because consumer
    /// ids are shifted by PowerType.ConsumerIds. A lookup before the rows are built throws.
    /// </summary>
    readonly Dictionary<int, (PowerRow Row, AutoRow Auto)> rows = [];

    public Element GetElectricMenu => View.GetElectricMenu;

    public Element UseElectricMenu => View.UseElectricMenu;

    /// <summary>
    /// Meant to run once: a second run would add rows again, and only the newer ones could be
    /// reached from here.
    /// </summary>
    public void BuildAllElectric()
    {
        // The loop variable is new on each pass, so the lambda keeps its own generator and its
        // switch flips that one alone.
        foreach (var generator in Ids.All<Generator>()) BuildRows(PowerCatalogue.Of(generator), () => AutoGetElectricSet(generator));
        foreach (var consumer in Ids.All<Consumer>()) BuildRows(PowerCatalogue.Of(consumer), () => AutoUseElectricSet(consumer));
    }

    /// <param name="page">1 for the generators, 2 for the consumers.</param>
    public void ElectricMenuSelect(int page)
    {
        // Any page other than 1 counts as the consumers, both here and in the refresh below.
        View.Turn(page == 1 ? GetElectricMenu : UseElectricMenu);
        ShowList(page == 1 ? PowerCatalogue.Generators : PowerCatalogue.Consumers);
    }

    /// <summary>
    /// Refreshes without turning the page. It is not a mere redraw, since it may also spend
    /// resources on automatic upgrades.
    /// </summary>
    public void ShowGetElectricMenu() => ShowList(PowerCatalogue.Generators);

    public void ShowUseElectricMenu() => ShowList(PowerCatalogue.Consumers);

    public void AutoGetElectricSet(Generator generator) => FlipSwitch(PowerCatalogue.Of(generator));

    public void AutoUseElectricSet(Consumer consumer) => FlipSwitch(PowerCatalogue.Of(consumer));

    public void ShowOneAutoGetElectric(Generator generator) => ShowSwitch(PowerCatalogue.Of(generator));

    public void ShowOneAutoUseElectric(Consumer consumer) => ShowSwitch(PowerCatalogue.Of(consumer));

    /// <summary>
    /// The flip action comes from the caller because the public switch methods take a Generator or
    /// a Consumer, while this method knows only the common PowerType.
    /// </summary>
    void BuildRows(PowerType type, Action flip)
    {
        var section = type.Generates ? AutoSection.发电 : AutoSection.用电;
        // Both rows are kept as a pair so that one Draw can update the two lists together. They
        // share the same help action.
        rows[type.Id] = (View.AddRow(type, Explain), Build.AddAutoRow(section, type.Name, flip, Explain));

        void Explain() => Help.SwitchHelp(type.Name);
    }

    /// <summary>
    /// Auto is passed by ref, so the flip changes the stored setting itself. ElectricAutoLvUp buys
    /// only while that value is 1.
    /// </summary>
    void FlipSwitch(PowerType type) => Build.FlipAutoSwitch(ref type.Auto(Data), rows[type.Id].Auto);

    /// <summary>
    /// Shows the stored setting without changing it, unlike FlipSwitch.
    /// </summary>
    void ShowSwitch(PowerType type) => rows[type.Id].Auto.ShowSwitch(type.Auto(Data));

    // Refreshing a list is also when automation buys, so this runs unseen and offline too.
    void ShowList(PowerType[] types)
    {
        // Locked types are skipped altogether: they neither buy nor appear. Array order also
        // decides who pays first, so an earlier type can use up a resource that a later one needs.
        foreach (var type in types.Where(IsUnlocked))
        {
            // Comes before Draw so that the level and price shown already include the purchase. It
            // buys at most one level per type on each refresh, so several levels take several
            // refreshes.
            ElectricAutoLvUp(type);
            // Only the drawing depends on this test. Moving the purchase under it would stop
            // automation whenever both lists are hidden.
            if (!Main.Leave && (Main.IsOpen(Tab.电力) || Build.AutomationShown)) Draw(type);
        }
    }

    /// <summary>
    /// Also called directly by ElectricLvSet, where only the active level has changed and no
    /// automatic purchase should follow.
    /// </summary>
    void Draw(PowerType type)
    {
        var (row, auto) = rows[type.Id];
        var cost = Cost(type);
        // Cost returns an amount of 0 both when the price blocks have run out and when the next
        // block's gate is not yet passed. "Max" can therefore give way to a price again later.
        bool maxed = cost.Amount <= 0, affordable = Data.Affords(cost);
        row.ShowLevels(type.Active(Data), type.Built(Data));
        row.ShowPrice(maxed ? "Max" : $"{Num.Short(cost.Amount)}\n{cost.Res}升级", maxed, affordable);
        auto.ShowLevel(type.Built(Data), maxed, affordable);
        // Unlock and Reveal are repeated on each draw, so a type whose tech has just been gained
        // needs no separate step to appear; the next visible refresh brings it in.
        auto.Unlock();
        View.Reveal(row);
    }
}
