using Job = Dolvenmir.Buildings.FacilitySkill;

namespace Dolvenmir.Core;

// What each source pays in tax and costs in wages, per period.
static partial class Recipes
{
    /// <summary>The tax before the tax ratio.</summary>
    public static double Tax(Site s) => Tax(s, Taxes.Of(s.Source));

    /// <summary>The tax by the source's row of <see cref="Taxes"/>, if it has one. The castle pays at any level.</summary>
    public static double Tax(Site s, Func<Site, double>? rule) => rule != null && (s.Level >= 1 || s.Source == Building.魔王城) ? rule(s) : 0;

    /// <summary>The pay of the staff, and the coins that the jobs cost.</summary>
    public static double Wage(Site s) => s.StaffPay + (s.Level < 1 ? 0 : JobCosts(s));

    /// <summary>The sources that pay tax, each by its rule; the others pay none, and the period visits the rows alone.</summary>
    public static readonly SourceTable<Func<Site, double>> Taxes = new(
    [
        (Building.魔王城, s => 50 * s.Lv(Perk.节约)),
        .. PerLevel(50, Building.草原, Building.森林, Building.洞穴, Building.工房, Building.墓地, Building.风车, Building.山谷,
            Building.湖泊, Building.医务室, Building.魔法族之里, Building.鬼屋, Building.剧场, Building.沙漠, Building.教堂,
            Building.龙之溪谷, Building.海洋, Building.雪山),
        .. PerLevel(10, Building.雕刻间, Building.迷宫, Building.河川, Building.齿车街, Building.出版社, Building.港口, Building.快餐店,
            Building.设计所, Building.冰库, Building.魔映动画厂, Building.博物馆, Building.服务器机房, Building.任地狱),
        (Building.酒馆, s => Haggled(s, (100 + (s.Runs(Job.食品供应) ? Takings(s, 300) : 0)) * Math.Min(s.Level, 10))),
        (Building.市场, MarketTax),
        (Building.邮局, s => s.Spd / 1000 * 20 * s.Level),
        (Building.旅馆, s => Haggled(s, (50 + (s.Runs(Job.情报商) && s.CostOK(Res.文献, 30, s.Level) ? Knee(s.Int / 2000, 5) : 0)) * s.Level)),
        (Building.证券交易所, ExchangeTax),
        (Building.金蝶游乐园, s => (s.Bonus(Skill.经商头脑) + 1) * Takings(s, 5000) * s.Level),
        (Org.商会, s => 10 * s.Level * (1 + s.Bonus(Skill.经商头脑) + 0.1 * s.Lv(Bill.自由贸易))),
        (Ngo.拍卖行, s => Math.Floor(20 * s.Level * (1 + s.SingleTenths(Bill.自由贸易)))),
    ]);

    /// <summary>Rows of a flat tax for each level.</summary>
    static IEnumerable<(Source, Func<Site, double>)> PerLevel(int tax, params Building[] buildings) =>
        buildings.Select(building => ((Source)building, (Func<Site, double>)(s => tax * s.Level)));

    static double MarketTax(Site s)
    {
        long stall = (s.Runs(Job.成品供应) && s.CostOK(Res.补给, 20, s.Level) ? 200 : 100) + (s.Runs(Job.食品供应) ? Takings(s, 300) : 0);
        return Haggled(s, stall * s.Level + (促销(s) ? 10 * s.Lv(Ability.销售力) + 200 : 0));
    }

    static double ExchangeTax(Site s)
    {
        int advice = 投资建议(s) && s.CostOK(Res.文献, 200, s.Level) ? s.Calculate : 0;
        return (s.Bonus(Skill.经商头脑) + (1 + 0.2 * s.CalculateRank)) * (advice + Takings(s, 5000) * s.Level);
    }

    static long Takings(Site s, int statsInAStep) => Knee(s.Stats / statsInAStep, 10);

    /// <summary>Ten coins for each of the first steps, and one for each after them.</summary>
    static long Knee(long steps, int first) => steps <= first ? steps * 10 : steps + 9 * first;

    /// <summary>In a shop a head for business counts once, however many have one.</summary>
    static double Haggled(Site s, double tax) => s.Has(Skill.经商头脑) ? tax + tax * s.JobBuff : tax;

    static int JobCosts(Site s) => s.Source switch
    {
        { Building: Building.魔女小屋 } when s.IsOn(Job.科研经费) => 100 * s.Above(5),
        { Building: Building.魔药室 } when s.Runs(Job.科研经费) => 100 * s.Above(5),
        { Building: Building.市场 } => ((黄金储备(s) ? s.Has(Tech.石油贸易) ? 200 : 100 : 0) + (全天运营(s) ? 50 : 0)) * s.Level,
        { Building: Building.军营 } when s.Runs(Job.悬赏) => 200 * s.Level,
        { Building: Building.议事堂 } when 贸易投入(s) => 1500,
        { Building: Building.学校 } when 免学费(s) => 1500,
        { Building: Building.港口 } when s.Runs(Job.奢侈品进口) => 100 * s.Above(10),
        { Building: Building.旅馆 } when 情报交易(s) => 50 * s.Level,
        { Building: Building.博物馆 } when s.Runs(Job.文化瑰宝) => (s.Has(Tech.画展) ? 200 : 100) * s.Level,
        { Building: Building.金蝶游乐园 } when 奖品兑换(s) => 100 * s.Level,
        { Building: Building.魔导研究所 } when s.Runs(Job.科创经费) => 100 * s.Level,
        { Building: Building.水研究所 } when s.Runs(Job.科创经费) => 100 * s.Level,
        { Building: Building.魔科大学 } => 50 * (LevelIfOn(s, Job.社会科) + LevelIfOn(s, Job.魔导科) + LevelIfOn(s, Job.化学科)),
        { Org: Org.佣兵团 } when s.ManagerOf(Org.佣兵团) != Kind.普利尼 => 20 * s.Level,
        _ => 0,
    };

    static int LevelIfOn(Site s, Job job) => s.Runs(job) ? s.Level : 0;
}
