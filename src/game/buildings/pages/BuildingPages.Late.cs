/*
 * Returns null for every building, so it supplies no page method.
 */
namespace Dolvenmir.Buildings;

// 旅馆 to 魔科大学.
public static partial class BuildingPages
{
    static Action<YieldPage>? Late(Building building) => building switch
    {
        _ => null,
    };
}
