/*
 * Lays out the pages of the wild lands and waters, one method per building. The choice of call
 * decides how a resource is shown: Line keeps it even at 0, IfAny hides it at 0 but prints all
 * decimals, and List hides it at 0 and prints one decimal at most. Swapping one for another
 * therefore changes both when a line appears and how exact it is. Offers follow the text and do
 * not depend on it.
 */
using static Dolvenmir.Buildings.FacilitySkill;
using static Dolvenmir.Buildings.Spacing;

namespace Dolvenmir.Buildings;

// The wild lands and waters of the 环境 list.
public static partial class BuildingPages
{
    internal static void 草原(YieldPage p)
    {
        // 食物 is shown per 时刻 and the other goods per 周期, because Line picks the unit by the name.
        p.Taxes().Line(Res.食物).IfAny(Res.载具).List(Res.奢侈品);
        // Costs is Tight by default; Wide gives the wage line the same blanks as the lines above.
        // 食物 now means the food taken, and shows only above 0.
        p.Costs(Wide).IfAny(Res.食物);
        // 养鸟 is offered once 陆行鸟 is known, while its row in the job list waits for 马匹 and the recipe for neither.
        p.Offer(觅食场).Offer(草原群落, p.Level > 1).OfferJob(养马)
            .Offer(养鸟, p.Has(Tech.陆行鸟) && p.Level > 10).Offer(烟草, p.Level > 15);
    }

    internal static void 森林(YieldPage p)
    {
        p.Taxes().Line(Res.木材).IfAny(Res.零件).List(Res.陷阱, Res.奢侈品);
        p.Costs().IfAny(Res.木材).List(Res.建材);
        p.Offer(伐木场).Offer(森林群落, p.Level > 1).OfferJob(木工)
            .OfferJob(捕猎陷阱).Offer(松茸, p.Level > 15);
    }

    internal static void 洞穴(YieldPage p)
    {
        p.Taxes().Line(Res.矿物).IfAny(Res.零件).List(Res.贵金属, Res.魔水晶);
        p.Costs().IfAny(Res.矿物);
        // 淘金 waits for 稀有矿物 here but for 淘沙 in the desert, so its condition belongs to the page
        // and not to the skill.
        p.Offer(采石场).Offer(洞穴群落, p.Level > 1).OfferJob(石工)
            .Offer(淘金, p.Has(Tech.稀有矿物)).Offer(结晶矿, p.Level > 15);
    }

    internal static void 丘陵(YieldPage p)
    {
        // The three raw goods stand even at 0, matching the three skills that are offered without
        // a condition.
        p.Taxes().Line(Res.食物).Line(Res.木材).Line(Res.矿物).List(Res.零件, Res.魔水晶, Res.放射素);
        p.Costs().List(Res.木材, Res.矿物);
        // 铀矿 needs level 16 here, but only level 11 in 深渊.
        p.Offer(觅食场).Offer(伐木场).Offer(采石场).OfferJob(木工)
            .OfferJob(土结晶).Offer(铀矿, p.Level > 15);
    }

    internal static void 山谷(YieldPage p)
    {
        p.Taxes().Line(Res.魔石).IfAny(Res.碳).List(Res.陷阱, Res.灵石);
        p.Costs().IfAny(Res.魔石);
        p.Offer(魔力附着).Offer(山谷群落, p.Level > 1).OfferJob(碳分拣)
            .Offer(落穴, p.Has(Tech.山道)).Offer(灵气, p.Level > 15);
    }

    internal static void 农场(YieldPage p)
    {
        // 鱼介 hangs on the same tech as the offer of 钓鱼 below; change both together, or the page
        // shows one without the other.
        p.Taxes().Line(Res.食物).Line(Res.补给).Line(Res.鱼介, p.Has(Tech.鱼塘)).IfAny(Res.载具).List(Res.料理, Res.奢侈品);
        p.Costs().Line(Res.食物);
        p.Offer(觅食场).Offer(食材处理).Offer(钓鱼, p.Has(Tech.鱼塘)).OfferJob(养马)
            .OfferJob(食材预加工).Offer(观赏动物, p.Level > 15);
    }

