/*
 * Turns the level, stats and jobs of a natural Site into goods such as wood, ore, fish and
 * crystals. Basic goods come from the full level, while later ones use the tiers from Above and
 * often need a job or a tech. Goods that a job eats are taken before its product is made. Shared
 * work sits in the helpers at the end: Catch and DrillForOil boost their result themselves, while
 * Mounts and Sonar give a raw amount that the caller must boost.
 */
using Job = Dolvenmir.Buildings.FacilitySkill;

namespace Dolvenmir.Core;

// The wild lands and waters of the 环境 list.
static partial class Recipes
{
    internal static void 草原(Site s)
    {
        // Horses and birds have their own tiers and divisors; they are summed first and boosted
        // once.
        double mounts = (s.IsOn(Job.养马) ? Mounts(s, s.Above(5), 80) : 0) + (s.IsOn(Job.养鸟) ? Mounts(s, s.Above(10), 50) : 0);
        s.Make(Res.载具, s.Boosted(Skill.动物之友, mounts));
        MakeLuxury(s, s.Pow, PlanKind.医疗, Skill.毒凸);
    }

    internal static void 森林(Site s)
    {
        int tier3 = s.Above(10);
        s.Make(Res.木材, Output(s, Skill.生长魔法, s.Level * s.Pow, 10));
        if (s.IsOn(Job.木工)) CarveParts(s, Res.木材, s.Spd);
        if (s.Runs(Job.捕猎陷阱))
        {
            s.Take(Res.建材, 400 * tier3);
            s.Make(Res.陷阱, s.Boosted(Skill.潜伏, Cap2(s.Spd * tier3 / 1000) + 1));
        }
        MakeLuxury(s, s.Spd, PlanKind.餐饮, Skill.生长魔法);
    }

    internal static void 洞穴(Site s)
    {
        int tier4 = s.Above(15), digging = 3 * s.Running(Consumer.挖掘机);
        s.Make(Res.矿物, Output(s, Skill.勘探, s.Level * s.Pow, 10));
        if (s.IsOn(Job.石工)) CarveParts(s, Res.矿物, s.Pow);
        if (s.Has(Tech.稀有矿物))
        {
            double metal = Cap2(s.Spd * s.Level / 1000) + 1 + digging;
            // Both bonuses are reckoned from the same unboosted metal, so they add up and do not
            // compound.
            s.Make(Res.贵金属, metal + (s.Bonus(Skill.勘探, metal) + s.Bonus(Skill.鉴定, metal)));
        }
        if (tier4 > 0) s.Make(Res.魔水晶, s.Boosted(Skill.魔力感知, Cap2(s.Pow * tier4 / 2000) + 1 + digging));
    }

    internal static void 丘陵(Site s)
    {
        int tier2 = s.Above(5), tier3 = s.Above(10), tier4 = s.Above(15);
        s.Make(Res.木材, Output(s, Skill.生长魔法, s.Level * s.Pow, 10));
        s.Make(Res.矿物, Output(s, Skill.勘探, s.Level * s.Pow, 10));
        // Tests for and takes the same 200 for each tier, unlike CarveParts, which the forest and
        // the cave use.
        if (s.IsOn(Job.木工) && s.TryTake(Res.木材, 200, tier2)) s.Make(Res.零件, Output(s, Skill.巧匠, tier2 * s.Spd, 100));
        // The ore is only tested before the wood is taken, and is taken afterwards, so a shortage
        // of either leaves both alone.
        if (s.Runs(Job.土结晶) && s.CostOK(Res.矿物, 500, tier3) && s.TryTake(Res.木材, 500, tier3))
        {
            s.TakeApart(Res.矿物, 500 * tier3);
            s.Make(Res.魔水晶, s.Boosted(Skill.生长魔法, Crystals(s, s.Int, tier3)));
        }
        // Without the guard the 1 and the radar term would yield goods even with tier4 at 0.
        if (tier4 > 0) s.Make(Res.放射素, s.Boosted(Skill.黑魔法, Cap2(s.Pow * tier4 / 5000) + 1 + 3 * s.Running(Consumer.雷达)));
    }

    internal static void 山谷(Site s)
    {
        int tier2 = s.Above(5), tier4 = s.Above(15);
        s.Make(Res.魔石, Output(s, Skill.魔力感知, s.Level * s.Int, 10));
        if (s.IsOn(Job.碳分拣) && s.TryTake(Res.魔石, 100, tier2)) s.Make(Res.碳, Output(s, Skill.燃烧魔法, tier2 * s.Spd, 200));
        if (s.Has(Tech.山道)) DigPitfalls(s);
        if (tier4 > 0) s.Make(Res.灵石, s.Boosted(Skill.通灵, Cap2(s.Spd * tier4 / 4000) + 1));
    }

