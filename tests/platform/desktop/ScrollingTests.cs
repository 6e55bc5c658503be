namespace Dolvenmir.Tests.Platform;

/// <summary>A long list scrolled in view, a notch a frame, as the window paints it.</summary>
public class ScrollingTests
{
    /// <summary>
    /// What a frame leaves behind adds up to a collection of the whole heap every so often, which stops the scroll; the
    /// letters and the glyphs of the rows that come into view, and a hover that moves from row to row, leave nothing.
    /// </summary>
    [Theory]
    [InlineData(1f, "员工")]
    [InlineData(0.975f, "员工")]
    [InlineData(1f, "工作管理")]
    [InlineData(1f, "科学", "科技树")]
    public void AScrollingFrameLeavesLittleGarbage(float scale, params string[] presses)
    {
        const int mostBytes = 6000;
        using var game = Driver.Continue(Records.Late);
        game.Press(presses);
        game.Stage.Layout();
        var list = game.Stage.VisibleTree().OfType<ScrollView>().Last(view => view.Range > 0);
        var at = list.StageBounds.Centre;
        game.Stage.PointerMove(at);
        using Offscreen window = new(game.Stage.Size, scale);
        window.Paint(game.Stage);

        // Down to the end and back, so that every row has been laid out and drawn once; then the same again, measured.
        Sweep();
        long before = GC.GetAllocatedBytesForCurrentThread();
        int frames = Sweep();
        long perFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / frames;
        Assert.True(perFrame < mostBytes, $"{perFrame} bytes a frame");

        int Sweep()
        {
            int count = 0;
            for (float notch = -0.5f; notch < 0 || list.Position > 0; count++)
            {
                if (list.Position >= list.Range) notch = 0.5f;
                game.Stage.Wheel(at, notch);
                game.App.Frame(1 / 60f);
                window.Paint(game.Stage);
            }
            return count;
        }
    }
}
