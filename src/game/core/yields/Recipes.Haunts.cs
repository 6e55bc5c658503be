namespace Dolvenmir.Core;

static partial class Recipes
{
    internal static void 教堂(Site s)
    {
        int tier3 = s.Above(10), tier4 = s.Above(15), magic = s.Lv(PlanKind.魔导);
        double gallery = s.JobOn(81) && s.TryTake(Res.艺术品, 20, s.Level) ? Gallery(s) + 1 : 1;
        double tomes = Sermons(s);
        if (s.JobOn(80) && s.TryTake(Res.灵魂, 50, s.Level)) tomes = tomes + Cap2(s.Int * s.Level / 400) + 10;
        s.Make(Res.魔典, tomes * Blessed(s, Skill.黑魔法, gallery));

        if (s.Has(Tech.抄颂)) s.Make(Res.文献, (Cap2(s.Int * s.Level / 2000) + 10) * Blessed(s, Skill.文豪, gallery));
        if (s.JobOn(158) && s.TryTake(Res.灵魂, 200, tier3))
        {
            s.Make(Res.灵药, (Cap2(tier3 * s.Int / 2000 + magic / 2 * tier3) + 1) * Blessed(s, Skill.白魔法));
        }
        if (s.JobOn(213)) MakeScripture(s, tier4, Blessed(s, Skill.白魔法, gallery));
    }

    internal static void 迷宫(Site s)
    {
        int tier2 = s.Above(5);
        double traps = 0, layout = s.Has(Tech.迷宫地图) ? Analysed(s, 1) : 1;
        if (s.JobOn(91) && s.TryTake(Res.建材, 400, s.Level)) Lay(s.Spd);
        if (s.JobOn(92) && s.CostOK(Res.毒素, 100, s.Level))
        {
            s.Take(Res.毒素, 50 * s.Level);
            Lay(s.Pow);
        }
        if (s.JobOn(99) && s.Has(Tech.隐藏爆弹) && s.TryTake(Res.爆弹, 50, s.Level)) Lay(s.Pow, s.Lv(PlanKind.地下城));
        if (s.JobOn(119) && s.Has(Tech.不和谐音) && s.TryTake(Res.乐器, 200, s.Level))
        {
            Lay(s.Spd, s.Lv(PlanKind.音乐) / 2);
            traps += 3 * s.Running(Consumer.留声机);
        }
        s.Make(Res.陷阱, traps * s.Boosted(Skill.潜伏, layout));

        if (s.JobOn(122) && s.TryTake(Res.陷阱, 100, tier2))
        {
            s.Make(Res.料理, (Cap2(tier2 * s.Pow / 1500 + tier2 * s.Lv(PlanKind.餐饮)) + 1) * s.Boosted(Skill.觅食本能, layout));
        }

        void Lay(long stat, int perLevel = 0) => traps = traps + Cap2(stat * s.Level / 1000 + perLevel * s.Level) + 1;
    }

    internal static void 河川(Site s)
    {
        int tier3 = s.Above(10);
        Land(Res.毒素, Cap2(s.Level * s.Pow / 1000) + 10);
        if (s.JobOn(96) && s.TryTake(Res.鱼介, 200, s.Level))
        {
            Land(Res.陷阱, Cap2(s.Pow * s.Level / 1000 + s.Level * s.Lv(PlanKind.地下城)) + 1);
        }
        if (s.JobOn(114) && s.Has(Tech.甲壳附着) && s.TryTake(Res.鱼介, 200, s.Level)) Land(Res.魔水晶, Crystals(s, s.Pow, s.Level));
        if (s.Has(Tech.鱼料理)) Land(Res.料理, Cap2(s.Spd * s.Level / 2000) + 1);
        if (tier3 > 0) Land(Res.不化冰, Cap2(s.Spd * tier3 / 3000) + 1);

        void Land(Res res, double amount) => s.Make(res, s.Boosted(Skill.渔夫, amount));
    }

