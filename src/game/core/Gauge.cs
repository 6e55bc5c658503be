namespace Dolvenmir.Core;

/// <summary>What the player has of something, against what is needed.</summary>
public readonly record struct Gauge(string Name, double Have, double Need)
{
    public bool IsMet => Have >= Need;

    public double Fraction => Need > 0 ? Have / Need : 0;

    /// <summary>The fraction, rounded down to a hundredth, so that a bar is full only once the need is met.</summary>
    public double WholePercents => Math.Floor(Fraction * 100) / 100;

    public string Figures => $"{Num.Short(Have)} / {Num.Short(Need)}";

    public string Text => $"{Name} {Figures}";
}
