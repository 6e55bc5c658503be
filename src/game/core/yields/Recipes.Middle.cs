/*
 * Middle gives null for every building, so callers get no recipe.
 */
namespace Dolvenmir.Core;

// 鬼屋 to 港口.
static partial class Recipes
{
    static Action<Site>? Middle(Building building) => building switch
    {
        _ => null,
    };
}
