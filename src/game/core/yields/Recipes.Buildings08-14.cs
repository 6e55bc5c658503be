/*
 * Works out what a group of buildings makes from their level, the stats of their staff, techs and
 * plans. Each recipe reads the visited Site, takes the inputs from it and hands the result to
 * Make; the methods keep no state between calls. In a condition that ends in TryTake, the jobs and
 * techs come first, so that nothing is taken for a step that is off. Stats and levels are whole
 * numbers, so a division inside Cap2 drops its fraction before any flat amount is added. Some of
 * the private steps at the end are shared with recipes of other buildings.
 */
namespace Dolvenmir.Core;

static partial class Recipes
{
    internal static void 墓地(Site s)
    {
        int tier3 = s.Above(10), tier4 = s.Above(15);
        s.Make(Res.魔石, Output(s, Skill.魔力感知, s.Level * s.Int, 10));
        if (s.JobOn(36)) TransferSouls(s);
        if (s.JobOn(98) && s.TryTake(Res.建材, 500, tier3)) s.Make(Res.艺术品, Output(s, Skill.鉴定, tier3 * s.Spd, 500));
        if (s.JobOn(186) && s.TryTake(Res.奢侈品, 30, tier4))
        {
            // The plan counts inside Cap2 and the 1 outside it: at level 17 with Pow 3000 and the
            // plan at 1, Cap2 gets 6000 / 3000 + 3 = 5.
            s.Make(Res.灵石, s.Boosted(Skill.通灵, Cap2(tier4 * s.Pow / 3000 + 3 * s.Lv(PlanKind.美术)) + 1));
        }
    }

    internal static void 丘陵(Site s)
    {
        int tier2 = s.Above(5), tier3 = s.Above(10), tier4 = s.Above(15);
        s.Make(Res.木材, Output(s, Skill.生长魔法, s.Level * s.Pow, 10));
        s.Make(Res.矿物, Output(s, Skill.勘探, s.Level * s.Pow, 10));
        if (s.JobOn(59) && s.TryTake(Res.木材, 200, tier2)) s.Make(Res.零件, Output(s, Skill.巧匠, tier2 * s.Spd, 100));
        // The minerals are only checked before the wood is taken, so a shortage of them costs no
        // wood; TakeApart then removes them.
        if (s.JobOn(124) && s.CostOK(Res.矿物, 500, tier3) && s.TryTake(Res.木材, 500, tier3))
        {
            s.TakeApart(Res.矿物, 500 * tier3);
            s.Make(Res.魔水晶, s.Boosted(Skill.生长魔法, Crystals(s, s.Int, tier3)));
        }
        // Without the check, a building of level 15 or less would still yield the flat 1 and 3 for
        // each running radar.
        if (tier4 > 0) s.Make(Res.放射素, s.Boosted(Skill.黑魔法, Cap2(s.Pow * tier4 / 5000) + 1 + 3 * s.Running(Consumer.雷达)));
    }

    internal static void 铁匠铺(Site s)
    {
        int tier2 = s.Above(5), tier3 = s.Above(10);
        if (s.JobOn(4)) MakeMaterial(s);
        if (s.JobOn(5) && s.TryTake(Res.矿物, 20, s.Level))
        {
            double iron = Cap2(s.Pow * s.Level / 10) + 10, extra = s.Bonus(Skill.大工, iron);
            // Coal adds half of the plain iron, not of the skill's share: with iron at 110 it adds
            // 55.
            if (s.JobOn(19) && s.Has(Tech.燃烧辅助) && s.TryTake(Res.碳, 20, s.Level)) extra += 0.5 * iron;
            s.Make(Res.铁, iron + extra);
        }
        if (s.JobOn(8) && s.Has(Tech.武器锻造) && s.TryTake(Res.铁, 20, s.Level))
        {
            s.Make(Res.武器, s.Boosted(Skill.巧匠, Cap2(s.Pow * s.Level / 20) + 5));
        }
        if (s.JobOn(78) && s.Has(Tech.铸铁) && s.TryTake(Res.铁, 300, tier2))
        {
            s.Make(Res.艺术品, s.Boosted(Skill.鉴定, Cap2(tier2 * s.Pow / 800) + 1));
        }
        if (s.JobOn(128) && s.TryTake(Res.铁, 500, tier3))
        {
            double machines = (Cap2(tier3 * s.Pow / 1000) + 1) * Tools(s);
            s.Make(Res.机械, machines);
            // Half the machines, rounded down: 7 machines give 3 of these.
            if (s.Has(Tech.多用途零件)) s.Make(Res.元件, Math.Floor(machines * 0.5));
        }
        if (s.JobOn(129) && s.Has(Tech.钢材)) MakeSteel(s);
        // The cost is 500 at any level, since 1 stands where other steps pass their levels.
        if (s.JobOn(171) && s.Has(Tech.绯绯金工艺) && s.TryTake(Res.贵金属, 500, 1)) s.Search(Relic.绯绯色金, Math.Floor(s.Bonus(Skill.巧匠, 50)) + 50);
    }

