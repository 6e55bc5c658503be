/*
 * Gives each producing organization a recipe built on its manager's stats. Organization only
 * returns the method, or null, and the caller runs it on a Site. Managed turns a stat, the level
 * and a divisor into the base amount, and a larger divisor makes a good scarcer. Skills, plans and
 * bills then raise it, either nested in Boosted, where each step works on the last result, or
 * summed in one factor. 佣兵团 searches for relics and does without Managed.
 */
namespace Dolvenmir.Core;

// An organization works with the stats and skills of its one manager.
static partial class Recipes
{
    /// <summary>检察院 and 天文台 make no goods by the period.</summary>
    static Action<Site>? Organization(Org org) => org switch
    {
        Org.农业部 => 农业部,
        Org.文化部 => 文化部,
        Org.裏料理界 => 裏料理界,
        Org.焚化部 => 焚化部,
        Org.虫惑魔之森 => 虫惑魔之森,
        Org.工程队 => 工程队,
        Org.商会 => 商会,
        Org.十三工房 => 十三工房,
        Org.塞壬唱片 => 塞壬唱片,
        Org.海贼团 => 海贼团,
        Org.勘探团 => 勘探团,
        Org.盖洛普 => 盖洛普,
        Org.红魔之里 => 红魔之里,
        Org.冰结界 => 冰结界,
        Org.炎王的孤岛 => 炎王的孤岛,
        Org.MaOuTV => MaOuTV,
        Org.珠宝行 => 珠宝行,
        Org.大灵峰 => 大灵峰,
        Org.矮人工房 => 矮人工房,
        Org.恩底弥翁 => 恩底弥翁,
        Org.CERN => CERN,
        Org.佣兵团 => 佣兵团,
        _ => null,
    };

    static void 农业部(Site s)
    {
        // Boosted twice: 生长魔法 works on what 觅食本能 has already raised. The luxury base is a
        // twentieth of the harvest, so 200 give 10, or 12 with Lv(Bill.丰收祭) at 2.
        double harvest = s.Boosted(Skill.生长魔法, s.Boosted(Skill.觅食本能, Managed(s, s.Spd, 300))), finest = harvest / 20;
        s.Make(Res.补给, harvest);
        s.Make(Res.鱼介, harvest);
        s.Make(Res.奢侈品, finest + finest * 0.1 * s.Lv(Bill.丰收祭));
    }

    static void 文化部(Site s)
    {
        s.Make(Res.文献, s.Boosted(Skill.文豪, Managed(s, s.Int, 2000)));
        if (s.Has(Tech.影视文化)) s.Make(Res.多媒体, s.Boosted(Skill.文豪, Managed(s, s.Int, 5000)));
    }

    static void 裏料理界(Site s)
    {
        s.Make(Res.毒素, s.Boosted(Skill.毒凸, Managed(s, s.Pow, 1000)));
        s.Make(Res.料理, s.Boosted(Skill.觅食本能, Managed(s, s.Pow, 2000)));
    }

    static void 焚化部(Site s)
    {
        s.Make(Res.碳, s.Boosted(Skill.燃烧魔法, Managed(s, s.Pow, 200)));
        s.Make(Res.灵魂, s.Boosted(Skill.燃烧魔法, Managed(s, s.Pow, 300)));
    }

    static void 虫惑魔之森(Site s) => s.Make(Res.陷阱, s.Boosted(Skill.潜伏, Managed(s, s.Spd, 1000)));

    static void 工程队(Site s) => s.Make(Res.合金, s.Boosted(Skill.大工, Managed(s, s.Pow, 3000)));

    static void 商会(Site s) => s.Make(Res.贵金属, Managed(s, s.Int, 1000) * (1 + s.Bonus(Skill.鉴定) + 0.1 * s.Lv(Bill.自由贸易)));

