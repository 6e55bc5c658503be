namespace Dolvenmir.Core;

/// <summary>
/// The rules of one area of the game. Every manager reaches the record and the screen; each names, at its head, the other
/// managers it calls, so that a reader sees what an area depends on.
/// </summary>
public abstract class Manager(Game game)
{
    protected Game Game => game;
    protected App App => game.App;
    protected GameData Data => game.Data;
    protected Screen Screen => game.Screen;

    /// <summary>Grants an achievement with its pop-up, unless it has been granted before.</summary>
    protected void Grant(Achievement achievement) => game.Help.Grant(achievement);

    /// <summary>An empty name stands for the name of the element pressed last.</summary>
    protected string NameOrPressed(string name) => name != "" ? name : Screen.Stage.LastPressed?.Name ?? "";
}
