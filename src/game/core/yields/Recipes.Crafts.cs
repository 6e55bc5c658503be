/*
 * Turns a workshop's level, stats, jobs and technologies into resources, taken and made through
 * the Site that is passed in. A recipe tests its job first; as && stops at the first false,
 * TryTake is reached only for a job that is on, and Make follows only when it succeeds. Jobs are
 * tried from top to bottom, so of two that want the same input the earlier one asks first. Stats
 * and levels are integers: a product is formed first and its division then drops the fraction
 * before Cap2 sees it. The helpers at the end hold the formulas that workshops share, and nothing
 * is stored between calls.
 */
using Job = Dolvenmir.Buildings.FacilitySkill;

namespace Dolvenmir.Core;

// The workshops of the 生产 list, from the witch's hut to the sculptor's.
static partial class Recipes
{
    /// <summary>
    /// The growth potion needs no job and takes nothing. The other products are each gated by a job
    /// and its input, with tier2 and tier3 scaling both the cost and the yield of the later
    /// potions.
    /// </summary>
    internal static void 魔女小屋(Site s)
    {
        int tier2 = s.Above(5), tier3 = s.Above(10);
        s.Make(Res.成长药剂, Cap2(s.Level * s.Int / 100) + 1 + s.Lv(Ability.培育力));
        if (s.Runs(Job.制杖) && s.TryTake(Res.木材, Res.魔石, 20, s.Level))
        {
            s.Make(Res.武器, s.Boosted(Skill.巧匠, Cap2(s.Int * s.Level / 20) + 5));
        }
        if (s.IsOn(Job.灵魂注入) && s.TryTake(Res.伤药, Res.灵魂, 50, tier2)) s.Make(Res.魔力药剂, Funded(s, Potion(s, tier2, 1000)));
        if (s.Runs(Job.活性维持) && s.TryTake(Res.魔水晶, Res.料理, 50, tier3)) s.Make(Res.活性药剂, Funded(s, Potion(s, tier3, 15000)));
    }

    /// <summary>
    /// Ends with MakeLuxury whichever jobs ran, so an early return added above it would lose the
    /// luxury goods.
    /// </summary>
    internal static void 工房(Site s)
    {
        int tier2 = s.Above(5), tier3 = s.Above(10);
        if (s.Runs(Job.建材加工)) MakeMaterial(s);
        if (s.Runs(Job.造纸) && s.TryTake(Res.木材, 20, s.Level)) s.Make(Res.书本, Output(s, Skill.巧匠, s.Int * s.Level, 10));
        if (s.Runs(Job.猫车) && s.TryTake(Res.零件, 50, s.Level)) s.Make(Res.载具, Cap2(s.Spd * s.Level / 50) + 10);
        if (s.IsOn(Job.精致零件) && s.TryTake(Res.贵金属, 30, tier2)) s.Make(Res.零件, Output(s, Skill.巧匠, tier2 * s.Spd, 50));
        if (s.Runs(Job.拼装) && s.TryTake(Res.零件, 200, tier3))
        {
            // The 3 per running 切割机 stands outside Cap2, so the cap does not touch it, yet it is
            // still multiplied by Tools in the next step.
            double machines = Cap2(tier3 * s.Spd / 1000 + s.Lv(PlanKind.物理) * tier3 / 2) + 1 + 3 * s.Running(Consumer.切割机);
            s.Make(Res.机械, machines * Tools(s));
        }
        MakeLuxury(s, s.Spd, PlanKind.餐饮, Skill.巧匠);
    }

