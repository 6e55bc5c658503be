namespace Dolvenmir.Platform.Services;

/// <summary>Diagnostic lines. Those of this run are kept in a file, and faults in another that is never started afresh.</summary>
public sealed class Log(DataFolder folder, WallClock clock)
{
    public const string DebugFile = "debug.log", FaultFile = "error.log";

    bool begun;

    public void Debug(string line) => Try(() =>
    {
        if (begun) folder.Append(DebugFile, Stamped(line));
        else folder.Write(DebugFile, Stamped(line));
        begun = true;
    });

    /// <summary>Keeps a fault, and answers whether it is kept.</summary>
    public bool Fault(Exception fault) => Try(() => folder.Append(FaultFile, Stamped(fault.ToString())));

    string Stamped(string line) => $"{clock.LocalNow:s} {line}\n";

    static bool Try(Action write)
    {
        try
        {
            write();
            return true;
        }
        catch (IOException)
        {
            // A log that cannot be written must not stop the program.
            return false;
        }
    }
}
