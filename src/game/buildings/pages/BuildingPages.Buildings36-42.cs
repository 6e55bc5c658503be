/*
 * Writes the yield pages of buildings from the church to the harbour. Each method sends its
 * resources to the given YieldPage first, yields before costs, and then offers facility skills
 * gated by level or tech. The resource lists carry no conditions; only the power line of 河川
 * depends on a tech.
 */
using static Dolvenmir.Buildings.FacilitySkill;

namespace Dolvenmir.Buildings;

public static partial class BuildingPages
{
    internal static void 教堂(YieldPage p)
    {
        p.Taxes().List(Res.魔典, Res.文献, Res.灵药, Res.神典);
        p.Costs().List(Res.灵魂, Res.艺术品, Res.奢侈品);
        p.Offer(说教).Offer(封印).Offer(画廊).Offer(传教, p.Has(Tech.抄颂)).Offer(扎欧利克, p.Level > 10).Offer(神像, p.Level > 15);
    }

    internal static void 迷宫(YieldPage p)
    {
        p.Taxes().List(Res.陷阱, Res.料理);
        p.Costs().List(Res.建材, Res.毒素, Res.爆弹, Res.乐器, Res.陷阱);
        p.Offer(捕猎陷阱).Offer(涂毒).Offer(地雷, p.Has(Tech.隐藏爆弹)).Offer(魅惑音, p.Has(Tech.不和谐音))
            .Offer(迷宫饭, p.Level > 5).Offer(布局分析, p.Has(Tech.迷宫地图));
    }

    internal static void 河川(YieldPage p)
    {
        // The power text brings its own line break and shares its 水电机组 test with the 水力发电 offer,
        // so the two unlock together.
        p.Taxes().List(Res.毒素, Res.陷阱, Res.魔水晶, Res.料理, Res.不化冰).Write($"\n电力+{p.PowerSupply}W", p.Has(Tech.水电机组));
        p.Costs().List(Res.鱼介);
        p.Offer(河豚).Offer(食人鱼).Offer(宝石龟, p.Has(Tech.甲壳附着)).Offer(水力发电, p.Has(Tech.水电机组))
            .Offer(刺身, p.Has(Tech.鱼料理)).Offer(冰层, p.Has(Tech.冻河));
    }

    internal static void 齿车街(YieldPage p)
    {
        p.Taxes().List(Res.机械, Res.合金, Res.元件);
        p.Costs().List(Res.零件, Res.载具, Res.文献, Res.合金);
        // 黄铜 and 铜管 both open at level 6, 二极管 at 11; 图纸 ignores the level.
        p.Offer(拼装).Offer(零件回收).Offer(图纸, p.Has(Tech.设计图)).Offer(黄铜, p.Level > 5).Offer(铜管, p.Level > 5).Offer(二极管, p.Level > 10);
    }

    internal static void 出版社(YieldPage p)
    {
        p.Taxes().List(Res.文献, Res.多媒体, Res.不化冰);
        p.Costs().List(Res.书本, Res.魔典, Res.艺术品);
        p.Offer(魔族日报).Offer(杂志).Offer(周刊少年Maou, p.Has(Tech.漫画)).Offer(月刊少女Hime, p.Has(Tech.女性向漫画))
            .Offer(动画化, p.Has(Tech.改编动画)).Offer(冷笑话, p.Has(Tech.伪冰魔法));
    }

    internal static void 龙之溪谷(YieldPage p)
    {
        p.Taxes().List(Res.魔水晶, Res.灵药);
        // No cost entries follow, yet the call keeps the yields, costs, offers sequence of the
        // other pages.
        p.Costs();
        p.Offer(龙脉).Offer(龙穴群落, p.Level > 1).Offer(灵草, p.Level > 10);
    }

    internal static void 港口(YieldPage p)
    {
        p.Taxes().List(Res.文献, Res.艺术品, Res.油气, Res.奢侈品);
        p.Costs().List(Res.乐器, Res.载具);
        p.Offer(外来文化).Offer(艺术交流).Offer(油轮, p.Level > 5).Offer(奢侈品进口, p.Level > 10);
    }
}
