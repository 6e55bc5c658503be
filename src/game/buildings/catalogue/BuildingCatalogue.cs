/*
 * Holds one fixed row per building, which says where it is listed, when it unlocks, what it runs
 * and which staff skills count there. Build groups the rows by list, adds the screen rows in that
 * order, and asks IsUnlocked at each refresh before it shows or buys anything. BuildData reads
 * Uses when it works out a crew's usable skills, so a skill left out of a row does not count in
 * that building. A row's position doubles as its key: Of and Find take the id less one as the
 * index, and nothing searches by Id.
 */
namespace Dolvenmir.Buildings;

/// <summary>The pages of the 设施 tab.</summary>
public enum BuildingList
{
    /// <summary>
    /// The value is also an index: Build.Listed is filled by counting up from 0 and comparing each
    /// number with (int)entry.List, so the members must start at 0 and leave no gap. Being the
    /// lowest, this list has its rows created first by BuildAllBuild.
    /// </summary>
    环境,
    /// <summary>
    /// Rows are sorted by this value and not by id, so 魔女小屋 is created after 魔法族之里 although its id
    /// is lower. Within one list the catalogue's order stays, because OrderBy is a stable sort.
    /// </summary>
    生产,
    /// <summary>
    /// The last list that catalogue rows name. A list added for more buildings belongs between this
    /// one and 自动化, which has to keep the highest value.
    /// </summary>
    策略,
    /// <summary>
    /// Must stay last, since Build.Listed takes its length from this value. No catalogue row names
    /// it, so its slot in Listed is an empty array and AutoBuy on it would refresh nothing. That is
    /// why ShowBuildMenuType sends it to ShowAutomation instead, and why ShowOpenPage tests for it
    /// before treating the open list as one with buildings of its own.
    /// </summary>
    自动化,
}

/// <summary>
/// A building: the list it stands in, what puts it there, the recipe that its period and page run, the layout of its page,
/// and the staff skills that it has a use for.
/// </summary>
public sealed record BuildingEntry(
    Building Id, BuildingList List, Func<GameData, bool> IsUnlocked, Action<Site> Recipe, Action<YieldPage> Page, params Skill[] Uses)
{
    /// <summary>
    /// Lets a row name a single tech in place of a condition; the type of the third argument picks
    /// the constructor. The tech is wrapped in a test that reads the record anew at each call, so
    /// 酒馆 counts as unlocked as soon as the record has 娱乐活动. Recipe and Page keep their capitals
    /// because the rows pass them by name, and those names have to fit both constructors. A row
    /// that ends without skills, such as 魔药室, gets an empty Uses and not null, so loops over it
    /// need no check.
    /// </summary>
    public BuildingEntry(Building id, BuildingList list, Tech unlock, Action<Site> Recipe, Action<YieldPage> Page, params Skill[] uses)
        : this(id, list, r => r.Has(unlock), Recipe, Page, uses)
    {
    }
}

