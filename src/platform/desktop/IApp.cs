namespace Dolvenmir.Platform.Desktop;

/// <summary>What a window runs.</summary>
public interface IApp
{
    /// <summary>The screen to show. It may be another one after any call.</summary>
    Stage Stage { get; }

    bool HasQuit { get; }

    void Frame(float seconds);

    void Quit();

    /// <summary>An input or a frame has thrown. The window stays open.</summary>
    void Recover(Exception fault);
}
