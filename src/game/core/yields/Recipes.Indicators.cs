using Job = Dolvenmir.Buildings.FacilitySkill;

namespace Dolvenmir.Core;

// What each source adds to the indicators.
static partial class Recipes
{
    const int MostWillOfOneSource = 50;

    public static int PowerSupply(Site s) => s.Source switch
    {
        { Building: Building.风车 } when s.Has(Tech.风电机组) => s.Level / 3,
        { Building: Building.河川 } when s.Has(Tech.水电机组) => s.Level / 2,
        { Ngo: Ngo.宙斯电力 } => s.Level,
        _ => 0,
    };

    /// <summary>The appliances of a flat 5 W draw it even while their building does not stand.</summary>
    public static int PowerDraw(Site s) => s.Source.Building switch
    {
        Building.地牢 when s.Runs(Job.电椅) => 5,
        Building.议事堂 when 路灯(s) => 30,
        Building.沙漠 when s.Runs(Job.油井) => 5,
        Building.快餐店 when s.Runs(Job.电磁炉) => 5,
        Building.海洋 when s.Runs(Job.油井) => 5,
        Building.工厂 => LevelIfOn(s, Job.工业化设施),
        Building.化工厂 => LevelIfOn(s, Job.工业化设施) + (s.Runs(Job.精炼铀) ? 3 * s.Above(10) : 0),
        Building.医科院 when s.Runs(Job.电疗) => 5,
        Building.精炼室 => 2 * LevelIfOn(s, Job.精炼油),
        Building.电子厂 => LevelIfOn(s, Job.工业化设施),
        Building.冰库 => LevelIfOn(s, Job.制冷),
        Building.军火库 => LevelIfOn(s, Job.漫舞雷球),
        Building.服务器机房 => 4 * LevelIfOn(s, Job.网站运营),
        _ => 0,
    };

    public static int Calculation(Site s) => s.Source switch
    {
        { Building: Building.魔王城 } when s.Has(Tech.社会性) => s.StaffLevels / 1000,
        _ when s.Level < 1 => 0,
        { Building: Building.图书馆 } => Periodicals(s),
        { Building: Building.学校 } when s.Has(Tech.招生办) => LevelIfOn(s, Job.升学考试),
        { Building: Building.旅馆 } when 情报交易(s) => (总统套房(s) ? 3 : 1) * s.Level,
        { Building: Building.电子厂 } when 散热器(s) => s.Lv(Consumer.计算机),
        { Building: Building.证券交易所 } when 投资建议(s) && s.Flows(Res.文献) => 3 * s.Level,
        { Building: Building.博物馆 } => (int)(s.IsPreview ? ExhibitCalculation(s) : s.MuseumCalculation),
        { Building: Building.寺庙 } when 遥视(s) && s.Flows(Res.灵石) => 2 * s.Level,
        { Building: Building.服务器机房 } when 网站运营(s) => (土豆服务器(s) ? 3 : 2) * s.Level,
        { Building: Building.魔科大学 } => LevelIfOn(s, Job.魔导科) + LevelIfOn(s, Job.化学科),
        { Org: Org.盖洛普 or Org.MaOuTV or Org.CERN } => s.Level,
        { Org: Org.天文台 } when s.Lv(Bill.占星) >= 2 => s.Level,
        { Ngo: Ngo.谍报班 or Ngo.猫头鹰小屋 } => s.Level + (s.Has(Tech.无线收发) ? s.Level * s.Running(Consumer.雷达) * 5 / 100 : 0),
        { Ngo: Ngo.维基百科 } => Encyclopedia(s),
        _ => 0,
    };

    /// <summary>Popular will, before the tax ratio has its say.</summary>
    public static int Will(Site s) => s.Level < 1 ? 0 : s.Source switch
    {
        { Building: Building.湖泊 } => (int)(s.IsPreview ? CatchWill(s) : s.LakeWill),
        { Building: Building.图书馆 } => Periodicals(s),
        { Building: Building.医科院 } when 分级医疗(s) && s.Flows(Res.灵药) => s.Lv(PlanKind.医疗),
        { Building: Building.金蝶游乐园 } => Amusement(s.IsPreview ? Tax(s) : s.ParkTax),
        { Building: Building.服务器机房 } when 网站运营(s) => 2 * s.Level,
        { Building: Building.魔科大学 } => LevelIfOn(s, Job.社会科),
        { Org: Org.检察院 } => (int)Math.Min(s.Level * s.Stats / 15000, MostWillOfOneSource),
        { Org: Org.天文台 } when s.Lv(Bill.占星) >= 3 => s.Level,
        { Ngo: Ngo.装修队 } => s.Level * s.Lv(PlanKind.娱乐) * 5 / 100 + s.Level,
        { Ngo: Ngo.主题公园 } => s.Level,
        { Ngo: Ngo.维基百科 } => Encyclopedia(s),
        _ => 0,
    };

    /// <summary>The social pressure that it adds.</summary>
    public static int Pressure(Site s) => s.Source.Building switch
    {
        Building.裏工房 when 地下流通(s) => 2 * s.Above(15),
        Building.服务器机房 when 土豆服务器(s) => s.Level,
        _ => 0,
    };

    /// <summary>The social pressure that it takes away.</summary>
    public static int Relief(Site s) => s.Source switch
    {
        { Building: Building.市场 } when 全天运营(s) => 2 * s.Level,
        { Building: Building.地牢 } when s.Has(Tech.拘留) => s.Level,
        { Building: Building.剧场 } when s.Has(Tech.LiveHouse) => LevelIfOn(s, Job.舞会),
        { Building: Building.学校 } when s.Has(Tech.招生办) => LevelIfOn(s, Job.营养午餐),
        { Building: Building.魔映动画厂 } when s.Has(Tech.改编模板) => s.Level,
        { Building: Building.金蝶游乐园 } when 奖品兑换(s) => s.Level,
        { Building: Building.魔科大学 } => 2 * LevelIfOn(s, Job.社会科),
        { Org: Org.检察院 } when s.Has(Tech.律师) => s.Level,
        { Org: Org.天文台 } when s.Lv(Bill.占星) >= 1 => s.Level,
        { Ngo: Ngo.主题公园 } => s.Level,
        _ => 0,
    };

    /// <summary>The popular will that the lake's catch is worth, read from its period's report.</summary>
    public static double CatchWill(Site s) => s.Has(Tech.休闲捕鱼) ? Math.Floor(s.Made(Res.鱼介) / 500) : 0;

    /// <summary>The calculation that the museum's art is worth, read from its period's report.</summary>
    public static double ExhibitCalculation(Site s) => Math.Min(Math.Floor(s.Made(Res.艺术品) / 100), s.Has(Tech.画展) ? 50 : 25);

    static int Periodicals(Site s) => 公共刊物(s) && s.Flows(Res.多媒体) ? s.Level : 0;

    static int Encyclopedia(Site s) => (int)(s.Level * (1 + s.SingleTenths(Bill.维基基金会)));

    static int Amusement(double tax) => tax > 30 ? (int)Math.Min(tax / 30, MostWillOfOneSource) : 0;
}
