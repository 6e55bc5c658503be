/*
 * Lays out the pages of the shops, halls, schools and war buildings, one method per building.
 * Beside goods, these pages show relic searches and named figures such as 领导力, 民意 and 演算力, which
 * come from recipes of their own. Costs does not change what those figures mean, so their place in
 * the chain alone decides whether they read as a gain or a cost. A label that ends in a plus or a
 * dash supplies the sign.
 */
using static Dolvenmir.Buildings.FacilitySkill;
using static Dolvenmir.Buildings.Spacing;

namespace Dolvenmir.Buildings;

// The 策略 list: shops, halls, schools and the buildings of the war.
public static partial class BuildingPages
{
    internal static void 酒馆(YieldPage p)
    {
        // Decides both 鱼介 and 碳 below: they stand even at 0 while the grill runs, and are gone
        // when it stops, whatever else takes them.
        bool grill = p.Runs(烧烤);
        p.Taxes().IfAny(Res.伤药, Tight).List(Res.毒素, Res.料理, Res.奢侈品);
        p.Costs().Line(Res.食物, spacing: Tight).Line(Res.鱼介, grill, Tight).Line(Res.碳, grill, Tight).List(Res.灵药);
        p.Offer(食品供应).OfferJob(烧烤).OfferJob(黑暗料理).OfferJob(药酒);
    }

    internal static void 市场(YieldPage p)
    {
        // The sale takes as many supplies as grimoires, and they get a line of their own.
        double onSale = p.Taken(Res.魔导书);
        p.Taxes().List(Res.贵金属, Res.油气).List("社会压力-", p.Relief);
        // Splits the supplies taken into two lines. With 12 taken in all and 3 grimoires on sale,
        // the first line shows 9 and the later one 3. Both pass the name as text, because the Res
        // overload would show the full 12 each time.
        p.Costs().Line("补给", p.Taken(Res.补给) - onSale, spacing: Tight).Line(Res.食物, p.Runs(食品供应)).List("补给", onSale).List(Res.魔导书);
        p.Offer(成品供应).Offer(食品供应).OfferJob(黄金储备).OfferJob(促销).OfferJob(全天运营);
        // The level test comes first because a level of 0 would make the division infinite for any
        // tax above 0, and that passes 400. A tax of 2400 at level 6 is exactly 400 and earns it.
        p.Earn(Achievement.生意兴隆, p.Level >= 1 && p.Tax / p.Level >= 400);
    }

    internal static void 军营(YieldPage p)
    {
        // Each tier writes three lines, even at 0. Up to level 5 one tier shows, from level 6 two,
        // and from level 11 all three.
        p.Taxes().SearchTier(Relic.蛮力).SearchTier(Relic.勇气, p.Level > 5).SearchTier(Relic.刚力, p.Level > 10);
        p.Costs().List(Res.载具, Res.乐器, Res.灵魂, Res.陷阱);
        p.Offer(巡逻).Offer(追击).Offer(战吼).Offer(悬赏).OfferJob(尸骸苏生).OfferJob(埋伏);
    }

    internal static void 议事堂(YieldPage p)
    {
        p.Taxes().Line("领导力", p.Leadership);
        // 科学 always has its line, while the goods in List appear only when taken. The 索敌 cost is a
        // fixed amount, written only while the 治安投入 recipe applies.
        p.Costs().Line(Res.科学).List(Res.艺术品, Res.载具, Res.灵药, Res.多媒体, Res.奢侈品).Watts("电力-")
            .Write($"\n索敌-{Main.PatrolCost}", Recipes.治安投入(p));
        p.Offer(科研投入).Offer(贸易投入).OfferJob(文化投入).OfferJob(物流投入)
            .Offer(组织会议, p.Has(Tech.定期报告)).OfferJob(路灯).OfferJob(医疗投入)
            .OfferJob(治安投入).OfferJob(文娱投入).OfferJob(高消费投入);
    }

