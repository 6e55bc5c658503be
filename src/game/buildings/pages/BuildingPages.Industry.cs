/*
 * Lays out the pages of the industrial buildings, one method per building, each filling the
 * YieldPage passed to it. Every resource line here goes through List, which drops a figure of 0,
 * so one fixed list of goods serves whichever jobs are running. A good that a new job makes or
 * takes must be added to the matching list, before or after Costs, or the page stays silent about
 * it.
 */
using static Dolvenmir.Buildings.FacilitySkill;

namespace Dolvenmir.Buildings;

// The industry of the 生产 list, from the gear street on.
public static partial class BuildingPages
{
    internal static void 齿车街(YieldPage p)
    {
        p.Taxes().List(Res.机械, Res.合金, Res.元件);
        // 合金 is in both lists and is not netted: with 5 made and 2 taken, the page shows 5 above
        // and 2 here, not 3.
        p.Costs().List(Res.零件, Res.载具, Res.文献, Res.合金);
        // Level > 5 first holds at level 6. OfferJob instead asks Opens, which reads the level and
        // tech from the job's own row.
        p.Offer(拼装).Offer(零件回收).OfferJob(图纸).Offer(黄铜, p.Level > 5).OfferJob(铜管).OfferJob(二极管);
    }

    internal static void 出版社(YieldPage p)
    {
        p.Taxes().List(Res.文献, Res.多媒体, Res.不化冰);
        p.Costs().List(Res.书本, Res.魔典, Res.艺术品);
        p.Offer(魔族日报).Offer(杂志).OfferJob(周刊少年Maou).OfferJob(月刊少女Hime)
            .Offer(动画化, p.Has(Tech.改编动画)).Offer(冷笑话, p.Has(Tech.伪冰魔法));
    }

    internal static void 港口(YieldPage p)
    {
        p.Taxes().List(Res.文献, Res.艺术品, Res.油气, Res.奢侈品);
        p.Costs().List(Res.乐器, Res.载具);
        p.Offer(外来文化).Offer(艺术交流).OfferJob(油轮).OfferJob(奢侈品进口);
    }

    internal static void 快餐店(YieldPage p)
    {
        p.Taxes().List(Res.料理, Res.艺术品);
        p.Costs().List(Res.补给, Res.油气, Res.不化冰).Watts("电力 ");
        p.Offer(垃圾食品).OfferJob(电磁炉).OfferJob(燃气炉).Offer(儿童套餐, p.Level > 5).OfferJob(冰淇淋);
        // One 魔王 in any of the slots is enough, whatever the building's level.
        p.Earn(Achievement.勤勉的黑暗君主, p.Employed(Kind.魔王) > 0);
    }

    internal static void 工厂(YieldPage p)
    {
        p.Taxes().List(Res.合金, Res.机械, Res.载具, Res.元件, Res.奢侈品);
        // While 工业化设施 runs, the power line stands even at 0, as "电力 0W". Otherwise it appears only
        // when some power is drawn.
        p.Costs().Watts("电力 ", evenZero: p.Runs(工业化设施)).List(Res.油气, Res.魔水晶, Res.机械);
        p.Offer(工业化设施).Offer(合金批发).Offer(机械批发).OfferJob(机动车).OfferJob(晶圆).OfferJob(高配版);
    }

    internal static void 化工厂(YieldPage p)
    {
        p.Taxes().List(Res.合金, Res.油气, Res.不化冰, Res.放射素);
        p.Costs().Watts("电力 ", evenZero: p.Runs(工业化设施));
        p.Offer(工业化设施).Offer(合金批发).Offer(炼油).Offer(液氮, p.Level > 5).OfferJob(精炼铀);
    }

    internal static void 医科院(YieldPage p)
    {
        p.Taxes().List(Res.灵药).List("民意", p.Will);
        // The label ends in a dash, which Watts puts straight before the figure: a draw of 30
        // reads "电力-30W".
        p.Costs().Watts("电力-").List(Res.伤药, Res.毒素, Res.不化冰, Res.灵药);
        p.Offer(处方).Offer(毒性分离).OfferJob(电疗).OfferJob(低温储药).OfferJob(分级医疗);
        // The level is tested as well as the staff, so a building at level 0 earns nothing here.
        p.Earn(Achievement.通宵狂人, p.Level >= 1 && p.Employed(Kind.雷鸣怪) > 0);
    }

    internal static void 精炼室(YieldPage p)
    {
        p.Taxes().List(Res.魔水晶, Res.合金, Res.油气);
        // The draw goes through List as a named figure, not through Watts, so GetAndCostList
        // formats it and it is left out at 0.
        p.Costs().List(Res.艺术品, Res.贵金属, Res.不化冰).List("电力", p.PowerDraw);
        p.Offer(精炼水晶).Offer(精炼金属).OfferJob(加速冷却).OfferJob(精炼油);
    }

    internal static void 电子厂(YieldPage p)
    {
        // 演算力 comes from its own recipe and not from Made or Taken, so only its place in the chain
        // puts it among the yields.
        p.Taxes().List(Res.元件, Res.多媒体, Res.奢侈品, Res.魔导器).List("演算力", p.Calculation);
        p.Costs().List(Res.不化冰, Res.元件).Watts("电力 ", evenZero: p.Runs(工业化设施));
        // 家用机 is offered by the level alone; its row in the job list waits for 家用游戏.
        p.Offer(工业化设施).Offer(元件批发).Offer(GameWatch, p.Level > 5).OfferJob(散热器)
            .Offer(家用机, p.Level > 10).OfferJob(手机);
    }

    internal static void 设计所(YieldPage p)
    {
        p.Taxes().List(Res.机械, Res.元件, Res.多媒体, Res.魔导器);
        p.Costs().List(Res.魔典);
        p.Offer(机械设计).Offer(电子邮件, p.Has(Tech.网络邮件)).Offer(宣传广告, p.Level > 5).OfferJob(CAD);
    }

    internal static void 魔映动画厂(YieldPage p)
    {
        // Relief is a positive figure; the dash in the label makes it read as a drop in pressure.
        p.Taxes().List(Res.多媒体, Res.铁).List("社会压力-", p.Relief);
        p.Costs().List(Res.文献, Res.爆弹);
        p.Offer(动画制作).OfferJob(三话掉头).Offer(四大名著, p.Has(Tech.改编模板));
    }

    internal static void 魔导研究所(YieldPage p)
    {
        p.Taxes().List(Res.魔导器, Res.放射素, Res.神典);
        p.Costs().List(Res.魔典, Res.魔导器);
        p.Offer(魔法道具).Offer(科创经费).OfferJob(核融术).OfferJob(神圣);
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
        // Costs is called even with no goods to follow, because it writes the heading and the wage
        // line.
        p.Costs();
        p.Offer(重水分流).Offer(科创经费);
    }
}
