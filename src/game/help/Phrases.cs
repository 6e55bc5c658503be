namespace Dolvenmir.HelpTexts;

/// <summary>Pieces of a help text that show only once the player has got that far.</summary>
static class Phrases
{
    public static string When(bool condition, string piece) => condition ? piece : "";

    public static string With(this Game game, Tech tech, string piece) => When(game.Data.Has(tech), piece);
}
