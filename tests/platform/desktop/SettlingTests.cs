using SkiaSharp;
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

/// <summary>Skia's glyph cache is one for the process, so this runs when no other test draws.</summary>
[CollectionDefinition(nameof(GlyphCacheTests), DisableParallelization = true)]
[Collection(nameof(GlyphCacheTests))]
public class GlyphCacheTests
{
    sealed class Clipboard : IClipboard
    {
        public void Copy(string text)
        {
        }

        public string Paste(int most) => "";
    }

    [Fact]
    public void ARestLetsTheGlyphsGoAndTheLettersAreDrawnAgainAlike()
    {
        var stage = new Stage(new(200, 120), new Clipboard(), Theme.Chrome)
        {
            new Column { new Label("魔王领地 威望 12.35万"), new Label("<b>森林</b> Lv30", 24) }.Pad(10),
        };
        stage.Fill = Theme.Night;
        using var before = new Offscreen(stage.Size, 1.37f);
        before.Paint(stage);
        Assert.NotEqual(0, SKGraphics.GetFontCacheUsed());

        new Settling().Rest(Settling.Quiet);

        Assert.Equal(0, SKGraphics.GetFontCacheUsed());
        using var after = new Offscreen(stage.Size, 1.37f);
        after.Paint(stage);
        Assert.Equal(before.Pixels(), after.Pixels());
    }
}
