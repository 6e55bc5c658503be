namespace Dolvenmir;

static class Program
{
    static int Main()
    {
        // The first picture is made ready while the program looks at its settings and opens its window.
        var opening = Task.Run(() => StartMenu.Opening(Window.Clipboard));
        var reading = Task.Run(() => Settings.Load());
        var building = new List<Task> { opening, reading };
        try
        {
            Run(reading, opening, building);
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

    /// <summary>Keeps a second copy out of the data folder. Told apart: another copy, and anything else where the lock belongs.</summary>
    static IDisposable Claim(DataFolder folder)
    {
        try
        {
            return folder.Claim();
        }
        catch (FolderClaimedException)
        {
            throw new StartException($"游戏已经在运行了\nDolvenmir is already running on the data folder {folder.Root}.");
        }
        catch (InTheWayException blocked)
        {
            throw new StartException(
                $"存档文件夹里的 {DataFolder.LockName} 是{Obstruction.Of(blocked.Path, blocked.What)}，不是游戏的锁文件，请把它移走再启动游戏\n"
                + $"{blocked.Path} is {blocked.What}, where the game keeps the lock that keeps a second copy out. Move it away and start again.");
        }
        catch (IOException cannot)
        {
            throw new StartException($"存档文件夹里的 {DataFolder.LockName} 打不开，请检查它的权限，或者把它删掉再启动游戏\n{cannot.Message}");
        }
    }

    static void Run(Task<Settings> reading, Task<StartMenu> opening, List<Task> building)
    {
        // The fonts are looked at while the settings are read; a fault in the settings is told first.
        StartException? noFont = null;
        try
        {
            Startup.RequireChineseFont();
        }
        catch (StartException missing)
        {
            noFont = missing;
        }
        var settings = reading.GetAwaiter().GetResult();
        if (noFont != null) throw noFont;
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
        using (Claim(folder))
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
