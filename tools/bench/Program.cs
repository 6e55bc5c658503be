using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Running;
using BenchmarkDotNet.Toolchains.InProcess.Emit;
using Dolvenmir.Bench;

switch (args)
{
    case [] or ["--filter", ..]:
        TimeTheWork(args);
        return 0;
    case ["memory", .. var rest] when rest.Length <= 1:
        new Memory(rest.Select(Path.GetFullPath).FirstOrDefault()).Report();
        return 0;
    case ["realtime", var program, .. var rest] when rest.Length <= 1:
        new RealTime(Path.GetFullPath(program), rest.Select(Path.GetFullPath).FirstOrDefault()).Report();
        return 0;
    case ["start", var program, .. var rest] when rest.Length <= 1:
        new RealTime(Path.GetFullPath(program), rest.Select(Path.GetFullPath).FirstOrDefault()).Report(idle: false);
        return 0;
    default:
        Console.Error.WriteLine("usage: bench [--filter PATTERN... | memory [BARE-WINDOW] | (realtime | start) PUBLISHED-PROGRAM [BARE-WINDOW]]");
        return 2;
}

// Apart, so that the memory measure does not load the benchmark library.
static void TimeTheWork(string[] args) =>
    BenchmarkRunner.Run<Work>(DefaultConfig.Instance.AddJob(Job.Default.WithToolchain(InProcessEmitToolchain.Instance)), args);
