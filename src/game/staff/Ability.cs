namespace Dolvenmir.Staffing;

/// <summary>The abilities the demon lord raises with leadership.</summary>
public enum Ability
{
    统率力 = 0,
    培育力 = 1,
    攻击力 = 2,
    行动力 = 3,
    精神力 = 4,
    搜寻力 = 5,
    销售力 = 6,
    操作力 = 7,
    预判力 = 8,
    成长力 = 9,
    记忆力 = 10,
    集中力 = 11,
    决断力 = 12,
    团结力 = 13,
    内卷力 = 14,
    计算力 = 15,
    强化力 = 16,
    监管力 = 17,
    创造力 = 18,
    动员力 = 19,
    偶像力 = 20,
}
