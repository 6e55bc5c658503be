using System.Diagnostics;

namespace Dolvenmir.Bench;

/// <summary>
/// The published program on a virtual screen, by the real clock, beside the bare window: the least program on the same
/// libraries, which draws one screen of text and waits. The two take turns at starting and idle side by side, so that a
/// busy machine weighs on both alike, and what holds from one machine to the next is the ratio.
/// </summary>
sealed class RealTime(string program, string? bare)
{
    const int Rounds = 11;

    // Enough pixels to be letters or buttons, and not the pointer, which the server draws white as soon as it starts.
    const int Drawn = 2000;
    static readonly TimeSpan Watch = TimeSpan.FromSeconds(300), Settle = TimeSpan.FromSeconds(3);

    // Long enough for the code that runs on continuing to have been compiled again in its good form.
    static readonly TimeSpan Steady = TimeSpan.FromSeconds(30);

    // The bare window's letters are white; the game's start menu is known by its buttons, and the game behind it by its panels.
    static readonly Color BareInk = new(0xFFFFFFFF);
    const int PanelsOfTheGame = 100_000;

    /// <param name="idle">Whether to watch the idle load too, which takes five minutes.</param>
    public void Report(bool idle = true)
    {
        if (bare == null) Console.WriteLine("No bare window was given (realtime GAME BARE), so there are no ratios.");
        List<Start> game = [], reference = [];
        List<double> answered = [];
        Point continueAt;
        using (var twin = new Driver())
        {
            twin.Load(LateGame.Json);
            continueAt = twin.Aim(twin.Find("继续游戏")) ?? throw new DriverException("继续游戏 cannot be clicked.");
        }
        for (int round = 0; round < Rounds; round++)
        {
            game.Add(FirstPicture(ScreenWithASave(program), ButtonColor.Action));
            if (bare != null) reference.Add(FirstPicture(new VirtualScreen { Command = [bare] }, BareInk));
            answered.Add(FirstAnswer(ScreenWithASave(program), continueAt));
        }

        Idling inView = default, minimised = default, still = default;
        if (idle) Parallel.Invoke(
            () => inView = Idle(minimised: false),
            () => minimised = Idle(minimised: true),
            () => still = bare != null ? BareIdle(bare) : default);

        Console.WriteLine("| figure | game | bare window | ratio |");
        Console.WriteLine("|---|---|---|---|");
        Row("start to the first picture", Median(game, r => r.Seconds), Median(reference, r => r.Seconds), "s");
        Row("start to the first answered click, beside the bare window's first picture", answered.Order().ElementAt(answered.Count / 2),
            Median(reference, r => r.Seconds), "s");
        Row("resident memory at the start menu", Median(game, r => r.Resident), Median(reference, r => r.Resident), "MB");
        if (idle)
        {
            Row("share of a core while idle in view", inView.Share * 100, bare != null ? still.Share * 100 : null, "%");
            Row($"the same from {Steady.TotalSeconds} s on", inView.Steady * 100, bare != null ? still.Steady * 100 : null, "%");
            Row("share of a core while minimised", minimised.Share * 100, null, "%");
            Console.WriteLine($"ticks in {Watch.TotalSeconds} s: {inView.Ticks} in view, {minimised.Ticks} minimised");
        }
        Console.WriteLine($"starts: the median of {Rounds}; the game's slowest took {game.Max(r => r.Seconds):F3} s");
    }

    /// <summary>Start to the first picture through a command that opens the game, beside the game started directly.</summary>
    public static void ReportLaunch(string launcher, string direct)
    {
        List<Start> through = [], alone = [];
        for (int round = 0; round < Rounds; round++)
        {
            through.Add(FirstPicture(ScreenWithASave(launcher), ButtonColor.Action));
            alone.Add(FirstPicture(ScreenWithASave(direct), ButtonColor.Action));
        }
        Console.WriteLine("| figure | through the command | the program directly | ratio |");
        Console.WriteLine("|---|---|---|---|");
        Row("start to the first picture", Median(through, r => r.Seconds), Median(alone, r => r.Seconds), "s");
    }