/// <summary>
/// A new building goes at the end with the next id, because a row put in the middle would shift the
/// index of those after it and Of would return its neighbour. There are 68 rows. Build sizes its
/// grid from All.Length, but BuildData has a fixed 70 skill lists indexed by id, so ids up to 69
/// fit before that number has to grow. The order of a row's skills is the order in which they enter
/// BuildAddSkill, and a skill written twice would be counted twice.
/// </summary>
public static class BuildingCatalogue
{
    /// <summary>In the order of the ids.</summary>
    public static readonly BuildingEntry[] All =
    [
        new(Building.魔王城, BuildingList.环境, _ => true, Recipe: Recipes.魔王城, Page: BuildingPages.魔王城, Skill.大统领, Skill.军神),
        new(Building.草原, BuildingList.环境, _ => true, Recipe: Recipes.草原, Page: BuildingPages.草原, Skill.觅食本能, Skill.动物之友, Skill.毒凸),
        new(Building.森林, BuildingList.环境, r => r.Has(Building.草原), Recipe: Recipes.森林, Page: BuildingPages.森林,
            Skill.生长魔法, Skill.巧匠, Skill.潜伏),
        new(Building.魔女小屋, BuildingList.生产, r => r.Has(Building.草原), Recipe: Recipes.魔女小屋, Page: BuildingPages.魔女小屋, Skill.巧匠),
        new(Building.酒馆, BuildingList.策略, Tech.娱乐活动, Recipe: Recipes.酒馆, Page: BuildingPages.酒馆,
            Skill.经商头脑, Skill.白魔法, Skill.毒凸, Skill.觅食本能),
        new(Building.洞穴, BuildingList.环境, Tech.穴居, Recipe: Recipes.洞穴, Page: BuildingPages.洞穴, Skill.勘探, Skill.巧匠, Skill.鉴定, Skill.魔力感知),
        new(Building.工房, BuildingList.生产, Tech.材料加工, Recipe: Recipes.工房, Page: BuildingPages.工房, Skill.大工, Skill.巧匠, Skill.技师),
        new(Building.墓地, BuildingList.环境, Tech.死灵术, Recipe: Recipes.墓地, Page: BuildingPages.墓地, Skill.魔力感知, Skill.通灵, Skill.鉴定),
        new(Building.丘陵, BuildingList.环境, Tech.驻扎, Recipe: Recipes.丘陵, Page: BuildingPages.丘陵,
            Skill.觅食本能, Skill.生长魔法, Skill.勘探, Skill.巧匠, Skill.黑魔法),
        new(Building.铁匠铺, BuildingList.生产, Tech.炼制, Recipe: Recipes.铁匠铺, Page: BuildingPages.铁匠铺, Skill.大工, Skill.巧匠, Skill.鉴定, Skill.技师),
        new(Building.风车, BuildingList.生产, Tech.食品加工, Recipe: Recipes.风车, Page: BuildingPages.风车, Skill.通灵, Skill.毒凸),
        new(Building.山谷, BuildingList.环境, Tech.筑巢, Recipe: Recipes.山谷, Page: BuildingPages.山谷, Skill.魔力感知, Skill.燃烧魔法, Skill.潜伏, Skill.通灵),
        new(Building.魔药室, BuildingList.生产, Tech.药剂调配, Recipe: Recipes.魔药室, Page: BuildingPages.魔药室),
        new(Building.农场, BuildingList.环境, Tech.农耕, Recipe: Recipes.农场, Page: BuildingPages.农场, Skill.觅食本能, Skill.渔夫, Skill.动物之友),
        new(Building.湖泊, BuildingList.环境, Tech.水泳, Recipe: Recipes.湖泊, Page: BuildingPages.湖泊, Skill.渔夫, Skill.乐理),
        new(Building.图书馆, BuildingList.生产, Tech.藏书, Recipe: Recipes.图书馆, Page: BuildingPages.图书馆, Skill.巧匠, Skill.黑魔法, Skill.乐理, Skill.文豪),
        new(Building.市场, BuildingList.策略, Tech.贸易, Recipe: Recipes.市场, Page: BuildingPages.市场, Skill.经商头脑),
        new(Building.医务室, BuildingList.生产, Tech.白魔法知识, Recipe: Recipes.医务室, Page: BuildingPages.医务室, Skill.白魔法, Skill.毒凸),
        new(Building.魔法族之里, BuildingList.环境, Tech.隐居, Recipe: Recipes.魔法族之里, Page: BuildingPages.魔法族之里,
            Skill.黑魔法, Skill.通灵, Skill.魔力感知, Skill.爆破艺术),
        new(Building.窑, BuildingList.生产, Tech.燃料, Recipe: Recipes.窑, Page: BuildingPages.窑, Skill.燃烧魔法, Skill.爆破艺术),
        new(Building.工艺室, BuildingList.生产, Tech.拆装, Recipe: Recipes.工艺室, Page: BuildingPages.工艺室, Skill.巧匠, Skill.乐理, Skill.鉴定, Skill.技师),
        new(Building.鬼屋, BuildingList.环境, Tech.建筑改装, Recipe: Recipes.鬼屋, Page: BuildingPages.鬼屋, Skill.通灵, Skill.黑魔法, Skill.魔力感知),
        new(Building.地牢, BuildingList.环境, Tech.囚犯, Recipe: Recipes.地牢, Page: BuildingPages.地牢, Skill.通灵, Skill.巧匠, Skill.潜伏),
        new(Building.剧场, BuildingList.生产, Tech.演奏, Recipe: Recipes.剧场, Page: BuildingPages.剧场, Skill.乐理, Skill.文豪),
        new(Building.军营, BuildingList.策略, r => r.Reached(Target.破坏城墙), Recipe: Recipes.军营, Page: BuildingPages.军营, Skill.军神),
        new(Building.炼金屋, BuildingList.生产, Tech.炼金, Recipe: Recipes.炼金屋, Page: BuildingPages.炼金屋, Skill.爆破艺术),
        new(Building.温室, BuildingList.生产, Tech.稀有植物, Recipe: Recipes.温室, Page: BuildingPages.温室, Skill.生长魔法),
        new(Building.议事堂, BuildingList.策略, r => r.Has(Tech.制定方针) && r.Round >= 2, Recipe: Recipes.议事堂, Page: BuildingPages.议事堂),
        new(Building.沙漠, BuildingList.环境, Tech.沙穴, Recipe: Recipes.沙漠, Page: BuildingPages.沙漠, Skill.勘探, Skill.通灵, Skill.鉴定),
        new(Building.邮局, BuildingList.策略, Tech.邮政, Recipe: Recipes.邮局, Page: BuildingPages.邮局, Skill.军神, Skill.文豪),
        new(Building.熔炉, BuildingList.生产, Tech.冶金术, Recipe: Recipes.熔炉, Page: BuildingPages.熔炉, Skill.鉴定, Skill.巧匠, Skill.大工, Skill.技师),
        new(Building.裏工房, BuildingList.生产, Tech.地下作坊, Recipe: Recipes.裏工房, Page: BuildingPages.裏工房,
            Skill.黑魔法, Skill.毒凸, Skill.鉴定, Skill.潜伏, Skill.觅食本能, Skill.文豪),
        new(Building.火山, BuildingList.环境, Tech.耐热, Recipe: Recipes.火山, Page: BuildingPages.火山,
            Skill.黑魔法, Skill.燃烧魔法, Skill.爆破艺术, Skill.鉴定, Skill.潜伏),
        new(Building.雕刻间, BuildingList.生产, Tech.雕刻, Recipe: Recipes.雕刻间, Page: BuildingPages.雕刻间, Skill.鉴定),
        new(Building.学校, BuildingList.策略, Tech.义务教育, Recipe: Recipes.学校, Page: BuildingPages.学校, Skill.黑魔法, Skill.文豪),
        new(Building.教堂, BuildingList.环境, Tech.宗教, Recipe: Recipes.教堂, Page: BuildingPages.教堂, Skill.黑魔法, Skill.白魔法, Skill.文豪, Skill.神权),
        new(Building.迷宫, BuildingList.环境, Tech.大型据点, Recipe: Recipes.迷宫, Page: BuildingPages.迷宫, Skill.潜伏, Skill.觅食本能),
        new(Building.河川, BuildingList.环境, Tech.危险水域, Recipe: Recipes.河川, Page: BuildingPages.河川, Skill.渔夫),
        new(Building.齿车街, BuildingList.生产, Tech.机械结构, Recipe: Recipes.齿车街, Page: BuildingPages.齿车街, Skill.巧匠, Skill.大工, Skill.技师),
        new(Building.出版社, BuildingList.生产, Tech.媒体传播, Recipe: Recipes.出版社, Page: BuildingPages.出版社, Skill.文豪),
        new(Building.龙之溪谷, BuildingList.环境, Tech.龙语, Recipe: Recipes.龙之溪谷, Page: BuildingPages.龙之溪谷, Skill.魔力感知, Skill.白魔法),
        new(Building.港口, BuildingList.生产, Tech.海运, Recipe: Recipes.港口, Page: BuildingPages.港口, Skill.鉴定, Skill.文豪, Skill.勘探),
        new(Building.旅馆, BuildingList.策略, Tech.外来者, Recipe: Recipes.旅馆, Page: BuildingPages.旅馆, Skill.经商头脑),
        new(Building.快餐店, BuildingList.生产, Tech.快餐, Recipe: Recipes.快餐店, Page: BuildingPages.快餐店, Skill.觅食本能),
        new(Building.灯塔, BuildingList.策略, Tech.信号灯, Recipe: Recipes.灯塔, Page: BuildingPages.灯塔, Skill.军神),
        new(Building.海洋, BuildingList.环境, Tech.海生, Recipe: Recipes.海洋, Page: BuildingPages.海洋, Skill.渔夫, Skill.勘探),
        new(Building.工厂, BuildingList.生产, Tech.工业化, Recipe: Recipes.工厂, Page: BuildingPages.工厂, Skill.大工, Skill.巧匠, Skill.技师, Skill.电场),
        new(Building.遗迹, BuildingList.策略, Tech.考古学, Recipe: Recipes.遗迹, Page: BuildingPages.遗迹, Skill.鉴定),
        new(Building.化工厂, BuildingList.生产, Tech.化学工业, Recipe: Recipes.化工厂, Page: BuildingPages.化工厂,
            Skill.大工, Skill.勘探, Skill.黑魔法, Skill.冻结, Skill.电场),
        new(Building.雪山, BuildingList.环境, Tech.雪山环境, Recipe: Recipes.雪山, Page: BuildingPages.雪山, Skill.魔力感知, Skill.冻结),
        new(Building.医科院, BuildingList.生产, Tech.现代医学, Recipe: Recipes.医科院, Page: BuildingPages.医科院, Skill.白魔法),
        new(Building.精炼室, BuildingList.生产, Tech.精炼, Recipe: Recipes.精炼室, Page: BuildingPages.精炼室, Skill.大工, Skill.魔力感知, Skill.勘探),
        new(Building.电子厂, BuildingList.生产, Tech.半导体, Recipe: Recipes.电子厂, Page: BuildingPages.电子厂, Skill.技师, Skill.电场),
        new(Building.证券交易所, BuildingList.策略, Tech.证券, Recipe: Recipes.证券交易所, Page: BuildingPages.证券交易所, Skill.经商头脑),
        new(Building.设计所, BuildingList.生产, Tech.设计学, Recipe: Recipes.设计所, Page: BuildingPages.设计所,
            Skill.巧匠, Skill.技师, Skill.乐理, Skill.文豪, Skill.编程),
        new(Building.冰库, BuildingList.环境, Tech.低温存储, Recipe: Recipes.冰库, Page: BuildingPages.冰库, Skill.冻结),
        new(Building.军火库, BuildingList.策略, Tech.军火研发, Recipe: Recipes.军火库, Page: BuildingPages.军火库,
            Skill.燃烧魔法, Skill.军神, Skill.冻结, Skill.电场),
        new(Building.深渊, BuildingList.环境, Tech.地下调查, Recipe: Recipes.深渊, Page: BuildingPages.深渊, Skill.勘探, Skill.黑魔法, Skill.冻结),
        new(Building.魔映动画厂, BuildingList.生产, Tech.长篇动画, Recipe: Recipes.魔映动画厂, Page: BuildingPages.魔映动画厂, Skill.乐理, Skill.文豪),
        new(Building.博物馆, BuildingList.环境, Tech.展览, Recipe: Recipes.博物馆, Page: BuildingPages.博物馆, Skill.鉴定),
        new(Building.金蝶游乐园, BuildingList.策略, Tech.游乐场, Recipe: Recipes.金蝶游乐园, Page: BuildingPages.金蝶游乐园, Skill.经商头脑),
        new(Building.寺庙, BuildingList.环境, Tech.宗教自由, Recipe: Recipes.寺庙, Page: BuildingPages.寺庙, Skill.通灵, Skill.神权, Skill.白魔法),
        new(Building.服务器机房, BuildingList.策略, Tech.网络运营商, Recipe: Recipes.服务器机房, Page: BuildingPages.服务器机房, Skill.乐理, Skill.文豪, Skill.编程),
        new(Building.神社, BuildingList.环境, Tech.神道教, Recipe: Recipes.神社, Page: BuildingPages.神社, Skill.通灵, Skill.神权, Skill.白魔法),
        new(Building.魔导研究所, BuildingList.生产, Tech.魔导科学, Recipe: Recipes.魔导研究所, Page: BuildingPages.魔导研究所),
        new(Building.任地狱, BuildingList.生产, Tech.游戏开发, Recipe: Recipes.任地狱, Page: BuildingPages.任地狱, Skill.乐理, Skill.文豪, Skill.编程),
        new(Building.水研究所, BuildingList.生产, Tech.水研究, Recipe: Recipes.水研究所, Page: BuildingPages.水研究所),
        new(Building.魔科大学, BuildingList.策略, Tech.专业教育, Recipe: Recipes.魔科大学, Page: BuildingPages.魔科大学, Skill.黑魔法),
    ];

