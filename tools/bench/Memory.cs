namespace Dolvenmir.Bench;

/// <summary>
/// Resident memory with a real window open. A driver plays on a thread of its own and takes turns with the frame loop,
/// which paints whatever the driver has stopped at.
/// </summary>
sealed class Memory : IApp
{
    const int Hours = 24, Reloads = 20;

    readonly Driver driver = LateGame.Continue();
    readonly SemaphoreSlim driversTurn = new(0), windowsTurn = new(0);

    public Stage Stage => driver.Stage;
    public bool HasQuit { get; private set; }

    public void Report()
    {
        using var window = new Window(App.Title, Screen.Size, Pictures.WindowIcon);
        new Thread(Play) { IsBackground = true }.Start();
        window.Run(this);
    }

    public void Frame(float seconds)
    {
        driversTurn.Release();
        windowsTurn.Wait();
    }

    public void Quit() => HasQuit = true;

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
        Quit();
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

    static void Tell(string when) => Console.WriteLine($"{when}: {Environment.WorkingSet >> 20} MB");
}
