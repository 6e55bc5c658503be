using static Dolvenmir.Buildings.FacilitySkill;

namespace Dolvenmir.Buildings;

public static partial class BuildingPages
{
    internal static void 鬼屋(YieldPage p)
    {
        p.Taxes().Line(Res.灵魂).List(Res.魔典, Res.魔水晶, Res.灵石);
        p.Costs().Line(Res.魔导书, p.JobOn(25)).List(Res.灵魂, Res.艺术品);
        p.Offer(招魂).Offer(封印, p.Has(Tech.灵魂封印)).Offer(画廊, p.Has(Tech.迷宫的画廊))
            .Offer(暗结晶, p.Level > 10).Offer(灵魂转化, p.Level > 15);
    }

    internal static void 地牢(YieldPage p)
    {
        p.Taxes().Line(Res.灵魂).List(Res.零件, Res.陷阱).List("社会压力-", p.Relief);
        p.Costs().Line(Res.武器, p.JobOn(26)).List(Res.碳, Res.铁, Res.贵金属).Watts("电力 ");
        p.Offer(刑罚).Offer(火刑, p.Has(Tech.火之审问)).Offer(零件加工, p.Has(Tech.强制劳动)).Offer(诱饵, p.Level > 5)
            .Offer(电椅, p.Has(Tech.电刑)).Offer(治安处罚, p.Has(Tech.拘留));
    }

    internal static void 剧场(YieldPage p)
    {
        p.Taxes().Line(Res.乐器).List(Res.艺术品, Res.文献, Res.多媒体).List("社会压力-", p.Relief);
        p.Costs().Line(Res.零件, p.JobOn(31)).List(Res.补给, Res.乐器);
        p.Offer(乐器制作).Offer(舞会, p.Has(Tech.宴会)).Offer(周边贩卖, p.Has(Tech.衍生周边) && p.Level > 5)
            .Offer(音乐剧, p.Level > 10).Offer(数字音频, p.Has(Tech.音频数据化));
        p.Earn(Achievement.室内系作曲家, p.Level >= 1 && p.Count(Skill.乐理) == 3);
    }

    internal static void 军营(YieldPage p)
    {
        p.Taxes().SearchTier(Relic.蛮力).SearchTier(Relic.勇气, p.Level > 5).SearchTier(Relic.刚力, p.Level > 10);
        p.Costs().List(Res.载具, Res.乐器, Res.灵魂, Res.陷阱);
        p.Offer(巡逻).Offer(追击).Offer(战吼).Offer(悬赏).Offer(尸骸苏生, p.Has(Tech.尸骸回收)).Offer(埋伏, p.Has(Tech.偷袭));
    }

    internal static void 炼金屋(YieldPage p)
    {
        p.Taxes().Line(Res.爆弹).List(Res.魔导器);
        p.Costs().Line(Res.碳).List(Res.魔石, Res.鱼介, Res.贵金属, Res.毒素, Res.陷阱, Res.爆弹);
        p.Offer(炎烧).Offer(冰晶, p.Has(Tech.冰弹)).Offer(雷球, p.Has(Tech.电流))
            .Offer(不幸瓶, p.Level > 5).Offer(终极卡夫, p.Level > 10).Offer(天界大扫除, p.Level > 15);
    }

    internal static void 温室(YieldPage p)
    {
        p.Taxes().IfAny(Res.灵魂).IfAny(Res.爆弹).IfAny(Res.伤药).List(Res.毒素, Res.贵金属, Res.艺术品, Res.灵石);
        p.Costs().Line(Res.成长药剂).List(Res.强化药剂, Res.魔力药剂);
        p.Offer(曼陀罗草).Offer(爆弹花).Offer(还魂草)
            .Offer(毒菇, p.Level > 5).Offer(金苹果, p.Level > 5).Offer(盆景, p.Level > 5).Offer(仙桃, p.Level > 15);
    }

    internal static void 议事堂(YieldPage p)
    {
        p.Taxes().Line("领导力", p.Leadership);
        p.Costs().Line(Res.科学).List(Res.艺术品, Res.载具, Res.灵药, Res.多媒体, Res.奢侈品).Watts("电力-")
            .Write($"\n索敌-{Main.PatrolCost}", Recipes.治安投入(p));
        p.Offer(科研投入).Offer(贸易投入).Offer(文化投入, p.Has(Tech.艺术鉴赏)).Offer(物流投入, p.Has(Tech.铁路))
            .Offer(组织会议, p.Has(Tech.定期报告)).Offer(路灯, p.Level > 1).Offer(医疗投入, p.Level > 3)
            .Offer(治安投入, p.Level > 4).Offer(文娱投入, p.Level > 5).Offer(高消费投入, p.Level > 6);
    }
}