    internal static void 齿车街(Site s)
    {
        int tier2 = s.Above(5), tier3 = s.Above(10), physics = s.Level * s.Lv(PlanKind.物理) / 2, cutting = 3 * s.Running(Consumer.切割机);
        double machines = 0;
        if (s.JobOn(102) && s.TryTake(Res.零件, 200, s.Level)) machines = Cap2(s.Spd * s.Level / 1000) + 1 + physics + cutting;
        // Salvage asks for a stock of instruments too, and takes none.
        if (s.JobOn(103) && s.CostOK(Res.乐器, 200, s.Level) && s.TryTake(Res.载具, 200, s.Level)) Assemble(s.Pow * s.Level / 1000, 1);
        if (s.JobOn(111) && s.Has(Tech.设计图) && s.TryTake(Res.文献, 50, s.Level)) Assemble(s.Spd * s.Level / 800 + physics, 10);
        if (s.JobOn(131) && s.TryTake(Res.合金, 50, tier2)) Assemble(tier2 * s.Spd / 500, 10);
        s.Make(Res.机械, machines * Tools(s));

        if (tier2 > 0) s.Make(Res.合金, s.Boosted(Skill.大工, Cap2(s.Spd * tier2 / 2000) + 1 + s.Lv(PlanKind.化学) / 2 * tier2));
        if (tier3 > 0 && s.JobOn(154))
        {
            s.Take(Res.零件, 100 * tier3);
            s.Make(Res.元件, s.Boosted(Skill.技师, Cap2(s.Spd * tier3 / 2000) + 1 + s.Lv(PlanKind.信息) * tier3));
        }

        void Assemble(long work, int least) => machines = machines + Cap2(work) + least + cutting;
    }

    internal static void 出版社(Site s)
    {
        double records = News(s) + Printing(s);
        if (s.JobOn(109) && s.TryTake(Res.书本, 500, s.Level)) Publish(1);
        if (s.JobOn(139) && s.Has(Tech.漫画) && s.CostOK(Res.魔典, 200, s.Level))
        {
            s.Take(Res.魔典, 100 * s.Level);
            Publish(10);
        }
        if (s.JobOn(162) && s.Has(Tech.女性向漫画))
        {
            s.Take(Res.艺术品, 50 * s.Level);
            Publish(10);
        }
        records *= s.Bonus(Skill.文豪) + 1;
        s.Make(Res.文献, records);
        if (s.Has(Tech.改编动画)) s.Make(Res.多媒体, Math.Floor(records / 20));
        if (s.Has(Tech.伪冰魔法)) s.Make(Res.不化冰, Math.Floor(records / 50));

        void Publish(int least) => records = records + Cap2(s.Int * s.Level / 1500 + s.Lv(PlanKind.传媒) * s.Level) + least + Printing(s);
    }

    internal static void 龙之溪谷(Site s)
    {
        int tier3 = s.Above(10);
        s.Make(Res.魔水晶, s.Boosted(Skill.魔力感知, Cap2(s.Level * s.Pow / 1500) + 1 + 3 * s.Running(Consumer.挖掘机)));
        if (tier3 > 0) s.Make(Res.灵药, s.Boosted(Skill.白魔法, Cap2(s.Int * tier3 / 2000) + 1));
    }

    internal static void 港口(Site s)
    {
        int tier2 = s.Above(5), tier3 = s.Above(10), transport = s.Lv(PlanKind.交通);
        Import(Res.文献, Skill.文豪, News(s));
        if (s.JobOn(116) && s.TryTake(Res.乐器, 300, s.Level)) Import(Res.艺术品, Skill.鉴定, Cap2(s.Spd * s.Level / 500) + 1);
        if (s.JobOn(145) && s.TryTake(Res.载具, 200, tier2)) Import(Res.油气, Skill.勘探, Cap2(tier2 * s.Spd / 2000 + transport / 2 * tier2) + 1);
        if (tier3 > 0 && s.JobOn(187)) Import(Res.奢侈品, Skill.鉴定, Cap2(s.Int * tier3 / 3000 + 2 * transport) + 1);

        void Import(Res res, Skill skill, double amount) => s.Make(res, amount * (s.Bonus(skill) + 1 + 0.1 * s.Lv(Bill.自由贸易)));
    }

    static double News(Site s) => Cap2(s.Level * s.Int / 2000 + s.Level * s.Lv(PlanKind.传媒)) + 1;

    /// <summary>The factor of a place of worship, where 神权 counts beside the skill of the trade.</summary>
    static double Blessed(Site s, Skill skill, double factor = 1) => factor + s.Bonus(skill) + s.Bonus(Skill.神权);

    /// <summary>A factor raised by the rank of calculation.</summary>
    static double Analysed(Site s, double factor) => factor + 0.1 * s.Main.CalculateRank;

    /// <summary>Scripture, or what a laboratory draws from magic devices, before its factor.</summary>
    static double Arcana(Site s, int levels) => Cap2(s.Int * levels / 5000 + s.Lv(PlanKind.魔导)) + 1;

    static void MakeScripture(Site s, int levels, double factor)
    {
        if (levels < 1) return;
        s.Take(Res.奢侈品, 30 * levels);
        s.Make(Res.神典, Arcana(s, levels) * factor);
    }
}
