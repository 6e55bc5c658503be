namespace Dolvenmir.HelpTexts;

/// <summary>The help text of one thing, keyed by its display name. The body is composed at the moment the entry is opened.</summary>
public sealed record HelpEntry(string Key, Func<Game, string> Body, string SecondLine = "")
{
    public HelpEntry(string key, string body, string secondLine = "") : this(key, _ => body, secondLine) { }

    public HelpEntry(Enum id, string body, string secondLine = "") : this(id.ToString(), body, secondLine) { }

    public HelpEntry(Enum id, Func<Game, string> body, string secondLine = "") : this(id.ToString(), body, secondLine) { }

    /// <summary>A number above 0 goes in front of the title.</summary>
    public int Number { get; init; }
}
