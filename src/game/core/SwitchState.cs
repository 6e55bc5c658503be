namespace Dolvenmir.Core;

/// <summary>How the record stores the switch of a job or of a labour contract.</summary>
public static class SwitchState
{
    public const int Off = 0, On = 1;

    /// <summary>On, and kept through a reset.</summary>
    public const int Kept = 2;
}
