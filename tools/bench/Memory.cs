using System.Diagnostics;

namespace Dolvenmir.Bench;

/// <summary>
/// Resident memory with a real window open. A driver plays on a thread of its own and takes turns with the frame loop,
/// which paints whatever the driver has stopped at. Each figure is read once the window has then rested as a game left
/// alone rests, between its ticks, for a little longer than the window waits before it gives memory back.
/// </summary>
sealed class Memory(string? bare) : IApp
{
    const int Hours = 24, Reloads = 20;

    readonly Driver driver = LateGame.Continue();
    readonly SemaphoreSlim driversTurn = new(0), windowsTurn = new(0);
    long? reference;
    volatile bool resting;

    public Stage Stage => driver.Stage;
    public bool HasQuit { get; private set; }
    public TimeSpan Rest => resting ? TimeSpan.FromSeconds(1) : TimeSpan.Zero;

    public void Report()
    {
        reference = bare != null ? BareResident(bare) : null;
        if (bare == null) Console.WriteLine("No bare window was given (memory BARE), so there are no ratios.");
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
        Tell("after visiting every screen");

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
        Tell($"after {Hours} simulated hours and {Reloads} reloads");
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
        Thread.Sleep(Settling.Quiet + TimeSpan.FromSeconds(2));
        resting = false;
        driversTurn.Wait();

        long resident = Environment.WorkingSet >> 20;
        string ratio = reference is { } floor ? $", {(double)resident / floor:F2} times the bare window's {floor} MB" : "";
        Console.WriteLine($"{when}: {resident} MB once rested{ratio} ({busy} MB straight after)");
    }

    /// <summary>The bare window's resident size once it has shown its screen and settled, on the same display.</summary>
    static long BareResident(string bare)
    {
        using var process = Process.Start(bare);
        Thread.Sleep(TimeSpan.FromSeconds(3));
        process.Refresh();
        long resident = process.WorkingSet64 >> 20;
        process.Kill();
        process.WaitForExit();
        return resident;
    }
}
