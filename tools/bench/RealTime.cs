using System.Diagnostics;

namespace Dolvenmir.Bench;

/// <summary>The published program on a virtual screen, by the real clock.</summary>
sealed class RealTime(string program)
{
    const int Starts = 7;
    static readonly TimeSpan Watch = TimeSpan.FromSeconds(300);

    public void Report()
    {
        var starts = Enumerable.Range(0, Starts).Select(_ => SecondsToStartMenu()).Order().ToList();
        Console.WriteLine($"start to the start menu: {starts[Starts / 2]:F2} s (median of {Starts}; slowest {starts[^1]:F2} s)");
        Parallel.Invoke(() => Idle(minimised: false), () => Idle(minimised: true));
    }

    double SecondsToStartMenu()
    {
        using var screen = ScreenWithASave();
        var clock = Stopwatch.StartNew();
        screen.StartGame();
        VirtualScreen.Until(() => screen.Shows(ButtonColor.Action), "the start menu");
        return clock.Elapsed.TotalSeconds;
    }

    void Idle(bool minimised)
    {
        using var screen = ScreenWithASave();
        using var twin = new Driver();
        twin.Load(LateGame.Json);
        var game = screen.OpenGame();
        VirtualScreen.Until(() => screen.Shows(ButtonColor.Action), "the start menu");
        screen.Click(twin, "继续游戏");
        var played = Stopwatch.StartNew();
        if (minimised) screen.Minimise();

        var (busyBefore, from) = (game.TotalProcessorTime, played.Elapsed);
        Thread.Sleep(Watch - played.Elapsed);
        game.Refresh();
        var (share, resident) = ((game.TotalProcessorTime - busyBefore) / (Watch - from), game.WorkingSet64 >> 20);
        screen.Terminate(game);
        VirtualScreen.ExitCode(game);

        // Without double speed, the tick and the second of play time run on timers that fall due in the same frame.
        var saved = new GameData();
        SaveText.TryOverlay(SaveText.Unseal(screen.Folder.Read(Save.FileName), new Settings().SaveKey)!, saved);
        long ticks = saved.PlayTime - twin.Record.PlayTime;
        if ((twin.Record.Time + ticks - saved.Time) % Main.TicksInAPeriod != 0)
        {
            throw new InvalidOperationException("Ticks and seconds differ.");
        }
        string state = minimised ? "minimised" : "in view";
        Console.WriteLine($"{state}: {share:P2} of a core, {resident} MB, {ticks} ticks in {Watch.TotalSeconds} s");
    }

    VirtualScreen ScreenWithASave()
    {
        var screen = new VirtualScreen { Command = [program] };
        screen.Folder.Write(Save.FileName, Driver.Sealed(LateGame.Json.Trim()));
        return screen;
    }
}
