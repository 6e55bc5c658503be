/*
 * Works out one period's goods and relic search for a building from its staff sums, level, running
 * jobs and techs. Period finds the recipe through BuildingCatalogue and stops below level 1, so
 * the recipes here don't test for that. A recipe only writes to its Site's report, and a kept
 * report may be given back in its place, so it must depend on nothing but what it asks the Site.
 * Recipes that scout settle their rate and flat extra first, then pass the ground covered through
 * Scouted to Search. Science, food and leadership are reported by Tick and Leadership, partly on
 * the same conditions.
 */
using Job = Dolvenmir.Buildings.FacilitySkill;

namespace Dolvenmir.Core;

// The 策略 list: shops, halls, schools and the buildings of the war.
static partial class Recipes
{
    internal static void 酒馆(Site s)
    {
        int tier2 = s.Above(5), tier3 = s.Above(10);
        // TryTake stands last because it books the inputs as soon as it passes; placed first, it
        // would charge for a job that isn't running.
        if (s.Runs(Job.烧烤) && s.TryTake(Res.鱼介, Res.碳, 30, s.Level))
        {
            if (s.Has(Tech.肉加工)) s.Make(Res.料理, s.Boosted(Skill.觅食本能, Cap2(s.Spd * s.Level / 1500) + 1));
            else s.Make(Res.伤药, Output(s, Skill.白魔法, s.Spd * s.Level, 30));
        }
        if (s.Runs(Job.黑暗料理)) s.Make(Res.毒素, Output(s, Skill.毒凸, s.Pow * tier2, 500));
        // TryTake refuses fewer than one level, so without a third tier neither the input is taken
        // nor the closing 1 granted.
        if (s.Runs(Job.药酒) && s.TryTake(Res.灵药, 50, tier3)) s.Make(Res.奢侈品, Cap2(tier3 * s.Int / 3000 + 3 * s.Lv(PlanKind.餐饮)) + 1);
    }

    internal static void 市场(Site s)
    {
        if (s.Runs(Job.成品供应)) s.TryTake(Res.补给, 20, s.Level);
        if (黄金储备(s))
        {
            s.Make(Res.贵金属, (s.Has(Tech.石油贸易) ? 30 : 20) * s.Level);
            if (s.Has(Tech.石油贸易)) s.Make(Res.油气, 30 * s.Level);
        }
        if (促销(s))
        {
            // Flat amounts, whatever the level, and Take makes no stock test.
            s.Take(Res.补给, 2000);
            s.Take(Res.魔导书, 2000);
        }
    }

    internal static void 军营(Site s)
    {
        // Deploy and Tier share rate and extra, so every job must be counted before the first Tier
        // call.
        int rate = 100, extra = 0, emblem = s.Lv(Artifact.骑士纹章);
        if (s.Runs(Job.追击) && s.TryTake(Res.载具, 100, s.Level)) Deploy(s.Lv(PlanKind.交通));
        if (s.Runs(Job.战吼) && s.TryTake(Res.乐器, 100, s.Level)) Deploy(s.Lv(PlanKind.音乐));
        if (s.Runs(Job.悬赏)) Deploy();
        if (s.Runs(Job.尸骸苏生) && s.TryTake(Res.灵魂, 100, s.Level)) Deploy();
        if (s.Runs(Job.埋伏) && s.TryTake(Res.陷阱, 50, s.Level)) Deploy(s.Lv(PlanKind.地下城));

        // In the first tier the emblem counts for every level of the building, not only for that tier's five.
        int tier2 = Math.Min(s.Above(5), 5), tier3 = Math.Min(s.Above(10), 5);
        Tier(Relic.蛮力, Math.Min(s.Level, 5), 500, s.Level * emblem);
        // Scouted adds its flat part even to zero ground, so without this guard an unreached tier
        // would still gain search.
        if (tier2 > 0) Tier(Relic.勇气, tier2, 2000, tier2 * emblem);
        if (tier3 > 0) Tier(Relic.刚力, tier3, 6000, tier3 * emblem);

        void Deploy(int planLevel = 0) => (rate, extra) = (rate + 100, extra + planLevel);

        void Tier(Relic first, int levels, int divisor, int head)
        {
            s.Search(first, Lane(s.Pow), Lane(s.Spd), Lane(s.Int));

            // The emblem's share is part of the ground and grows with the rate, while extra does
            // not. Pow 1000 over 5 levels at divisor 500 gives 10; a head of 10 makes 20, and a
            // rate of 300 makes 60 before extra.
            double Lane(long stat) => Scouted(s, stat * levels / divisor + head, rate, extra);
        }
    }