    readonly record struct Start(double Seconds, long Resident);

    /// <param name="Steady">The share from <see cref="Steady"/> after the watch began to its end.</param>
    readonly record struct Idling(double Share, double Steady, long Ticks);

    static double? Median(List<Start> rounds, Func<Start, double> figure) =>
        rounds.Count == 0 ? null : rounds.Select(figure).Order().ElementAt(rounds.Count / 2);

    static void Row(string what, double? game, double? reference, string unit)
    {
        static string Shown(double? figure, string unit) => figure is { } value ? $"{value:0.###} {unit}" : "-";
        string ratio = game is { } g && reference is { } r && r > 0 ? $"{g / r:F2}" : "-";
        Console.WriteLine($"| {what} | {Shown(game, unit)} | {Shown(reference, unit)} | {ratio} |");
    }

    /// <summary>Seconds from the start of the process to its first picture, and its resident size a little after.</summary>
    static Start FirstPicture(VirtualScreen screen, Color shown)
    {
        using (screen)
        {
            var clock = Stopwatch.StartNew();
            var process = screen.StartGame();
            VirtualScreen.Until(() => screen.Count(shown) >= Drawn, "the first picture");
            double seconds = clock.Elapsed.TotalSeconds;
            Thread.Sleep(Settle);
            process.Refresh();
            return new(seconds, process.WorkingSet64 >> 20);
        }
    }

    /// <summary>
    /// Seconds from the start of the process to the picture that answers a click on 继续游戏, made as soon as the start
    /// menu shows, as a player who knows the game makes it. Where to click is known beforehand, and the window is found
    /// while it opens, so that the bench's own work falls outside the figure.
    /// </summary>
    static double FirstAnswer(VirtualScreen screen, Point continueAt)
    {
        using (screen)
        {
            var clock = Stopwatch.StartNew();
            screen.OpenGame();
            VirtualScreen.Until(() => screen.Count(ButtonColor.Action) >= Drawn, "the start menu");
            screen.ClickAtOnce(continueAt);
            VirtualScreen.Until(() => screen.Count(Theme.Panel) >= PanelsOfTheGame, "the game");
            return clock.Elapsed.TotalSeconds;
        }
    }

    static Idling BareIdle(string bare)
    {
        using var screen = new VirtualScreen { Command = [bare] };
        var process = screen.StartGame();
        VirtualScreen.Until(() => screen.Count(BareInk) >= Drawn, "the bare window");
        var busyBefore = process.TotalProcessorTime;
        Thread.Sleep(Steady);
        process.Refresh();
        var busySettled = process.TotalProcessorTime;
        Thread.Sleep(Watch - Steady);
        process.Refresh();
        return new((process.TotalProcessorTime - busyBefore) / Watch, (process.TotalProcessorTime - busySettled) / (Watch - Steady), 0);
    }

    Idling Idle(bool minimised)
    {
        using var screen = ScreenWithASave(program);
        using var twin = new Driver();
        twin.Load(LateGame.Json);
        var game = screen.OpenGame();
        VirtualScreen.Until(() => screen.Count(ButtonColor.Action) >= Drawn, "the start menu");
        screen.Click(twin, "继续游戏");
        var played = Stopwatch.StartNew();
        if (minimised) screen.Minimise();

        var (busyBefore, from) = (game.TotalProcessorTime, played.Elapsed);
        Thread.Sleep(Steady - played.Elapsed);
        game.Refresh();
        var busySettled = game.TotalProcessorTime;
        Thread.Sleep(Watch - played.Elapsed);
        game.Refresh();
        double share = (game.TotalProcessorTime - busyBefore) / (Watch - from);
        double steady = (game.TotalProcessorTime - busySettled) / (Watch - Steady);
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
        return new(share, steady, ticks);
    }

    static VirtualScreen ScreenWithASave(string command)
    {
        var screen = new VirtualScreen { Command = [command] };
        screen.Folder.Write(Save.FileName, Driver.Sealed(LateGame.Json.Trim()));
        return screen;
    }
}
