/*
 * Lists, for each indicator, the buildings and organisations that feed it and the formula each one
 * uses. The methods at the top pass a Site to the matching table's Of. Calculations and Wills also
 * carry a condition on the source ahead of their entries. Several entries reuse the job conditions
 * that the recipes test, so an effect and its cost follow the same rule. Where a figure depends on
 * a period's production or tax, a preview computes it afresh, and otherwise the value held by the
 * Site is read.
 */
using Job = Dolvenmir.Buildings.FacilitySkill;

namespace Dolvenmir.Core;

// What each source adds to the indicators.
static partial class Recipes
{
    /// <summary>
    /// Limits the 检察院 entry and Amusement, each on its own; the total of popular will can be
    /// higher.
    /// </summary>
    const int MostWillOfOneSource = 50;

    /// <summary>
    /// Reads the PowerSupplies table, which knows nothing of the draw; the two are kept as separate
    /// figures.
    /// </summary>
    public static int PowerSupply(Site s) => PowerSupplies.Of(s);

    /// <summary>The appliances of a flat 5 W draw it even while their building does not stand.</summary>
    public static int PowerDraw(Site s) => PowerDraws.Of(s);

    /// <summary>
    /// Reads Calculations, whose condition lets in sources of level 1 or more and, whatever its
    /// level, the castle.
    /// </summary>
    public static int Calculation(Site s) => Calculations.Of(s);

    /// <summary>Popular will, before the tax ratio has its say.</summary>
    public static int Will(Site s) => Wills.Of(s);

    /// <summary>The social pressure that it adds.</summary>
    public static int Pressure(Site s) => Pressures.Of(s);

    /// <summary>The social pressure that it takes away.</summary>
    public static int Relief(Site s) => Reliefs.Of(s);

    /// <summary>
    /// Integer division drops the remainder: at level 10 the windmill gives 3 and the river 5,
    /// while a windmill below level 3 gives 0. Both need their technology, unlike 宙斯电力, which gives
    /// its plain level.
    /// </summary>
    public static readonly Indicator PowerSupplies = new(
        (Building.风车, s => s.Has(Tech.风电机组) ? s.Level / 3 : 0),
        (Building.河川, s => s.Has(Tech.水电机组) ? s.Level / 2 : 0),
        (Ngo.宙斯电力, s => s.Level));

    /// <inheritdoc cref="PowerDraw"/>
    public static readonly Indicator PowerDraws = new(
        (Building.地牢, s => s.Runs(Job.电椅) ? 5 : 0),
        (Building.议事堂, s => 路灯(s) ? 30 : 0),
        (Building.沙漠, s => s.Runs(Job.油井) ? 5 : 0),
        (Building.快餐店, s => s.Runs(Job.电磁炉) ? 5 : 0),
        (Building.海洋, s => s.Runs(Job.油井) ? 5 : 0),
        (Building.工厂, s => LevelIfOn(s, Job.工业化设施)),
        (Building.化工厂, s => LevelIfOn(s, Job.工业化设施) + (s.Runs(Job.精炼铀) ? 3 * s.Above(10) : 0)),
        (Building.医科院, s => s.Runs(Job.电疗) ? 5 : 0),
        (Building.精炼室, s => 2 * LevelIfOn(s, Job.精炼油)),
        (Building.电子厂, s => LevelIfOn(s, Job.工业化设施)),
        (Building.冰库, s => LevelIfOn(s, Job.制冷)),
        (Building.军火库, s => LevelIfOn(s, Job.漫舞雷球)),
        (Building.服务器机房, s => 4 * LevelIfOn(s, Job.网站运营)));

    /// <summary>Calculation counts from standing sources, and from the castle once society is known.</summary>
    public static readonly Indicator Calculations = new(s => s.Level >= 1 || s.Source == Building.魔王城,
        (Building.魔王城, s => s.Has(Tech.社会性) ? s.StaffLevels / 1000 : 0),
        (Building.图书馆, Periodicals),
        (Building.学校, s => s.Has(Tech.招生办) ? LevelIfOn(s, Job.升学考试) : 0),
        (Building.旅馆, s => 情报交易(s) ? (总统套房(s) ? 3 : 1) * s.Level : 0),
        (Building.电子厂, s => 散热器(s) ? s.Lv(Consumer.计算机) : 0),
        (Building.证券交易所, s => 投资建议(s) && s.Flows(Res.文献) ? 3 * s.Level : 0),
        (Building.博物馆, s => (int)(s.IsPreview ? ExhibitCalculation(s) : s.MuseumCalculation)),
        (Building.寺庙, s => 遥视(s) && s.Flows(Res.灵石) ? 2 * s.Level : 0),
        (Building.服务器机房, s => 网站运营(s) ? (土豆服务器(s) ? 3 : 2) * s.Level : 0),
        (Building.魔科大学, s => LevelIfOn(s, Job.魔导科) + LevelIfOn(s, Job.化学科)),
        (Org.盖洛普, s => s.Level),
        (Org.MaOuTV, s => s.Level),
        (Org.CERN, s => s.Level),
        (Org.天文台, s => s.Lv(Bill.占星) >= 2 ? s.Level : 0),
        (Ngo.谍报班, Espionage),
        (Ngo.猫头鹰小屋, Espionage),
        (Ngo.维基百科, Encyclopedia));