    /// <summary>
    /// 炼铁 comes before the jobs that spend iron, and those ask for it in the order 贩剑, 铁器, 轴承 and
    /// then the steel.
    /// </summary>
    internal static void 铁匠铺(Site s)
    {
        int tier2 = s.Above(5), tier3 = s.Above(10);
        if (s.Runs(Job.建材加工)) MakeMaterial(s);
        if (s.Runs(Job.炼铁) && s.TryTake(Res.矿物, 20, s.Level))
        {
            // Bonus and fuel are both measured on the bare iron and then added, so they do not
            // compound: 100 iron with a bonus of 20 and fuel gives 100 + 20 + 50 = 170, not 180.
            double iron = Cap2(s.Pow * s.Level / 10) + 10, extra = s.Bonus(Skill.大工, iron);
            // Nested inside the smelting, so carbon is asked for only once the ore has been taken.
            if (s.Runs(Job.碳燃料) && s.TryTake(Res.碳, 20, s.Level)) extra += 0.5 * iron;
            s.Make(Res.铁, iron + extra);
        }
        if (s.Runs(Job.贩剑) && s.TryTake(Res.铁, 20, s.Level))
        {
            s.Make(Res.武器, s.Boosted(Skill.巧匠, Cap2(s.Pow * s.Level / 20) + 5));
        }
        if (s.Runs(Job.铁器) && s.TryTake(Res.铁, 300, tier2))
        {
            s.Make(Res.艺术品, s.Boosted(Skill.鉴定, Cap2(tier2 * s.Pow / 800) + 1));
        }
        if (s.Runs(Job.轴承) && s.TryTake(Res.铁, 500, tier3))
        {
            double machines = (Cap2(tier3 * s.Pow / 1000) + 1) * Tools(s);
            s.Make(Res.机械, machines);
            // Half of the machines, counted after Tools and rounded down: 7 machines bring 3 元件.
            // They cost no further iron.
            if (s.Has(Tech.多用途零件)) s.Make(Res.元件, Math.Floor(machines * 0.5));
        }
        if (s.Runs(Job.炼钢)) MakeSteel(s);
        // The last argument is 1 where other jobs pass their levels, so the cost does not grow
        // with the building. The bonus on 50 is rounded down before the flat 50 is added.
        if (s.Runs(Job.绯色金属) && s.TryTake(Res.贵金属, 500, 1)) s.Search(Relic.绯绯色金, Math.Floor(s.Bonus(Skill.巧匠, 50)) + 50);
    }

    /// <summary>
    /// MakeSupplies can run twice, on Spd for 食材处理 and on Pow for 水产加工; only the second call
    /// depends on fish being taken here first.
    /// </summary>
    internal static void 风车(Site s)
    {
        if (s.Runs(Job.食材处理)) MakeSupplies(s, s.Spd);
        if (s.Runs(Job.水产加工) && s.TryTake(Res.鱼介, 20, s.Level)) MakeSupplies(s, s.Pow);
        if (s.Runs(Job.制毒)) BrewPoison(s, s.Above(5));
        MakeHarvestLuxury(s, s.Pow, PlanKind.餐饮, Skill.毒凸);
    }

    /// <summary>
    /// 强化剂 works on the full level, the two dearer potions on tier2 and tier3 with larger divisors,
    /// and only those two go through Funded.
    /// </summary>
    internal static void 魔药室(Site s)
    {
        int tier2 = s.Above(5), tier3 = s.Above(10);
        if (s.Runs(Job.强化剂) && s.TryTake(Res.魔石, Res.补给, 20, s.Level))
        {
            double potions = Potion(s, s.Level, 300);
            // The fuel adds half of the whole potion count, including its flat part, so 40 become
            // 60. It must come before Make to count.
            if (s.Runs(Job.碳燃料) && s.TryTake(Res.碳, 20, s.Level)) potions += 0.5 * potions;
            s.Make(Res.强化药剂, potions);
        }
        if (s.Runs(Job.精华萃取) && s.TryTake(Res.毒素, Res.魔典, 50, tier2)) s.Make(Res.精华药剂, Funded(s, Potion(s, tier2, 3000)));
        // Runs is the only gate for this job: Take is called for both inputs without a result
        // being tested.
        if (s.Runs(Job.活性激发))
        {
            s.Take(Res.魔水晶, 50 * tier3);
            s.Take(Res.灵药, 50 * tier3);
            s.Make(Res.活性药剂, Funded(s, Potion(s, tier3, 15000)));
        }
    }

