/*
 * Composes the relic entries from a short origin and a shared sentence on how the relic is found.
 * Common and Rare choose that sentence, and Searched adds the present search difficulty and makes
 * the entry.
 */
namespace Dolvenmir.HelpTexts;

/// <summary>Where each relic comes from, and how hard the next one is to find.</summary>
static class RelicHelp
{
    public static HelpEntry[] Entries =>
    [
        Common(Relic.蛮力, "力量型人类掉落的素材"),
        Common(Relic.迅捷, "敏捷型人类掉落的素材"),
        Common(Relic.智慧, "智慧型人类掉落的素材"),
        Common(Relic.勇气, "人类掉落的高级素材"),
        Common(Relic.精准, "人类掉落的高级素材"),
        Common(Relic.谋略, "人类掉落的高级素材"),
        Common(Relic.刚力, "人类掉落的超高级素材"),
        Common(Relic.神速, "人类掉落的超高级素材"),
        Common(Relic.博学, "人类掉落的超高级素材"),
        Rare(Relic.绯绯色金, "人类掉落的稀有素材"),
        Rare(Relic.奥利哈康, "据说是人类古代海底文明制造的稀有素材"),
    ];

    static HelpEntry Common(Relic relic, string origin) => Searched(relic, $"{origin}，可以根据军营等设施中员工强度，索敌获取");

    /// <summary>
    /// Rare relics draw their search value from computing power and the like, so they get a
    /// sentence of their own in place of the one about staff strength.
    /// </summary>
    static HelpEntry Rare(Relic relic, string origin) =>
        Searched(relic, $"{origin}，<color=blue>根据演算力等项目获得索敌值</color>，演算力数值部分不受到其他加成影响");

    /// <summary>
    /// The key is War.RelicLabel, not the enum name. The difficulty is shown as an unmultiplied
    /// product and read at opening: a RelicTurn of 4 shows 5 times the cost step, and 0 shows 1
    /// times.
    /// </summary>
    static HelpEntry Searched(Relic relic, string description) =>
        new(War.RelicLabel(relic), g =>
            $"{description}\n当前索敌难度：{g.Data.RelicTurn[(int)relic] + 1}*{War.CostStep(relic)}，每周目重置");
}
