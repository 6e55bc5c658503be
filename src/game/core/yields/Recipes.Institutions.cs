namespace Dolvenmir.Core;

// Organizations, NGOs, the parliament's upkeep, the artifacts and the power plants' fuel.
static partial class Recipes
{
    static Action<Site>? Institution(Source source) => source switch
    {
        _ => null,
    };
}