    internal static void 邮局(YieldPage p)
    {
        p.Taxes().SearchTier(Relic.蛮力).SearchTier(Relic.勇气, p.Level > 5).List(Res.文献);
        p.Costs().List(Res.魔典, Res.载具);
        p.Offer(情报传递).Offer(邮件).OfferJob(数据分析).OfferJob(追击).Offer(报刊投递, p.Level > 5);
    }

    internal static void 学校(YieldPage p)
    {
        // 领导力 stands here even at 0, unlike on the castle's page, which hides it then.
        p.Taxes().Line("领导力", p.Leadership).List(Res.魔典, Res.文献).List("社会压力-", p.Relief).List("演算力", p.Calculation);
        p.Costs().List(Res.魔典, Res.料理, Res.文献);
        // A row's first level is not part of Opens; 营养午餐 waits for the school to stand, as the job list does.
        p.Offer(说教).Offer(免学费).OfferJob(教材).Offer(营养午餐, p.Opens(营养午餐) && p.Level > 0).OfferJob(升学考试);
    }

    internal static void 旅馆(YieldPage p)
    {
        p.Taxes().List("演算力", p.Calculation);
        p.Costs().List(Res.文献, Res.奢侈品);
        p.Offer(情报商).Offer(外来者群落, p.Level > 1).OfferJob(情报交易).OfferJob(总统套房);
    }

    internal static void 灯塔(YieldPage p)
    {
        // The second tier shows from level 6, or earlier if 勇气 is already searched. Only the first
        // relic is tested, but it brings all three lines: a search of 1 at level 3 is enough.
        p.Taxes().SearchTier(Relic.蛮力).SearchTier(Relic.勇气, p.Level > 5 || p.Searched(Relic.勇气) > 0);
        p.Costs().List(Res.陷阱);
        p.Offer(指路明灯).Offer(埋伏);
    }

    internal static void 遗迹(YieldPage p)
    {
        // 奥利哈康 is shown alone by SearchLine, since SearchTier would add the two relics after it.
        p.Taxes().SearchTier(Relic.勇气).SearchLine(Relic.奥利哈康, p.Level > 5).List(Res.艺术品);
        p.Costs().List(Res.文献);
        p.Offer(考古).Offer(解读).Offer(水下考古, p.Level > 5);
    }

    internal static void 证券交易所(YieldPage p)
    {
        p.Taxes().List("演算力", p.Calculation);
        p.Costs().List(Res.文献);
        p.Offer(印花税).OfferJob(投资建议);
    }

    internal static void 军火库(YieldPage p)
    {
        p.Taxes().SearchTier(Relic.勇气);
        p.Costs().List(Res.油气, Res.不化冰).List("电力", p.PowerDraw);
        p.Offer(军火生产).Offer(玫瑰炎烧).Offer(礼服冰精).OfferJob(漫舞雷球);
    }

    internal static void 金蝶游乐园(YieldPage p)
    {
        p.Taxes().List("民意", p.Will).List(Res.奢侈品).List("社会压力-", p.Relief);
        p.Costs();
        p.Offer(陆行鸟赛跑).OfferJob(奖品兑换);
    }

    internal static void 服务器机房(YieldPage p)
    {
        p.Taxes().List(Res.多媒体).List("演算力", p.Calculation).List("民意", p.Will);
        // Pressure is a burden, so it sits after Costs with a plus in its label, where relief on
        // other pages sits among the yields with a dash.
        p.Costs().List(Res.食物).List("社会压力+", p.Pressure).Watts("电力 ");
        p.Offer(网站运营).OfferJob(土豆服务器);
    }

    internal static void 魔科大学(YieldPage p)
    {
        p.Taxes().List(Res.魔导器, Res.放射素).List("演算力", p.Calculation).List("民意", p.Will).List("社会压力-", p.Relief);
        p.Costs();
        // None of the three courses has a condition, so they are listed at every level.
        p.Offer(社会科).Offer(魔导科).Offer(化学科);
    }
}
