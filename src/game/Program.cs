namespace Dolvenmir;

static class Program
{
    static int Main()
    {
        try
        {
            Run(Settings.Load());
            return 0;
        }
        catch (StartException cannot)
        {
            Startup.Complain(App.Title, cannot.Message);
            return 1;
        }
    }

    static void Run(Settings settings)
    {
        Startup.RequireChineseFont();
        var folder = new DataFolder(settings.DataDir != "" ? settings.DataDir : Startup.UserFolder("Dolvenmir"));
        if (!folder.TryClaim(out var claim))
        {
            throw new StartException($"游戏已经在运行了。Dolvenmir is already running on the data folder {folder.Root}.");
        }
        using (claim)
        {
            using var window = new Window(App.Title, Screen.Size, Pictures.WindowIcon);
            window.Run(new App(settings, folder, TimeProvider.System, window.Clipboard));
        }
    }
}
