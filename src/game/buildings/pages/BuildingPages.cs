namespace Dolvenmir.Buildings;

/// <summary>What a building's page says, which facility skills it lists, and the achievement that opening it earns.</summary>
public sealed record PageContent(string Text, IReadOnlyList<FacilitySkill> Skills, Achievement? Earned = null);

/// <summary>The layout of every building's page. The figures are the recipes' own; nothing here changes the game.</summary>
public static partial class BuildingPages
{
    public static PageContent Of(Game game, Building building) => Lay(new YieldPage(game, building), building).Content;

    /// <summary>What opening the page earns, read without writing its text.</summary>
    public static Achievement? EarnedOn(Game game, Building building) => Lay(new YieldPage(game, building, writes: false), building).Earned;

    static YieldPage Lay(YieldPage page, Building building)
    {
        BuildingCatalogue.Find(building)?.Page(page);

        // All but the oldest pages end on a blank line.
        return page.Write("\n ", when: building is Building.工房 or > Building.墓地);
    }
}
