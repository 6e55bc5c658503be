/*
 * Works out the yields of a further group of buildings, and holds the small formulas they share
 * for oil, smelting, pitfalls, tomes and relic searches. A recipe computes an amount from a stat
 * times levels, may add plans and running machines and scale it by a skill, and hands it to Make
 * or Search. Whether a plan is added inside or outside Cap2 differs from formula to formula, so
 * the brackets matter. In the post office and the carving room, local values feed several steps,
 * so a change to one moves more than one result.
 */
namespace Dolvenmir.Core;

static partial class Recipes
{
    internal static void 沙漠(Site s)
    {
        s.Make(Res.灵魂, Output(s, Skill.通灵, s.Pow * s.Level, 300));
        if (s.Has(Tech.淘沙))
        {
            double metal = Cap2(s.Spd * s.Level / 1000) + 1 + 3 * s.Running(Consumer.挖掘机);
            s.Make(Res.贵金属, metal * (s.Bonus(Skill.鉴定) + 1 + s.Bonus(Skill.勘探)));
        }
        DrillForOil(s);
        MakeLuxury(s, s.Pow, PlanKind.交通, Skill.勘探);
    }

    internal static void 邮局(Site s)
    {
        // The emblem counts only with its tech. The rate starts at 100 and each of the two paid
        // jobs adds 100, so it ends at 100, 200 or 300.
        int tier2 = s.Above(5), rate = 100, extra = 0, emblem = s.Has(Tech.游击) ? s.Lv(Artifact.游击兵纹章) : 0;
        if (s.JobOn(74) && s.Has(Tech.程序员转生史莱姆) && s.TryTake(Res.魔典, 50, s.Level)) rate += 100;
        if (s.JobOn(93) && s.Has(Tech.货车) && s.TryTake(Res.载具, 100, s.Level)) (rate, extra) = (rate + 100, s.Lv(PlanKind.交通));
        // At level 8 with Spd 1500 and an emblem of 2, the near ground is 7500 / 1000 + 5 * 2 = 17
        // and the far ground 4500 / 3000 + 3 * 2 = 7.
        SearchAlike(s, Relic.蛮力, Scouted(s, NearGround(s, s.Spd, emblem), rate, extra));
        if (tier2 < 1) return;

        SearchAlike(s, Relic.勇气, Scouted(s, FarGround(s, s.Spd, emblem), rate, extra));
        s.Make(Res.文献, s.Boosted(Skill.文豪, Cap2(tier2 * s.Spd / 2000 + s.Lv(PlanKind.传媒) * tier2) + 1 + Printing(s)));
    }

    internal static void 熔炉(Site s)
    {
        int tier2 = s.Above(5), tier4 = s.Above(15), chemistry = s.Lv(PlanKind.化学);
        bool blasting = s.JobOn(63);
        if (blasting) s.Take(Res.爆弹, 50 * s.Level);
        if (s.JobOn(62))
        {
            s.Take(Res.矿物, 300 * s.Level);
            // Blasting raises the base from 1 to 1.5 and the skill adds to that: with a bonus of
            // 0.25 the factor is 1.75, not 1.5 * 1.25.
            s.Make(Res.贵金属, Smelted(s) * ((blasting ? 1.5 : 1) + s.Bonus(Skill.鉴定)));
        }
        // CostOK is asked for the full level, but the metal is taken only for the levels past
        // five: at level 8, 50 * 3 = 150.
        if (tier2 > 0 && s.JobOn(104) && s.CostOK(Res.贵金属, 50, s.Level))
        {
            s.Take(Res.贵金属, 50 * tier2);
            // Here the plan is multiplied before it is halved: plan 3 with three levels past five
            // gives 9 / 2 = 4, where the order in MakeSteel would give 3.
            s.Make(Res.机械, (Cap2(s.Spd * tier2 / 1000) + 1 + chemistry * tier2 / 2) * Tools(s));
        }
        if (s.JobOn(130)) MakeSteel(s);
        if (tier4 > 0 && s.JobOn(220))
        {
            s.Take(Res.贵金属, 200 * tier4);
            s.Make(Res.放射素, s.Boosted(Skill.大工, Cap2(s.Pow * tier4 / 5000) + 1 + chemistry));
        }
    }

