namespace Dolvenmir.Buildings;

// 鬼屋 to 港口.
public static partial class BuildingPages
{
    static Action<YieldPage>? Middle(Building building) => building switch
    {
        _ => null,
    };
}
