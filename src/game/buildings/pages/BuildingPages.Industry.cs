using static Dolvenmir.Buildings.FacilitySkill;

namespace Dolvenmir.Buildings;

public static partial class BuildingPages
{
    internal static void 旅馆(YieldPage p)
    {
        p.Taxes().List("演算力", p.Calculation);
        p.Costs().List(Res.文献, Res.奢侈品);
        p.Offer(情报商).Offer(外来者群落, p.Level > 1).Offer(情报交易, p.Has(Tech.情报买卖)).Offer(总统套房, p.Has(Tech.豪华间));
    }

    internal static void 快餐店(YieldPage p)
    {
        p.Taxes().List(Res.料理, Res.艺术品);
        p.Costs().List(Res.补给, Res.油气, Res.不化冰).Watts("电力 ");
        p.Offer(垃圾食品).Offer(电磁炉, p.Has(Tech.电锅)).Offer(燃气炉, p.Has(Tech.煤气)).Offer(儿童套餐, p.Level > 5).Offer(冰淇淋, p.Has(Tech.冰品));
        p.Earn(Achievement.勤勉的黑暗君主, p.Employed(Kind.魔王) > 0);
    }

    internal static void 灯塔(YieldPage p)
    {
        p.Taxes().SearchTier(Relic.蛮力).SearchTier(Relic.勇气, p.Level > 5 || p.Searched(Relic.勇气) > 0);
        p.Costs().List(Res.陷阱);
        p.Offer(指路明灯).Offer(埋伏);
    }

    internal static void 海洋(YieldPage p)
    {
        p.Taxes().List(Res.艺术品, Res.油气, Res.魔水晶);
        p.Costs().List(Res.鱼介).Watts("电力-");
        p.Offer(珍珠).Offer(海洋群落, p.Level > 1).Offer(油井, p.Has(Tech.石油)).Offer(水结晶, p.Level > 10);
    }

    internal static void 工厂(YieldPage p)
    {
        p.Taxes().List(Res.合金, Res.机械, Res.载具, Res.元件, Res.奢侈品);
        p.Costs().Watts("电力 ", evenZero: p.JobOn(132)).List(Res.油气, Res.魔水晶, Res.机械);
        p.Offer(工业化设施).Offer(合金批发).Offer(机械批发).Offer(机动车, p.Has(Tech.汽油)).Offer(晶圆, p.Level > 5).Offer(高配版, p.Level > 10);
    }

    internal static void 遗迹(YieldPage p)
    {
        p.Taxes().SearchTier(Relic.勇气).SearchLine(Relic.奥利哈康, p.Level > 5).List(Res.艺术品);
        p.Costs().List(Res.文献);
        p.Offer(考古).Offer(解读).Offer(水下考古, p.Level > 5);
    }

    internal static void 化工厂(YieldPage p)
    {
        p.Taxes().List(Res.合金, Res.油气, Res.不化冰, Res.放射素);
        p.Costs().Watts("电力 ", evenZero: p.JobOn(141));
        p.Offer(工业化设施).Offer(合金批发).Offer(炼油).Offer(液氮, p.Level > 5).Offer(精炼铀, p.Level > 10);
    }

    internal static void 雪山(YieldPage p)
    {
        p.Taxes().List(Res.魔水晶, Res.不化冰);
        p.Costs();
        p.Offer(冰雕).Offer(雪山群落, p.Level > 1);
    }

    internal static void 医科院(YieldPage p)
    {
        p.Taxes().List(Res.灵药).List("民意", p.Will);
        p.Costs().Watts("电力-").List(Res.伤药, Res.毒素, Res.不化冰, Res.灵药);
        p.Offer(处方).Offer(毒性分离).Offer(电疗, p.Has(Tech.电疗法)).Offer(低温储药, p.Has(Tech.药品保存)).Offer(分级医疗, p.Has(Tech.大众医疗));
        p.Earn(Achievement.通宵狂人, p.Level >= 1 && p.Employed(Kind.雷鸣怪) > 0);
    }
}
