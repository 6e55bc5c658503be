/*
 * Writes the yield pages of buildings from the desert to the school, each method taking its
 * YieldPage through yields, costs and facility offers in that order. Apart from one search tier in
 * 邮局, the level and tech tests sit on the Offer calls, so the resource lists are requested
 * whatever the progress.
 */
using static Dolvenmir.Buildings.FacilitySkill;

namespace Dolvenmir.Buildings;

public static partial class BuildingPages
{
    internal static void 沙漠(YieldPage p)
    {
        p.Taxes().Line(Res.灵魂).List(Res.贵金属, Res.油气, Res.奢侈品);
        p.Costs().Watts("电力-");
        p.Offer(沙地狱).Offer(沙漠群落, p.Level > 1).Offer(淘金, p.Has(Tech.淘沙)).Offer(油井, p.Has(Tech.石油)).Offer(香料, p.Level > 15);
    }

    internal static void 邮局(YieldPage p)
    {
        // 勇气 joins at level 6, the same step that admits 报刊投递 below.
        p.Taxes().SearchTier(Relic.蛮力).SearchTier(Relic.勇气, p.Level > 5).List(Res.文献);
        p.Costs().List(Res.魔典, Res.载具);
        p.Offer(情报传递).Offer(邮件).Offer(数据分析, p.Has(Tech.程序员转生史莱姆)).Offer(追击, p.Has(Tech.货车)).Offer(报刊投递, p.Level > 5);
    }

    internal static void 熔炉(YieldPage p)
    {
        p.Taxes().Line(Res.贵金属).List(Res.机械, Res.合金, Res.放射素);
        p.Costs().Line(Res.矿物).List(Res.爆弹, Res.贵金属, Res.铁, Res.碳);
        p.Offer(冶金).Offer(碎石).Offer(焊接, p.Level > 5).Offer(炼钢, p.Level > 10).Offer(重金属熔炼, p.Level > 15);
    }

    internal static void 裏工房(YieldPage p)
    {
        p.Taxes().List(Res.毒素, Res.魔典, Res.贵金属, Res.陷阱, Res.料理, Res.文献, Res.魔导器);
        p.Costs().List(Res.补给, Res.魔导书, Res.毒素, Res.魔典, Res.武器).List("社会压力+", p.Pressure);
        p.Offer(制毒).Offer(黑魔法著作).Offer(地下交易).Offer(武器改装, p.Level > 5).Offer(科技与狠活, p.Has(Tech.异食))
            .Offer(禁书, p.Level > 10).Offer(地下流通, p.Level > 15);
    }

    internal static void 火山(YieldPage p)
    {
        p.Taxes().Line(Res.贵金属).List(Res.碳, Res.爆弹, Res.陷阱, Res.魔水晶, Res.放射素);
        p.Costs().List(Res.不化冰);
        // 落穴 is gated by 火焰陷阱 here but by 山道 in 山谷, so its condition belongs to the building and
        // not to the facility.
        p.Offer(挖煤).Offer(炎烧).Offer(冶金).Offer(丰饶).Offer(落穴, p.Has(Tech.火焰陷阱)).Offer(火结晶, p.Level > 10).Offer(冷凝分拣, p.Level > 15);
    }

    internal static void 雕刻间(YieldPage p)
    {
        p.Taxes().List(Res.艺术品, Res.奢侈品, Res.灵石);
        p.Costs().List(Res.木材, Res.矿物, Res.贵金属, Res.魔水晶);
        p.Offer(石木雕刻).Offer(雕金).Offer(水晶雕刻, p.Level > 5).Offer(符文附魔, p.Level > 15);
    }

    internal static void 学校(YieldPage p)
    {
        // The minus is part of the label, as the plus is for Pressure in 裏工房.
        p.Taxes().Line("领导力", p.Leadership).List(Res.魔典, Res.文献).List("社会压力-", p.Relief).List("演算力", p.Calculation);
        p.Costs().List(Res.魔典, Res.料理, Res.文献);
        // 营养午餐 also needs a level above 0, so 给食 alone does not admit it at level 0.
        p.Offer(说教).Offer(免学费).Offer(教材, p.Level > 5).Offer(营养午餐, p.Has(Tech.给食) && p.Level > 0).Offer(升学考试, p.Level > 10);
    }
}
