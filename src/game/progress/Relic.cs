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
