/*
 * Numbers the plants from 1 in the order of PowerCatalogue.Generators, which is indexed by number
 * minus one.
 */
namespace Dolvenmir.Institutions;

/// <summary>The plants that generate electricity.</summary>
public enum Generator
{
    人力发电 = 1,
    蒸汽机 = 2,
    魔磁炉 = 3,
    生物发电 = 4,
    内燃机 = 5,
    太阳能板 = 6,
    水坝 = 7,
    风力涡轮 = 8,
    电力进口 = 9,
    魔晄炉 = 10,
    地热发电 = 11,
    裂变反应堆 = 12,
    用爱发电 = 13,
}