    /// <summary>电解室 helps even in a blackout.</summary>
    static void 十三工房(Site s)
    {
        // Shared by 机械 and 合金; 魔导器 below does not use it.
        double electrolysis = 0.1 * s.Lv(Consumer.电解室);
        s.Make(Res.机械, Managed(s, s.Spd, 1000) * (1 + s.Bonus(Skill.巧匠) + electrolysis));
        s.Make(Res.合金, Managed(s, s.Spd, 3000) * (1 + s.Bonus(Skill.大工) + electrolysis));
        if (s.Has(Tech.导力工房)) s.Make(Res.魔导器, Managed(s, s.Spd, 6000) * (1 + 0.1 * s.Lv(Bill.魔导器标准化)));
    }

    static void 塞壬唱片(Site s)
    {
        double factor = 1 + s.Bonus(Skill.乐理) + 0.02 * s.Lv(PlanKind.音乐);
        // Written out without Managed because it adds 10 on top where Managed adds 1.
        s.Make(Res.乐器, (Cap2(s.Spd * s.Level / 500) + 10) * factor);
        s.Make(Res.文献, Managed(s, s.Int, 2000) * factor);
    }

    static void 海贼团(Site s)
    {
        // Each of the two goods gets loot in full.
        double loot = s.Boosted(Skill.军神, Managed(s, s.Pow, 1500));
        s.Make(Res.贵金属, loot);
        s.Make(Res.艺术品, loot);
    }

    static void 勘探团(Site s)
    {
        s.Make(Res.贵金属, s.Boosted(Skill.勘探, Managed(s, s.Spd, 1500)));
        s.Make(Res.魔水晶, s.Boosted(Skill.勘探, Managed(s, s.Int, 2000)));
    }

    static void 盖洛普(Site s) => s.Make(Res.文献, Managed(s, s.Stats, 6000));

    static void 红魔之里(Site s) => s.Make(Res.魔典, s.Boosted(Skill.黑魔法, Managed(s, s.Int, 1000)));

    static void 冰结界(Site s) => s.Make(Res.不化冰, s.Boosted(Skill.冻结, Managed(s, s.Spd, 3000)));

    static void 炎王的孤岛(Site s) => s.Make(Res.魔水晶, s.Boosted(Skill.魔力感知, Managed(s, s.Pow, 2000)));

    static void MaOuTV(Site s) => s.Make(Res.多媒体, s.Boosted(Skill.文豪, s.Boosted(Skill.乐理, Managed(s, s.Spd, 4000))));

    static void 珠宝行(Site s) => s.Make(Res.奢侈品, s.Boosted(Skill.鉴定, Managed(s, s.Spd, 4000)));

    /// <summary>
    /// Skill and bill are summed: a bonus of 0.3 and Lv at 2 make the factor 1.5.
    /// </summary>
    static void 大灵峰(Site s) => s.Make(Res.灵石, Managed(s, s.Pow, 4000) * (1 + s.Bonus(Skill.通灵) + 0.1 * s.Lv(Bill.宗教税务豁免)));

    static void 矮人工房(Site s) => s.Make(Res.合金, s.Boosted(Skill.巧匠, Managed(s, s.Pow, 4000)));

    static void 恩底弥翁(Site s) =>
        s.Make(Res.魔导器, Managed(s, s.Int, 5000) * (1 + 0.02 * s.Lv(PlanKind.魔导) + 0.1 * s.Lv(Bill.魔导器标准化)));

    static void CERN(Site s) => s.Make(Res.放射素, Managed(s, s.Int, 5000) * (1 + s.Bonus(Skill.黑魔法) + 0.1 * s.Lv(PlanKind.高科技)));

    static void 佣兵团(Site s)
    {
        double factor = 1 + s.Bonus(Skill.军神);
        // Three separate amounts go into one Search, in the order Pow, Spd, Int.
        s.Search(Relic.刚力, Hunt(s.Pow), Hunt(s.Spd), Hunt(s.Int));

        // The division is in whole numbers and comes before factor: Pow 3000 at level 5 gives
        // 15000 / 6000 = 2, and a bonus of 0.2 makes that 2.4. There is no 1 on top as in Managed,
        // so a product below 6000 gives 0.
        double Hunt(long stat) => stat * s.Level / 6000 * factor;
    }

    /// <summary>A share of the manager's stat for each level, and one on top.</summary>
    static double Managed(Site s, long stat, int divisor) => Cap2(stat * s.Level / divisor) + 1;
}
