namespace Dolvenmir.Institutions;

/// <summary>The tax ratio and the bills that parliament enacts with execution points.</summary>
public enum Bill
{
    税收比例 = 0,
    便民服务 = 1,
    配电站 = 2,
    食物配给 = 3,
    魔庆节 = 4,
    人类调查 = 5,
    医疗保险 = 6,
    国民剧 = 7,
    宗教税务豁免 = 8,
    自由贸易 = 9,
    垃圾分类 = 10,
    饮用水过滤 = 11,
    丰收祭 = 12,
    魔导器标准化 = 13,
    配套设备 = 14,
    占星 = 15,
    模范作用 = 16,
    维基基金会 = 17,
    稀有物优先 = 18,
}
