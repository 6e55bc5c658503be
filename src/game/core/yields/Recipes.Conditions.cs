using Job = Dolvenmir.Buildings.FacilitySkill;

namespace Dolvenmir.Core;

// When a job runs, for the jobs that count in several places: goods, tax, wages, leadership or an indicator.
static partial class Recipes
{
    const int Reserve = 100_000;

    /// <summary>The building's one electric job, which <see cref="PowerDraw"/> names, is on and there is power for it.</summary>
    static bool Electrified(Site s) => s.Powered && PowerDraw(s) > 0;

    // 图书馆
    static bool 公共刊物(Site s) => s.Runs(Job.公共刊物);

    // 市场
    static bool 黄金储备(Site s) => s.Runs(Job.黄金储备) && s.Holds(Res.货币, Reserve);
    static bool 促销(Site s) => s.Runs(Job.促销) && s.Holds(Res.补给, 200_000) && s.Holds(Res.魔导书, 200_000);
    static bool 全天运营(Site s) => s.Runs(Job.全天运营);

    // 议事堂
    static bool 科研投入(Site s) => s.Runs(Job.科研投入) && s.Holds(Res.科学, Reserve) && s.Int >= 3000;
    static bool 贸易投入(Site s) => s.Runs(Job.贸易投入) && s.Holds(Res.货币, Reserve) && s.Spd >= 3000;
    static bool 文化投入(Site s) => s.Runs(Job.文化投入) && s.Holds(Res.艺术品, 10_000) && s.Spd >= 5000;
    static bool 物流投入(Site s) => s.Runs(Job.物流投入) && s.Holds(Res.载具, Reserve) && s.Spd >= 5000;
    public static bool 路灯(Site s) => s.Runs(Job.路灯);
    static bool 医疗投入(Site s) => s.Runs(Job.医疗投入) && s.Holds(Res.灵药, Reserve) && s.Int >= 10_000;
    public static bool 治安投入(Site s) => s.Runs(Job.治安投入);
    static bool 文娱投入(Site s) => s.Runs(Job.文娱投入) && s.Holds(Res.多媒体, Reserve) && s.Int >= 10_000;
    static bool 高消费投入(Site s) => s.Runs(Job.高消费投入) && s.Holds(Res.奢侈品, Reserve) && s.Int >= 10_000;

    // 裏工房
    static bool 地下流通(Site s) => s.Runs(Job.地下流通);

    // 学校
    static bool 免学费(Site s) =>
        s.Runs(Job.免学费) && s.Holds(Res.货币, Reserve) && s.Lv(PlanKind.教育) + s.Lv(PlanKind.物理) + s.Lv(PlanKind.化学) + s.Lv(PlanKind.魔导) >= 30;
    static bool 营养午餐(Site s) => s.Runs(Job.营养午餐) && s.Holds(Res.料理, Reserve);
    static bool 升学考试(Site s) => s.Runs(Job.升学考试) && s.Calculate >= 100 && s.Holds(Res.文献, Reserve);

    // 旅馆
    static bool 情报交易(Site s) => s.Runs(Job.情报交易) && s.Int >= 15_000;
    static bool 总统套房(Site s) => 情报交易(s) && s.Runs(Job.总统套房);

    // 医科院, 电子厂, 证券交易所, 金蝶游乐园, 寺庙, 服务器机房
    static bool 分级医疗(Site s) => s.Runs(Job.分级医疗);
    static bool 散热器(Site s) => s.Runs(Job.散热器);
    static bool 投资建议(Site s) => s.Runs(Job.投资建议);
    static bool 奖品兑换(Site s) => s.Runs(Job.奖品兑换);
    static bool 遥视(Site s) => s.Runs(Job.遥视);
    static bool 网站运营(Site s) => s.Runs(Job.网站运营) && s.Powered;
    static bool 土豆服务器(Site s) => s.Runs(Job.土豆服务器);

    // The parliament's holiday gives leadership and costs tax.
    public static bool 魔庆节(Site s) => s.Lv(Bill.魔庆节) >= 1 && s.PopularWill >= 50;
}
