/*
 * Turns the level, stats and jobs of an industrial Site into goods taken and goods made. A method
 * tests its jobs, takes their inputs and passes Make an amount times a factor. Stats are whole
 * numbers, so stat times level over a divisor drops its remainder before Cap2 sees it. Later jobs
 * count the tiers from Above in place of the full level. Local functions gather steps that jobs of
 * one building share, and helpers such as Field, Funding and Components serve several buildings.
 */
using Job = Dolvenmir.Buildings.FacilitySkill;

namespace Dolvenmir.Core;

// The industry of the 生产 list, from the gear street on.
static partial class Recipes
{
    internal static void 齿车街(Site s)
    {
        int tier2 = s.Above(5), tier3 = s.Above(10), physics = s.Level * s.Lv(PlanKind.物理) / 2, cutting = 3 * s.Running(Consumer.切割机);
        double machines = 0;
        // This line assigns machines while the later jobs add to it through Assemble, so it must
        // stay ahead of them. TryTake stands last in the condition because it spends goods, and a
        // test after it could fail with the parts already gone.
        if (s.Runs(Job.拼装) && s.TryTake(Res.零件, 200, s.Level)) machines = Cap2(s.Spd * s.Level / 1000) + 1 + physics + cutting;
        // Salvage asks for a stock of instruments too, and takes none.
        if (s.Runs(Job.零件回收) && s.CostOK(Res.乐器, 200, s.Level) && s.TryTake(Res.载具, 200, s.Level)) Assemble(s.Pow * s.Level / 1000, 1);
        if (s.Runs(Job.图纸) && s.TryTake(Res.文献, 50, s.Level)) Assemble(s.Spd * s.Level / 800 + physics, 10);
        if (s.Runs(Job.铜管) && s.TryTake(Res.合金, 50, tier2)) Assemble(tier2 * s.Spd / 500, 10);
        s.Make(Res.机械, machines * Tools(s));

        // The halving comes before the multiplication and drops a remainder: with Lv at 3 and
        // tier2 at 4 the last term is 3 / 2 * 4 = 4, not 6.
        if (tier2 > 0) s.Make(Res.合金, s.Boosted(Skill.大工, Cap2(s.Spd * tier2 / 2000) + 1 + s.Lv(PlanKind.化学) / 2 * tier2));
        if (s.Runs(Job.二极管))
        {
            s.Take(Res.零件, 100 * tier3);
            s.Make(Res.元件, s.Boosted(Skill.技师, Cap2(s.Spd * tier3 / 2000) + 1 + s.Lv(PlanKind.信息) * tier3));
        }

        void Assemble(long work, int least) => machines = machines + Cap2(work) + least + cutting;
    }

    internal static void 出版社(Site s)
    {
        // Printing counts once here and once more in each Publish, so with all three periodicals
        // running it is in records four times.
        double records = News(s) + Printing(s);
        if (s.Runs(Job.杂志) && s.TryTake(Res.书本, 500, s.Level)) Publish(1);
        // The stock test asks 200 for each level and the job takes half of that: at level 5 there
        // must be 1000, and 500 go.
        if (s.Runs(Job.周刊少年Maou) && s.CostOK(Res.魔典, 200, s.Level))
        {
            s.Take(Res.魔典, 100 * s.Level);
            Publish(10);
        }
        if (s.Runs(Job.月刊少女Hime))
        {
            s.Take(Res.艺术品, 50 * s.Level);
            Publish(10);
        }
        // The bonus must be in before the lines below, since they reckon their share from the
        // finished records. 130 records give 6 多媒体 and 2 不化冰, and the records themselves are not
        // reduced.
        records *= s.Bonus(Skill.文豪) + 1;
        s.Make(Res.文献, records);
        if (s.Has(Tech.改编动画)) s.Make(Res.多媒体, Math.Floor(records / 20));
        if (s.Has(Tech.伪冰魔法)) s.Make(Res.不化冰, Math.Floor(records / 50));

        void Publish(int least) => records = records + Cap2(s.Int * s.Level / 1500 + s.Lv(PlanKind.传媒) * s.Level) + least + Printing(s);
    }

