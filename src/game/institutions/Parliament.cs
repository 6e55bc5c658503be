namespace Dolvenmir.Institutions;

/// <summary>Bills and the execution points they tie up.</summary>
public sealed partial class Parliament(Game game) : Manager(game)
{
    public void ShowParliamentMenu() { }
    public void ExecutionMaxSet() { }
}
