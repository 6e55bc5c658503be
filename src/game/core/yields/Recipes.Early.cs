/*
 * Picks the recipe method for a building from 魔王城 to 工艺室 and hands it back as a delegate without
 * running it.
 */
namespace Dolvenmir.Core;

// 魔王城 to 工艺室.
static partial class Recipes
{
    /// <summary>
    /// Null means that the building has no recipe in this range, so test the result before invoking
    /// it.
    /// </summary>
    static Action<Site>? Early(Building building) => building switch
    {
        Building.魔王城 => 魔王城,
        Building.草原 => 草原,
        Building.森林 => 森林,
        Building.魔女小屋 => 魔女小屋,
        Building.酒馆 => 酒馆,
        Building.洞穴 => 洞穴,
        Building.工房 => 工房,
        Building.墓地 => 墓地,
        Building.丘陵 => 丘陵,
        Building.铁匠铺 => 铁匠铺,
        Building.风车 => 风车,
        Building.山谷 => 山谷,
        Building.魔药室 => 魔药室,
        Building.农场 => 农场,
        Building.湖泊 => 湖泊,
        Building.图书馆 => 图书馆,
        Building.市场 => 市场,
        Building.医务室 => 医务室,
        Building.魔法族之里 => 魔法族之里,
        Building.窑 => 窑,
        Building.工艺室 => 工艺室,
        _ => null,
    };
}
