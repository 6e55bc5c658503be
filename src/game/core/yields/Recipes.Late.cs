namespace Dolvenmir.Core;

// 旅馆 to 魔科大学.
static partial class Recipes
{
    static Action<Site>? Late(Building building) => building switch
    {
        _ => null,
    };
}
