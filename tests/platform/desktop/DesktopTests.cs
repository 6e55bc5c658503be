using static Dolvenmir.Driving.VirtualScreen;

namespace Dolvenmir.Tests.Platform;

/// <summary>The real window on a desktop with a window manager, which stands between the pointer and the game, on the late game.</summary>
public sealed class DesktopTests : IDisposable
{
    static readonly string SaveKey = new Settings().SaveKey;

    readonly VirtualScreen screen = new();
    readonly Driver twin = new();

    public void Dispose()
    {
        screen.Dispose();
        twin.Dispose();
    }

    [WindowFact]
    public void AClickWhosePressAndReleaseComeTogetherIsOnePress()
    {
        ContinueTheLateGame();

        // xdotool's click sends both at once, as a touchpad's tap does; the window manager holds the press for a moment.
        screen.Click(twin, "设置", "点击上屏督促/督促开关");
        Assert.Contains("\"Set2\":false,", AwaitSaves(2));

        // Two clicks are two presses, however close together.
        screen.DoubleClick(twin, "点击上屏督促/督促开关");
        Assert.Contains("\"Set2\":false,", AwaitSaves(2));

        screen.Click(twin, "存档管理", "导出");
        AwaitSaves(2);
        Assert.True(screen.Shows(Theme.Paper), "The message of the export was closed as soon as it opened.");
    }

    [WindowFact]
    public void AResizeAwayAndBackLeavesTheWholePicture()
    {
        ContinueTheLateGame();

        // Out of the window, so that nothing is hovered.
        screen.MovePointerAway();
        AwaitSaves(1);
        screen.ResizeAwayAndBack((700, 700), (540, 960));
        AwaitSaves(2);

        int[] shown = screen.WindowPixels();
        Assert.Equal(0, shown.Count(colour => colour == 0));

        // Below the top strip, whose figures go on changing, the window shows what a whole painting of the page does.
        using var whole = new Offscreen(twin.Stage.Size);
        whole.PaintWhole(twin.Stage);
        byte[] painted = whole.Pixels();
        const int belowTheStrip = 130;
        int differing = Enumerable.Range(belowTheStrip * 540, shown.Length - belowTheStrip * 540)
            .Count(i => shown[i] != (BitConverter.ToInt32(painted, 4 * i) & 0xFFFFFF));
        Assert.Equal(0, differing);
    }

    void ContinueTheLateGame()
    {
        screen.StartWindowManager();
        string late = SaveText.Json(Records.Late);
        screen.Folder.Write(Save.FileName, Driver.Sealed(late));
        int blank = screen.Picture;
        screen.OpenGame();
        Until(() => screen.Picture != blank, "the start menu");
        int startMenu = screen.Picture;
        twin.Load(late);
        screen.Click(twin, "继续游戏");
        Until(() => screen.Picture != startMenu, "the game");
    }

    /// <summary>Waits for the game to save so many times, each after all that came before it, and answers the last record saved.</summary>
    string AwaitSaves(int count)
    {
        string last = screen.Folder.Read(Save.FileName);
        for (int i = 0; i < count; i++)
        {
            string before = last;
            Until(() => (last = screen.Folder.Read(Save.FileName)) != before, "a save");
        }
        return SaveText.Unseal(last, SaveKey) ?? throw new DriverException("The save was damaged.");
    }
}
