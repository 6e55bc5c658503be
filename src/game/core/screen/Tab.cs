namespace Dolvenmir.Core;

/// <summary>The main menus. Id 2 is another way to say 设施.</summary>
public enum Tab
{
    设施 = 1,
    员工 = 3,
    库存 = 4,
    科学 = 5,
    军事 = 6,
    统计 = 7,
    规划 = 8,
    神器 = 9,
    大统领 = 10,
    电力 = 11,
    组织 = 12,
    议会 = 13,
}
