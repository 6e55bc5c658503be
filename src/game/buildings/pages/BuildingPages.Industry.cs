using static Dolvenmir.Buildings.FacilitySkill;

namespace Dolvenmir.Buildings;

// The industry of the 生产 list, from the gear street on.
public static partial class BuildingPages
{
    internal static void 齿车街(YieldPage p)
    {
        p.Taxes().List(Res.机械, Res.合金, Res.元件);
        p.Costs().List(Res.零件, Res.载具, Res.文献, Res.合金);
        p.Offer(拼装).Offer(零件回收).Offer(图纸, p.Has(Tech.设计图)).Offer(黄铜, p.Level > 5).Offer(铜管, p.Level > 5).Offer(二极管, p.Level > 10);
    }

    internal static void 出版社(YieldPage p)
    {
        p.Taxes().List(Res.文献, Res.多媒体, Res.不化冰);
        p.Costs().List(Res.书本, Res.魔典, Res.艺术品);
        p.Offer(魔族日报).Offer(杂志).Offer(周刊少年Maou, p.Has(Tech.漫画)).Offer(月刊少女Hime, p.Has(Tech.女性向漫画))
            .Offer(动画化, p.Has(Tech.改编动画)).Offer(冷笑话, p.Has(Tech.伪冰魔法));
    }

    internal static void 港口(YieldPage p)
    {
        p.Taxes().List(Res.文献, Res.艺术品, Res.油气, Res.奢侈品);
        p.Costs().List(Res.乐器, Res.载具);
        p.Offer(外来文化).Offer(艺术交流).Offer(油轮, p.Level > 5).Offer(奢侈品进口, p.Level > 10);
    }

    internal static void 快餐店(YieldPage p)
    {
        p.Taxes().List(Res.料理, Res.艺术品);
        p.Costs().List(Res.补给, Res.油气, Res.不化冰).Watts("电力 ");
        p.Offer(垃圾食品).Offer(电磁炉, p.Has(Tech.电锅)).Offer(燃气炉, p.Has(Tech.煤气)).Offer(儿童套餐, p.Level > 5).Offer(冰淇淋, p.Has(Tech.冰品));
        p.Earn(Achievement.勤勉的黑暗君主, p.Employed(Kind.魔王) > 0);
    }

    internal static void 工厂(YieldPage p)
    {
        p.Taxes().List(Res.合金, Res.机械, Res.载具, Res.元件, Res.奢侈品);
        p.Costs().Watts("电力 ", evenZero: p.Runs(工业化设施)).List(Res.油气, Res.魔水晶, Res.机械);
        p.Offer(工业化设施).Offer(合金批发).Offer(机械批发).Offer(机动车, p.Has(Tech.汽油)).Offer(晶圆, p.Level > 5).Offer(高配版, p.Level > 10);
    }

    internal static void 化工厂(YieldPage p)
    {
        p.Taxes().List(Res.合金, Res.油气, Res.不化冰, Res.放射素);
        p.Costs().Watts("电力 ", evenZero: p.Runs(工业化设施));
        p.Offer(工业化设施).Offer(合金批发).Offer(炼油).Offer(液氮, p.Level > 5).Offer(精炼铀, p.Level > 10);
    }

    internal static void 医科院(YieldPage p)
    {
        p.Taxes().List(Res.灵药).List("民意", p.Will);
        p.Costs().Watts("电力-").List(Res.伤药, Res.毒素, Res.不化冰, Res.灵药);
        p.Offer(处方).Offer(毒性分离).Offer(电疗, p.Has(Tech.电疗法)).Offer(低温储药, p.Has(Tech.药品保存)).Offer(分级医疗, p.Has(Tech.大众医疗));
        p.Earn(Achievement.通宵狂人, p.Level >= 1 && p.Employed(Kind.雷鸣怪) > 0);
    }

    internal static void 精炼室(YieldPage p)
    {
        p.Taxes().List(Res.魔水晶, Res.合金, Res.油气);
        p.Costs().List(Res.艺术品, Res.贵金属, Res.不化冰).List("电力", p.PowerDraw);
        p.Offer(精炼水晶).Offer(精炼金属).Offer(加速冷却, p.Has(Tech.散热优化)).Offer(精炼油, p.Has(Tech.石油分馏));
    }

    internal static void 电子厂(YieldPage p)
    {
        p.Taxes().List(Res.元件, Res.多媒体, Res.奢侈品, Res.魔导器).List("演算力", p.Calculation);
        p.Costs().List(Res.不化冰, Res.元件).Watts("电力 ", evenZero: p.Runs(工业化设施));
        p.Offer(工业化设施).Offer(元件批发).Offer(GameWatch, p.Level > 5).Offer(散热器, p.Has(Tech.物理散热))
            .Offer(家用机, p.Level > 10).Offer(手机, p.Has(Tech.移动通信));
    }

    internal static void 设计所(YieldPage p)
    {
        p.Taxes().List(Res.机械, Res.元件, Res.多媒体, Res.魔导器);
        p.Costs().List(Res.魔典);
        p.Offer(机械设计).Offer(电子邮件, p.Has(Tech.网络邮件)).Offer(宣传广告, p.Level > 5).Offer(CAD, p.Level > 10);
    }

    internal static void 魔映动画厂(YieldPage p)
    {
        p.Taxes().List(Res.多媒体, Res.铁).List("社会压力-", p.Relief);
        p.Costs().List(Res.文献, Res.爆弹);
        p.Offer(动画制作).Offer(三话掉头, p.Has(Tech.爆炸式展开)).Offer(四大名著, p.Has(Tech.改编模板));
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
}
