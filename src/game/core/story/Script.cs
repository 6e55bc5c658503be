namespace Dolvenmir.Core;

public enum Side
{
    Left,
    Right,
}

/// <param name="Speaker">Only where it is not the name of the portrait's kind.</param>
public sealed record Line(Side Side, Kind Portrait, string Text, string? Speaker = null);

/// <param name="Topic">Its caption in the review menu.</param>
public sealed record Script(int Id, string Name, string Topic, Func<GameData, bool> WasSeen, params Line[] Lines);
