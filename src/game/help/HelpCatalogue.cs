namespace Dolvenmir.HelpTexts;

/// <summary>The help text of one thing. The body may read live figures; a number above 0 goes in front of the title.</summary>
public sealed record HelpEntry(string Key, Func<Game, string> Body, string SecondLine = "", int Number = 0);

public static class HelpCatalogue
{
    public static HelpEntry? Find(string key) => null;
}
