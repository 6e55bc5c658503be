/*
 * Works out the yields of the museum, the temple and shrine, the laboratories and other late
 * buildings. Some recipes return at once when their one job or condition is off; others treat each
 * job as a separate step, so several can run in the same visit. A job that consumes goods calls
 * Take and then Make with no test between them, so the checks before it alone decide whether the
 * step runs. The museum also writes a result back to the site, in Cl60.
 */
namespace Dolvenmir.Core;

static partial class Recipes
{
    internal static void 博物馆(Site s)
    {
        if (!s.JobOn(178)) return;

        bool exhibition = s.Has(Tech.画展);
        double art = s.Boosted(Skill.鉴定, Cap2(s.Level * s.Int / 1000) + 1 + 3 * s.Lv(PlanKind.美术));
        s.Make(Res.艺术品, art);
        if (exhibition) s.Make(Res.奢侈品, Math.Floor(art / 3));
        // Art of 3120 gives 31 with the exhibition and the ceiling of 25 without it. With the job
        // off, Cl60 is left as it was.
        s.Cl60 = Math.Min(Math.Floor(art / 100), exhibition ? 50 : 25);
    }

    internal static void 金蝶游乐园(Site s)
    {
        // The prizes cost coins too: JobCosts charges 100 for each level under the same condition.
        if (奖品兑换(s)) s.Make(Res.奢侈品, Cap2(s.Spd * s.Level / 4000) + 1);
    }

    internal static void 寺庙(Site s)
    {
        s.Make(Res.灵石, (Cap2(s.Level * s.Int / 4000) + 1) * TaxExempt(s, Skill.通灵));
        if (遥视(s)) s.TryTake(Res.灵石, 20, s.Level);
        if (s.JobOn(216)) MakeScripture(s, s.Above(5), TaxExempt(s, Skill.白魔法));
    }

    internal static void 服务器机房(Site s)
    {
        if (!网站运营(s)) return;

        double factor = Artistry(s) + s.Programming + (土豆服务器(s) ? 0.5 : 0);
        s.Make(Res.多媒体, (Cap2(s.Level * s.Int / 3000 + 3 * s.Lv(PlanKind.传媒)) + 1) * factor);
    }

    internal static void 神社(Site s)
    {
        if (s.JobOn(194))
        {
            s.Take(Res.魔水晶, 100 * s.Level);
            s.Make(Res.灵石, (Cap2(s.Int * s.Level / 2500) + 1) * TaxExempt(s, Skill.通灵));
        }
        if (s.JobOn(198) && s.Has(Tech.式神))
        {
            s.Take(Res.灵石, 20 * s.Level);
            s.Make(Res.魔导器, (Cap2(s.Spd * s.Level / 4000) + 1) * TaxExempt(s, Skill.通灵));
        }
    }

    internal static void 魔导研究所(Site s)
    {
        int tier2 = s.Above(5);
        double funding = Funding(s, 206);
        if (s.JobOn(196))
        {
            double devices = Cap2(s.Int * s.Level / 2500 + s.Lv(PlanKind.魔导) + 3 * s.Lv(Consumer.弗兰肯研究所)) + 1;
            s.Take(Res.魔典, 300 * s.Level);
            // The bill adds to the funding and does not multiply it: funding of 2 and the bill at
            // 3 give 2.3.
            s.Make(Res.魔导器, devices * (funding + 0.1 * s.Lv(Bill.魔导器标准化)));
        }
        if (tier2 > 0 && s.JobOn(214)) Transmute(Res.放射素);
        if (tier2 > 0 && s.JobOn(215)) Transmute(Res.神典);

        // Each job that is on pays its own 30 devices for each level past five, and both use the
        // funding worked out above.
        void Transmute(Res into)
        {
            s.Take(Res.魔导器, 30 * tier2);
            s.Make(into, Arcana(s, tier2) * funding);
        }
    }

    internal static void 任地狱(Site s)
    {
        if (!s.JobOn(203)) return;

        int fineArts = s.Lv(PlanKind.美术), graphics = 3 * s.Running(Consumer.战术核显卡);
        // One take of art covers both products.
        s.Take(Res.艺术品, 100 * s.Level);
        s.Make(Res.多媒体, (Cap2(s.Int * s.Level / 3000 + 2 * fineArts) + 1 + graphics) * (Artistry(s) + s.Programming));
        s.Make(Res.魔导器, (Cap2(s.Int * s.Level / 5000 + fineArts) + 1 + graphics) * (1 + s.Programming));
    }

    internal static void 水研究所(Site s) => s.Make(Res.放射素, (Cap2(s.Pow * s.Level / 4000 + s.Lv(PlanKind.物理)) + 1) * Funding(s, 207));

    internal static void 魔科大学(Site s)
    {
        // Each job uses the full amount, even when both are on; only 放射素 gets the skill.
        double research = Cap2(s.Int * s.Level / 4000 + s.Lv(PlanKind.教育)) + 1;
        if (s.JobOn(211)) s.Make(Res.魔导器, research);
        if (s.JobOn(212)) s.Make(Res.放射素, s.Boosted(Skill.黑魔法, research));
    }

    /// <summary>The factor of the temple and the shrine. The church does not share in the exemption.</summary>
    static double TaxExempt(Site s, Skill skill) => Blessed(s, skill) + 0.1 * s.Lv(Bill.宗教税务豁免);

    /// <summary>A grant at least doubles what a laboratory makes.</summary>
    static double Funding(Site s, int job) => s.JobOn(job) ? 2 + 0.05 * s.Lv(Perk.科研) : 1;
}
