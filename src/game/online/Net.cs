namespace Dolvenmir.Online;

/// <summary>The announcement, the login and the cloud copy of the save.</summary>
public sealed partial class Net(Game game) : Manager(game)
{
    public void GameStarted() { }
}
