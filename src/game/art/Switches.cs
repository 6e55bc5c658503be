namespace Dolvenmir.Art;

/// <summary>The looks of a switch, by its position.</summary>
public static class Switches
{
    public static readonly ToggleState Off = new(Color.Rgb(0x6c6394), On: false);
    public static readonly ToggleState On = new(Color.Rgb(0x4fbf72), On: true);

    /// <summary>On, and kept through a reset.</summary>
    public static readonly ToggleState Keep = new(Theme.Gold, On: true, Pinned: true);

    public static ToggleState Of(bool on) => on ? On : Off;

    public static ToggleState Of(int state) => state == SwitchState.Kept ? Keep : Of(state == SwitchState.On);
}
