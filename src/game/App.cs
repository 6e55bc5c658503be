namespace Dolvenmir;

/// <summary>One run of the program: the services, and the <see cref="Dolvenmir.Game"/> that a screen reload replaces.</summary>
public sealed class App : IApp
{
    public const string Title = "Dolvenmir 魔王领地";

    public App(Settings settings, DataFolder folder, TimeProvider time, IClipboard clipboard)
    {
        (Settings, Folder, Clock, Clipboard) = (settings, folder, new(time), clipboard);
        Log = new(folder, Clock);
        Web = new(settings.Server);
        Game = new(this);
    }

    public static string Version => typeof(App).Assembly.GetName().Version!.ToString(3);

    public Settings Settings { get; }
    public DataFolder Folder { get; }
    public WallClock Clock { get; }
    public IClipboard Clipboard { get; }
    public Log Log { get; }
    public Web Web { get; }

    public Game Game { get; private set; }
    public Stage Stage => Game.Screen.Stage;
    public bool HasQuit { get; private set; }

    bool warnedOfLoss;

    /// <summary>An import or a prestige reset has reloaded the screen during this run.</summary>
    public bool GameReLoad { get; set; }

    /// <summary>Drops the running game and starts every manager afresh, at the start menu.</summary>
    public void Reload()
    {
        Web.AbandonAll();
        Game = new(this);
        // The old game is garbage now, and the start menu waits for the player.
        Heaps.GiveBack();
    }

    public TimeSpan Rest => Stage.Moves || Game.ADBuff.Busy ? TimeSpan.Zero : Game.Main.UntilDue;

    public void Frame(float seconds)
    {
        // A frame draws once what its ticks left stale, as a press does.
        Game.Main.Redraw(() =>
        {
            // What became of a save written behind the frames before is told first, whatever this frame saves.
            Game.Save.TellHowTheWriteWent();
            Game.Main.Update(seconds);
            Game.ADBuff.Update(seconds);
            Stage.Update(seconds);
        });
    }

    public void Quit(bool insist)
    {
        if (HasQuit) return;
        bool saved = Game.Main.SaveOnQuit();
        if (!saved && !insist && !warnedOfLoss)
        {
            // The save has said why it failed and what to do. Closing again quits all the same.
            warnedOfLoss = true;
            Game.Help.GetHelp2("现在退出，上次存档之后的进度会丢失\n再关闭一次即不保存退出");
            return;
        }
        HasQuit = true;
    }

    public void Recover(Exception fault)
    {
        // The record may be half changed, so it is dropped rather than saved over the last good one.
        bool kept = Log.Fault(fault);
        Reload();
        Game.Help.GetHelp($"游戏遇到了意外错误，已退回开始菜单\n最近一次存档没有被改动，可以继续游戏\n\n{(kept ? "详情记录在\n" : "详情没能写入\n")}{Folder.PathOf(Log.FaultFile)}");
    }

    /// <summary>Tells, once, what stood where a file was written, and where it went. Play goes on.</summary>
    public void TellWhatWasInTheWay()
    {
        foreach (var found in Folder.TakeInTheWay()) Game.Help.AddNotice(Obstruction.Notice(found));
    }
}
