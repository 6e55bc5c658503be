namespace Dolvenmir.Buildings;

/// <summary>The pages of the 设施 tab.</summary>
public enum BuildingList
{
    环境,
    生产,
    策略,
    自动化,
}

/// <summary>A building: the list it stands in, what puts it there, and the staff skills that it has a use for.</summary>
public sealed record BuildingEntry(Building Id, BuildingList List, Func<GameData, bool> IsUnlocked, params Skill[] Uses)
{
    public BuildingEntry(Building id, BuildingList list, Tech unlock, params Skill[] uses) : this(id, list, r => r.Has(unlock), uses)
    {
    }
}

public static class BuildingCatalogue
{
    /// <summary>In the order of the ids.</summary>
    public static readonly BuildingEntry[] All =
    [
        new(Building.魔王城, BuildingList.环境, _ => true, Skill.大统领, Skill.军神),
        new(Building.草原, BuildingList.环境, _ => true, Skill.觅食本能, Skill.动物之友, Skill.毒凸),
        new(Building.森林, BuildingList.环境, r => r.Has(Building.草原), Skill.生长魔法, Skill.巧匠, Skill.潜伏),
        new(Building.魔女小屋, BuildingList.生产, r => r.Has(Building.草原), Skill.巧匠),
        new(Building.酒馆, BuildingList.策略, Tech.娱乐活动, Skill.经商头脑, Skill.白魔法, Skill.毒凸, Skill.觅食本能),
        new(Building.洞穴, BuildingList.环境, Tech.穴居, Skill.勘探, Skill.巧匠, Skill.鉴定, Skill.魔力感知),
        new(Building.工房, BuildingList.生产, Tech.材料加工, Skill.大工, Skill.巧匠, Skill.技师),
        new(Building.墓地, BuildingList.环境, Tech.死灵术, Skill.魔力感知, Skill.通灵, Skill.鉴定),
        new(Building.丘陵, BuildingList.环境, Tech.驻扎, Skill.觅食本能, Skill.生长魔法, Skill.勘探, Skill.巧匠, Skill.黑魔法),
        new(Building.铁匠铺, BuildingList.生产, Tech.炼制, Skill.大工, Skill.巧匠, Skill.鉴定, Skill.技师),
        new(Building.风车, BuildingList.生产, Tech.食品加工, Skill.通灵, Skill.毒凸),
        new(Building.山谷, BuildingList.环境, Tech.筑巢, Skill.魔力感知, Skill.燃烧魔法, Skill.潜伏, Skill.通灵),
        new(Building.魔药室, BuildingList.生产, Tech.药剂调配),
        new(Building.农场, BuildingList.环境, Tech.农耕, Skill.觅食本能, Skill.渔夫, Skill.动物之友),
        new(Building.湖泊, BuildingList.环境, Tech.水泳, Skill.渔夫, Skill.乐理),
        new(Building.图书馆, BuildingList.生产, Tech.藏书, Skill.巧匠, Skill.黑魔法, Skill.乐理, Skill.文豪),
        new(Building.市场, BuildingList.策略, Tech.贸易, Skill.经商头脑),
        new(Building.医务室, BuildingList.生产, Tech.白魔法知识, Skill.白魔法, Skill.毒凸),
        new(Building.魔法族之里, BuildingList.环境, Tech.隐居, Skill.黑魔法, Skill.通灵, Skill.魔力感知, Skill.爆破艺术),
        new(Building.窑, BuildingList.生产, Tech.燃料, Skill.燃烧魔法, Skill.爆破艺术),
        new(Building.工艺室, BuildingList.生产, Tech.拆装, Skill.巧匠, Skill.乐理, Skill.鉴定, Skill.技师),
        new(Building.鬼屋, BuildingList.环境, Tech.建筑改装, Skill.通灵, Skill.黑魔法, Skill.魔力感知),
        new(Building.地牢, BuildingList.环境, Tech.囚犯, Skill.通灵, Skill.巧匠, Skill.潜伏),
        new(Building.剧场, BuildingList.生产, Tech.演奏, Skill.乐理, Skill.文豪),
        new(Building.军营, BuildingList.策略, r => r.WarNo >= 11, Skill.军神),
        new(Building.炼金屋, BuildingList.生产, Tech.炼金, Skill.爆破艺术),
        new(Building.温室, BuildingList.生产, Tech.稀有植物, Skill.生长魔法),
        new(Building.议事堂, BuildingList.策略, r => r.Has(Tech.制定方针) && r.Round >= 2),
        new(Building.沙漠, BuildingList.环境, Tech.沙穴, Skill.勘探, Skill.通灵, Skill.鉴定),
        new(Building.邮局, BuildingList.策略, Tech.邮政, Skill.军神, Skill.文豪),
        new(Building.熔炉, BuildingList.生产, Tech.冶金术, Skill.鉴定, Skill.巧匠, Skill.大工, Skill.技师),
        new(Building.裏工房, BuildingList.生产, Tech.地下作坊, Skill.黑魔法, Skill.毒凸, Skill.鉴定, Skill.潜伏, Skill.觅食本能, Skill.文豪),
        new(Building.火山, BuildingList.环境, Tech.耐热, Skill.黑魔法, Skill.燃烧魔法, Skill.爆破艺术, Skill.鉴定, Skill.潜伏),
        new(Building.雕刻间, BuildingList.生产, Tech.雕刻, Skill.鉴定),
        new(Building.学校, BuildingList.策略, Tech.义务教育, Skill.黑魔法, Skill.文豪),
        new(Building.教堂, BuildingList.环境, Tech.宗教, Skill.黑魔法, Skill.白魔法, Skill.文豪, Skill.神权),
        new(Building.迷宫, BuildingList.环境, Tech.大型据点, Skill.潜伏, Skill.觅食本能),
        new(Building.河川, BuildingList.环境, Tech.危险水域, Skill.渔夫),
        new(Building.齿车街, BuildingList.生产, Tech.机械结构, Skill.巧匠, Skill.大工, Skill.技师),
        new(Building.出版社, BuildingList.生产, Tech.媒体传播, Skill.文豪),
        new(Building.龙之溪谷, BuildingList.环境, Tech.龙语, Skill.魔力感知, Skill.白魔法),
        new(Building.港口, BuildingList.生产, Tech.海运, Skill.鉴定, Skill.文豪, Skill.勘探),
        new(Building.旅馆, BuildingList.策略, Tech.外来者, Skill.经商头脑),
        new(Building.快餐店, BuildingList.生产, Tech.快餐, Skill.觅食本能),
        new(Building.灯塔, BuildingList.策略, Tech.信号灯, Skill.军神),
        new(Building.海洋, BuildingList.环境, Tech.海生, Skill.渔夫, Skill.勘探),
        new(Building.工厂, BuildingList.生产, Tech.工业化, Skill.大工, Skill.巧匠, Skill.技师, Skill.电场),
        new(Building.遗迹, BuildingList.策略, Tech.考古学, Skill.鉴定),
        new(Building.化工厂, BuildingList.生产, Tech.化学工业, Skill.大工, Skill.勘探, Skill.黑魔法, Skill.冻结, Skill.电场),
        new(Building.雪山, BuildingList.环境, Tech.雪山环境, Skill.魔力感知, Skill.冻结),
        new(Building.医科院, BuildingList.生产, Tech.现代医学, Skill.白魔法),
        new(Building.精炼室, BuildingList.生产, Tech.精炼, Skill.大工, Skill.魔力感知, Skill.勘探),
        new(Building.电子厂, BuildingList.生产, Tech.半导体, Skill.技师, Skill.电场),
        new(Building.证券交易所, BuildingList.策略, Tech.证券, Skill.经商头脑),
        new(Building.设计所, BuildingList.生产, Tech.设计学, Skill.巧匠, Skill.技师, Skill.乐理, Skill.文豪, Skill.编程),
        new(Building.冰库, BuildingList.环境, Tech.低温存储, Skill.冻结),
        new(Building.军火库, BuildingList.策略, Tech.军火研发, Skill.燃烧魔法, Skill.军神, Skill.冻结, Skill.电场),
        new(Building.深渊, BuildingList.环境, Tech.地下调查, Skill.勘探, Skill.黑魔法, Skill.冻结),
        new(Building.魔映动画厂, BuildingList.生产, Tech.长篇动画, Skill.乐理, Skill.文豪),
        new(Building.博物馆, BuildingList.环境, Tech.展览, Skill.鉴定),
        new(Building.金蝶游乐园, BuildingList.策略, Tech.游乐场, Skill.经商头脑),
        new(Building.寺庙, BuildingList.环境, Tech.宗教自由, Skill.通灵, Skill.神权, Skill.白魔法),
        new(Building.服务器机房, BuildingList.策略, Tech.网络运营商, Skill.乐理, Skill.文豪, Skill.编程),
        new(Building.神社, BuildingList.环境, Tech.神道教, Skill.通灵, Skill.神权, Skill.白魔法),
        new(Building.魔导研究所, BuildingList.生产, Tech.魔导科学),
        new(Building.任地狱, BuildingList.生产, Tech.游戏开发, Skill.乐理, Skill.文豪, Skill.编程),
        new(Building.水研究所, BuildingList.生产, Tech.水研究),
        new(Building.魔科大学, BuildingList.策略, Tech.专业教育, Skill.黑魔法),
    ];

    public static BuildingEntry Of(Building building) => All[(int)building - 1];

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
