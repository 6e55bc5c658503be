namespace Dolvenmir.Progress;

/// <summary>War targets and the search for relics.</summary>
public sealed partial class War(Game game) : Manager(game)
{
    public long[] RelicSpeed { get; } = new long[20];
    public Element WarMainMenu { get; } = new Element().Hidden();
    public Element RelicMenu { get; } = new Element().Hidden();
    public void BuildAllRelic() { }
    public void ShowWar() { }
    public void ShowRelicMenu() { }
    public void RelicLvUp() { }
}