    /// <summary>
    /// Also pays for the public periodicals, whose benefit is an indicator and not a resource.
    /// </summary>
    internal static void 图书馆(Site s)
    {
        int tier2 = s.Above(5), tier3 = s.Above(10);
        if (s.Runs(Job.知识传播)) s.Make(Res.书本, Output(s, Skill.巧匠, s.Level * s.Int, 10));
        if (s.Runs(Job.魔导书制作)) MakeGrimoires(s);
        if (s.Runs(Job.乐谱) && s.TryTake(Res.书本, 100, s.Level))
        {
            s.Make(Res.乐器, s.Boosted(Skill.乐理, Cap2(s.Int * s.Level / 200) + s.Lv(PlanKind.音乐) + 10));
        }
        if (s.IsOn(Job.黑魔法著作)) WriteTomes(s, tier2);
        if (s.Runs(Job.杂志) && s.TryTake(Res.书本, 500, tier3))
        {
            // The media plan counts for the full level here, while the Int term uses only tier3.
            double written = Cap2(tier3 * s.Int / 1500 + s.Lv(PlanKind.传媒) * s.Level) + 1 + Printing(s);
            double records = s.Boosted(Skill.文豪, written);
            s.Make(Res.文献, records);
            // One 多媒体 for each full 20 records, counted after the boost: 45 records bring 2.
            if (s.Has(Tech.文本数位化)) s.Make(Res.多媒体, Math.Floor(records / 20));
        }
        // Only the cost is settled here and the result is dropped. The gain is counted by
        // Periodicals, which serves both calculation and popular will and tests the same job
        // together with Flows.
        if (公共刊物(s)) s.TryTake(Res.多媒体, 25, s.Level);
    }

    internal static void 医务室(Site s)
    {
        int tier3 = s.Above(10), tier4 = s.Above(15);
        // The gate asks CostOK for 50 per level of both inputs, while 30 per level are taken. Both
        // are checked before either is taken, so one input is not spent when the other falls
        // short.
        if (s.Runs(Job.医护) && s.CostOK(Res.魔石, 50, s.Level) && s.CostOK(Res.补给, 50, s.Level))
        {
            s.Take(Res.魔石, 30 * s.Level);
            s.Take(Res.补给, 30 * s.Level);
            s.Make(Res.伤药, Output(s, Skill.白魔法, s.Spd * s.Level, 40));
        }
        if (s.Runs(Job.制毒)) BrewPoison(s, s.Above(5));
        if (s.Runs(Job.处方) && s.TryTake(Res.伤药, 200, tier3))
        {
            // The plan is multiplied by the levels before it is halved, which keeps the odd
            // halves: plan 3 at tier3 3 adds 9 / 2 = 4, where halving first would add 3.
            s.Make(Res.灵药, s.Boosted(Skill.白魔法, Cap2(tier3 * s.Int / 2000 + s.Lv(PlanKind.医疗) * tier3 / 2) + 1));
        }
        if (s.Runs(Job.回复装置))
        {
            s.Take(Res.灵药, 100 * tier4);
            s.Make(Res.魔导器, s.Boosted(Skill.白魔法, Cap2(s.Int * tier4 / 4000 + s.Lv(PlanKind.医疗)) + 1));
        }
    }

    /// <summary>
    /// Both carbon jobs add to one sum that is boosted once, ahead of the jobs that burn carbon.
    /// </summary>
    internal static void 窑(Site s)
    {
        int tier2 = s.Above(5), tier3 = s.Above(10);
        double carbon = 0;
        if (s.Runs(Job.烧炭) && s.TryTake(Res.木材, 50, s.Level)) carbon += Cap2(s.Pow * s.Level / 30) + 10;
        if (s.Runs(Job.挖煤) && s.TryTake(Res.矿物, 50, s.Level)) carbon += Cap2(s.Spd * s.Level / 30) + 10;
        s.Make(Res.碳, s.Boosted(Skill.燃烧魔法, carbon));
        if (s.IsOn(Job.炎烧) && s.TryTake(Res.碳, 50, tier2)) s.Make(Res.爆弹, Output(s, Skill.爆破艺术, tier2 * s.Pow, 300));
        if (s.Runs(Job.燃气) && s.TryTake(Res.碳, 100, tier2))
        {
            s.Make(Res.毒素, Output(s, Skill.燃烧魔法, s.Pow * tier2, 500));
            // A by-product of the same 100 carbon per level: the technology adds oil and gas and
            // nothing more is taken for it.
            if (s.Has(Tech.煤气)) s.Make(Res.油气, s.Boosted(Skill.燃烧魔法, Cap2(tier2 * s.Pow / 2000) + 1));
        }
        if (s.Runs(Job.火结晶) && s.TryTake(Res.碳, 300, tier3)) s.Make(Res.魔水晶, s.Boosted(Skill.燃烧魔法, Crystals(s, s.Pow, tier3)));
        MakeLuxury(s, s.Pow, PlanKind.化学, Skill.燃烧魔法);
    }

