/*
 * Applies each operation to the three stats separately, so a bonus given as one number reaches all
 * of them.
 */
namespace Dolvenmir.Staffing;

/// <summary>Power, speed and intellect, reckoned side by side.</summary>
public readonly record struct Stats(long Pow, long Spd, long Int)
{
    public static Stats Each(long amount) => new(amount, amount, amount);

    public static Stats operator +(Stats a, Stats b) => new(a.Pow + b.Pow, a.Spd + b.Spd, a.Int + b.Int);

    public static Stats operator +(Stats a, long each) => a + Each(each);

    public static Stats operator *(Stats a, long factor) => new(a.Pow * factor, a.Spd * factor, a.Int * factor);

    /// <summary>
    /// Whole-number division drops the fraction toward zero: -1870 / 100 gives -18.
    /// </summary>
    public static Stats operator /(Stats a, long divisor) => new(a.Pow / divisor, a.Spd / divisor, a.Int / divisor);

    public Stats Clamp(long min, long max) => new(Math.Clamp(Pow, min, max), Math.Clamp(Spd, min, max), Math.Clamp(Int, min, max));
}
