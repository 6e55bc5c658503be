using System.Diagnostics;

namespace Dolvenmir.Bench;

/// <summary>
/// Resident memory with a real window open. First the published program, as a player has it, is clicked through every
/// tab and page on a virtual screen, with every list there scrolled through by the wheel. Then, for what a long session
/// does to it, a driver plays in this process on a thread of its own and takes turns with the frame loop, which paints
/// whatever the driver has stopped at; this process also holds the driver and the bench, so its figures stand beside one
/// another and not beside the bare window. Each figure is read once the window has then rested as a game left alone
/// rests, between its ticks, for a little longer than the window waits before it gives memory back.
/// </summary>
sealed class Memory(string program, string? bare) : IApp
{
    const int Hours = 24, Reloads = 20;

    // Enough turns of the wheel to reach the foot of the longest list.
    const int Notches = 120;
    static readonly TimeSpan Resting = Settling.Quiet + TimeSpan.FromSeconds(2);

    readonly Driver driver = LateGame.Continue();
    readonly SemaphoreSlim driversTurn = new(0), windowsTurn = new(0);
    volatile bool resting;

    public Stage Stage => driver.Stage;
    public bool HasQuit { get; private set; }
    public TimeSpan Rest => resting ? TimeSpan.FromSeconds(1) : TimeSpan.Zero;

    public void Report()
    {
        double? reference = bare != null ? BareResident(bare) : null;
        if (bare == null) Console.WriteLine("No bare window was given (memory GAME BARE), so there are no ratios.");
        double played = PlayedResident(program);
        string ratio = reference is { } floor ? $", {played / floor:F2} times the bare window's {floor:F1} MB" : "";
        Console.WriteLine($"the published program after every tab and page: {played:F1} MB once rested{ratio}");
        using var window = new Window(App.Title, Screen.Size, Pictures.WindowIcon);
        new Thread(Play) { IsBackground = true }.Start();
        window.Run(this);
    }

    public void Frame(float seconds)
    {
        if (resting) return;
        driversTurn.Release();
        windowsTurn.Wait();
    }

    public void Quit(bool insist) => HasQuit = true;

    public void Recover(Exception fault) => throw new InvalidOperationException("The window failed.", fault);

    void Play()
    {
        driversTurn.Wait();
        new Tour(driver, _ => PaintEveryListThrough()).Walk();
        Tell("in this process, after visiting every screen");

        for (int minute = 1; minute <= Hours * 60; minute++)
        {
            driver.Wait(60);
            Paint();
            if (minute % (Hours * 60 / Reloads) != 0) continue;
            driver.Game.Save.ReplaceGame(driver.Record);
            Paint();
            driver.Press("继续游戏");
            driver.Dismiss();
        }
        Tell($"in this process, after {Hours} simulated hours and {Reloads} reloads");
        Quit(insist: true);
        windowsTurn.Release();
    }

    void PaintEveryListThrough()
    {
        Paint();
        foreach (var list in Stage.VisibleTree().OfType<ScrollView>())
        {
            for (; list.Position < list.Range; Paint()) list.Position += list.Bounds.Height;
        }
    }

    void Paint()
    {
        windowsTurn.Release();
        driversTurn.Wait();
    }

    void Tell(string when)
    {
        long busy = Environment.WorkingSet >> 20;
        resting = true;
        windowsTurn.Release();
        Thread.Sleep(Resting);
        resting = false;
        driversTurn.Wait();

        long resident = Environment.WorkingSet >> 20;
        Console.WriteLine($"{when}: {resident} MB once rested ({busy} MB straight after)");
    }

    /// <summary>
    /// The published program's resident size once it has been clicked through every tab and page, on the late record, and
    /// has rested. A driven twin on the same record says where each control stands.
    /// </summary>
    static double PlayedResident(string program)
    {
        using var screen = new VirtualScreen { Command = [program] };
        screen.Folder.Write(Save.FileName, Driver.Sealed(LateGame.Json.Trim()));
        using var twin = new Driver();
        twin.Load(LateGame.Json);
        var game = screen.OpenGame();
        VirtualScreen.Until(() => screen.Count(ButtonColor.Action) >= 2000, "the start menu");
        screen.Click(twin, "继续游戏");
        if (twin.Message != null) screen.Click(twin, "消息/关闭");

        foreach (bool sideList in (bool[])[false, true])
        {
            if (sideList) screen.Click(twin, twin.Game.Screen.SideButton);
            foreach (var tab in Ids.All<Tab>().Where(tab => twin.Game.Screen.ButtonOf(tab).Shown))
            {
                screen.Click(twin, twin.Game.Screen.ButtonOf(tab));
                var pager = twin.Game.Screen.Page(tab).VisibleTree().OfType<Pager>().FirstOrDefault();
                var pages = pager?.Captions.Where(page => page.Shown).ToList() ?? [];
                if (pages.Count == 0) ScrollThrough(screen, twin);
                foreach (var page in pages)
                {
                    screen.Click(twin, page);
                    ScrollThrough(screen, twin);
                }
            }
        }

        Thread.Sleep(Resting);
        game.Refresh();
        return Megabytes(game.WorkingSet64);
    }

    /// <summary>Scrolls every list that the twin shows to its foot in the window. The twin's lists stay where they are.</summary>
    static void ScrollThrough(VirtualScreen screen, Driver twin)
    {
        foreach (var list in twin.Stage.VisibleTree().OfType<ScrollView>().Where(list => list.Range > 0))
        {
            screen.WheelDown(list.StageBounds.Centre, Notches);
        }
    }

    /// <summary>The bare window's resident size once it has shown its screen and settled, on the same display.</summary>
    static double BareResident(string bare)
    {
        using var process = Process.Start(bare);
        Thread.Sleep(TimeSpan.FromSeconds(3));
        process.Refresh();
        double resident = Megabytes(process.WorkingSet64);
        process.Kill();
        process.WaitForExit();
        return resident;
    }

    static double Megabytes(long bytes) => bytes / (double)(1 << 20);
}
