/*
 * Chooses one report by the shape of the command line and runs it to its end, returning 0, or 2
 * with the usage on the error stream when no pattern fits.
 */
using Dolvenmir.Bench;

switch (args)
{
    case [] or ["--filter", ..]:
        Timings.Report(args);
        return 0;
    case [Timings.ReferenceOnly]:
        Timings.ReportReference();
        return 0;
    case ["frames"]:
        Frames.Report();
        return 0;
    // The optional last path is the bare window. Without it FirstOrDefault gives null and the
    // report leaves out ratios; a second extra argument fails the guard and ends at the usage.
    case ["memory", var program, .. var rest] when rest.Length <= 1:
        new Memory(Path.GetFullPath(program), rest.Select(Path.GetFullPath).FirstOrDefault()).Report();
        return 0;
    case ["realtime", var program, .. var rest] when rest.Length <= 1:
        new RealTime(Path.GetFullPath(program), rest.Select(Path.GetFullPath).FirstOrDefault()).Report();
        return 0;
    // The same report as realtime, without the five minutes of idling.
    case ["start", var program, .. var rest] when rest.Length <= 1:
        new RealTime(Path.GetFullPath(program), rest.Select(Path.GetFullPath).FirstOrDefault()).Report(idle: false);
        return 0;
    case ["launch", var launcher, var program]:
        RealTime.ReportLaunch(Path.GetFullPath(launcher), Path.GetFullPath(program));
        return 0;
    default:
        Console.Error.WriteLine("usage: bench [--filter PATTERN... | frames | memory PUBLISHED-PROGRAM [BARE-WINDOW] | (realtime | start) PUBLISHED-PROGRAM [BARE-WINDOW] | launch COMMAND PUBLISHED-PROGRAM]");
        return 2;
}
