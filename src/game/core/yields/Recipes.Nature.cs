namespace Dolvenmir.Core;

// A job that runs on food or science makes its goods here and takes its input by the tick.
static partial class Recipes
{
    /// <summary>Prestige that finds no room in the store is spent on the search for relics.</summary>
    internal static void 魔王城(Site s)
    {
        if (!s.Has(Tech.城墙) || !s.PrestigeIsFull) return;

        double factor = (s.Has(Skill.大统领) ? 2 : 1) + 0.5 * s.Count(Skill.军神);
        Tier(Relic.蛮力, Math.Min(s.Level, 10), 1000);
        Tier(Relic.勇气, Math.Min(s.Above(10), 5), 3000);
        Tier(Relic.刚力, Math.Min(s.Above(15), 5), 10000);

        void Tier(Relic first, int levels, int divisor) =>
            s.Search(first, factor * (s.Pow * levels / divisor), factor * (s.Spd * levels / divisor), factor * (s.Int * levels / divisor));
    }

    internal static void 草原(Site s)
    {
        double mounts = (s.JobOn(27) ? Mounts(s, s.Above(5), 80) : 0) + (s.JobOn(90) ? Mounts(s, s.Above(10), 50) : 0);
        s.Make(Res.载具, s.Boosted(Skill.动物之友, mounts));
        MakeLuxury(s, s.Pow, PlanKind.医疗, Skill.毒凸);
    }

    internal static void 森林(Site s)
    {
        int tier3 = s.Above(10);
        s.Make(Res.木材, Output(s, Skill.生长魔法, s.Level * s.Pow, 10));
        if (s.JobOn(29)) CarveParts(s, Res.木材, s.Spd);
        if (tier3 > 0 && s.JobOn(95))
        {
            s.Take(Res.建材, 400 * tier3);
            s.Make(Res.陷阱, s.Boosted(Skill.潜伏, Cap2(s.Spd * tier3 / 1000) + 1));
        }
        MakeLuxury(s, s.Spd, PlanKind.餐饮, Skill.生长魔法);
    }

    internal static void 魔女小屋(Site s)
    {
        int tier2 = s.Above(5), tier3 = s.Above(10);
        s.Make(Res.成长药剂, Cap2(s.Level * s.Int / 100) + 1 + s.Lv(Ability.培育力));
        if (s.JobOn(7) && s.Has(Tech.武器锻造) && s.TryTake(Res.木材, Res.魔石, 20, s.Level))
        {
            s.Make(Res.武器, s.Boosted(Skill.巧匠, Cap2(s.Int * s.Level / 20) + 5));
        }
        if (s.JobOn(33) && s.TryTake(Res.伤药, Res.灵魂, 50, tier2)) s.Make(Res.魔力药剂, Funded(s, 34, Potion(s, tier2, 1000)));
        if (s.JobOn(168) && s.TryTake(Res.魔水晶, Res.料理, 50, tier3)) s.Make(Res.活性药剂, Funded(s, 34, Potion(s, tier3, 15000)));
    }

    internal static void 酒馆(Site s)
    {
        int tier2 = s.Above(5), tier3 = s.Above(10);
        if (s.JobOn(21) && s.Has(Tech.熏制) && s.TryTake(Res.鱼介, Res.碳, 30, s.Level))
        {
            if (s.Has(Tech.肉加工)) s.Make(Res.料理, s.Boosted(Skill.觅食本能, Cap2(s.Spd * s.Level / 1500) + 1));
            else s.Make(Res.伤药, Output(s, Skill.白魔法, s.Spd * s.Level, 30));
        }
        if (tier2 > 0 && s.JobOn(79)) s.Make(Res.毒素, Output(s, Skill.毒凸, s.Pow * tier2, 500));
        if (s.JobOn(182) && s.TryTake(Res.灵药, 50, tier3)) s.Make(Res.奢侈品, Cap2(tier3 * s.Int / 3000 + 3 * s.Lv(PlanKind.餐饮)) + 1);
    }

    internal static void 洞穴(Site s)
    {
        int tier4 = s.Above(15), digging = 3 * s.Running(Consumer.挖掘机);
        s.Make(Res.矿物, Output(s, Skill.勘探, s.Level * s.Pow, 10));
        if (s.JobOn(30)) CarveParts(s, Res.矿物, s.Pow);
        if (s.Has(Tech.稀有矿物))
        {
            double metal = Cap2(s.Spd * s.Level / 1000) + 1 + digging;
            s.Make(Res.贵金属, metal + (s.Bonus(Skill.勘探, metal) + s.Bonus(Skill.鉴定, metal)));
        }
        if (tier4 > 0) s.Make(Res.魔水晶, s.Boosted(Skill.魔力感知, Cap2(s.Pow * tier4 / 2000) + 1 + digging));
    }

    internal static void 工房(Site s)
    {
        int tier2 = s.Above(5), tier3 = s.Above(10);
        if (s.JobOn(2)) MakeMaterial(s);
        if (s.JobOn(3) && s.Has(Tech.造纸术) && s.TryTake(Res.木材, 20, s.Level)) s.Make(Res.书本, Output(s, Skill.巧匠, s.Int * s.Level, 10));
        if (s.JobOn(28) && s.Has(Tech.运输车) && s.TryTake(Res.零件, 50, s.Level)) s.Make(Res.载具, Cap2(s.Spd * s.Level / 50) + 10);
        if (s.JobOn(69) && s.TryTake(Res.贵金属, 30, tier2)) s.Make(Res.零件, Output(s, Skill.巧匠, tier2 * s.Spd, 50));
        if (s.JobOn(123) && s.TryTake(Res.零件, 200, tier3))
        {
            double machines = Cap2(tier3 * s.Spd / 1000 + s.Lv(PlanKind.物理) * tier3 / 2) + 1 + 3 * s.Running(Consumer.切割机);
            s.Make(Res.机械, machines * Tools(s));
        }
        MakeLuxury(s, s.Spd, PlanKind.餐饮, Skill.巧匠);
    }

    /// <summary>The building material of the workshop and the smithy, before its bonus.</summary>
    public static double Material(Site s) => Cap2(s.Spd * s.Level / 10) + 10;

    static void MakeMaterial(Site s)
    {
        if (s.TryTake(Res.木材, Res.矿物, 10, s.Level)) s.Make(Res.建材, s.Boosted(Skill.大工, Material(s)));
    }

    /// <summary>Takes twice what its stock test asks for.</summary>
    static void CarveParts(Site s, Res from, long stat)
    {
        int tier2 = s.Above(5);
        if (tier2 < 1 || !s.CostOK(from, 100, tier2)) return;
        s.Take(from, 200 * tier2);
        s.Make(Res.零件, Output(s, Skill.巧匠, tier2 * stat, 100));
    }

    static double Mounts(Site s, int levels, int divisor) => levels > 0 ? Cap2(s.Spd * levels / divisor) + 10 + Serenade(s, levels) : 0;

    /// <summary>What music does for livestock and fish.</summary>
    static int Serenade(Site s, int levels) => s.Has(Tech.对牛弹琴) ? s.Lv(PlanKind.音乐) * levels : 0;

    static double Potion(Site s, int levels, int divisor) => Cap(levels * s.Int / divisor) + 1 + s.Lv(Ability.培育力);

    /// <summary>A research grant at least doubles a potion.</summary>
    static double Funded(Site s, int job, double potions) => s.JobOn(job) ? potions + potions * (0.2 * s.Lv(Perk.科研) + 1) : potions;
}
