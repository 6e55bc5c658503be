/*
 * Lists each bill with the technology that reveals it and the price of its levels. Parliament
 * reads the table to price a motion and to choose which rows to show.
 */
namespace Dolvenmir.Institutions;

/// <summary>The execution points of each level up to a given one.</summary>
public sealed record BillTier(int Points, int UpTo, Tech? Gate = null);

/// <summary>
/// The Gate here decides whether the bill's row is shown; the Gate of a tier decides whether that
/// tier's levels have a price.
/// </summary>
public sealed record BillInfo(Bill Bill, Tech? Gate, BillTier[] Tiers);

public static class BillCatalogue
{
    /// <summary>
    /// The order must follow the numbers of Bill, since ParliamentCost uses the number as an index.
    /// Tiers must rise by UpTo because the first match wins: 占星 costs 5 from level 0, 10 from
    /// levels 1 and 2, and ends at 3.
    /// </summary>
    public static readonly BillInfo[] All =
    [
        new(Bill.税收比例, null, []),
        new(Bill.便民服务, null, [new(1, UpTo: 10), new(2, UpTo: 20)]),
        new(Bill.配电站, null, [new(1, UpTo: 10)]),
        new(Bill.食物配给, Tech.爱心餐, [new(3, UpTo: 3)]),
        new(Bill.魔庆节, Tech.魔定假日, [new(10, UpTo: 1), new(10, UpTo: 2, Tech.连休)]),
        new(Bill.人类调查, Tech.调查团, [new(1, UpTo: 10), new(2, UpTo: 20)]),
        new(Bill.医疗保险, Tech.政府医保, [new(2, UpTo: 10)]),
        new(Bill.国民剧, Tech.长篇连载, [new(1, UpTo: 10)]),
        new(Bill.宗教税务豁免, Tech.宗教免税, [new(2, UpTo: 10)]),
        new(Bill.自由贸易, Tech.进出口监管, [new(3, UpTo: 10)]),
        new(Bill.垃圾分类, Tech.分类回收, [new(2, UpTo: 10)]),
        new(Bill.饮用水过滤, Tech.过滤水, [new(1, UpTo: 10)]),
        new(Bill.丰收祭, Tech.丰收, [new(1, UpTo: 10)]),
        new(Bill.魔导器标准化, Tech.导力工房, [new(1, UpTo: 10)]),
        new(Bill.配套设备, Tech.辅助设备, [new(1, UpTo: 10)]),
        new(Bill.占星, Tech.观星, [new(5, UpTo: 1), new(10, UpTo: 3)]),
        new(Bill.模范作用, Tech.模范, [new(30, UpTo: 1)]),
        new(Bill.维基基金会, Tech.维基媒体, [new(1, UpTo: 10)]),
        new(Bill.稀有物优先, Tech.稀有目标, [new(2, UpTo: 10)]),
    ];
}
