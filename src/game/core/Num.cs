using System.Diagnostics;
using System.Globalization;

namespace Dolvenmir.Core;

/// <summary>Where fractional numbers become text.</summary>
public static class Num
{
    static readonly (double Divisor, string Name)[] Units = [(1e20, "垓"), (1e16, "京"), (1e12, "兆"), (1e8, "亿"), (1e4, "万")];

    /// <summary>Up to 15 significant digits, which hides tails like 13.950000000000001. Negative zero is "0".</summary>
    public static string General(double x) =>
        // A whole figure within 15 digits, as most are, comes out as its digits; they are written without the search for them.
        x % 1 == 0 && Math.Abs(x) < 1e15 ? ((long)x).ToString(CultureInfo.InvariantCulture) : (x + 0.0).ToString("G15", CultureInfo.InvariantCulture);

    /// <summary>Up to 7 significant digits.</summary>
    public static string General(float x) => (x + 0f).ToString("G7", CultureInfo.InvariantCulture);

    /// <summary>A whole number as it is; any other with one decimal, its 15 digits rounded half away from zero.</summary>
    public static string Tenths(double x)
    {
        if (x % 1 == 0 || !double.IsFinite(x)) return (x + 0.0).ToString("F0", CultureInfo.InvariantCulture);
        decimal digits = decimal.Parse(General(x), NumberStyles.Float, CultureInfo.InvariantCulture);
        return Math.Round(digits, 1, MidpointRounding.AwayFromZero).ToString("F1", CultureInfo.InvariantCulture);
    }

    /// <summary>Hours are not wrapped at 24.</summary>
    public static string Duration(long seconds) => $"{seconds / 3600}小时{seconds % 3600 / 60}分{seconds % 60}秒";

    /// <summary>Floored, and from 100,000 on with a unit and up to two decimals.</summary>
    public static string Short(double x)
    {
        double whole = Math.Floor(x);
        if (whole < 100_000 || !double.IsFinite(whole)) return General(whole);
        if (whole >= 1e24 && General(whole).Split("E+") is [var mantissa, var exponent])
        {
            return $"{mantissa[..Math.Min(5, mantissa.Length)]}E{exponent}";
        }
        foreach (var (divisor, unit) in Units)
        {
            if (whole >= divisor) return General(Math.Round(whole / divisor * 100, MidpointRounding.ToEven) / 100) + unit;
        }
        throw new UnreachableException();
    }
}