    /// <inheritdoc cref="Will"/>
    public static readonly Indicator Wills = new(s => s.Level >= 1,
        (Building.湖泊, s => (int)(s.IsPreview ? CatchWill(s) : s.LakeWill)),
        (Building.图书馆, Periodicals),
        (Building.医科院, s => 分级医疗(s) && s.Flows(Res.灵药) ? s.Lv(PlanKind.医疗) : 0),
        (Building.金蝶游乐园, s => Amusement(s.IsPreview ? Tax(s) : s.ParkTax)),
        (Building.服务器机房, s => 网站运营(s) ? 2 * s.Level : 0),
        (Building.魔科大学, s => LevelIfOn(s, Job.社会科)),
        (Org.检察院, s => (int)Math.Min(s.Level * s.Stats / 15000, MostWillOfOneSource)),
        (Org.天文台, s => s.Lv(Bill.占星) >= 3 ? s.Level : 0),
        (Ngo.装修队, s => s.Level * s.Lv(PlanKind.娱乐) * 5 / 100 + s.Level),
        (Ngo.主题公园, s => s.Level),
        (Ngo.维基百科, Encyclopedia));

    /// <inheritdoc cref="Pressure"/>
    public static readonly Indicator Pressures = new(
        (Building.裏工房, s => 地下流通(s) ? 2 * s.Above(15) : 0),
        (Building.服务器机房, s => 土豆服务器(s) ? s.Level : 0));

    /// <inheritdoc cref="Relief"/>
    public static readonly Indicator Reliefs = new(
        (Building.市场, s => 全天运营(s) ? 2 * s.Level : 0),
        (Building.地牢, s => s.Has(Tech.拘留) ? s.Level : 0),
        (Building.剧场, s => s.Has(Tech.LiveHouse) ? LevelIfOn(s, Job.舞会) : 0),
        (Building.学校, s => s.Has(Tech.招生办) ? LevelIfOn(s, Job.营养午餐) : 0),
        (Building.魔映动画厂, s => s.Has(Tech.改编模板) ? s.Level : 0),
        (Building.金蝶游乐园, s => 奖品兑换(s) ? s.Level : 0),
        (Building.魔科大学, s => 2 * LevelIfOn(s, Job.社会科)),
        (Org.检察院, s => s.Has(Tech.律师) ? s.Level : 0),
        (Org.天文台, s => s.Lv(Bill.占星) >= 1 ? s.Level : 0),
        (Ngo.主题公园, s => s.Level));

    /// <summary>The popular will that the lake's catch is worth, read from its period's report.</summary>
    public static double CatchWill(Site s) => s.Has(Tech.休闲捕鱼) ? Math.Floor(s.Made(Res.鱼介) / 500) : 0;

    /// <summary>The calculation that the museum's art is worth, read from its period's report.</summary>
    public static double ExhibitCalculation(Site s) => Math.Min(Math.Floor(s.Made(Res.艺术品) / 100), s.Has(Tech.画展) ? 50 : 25);

    /// <summary>
    /// Used for the library in both Calculations and Wills, so a change here moves two indicators.
    /// The job alone is not enough: Flows must hold for the 多媒体 that the library recipe takes.
    /// </summary>
    static int Periodicals(Site s) => 公共刊物(s) && s.Flows(Res.多媒体) ? s.Level : 0;

    /// <summary>
    /// Each running 雷达 adds 5 percent of the level, but the division drops fractions: level 10 with
    /// three of them adds 150 / 100 = 1 and gives 11. One of them adds nothing below level 20. Both
    /// intelligence groups use this.
    /// </summary>
    static int Espionage(Site s) => s.Level + (s.Has(Tech.无线收发) ? s.Level * s.Running(Consumer.雷达) * 5 / 100 : 0);

    /// <summary>
    /// The share is added to 1 before the multiplication and the cast cuts the result: level 7 with
    /// a share of 0.3 is 9.1 and counts as 9. It serves both calculation and popular will.
    /// </summary>
    static int Encyclopedia(Site s) => (int)(s.Level * (1 + s.SingleTenths(Bill.维基基金会)));

    /// <summary>
    /// One point for each full 30 of tax, up to the limit: 75 gives 2 and 1600 gives 50, not 53. A
    /// tax of exactly 30 gives 0, as the test is strict; anything just above it gives 1.
    /// </summary>
    static int Amusement(double tax) => tax > 30 ? (int)Math.Min(tax / 30, MostWillOfOneSource) : 0;
}