    /// <summary>
    /// Parts and art are each gathered from two jobs before Make, so that their bonus is applied to
    /// the sum.
    /// </summary>
    internal static void 工艺室(Site s)
    {
        int tier2 = s.Above(5), tier3 = s.Above(10);
        double parts = 0, art = 0;
        if (s.Runs(Job.零件加工) && s.TryTake(Res.铁, 100, s.Level)) parts += Cap2(s.Spd * s.Level / 100) + 10;
        if (s.Runs(Job.武器分解) && s.TryTake(Res.武器, 50, s.Level)) parts += Cap2(s.Pow * s.Level / 100) + 10;
        double fired = s.Runs(Job.碳燃料) && s.TryTake(Res.碳, 20, s.Level) ? 0.5 * parts : 0;
        // Fuel and bonus both refer to the bare parts and are added up: 60 parts with fuel and a
        // bonus of 12 give 60 + 30 + 12 = 102.
        s.Make(Res.零件, parts + (fired + s.Bonus(Skill.巧匠, parts)));

        if (s.Runs(Job.乐器制作) && s.TryTake(Res.零件, 50, s.Level)) s.Make(Res.乐器, s.Boosted(Skill.乐理, Instruments(s)));

        // Worked out before the jobs are tested because both use it: 饰品 and 机械表 each add this same
        // amount, so 40 become 80 when both run.
        double trinkets = Cap2(tier2 * s.Spd / 500) + 10 + tier2 * s.Lv(PlanKind.美术);
        if (s.Runs(Job.饰品) && s.TryTake(Res.零件, 100, tier2)) art += trinkets;
        if (s.Runs(Job.机械表) && s.TryTake(Res.机械, 50, tier2)) art += trinkets;
        s.Make(Res.艺术品, s.Boosted(Skill.鉴定, art));

        if (s.Runs(Job.铜管) && s.TryTake(Res.合金, 50, tier3))
        {
            s.Make(Res.机械, (Cap2(tier3 * s.Spd / 500) + 10 + 3 * s.Running(Consumer.切割机)) * Tools(s));
        }
        MakeLuxury(s, s.Spd, PlanKind.餐饮, Skill.巧匠);
    }

    /// <summary>
    /// The ball takes its supplies whether or not instruments are made; its other effect, less
    /// social pressure, is counted in Reliefs.
    /// </summary>
    internal static void 剧场(Site s)
    {
        int tier2 = s.Above(5), tier3 = s.Above(10), music = s.Lv(PlanKind.音乐), records = 3 * s.Running(Consumer.留声机);
        double instruments = s.Runs(Job.乐器制作) && s.TryTake(Res.零件, 50, s.Level) ? Instruments(s) : 0;
        bool ball = s.Runs(Job.舞会) && s.TryTake(Res.补给, 100, s.Level);
        // The ball adds 1 to the factor and does not double the bonus: 40 instruments with a bonus
        // of 0.25 and a ball give 40 * 2.25 = 90.
        s.Make(Res.乐器, instruments * (s.Bonus(Skill.乐理) + 1 + (ball ? 1 : 0)));

        // The guard matters because of the + 1, which would otherwise yield a piece without a
        // single level in this tier.
        if (tier2 > 0) s.Make(Res.艺术品, Cap2(s.Int * tier2 / 1000) + 1);
        if (s.Runs(Job.音乐剧) && s.TryTake(Res.乐器, 300, tier3)) s.Make(Res.文献, s.Boosted(Skill.乐理, Cap2(tier3 * s.Int / 1500) + 1 + records));
        if (tier3 > 0 && s.Runs(Job.数字音频))
        {
            s.Take(Res.乐器, 300 * tier3);
            s.Make(Res.多媒体, (Cap2(s.Int * tier3 / 3000) + 1 + 3 * music + records) * Artistry(s));
        }
    }

