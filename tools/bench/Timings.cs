using System.Diagnostics;
using System.Reflection;
using System.Text.RegularExpressions;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Filters;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Reports;
using BenchmarkDotNet.Running;
using BenchmarkDotNet.Toolchains.InProcess.NoEmit;

namespace Dolvenmir.Bench;

/// <summary>
/// The game's timings in this process, which runs the game's code as it is published, beside the arithmetic timed just
/// before each in a process of its own, compiled just in time as a plain program is. The two take turns, so that a busy
/// machine weighs on both alike, and what holds from one machine to the next is the ratio.
/// </summary>
static class Timings
{
    public const string ReferenceOnly = "arithmetic";
    const string Marker = "reference-ns ";
    const string JustInTime = "jit";

    static readonly IConfig Config = DefaultConfig.Instance.AddJob(Job.Default.WithToolchain(InProcessNoEmitToolchain.Instance));

    /// <param name="args">Nothing, or --filter and patterns of benchmark names, as BenchmarkDotNet takes them.</param>
    public static void Report(string[] args)
    {
        var patterns = args.Skip(1).Select(pattern => new Regex("^" + Regex.Escape(pattern).Replace(@"\*", ".*").Replace(@"\?", ".") + "$")).ToList();
        var chosen = typeof(Work).GetMethods().Where(method => method.GetCustomAttribute<BenchmarkAttribute>() != null)
            .Select(method => method.Name)
            .Where(name => patterns.Count == 0 || patterns.Any(pattern => pattern.IsMatch($"{typeof(Work).FullName}.{name}")))
            .ToList();

        var rows = new List<string>();
        foreach (string name in chosen)
        {
            double reference = TimeReference();
            var summary = BenchmarkRunner.Run<Work>(Config.AddFilter(new SimpleFilter(run => run.Descriptor.WorkloadMethod.Name == name)));
            foreach (var report in summary.Reports)
            {
                double work = Mean(report);
                rows.Add($"| {name} {report.BenchmarkCase.Parameters.DisplayInfo} | {work / 1e3:F1} µs | {reference / 1e3:F1} µs | {work / reference:F2} |");
            }
        }
        Console.WriteLine();
        Console.WriteLine("| work | mean | Arithmetic just before | ratio |");
        Console.WriteLine("|---|---|---|---|");
        rows.ForEach(Console.WriteLine);
    }

    /// <summary>Run in the process of its own: prints the arithmetic's mean, last.</summary>
    public static void ReportReference() => Console.WriteLine($"{Marker}{Mean(BenchmarkRunner.Run<Reference>(Config).Reports.Single())}");

    /// <summary>
    /// The same program again, in its form compiled just in time, as a plain program is, told to use no code compiled ahead
    /// and to compile each method once, well, as the arithmetic has always been timed. Published, the bench is native code
    /// and carries that form in a folder beside it; run from its build, it is that form already.
    /// </summary>
    static double TimeReference()
    {
        string self = Environment.ProcessPath!;
        var info = Path.GetFileNameWithoutExtension(self) == "dotnet"
            ? new ProcessStartInfo(self, [typeof(Reference).Assembly.Location, ReferenceOnly])
            : new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, JustInTime, "Dolvenmir.Bench.dll"), ReferenceOnly]);
        info.RedirectStandardOutput = true;
        info.Environment["DOTNET_ReadyToRun"] = "0";
        info.Environment["DOTNET_TieredCompilation"] = "0";
        using var process = Process.Start(info)!;
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        string? line = output.Split('\n').LastOrDefault(line => line.StartsWith(Marker));
        return line != null ? double.Parse(line[Marker.Length..]) : throw new InvalidOperationException($"The arithmetic told no time:\n{output}");
    }

    static double Mean(BenchmarkReport report) =>
        report.ResultStatistics?.Mean ?? throw new InvalidOperationException($"{report.BenchmarkCase.DisplayInfo} gave no time.");
}
