/*
 * Works out what the castle, the graves, the dungeons and the places of worship take and make, all
 * through the Site. Most recipes test a job, take its input and make the product, while the castle
 * makes nothing and searches for relics. Where one payment serves several products, as with a
 * gallery, it is taken once, kept in a local and used in each factor. The helpers at the end share
 * soul work, scripture and the worship factors between buildings.
 */
using Job = Dolvenmir.Buildings.FacilitySkill;

namespace Dolvenmir.Core;

// The castle and the haunts of the 环境 list: graves, dungeons, temples and halls.
static partial class Recipes
{
    /// <summary>Prestige that finds no room in the store is spent on the search for relics.</summary>
    internal static void 魔王城(Site s)
    {
        if (!s.Has(Tech.城墙) || !s.PrestigeIsFull) return;

        // 大统领 sets the base to 2 and each 军神 adds 0.5 to it: with the first and three of the
        // second the factor is 3.5.
        double factor = (s.Has(Skill.大统领) ? 2 : 1) + 0.5 * s.Count(Skill.军神);
        // The level is split into bands of at most 10, 5 and 5, and each higher band has a larger
        // divisor, so its levels bring less.
        Tier(Relic.蛮力, Math.Min(s.Level, 10), 1000);
        Tier(Relic.勇气, Math.Min(s.Above(10), 5), 3000);
        Tier(Relic.刚力, Math.Min(s.Above(15), 5), 10000);

        // The integer division comes before the factor: Pow 1500 over 3 levels with divisor 1000
        // is 4, and a factor of 1.5 makes it 6, not 6.75.
        void Tier(Relic first, int levels, int divisor) =>
            s.Search(first, factor * (s.Pow * levels / divisor), factor * (s.Spd * levels / divisor), factor * (s.Int * levels / divisor));
    }

    /// <summary>
    /// The magic stones come without a job or a cost; only what follows depends on jobs.
    /// </summary>
    internal static void 墓地(Site s)
    {
        int tier3 = s.Above(10), tier4 = s.Above(15);
        s.Make(Res.魔石, Output(s, Skill.魔力感知, s.Level * s.Int, 10));
        if (s.IsOn(Job.灵魂转移)) TransferSouls(s);
        if (s.Runs(Job.纪念碑) && s.TryTake(Res.建材, 500, tier3)) s.Make(Res.艺术品, Output(s, Skill.鉴定, tier3 * s.Spd, 500));
        if (s.Runs(Job.副葬) && s.TryTake(Res.奢侈品, 30, tier4))
        {
            s.Make(Res.灵石, s.Boosted(Skill.通灵, Cap2(tier4 * s.Pow / 3000 + 3 * s.Lv(PlanKind.美术)) + 1));
        }
    }

    internal static void 魔法族之里(Site s)
    {
        int tier2 = s.Above(5), tier3 = s.Above(10);
        if (s.Runs(Job.魔导书制作)) MakeGrimoires(s);
        if (s.Runs(Job.灵魂转移)) TransferSouls(s);
        if (s.Runs(Job.爆裂魔法) && s.TryTake(Res.爆弹, 50, tier2)) s.Make(Res.魔典, Output(s, Skill.黑魔法, tier2 * s.Int, 400));
        // The technology is tested before TryTake, so no stones are spent while it is missing.
        if (s.Runs(Job.魔水晶合成) && s.Has(Tech.晶体合成) && s.TryTake(Res.魔石, 500, tier3))
        {
            s.Make(Res.魔水晶, s.Boosted(Skill.魔力感知, Cap2(tier3 * s.Int / 1000 + tier3 * (s.Lv(PlanKind.魔导) / 2)) + 10));
        }
        if (s.Runs(Job.灵魂转化) && s.Has(Tech.魂体转化)) ConvertSouls(s);
    }

    /// <summary>
    /// All inputs of the first three jobs are taken before the first product is made, and a single
    /// gallery payment raises both souls and tomes.
    /// </summary>
    internal static void 鬼屋(Site s)
    {
        int tier3 = s.Above(10);
        double souls = s.Runs(Job.招魂) && s.TryTake(Res.魔导书, 100, s.Level) ? Cap2(s.Int * s.Level / 100) + 10 : 0;
        double tomes = s.Runs(Job.封印) && s.TryTake(Res.灵魂, 50, s.Level) ? Cap2(s.Int * s.Level / 400) + 10 : 0;
        bool gallery = s.Runs(Job.画廊) && s.TryTake(Res.艺术品, 20, s.Level);
        Haunt(Res.灵魂, souls, Skill.通灵, 0.5);
        Haunt(Res.魔典, tomes, Skill.黑魔法, Gallery(s));
        if (s.Runs(Job.暗结晶) && s.TryTake(Res.灵魂, 200, tier3)) s.Make(Res.魔水晶, s.Boosted(Skill.魔力感知, Crystals(s, s.Int, tier3)));
        if (s.Runs(Job.灵魂转化) && s.Has(Tech.移动石像)) ConvertSouls(s);

        // Any bonus at all brings one piece more with it.
        void Haunt(Res res, double amount, Skill skill, double galleryShare)
        {
            // The constant 1 is the baseline that the next line compares with. With 100 souls, no
            // bonus and no gallery, extra is 1 and 100 are made; with a gallery alone it is 51 and
            // 151 are made.
            double extra = s.Bonus(skill, amount) + 1 + (gallery ? galleryShare * amount : 0);
            s.Make(res, extra > 1 ? amount + extra : amount);
        }
    }

