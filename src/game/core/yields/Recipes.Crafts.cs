namespace Dolvenmir.Core;

static partial class Recipes
{
    internal static void 湖泊(Site s)
    {
        int tier2 = s.Above(5);
        double fish = Catch(s);
        s.Make(Res.鱼介, fish);
        if (tier2 > 0 && s.JobOn(46))
        {
            s.Take(Res.鱼介, 100 * tier2);
            s.Make(Res.乐器, Output(s, Skill.乐理, s.Spd * tier2, 200));
        }
        if (s.Has(Tech.休闲捕鱼)) s.PW15 = Math.Floor(fish / 500);
    }

    internal static void 图书馆(Site s)
    {
        int tier2 = s.Above(5), tier3 = s.Above(10);
        if (s.JobOn(11)) s.Make(Res.书本, Output(s, Skill.巧匠, s.Level * s.Int, 10));
        if (s.JobOn(12) && s.Has(Tech.黑魔法知识)) MakeGrimoires(s);
        if (s.JobOn(32) && s.Has(Tech.演奏) && s.TryTake(Res.书本, 100, s.Level))
        {
            s.Make(Res.乐器, s.Boosted(Skill.乐理, Cap2(s.Int * s.Level / 200) + s.Lv(PlanKind.音乐) + 10));
        }
        if (s.JobOn(55)) WriteTomes(s, tier2);
        if (s.JobOn(112) && s.TryTake(Res.书本, 500, tier3))
        {
            double written = Cap2(tier3 * s.Int / 1500 + s.Lv(PlanKind.传媒) * s.Level) + 1 + Printing(s);
            double records = s.Boosted(Skill.文豪, written);
            s.Make(Res.文献, records);
            if (s.Has(Tech.文本数位化)) s.Make(Res.多媒体, Math.Floor(records / 20));
        }
        if (公共刊物(s)) s.TryTake(Res.多媒体, 25, s.Level);
    }

    internal static void 市场(Site s)
    {
        if (s.JobOn(13)) s.TryTake(Res.补给, 20, s.Level);
        if (黄金储备(s))
        {
            s.Make(Res.贵金属, (s.Has(Tech.石油贸易) ? 30 : 20) * s.Level);
            if (s.Has(Tech.石油贸易)) s.Make(Res.油气, 30 * s.Level);
        }
        if (促销(s))
        {
            s.Take(Res.补给, 2000);
            s.Take(Res.魔导书, 2000);
        }
    }

    internal static void 医务室(Site s)
    {
        int tier3 = s.Above(10), tier4 = s.Above(15);
        if (s.JobOn(15) && s.CostOK(Res.魔石, 50, s.Level) && s.CostOK(Res.补给, 50, s.Level))
        {
            s.Take(Res.魔石, 30 * s.Level);
            s.Take(Res.补给, 30 * s.Level);
            s.Make(Res.伤药, Output(s, Skill.白魔法, s.Spd * s.Level, 40));
        }
        if (s.JobOn(49) && s.Has(Tech.毒药)) BrewPoison(s, s.Above(5));
        if (s.JobOn(148) && s.TryTake(Res.伤药, 200, tier3))
        {
            s.Make(Res.灵药, s.Boosted(Skill.白魔法, Cap2(tier3 * s.Int / 2000 + s.Lv(PlanKind.医疗) * tier3 / 2) + 1));
        }
        if (tier4 > 0 && s.JobOn(199))
        {
            s.Take(Res.灵药, 100 * tier4);
            s.Make(Res.魔导器, s.Boosted(Skill.白魔法, Cap2(s.Int * tier4 / 4000 + s.Lv(PlanKind.医疗)) + 1));
        }
    }

    internal static void 魔法族之里(Site s)
    {
        int tier2 = s.Above(5), tier3 = s.Above(10);
        if (s.JobOn(16)) MakeGrimoires(s);
        if (s.JobOn(54)) TransferSouls(s);
        if (s.JobOn(70) && s.Has(Tech.魔导爆破) && s.TryTake(Res.爆弹, 50, tier2)) s.Make(Res.魔典, Output(s, Skill.黑魔法, tier2 * s.Int, 400));
        if (s.JobOn(113) && s.Has(Tech.晶体合成) && s.TryTake(Res.魔石, 500, tier3))
        {
            s.Make(Res.魔水晶, s.Boosted(Skill.魔力感知, Cap2(tier3 * s.Int / 1000 + tier3 * (s.Lv(PlanKind.魔导) / 2)) + 10));
        }
        if (s.JobOn(189) && s.Has(Tech.魂体转化)) ConvertSouls(s);
    }