    internal static void 裏工房(Site s)
    {
        int tier2 = s.Above(5), tier3 = s.Above(10), tier4 = s.Above(15);
        if (s.JobOn(66)) BrewPoison(s, s.Level);
        if (s.JobOn(67)) WriteTomes(s, s.Level);
        if (s.JobOn(68) && s.TryTake(Res.毒素, Res.魔典, 50, s.Level)) s.Make(Res.贵金属, Output(s, Skill.鉴定, s.Int * s.Level, 300));
        if (tier2 > 0 && s.JobOn(105) && s.CostOK(Res.武器, 300, s.Level))
        {
            s.Take(Res.武器, 300 * tier2);
            s.Make(Res.陷阱, s.Boosted(Skill.潜伏, Cap2(s.Pow * tier2 / 1000) + 1 + s.Lv(PlanKind.地下城) * tier2));
        }
        if (s.Has(Tech.异食)) s.Make(Res.料理, s.Boosted(Skill.觅食本能, Cap2(s.Int * s.Level / 2000) + 1 + 3 * s.Running(Consumer.搅拌机)));
        if (tier3 > 0 && s.Has(Tech.地下出版)) s.Make(Res.文献, s.Boosted(Skill.文豪, Cap2(s.Int * tier3 / 2000) + 1));
        if (地下流通(s)) s.Make(Res.魔导器, s.Boosted(Skill.黑魔法, Cap2(s.Int * tier4 / 4000 + s.Lv(PlanKind.魔导)) + 1));
    }

    internal static void 火山(Site s)
    {
        int tier3 = s.Above(10), tier4 = s.Above(15);
        if (s.JobOn(71)) s.Make(Res.碳, Output(s, Skill.燃烧魔法, s.Level * s.Spd, 30));
        if (s.JobOn(72)) s.Make(Res.爆弹, Output(s, Skill.爆破艺术, s.Pow * s.Level, 300));
        if (s.JobOn(73)) s.Make(Res.贵金属, s.Boosted(Skill.鉴定, Smelted(s)));
        if (s.Has(Tech.火焰陷阱)) DigPitfalls(s);
        if (tier3 > 0) s.Make(Res.魔水晶, s.Boosted(Skill.燃烧魔法, Crystals(s, s.Pow, tier3)));
        if (tier4 > 0 && s.JobOn(208))
        {
            s.Take(Res.不化冰, 50 * tier4);
            s.Make(Res.放射素, s.Boosted(Skill.黑魔法, Cap2(s.Pow * tier4 / 3000 + 3 * s.Lv(Consumer.冷凝器)) + 1));
        }
    }

    internal static void 雕刻间(Site s)
    {
        int tier2 = s.Above(5), tier4 = s.Above(15), fineArts = s.Lv(PlanKind.美术);
        int polishers = s.Has(Tech.抛光) ? s.Running(Consumer.打磨机) : 0;
        // Up to three carvings collect here, and the skill is applied to their sum once, at the
        // end.
        double art = 0;
        if (s.JobOn(75) && s.TryTake(Res.木材, Res.矿物, 200, s.Level)) Carve(s.Pow * s.Level / 800, 1, s.Level);
        if (s.JobOn(76) && s.TryTake(Res.贵金属, 100, s.Level)) Carve(s.Spd * s.Level / 500, 10, s.Level);
        if (tier2 > 0 && s.JobOn(127))
        {
            s.Take(Res.魔水晶, 50 * tier2);
            // The crystals are taken either way; the tech decides whether they become luxuries or
            // more carved art.
            if (s.Has(Tech.精雕)) s.Make(Res.奢侈品, s.Boosted(Skill.鉴定, Cap2(s.Spd * tier2 / 4000) + 1 + fineArts + 2 * polishers));
            else Carve(s.Spd * tier2 / 500, 10, tier2);
        }
        s.Make(Res.艺术品, s.Boosted(Skill.鉴定, art));
        if (tier4 > 0) s.Make(Res.灵石, s.Boosted(Skill.鉴定, Cap2(s.Spd * tier4 / 4000) + 1 + fineArts));

        // Beside the capped work, a call with least 10, levels 6, the plan at 2 and one polisher
        // adds 10 + 12 + 3 = 25. The polishers count anew in each call.
        void Carve(long work, int least, int levels) => art = art + Cap2(work) + least + levels * fineArts + 3 * polishers;
    }

