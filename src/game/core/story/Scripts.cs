namespace Dolvenmir.Core;

/// <summary>Every dialogue of the game, in the order of the review menu.</summary>
public static partial class Scripts
{
    public const int LastStep = (int)Lesson.盗墓贼的素材;

    /// <summary>From this step of the tutorial on the game saves itself, and science, prestige and food are capped.</summary>
    public const int SettledStep = (int)Lesson.魔法与科学;

    public static readonly Script[] All = [.. Opening, .. Campaign, .. SideStories];

    public static string NameOfStep(int step) => $"Teach{step}";

    static Script Tutorial(Lesson step, params Line[] lines) =>
        new((int)step, NameOfStep((int)step), step.ToString(), r => r.Teach >= (int)step, lines);

    static Line Left(Kind portrait, string text) => new(Side.Left, portrait, text);

    static Line Right(Kind portrait, string text, string? speaker = null) => new(Side.Right, portrait, text, speaker);
}
