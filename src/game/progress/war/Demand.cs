namespace Dolvenmir.Progress;

/// <summary>The least sums of the party's stats, and the least calculation power. A bound of 0 is not asked for.</summary>
public sealed record Demand(int Pow = 0, int Spd = 0, int Int = 0, int Calc = 0, bool SecondRound = false)
{
    public string Text => Sums + (Calc > 0 ? $" 演算力>={Calc}" : "") + (SecondRound ? "，习得魔王的野望（需要时之沙重置）" : "");

    string Sums => this switch
    {
        { Pow: > 0, Spd: > 0, Int: > 0 } => $"力、速、智合计都>={Pow}",
        { Pow: > 0 } => $"力合计>={Pow}",
        { Spd: > 0 } => $"速合计>={Spd}",
        _ => $"智合计>={Int}",
    };
}
