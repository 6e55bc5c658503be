/*
 * Pairs each building from 鬼屋 to 港口 with the method that lays out its page. The method is handed
 * back uncalled, and any building without an arm gives null, so a new page in this range needs an
 * arm here to be found.
 */
namespace Dolvenmir.Buildings;

// 鬼屋 to 港口.
public static partial class BuildingPages
{
    static Action<YieldPage>? Middle(Building building) => building switch
    {
        Building.鬼屋 => 鬼屋,
        Building.地牢 => 地牢,
        Building.剧场 => 剧场,
        Building.军营 => 军营,
        Building.炼金屋 => 炼金屋,
        Building.温室 => 温室,
        Building.议事堂 => 议事堂,
        Building.沙漠 => 沙漠,
        Building.邮局 => 邮局,
        Building.熔炉 => 熔炉,
        Building.裏工房 => 裏工房,
        Building.火山 => 火山,
        Building.雕刻间 => 雕刻间,
        Building.学校 => 学校,
        Building.教堂 => 教堂,
        Building.迷宫 => 迷宫,
        Building.河川 => 河川,
        Building.齿车街 => 齿车街,
        Building.出版社 => 出版社,
        Building.龙之溪谷 => 龙之溪谷,
        Building.港口 => 港口,
        _ => null,
    };
}
