namespace Dolvenmir.Core;

/// <summary>The player's settings.</summary>
public sealed class Set : Manager
{
    // The managers it calls.
    Save Save => Game.Save;

    /// <summary>Stamped into every save. A save with a higher code is never written over.</summary>
    public const int VerCode = 69;

    public Set(Game game) : base(game) => View = new(this, game);

    public SetView View { get; }

    public static string 版本号() => $"V{App.Version} VersionCode {VerCode}";

    public void SetMenuOpen()
    {
        View.Urge.State = Switches.Of(Data.Set2);
        Screen.CloseSheets();
        View.Menu.Open();
    }

    public void Set2()
    {
        Data.Set2 = !Data.Set2;
        View.Urge.State = Switches.Of(Data.Set2);
    }

    public void OpenSaveMenu()
    {
        Save.ShowSaveWay();
        Save.View.Menu.Open();
    }

    public void OnCloseGame() => App.Quit(insist: false);
}