    /// <summary>
    /// Each recipe feeds the local sum through Mix, and the bombs are made once, before 天界大扫除 takes
    /// its 500 per level.
    /// </summary>
    internal static void 炼金屋(Site s)
    {
        int tier2 = s.Above(5), tier3 = s.Above(10), tier4 = s.Above(15), physics = s.Lv(PlanKind.物理);
        double bombs = 0;
        if (s.Runs(Job.炎烧) && s.TryTake(Res.碳, 50, s.Level)) Mix(s.Pow * s.Level / 300);
        if (s.Runs(Job.冰晶) && s.TryTake(Res.魔石, Res.鱼介, 50, s.Level)) Mix(s.Int * s.Level / 300);
        if (s.Runs(Job.雷球) && s.TryTake(Res.贵金属, 30, s.Level)) Mix(s.Spd * s.Level / 300);
        if (s.Runs(Job.不幸瓶) && s.TryTake(Res.毒素, 50, tier2)) Mix(tier2 * s.Int / 300 + tier2 * s.Lv(PlanKind.化学));
        if (s.Runs(Job.终极卡夫) && s.TryTake(Res.陷阱, 50, tier3)) Mix(tier3 * s.Pow / 200 + tier3 * physics);
        s.Make(Res.爆弹, s.Boosted(Skill.爆破艺术, bombs));

        if (s.Runs(Job.天界大扫除))
        {
            s.Take(Res.爆弹, 500 * tier4);
            s.Make(Res.魔导器, s.Boosted(Skill.爆破艺术, Cap2(tier4 * s.Pow / 4000 + physics + 3 * s.Lv(Consumer.弗兰肯研究所)) + 1));
        }

        // Every recipe that runs brings a flat 10 beside its capped work, so three of them add 30.
        // The work arrives already truncated: Pow 500 at level 4 is 2000 / 300 = 6.
        void Mix(long work) => bombs = bombs + Cap2(work) + 10;
    }

    /// <summary>
    /// Inputs rise with the tier: growth potions for the full level, 强化药剂 for tier2, 魔力药剂 for
    /// tier4. Each crop is made on its own through Harvest.
    /// </summary>
    internal static void 温室(Site s)
    {
        int tier2 = s.Above(5), tier4 = s.Above(15), watering = s.Has(Tech.洒水机) ? 3 * s.Running(Consumer.压缩泵) : 0;
        if (s.Runs(Job.曼陀罗草) && s.TryTake(Res.成长药剂, 20, s.Level)) Harvest(Res.灵魂, Cap2(s.Pow * s.Level / 300) + 10);
        if (s.Runs(Job.爆弹花) && s.TryTake(Res.成长药剂, 20, s.Level)) Harvest(Res.爆弹, Cap2(s.Spd * s.Level / 300) + 10);
        if (s.Runs(Job.还魂草) && s.TryTake(Res.成长药剂, 20, s.Level)) Harvest(Res.伤药, Cap2(s.Int * s.Level / 100) + 10);
        if (s.IsOn(Job.毒菇) && s.TryTake(Res.强化药剂, 20, tier2)) Harvest(Res.毒素, Cap2(tier2 * s.Pow / 500) + 10);
        if (s.IsOn(Job.金苹果) && s.TryTake(Res.强化药剂, 20, tier2)) Harvest(Res.贵金属, Cap2(s.Spd * tier2 / 500) + 1);
        if (s.IsOn(Job.盆景) && s.TryTake(Res.强化药剂, 20, tier2)) Harvest(Res.艺术品, Cap2(tier2 * s.Int / 800) + 1);
        if (s.Runs(Job.仙桃))
        {
            s.Take(Res.魔力药剂, 20 * tier4);
            Harvest(Res.灵石, Cap2(s.Int * tier4 / 3000) + 1);
        }

        // Watering is added to each crop before the bonus: a crop of 20 with two pumps and a bonus
        // of 0.5 gives (20 + 6) * 1.5 = 39.
        void Harvest(Res res, double crop) => s.Make(res, (crop + watering) * (s.Bonus(Skill.生长魔法) + 1));
    }