    internal static void 风车(Site s)
    {
        if (s.JobOn(6)) MakeSupplies(s, s.Spd);
        if (s.JobOn(14) && s.Has(Tech.干货) && s.TryTake(Res.鱼介, 20, s.Level)) MakeSupplies(s, s.Pow);
        if (s.JobOn(50) && s.Has(Tech.腐败食物)) BrewPoison(s, s.Above(5));
        MakeHarvestLuxury(s, s.Pow, PlanKind.餐饮, Skill.毒凸);
    }

    internal static void 山谷(Site s)
    {
        int tier2 = s.Above(5), tier4 = s.Above(15);
        s.Make(Res.魔石, Output(s, Skill.魔力感知, s.Level * s.Int, 10));
        if (s.JobOn(37) && s.TryTake(Res.魔石, 100, tier2)) s.Make(Res.碳, Output(s, Skill.燃烧魔法, tier2 * s.Spd, 200));
        if (s.Has(Tech.山道)) DigPitfalls(s);
        if (tier4 > 0) s.Make(Res.灵石, s.Boosted(Skill.通灵, Cap2(s.Spd * tier4 / 4000) + 1));
    }

    internal static void 魔药室(Site s)
    {
        int tier2 = s.Above(5), tier3 = s.Above(10);
        if (s.JobOn(9) && s.TryTake(Res.魔石, Res.补给, 20, s.Level))
        {
            double potions = Potion(s, s.Level, 300);
            if (s.JobOn(20) && s.Has(Tech.燃烧辅助) && s.TryTake(Res.碳, 20, s.Level)) potions += 0.5 * potions;
            s.Make(Res.强化药剂, potions);
        }
        if (s.JobOn(82) && s.TryTake(Res.毒素, Res.魔典, 50, tier2)) s.Make(Res.精华药剂, Funded(s, 83, Potion(s, tier2, 3000)));
        // Take gives no answer to test here, so the tier is checked beforehand.
        if (tier3 > 0 && s.JobOn(169))
        {
            s.Take(Res.魔水晶, 50 * tier3);
            s.Take(Res.灵药, 50 * tier3);
            s.Make(Res.活性药剂, Funded(s, 83, Potion(s, tier3, 15000)));
        }
    }

    internal static void 农场(Site s)
    {
        int tier3 = s.Above(10);
        if (s.JobOn(10)) MakeSupplies(s, s.Spd);
        if (s.Has(Tech.鱼塘)) s.Make(Res.鱼介, Catch(s));
        if (s.JobOn(38)) s.Make(Res.载具, s.Boosted(Skill.动物之友, Mounts(s, s.Above(5), 80)));
        if (tier3 > 0 && s.JobOn(125)) s.Make(Res.料理, s.Boosted(Skill.觅食本能, Cap2(s.Spd * tier3 / 1500) + 1 + s.Lv(PlanKind.餐饮) * tier3));
        MakeHarvestLuxury(s, s.Spd, PlanKind.美术, Skill.动物之友);
    }

    static void TransferSouls(Site s)
    {
        if (s.Level > 5) s.Make(Res.灵魂, Output(s, Skill.通灵, s.Pow * s.Above(5), 200));
    }

    static void MakeSteel(Site s)
    {
        int tier3 = s.Above(10);
        if (!s.TryTake(Res.铁, Res.碳, 300, tier3)) return;
        // The halved chemistry plan is rounded down before it is multiplied: at plan 3 and level
        // 14 it adds 4 * 1 = 4, not 6.
        s.Make(Res.合金, s.Boosted(Skill.大工, Cap2(tier3 * s.Pow / 1500) + 1 + tier3 * (s.Lv(PlanKind.化学) / 2)));
    }

    static void MakeSupplies(Site s, long stat) => s.Make(Res.补给, Cap2(s.Level * stat / 10) + 10);

    /// <summary>
    /// The caller chooses the levels: the windmill passes those past five, 裏工房 its full level.
    /// </summary>
    static void BrewPoison(Site s, int levels)
    {
        if (s.TryTake(Res.补给, 100, levels)) s.Make(Res.毒素, Output(s, Skill.毒凸, levels * s.Pow, 300));
    }

    static double Catch(Site s) => s.Boosted(Skill.渔夫, Cap2(s.Int * s.Level / 30) + 10 + Serenade(s, s.Level));

    static void MakeHarvestLuxury(Site s, long stat, PlanKind plan, Skill skill)
    {
        // Bonuses add up before they multiply: a skill bonus of 0.5 and the bill at 2 give 1 + 0.5
        // + 0.2 = 1.7.
        if (s.Level > 15) s.Make(Res.奢侈品, (Luxury(s, stat, plan) + 1) * (1 + s.Bonus(skill) + 0.1 * s.Lv(Bill.丰收祭)));
    }
}