    internal static void 港口(Site s)
    {
        int tier2 = s.Above(5), tier3 = s.Above(10), transport = s.Lv(PlanKind.交通);
        Import(Res.文献, Skill.文豪, News(s));
        if (s.Runs(Job.艺术交流) && s.TryTake(Res.乐器, 300, s.Level)) Import(Res.艺术品, Skill.鉴定, Cap2(s.Spd * s.Level / 500) + 1);
        if (s.Runs(Job.油轮) && s.TryTake(Res.载具, 200, tier2)) Import(Res.油气, Skill.勘探, Cap2(tier2 * s.Spd / 2000 + transport / 2 * tier2) + 1);
        if (s.Runs(Job.奢侈品进口)) Import(Res.奢侈品, Skill.鉴定, Cap2(s.Int * tier3 / 3000 + 2 * transport) + 1);

        // The skill and the bill add up instead of compounding: a bonus of 0.2 and Lv at 3 give a
        // factor of 1.5, so 10 becomes 15.
        void Import(Res res, Skill skill, double amount) => s.Make(res, amount * (s.Bonus(skill) + 1 + 0.1 * s.Lv(Bill.自由贸易)));
    }

    internal static void 快餐店(Site s)
    {
        int catering = s.Level * s.Lv(PlanKind.餐饮);
        // Everything in this block hangs on the supplies being taken, so a kitchen short of 补给
        // uses up no gas or ice either.
        if (s.Runs(Job.垃圾食品) && s.TryTake(Res.补给, 300, s.Level))
        {
            double factor = 1 + s.Bonus(Skill.觅食本能);
            if (Electrified(s)) factor += 0.5;
            if (s.Runs(Job.燃气炉) && s.TryTake(Res.油气, 100, 1)) factor += 0.5;
            // With power, gas, ice and 4 running 冷凝器, and no skill bonus, the factor is 1 + 0.5 +
            // 0.5 + 0.5 + 0.2 = 2.7.
            if (s.Runs(Job.冰淇淋) && s.TryTake(Res.不化冰, 10, s.Level)) factor = Chilled(s, factor);
            s.Make(Res.料理, (Cap2(s.Spd * s.Level / 1500 + catering) + 1 + 3 * s.Running(Consumer.搅拌机)) * factor);
        }
        if (s.Has(Tech.中央厨房)) s.Make(Res.艺术品, Cap2(s.Spd * s.Level / 2000 + catering) + 1);
    }

    internal static void 工厂(Site s)
    {
        if (!Electrified(s)) return;

        int tier2 = s.Above(5), tier3 = s.Above(10);
        double field = Field(s), skilled = field + s.Bonus(Skill.技师);
        MakeAlloyWholesale(s);
        s.Make(Res.机械, Industrial(s, s.Spd, 500) * (field + s.Bonus(Skill.巧匠) + s.Bonus(Skill.技师)));
        if (s.Runs(Job.机动车) && s.TryTake(Res.油气, 30, s.Level)) s.Make(Res.载具, Industrial(s, s.Spd, 50) * field);
        if (s.Runs(Job.晶圆) && s.TryTake(Res.魔水晶, 50, tier2)) s.Make(Res.元件, Components(s, s.Spd, tier2) * skilled);
        if (s.Runs(Job.高配版))
        {
            s.Take(Res.机械, 100 * tier3);
            s.Make(Res.奢侈品, (Cap2(s.Pow * tier3 / 3000 + s.Lv(PlanKind.工业)) + 1) * skilled);
        }
    }

    internal static void 化工厂(Site s)
    {
        if (!s.Runs(Job.工业化设施) || !s.Powered) return;

        int tier2 = s.Above(5), tier3 = s.Above(10);
        double field = Field(s);
        MakeAlloyWholesale(s);
        s.Make(Res.油气, Oil(s, s.Spd) * (field + s.Bonus(Skill.勘探)));
        // The 1 and the pump term do not depend on tier2, so without the guard a plant with tier2
        // at 0 would still make ice.
        if (tier2 > 0) s.Make(Res.不化冰, (Cap2(s.Pow * tier2 / 2000) + 1 + 3 * s.Lv(Consumer.压缩泵)) * (field + s.Bonus(Skill.冻结)));
        if (s.Runs(Job.精炼铀))
        {
            s.Make(Res.放射素, (Cap2(s.Spd * tier3 / 4000 + 2 * s.Lv(PlanKind.化学)) + 1) * (field + s.Bonus(Skill.黑魔法)));
        }
    }

