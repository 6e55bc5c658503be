using Job = Dolvenmir.Buildings.FacilitySkill;

namespace Dolvenmir.Core;

// Science, prestige, food and leadership come and go by the tick. A job that runs on food or science takes its input here
// and makes its goods in its building's recipe.
static partial class Recipes
{
    /// <summary>Reports one tick's science, prestige and food.</summary>
    public static void Tick(Site s)
    {
        if (s.Level < 1) return;
        switch (s.Source)
        {
            case { Building: Building.魔王城 }:
                s.Make(Res.威望, Gathered(s, s.Stats) * (s.Has(Skill.大统领) ? 1.5 : 1));
                break;
            case { Building: Building.草原 }:
                Forage(s);
                Feed(s, Job.养马, 20, s.Above(5));
                Feed(s, Job.养鸟, 50, s.Above(10));
                break;
            case { Building: Building.魔女小屋 or Building.魔药室 }:
                Study(s);
                break;
            case { Building: Building.酒馆 }:
                Feed(s, Job.食品供应, 5, s.Level);
                Feed(s, Job.黑暗料理, 50, s.Above(5));
                break;
            case { Building: Building.墓地 } when s.IsOn(Job.灵魂转移):
            case { Building: Building.魔法族之里 } when s.Runs(Job.灵魂转移):
                s.Take(Res.科学, 30 * s.Above(5));
                break;
            case { Building: Building.丘陵 }:
                Forage(s);
                break;
            case { Building: Building.风车 }:
                Feed(s, Job.食材处理, 5, s.Level);
                break;
            case { Building: Building.农场 }:
                Forage(s);
                Feed(s, Job.食材处理, 5, s.Level);
                if (s.IsOn(Job.养马)) s.Take(Res.食物, 20 * s.Above(5));
                if (s.Runs(Job.食材预加工)) s.Take(Res.食物, 100 * s.Above(10));
                break;
            case { Building: Building.图书馆 }:
                Study(s);
                if (s.Runs(Job.知识传播)) s.Take(Res.科学, 5 * s.Level);
                break;
            case { Building: Building.市场 }:
                Feed(s, Job.食品供应, 5, s.Level);
                break;
            case { Building: Building.议事堂 } when 科研投入(s):
                s.Take(Res.科学, 500);
                break;
            case { Building: Building.服务器机房 } when 土豆服务器(s):
                s.Take(Res.食物, 10 * s.Level);
                break;
            case { Org: Org.天文台 }:
                s.Make(Res.科学, Cap(s.Int * s.Level / 1000) + 1);
                break;
            case var source when source == Source.Parliament && s.Lv(Bill.食物配给) >= 1:
                s.Take(Res.食物, 10 * s.Lv(PlanKind.餐饮));
                break;
            case var source when source == Source.Power:
                s.Take(Res.威望, 500 * s.Lv(Generator.人力发电));
                break;
        }
    }

    /// <summary>Reports one tick's leadership. What these jobs cost is taken with the goods and the wages.</summary>
    public static void Leadership(Site s)
    {
        switch (s.Source)
        {
            case { Building: Building.魔王城 } when s.Lv(Perk.魔王的野望) is >= 1 and <= 3:
                s.Lead(nameof(Perk.魔王的野望), s.Lv(Perk.魔王的野望));
                break;
            case { Building: Building.议事堂 } when s.Level >= 1:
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
                break;
            case { Building: Building.学校 } when s.Level >= 1:
                if (免学费(s)) s.Lead(nameof(免学费));
                if (营养午餐(s)) s.Lead(nameof(营养午餐));
                if (升学考试(s)) s.Lead(nameof(升学考试));
                break;
            case var source when source == Source.Parliament && 魔庆节(s):
                s.Lead(nameof(魔庆节), s.PopularWill >= 500 && s.Lv(Bill.魔庆节) >= 2 ? 2 : 1);
                break;
        }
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
