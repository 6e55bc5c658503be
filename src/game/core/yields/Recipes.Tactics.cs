namespace Dolvenmir.Core;

static partial class Recipes
{
    internal static void 鬼屋(Site s)
    {
        int tier3 = s.Above(10);
        double souls = s.JobOn(25) && s.TryTake(Res.魔导书, 100, s.Level) ? Cap2(s.Int * s.Level / 100) + 10 : 0;
        double tomes = s.JobOn(57) && s.Has(Tech.灵魂封印) && s.TryTake(Res.灵魂, 50, s.Level) ? Cap2(s.Int * s.Level / 400) + 10 : 0;
        bool gallery = s.JobOn(87) && s.Has(Tech.迷宫的画廊) && s.TryTake(Res.艺术品, 20, s.Level);
        Haunt(Res.灵魂, souls, Skill.通灵, 0.5);
        Haunt(Res.魔典, tomes, Skill.黑魔法, Gallery(s));
        if (s.JobOn(135) && s.TryTake(Res.灵魂, 200, tier3)) s.Make(Res.魔水晶, s.Boosted(Skill.魔力感知, Crystals(s, s.Int, tier3)));
        if (s.JobOn(200) && s.Has(Tech.移动石像)) ConvertSouls(s);

        // Any bonus at all brings one piece more with it.
        void Haunt(Res res, double amount, Skill skill, double galleryShare)
        {
            double extra = s.Bonus(skill, amount) + 1 + (gallery ? galleryShare * amount : 0);
            s.Make(res, extra > 1 ? amount + extra : amount);
        }
    }

    internal static void 地牢(Site s)
    {
        int tier2 = s.Above(5);
        double souls = 0, shock = Electrified(s) ? 1.5 : 1;
        if (s.JobOn(26) && s.TryTake(Res.武器, 80, s.Level)) souls = Cap2(s.Pow * s.Level / 100) + 10;
        if (s.JobOn(60) && s.Has(Tech.火之审问) && s.TryTake(Res.碳, 100, s.Level)) souls = souls + Cap2(s.Int * s.Level / 100) + 10;
        s.Make(Res.灵魂, souls * (shock + s.Bonus(Skill.通灵)));

        if (s.JobOn(61) && s.Has(Tech.强制劳动) && s.TryTake(Res.铁, 100, s.Level))
        {
            s.Make(Res.零件, Output(s, Skill.巧匠, s.Spd * s.Level, 100));
        }
        if (tier2 > 0 && s.JobOn(94))
        {
            s.Take(Res.贵金属, 50 * tier2);
            s.Make(Res.陷阱, (Cap2(s.Int * tier2 / 1000) + 1) * (shock + s.Bonus(Skill.潜伏)));
        }
    }

    internal static void 剧场(Site s)
    {
        int tier2 = s.Above(5), tier3 = s.Above(10), music = s.Lv(PlanKind.音乐), records = 3 * s.Running(Consumer.留声机);
        double instruments = s.JobOn(31) && s.TryTake(Res.零件, 50, s.Level) ? Instruments(s) : 0;
        bool ball = s.JobOn(51) && s.Has(Tech.宴会) && s.TryTake(Res.补给, 100, s.Level);
        s.Make(Res.乐器, instruments * (s.Bonus(Skill.乐理) + 1 + (ball ? 1 : 0)));

        if (tier2 > 0) s.Make(Res.艺术品, Cap2(s.Int * tier2 / 1000) + 1);
        if (s.JobOn(115) && s.TryTake(Res.乐器, 300, tier3)) s.Make(Res.文献, s.Boosted(Skill.乐理, Cap2(tier3 * s.Int / 1500) + 1 + records));
        if (tier3 > 0 && s.JobOn(172) && s.Has(Tech.音频数据化))
        {
            s.Take(Res.乐器, 300 * tier3);
            s.Make(Res.多媒体, (Cap2(s.Int * tier3 / 3000) + 1 + 3 * music + records) * Artistry(s));
        }
    }

    internal static void 军营(Site s)
    {
        int rate = 100, extra = 0, emblem = s.Lv(Artifact.骑士纹章);
        if (s.JobOn(39) && s.TryTake(Res.载具, 100, s.Level)) Deploy(s.Lv(PlanKind.交通));
        if (s.JobOn(40) && s.TryTake(Res.乐器, 100, s.Level)) Deploy(s.Lv(PlanKind.音乐));
        if (s.JobOn(41)) Deploy();
        if (s.JobOn(56) && s.Has(Tech.尸骸回收) && s.TryTake(Res.灵魂, 100, s.Level)) Deploy();
        if (s.JobOn(100) && s.Has(Tech.偷袭) && s.TryTake(Res.陷阱, 50, s.Level)) Deploy(s.Lv(PlanKind.地下城));

        // In the first tier the emblem counts for every level of the building, not only for that tier's five.
        int tier2 = Math.Min(s.Above(5), 5), tier3 = Math.Min(s.Above(10), 5);
        Tier(Relic.蛮力, Math.Min(s.Level, 5), 500, s.Level * emblem);
        if (tier2 > 0) Tier(Relic.勇气, tier2, 2000, tier2 * emblem);
        if (tier3 > 0) Tier(Relic.刚力, tier3, 6000, tier3 * emblem);

        void Deploy(int planLevel = 0) => (rate, extra) = (rate + 100, extra + planLevel);

        void Tier(Relic first, int levels, int divisor, int head)
        {
            s.Search(first, Lane(s.Pow), Lane(s.Spd), Lane(s.Int));

            double Lane(long stat) => Scouted(s, stat * levels / divisor + head, rate, extra);
        }
    }

