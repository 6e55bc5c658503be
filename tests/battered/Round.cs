using System.Collections.Concurrent;
using System.Diagnostics;
using Xunit.Abstractions;

namespace Dolvenmir.Tests.Battered;

/// <summary>A number of trials, each seeded by its place. The variable DOLVENMIR_LONG_ROUND=1 selects the long round.</summary>
sealed class Round(ITestOutputHelper output)
{
    const int Cores = 4, FaultsTold = 12;

    static readonly bool IsLong = Environment.GetEnvironmentVariable("DOLVENMIR_LONG_ROUND") == "1";

    readonly ConcurrentDictionary<string, int> tally = [];

    public static int Size(int usual, int whenLong) => IsLong ? whenLong : usual;

    public void Count(string what) => tally.AddOrUpdate(what, 1, (_, count) => count + 1);

    /// <summary>Runs every trial, writes out the counts, and then fails with one example of each fault.</summary>
    public void Run(int trials, Action<int, Random> trial)
    {
        ConcurrentDictionary<string, string> faults = [];
        var clock = Stopwatch.StartNew();
        var oneByOne = Partitioner.Create(Enumerable.Range(0, trials), EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(oneByOne, new() { MaxDegreeOfParallelism = Cores }, seed =>
        {
            try
            {
                trial(seed, new(seed));
            }
            catch (Exception fault)
            {
                faults.TryAdd(fault.GetBaseException().StackTrace ?? "", $"Seed {seed}: {fault}");
            }
        });
        foreach (var (what, count) in tally.OrderBy(pair => pair.Key)) output.WriteLine($"{what}: {count}");
        output.WriteLine($"seconds: {clock.Elapsed.TotalSeconds:F0}");
        Assert.True(faults.IsEmpty, string.Join("\n\n", faults.Values.Take(FaultsTold)));
    }
}
