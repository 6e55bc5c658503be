using static Dolvenmir.Buildings.FacilitySkill;
using static Dolvenmir.Buildings.Spacing;

namespace Dolvenmir.Buildings;

public static partial class BuildingPages
{
    internal static void 湖泊(YieldPage p)
    {
        p.Taxes().Line(Res.鱼介).IfAny(Res.乐器).List("民意", p.Will);
        p.Costs().IfAny(Res.鱼介);
        p.Offer(钓鱼).Offer(湖泊群落, p.Level > 1).Offer(水琴, p.Level > 5 && p.Has(Tech.筑堤));
    }

    internal static void 图书馆(YieldPage p)
    {
        p.Taxes().Line(Res.科学).Line(Res.书本).Line(Res.魔导书, p.JobOn(12) && p.Has(Tech.黑魔法知识))
            .List(Res.乐器, Res.魔典, Res.文献, Res.多媒体).List("演算力", p.Calculation).List("民意", p.Will);
        p.Costs().Line(Res.科学, spacing: Tight).IfAny(Res.书本).Line(Res.武器, p.Taken(Res.书本) > 0).List(Res.魔导书, Res.多媒体);
        p.Offer(创造知识).Offer(知识传播).Offer(魔导书制作, p.Has(Tech.黑魔法知识)).Offer(乐谱, p.Has(Tech.演奏))
            .Offer(黑魔法著作, p.Has(Tech.属性精通) && p.Level > 5).Offer(杂志, p.Level > 10)
            .Offer(电子书, p.Has(Tech.文本数位化)).Offer(公共刊物, p.Has(Tech.公共图书));
    }

    internal static void 市场(YieldPage p)
    {
        // The sale takes as many supplies as grimoires, and they get a line of their own.
        double onSale = p.Taken(Res.魔导书);
        p.Taxes().List(Res.贵金属, Res.油气).List("社会压力-", p.Relief);
        p.Costs().Line("补给", p.Taken(Res.补给) - onSale, spacing: Tight).Line(Res.食物, p.JobOn(35)).List("补给", onSale).List(Res.魔导书);
        p.Offer(成品供应).Offer(食品供应).Offer(黄金储备, p.Has(Tech.贵金属贸易)).Offer(促销, p.Has(Tech.减价销售)).Offer(全天运营, p.Has(Tech.便利店));
        p.Earn(Achievement.生意兴隆, p.Level >= 1 && p.Tax / p.Level >= 400);
    }

    internal static void 医务室(YieldPage p)
    {
        p.Taxes().Line(Res.伤药).List(Res.毒素, Res.灵药, Res.魔导器);
        p.Costs().Line(Res.补给, spacing: Tight).Line(Res.魔石, spacing: Tight).List(Res.伤药, Res.灵药);
        p.Offer(医护).Offer(制毒, p.Has(Tech.毒药) && p.Level > 5).Offer(处方, p.Level > 10).Offer(回复装置, p.Level > 15);
    }

    internal static void 魔法族之里(YieldPage p)
    {
        bool binding = p.JobOn(16);
        p.Taxes().Line(Res.魔导书, binding).List(Res.灵魂, Res.魔典, Res.魔水晶, Res.灵石);
        p.Costs().Line(Res.书本, binding).Line(Res.武器, binding).IfAny(Res.科学).List(Res.爆弹, Res.魔石, Res.灵魂);
        p.Offer(魔导书制作).Offer(隐居群落, p.Level > 1).Offer(灵魂转移, p.Level > 5).Offer(爆裂魔法, p.Has(Tech.魔导爆破))
            .Offer(魔水晶合成, p.Level > 10).Offer(灵魂转化, p.Level > 15);
        p.Earn(Achievement.为美好的世界献上爆炎, p.Level >= 1 && p.Count(Skill.爆破艺术) == 3);
    }

    internal static void 窑(YieldPage p)
    {
        p.Taxes().IfAny(Res.碳).List(Res.爆弹, Res.毒素, Res.魔水晶, Res.油气, Res.奢侈品);
        p.Costs().Line(Res.木材, p.JobOn(17)).Line(Res.矿物, p.JobOn(18)).List(Res.碳);
        p.Offer(烧炭).Offer(挖煤).Offer(炎烧, p.Has(Tech.火药) && p.Level > 5).Offer(燃气, p.Has(Tech.可燃气体) && p.Level > 5)
            .Offer(火结晶, p.Level > 10).Offer(焚香, p.Level > 15);
    }

    internal static void 工艺室(YieldPage p)
    {
        p.Taxes().IfAny(Res.零件).List(Res.乐器, Res.艺术品, Res.机械, Res.奢侈品);
        p.Costs().Line(Res.铁, p.JobOn(22)).Line(Res.武器, p.JobOn(23)).Line(Res.碳, p.JobOn(24)).List(Res.零件, Res.机械, Res.合金);
        p.Offer(零件加工).Offer(武器分解).Offer(碳燃料).Offer(乐器制作, p.Has(Tech.街头艺人)).Offer(饰品, p.Level > 5)
            .Offer(机械表, p.Level > 5 && p.Has(Tech.钟表)).Offer(铜管, p.Level > 10).Offer(定制品, p.Level > 15);
    }
}