    internal static void 窑(Site s)
    {
        int tier2 = s.Above(5), tier3 = s.Above(10);
        double carbon = 0;
        if (s.JobOn(17) && s.TryTake(Res.木材, 50, s.Level)) carbon += Cap2(s.Pow * s.Level / 30) + 10;
        if (s.JobOn(18) && s.TryTake(Res.矿物, 50, s.Level)) carbon += Cap2(s.Spd * s.Level / 30) + 10;
        s.Make(Res.碳, s.Boosted(Skill.燃烧魔法, carbon));
        if (s.JobOn(58) && s.TryTake(Res.碳, 50, tier2)) s.Make(Res.爆弹, Output(s, Skill.爆破艺术, tier2 * s.Pow, 300));
        if (s.JobOn(88) && s.Has(Tech.可燃气体) && s.TryTake(Res.碳, 100, tier2))
        {
            s.Make(Res.毒素, Output(s, Skill.燃烧魔法, s.Pow * tier2, 500));
            if (s.Has(Tech.煤气)) s.Make(Res.油气, s.Boosted(Skill.燃烧魔法, Cap2(tier2 * s.Pow / 2000) + 1));
        }
        if (s.JobOn(118) && s.TryTake(Res.碳, 300, tier3)) s.Make(Res.魔水晶, s.Boosted(Skill.燃烧魔法, Crystals(s, s.Pow, tier3)));
        MakeLuxury(s, s.Pow, PlanKind.化学, Skill.燃烧魔法);
    }

    internal static void 工艺室(Site s)
    {
        int tier2 = s.Above(5), tier3 = s.Above(10);
        double parts = 0, art = 0;
        if (s.JobOn(22) && s.TryTake(Res.铁, 100, s.Level)) parts += Cap2(s.Spd * s.Level / 100) + 10;
        if (s.JobOn(23) && s.TryTake(Res.武器, 50, s.Level)) parts += Cap2(s.Pow * s.Level / 100) + 10;
        double fired = s.JobOn(24) && s.TryTake(Res.碳, 20, s.Level) ? 0.5 * parts : 0;
        s.Make(Res.零件, parts + (fired + s.Bonus(Skill.巧匠, parts)));

        if (s.JobOn(47) && s.Has(Tech.街头艺人) && s.TryTake(Res.零件, 50, s.Level)) s.Make(Res.乐器, s.Boosted(Skill.乐理, Instruments(s)));

        double trinkets = Cap2(tier2 * s.Spd / 500) + 10 + tier2 * s.Lv(PlanKind.美术);
        if (s.JobOn(89) && s.TryTake(Res.零件, 100, tier2)) art += trinkets;
        if (s.JobOn(107) && s.Has(Tech.钟表) && s.TryTake(Res.机械, 50, tier2)) art += trinkets;
        s.Make(Res.艺术品, s.Boosted(Skill.鉴定, art));

        if (s.JobOn(149) && s.TryTake(Res.合金, 50, tier3))
        {
            s.Make(Res.机械, (Cap2(tier3 * s.Spd / 500) + 10 + 3 * s.Running(Consumer.切割机)) * Tools(s));
        }
        MakeLuxury(s, s.Spd, PlanKind.餐饮, Skill.巧匠);
    }

    static void MakeGrimoires(Site s)
    {
        if (s.TryTake(Res.书本, Res.武器, 30, s.Level)) s.Make(Res.魔导书, Output(s, Skill.黑魔法, s.Int * s.Level, 40));
    }

    static void ConvertSouls(Site s)
    {
        int tier4 = s.Above(15);
        if (tier4 < 1) return;
        s.Take(Res.灵魂, 100 * tier4);
        s.Make(Res.灵石, s.Boosted(Skill.通灵, Cap2(s.Pow * tier4 / 3000 + 2 * s.Lv(PlanKind.魔导)) + 1));
    }
}
