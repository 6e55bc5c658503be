namespace Dolvenmir.Institutions;

/// <summary>The plans that gain levels as resources are invested in them.</summary>
public enum PlanKind
{
    仓库 = 1,
    教育 = 2,
    医疗 = 3,
    交通 = 4,
    音乐 = 5,
    物理 = 6,
    化学 = 7,
    魔导 = 8,
    美术 = 9,
    地下城 = 10,
    传媒 = 11,
    餐饮 = 12,
    工业 = 13,
    信息 = 14,
    娱乐 = 15,
    高科技 = 16,
}
