namespace Dolvenmir.Online;

/// <summary>The two time buffs that a rewarded video grants.</summary>
public sealed partial class ADBuff(Game game) : Manager(game)
{
    public void ADStart() { }
}
