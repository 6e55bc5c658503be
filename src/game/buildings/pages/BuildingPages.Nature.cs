using static Dolvenmir.Buildings.FacilitySkill;
using static Dolvenmir.Buildings.Spacing;

namespace Dolvenmir.Buildings;

public static partial class BuildingPages
{
    internal static void 魔王城(YieldPage p)
    {
        p.Taxes().Line("威望", Math.Floor(p.Made(Res.威望))).Line("领导力", p.Leadership, p.Leadership > 0);
        foreach (var first in new[] { Relic.蛮力, Relic.勇气, Relic.刚力 })
        {
            p.SearchTier(first, p.Searched(first) + p.Searched(first + 1) + p.Searched(first + 2) > 0);
        }
        p.Write($"\n演算力+{p.Calculation}", p.Calculation > 0);
        p.Costs();
        p.Offer(皇权).Offer(城堡群落, p.Level > 1).Offer(诱敌, p.Has(Tech.城墙)).Offer(广告牌, p.Lv(Perk.节约) > 0).Offer(结束, p.Has(Tech.社会性));
    }

    internal static void 草原(YieldPage p)
    {
        p.Taxes().Line(Res.食物).IfAny(Res.载具).List(Res.奢侈品);
        p.Costs(Wide).IfAny(Res.食物);
        p.Offer(觅食场).Offer(草原群落, p.Level > 1).Offer(养马, p.Has(Tech.马匹) && p.Level > 5)
            .Offer(养鸟, p.Has(Tech.陆行鸟) && p.Level > 10).Offer(烟草, p.Level > 15);
    }

    internal static void 森林(YieldPage p)
    {
        p.Taxes().Line(Res.木材).IfAny(Res.零件).List(Res.陷阱, Res.奢侈品);
        p.Costs().IfAny(Res.木材).List(Res.建材);
        p.Offer(伐木场).Offer(森林群落, p.Level > 1).Offer(木工, p.Has(Tech.木质工艺) && p.Level > 5)
            .Offer(捕猎陷阱, p.Level > 10).Offer(松茸, p.Level > 15);
    }

    internal static void 魔女小屋(YieldPage p)
    {
        bool wands = p.JobOn(7) && p.Has(Tech.武器锻造), pharmacy = p.Has(Tech.药理) && p.Level > 5;
        p.Taxes().Line(Res.科学).Line(Res.成长药剂).Line(Res.武器, wands).IfAny(Res.魔力药剂).List(Res.活性药剂);
        p.Costs().Line(Res.木材, wands).Line(Res.魔石, wands).IfAny(Res.灵魂).IfAny(Res.伤药).List(Res.魔水晶, Res.料理);
        p.Offer(创造知识).Offer(实验室).Offer(制杖, p.Has(Tech.武器锻造))
            .Offer(灵魂注入, pharmacy).Offer(科研经费, pharmacy).Offer(活性维持, p.Level > 10);
    }

    internal static void 酒馆(YieldPage p)
    {
        bool grill = p.JobOn(21) && p.Has(Tech.熏制);
        p.Taxes().IfAny(Res.伤药, Tight).List(Res.毒素, Res.料理, Res.奢侈品);
        p.Costs().Line(Res.食物, spacing: Tight).Line(Res.鱼介, grill, Tight).Line(Res.碳, grill, Tight).List(Res.灵药);
        p.Offer(食品供应).Offer(烧烤, p.Has(Tech.熏制)).Offer(黑暗料理, p.Level > 5).Offer(药酒, p.Level > 10);
    }

    internal static void 洞穴(YieldPage p)
    {
        p.Taxes().Line(Res.矿物).IfAny(Res.零件).List(Res.贵金属, Res.魔水晶);
        p.Costs().IfAny(Res.矿物);
        p.Offer(采石场).Offer(洞穴群落, p.Level > 1).Offer(石工, p.Has(Tech.石质工艺) && p.Level > 5)
            .Offer(淘金, p.Has(Tech.稀有矿物)).Offer(结晶矿, p.Level > 15);
    }

    internal static void 工房(YieldPage p)
    {
        p.Taxes(Tight).Line(Res.建材, spacing: Tight).Line(Res.书本, p.JobOn(3) && p.Has(Tech.造纸术), Tight).IfAny(Res.载具, Tight)
            .List(Res.零件, Res.机械, Res.奢侈品);
        p.Costs().Line(Res.木材, spacing: Packed).Line(Res.矿物, spacing: Packed).List(Res.零件, Res.贵金属);
        p.Offer(建材加工).Offer(造纸, p.Has(Tech.造纸术)).Offer(猫车, p.Has(Tech.运输车))
            .Offer(精致零件, p.Has(Tech.强化零件) && p.Level > 5).Offer(拼装, p.Level > 10).Offer(定制品, p.Level > 15);
        EarnGlut(p, job: 2);
    }

    static void EarnGlut(YieldPage p, int job) => p.Earn(Achievement.供过于求, p.JobOn(job) && Recipes.Material(p) > 10_000);
}
