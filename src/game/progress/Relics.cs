namespace Dolvenmir.Progress;

/// <summary>The relics proper come in three grades, each with one for power, one for speed and one for intellect.</summary>
public static class Relics
{
    public static readonly Relic[] Lesser = [Relic.蛮力, Relic.迅捷, Relic.智慧];
    public static readonly Relic[] Greater = [Relic.勇气, Relic.精准, Relic.谋略];
    public static readonly Relic[] Greatest = [Relic.刚力, Relic.神速, Relic.博学];
}
