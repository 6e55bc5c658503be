namespace Dolvenmir.Core;

/// <summary>
/// Counts that stop at the end of their range. Wrapped, a count would turn its sign: a played time would read as negative,
/// and a bonus that grows with a count would fall to nothing.
/// </summary>
public static class Counts
{
    public static int Saturated(long count) => (int)Math.Clamp(count, int.MinValue, int.MaxValue);

    public static void Add(ref int count, long more) => count = (int)Int128.Clamp((Int128)count + more, int.MinValue, int.MaxValue);

    public static void Add(ref long count, long more) => count = (long)Int128.Clamp((Int128)count + more, long.MinValue, long.MaxValue);
}
