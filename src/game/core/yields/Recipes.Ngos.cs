/*
 * Gives each producing NGO a recipe that turns its level into goods, while 赏金猎者 searches for
 * relics instead. An amount is Cap2 of a fixed number times the level, raised by one factor in
 * which Charity, plans or bills are summed. NonGovernmental returns the method without running it,
 * or null.
 */
namespace Dolvenmir.Core;

// An NGO has no staff: it works by its level alone.
static partial class Recipes
{
    /// <summary>The others count in tax, the indicators, the store, the parliament or the staff's stats.</summary>
    static Action<Site>? NonGovernmental(Ngo ngo) => ngo switch
    {
        Ngo.红十字会 => 红十字会,
        Ngo.FFF团 => FFF团,
        Ngo.蘑菇园 => 蘑菇园,
        Ngo.同人社团 => 同人社团,
        Ngo.未来道具研究所 => 未来道具研究所,
        Ngo.赏金猎者 => 赏金猎者,
        Ngo.回收站 => 回收站,
        Ngo.装修队 => 装修队,
        Ngo.阿克西斯教 => 阿克西斯教,
        _ => null,
    };

    static void 红十字会(Site s) =>
        s.Make(Res.灵药, Cap2(3 * s.Level) * (Charity(s) + PlanTenths(s, PlanKind.医疗) + 1 + 0.1 * s.Lv(Bill.医疗保险)));

    static void FFF团(Site s)
    {
        double pyre = Cap2(5 * s.Level) * (1 + Charity(s));
        s.Make(Res.灵魂, pyre);
        s.Make(Res.油气, pyre);
    }

    static void 蘑菇园(Site s)
    {
        s.Make(Res.伤药, Cap2(20 * s.Level) * (1 + Charity(s)));
        s.Make(Res.毒素, Cap2(10 * s.Level) * (1 + Charity(s)));
    }

    static void 同人社团(Site s)
    {
        double works = Cap2(5 * s.Level);
        // The two shares are summed before they raise works: with Charity at 0.2 and the plan at
        // 3, ten works become about 15.
        s.Make(Res.文献, works + works * (Charity(s) + PlanTenths(s, PlanKind.传媒)));
    }

    static void 未来道具研究所(Site s) =>
        s.Make(Res.元件, Cap2(3 * s.Level) * (Charity(s) + PlanTenths(s, PlanKind.信息) + 1 + 0.1 * s.Lv(Bill.垃圾分类)));

    static void 赏金猎者(Site s)
    {
        // Walks the enum from 蛮力 to 谋略 inclusive, so the order of Relic's members decides what is
        // searched, and one inserted between them would be included.
        for (var relic = Relic.蛮力; relic <= Relic.谋略; relic++) s.Search(relic, s.Level);
        s.Search(Relic.绯绯色金, s.Level);
    }

    static void 回收站(Site s)
    {
        double factor = Charity(s) + 1 + 0.1 * s.Lv(Bill.垃圾分类);
        s.Make(Res.零件, Cap2(10 * s.Level) * factor);
        s.Make(Res.元件, Cap2(3 * s.Level) * factor);
    }

    static void 装修队(Site s) => s.Make(Res.奢侈品, Cap2(2 * s.Level) * (1 + Charity(s)));

    static void 阿克西斯教(Site s)
    {
        double factor = 1 + s.SingleTenths(Bill.宗教税务豁免);
        // Rounded down before Make: a Cap2 of 5 and a factor of 1.3 give 6.5, so 6.
        s.Make(Res.魔典, Math.Floor(Cap2(5 * s.Level) * factor));
        s.Make(Res.神典, Math.Floor(Cap2(2 * s.Level) * factor));
    }

    static double Charity(Site s) => 0.1 * s.Lv(Perk.公益);

    /// <summary>A tenth for each level of a plan, divided in single precision.</summary>
    static double PlanTenths(Site s, PlanKind plan) => s.Lv(plan) / 10f;
}
