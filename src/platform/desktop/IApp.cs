namespace Dolvenmir.Platform.Desktop;

/// <summary>What a window runs.</summary>
public interface IApp
{
    /// <summary>The screen to show. It may be another one after any call.</summary>
    Stage Stage { get; }

    bool HasQuit { get; }

    void Frame(float seconds);

    /// <summary>How long the app can go without a frame if no input comes: zero while anything on it moves.</summary>
    TimeSpan Rest { get; }

    /// <summary>
    /// Ends the run, unless the app keeps it going to tell the player what ending now would lose. It never does so when the
    /// end is insisted on, as by a signal, or when it is asked for again.
    /// </summary>
    void Quit(bool insist);

    /// <summary>An input or a frame has thrown. The window stays open.</summary>
    void Recover(Exception fault);
}
