using Dolvenmir.Platform.Desktop;

namespace Dolvenmir.Tests.Platform;

public class SettlingTests
{
    [Fact]
    public void MemoryIsGivenBackOnceForEachStirAfterFiveQuietSeconds()
    {
        int given = 0;
        var settling = new Settling(() => given++);
        TimeSpan At(double seconds) => TimeSpan.FromSeconds(seconds);

        // Quiet from the start: what the opening left behind goes back too.
        settling.Rest(At(4.9));
        Assert.Equal(0, given);
        settling.Rest(At(5));
        settling.Rest(At(60));
        Assert.Equal(1, given);

        // A stir counts the quiet afresh, and a later one within the five seconds puts it off again.
        settling.Stir(At(61));
        settling.Rest(At(65));
        settling.Stir(At(65.5));
        settling.Rest(At(70));
        Assert.Equal(1, given);
        settling.Rest(At(70.5));
        settling.Rest(At(80));
        Assert.Equal(2, given);
    }
}