    internal static void 学校(Site s)
    {
        int tier2 = s.Above(5);
        s.Make(Res.魔典, s.Boosted(Skill.黑魔法, Sermons(s)));
        if (s.JobOn(110) && s.Has(Tech.教育书籍) && s.TryTake(Res.魔典, 100, tier2))
        {
            s.Make(Res.文献, Cap2(tier2 * s.Int / 1500) + 1 + Printing(s));
        }
        // These two takes are flat, whatever the level, and nothing is made from them here.
        if (营养午餐(s)) s.Take(Res.料理, 500);
        if (升学考试(s)) s.Take(Res.文献, 1000);
    }

    static void DrillForOil(Site s)
    {
        if (Electrified(s)) s.Make(Res.油气, s.Boosted(Skill.勘探, Oil(s, s.Pow) + Sonar(s)));
    }

    static double Oil(Site s, long stat) => Industrial(s, stat, 2000) + 5 * s.Running(Consumer.压缩泵);

    /// <summary>An amount that the industry plan raises by one for each level of the building.</summary>
    static double Industrial(Site s, long stat, int divisor) => Cap2(stat * s.Level / divisor + s.Level * s.Lv(PlanKind.工业)) + 1;

    static int Sonar(Site s) => s.Has(Tech.声呐) ? 3 * s.Running(Consumer.雷达) : 0;

    static int Printing(Site s) => 3 * s.Running(Consumer.印刷机);

    /// <summary>
    /// The plan stays outside Cap2 and counts for each level: at Pow 250, level 10 and plan 2, Cap2
    /// gets 5, and 1 + 20 come on top.
    /// </summary>
    static double Smelted(Site s) => Cap2(s.Pow * s.Level / 500) + 1 + s.Lv(PlanKind.化学) * s.Level;

    static double Sermons(Site s) => Cap2(s.Level * s.Int / 800) + 10;

    /// <summary>
    /// The caller checks its own tech, 山道 in the valley and 火焰陷阱 in the volcano; nothing here does.
    /// </summary>
    static void DigPitfalls(Site s) =>
        s.Make(Res.陷阱, s.Boosted(Skill.潜伏, Cap2(s.Spd * s.Level / 2000) + 1 + 3 * s.Running(Consumer.挖掘机)));

    static void WriteTomes(Site s, int levels)
    {
        if (s.TryTake(Res.魔导书, 100, levels)) s.Make(Res.魔典, Output(s, Skill.黑魔法, levels * s.Int, 400));
    }

    /// <summary>What the first five levels of the post office or the lighthouse cover.</summary>
    static long NearGround(Site s, long stat, int emblem) => stat * Math.Min(s.Level, 5) / 1000 + Math.Min(s.Level, 5) * emblem;

    /// <summary>What all their further levels cover.</summary>
    static long FarGround(Site s, long stat, int emblem) => stat * s.Above(5) / 3000 + s.Above(5) * emblem;

    static void SearchAlike(Site s, Relic first, double amount) => s.Search(first, amount, amount, amount);
}
