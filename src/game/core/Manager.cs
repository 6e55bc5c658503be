namespace Dolvenmir.Core;

/// <summary>The rules of one area of the game. Every manager reaches the record, the screen and the others by name.</summary>
public abstract class Manager(Game game)
{
    protected Game Game => game;
    protected App App => game.App;
    protected GameData Data => game.Data;
    protected Screen Screen => game.Screen;

    protected Main Main => game.Main;
    protected Save Save => game.Save;
    protected Set Set => game.Set;
    protected UI UI => game.UI;
    protected Help Help => game.Help;
    protected Story Story => game.Story;
    protected Item Item => game.Item;
    protected StaffData StaffData => game.StaffData;
    protected Staff Staff => game.Staff;
    protected Leader Leader => game.Leader;
    protected BuildData BuildData => game.BuildData;
    protected Build Build => game.Build;
    protected Electric Electric => game.Electric;
    protected Organization Organization => game.Organization;
    protected Parliament Parliament => game.Parliament;
    protected Plan Plan => game.Plan;
    protected Science Science => game.Science;
    protected ScienceTree ScienceTree => game.ScienceTree;
    protected War War => game.War;
    protected Miracle Miracle => game.Miracle;
    protected Museum Museum => game.Museum;
    protected ReStart ReStart => game.ReStart;
    protected ADBuff ADBuff => game.ADBuff;
    protected Net Net => game.Net;

    /// <summary>Grants an achievement with its pop-up, unless it has been granted before.</summary>
    protected void Grant(Achievement achievement) => Help.Grant(achievement);

    /// <summary>An empty name stands for the name of the element pressed last.</summary>
    protected string NameOrPressed(string name) => name != "" ? name : Screen.Stage.LastPressed?.Name ?? "";
}
