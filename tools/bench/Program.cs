using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Running;
using BenchmarkDotNet.Toolchains.InProcess.Emit;
using Dolvenmir.Bench;

switch (args)
{
    case []:
        BenchmarkRunner.Run<Work>(DefaultConfig.Instance.AddJob(Job.Default.WithToolchain(InProcessEmitToolchain.Instance)));
        return 0;
    case ["realtime", var program]:
        new RealTime(Path.GetFullPath(program)).Report();
        return 0;
    default:
        Console.Error.WriteLine("usage: bench [memory | realtime PUBLISHED-PROGRAM]");
        return 2;
}
