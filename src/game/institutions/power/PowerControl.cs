namespace Dolvenmir.Institutions;

/// <summary>What "-" and "+" do to an active level: a press takes it one step, a hold takes it to its end.</summary>
public enum PowerControl
{
    GeneratorDown = 1,
    GeneratorUp,
    ConsumerDown,
    ConsumerUp,
    GeneratorOff,
    GeneratorFull,
    ConsumerOff,
    ConsumerFull,
}
