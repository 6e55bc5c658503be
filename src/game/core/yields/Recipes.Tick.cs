using Job = Dolvenmir.Buildings.FacilitySkill;

namespace Dolvenmir.Core;

// Science, prestige, food and leadership come and go by the tick. A job that runs on food or science takes its input here
// and makes its goods in its building's recipe.
static partial class Recipes
{
    /// <summary>Reports one tick's science, prestige and food.</summary>
    public static void Tick(Site s) => Tick(s, Ticks.Of(s.Source));

    /// <summary>Reports one tick by the source's row of <see cref="Ticks"/>, if it has one.</summary>
    public static void Tick(Site s, Action<Site>? tick)
    {
        if (s.Level >= 1) tick?.Invoke(s);
    }

    /// <summary>Reports one tick's leadership. What these jobs cost is taken with the goods and the wages.</summary>
    public static void Leadership(Site s) => Leads.Of(s.Source)?.Invoke(s);

    /// <summary>The sources that have a tick; the others make and take nothing by the tick.</summary>
    public static readonly SourceTable<Action<Site>> Ticks = new(
        (Building.魔王城, s => s.Make(Res.威望, Gathered(s, s.Stats) * (s.Has(Skill.大统领) ? 1.5 : 1))),
        (Building.草原, Graze),
        (Building.魔女小屋, Study),
        (Building.魔药室, Study),
        (Building.酒馆, Cater),
        (Building.墓地, s => TakeIf(s, s.IsOn(Job.灵魂转移), Res.科学, 30 * s.Above(5))),
        (Building.魔法族之里, s => TakeIf(s, s.Runs(Job.灵魂转移), Res.科学, 30 * s.Above(5))),
        (Building.丘陵, Forage),
        (Building.风车, s => Feed(s, Job.食材处理, 5, s.Level)),
        (Building.农场, Farm),
        (Building.图书馆, Read),
        (Building.市场, s => Feed(s, Job.食品供应, 5, s.Level)),
        (Building.议事堂, s => TakeIf(s, 科研投入(s), Res.科学, 500)),
        (Building.服务器机房, s => TakeIf(s, 土豆服务器(s), Res.食物, 10 * s.Level)),
        (Org.天文台, s => s.Make(Res.科学, Cap(s.Int * s.Level / 1000) + 1)),
        (Source.Parliament, s => TakeIf(s, s.Lv(Bill.食物配给) >= 1, Res.食物, 10 * s.Lv(PlanKind.餐饮))),
        (Source.Power, s => s.Take(Res.威望, 500 * s.Lv(Generator.人力发电))));

    /// <summary>The sources that can lead.</summary>
    public static readonly SourceTable<Action<Site>> Leads = new(
        (Building.魔王城, s => LeadIf(s, s.Lv(Perk.魔王的野望) is >= 1 and <= 3, nameof(Perk.魔王的野望), s.Lv(Perk.魔王的野望))),
        (Building.议事堂, CouncilLeads),
        (Building.学校, SchoolLeads),
        (Source.Parliament, s => LeadIf(s, 魔庆节(s), nameof(魔庆节), s.PopularWill >= 500 && s.Lv(Bill.魔庆节) >= 2 ? 2 : 1)));

    static void Graze(Site s)
    {
        Forage(s);
        Feed(s, Job.养马, 20, s.Above(5));
        Feed(s, Job.养鸟, 50, s.Above(10));
    }

    static void Cater(Site s)
    {
        Feed(s, Job.食品供应, 5, s.Level);
        Feed(s, Job.黑暗料理, 50, s.Above(5));
    }

    static void Farm(Site s)
    {
        Forage(s);
        Feed(s, Job.食材处理, 5, s.Level);
        if (s.IsOn(Job.养马)) s.Take(Res.食物, 20 * s.Above(5));
        if (s.Runs(Job.食材预加工)) s.Take(Res.食物, 100 * s.Above(10));
    }

    static void Read(Site s)
    {
        Study(s);
        if (s.Runs(Job.知识传播)) s.Take(Res.科学, 5 * s.Level);
    }

    static void CouncilLeads(Site s)
    {
        if (s.Level < 1) return;
        if (科研投入(s)) s.Lead(nameof(科研投入));
        if (贸易投入(s)) s.Lead(nameof(贸易投入));
        if (文化投入(s)) s.Lead(nameof(文化投入));
        if (物流投入(s)) s.Lead(nameof(物流投入));
        if (s.Has(Tech.定期报告)) Convene(s);
        if (路灯(s) && s.Powered) s.Lead(nameof(路灯));
        if (医疗投入(s)) s.Lead(nameof(医疗投入));
        if (治安投入(s)) s.Lead(nameof(治安投入));
        if (文娱投入(s)) s.Lead(nameof(文娱投入));
        if (高消费投入(s)) s.Lead(nameof(高消费投入));
    }

    static void SchoolLeads(Site s)
    {
        if (s.Level < 1) return;
        if (免学费(s)) s.Lead(nameof(免学费));
        if (营养午餐(s)) s.Lead(nameof(营养午餐));
        if (升学考试(s)) s.Lead(nameof(升学考试));
    }

    static void TakeIf(Site s, bool runs, Res res, double amount)
    {
        if (runs) s.Take(res, amount);
    }

    static void LeadIf(Site s, bool leads, string name, int amount)
    {
        if (leads) s.Lead(name, amount);
    }

    static double Gathered(Site s, long stat) => Cap(s.Level * stat / 100) + 1;

    static void Forage(Site s) => s.Make(Res.食物, s.Boosted(Skill.觅食本能, Gathered(s, s.Spd)));

    static void Study(Site s) => s.Make(Res.科学, Gathered(s, s.Int));

    static void Feed(Site s, Job job, int food, int levels)
    {
        if (s.IsOn(job)) s.TryTake(Res.食物, food, levels);
    }

    static void Convene(Site s)
    {
        int levels = s.InstitutionLevels;
        if (levels >= 100) s.Lead(nameof(FacilitySkill.组织会议), s.Level >= 3 && levels >= 250 ? 2 : 1);
    }
}
