namespace Dolvenmir.Progress;

/// <summary>The tree of all techs and war targets.</summary>
public sealed partial class ScienceTree(Game game) : Manager(game)
{
}