    internal static void 医科院(Site s)
    {
        int medicine = s.Lv(PlanKind.医疗);
        double elixirs = 0, factor = Electrified(s) ? 1.5 : 1;
        if (s.Runs(Job.处方)) Distil(Res.伤药, 200, s.Int);
        if (s.Runs(Job.毒性分离)) Distil(Res.毒素, 100, s.Spd);
        if (s.Runs(Job.低温储药) && s.TryTake(Res.不化冰, 10, s.Level)) factor = Chilled(s, factor);
        // The result is ignored, so the elixirs below come out the same whether or not this stock
        // was there. Standing before Make, the take is not paid from this call's own output.
        if (分级医疗(s)) s.TryTake(Res.灵药, 25, medicine);
        s.Make(Res.灵药, elixirs * (factor + 0.1 * s.Lv(Bill.医疗保险) + s.Bonus(Skill.白魔法)));

        void Distil(Res from, int cost, long stat)
        {
            s.Take(from, cost * s.Level);
            // Medicine times level is halved as a whole number. At level 5 with Int 800 and
            // medicine 3 that is 4000 / 2000 + 15 / 2 = 2 + 7, so Cap2 gets 9.
            elixirs += Cap2(stat * s.Level / 2000 + medicine * s.Level / 2) + 1;
        }
    }

    internal static void 精炼室(Site s)
    {
        bool cooling = s.Runs(Job.加速冷却);
        double factor = cooling ? Chilled(s, 1) : 1;
        // The ice is taken once and pays for both refining jobs; the oil at the end does not use
        // factor.
        if (cooling) s.Take(Res.不化冰, 20 * s.Level);
        if (s.Runs(Job.精炼水晶) && s.TryTake(Res.艺术品, 50, s.Level))
        {
            s.Make(Res.魔水晶, Industrial(s, s.Int, 1000) * (factor + s.Bonus(Skill.魔力感知)));
        }
        if (s.Runs(Job.精炼金属) && s.TryTake(Res.贵金属, 50, s.Level))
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
        if (s.IsOn(Job.家用机) && s.TryTake(Res.元件, 50, tier3)) s.Make(Res.奢侈品, (Cap2(s.Int * tier3 / 3000 + 3 * information) + 1) * factor);
        if (tier3 > 0 && s.Runs(Job.手机))
        {
            s.Take(Res.元件, 50 * tier3);
            s.Make(Res.魔导器, (Cap2(s.Spd * tier3 / 4000 + s.Lv(PlanKind.工业)) + 1) * factor);
        }
    }

    internal static void 设计所(Site s)
    {
        int tier2 = s.Above(5), tier3 = s.Above(10), computers = 3 * s.Running(Consumer.计算机);
        double mail = s.Has(Tech.网络邮件) ? 0.05 * s.Running(Consumer.互联网) : 0;
        Design(Res.机械, Cap2(s.Int * s.Level / 1000) + 1 + computers, Tools(s));
        Design(Res.元件, Cap2(s.Int * s.Level / 2500) + 1 + computers, 1 + s.Bonus(Skill.技师));
        if (tier2 > 0) Design(Res.多媒体, Cap2(s.Int * tier2 / 4000) + 1, Artistry(s));
        if (s.Runs(Job.CAD))
        {
            s.Take(Res.魔典, 300 * tier3);
            Design(Res.魔导器, Cap2(s.Spd * tier3 / 5000 + s.Lv(PlanKind.高科技)) + 1, 1);
        }

        // Mail is added outside Analysed, so the analysis works on the factor and Programming
        // only.
        void Design(Res res, double amount, double factor) => s.Make(res, amount * (Analysed(s, factor + s.Programming) + mail));
    }