    /// <summary>
    /// Electricity raises souls and traps, but not parts. Electrified depends on PowerDraws listing
    /// a draw for this building, so removing that entry would also end the 1.5 here.
    /// </summary>
    internal static void 地牢(Site s)
    {
        int tier2 = s.Above(5);
        double souls = 0, shock = Electrified(s) ? 1.5 : 1;
        if (s.Runs(Job.刑罚) && s.TryTake(Res.武器, 80, s.Level)) souls = Cap2(s.Pow * s.Level / 100) + 10;
        if (s.Runs(Job.火刑) && s.TryTake(Res.碳, 100, s.Level)) souls = souls + Cap2(s.Int * s.Level / 100) + 10;
        // Shock and bonus are added: 100 souls with power and a bonus of 0.2 give 100 * 1.7 = 170.
        s.Make(Res.灵魂, souls * (shock + s.Bonus(Skill.通灵)));

        if (s.Runs(Job.零件加工) && s.TryTake(Res.铁, 100, s.Level))
        {
            s.Make(Res.零件, Output(s, Skill.巧匠, s.Spd * s.Level, 100));
        }
        if (s.Runs(Job.诱饵))
        {
            s.Take(Res.贵金属, 50 * tier2);
            s.Make(Res.陷阱, (Cap2(s.Int * tier2 / 1000) + 1) * (shock + s.Bonus(Skill.潜伏)));
        }
    }

    internal static void 教堂(Site s)
    {
        int tier3 = s.Above(10), tier4 = s.Above(15), magic = s.Lv(PlanKind.魔导);
        // A whole factor, 1 without a gallery: with 美术 at 10 it is 0.6 + 1 = 1.6. It reaches
        // tomes, records and scripture, but not the 灵药, which uses the default of 1.
        double gallery = s.Runs(Job.画廊) && s.TryTake(Res.艺术品, 20, s.Level) ? Gallery(s) + 1 : 1;
        double tomes = Sermons(s);
        if (s.Runs(Job.封印) && s.TryTake(Res.灵魂, 50, s.Level)) tomes = tomes + Cap2(s.Int * s.Level / 400) + 10;
        s.Make(Res.魔典, tomes * Blessed(s, Skill.黑魔法, gallery));

        if (s.Has(Tech.抄颂)) s.Make(Res.文献, (Cap2(s.Int * s.Level / 2000) + 10) * Blessed(s, Skill.文豪, gallery));
        if (s.Runs(Job.扎欧利克) && s.TryTake(Res.灵魂, 200, tier3))
        {
            // The magic plan is halved before it is multiplied by the levels, so its odd level
            // counts for nothing.
            s.Make(Res.灵药, (Cap2(tier3 * s.Int / 2000 + magic / 2 * tier3) + 1) * Blessed(s, Skill.白魔法));
        }
        if (s.Runs(Job.神像)) MakeScripture(s, tier4, Blessed(s, Skill.白魔法, gallery));
    }

    /// <summary>
    /// Each trap job adds to one sum through Lay, and the layout factor is applied once at the end,
    /// then again to the food.
    /// </summary>
    internal static void 迷宫(Site s)
    {
        int tier2 = s.Above(5);
        double traps = 0, layout = s.Has(Tech.迷宫地图) ? Analysed(s, 1) : 1;
        if (s.Runs(Job.捕猎陷阱) && s.TryTake(Res.建材, 400, s.Level)) Lay(s.Spd);
        // CostOK is asked for 100 poison per level, and half of that is taken.
        if (s.Runs(Job.涂毒) && s.CostOK(Res.毒素, 100, s.Level))
        {
            s.Take(Res.毒素, 50 * s.Level);
            Lay(s.Pow);
        }
        if (s.Runs(Job.地雷) && s.TryTake(Res.爆弹, 50, s.Level)) Lay(s.Pow, s.Lv(PlanKind.地下城));
        if (s.Runs(Job.魅惑音) && s.TryTake(Res.乐器, 200, s.Level))
        {
            Lay(s.Spd, s.Lv(PlanKind.音乐) / 2);
            traps += 3 * s.Running(Consumer.留声机);
        }
        // Boosted is given the layout, not the traps, so it returns a factor to multiply by.
        s.Make(Res.陷阱, traps * s.Boosted(Skill.潜伏, layout));

        if (s.IsOn(Job.迷宫饭) && s.TryTake(Res.陷阱, 100, tier2))
        {
            s.Make(Res.料理, (Cap2(tier2 * s.Pow / 1500 + tier2 * s.Lv(PlanKind.餐饮)) + 1) * s.Boosted(Skill.觅食本能, layout));
        }

        // Without a plan perLevel is 0 and only the stat counts. Spd 2000 at level 8 with a
        // perLevel of 2 puts 16 + 16 = 32 into Cap2.
        void Lay(long stat, int perLevel = 0) => traps = traps + Cap2(stat * s.Level / 1000 + perLevel * s.Level) + 1;
    }

