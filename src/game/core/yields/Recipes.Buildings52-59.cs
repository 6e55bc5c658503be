/*
 * Works out the yields of another group of buildings, several of which settle one factor first,
 * from jobs, techs and skills, and then apply it to more than one product. 电子厂 and 冰库 stop at once
 * when Electrified says no, while 精炼室 loses only its oil. 军火库 makes no goods: its jobs raise a
 * rate that scales a search for relics. 证券交易所 only takes goods, and its gain is counted with the
 * taxes.
 */
namespace Dolvenmir.Core;

static partial class Recipes
{
    internal static void 精炼室(Site s)
    {
        bool cooling = s.JobOn(164) && s.Has(Tech.散热优化);
        // Cooling replaces the base factor of the crystals and the alloy; the oil below does not
        // use it.
        double factor = cooling ? Chilled(s, 1) : 1;
        if (cooling) s.Take(Res.不化冰, 20 * s.Level);
        if (s.JobOn(150) && s.TryTake(Res.艺术品, 50, s.Level))
        {
            s.Make(Res.魔水晶, Industrial(s, s.Int, 1000) * (factor + s.Bonus(Skill.魔力感知)));
        }
        if (s.JobOn(151) && s.TryTake(Res.贵金属, 50, s.Level))
        {
            s.Make(Res.合金, Industrial(s, s.Pow, 1000) * (factor + s.Bonus(Skill.大工) + 0.1 * s.Lv(Consumer.电解室)));
        }
        if (Electrified(s)) s.Make(Res.油气, s.Boosted(Skill.勘探, Cap2(s.Pow * s.Level / 2000 + s.Lv(PlanKind.工业)) + 1));
    }

    internal static void 电子厂(Site s)
    {
        if (!Electrified(s)) return;

        int tier2 = s.Above(5), tier3 = s.Above(10), information = s.Lv(PlanKind.信息);
        double factor = Field(s) + s.Bonus(Skill.技师);
        s.Make(Res.元件, Components(s, s.Int, s.Level) * factor);
        if (tier2 > 0) s.Make(Res.多媒体, (Cap2(s.Spd * tier2 / 4000) + 1 + 3 * information) * factor);
        if (散热器(s)) s.TryTake(Res.不化冰, 25, s.Lv(Consumer.计算机));
        if (s.JobOn(181) && s.TryTake(Res.元件, 50, tier3)) s.Make(Res.奢侈品, (Cap2(s.Int * tier3 / 3000 + 3 * information) + 1) * factor);
        if (tier3 > 0 && s.JobOn(201) && s.Has(Tech.移动通信))
        {
            s.Take(Res.元件, 50 * tier3);
            s.Make(Res.魔导器, (Cap2(s.Spd * tier3 / 4000 + s.Lv(PlanKind.工业)) + 1) * factor);
        }
    }

    internal static void 证券交易所(Site s)
    {
        // Takes the literature behind the advice. ExchangeTax asks for the same 200 for each level
        // before it counts that advice as income.
        if (投资建议(s)) s.TryTake(Res.文献, 200, s.Level);
    }

    internal static void 设计所(Site s)
    {
        int tier2 = s.Above(5), tier3 = s.Above(10), computers = 3 * s.Running(Consumer.计算机);
        double mail = s.Has(Tech.网络邮件) ? 0.05 * s.Running(Consumer.互联网) : 0;
        Design(Res.机械, Cap2(s.Int * s.Level / 1000) + 1 + computers, Tools(s));
        Design(Res.元件, Cap2(s.Int * s.Level / 2500) + 1 + computers, 1 + s.Bonus(Skill.技师));
        if (tier2 > 0) Design(Res.多媒体, Cap2(s.Int * tier2 / 4000) + 1, Artistry(s));
        if (tier3 > 0 && s.JobOn(217))
        {
            s.Take(Res.魔典, 300 * tier3);
            Design(Res.魔导器, Cap2(s.Spd * tier3 / 5000 + s.Lv(PlanKind.高科技)) + 1, 1);
        }

        // Programming goes through Analysed together with the product's own factor; the mail share
        // is added after it, 0.05 for each running 互联网.
        void Design(Res res, double amount, double factor) => s.Make(res, amount * (Analysed(s, factor + s.Programming) + mail));
    }

