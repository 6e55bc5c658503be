/*
 * Checks the portraits embedded in the game's assembly by their resource names and their SVG text.
 * One test compares the names with the kinds that need a face, the other looks for drawings that
 * are equal once their colours are taken out.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Dolvenmir.Tests.Art;

public partial class PortraitTests
{
    static readonly System.Reflection.Assembly Game = typeof(Pictures).Assembly;

    /// <summary>A portrait is drawn only when a screen first shows it, so a missing one would surface in play.</summary>
    [Fact]
    public void EveryKindAndEverySecondFaceHasAPortraitOnTheHouseSquare()
    {
        var kinds = Ids.All<Kind>().ToList();
        // A kind with the number 7 needs "7", and also "7-alt" if it has an AlternateIndex.
        string[] wanted = [.. kinds.Select(kind => $"{(int)kind}"), .. kinds.Where(kind => kind.AlternateIndex != null).Select(kind => $"{(int)kind}-alt")];

        var embedded = Game.GetManifestResourceNames().Select(name => PortraitName().Match(name)).Where(match => match.Success);
        // Comparing the sorted lists catches surplus portraits as well as missing ones. It comes
        // first because Drawing throws for a name that is not embedded.
        Assert.Equal(wanted.Order(), embedded.Select(match => match.Groups[1].Value).Order());
        Assert.All(wanted, name => Assert.Equal("0 0 64 64", (string?)XDocument.Parse(Drawing(name)).Root?.Attribute("viewBox")));
    }

    /// <summary>Two portraits that differ only in their colours are one figure recoloured.</summary>
    [Fact]
    public void NoPortraitIsAnotherRecoloured()
    {
        // Each colour becomes a bare "#", so fill="#fff" and fill="#a1b2c3" give the same key.
        var shapes = Game.GetManifestResourceNames().Select(name => PortraitName().Match(name)).Where(match => match.Success)
            .GroupBy(match => Colour().Replace(Drawing(match.Groups[1].Value), "#"), match => match.Groups[1].Value);
        Assert.Empty(shapes.Where(same => same.Count() > 1).Select(same => string.Join(" = ", same)));
    }

    static string Drawing(string name)
    {
        using var reader = new StreamReader(Game.GetManifestResourceStream($"{name}.svg")!);
        return reader.ReadToEnd();
    }

    /// <summary>
    /// Group 1 is the name without its extension, the form Drawing expects.
    /// </summary>
    [GeneratedRegex(@"^(\d+(?:-alt)?)\.svg$")]
    private static partial Regex PortraitName();

    [GeneratedRegex("#[0-9a-fA-F]{3,8}\\b")]
    private static partial Regex Colour();
}
