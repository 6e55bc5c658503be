/*
 * Writes the yield pages of buildings from the refinery to the animation studio, each method
 * passing its YieldPage through yields, costs and offers. Several pages add figures that are not
 * resources, such as calculation, relief or power, taken from the page itself. Power is written in
 * two ways, as a labelled list entry or through Watts.
 */
using static Dolvenmir.Buildings.FacilitySkill;

namespace Dolvenmir.Buildings;

public static partial class BuildingPages
{
    internal static void 精炼室(YieldPage p)
    {
        p.Taxes().List(Res.魔水晶, Res.合金, Res.油气);
        p.Costs().List(Res.艺术品, Res.贵金属, Res.不化冰).List("电力", p.PowerDraw);
        p.Offer(精炼水晶).Offer(精炼金属).Offer(加速冷却, p.Has(Tech.散热优化)).Offer(精炼油, p.Has(Tech.石油分馏));
    }

    internal static void 电子厂(YieldPage p)
    {
        p.Taxes().List(Res.元件, Res.多媒体, Res.奢侈品, Res.魔导器).List("演算力", p.Calculation);
        // evenZero follows job 153, so the treatment of a zero draw changes with that job; 冰库 does
        // the same with job 161.
        p.Costs().List(Res.不化冰, Res.元件).Watts("电力 ", evenZero: p.JobOn(153));
        // At level 6 only GameWatch joins by level and 家用机 waits for 11; 散热器 and 手机 depend on
        // their techs at any level.
        p.Offer(工业化设施).Offer(元件批发).Offer(GameWatch, p.Level > 5).Offer(散热器, p.Has(Tech.物理散热))
            .Offer(家用机, p.Level > 10).Offer(手机, p.Has(Tech.移动通信));
    }

    internal static void 证券交易所(YieldPage p)
    {
        p.Taxes().List("演算力", p.Calculation);
        p.Costs().List(Res.文献);
        p.Offer(印花税).Offer(投资建议, p.Has(Tech.投资分析));
    }

    internal static void 设计所(YieldPage p)
    {
        p.Taxes().List(Res.机械, Res.元件, Res.多媒体, Res.魔导器);
        p.Costs().List(Res.魔典);
        p.Offer(机械设计).Offer(电子邮件, p.Has(Tech.网络邮件)).Offer(宣传广告, p.Level > 5).Offer(CAD, p.Level > 10);
    }

    internal static void 冰库(YieldPage p)
    {
        p.Taxes().List(Res.不化冰, Res.料理);
        p.Costs().List(Res.魔水晶).Watts("电力 ", evenZero: p.JobOn(161));
        p.Offer(制冷).Offer(冷冻食品).Offer(冰转换, p.Level > 5);
    }

    internal static void 军火库(YieldPage p)
    {
        p.Taxes().SearchTier(Relic.勇气);
        p.Costs().List(Res.油气, Res.不化冰).List("电力", p.PowerDraw);
        p.Offer(军火生产).Offer(玫瑰炎烧).Offer(礼服冰精).Offer(漫舞雷球, p.Has(Tech.电流弹));
    }

    internal static void 深渊(YieldPage p)
    {
        p.Taxes().List(Res.油气, Res.不化冰, Res.放射素);
        p.Costs().List(Res.魔水晶);
        // 铀矿 opens at level 11 here but at 16 in 丘陵, so thresholds are set per building.
        p.Offer(地下资源).Offer(魔晄动力, p.Level > 5).Offer(铀矿, p.Level > 10);
    }

    internal static void 魔映动画厂(YieldPage p)
    {
        p.Taxes().List(Res.多媒体, Res.铁).List("社会压力-", p.Relief);
        p.Costs().List(Res.文献, Res.爆弹);
        p.Offer(动画制作).Offer(三话掉头, p.Has(Tech.爆炸式展开)).Offer(四大名著, p.Has(Tech.改编模板));
    }
}