    internal static void 湖泊(YieldPage p)
    {
        // 民意 is passed as a name and a figure, so Costs would not alter its value, only the
        // section it lands in.
        p.Taxes().Line(Res.鱼介).IfAny(Res.乐器).List("民意", p.Will);
        p.Costs().IfAny(Res.鱼介);
        p.Offer(钓鱼).Offer(湖泊群落, p.Level > 1).OfferJob(水琴);
    }

    internal static void 沙漠(YieldPage p)
    {
        p.Taxes().Line(Res.灵魂).List(Res.贵金属, Res.油气, Res.奢侈品);
        p.Costs().Watts("电力-");
        p.Offer(沙地狱).Offer(沙漠群落, p.Level > 1).Offer(淘金, p.Has(Tech.淘沙)).OfferJob(油井).Offer(香料, p.Level > 15);
    }

    internal static void 火山(YieldPage p)
    {
        p.Taxes().Line(Res.贵金属).List(Res.碳, Res.爆弹, Res.陷阱, Res.魔水晶, Res.放射素);
        p.Costs().List(Res.不化冰);
        // 落穴 opens by 火焰陷阱 here and by 山道 in the valley.
        p.Offer(挖煤).Offer(炎烧).Offer(冶金).Offer(丰饶).Offer(落穴, p.Has(Tech.火焰陷阱)).Offer(火结晶, p.Level > 10).OfferJob(冷凝分拣);
    }

    internal static void 河川(YieldPage p)
    {
        // Written by hand because Watts reports the power drawn, not supplied. Once the tech is
        // known the line stands even at 0: a supply of 40 reads "电力+40W", none reads "电力+0W". It
        // must come before Costs to stay among the yields.
        p.Taxes().List(Res.毒素, Res.陷阱, Res.魔水晶, Res.料理, Res.不化冰).Write($"\n电力+{p.PowerSupply}W", p.Has(Tech.水电机组));
        p.Costs().List(Res.鱼介);
        p.Offer(河豚).Offer(食人鱼).OfferJob(宝石龟).Offer(水力发电, p.Has(Tech.水电机组))
            .Offer(刺身, p.Has(Tech.鱼料理)).Offer(冰层, p.Has(Tech.冻河));
    }

    internal static void 龙之溪谷(YieldPage p)
    {
        p.Taxes().List(Res.魔水晶, Res.灵药);
        p.Costs();
        p.Offer(龙脉).Offer(龙穴群落, p.Level > 1).Offer(灵草, p.Level > 10);
    }

    internal static void 海洋(YieldPage p)
    {
        p.Taxes().List(Res.艺术品, Res.油气, Res.魔水晶);
        // With evenZero left off, the power line is missing while nothing is drawn.
        p.Costs().List(Res.鱼介).Watts("电力-");
        p.Offer(珍珠).Offer(海洋群落, p.Level > 1).OfferJob(油井).OfferJob(水结晶);
    }

    internal static void 雪山(YieldPage p)
    {
        p.Taxes().List(Res.魔水晶, Res.不化冰);
        p.Costs();
        p.Offer(冰雕).Offer(雪山群落, p.Level > 1);
    }

    internal static void 冰库(YieldPage p)
    {
        p.Taxes().List(Res.不化冰, Res.料理);
        // A running 制冷 keeps the power line in place even when its draw is 0.
        p.Costs().List(Res.魔水晶).Watts("电力 ", evenZero: p.Runs(制冷));
        p.Offer(制冷).Offer(冷冻食品).OfferJob(冰转换);
    }

    internal static void 深渊(YieldPage p)
    {
        p.Taxes().List(Res.油气, Res.不化冰, Res.放射素);
        p.Costs().List(Res.魔水晶);
        // 魔晄动力 is offered by the level on which it runs; its row in the job list waits for 魔晄发动机.
        p.Offer(地下资源).Offer(魔晄动力, p.Level > 5).Offer(铀矿, p.Level > 10);
    }
}
