/*
 * Describes the bills of the parliament, with bodies that adapt to techs, targets and levels where
 * the effect does. Phrases supplies the optional pieces, RationsWill the popular will from 食物配给,
 * and Main.KingsSteps the steps behind the figures of 模范作用. Everything is read from the game when
 * an entry is opened, and nothing is changed.
 */
using static Dolvenmir.HelpTexts.Phrases;

namespace Dolvenmir.HelpTexts;

/// <summary>What each bill of the parliament does.</summary>
static class BillHelp
{
    /// <summary>
    /// Optional pieces sit in the middle of sentences and bring their own comma or line break; 国民剧
    /// swaps its whole text instead, because the tech alters both cost and effect. In RationsWill
    /// the switch binds tighter than the division, so it picks the divisor from the bill's level:
    /// plan level 12 gives 12 / 5 = 2 at bill level 0 or 1, 12 / 2 = 6 at level 2 and 12 / 1 = 12
    /// from level 3. The division drops the remainder, and the divisor is never 0.
    /// </summary>
    public static HelpEntry[] Entries =>
    [
        new(Bill.税收比例, g =>
            "可以在-10%至+10%范围内改变税收额度，每级增加1%税收，减少3%民意，等级为负时则减少税收增加民意\n"
            + "这个议案不消耗执行力，<color=blue>等级可以为负数，等级范围为-10至+10</color>\n最终税收比例值可以在统计页面查看"
            + When(g.Data.Reached(Target.VS五色战队), "\n（会在计算本效果后再计算社会压力对民意的影响）")),
        new(Bill.便民服务, g =>
            "每级消耗X执行力，提升X民意"
            + g.With(Tech.社会保障, "，减少X社会压力")
            + "\nLv1-10部分X=1，Lv11-20部分X=2"),
        new(Bill.配电站, "每级消耗1执行力，生产2W电力\n上限Lv10"),
        new(Bill.食物配给, g =>
            "每级消耗3执行力，生产规划.餐饮等级*X的民意\nLv1时，每时刻消耗餐饮等级*10食物，X=0.2\n"
            + "Lv2时，额外每周期消耗餐饮等级*50补给，X=0.5\nLv3时，额外每周期消耗餐饮等级*50料理，X=1\n"
            + $"当前效果为民意+{RationsWill(g.Data)}（仅在材料供应充足时有效）"),
        new(Bill.魔庆节, g =>
            "消耗10执行力\n如果当前民意大于50，则每时刻生产1领导力，并减少5%税收\n"
            + g.With(Tech.连休, "Lv2时，如果民意大于500，则生产领导力+1\n")),
        new(Bill.人类调查, "每级消耗X执行力，提升X演算力\nLv1-10部分X=1，Lv11-20部分X=2"),
        new(Bill.医疗保险, "每级提升10%医科院和红十字会的灵药产量，和其他buff叠加"),
        new(Bill.国民剧, g => g.Data.Has(Tech.影视文化)
            ? "每级消耗50多媒体，生产2民意，并减少2社会压力"
            : "每级消耗25多媒体，生产2民意"),
        new(Bill.宗教税务豁免, g =>
            "每级消耗20货币，使寺庙、大灵峰"
            + g.With(Tech.神道教, "、神社")
            + g.With(Tech.教派宣传, "、阿克西斯教")
            + "的灵石"
            + g.With(Tech.教派宣传, "、神典")
            + "产量+10%"),
        new(Bill.自由贸易, g => "每级使港口、商会" + g.With(Tech.拍卖, "、拍卖行") + "的所有资源产量+10%"),
        new(Bill.垃圾分类, "每级使未来道具研究所、回收站的所有资源产量+10%"),
        new(Bill.饮用水过滤, "每级消耗100碳，生产2民意"),
        new(Bill.丰收祭, "每级消耗25灵石，农场、风车、农业部的奢侈品产量+10%"),
        new(Bill.魔导器标准化, g => "每级消耗50元件、魔导研究所、十三工房" + g.With(Tech.魔法都市, "、恩底弥翁") + "的魔导器产量+10%"),
        new(Bill.配套设备, "每级消耗10奢侈品、魔导器，降低3社会压力"),
        new(Bill.占星, "每级会给组织.天文台一个追加效果\nLv1：每级降低1社会压力\nLv2：每级提升1演算力\nLv3：每级提升1民意"),
        new(Bill.模范作用, g =>
            $"根据四天王合计能力，每有20000点，获得效果\nPow：索敌效率+5%（与野望叠加，当前为+{Main.KingsSteps(g.StaffData.PowSitan) * 5}%）\n"
            + $"Spd：提升0.1民意等级（当前为+{Num.General(Main.KingsSteps(g.StaffData.SpdSitan) * 0.1f)}）\n"
            + $"Int：提升0.1演算等级（当前为+{Num.General(Main.KingsSteps(g.StaffData.IntSitan) * 0.1f)}）"),
        new(Bill.维基基金会, "每级消耗50货币、电力.用爱发电、NGO组织.维基百科的产量+10%"),
        new(Bill.稀有物优先,
            "蛮力、迅捷、智慧遗物的索敌降低100X，刚力、神速、博学遗物的索敌增加10X，X=本项目等级\n"
            + "（在搜刮和治安投入效果后计算，下位遗物索敌不足时不生效）"),
    ];

    /// <summary>What the bill promises: the goods count as in stock, and a bill not yet passed as at its first level.</summary>
    static int RationsWill(GameData data) => data.Level(PlanKind.餐饮) / data.Level(Bill.食物配给) switch { >= 3 => 1, 2 => 2, _ => 5 };
}