    /// <summary>
    /// The blasting flag is read once and used twice, for the bombs taken and for the smelting
    /// factor, so the cost and the gain cannot disagree.
    /// </summary>
    internal static void 熔炉(Site s)
    {
        int tier2 = s.Above(5), tier4 = s.Above(15), chemistry = s.Lv(PlanKind.化学);
        bool blasting = s.Runs(Job.碎石);
        if (blasting) s.Take(Res.爆弹, 50 * s.Level);
        if (s.Runs(Job.冶金))
        {
            s.Take(Res.矿物, 300 * s.Level);
            // Blasting replaces the 1 in the factor by 1.5 and the bonus is added to that: 200
            // smelted with a bonus of 0.2 give 200 * 1.7 = 340.
            s.Make(Res.贵金属, Smelted(s) * ((blasting ? 1.5 : 1) + s.Bonus(Skill.鉴定)));
        }
        // The gate is sized by the full level, but the metal taken is sized by tier2.
        if (s.Runs(Job.焊接) && s.CostOK(Res.贵金属, 50, s.Level))
        {
            s.Take(Res.贵金属, 50 * tier2);
            s.Make(Res.机械, (Cap2(s.Spd * tier2 / 1000) + 1 + chemistry * tier2 / 2) * Tools(s));
        }
        if (s.Runs(Job.炼钢)) MakeSteel(s);
        if (s.Runs(Job.重金属熔炼))
        {
            s.Take(Res.贵金属, 200 * tier4);
            s.Make(Res.放射素, s.Boosted(Skill.大工, Cap2(s.Pow * tier4 / 5000) + 1 + chemistry));
        }
    }

    /// <summary>
    /// Poison and tomes are worked here with the full level, whereas the other workshops pass the
    /// helpers only their levels above 5.
    /// </summary>
    internal static void 裏工房(Site s)
    {
        int tier2 = s.Above(5), tier3 = s.Above(10), tier4 = s.Above(15);
        if (s.Runs(Job.制毒)) BrewPoison(s, s.Level);
        if (s.Runs(Job.黑魔法著作)) WriteTomes(s, s.Level);
        if (s.Runs(Job.地下交易) && s.TryTake(Res.毒素, Res.魔典, 50, s.Level)) s.Make(Res.贵金属, Output(s, Skill.鉴定, s.Int * s.Level, 300));
        // As in the furnace's welding, CostOK is asked for the full level and only the tier2 share
        // is taken.
        if (s.Runs(Job.武器改装) && s.CostOK(Res.武器, 300, s.Level))
        {
            s.Take(Res.武器, 300 * tier2);
            s.Make(Res.陷阱, s.Boosted(Skill.潜伏, Cap2(s.Pow * tier2 / 1000) + 1 + s.Lv(PlanKind.地下城) * tier2));
        }
        if (s.Has(Tech.异食)) s.Make(Res.料理, s.Boosted(Skill.觅食本能, Cap2(s.Int * s.Level / 2000) + 1 + 3 * s.Running(Consumer.搅拌机)));
        if (tier3 > 0 && s.Has(Tech.地下出版)) s.Make(Res.文献, s.Boosted(Skill.文豪, Cap2(s.Int * tier3 / 2000) + 1));
        // The same condition feeds Pressures with 2 per level above 15, so this output comes with
        // social pressure. Change the condition and both move.
        if (地下流通(s)) s.Make(Res.魔导器, s.Boosted(Skill.黑魔法, Cap2(s.Int * tier4 / 4000 + s.Lv(PlanKind.魔导)) + 1));
    }