    internal static void 农场(Site s)
    {
        int tier3 = s.Above(10);
        if (s.Runs(Job.食材处理)) MakeSupplies(s, s.Spd);
        if (s.Has(Tech.鱼塘)) s.Make(Res.鱼介, Catch(s));
        if (s.IsOn(Job.养马)) s.Make(Res.载具, s.Boosted(Skill.动物之友, Mounts(s, s.Above(5), 80)));
        if (s.Runs(Job.食材预加工)) s.Make(Res.料理, s.Boosted(Skill.觅食本能, Cap2(s.Spd * tier3 / 1500) + 1 + s.Lv(PlanKind.餐饮) * tier3));
        MakeHarvestLuxury(s, s.Spd, PlanKind.美术, Skill.动物之友);
    }

    internal static void 湖泊(Site s)
    {
        int tier2 = s.Above(5);
        double fish = Catch(s);
        s.Make(Res.鱼介, fish);
        if (tier2 > 0 && s.IsOn(Job.水琴))
        {
            s.Take(Res.鱼介, 100 * tier2);
            s.Make(Res.乐器, Output(s, Skill.乐理, s.Spd * tier2, 200));
        }
    }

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

    internal static void 火山(Site s)
    {
        int tier3 = s.Above(10), tier4 = s.Above(15);
        if (s.Runs(Job.挖煤)) s.Make(Res.碳, Output(s, Skill.燃烧魔法, s.Level * s.Spd, 30));
        if (s.Runs(Job.炎烧)) s.Make(Res.爆弹, Output(s, Skill.爆破艺术, s.Pow * s.Level, 300));
        if (s.Runs(Job.冶金)) s.Make(Res.贵金属, s.Boosted(Skill.鉴定, Smelted(s)));
        if (s.Has(Tech.火焰陷阱)) DigPitfalls(s);
        if (tier3 > 0) s.Make(Res.魔水晶, s.Boosted(Skill.燃烧魔法, Crystals(s, s.Pow, tier3)));
        if (s.Runs(Job.冷凝分拣))
        {
            s.Take(Res.不化冰, 50 * tier4);
            s.Make(Res.放射素, s.Boosted(Skill.黑魔法, Cap2(s.Pow * tier4 / 3000 + 3 * s.Lv(Consumer.冷凝器)) + 1));
        }
    }

    internal static void 河川(Site s)
    {
        int tier3 = s.Above(10);
        Land(Res.毒素, Cap2(s.Level * s.Pow / 1000) + 10);
        if (s.Runs(Job.食人鱼) && s.TryTake(Res.鱼介, 200, s.Level))
        {
            Land(Res.陷阱, Cap2(s.Pow * s.Level / 1000 + s.Level * s.Lv(PlanKind.地下城)) + 1);
        }
        // This job and 食人鱼 each test for their own 200 fish for each level, with 食人鱼 first, so a
        // stock that covers one of them goes to the traps.
        if (s.Runs(Job.宝石龟) && s.TryTake(Res.鱼介, 200, s.Level)) Land(Res.魔水晶, Crystals(s, s.Pow, s.Level));
        if (s.Has(Tech.鱼料理)) Land(Res.料理, Cap2(s.Spd * s.Level / 2000) + 1);
        if (tier3 > 0) Land(Res.不化冰, Cap2(s.Spd * tier3 / 3000) + 1);

        // Whatever the river yields is boosted by 渔夫 here, so callers pass raw amounts.
        void Land(Res res, double amount) => s.Make(res, s.Boosted(Skill.渔夫, amount));
    }

    internal static void 龙之溪谷(Site s)
    {
        int tier3 = s.Above(10);
        s.Make(Res.魔水晶, s.Boosted(Skill.魔力感知, Cap2(s.Level * s.Pow / 1500) + 1 + 3 * s.Running(Consumer.挖掘机)));
        if (tier3 > 0) s.Make(Res.灵药, s.Boosted(Skill.白魔法, Cap2(s.Int * tier3 / 2000) + 1));
    }

    internal static void 海洋(Site s)
    {
        int tier3 = s.Above(10);
        s.Make(Res.艺术品, s.Boosted(Skill.渔夫, Cap2(s.Level * s.Spd / 1000) + 1 + Sonar(s)));
        DrillForOil(s);
        if (s.Runs(Job.水结晶))
        {
            s.Take(Res.鱼介, 500 * tier3);
            // Here the product is halved, not the plan: Lv at 3 and tier3 at 3 give 9 / 2 = 4.
            s.Make(Res.魔水晶, s.Boosted(Skill.渔夫, Cap2(s.Pow * tier3 / 1500 + s.Lv(PlanKind.魔导) * tier3 / 2) + 1 + Sonar(s)));
        }
    }