    /// <summary>The goods that the council turns into leadership, the same at every level.</summary>
    internal static void 议事堂(Site s)
    {
        // CouncilLeads grants leadership on these same conditions, so a changed condition moves
        // both the cost and the gain.
        if (文化投入(s)) s.Take(Res.艺术品, 500);
        if (物流投入(s)) s.Take(Res.载具, 3000);
        if (医疗投入(s)) s.Take(Res.灵药, 500);
        if (文娱投入(s)) s.Take(Res.多媒体, 500);
        if (高消费投入(s)) s.Take(Res.奢侈品, 500);
    }

    internal static void 邮局(Site s)
    {
        int tier2 = s.Above(5), rate = 100, extra = 0, emblem = s.Has(Tech.游击) ? s.Lv(Artifact.游击兵纹章) : 0;
        if (s.Runs(Job.数据分析) && s.TryTake(Res.魔典, 50, s.Level)) rate += 100;
        if (s.Runs(Job.追击) && s.TryTake(Res.载具, 100, s.Level)) (rate, extra) = (rate + 100, s.Lv(PlanKind.交通));
        SearchAlike(s, Relic.蛮力, Scouted(s, NearGround(s, s.Spd, emblem), rate, extra));
        if (tier2 < 1) return;

        SearchAlike(s, Relic.勇气, Scouted(s, FarGround(s, s.Spd, emblem), rate, extra));
        // The presses' output escapes the soft cap but gets the skill's bonus; in 学校 it gets
        // neither.
        s.Make(Res.文献, s.Boosted(Skill.文豪, Cap2(tier2 * s.Spd / 2000 + s.Lv(PlanKind.传媒) * tier2) + 1 + Printing(s)));
    }

    internal static void 学校(Site s)
    {
        int tier2 = s.Above(5);
        s.Make(Res.魔典, s.Boosted(Skill.黑魔法, Sermons(s)));
        if (s.Runs(Job.教材) && s.Has(Tech.教育书籍) && s.TryTake(Res.魔典, 100, tier2))
        {
            s.Make(Res.文献, Cap2(tier2 * s.Int / 1500) + 1 + Printing(s));
        }
        if (营养午餐(s)) s.Take(Res.料理, 500);
        if (升学考试(s)) s.Take(Res.文献, 1000);
    }

    /// <summary>What the inn's goods buy is counted with the tax and the calculation.</summary>
    internal static void 旅馆(Site s)
    {
        if (s.Runs(Job.情报商)) s.TryTake(Res.文献, 30, s.Level);
        if (总统套房(s) && s.CostOK(Res.奢侈品, 30, s.Level)) s.Take(Res.奢侈品, 20 * s.Level);
    }

    /// <summary>Unlike the post office's, the lighthouse's flat amount reaches the second tier from level 1 on.</summary>
    internal static void 灯塔(Site s)
    {
        bool ambush = s.Runs(Job.埋伏) && s.TryTake(Res.陷阱, 50, s.Level), telescope = s.Has(Tech.望远镜);
        int extra = ambush ? s.Lv(PlanKind.地下城) : 0, emblem = telescope ? s.Lv(Artifact.侦查兵纹章) : 0;
        // Percent: an ambush with the telescope at rank 2 gives 200 + 20 = 220, before Scouted
        // adds 50 for each 军神.
        double rate = (ambush ? 200 : 100) + (telescope ? 10 * s.CalculateRank : 0);
        SearchAlike(s, Relic.蛮力, Scouted(s, NearGround(s, s.Int, emblem), rate, extra));
        SearchAlike(s, Relic.勇气, Scouted(s, FarGround(s, s.Int, emblem), rate, extra));
    }

