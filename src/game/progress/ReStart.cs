namespace Dolvenmir.Progress;

/// <summary>Ambition, and the reset that starts the next round.</summary>
public sealed partial class ReStart(Game game) : Manager(game)
{
}
