namespace Dolvenmir.Platform.Services;

/// <summary>How much the program takes from outside at once.</summary>
public static class Limits
{
    /// <summary>
    /// The most that is read of a file or a reply, in bytes, or taken of a pasted text, in characters. A late game's save is
    /// about 12 KB, so anything near this is no text of the game's, and it is refused before it is read whole.
    /// </summary>
    public const int LongestText = 4 << 20;
}
