namespace Dolvenmir.Buildings;

/// <summary>What a building's page says, which facility skills it lists, and the achievement that opening it earns.</summary>
public sealed record PageContent(string Text, IReadOnlyList<FacilitySkill> Skills, Achievement? Earned = null);

public static partial class BuildingPages
{
    public static PageContent Of(Game game, Building building) => new("", []);
}
