namespace Dolvenmir.Progress;

/// <summary>The relics and the two rare drops found by searching.</summary>
public enum Relic
{
    蛮力 = 1,
    迅捷 = 2,
    智慧 = 3,
    勇气 = 4,
    精准 = 5,
    谋略 = 6,
    刚力 = 7,
    神速 = 8,
    博学 = 9,
    绯绯色金 = 10,
    奥利哈康 = 11,
}

/// <summary>The relics proper come in three grades, each with one for power, one for speed and one for intellect.</summary>
public static class Relics
{
    public static readonly Relic[] Lesser = [Relic.蛮力, Relic.迅捷, Relic.智慧];
    public static readonly Relic[] Greater = [Relic.勇气, Relic.精准, Relic.谋略];
    public static readonly Relic[] Greatest = [Relic.刚力, Relic.神速, Relic.博学];
}