    /// <summary>
    /// Three carving jobs add to one sum of art. With 精雕 the crystal job leaves that sum and makes
    /// luxury goods instead.
    /// </summary>
    internal static void 雕刻间(Site s)
    {
        int tier2 = s.Above(5), tier4 = s.Above(15), fineArts = s.Lv(PlanKind.美术);
        // Zero without the technology, so the polisher terms below vanish without a test of their
        // own.
        int polishers = s.Has(Tech.抛光) ? s.Running(Consumer.打磨机) : 0;
        double art = 0;
        if (s.Runs(Job.石木雕刻) && s.TryTake(Res.木材, Res.矿物, 200, s.Level)) Carve(s.Pow * s.Level / 800, 1, s.Level);
        if (s.Runs(Job.雕金) && s.TryTake(Res.贵金属, 100, s.Level)) Carve(s.Spd * s.Level / 500, 10, s.Level);
        if (s.Runs(Job.水晶雕刻))
        {
            s.Take(Res.魔水晶, 50 * tier2);
            if (s.Has(Tech.精雕)) s.Make(Res.奢侈品, s.Boosted(Skill.鉴定, Cap2(s.Spd * tier2 / 4000) + 1 + fineArts + 2 * polishers));
            else Carve(s.Spd * tier2 / 500, 10, tier2);
        }
        s.Make(Res.艺术品, s.Boosted(Skill.鉴定, art));
        if (tier4 > 0) s.Make(Res.灵石, s.Boosted(Skill.鉴定, Cap2(s.Spd * tier4 / 4000) + 1 + fineArts));

        // The plan counts per level, the polishers once per job: 8 levels with plan 3, two
        // polishers and a least of 10 add 24 + 6 + 10 = 40 to the capped work.
        void Carve(long work, int least, int levels) => art = art + Cap2(work) + least + levels * fineArts + 3 * polishers;
    }

    /// <summary>The building material of the workshop and the smithy, before its bonus.</summary>
    public static double Material(Site s) => Cap2(s.Spd * s.Level / 10) + 10;

    /// <summary>
    /// Takes wood and ore together, then boosts Material, which is kept apart so that the figure
    /// can also be read without its bonus.
    /// </summary>
    static void MakeMaterial(Site s)
    {
        if (s.TryTake(Res.木材, Res.矿物, 10, s.Level)) s.Make(Res.建材, s.Boosted(Skill.大工, Material(s)));
    }

    /// <summary>
    /// Callers set the price by levels and divisor: 5 levels at Int 2000 with divisor 300 put 33
    /// into Cap. The 1 and the 培育力 level are added after the cap.
    /// </summary>
    static double Potion(Site s, int levels, int divisor) => Cap(levels * s.Int / divisor) + 1 + s.Lv(Ability.培育力);

    /// <summary>A research grant at least doubles a potion.</summary>
    static double Funded(Site s, double potions) => s.IsOn(Job.科研经费) ? potions + potions * (0.2 * s.Lv(Perk.科研) + 1) : potions;

    /// <summary>
    /// Shared by smithy and furnace. It works on the levels above 10 and returns before making
    /// anything if iron and carbon cannot be taken.
    /// </summary>
    static void MakeSteel(Site s)
    {
        int tier3 = s.Above(10);
        if (!s.TryTake(Res.铁, Res.碳, 300, tier3)) return;
        // The plan is halved before it is multiplied, so an odd level is lost: plan 3 with 4
        // levels adds 4 * 1 = 4, not 6.
        s.Make(Res.合金, s.Boosted(Skill.大工, Cap2(tier3 * s.Pow / 1500) + 1 + tier3 * (s.Lv(PlanKind.化学) / 2)));
    }

    /// <summary>
    /// The caller chooses the levels, and they scale the supplies taken and the poison made alike.
    /// </summary>
    static void BrewPoison(Site s, int levels)
    {
        if (s.TryTake(Res.补给, 100, levels)) s.Make(Res.毒素, Output(s, Skill.毒凸, levels * s.Pow, 300));
    }

    /// <summary>
    /// Used by the craft room and the theatre, which each apply their own bonus. At level 6 with
    /// music 4, the part outside the cap is 10 + 24 = 34.
    /// </summary>
    static double Instruments(Site s) => Cap2(s.Spd * s.Level / 200) + 10 + s.Lv(PlanKind.音乐) * s.Level;

    /// <summary>
    /// One 100 per level of grimoires pays for the tomes; the caller has already tested the job.
    /// </summary>
    static void WriteTomes(Site s, int levels)
    {
        if (s.TryTake(Res.魔导书, 100, levels)) s.Make(Res.魔典, Output(s, Skill.黑魔法, levels * s.Int, 400));
    }
}
