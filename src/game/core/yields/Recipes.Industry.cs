namespace Dolvenmir.Core;

static partial class Recipes
{
    /// <summary>What the inn's goods buy is counted with the tax and the calculation.</summary>
    internal static void 旅馆(Site s)
    {
        if (s.JobOn(117)) s.TryTake(Res.文献, 30, s.Level);
        if (总统套房(s) && s.CostOK(Res.奢侈品, 30, s.Level)) s.Take(Res.奢侈品, 20 * s.Level);
    }

    internal static void 快餐店(Site s)
    {
        int catering = s.Level * s.Lv(PlanKind.餐饮);
        if (s.JobOn(120) && s.TryTake(Res.补给, 300, s.Level))
        {
            double factor = 1 + s.Bonus(Skill.觅食本能);
            if (Electrified(s)) factor += 0.5;
            if (s.JobOn(138) && s.Has(Tech.煤气) && s.TryTake(Res.油气, 100, 1)) factor += 0.5;
            if (s.JobOn(160) && s.Has(Tech.冰品) && s.TryTake(Res.不化冰, 10, s.Level)) factor = Chilled(s, factor);
            s.Make(Res.料理, (Cap2(s.Spd * s.Level / 1500 + catering) + 1 + 3 * s.Running(Consumer.搅拌机)) * factor);
        }
        if (s.Has(Tech.中央厨房)) s.Make(Res.艺术品, Cap2(s.Spd * s.Level / 2000 + catering) + 1);
    }

    /// <summary>Unlike the post office's, the lighthouse's flat amount reaches the second tier from level 1 on.</summary>
    internal static void 灯塔(Site s)
    {
        bool ambush = s.JobOn(121) && s.TryTake(Res.陷阱, 50, s.Level), telescope = s.Has(Tech.望远镜);
        int extra = ambush ? s.Lv(PlanKind.地下城) : 0, emblem = telescope ? s.Lv(Artifact.侦查兵纹章) : 0;
        double rate = (ambush ? 200 : 100) + (telescope ? 10 * s.Main.CalculateRank : 0);
        SearchAlike(s, Relic.蛮力, Scouted(s, NearGround(s, s.Int, emblem), rate, extra));
        SearchAlike(s, Relic.勇气, Scouted(s, FarGround(s, s.Int, emblem), rate, extra));
    }

    internal static void 海洋(Site s)
    {
        int tier3 = s.Above(10);
        s.Make(Res.艺术品, s.Boosted(Skill.渔夫, Cap2(s.Level * s.Spd / 1000) + 1 + Sonar(s)));
        DrillForOil(s);
        if (tier3 > 0 && s.JobOn(156))
        {
            s.Take(Res.鱼介, 500 * tier3);
            s.Make(Res.魔水晶, s.Boosted(Skill.渔夫, Cap2(s.Pow * tier3 / 1500 + s.Lv(PlanKind.魔导) * tier3 / 2) + 1 + Sonar(s)));
        }
    }

    internal static void 工厂(Site s)
    {
        if (!Electrified(s)) return;

        int tier2 = s.Above(5), tier3 = s.Above(10);
        double field = Field(s), skilled = field + s.Bonus(Skill.技师);
        MakeAlloyWholesale(s);
        s.Make(Res.机械, Industrial(s, s.Spd, 500) * (field + s.Bonus(Skill.巧匠) + s.Bonus(Skill.技师)));
        if (s.JobOn(144) && s.Has(Tech.汽油) && s.TryTake(Res.油气, 30, s.Level)) s.Make(Res.载具, Industrial(s, s.Spd, 50) * field);
        if (s.JobOn(155) && s.TryTake(Res.魔水晶, 50, tier2)) s.Make(Res.元件, Components(s, s.Spd, tier2) * skilled);
        if (tier3 > 0 && s.JobOn(195))
        {
            s.Take(Res.机械, 100 * tier3);
            s.Make(Res.奢侈品, (Cap2(s.Pow * tier3 / 3000 + s.Lv(PlanKind.工业)) + 1) * skilled);
        }
    }

    internal static void 遗迹(Site s)
    {
        bool deciphering = s.JobOn(140);
        double factor = (deciphering ? 2 : 1) + s.Bonus(Skill.鉴定);
        if (deciphering) s.Take(Res.文献, 100 * s.Level);
        SearchAlike(s, Relic.勇气, factor * (s.Int * Math.Min(s.Level, 5) / 3000));
        s.Search(Relic.奥利哈康, factor * (3 * s.Above(5)));
        s.Make(Res.艺术品, (Cap2(s.Int * s.Level / 2000) + 1) * factor);
    }

    internal static void 化工厂(Site s)
    {
        if (!s.JobOn(141) || !s.Powered) return;

        int tier2 = s.Above(5), tier3 = s.Above(10);
        double field = Field(s);
        MakeAlloyWholesale(s);
        s.Make(Res.油气, Oil(s, s.Spd) * (field + s.Bonus(Skill.勘探)));
        if (tier2 > 0) s.Make(Res.不化冰, (Cap2(s.Pow * tier2 / 2000) + 1 + 3 * s.Lv(Consumer.压缩泵)) * (field + s.Bonus(Skill.冻结)));
        if (tier3 > 0 && s.JobOn(204))
        {
            s.Make(Res.放射素, (Cap2(s.Spd * tier3 / 4000 + 2 * s.Lv(PlanKind.化学)) + 1) * (field + s.Bonus(Skill.黑魔法)));
        }
    }

    internal static void 雪山(Site s)
    {
        int cutting = 3 * s.Running(Consumer.切割机);
        s.Make(Res.魔水晶, s.Boosted(Skill.魔力感知, Cap2(s.Spd * s.Level / 1500) + 1 + cutting));
        if (s.Has(Tech.低温运输)) s.Make(Res.不化冰, s.Boosted(Skill.冻结, Cap2(s.Int * s.Level / 2500) + 1 + cutting));
    }

    internal static void 医科院(Site s)
    {
        int medicine = s.Lv(PlanKind.医疗);
        double elixirs = 0, factor = Electrified(s) ? 1.5 : 1;
        if (s.JobOn(146)) Distil(Res.伤药, 200, s.Int);
        if (s.JobOn(147)) Distil(Res.毒素, 100, s.Spd);
        if (s.JobOn(163) && s.Has(Tech.药品保存) && s.TryTake(Res.不化冰, 10, s.Level)) factor = Chilled(s, factor);
        if (分级医疗(s)) s.TryTake(Res.灵药, 25, medicine);
        s.Make(Res.灵药, elixirs * (factor + 0.1 * s.Lv(Bill.医疗保险) + s.Bonus(Skill.白魔法)));

        void Distil(Res from, int cost, long stat)
        {
            s.Take(from, cost * s.Level);
            elixirs += Cap2(stat * s.Level / 2000 + medicine * s.Level / 2) + 1;
        }
    }

    /// <summary>A factor raised by ice, and further by the condensers.</summary>
    static double Chilled(Site s, double factor) => factor + 0.5 + 0.05 * s.Running(Consumer.冷凝器);

    /// <summary>The factor that everything in the three plants starts from.</summary>
    static double Field(Site s) => s.Has(Tech.控电) ? 1 + s.Bonus(Skill.电场) : 1;

    static void MakeAlloyWholesale(Site s) => s.Make(Res.合金, Industrial(s, s.Pow, 1500) * (Field(s) + s.Bonus(Skill.大工)));

    static double Components(Site s, long stat, int levels) => Cap2(stat * levels / 2000 + levels * s.Lv(PlanKind.信息)) + 1;
}