    /// <summary>The explosions take their bombs even when no film is made.</summary>
    internal static void 魔映动画厂(Site s)
    {
        bool filming = s.Runs(Job.动画制作) && s.Has(Tech.长篇动画) && s.TryTake(Res.文献, 200, s.Level);
        bool explosions = s.Runs(Job.三话掉头) && s.TryTake(Res.爆弹, 50, s.Level);
        if (!filming) return;

        double films = Cap2(s.Int * s.Level / 3000) + 1 + 3 * s.Lv(PlanKind.传媒) + 3 * s.Running(Consumer.广播塔);
        // Explosions add to the factor and do not multiply it: 10 films with Artistry at 1.2
        // become 17 with them and 12 without, and the 17 then come out as iron too.
        films *= Artistry(s) + (explosions ? 0.5 : 0);
        s.Make(Res.多媒体, films);
        if (explosions) s.Make(Res.铁, films);
    }

    internal static void 魔导研究所(Site s)
    {
        int tier2 = s.Above(5);
        double funding = Funding(s);
        if (s.Runs(Job.魔法道具))
        {
            double devices = Cap2(s.Int * s.Level / 2500 + s.Lv(PlanKind.魔导) + 3 * s.Lv(Consumer.弗兰肯研究所)) + 1;
            s.Take(Res.魔典, 300 * s.Level);
            s.Make(Res.魔导器, devices * (funding + 0.1 * s.Lv(Bill.魔导器标准化)));
        }
        if (s.Runs(Job.核融术)) Transmute(Res.放射素);
        if (s.Runs(Job.神圣)) Transmute(Res.神典);

        void Transmute(Res into)
        {
            s.Take(Res.魔导器, 30 * tier2);
            s.Make(into, Arcana(s, tier2) * funding);
        }
    }

    internal static void 任地狱(Site s)
    {
        if (!s.Runs(Job.游戏软硬件)) return;

        int fineArts = s.Lv(PlanKind.美术), graphics = 3 * s.Running(Consumer.战术核显卡);
        s.Take(Res.艺术品, 100 * s.Level);
        s.Make(Res.多媒体, (Cap2(s.Int * s.Level / 3000 + 2 * fineArts) + 1 + graphics) * (Artistry(s) + s.Programming));
        s.Make(Res.魔导器, (Cap2(s.Int * s.Level / 5000 + fineArts) + 1 + graphics) * (1 + s.Programming));
    }

    internal static void 水研究所(Site s) => s.Make(Res.放射素, (Cap2(s.Pow * s.Level / 4000 + s.Lv(PlanKind.物理)) + 1) * Funding(s));

    static double News(Site s) => Cap2(s.Level * s.Int / 2000 + s.Level * s.Lv(PlanKind.传媒)) + 1;

    /// <summary>A factor raised by ice, and further by the condensers.</summary>
    static double Chilled(Site s, double factor) => factor + 0.5 + 0.05 * s.Running(Consumer.冷凝器);

    /// <summary>The factor that everything in the three plants starts from.</summary>
    static double Field(Site s) => s.Has(Tech.控电) ? 1 + s.Bonus(Skill.电场) : 1;

    /// <summary>
    /// Tests no power itself: 工厂 and 化工厂 call it only after their own early return.
    /// </summary>
    static void MakeAlloyWholesale(Site s) => s.Make(Res.合金, Industrial(s, s.Pow, 1500) * (Field(s) + s.Bonus(Skill.大工)));

    /// <summary>
    /// Both terms grow with levels, which 工厂 fills with tier2 and 电子厂 with the full level. A stat
    /// of 900, 5 levels and Lv at 2 give Cap2(2 + 10) + 1.
    /// </summary>
    static double Components(Site s, long stat, int levels) => Cap2(stat * levels / 2000 + levels * s.Lv(PlanKind.信息)) + 1;

    /// <summary>A grant at least doubles what a laboratory makes.</summary>
    static double Funding(Site s) => s.Runs(Job.科创经费) ? 2 + 0.05 * s.Lv(Perk.科研) : 1;
}
