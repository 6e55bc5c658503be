using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Running;
using BenchmarkDotNet.Toolchains.InProcess.Emit;
using Dolvenmir.Bench;

switch (args)
{
    case []:
        TimeTheWork();
        return 0;
    case ["memory"]:
        new Memory().Report();
        return 0;
    case ["realtime", var program]:
        new RealTime(Path.GetFullPath(program)).Report();
        return 0;
    default:
        Console.Error.WriteLine("usage: bench [memory | realtime PUBLISHED-PROGRAM]");
        return 2;
}

// Apart, so that the memory measure does not load the benchmark library.
static void TimeTheWork() =>
    BenchmarkRunner.Run<Work>(DefaultConfig.Instance.AddJob(Job.Default.WithToolchain(InProcessEmitToolchain.Instance)));