    internal static void 冰库(Site s)
    {
        if (!Electrified(s)) return;

        int tier2 = s.Above(5);
        double frozen = Freeze(s.Spd * s.Level);
        // Only the ice gains from the converted crystals; the dishes use frozen alone. When the
        // job is off or TryTake fails this is 0, without the flat 1 of Freeze.
        double converted = s.JobOn(177) && s.TryTake(Res.魔水晶, 50, tier2) ? Freeze(s.Int * tier2) : 0;
        s.Make(Res.不化冰, s.Boosted(Skill.冻结, frozen + converted));
        s.Make(Res.料理, s.Boosted(Skill.冻结, frozen));

        double Freeze(long work) => Cap2(work / 2000 + 3 * s.Lv(Consumer.冷凝器)) + 1;
    }

    /// <summary>Only with electric shells does an ex staff member count as one more holder of the skill.</summary>
    internal static void 军火库(Site s)
    {
        double rate = 1 + 0.5 * s.Count(Skill.军神);
        if (s.JobOn(165))
        {
            s.Take(Res.油气, 50 * s.Level);
            Arm(s.Count(Skill.燃烧魔法));
        }
        if (s.JobOn(166))
        {
            s.Take(Res.不化冰, 30 * s.Level);
            Arm(s.Count(Skill.冻结));
        }
        if (Electrified(s)) Arm(s.Main.SkillWeight(Building.军火库, Skill.电场));
        // The whole-number division comes before the rate: Pow 1000 at level 10 gives 3, and a
        // rate of 3 makes 9. Work under 3000 gives 0.
        SearchAlike(s, Relic.勇气, s.Pow * s.Level / 3000 * rate);

        // A job counts even with no holder of its skill. One 军神 and a first job with two holders
        // give 1.5 + 1.5 = 3.
        void Arm(int holders) => rate += 0.5 + 0.5 * holders;
    }

    internal static void 深渊(Site s)
    {
        int tier3 = s.Above(10), radar = 3 * s.Running(Consumer.雷达);
        bool driven = s.Level > 5 && s.JobOn(185);
        double drive = driven ? 0.5 : 0, factor = Analysed(s, 1) + drive, deposit = Cap2(s.Pow * s.Level / 3000) + 1 + radar;
        if (driven) s.Take(Res.魔水晶, 50 * s.Level);
        s.Make(Res.油气, deposit * (factor + s.Bonus(Skill.勘探)));
        s.Make(Res.不化冰, deposit * (factor + s.Bonus(Skill.冻结)));
        // This factor starts from a plain 1 and leaves Analysed out, unlike the two products
        // above.
        if (tier3 > 0) s.Make(Res.放射素, (Cap2(s.Pow * tier3 / 5000) + 1 + radar) * (1 + drive + s.Bonus(Skill.黑魔法)));
    }

    /// <summary>The explosions take their bombs even when no film is made.</summary>
    internal static void 魔映动画厂(Site s)
    {
        bool filming = s.JobOn(173) && s.Has(Tech.长篇动画) && s.TryTake(Res.文献, 200, s.Level);
        bool explosions = s.JobOn(184) && s.Has(Tech.爆炸式展开) && s.TryTake(Res.爆弹, 50, s.Level);
        if (!filming) return;

        double films = Cap2(s.Int * s.Level / 3000) + 1 + 3 * s.Lv(PlanKind.传媒) + 3 * s.Running(Consumer.广播塔);
        films *= Artistry(s) + (explosions ? 0.5 : 0);
        s.Make(Res.多媒体, films);
        if (explosions) s.Make(Res.铁, films);
    }
}