    /// <summary>
    /// Goes straight to the row by position: id 4 reads All[3], which is 魔女小屋. The id must run from
    /// 1 to All.Length; 0 or a number past the end throws IndexOutOfRangeException. Use it where
    /// the building is known to exist, as BuildData does after Data.Has, and use Find for an id
    /// that may name nothing.
    /// </summary>
    public static BuildingEntry Of(Building building) => All[(int)building - 1];

    /// <summary>The row of an id, or null for one that names no building.</summary>
    public static BuildingEntry? Find(Building building) => (uint)(building - 1) < (uint)All.Length ? All[(int)building - 1] : null;

    /// <summary>The skill without which nobody but 普利尼 and the great sages can work there.</summary>
    public static Skill? Aptitude(Building building) => building switch
    {
        Building.魔女小屋 or Building.魔药室 or Building.魔导研究所 => Skill.魔法资质,
        Building.山谷 or Building.邮局 => Skill.飞行,
        Building.湖泊 or Building.河川 or Building.海洋 or Building.水研究所 => Skill.水生,
        _ => null,
    };

    /// <summary>The spare power that automatic construction waits for, so that a new level never causes a blackout.</summary>
    public static int? PowerToAutomate(Building building) => building switch
    {
        Building.工厂 or Building.化工厂 or Building.电子厂 or Building.冰库 => 1,
        Building.服务器机房 => 4,
        _ => null,
    };
}
