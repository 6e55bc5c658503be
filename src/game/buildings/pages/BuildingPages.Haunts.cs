using static Dolvenmir.Buildings.FacilitySkill;

namespace Dolvenmir.Buildings;

public static partial class BuildingPages
{
    internal static void 博物馆(YieldPage p)
    {
        p.Taxes().List(Res.艺术品, Res.奢侈品).List("演算力", p.Calculation);
        p.Costs();
        p.Offer(文化瑰宝);
    }

    internal static void 金蝶游乐园(YieldPage p)
    {
        p.Taxes().List("民意", p.Will).List(Res.奢侈品).List("社会压力-", p.Relief);
        p.Costs();
        p.Offer(陆行鸟赛跑).Offer(奖品兑换, p.Has(Tech.游艺奖品));
    }

    internal static void 寺庙(YieldPage p)
    {
        p.Taxes().List(Res.灵石, Res.神典).List("演算力", p.Calculation);
        p.Costs().List(Res.灵石, Res.奢侈品);
        p.Offer(佛道).Offer(遥视, p.Has(Tech.千里眼)).Offer(神像, p.Level > 5);
    }

    internal static void 服务器机房(YieldPage p)
    {
        p.Taxes().List(Res.多媒体).List("演算力", p.Calculation).List("民意", p.Will);
        p.Costs().List(Res.食物).List("社会压力+", p.Pressure).Watts("电力 ");
        p.Offer(网站运营).Offer(土豆服务器, p.Has(Tech.廉价服务器));
    }

    internal static void 神社(YieldPage p)
    {
        p.Taxes().List(Res.灵石, Res.魔导器);
        p.Costs().List(Res.魔水晶, Res.灵石);
        p.Offer(神道).Offer(符纸式神, p.Has(Tech.式神));
    }

    internal static void 魔导研究所(YieldPage p)
    {
        p.Taxes().List(Res.魔导器, Res.放射素, Res.神典);
        p.Costs().List(Res.魔典, Res.魔导器);
        p.Offer(魔法道具).Offer(科创经费).Offer(核融术, p.Level > 5).Offer(神圣, p.Level > 5);
    }

    internal static void 任地狱(YieldPage p)
    {
        p.Taxes().List(Res.多媒体, Res.魔导器);
        p.Costs().List(Res.艺术品);
        p.Offer(游戏软硬件);
    }

    internal static void 水研究所(YieldPage p)
    {
        p.Taxes().List(Res.放射素);
        p.Costs();
        p.Offer(重水分流).Offer(科创经费);
    }

    internal static void 魔科大学(YieldPage p)
    {
        p.Taxes().List(Res.魔导器, Res.放射素).List("演算力", p.Calculation).List("民意", p.Will).List("社会压力-", p.Relief);
        p.Costs();
        p.Offer(社会科).Offer(魔导科).Offer(化学科);
    }
}