    internal static void 遗迹(Site s)
    {
        bool deciphering = s.Runs(Job.解读);
        double factor = (deciphering ? 2 : 1) + s.Bonus(Skill.鉴定);
        if (deciphering) s.Take(Res.文献, 100 * s.Level);
        // The division drops its remainder before the factor applies: Int 1000 at level 5 gives
        // 5000 / 3000 = 1, so a factor of 2 yields 2, not 3.
        SearchAlike(s, Relic.勇气, factor * (s.Int * Math.Min(s.Level, 5) / 3000));
        s.Search(Relic.奥利哈康, factor * (3 * s.Above(5)));
        s.Make(Res.艺术品, (Cap2(s.Int * s.Level / 2000) + 1) * factor);
    }

    internal static void 证券交易所(Site s)
    {
        if (投资建议(s)) s.TryTake(Res.文献, 200, s.Level);
    }

    /// <summary>Only with electric shells does an ex staff member count as one more holder of the skill.</summary>
    internal static void 军火库(Site s)
    {
        double rate = 1 + 0.5 * s.Count(Skill.军神);
        if (s.Runs(Job.玫瑰炎烧))
        {
            s.Take(Res.油气, 50 * s.Level);
            Arm(s.Count(Skill.燃烧魔法));
        }
        if (s.Runs(Job.礼服冰精))
        {
            s.Take(Res.不化冰, 30 * s.Level);
            Arm(s.Count(Skill.冻结));
        }
        if (Electrified(s)) Arm(s.Weight(Skill.电场));
        SearchAlike(s, Relic.勇气, s.Pow * s.Level / 3000 * rate);

        // Each armed job adds a half even with no holders. One 军神 and one job with two holders
        // give 1 + 0.5 + 0.5 + 1 = 3.
        void Arm(int holders) => rate += 0.5 + 0.5 * holders;
    }

    internal static void 金蝶游乐园(Site s)
    {
        if (奖品兑换(s)) s.Make(Res.奢侈品, Cap2(s.Spd * s.Level / 4000) + 1);
    }

    internal static void 服务器机房(Site s)
    {
        if (!网站运营(s)) return;

        // The bonuses add up rather than multiply. 土豆服务器 is paid for in food, by the tick.
        double factor = Artistry(s) + s.Programming + (土豆服务器(s) ? 0.5 : 0);
        s.Make(Res.多媒体, (Cap2(s.Level * s.Int / 3000 + 3 * s.Lv(PlanKind.传媒)) + 1) * factor);
    }

    internal static void 魔科大学(Site s)
    {
        // Both courses may run at once, and each then yields the full amount.
        double research = Cap2(s.Int * s.Level / 4000 + s.Lv(PlanKind.教育)) + 1;
        if (s.Runs(Job.魔导科)) s.Make(Res.魔导器, research);
        if (s.Runs(Job.化学科)) s.Make(Res.放射素, s.Boosted(Skill.黑魔法, research));
    }

    /// <summary>The search of a building's scouts: the ground they cover at a rate in percent, and a flat amount on top.</summary>
    static double Scouted(Site s, long ground, double rate, int extra) =>
        ground * (rate + 50 * s.Count(Skill.军神)) / 100 + (extra + 5 * s.Running(Consumer.照明系统));

    /// <summary>What the first five levels of the post office or the lighthouse cover.</summary>
    static long NearGround(Site s, long stat, int emblem) => stat * Math.Min(s.Level, 5) / 1000 + Math.Min(s.Level, 5) * emblem;

    /// <summary>What all their further levels cover.</summary>
    static long FarGround(Site s, long stat, int emblem) => stat * s.Above(5) / 3000 + s.Above(5) * emblem;

    /// <summary>
    /// Search credits first and the two relics after it, so the order of Relic's members matters.
    /// </summary>
    static void SearchAlike(Site s, Relic first, double amount) => s.Search(first, amount, amount, amount);
}
