/*
 * Builds the conditional pieces of help texts, each of which is either a complete phrase or an
 * empty string, so callers can join them without tests of their own. The With overloads choose the
 * condition, and the bonus phrases turn a level into a percentage; all of them end in When.
 */
namespace Dolvenmir.HelpTexts;

/// <summary>Pieces of a help text that show only once the player has got that far.</summary>
static class Phrases
{
    /// <summary>
    /// The piece is evaluated before the call even when it is then dropped, so it must be valid to
    /// compose in either case.
    /// </summary>
    public static string When(bool condition, string piece) => condition ? piece : "";

    public static string With(this Game game, Tech tech, string piece) => When(game.Data.Has(tech), piece);

    public static string With(this Game game, Perk perk, string piece) => When(game.Data.Level(perk) > 0, piece);

    /// <summary>A consumer counts once it is built, running or not.</summary>
    public static string With(this Game game, Consumer consumer, string piece) => When(game.Data.Built(consumer) > 0, piece);

    /// <summary>
    /// The bill's enum name is printed in the sentence.
    /// </summary>
    public static string Bonus(this Game game, Bill bill) => TenPercentEach(game.Data.Level(bill), $"由于{bill}的效果，产量额外提升");

    /// <summary>
    /// The line break is part of the phrase, so it vanishes together with the bonus at level 0.
    /// </summary>
    public static string HarvestBonus(this Game game, bool ownLine = false) =>
        TenPercentEach(game.Data.Level(Bill.丰收祭), When(ownLine, "\n") + "由于丰收祭的效果，奢侈品产量额外提升");

    public static string StandardBonus(this Game game) =>
        TenPercentEach(game.Data.Level(Bill.魔导器标准化), "\n由于魔导器标准化的效果，魔导器产量额外提升");

    /// <summary>
    /// Reads the active count, unlike With for a consumer, which reads the built one.
    /// </summary>
    public static string ElectrolysisBonus(this Game game, string goods = "") =>
        TenPercentEach(game.Data.Active(Consumer.电解室), $"\n由于电解室的效果，{goods}产量额外提升");

    /// <summary>
    /// Level 3 at 5 percent per level shows 15%.
    /// </summary>
    public static string ResearchBonus(this Game game, int percentPerLevel) =>
        game.With(Perk.科研, $"\n由于野望.科研的效果，额外增加{game.Data.Level(Perk.科研) * percentPerLevel}%效果");

    /// <summary>
    /// Level 3 shows 30%; zero or a negative level shows nothing.
    /// </summary>
    static string TenPercentEach(int level, string phrase) => When(level > 0, $"{phrase}{level * 10}%");
}
