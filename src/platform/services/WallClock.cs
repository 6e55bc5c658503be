using System.Globalization;

namespace Dolvenmir.Platform.Services;

public sealed class WallClock(TimeProvider time)
{
    public DateTimeOffset UtcNow => time.GetUtcNow();

    public DateTime LocalNow => time.GetLocalNow().DateTime;

    /// <summary>Whole seconds since 0001-01-01, local time.</summary>
    public long LocalSeconds => LocalNow.Ticks / TimeSpan.TicksPerSecond;

    public string ShortDate => LocalNow.ToString("yyyy/M/d", CultureInfo.InvariantCulture);

    /// <summary>China Standard Time, which has no summer time.</summary>
    public DateTime ChinaNow => UtcNow.ToOffset(TimeSpan.FromHours(8)).DateTime;
}
