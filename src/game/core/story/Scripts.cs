namespace Dolvenmir.Core;

/// <summary>Every dialogue of the game, in the order of the review menu.</summary>
public static partial class Scripts
{
    public static readonly Script[] All = [.. Opening, .. Campaign, .. SideStories];

    static Script Tutorial(int step, string topic, params Line[] lines) => new(step, $"Teach{step}", topic, r => r.Teach >= step, lines);

    static Line Left(Kind portrait, string text) => new(Side.Left, portrait, text);

    static Line Right(Kind portrait, string text, string? speaker = null) => new(Side.Right, portrait, text, speaker);
}
