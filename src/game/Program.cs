namespace Dolvenmir;

static class Program
{
    static int Main()
    {
        // The first picture is made ready while the program looks at its settings and opens its window.
        var opening = Task.Run(() => StartMenu.Opening(Window.Clipboard));
        var building = new List<Task> { opening };
        try
        {
            Run(Settings.Load(), opening, building);
            return 0;
        }
        catch (StartException cannot)
        {
            // Nothing may still be drawing on another thread when the message is drawn or the process ends: the native
            // libraries are torn down at exit under whatever still runs.
            Settle(building);
            Startup.Complain(App.Title, cannot.Message, StartMessage.Look);
            return 1;
        }
    }

    /// <summary>Waits for work begun on other threads, whatever became of it.</summary>
    static void Settle(List<Task> started)
    {
        foreach (var task in started)
        {
            try
            {
                task.Wait();
            }
            catch (AggregateException)
            {
                // Its fault is not the one to tell.
            }
        }
    }

    static void Run(Settings settings, Task<StartMenu> opening, List<Task> building)
    {
        Startup.RequireChineseFont();
        var folder = new DataFolder(settings.DataDir != "" ? settings.DataDir : Startup.UserFolder("Dolvenmir"));
        try
        {
            folder.MakeReady(Save.FileName + ".tmp");
        }
        catch (IOException fault)
        {
            // Told now, and not at the first save, after the player has played for nothing.
            throw new StartException($"存档文件夹无法使用，请检查设置 DataDir\nThe data folder {folder.Root} cannot hold a save: {fault.Message}");
        }
        if (!folder.TryClaim(out var claim))
        {
            throw new StartException($"游戏已经在运行了\nDolvenmir is already running on the data folder {folder.Root}.");
        }
        using (claim)
        {
            // The game is put together while the window opens. It touches no part of the window until it runs in it.
            var app = Task.Run(() =>
            {
                var built = new App(settings, folder, Startup.Clock, Window.Clipboard);

                // What putting the game together left behind is garbage now, and the start menu waits for the player.
                Heaps.GiveBack();
                return built;
            });
            building.Add(app);
            using var window = new Window(App.Title, Screen.Size, Pictures.WindowIcon);

            var menu = opening.GetAwaiter().GetResult();
            Save.Offer(menu, folder);
            window.Show(menu.Stage!);
            window.Run(app.GetAwaiter().GetResult());
        }
    }
}
