namespace Dolvenmir.Tests.Platform;

/// <summary>A test of the real program under X11; skipped on other systems.</summary>
sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Xvfb.";
}
