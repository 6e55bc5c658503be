using System.Diagnostics;

namespace Dolvenmir.Bench;

/// <summary>
/// Each long list scrolled for a minute of the real clock, sixty frames a second as the wheel turns, timing every frame alone:
/// a pause of the collector or a cache refilled shows as one long frame that an average hides.
/// </summary>
static class Frames
{
    static readonly TimeSpan Watch = TimeSpan.FromSeconds(60), Frame = TimeSpan.FromSeconds(1.0 / 60);

    public static void Report()
    {
        Console.WriteLine("| list | frames | median | slowest | slowest after the first second | frames over 16 ms | full collections |");
        Console.WriteLine("|---|---|---|---|---|---|---|");
        foreach (var (name, presses) in new[] { ("tech tree", Scrolling.TechTree), ("job list", Scrolling.JobList), ("roster", Scrolling.Roster) })
        {
            using var game = LateGame.Continue();
            using var window = new Offscreen(Screen.Size);
            var scrolling = new Scrolling();
            scrolling.Open(game, presses);

            // Painted whole once, as the window was when the list opened; then each frame paints what scrolled into view.
            window.Paint(game.Stage);
            Heaps.GiveBack();

            var times = new List<double>();
            int collections = GC.CollectionCount(GC.MaxGeneration);
            for (var watch = Stopwatch.StartNew(); watch.Elapsed < Watch;)
            {
                var began = watch.Elapsed;
                scrolling.Frame(game, window);
                var took = watch.Elapsed - began;
                times.Add(took.TotalMilliseconds);

                // Sixty frames a second, as the window runs while anything moves.
                if (Frame - took is { Ticks: > 0 } spare) Thread.Sleep(spare);
            }
            collections = GC.CollectionCount(GC.MaxGeneration) - collections;

            // The first second's frames also compile what scrolling runs.
            double settled = times.Skip(60).Max();
            times.Sort();
            Console.WriteLine($"| {name} | {times.Count} | {times[times.Count / 2]:F2} ms | {times[^1]:F2} ms | {settled:F2} ms | {times.Count(t => t > 16)} | {collections} |");
        }
    }
}