    internal static void 博物馆(Site s)
    {
        if (!s.Runs(Job.文化瑰宝)) return;

        bool exhibition = s.Has(Tech.画展);
        double art = s.Boosted(Skill.鉴定, Cap2(s.Level * s.Int / 1000) + 1 + 3 * s.Lv(PlanKind.美术));
        s.Make(Res.艺术品, art);
        // An extra beside the art, not a share taken from it: 100 pieces bring 33 luxury goods.
        // The same technology raises the limit in ExhibitCalculation.
        if (exhibition) s.Make(Res.奢侈品, Math.Floor(art / 3));
    }

    internal static void 寺庙(Site s)
    {
        s.Make(Res.灵石, (Cap2(s.Level * s.Int / 4000) + 1) * TaxExempt(s, Skill.通灵));
        // Pays for 遥视 and drops the result; its gain, 2 calculation per level, is counted in
        // Calculations while Flows holds for the same resource.
        if (遥视(s)) s.TryTake(Res.灵石, 20, s.Level);
        if (s.Runs(Job.神像)) MakeScripture(s, s.Above(5), TaxExempt(s, Skill.白魔法));
    }

    /// <summary>
    /// Neither job tests a store here: Runs decides, then Take and Make follow.
    /// </summary>
    internal static void 神社(Site s)
    {
        if (s.Runs(Job.神道))
        {
            s.Take(Res.魔水晶, 100 * s.Level);
            s.Make(Res.灵石, (Cap2(s.Int * s.Level / 2500) + 1) * TaxExempt(s, Skill.通灵));
        }
        if (s.Runs(Job.符纸式神))
        {
            s.Take(Res.灵石, 20 * s.Level);
            s.Make(Res.魔导器, (Cap2(s.Spd * s.Level / 4000) + 1) * TaxExempt(s, Skill.通灵));
        }
    }

    /// <summary>
    /// Souls come without an input being taken. The guard keeps a building of level 5 or less from
    /// calling Make with no levels to work.
    /// </summary>
    static void TransferSouls(Site s)
    {
        if (s.Level > 5) s.Make(Res.灵魂, Output(s, Skill.通灵, s.Pow * s.Above(5), 200));
    }

    /// <summary>
    /// Callers test the job and their own technology first. The early return is needed because the
    /// + 1 would otherwise give a stone for no levels.
    /// </summary>
    static void ConvertSouls(Site s)
    {
        int tier4 = s.Above(15);
        if (tier4 < 1) return;
        s.Take(Res.灵魂, 100 * tier4);
        s.Make(Res.灵石, s.Boosted(Skill.通灵, Cap2(s.Pow * tier4 / 3000 + 2 * s.Lv(PlanKind.魔导)) + 1));
    }

    /// <summary>The share that a gallery adds to the tomes.</summary>
    static double Gallery(Site s) => 0.01 * s.Lv(PlanKind.美术) + 0.5;

    /// <summary>The factor of a place of worship, where 神权 counts beside the skill of the trade.</summary>
    static double Blessed(Site s, Skill skill, double factor = 1) => factor + s.Bonus(skill) + s.Bonus(Skill.神权);

    /// <summary>
    /// The church passes its levels above 15 and the temple those above 5, each with its own
    /// factor; with no levels, nothing is taken or made.
    /// </summary>
    static void MakeScripture(Site s, int levels, double factor)
    {
        if (levels < 1) return;
        s.Take(Res.奢侈品, 30 * levels);
        s.Make(Res.神典, Arcana(s, levels) * factor);
    }

    /// <summary>The factor of the temple and the shrine. The church does not share in the exemption.</summary>
    static double TaxExempt(Site s, Skill skill) => Blessed(s, skill) + 0.1 * s.Lv(Bill.宗教税务豁免);
}
