namespace Dolvenmir.Core;

/// <summary>Every dialogue of the game, in the order of the review menu.</summary>
public static partial class Scripts
{
    public const int LastStep = 24;

    /// <summary>From this step of the tutorial on the game saves itself, and science, prestige and food are capped.</summary>
    public const int SettledStep = 3;

    public static readonly Script[] All = [.. Opening, .. Campaign, .. SideStories];

    public static string NameOfStep(int step) => $"Teach{step}";

    static Script Tutorial(int step, string topic, params Line[] lines) => new(step, NameOfStep(step), topic, r => r.Teach >= step, lines);

    static Line Left(Kind portrait, string text) => new(Side.Left, portrait, text);

    static Line Right(Kind portrait, string text, string? speaker = null) => new(Side.Right, portrait, text, speaker);
}