    internal static void 炼金屋(Site s)
    {
        int tier2 = s.Above(5), tier3 = s.Above(10), tier4 = s.Above(15), physics = s.Lv(PlanKind.物理);
        double bombs = 0;
        if (s.JobOn(42) && s.TryTake(Res.碳, 50, s.Level)) Mix(s.Pow * s.Level / 300);
        if (s.JobOn(48) && s.Has(Tech.冰弹) && s.TryTake(Res.魔石, Res.鱼介, 50, s.Level)) Mix(s.Int * s.Level / 300);
        if (s.JobOn(64) && s.Has(Tech.电流) && s.TryTake(Res.贵金属, 30, s.Level)) Mix(s.Spd * s.Level / 300);
        if (s.JobOn(97) && s.TryTake(Res.毒素, 50, tier2)) Mix(tier2 * s.Int / 300 + tier2 * s.Lv(PlanKind.化学));
        if (s.JobOn(142) && s.TryTake(Res.陷阱, 50, tier3)) Mix(tier3 * s.Pow / 200 + tier3 * physics);
        s.Make(Res.爆弹, s.Boosted(Skill.爆破艺术, bombs));

        if (tier4 > 0 && s.JobOn(197))
        {
            s.Take(Res.爆弹, 500 * tier4);
            s.Make(Res.魔导器, s.Boosted(Skill.爆破艺术, Cap2(tier4 * s.Pow / 4000 + physics + 3 * s.Lv(Consumer.弗兰肯研究所)) + 1));
        }

        void Mix(long work) => bombs = bombs + Cap2(work) + 10;
    }

    internal static void 温室(Site s)
    {
        int tier2 = s.Above(5), tier4 = s.Above(15), watering = s.Has(Tech.洒水机) ? 3 * s.Running(Consumer.压缩泵) : 0;
        if (s.JobOn(43) && s.TryTake(Res.成长药剂, 20, s.Level)) Harvest(Res.灵魂, Cap2(s.Pow * s.Level / 300) + 10);
        if (s.JobOn(44) && s.TryTake(Res.成长药剂, 20, s.Level)) Harvest(Res.爆弹, Cap2(s.Spd * s.Level / 300) + 10);
        if (s.JobOn(45) && s.TryTake(Res.成长药剂, 20, s.Level)) Harvest(Res.伤药, Cap2(s.Int * s.Level / 100) + 10);
        if (s.JobOn(84) && s.TryTake(Res.强化药剂, 20, tier2)) Harvest(Res.毒素, Cap2(tier2 * s.Pow / 500) + 10);
        if (s.JobOn(85) && s.TryTake(Res.强化药剂, 20, tier2)) Harvest(Res.贵金属, Cap2(s.Spd * tier2 / 500) + 1);
        if (s.JobOn(86) && s.TryTake(Res.强化药剂, 20, tier2)) Harvest(Res.艺术品, Cap2(tier2 * s.Int / 800) + 1);
        if (tier4 > 0 && s.JobOn(202))
        {
            s.Take(Res.魔力药剂, 20 * tier4);
            Harvest(Res.灵石, Cap2(s.Int * tier4 / 3000) + 1);
        }

        void Harvest(Res res, double crop) => s.Make(res, (crop + watering) * (s.Bonus(Skill.生长魔法) + 1));
    }

    /// <summary>The goods that the council turns into leadership, the same at every level.</summary>
    internal static void 议事堂(Site s)
    {
        if (文化投入(s)) s.Take(Res.艺术品, 500);
        if (物流投入(s)) s.Take(Res.载具, 3000);
        if (医疗投入(s)) s.Take(Res.灵药, 500);
        if (文娱投入(s)) s.Take(Res.多媒体, 500);
        if (高消费投入(s)) s.Take(Res.奢侈品, 500);
    }

    /// <summary>The share that a gallery adds to the tomes.</summary>
    static double Gallery(Site s) => 0.01 * s.Lv(PlanKind.美术) + 0.5;

    static double Instruments(Site s) => Cap2(s.Spd * s.Level / 200) + 10 + s.Lv(PlanKind.音乐) * s.Level;

    static double Crystals(Site s, long stat, int levels) => Cap2(stat * levels / 1500 + s.Lv(PlanKind.魔导) / 2 * levels) + 1;

    /// <summary>The search of a building's scouts: the ground they cover at a rate in percent, and a flat amount on top.</summary>
    static double Scouted(Site s, long ground, double rate, int extra) =>
        ground * (rate + 50 * s.Count(Skill.军神)) / 100 + (extra + 5 * s.Running(Consumer.照明系统));
}
