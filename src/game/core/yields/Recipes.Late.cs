/*
 * Names the recipe method for each later building, such as 快餐店 or 工厂, and hands it back without
 * running it.
 */
namespace Dolvenmir.Core;

// 旅馆 to 魔科大学.
static partial class Recipes
{
    /// <summary>
    /// A building without an arm gives null, not an error, so a forgotten one goes unnoticed here
    /// and callers must test the result.
    /// </summary>
    static Action<Site>? Late(Building building) => building switch
    {
        Building.旅馆 => 旅馆,
        Building.快餐店 => 快餐店,
        Building.灯塔 => 灯塔,
        Building.海洋 => 海洋,
        Building.工厂 => 工厂,
        Building.遗迹 => 遗迹,
        Building.化工厂 => 化工厂,
        Building.雪山 => 雪山,
        Building.医科院 => 医科院,
        Building.精炼室 => 精炼室,
        Building.电子厂 => 电子厂,
        Building.证券交易所 => 证券交易所,
        Building.设计所 => 设计所,
        Building.冰库 => 冰库,
        Building.军火库 => 军火库,
        Building.深渊 => 深渊,
        Building.魔映动画厂 => 魔映动画厂,
        Building.博物馆 => 博物馆,
        Building.金蝶游乐园 => 金蝶游乐园,
        Building.寺庙 => 寺庙,
        Building.服务器机房 => 服务器机房,
        Building.神社 => 神社,
        Building.魔导研究所 => 魔导研究所,
        Building.任地狱 => 任地狱,
        Building.水研究所 => 水研究所,
        Building.魔科大学 => 魔科大学,
        _ => null,
    };
}
