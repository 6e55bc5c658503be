namespace Dolvenmir.Staffing;

/// <summary>The types that the demon lord can take once he can transform.</summary>
public enum LordType
{
    均衡型 = 0,
    力量型 = 1,
    速度型 = 2,
    智力型 = 3,
}