    internal static void 雪山(Site s)
    {
        int cutting = 3 * s.Running(Consumer.切割机);
        s.Make(Res.魔水晶, s.Boosted(Skill.魔力感知, Cap2(s.Spd * s.Level / 1500) + 1 + cutting));
        if (s.Has(Tech.低温运输)) s.Make(Res.不化冰, s.Boosted(Skill.冻结, Cap2(s.Int * s.Level / 2500) + 1 + cutting));
    }

    internal static void 冰库(Site s)
    {
        if (!Electrified(s)) return;

        int tier2 = s.Above(5);
        double frozen = Freeze(s.Spd * s.Level);
        // The conversion adds ice only, and the dishes use frozen alone. A second Freeze counts
        // the condensers and the 1 again.
        double converted = s.Runs(Job.冰转换) && s.TryTake(Res.魔水晶, 50, tier2) ? Freeze(s.Int * tier2) : 0;
        s.Make(Res.不化冰, s.Boosted(Skill.冻结, frozen + converted));
        s.Make(Res.料理, s.Boosted(Skill.冻结, frozen));

        // With Spd 1000, level 6 and Lv at 2 the argument of Cap2 is 6000 / 2000 + 6 = 9.
        double Freeze(long work) => Cap2(work / 2000 + 3 * s.Lv(Consumer.冷凝器)) + 1;
    }

    internal static void 深渊(Site s)
    {
        int tier3 = s.Above(10), radar = 3 * s.Running(Consumer.雷达);
        // The drive needs a level above 5 but is then paid for by every level: at level 8 it takes
        // 400 crystals.
        bool driven = s.Level > 5 && s.IsOn(Job.魔晄动力);
        // Analysed works on the 1 alone; the drive is added after it.
        double drive = driven ? 0.5 : 0, factor = Analysed(s, 1) + drive, deposit = Cap2(s.Pow * s.Level / 3000) + 1 + radar;
        if (driven) s.Take(Res.魔水晶, 50 * s.Level);
        s.Make(Res.油气, deposit * (factor + s.Bonus(Skill.勘探)));
        s.Make(Res.不化冰, deposit * (factor + s.Bonus(Skill.冻结)));
        // Leaves Analysed out and counts only the drive and the skill.
        if (tier3 > 0) s.Make(Res.放射素, (Cap2(s.Pow * tier3 / 5000) + 1 + radar) * (1 + drive + s.Bonus(Skill.黑魔法)));
    }

    /// <summary>Takes twice what its stock test asks for.</summary>
    static void CarveParts(Site s, Res from, long stat)
    {
        int tier2 = s.Above(5);
        // With tier2 at 3 the test asks for 300, and 600 are then taken.
        if (tier2 < 1 || !s.CostOK(from, 100, tier2)) return;
        s.Take(from, 200 * tier2);
        s.Make(Res.零件, Output(s, Skill.巧匠, tier2 * stat, 100));
    }

    /// <summary>
    /// The guard keeps the flat 10 from appearing where the tier is not reached. Spd 400 with 4
    /// levels and a divisor of 80 give Cap2(20) + 10, with the music on top.
    /// </summary>
    static double Mounts(Site s, int levels, int divisor) => levels > 0 ? Cap2(s.Spd * levels / divisor) + 10 + Serenade(s, levels) : 0;

    /// <summary>What music does for livestock and fish.</summary>
    static int Serenade(Site s, int levels) => s.Has(Tech.对牛弹琴) ? s.Lv(PlanKind.音乐) * levels : 0;

    /// <summary>
    /// The result already has the 渔夫 bonus, and a caller that boosted it again would count the
    /// skill twice. Int 300 at level 5 gives Cap2(50) + 10 before music and bonus.
    /// </summary>
    static double Catch(Site s) => s.Boosted(Skill.渔夫, Cap2(s.Int * s.Level / 30) + 10 + Serenade(s, s.Level));

    static void DrillForOil(Site s)
    {
        // Sonar goes in before the boost, so the skill raises its share too.
        if (Electrified(s)) s.Make(Res.油气, s.Boosted(Skill.勘探, Oil(s, s.Pow) + Sonar(s)));
    }

    static int Sonar(Site s) => s.Has(Tech.声呐) ? 3 * s.Running(Consumer.雷达) : 0;

    /// <summary>
    /// Callers check their own tech first, 山道 or 火焰陷阱; nothing here tests it.
    /// </summary>
    static void DigPitfalls(Site s) =>
        s.Make(Res.陷阱, s.Boosted(Skill.潜伏, Cap2(s.Spd * s.Level / 2000) + 1 + 3 * s.Running(Consumer.挖掘机)));
}
