/*
 * Lays out the pages of the castle and the haunts, one method per building. Each method chains
 * calls on the YieldPage it is given, and the order of calls is the order on the page. Costs flips
 * the page from made to taken, so a resource line moved across it shows a different figure. Offer
 * and OfferJob fill the skill list at the side, apart from the text. The methods keep nothing
 * themselves; the page gathers it all.
 */
using static Dolvenmir.Buildings.FacilitySkill;

namespace Dolvenmir.Buildings;

// The castle and the haunts of the 环境 list: graves, dungeons, temples and halls.
public static partial class BuildingPages
{
    internal static void 魔王城(YieldPage p)
    {
        // Line prints all decimals, so 威望 is floored first: 3.7 made shows as 3. 领导力 is left out
        // at 0.
        p.Taxes().Line("威望", Math.Floor(p.Made(Res.威望))).Line("领导力", p.Leadership, p.Leadership > 0);
        // Each of the three relics starts a tier of three successive enum values, so reordering
        // Relic would break the sums. A tier counts as a whole: searches of 0, 0 and 2 add up to
        // 2, and all three lines appear, zeros included.
        foreach (var first in new[] { Relic.蛮力, Relic.勇气, Relic.刚力 })
        {
            p.SearchTier(first, p.Searched(first) + p.Searched(first + 1) + p.Searched(first + 2) > 0);
        }
        p.Write($"\n演算力+{p.Calculation}", p.Calculation > 0);
        p.Costs();
        p.Offer(皇权).Offer(城堡群落, p.Level > 1).Offer(诱敌, p.Has(Tech.城墙)).Offer(广告牌, p.Lv(Perk.节约) > 0).Offer(结束, p.Has(Tech.社会性));
    }

    internal static void 墓地(YieldPage p)
    {
        p.Taxes().Line(Res.魔石).IfAny(Res.灵魂).List(Res.艺术品, Res.灵石);
        p.Costs().List(Res.建材, Res.奢侈品).IfAny(Res.科学);
        p.Offer(魔力附着).Offer(墓地群落, p.Level > 1).OfferJob(灵魂转移)
            .OfferJob(纪念碑).OfferJob(副葬);
    }

    internal static void 魔法族之里(YieldPage p)
    {
        // Read once, so that the book made and the goods spent on it appear and vanish together.
        // While the recipe runs, these lines stand even at 0.
        bool binding = p.Runs(魔导书制作);
        p.Taxes().Line(Res.魔导书, binding).List(Res.灵魂, Res.魔典, Res.魔水晶, Res.灵石);
        p.Costs().Line(Res.书本, binding).Line(Res.武器, binding).IfAny(Res.科学).List(Res.爆弹, Res.魔石, Res.灵魂);
        p.Offer(魔导书制作).Offer(隐居群落, p.Level > 1).OfferJob(灵魂转移).OfferJob(爆裂魔法)
            .OfferJob(魔水晶合成).OfferJob(灵魂转化);
        // Exactly three 爆破艺术 are needed, in a building of level 1 or more. The text plays no part,
        // since EarnedOn runs this same method with writing off.
        p.Earn(Achievement.为美好的世界献上爆炎, p.Level >= 1 && p.Count(Skill.爆破艺术) == 3);
    }

    internal static void 鬼屋(YieldPage p)
    {
        p.Taxes().Line(Res.灵魂).List(Res.魔典, Res.魔水晶, Res.灵石);
        p.Costs().Line(Res.魔导书, p.Runs(招魂)).List(Res.灵魂, Res.艺术品);
        p.Offer(招魂).OfferJob(封印).OfferJob(画廊)
            .OfferJob(暗结晶).OfferJob(灵魂转化);
    }

    internal static void 地牢(YieldPage p)
    {
        p.Taxes().Line(Res.灵魂).List(Res.零件, Res.陷阱).List("社会压力-", p.Relief);
        p.Costs().Line(Res.武器, p.Runs(刑罚)).List(Res.碳, Res.铁, Res.贵金属).Watts("电力 ");
        p.Offer(刑罚).OfferJob(火刑).OfferJob(零件加工).OfferJob(诱饵)
            .OfferJob(电椅).Offer(治安处罚, p.Has(Tech.拘留));
    }

    internal static void 教堂(YieldPage p)
    {
        p.Taxes().List(Res.魔典, Res.文献, Res.灵药, Res.神典);
        p.Costs().List(Res.灵魂, Res.艺术品, Res.奢侈品);
        // 封印 and 画廊 are listed here without a condition, whereas 鬼屋 lists them by OfferJob, which
        // waits for their rows to open.
        p.Offer(说教).Offer(封印).Offer(画廊).Offer(传教, p.Has(Tech.抄颂)).OfferJob(扎欧利克).OfferJob(神像);
    }

    internal static void 迷宫(YieldPage p)
    {
        p.Taxes().List(Res.陷阱, Res.料理);
        p.Costs().List(Res.建材, Res.毒素, Res.爆弹, Res.乐器, Res.陷阱);
        // 迷宫饭 is offered by the level alone; its row in the job list waits for 野餐.
        p.Offer(捕猎陷阱).Offer(涂毒).OfferJob(地雷).OfferJob(魅惑音)
            .Offer(迷宫饭, p.Level > 5).Offer(布局分析, p.Has(Tech.迷宫地图));
    }

    internal static void 博物馆(YieldPage p)
    {
        p.Taxes().List(Res.艺术品, Res.奢侈品).List("演算力", p.Calculation);
        p.Costs();
        p.Offer(文化瑰宝);
    }

    internal static void 寺庙(YieldPage p)
    {
        p.Taxes().List(Res.灵石, Res.神典).List("演算力", p.Calculation);
        // 灵石 stands on both sides of Costs: the line above shows what is made of it, this one what
        // is taken.
        p.Costs().List(Res.灵石, Res.奢侈品);
        p.Offer(佛道).OfferJob(遥视).OfferJob(神像);
    }

    internal static void 神社(YieldPage p)
    {
        p.Taxes().List(Res.灵石, Res.魔导器);
        p.Costs().List(Res.魔水晶, Res.灵石);
        p.Offer(神道).OfferJob(符纸式神);
    }
}
