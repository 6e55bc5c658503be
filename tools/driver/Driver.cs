using System.Diagnostics;
using Microsoft.Extensions.Time.Testing;

namespace Dolvenmir.Driving;

/// <summary>Plays the real game with no display, on a fake clock and a temporary data folder.</summary>
public sealed partial class Driver : IDisposable
{
    const int FramesInASecond = 60;

    // A hair over a sixtieth, so that sixty of them still make a whole second in single precision.
    const float FrameSeconds = 0.016667f;

    static readonly TimeSpan PatienceWithTheWeb = TimeSpan.FromSeconds(2);
    static readonly DirectoryInfo Scratch = Directory.CreateTempSubdirectory("dolvenmir-");

    readonly Settings settings;
    long frames;

    static Driver() => AppDomain.CurrentDomain.ProcessExit += (_, _) => Scratch.Delete(recursive: true);

    /// <summary>Starts at the start menu, with no save.</summary>
    public Driver(Settings? settings = null)
    {
        this.settings = settings ?? new();
        Folder = new(Scratch.CreateSubdirectory(Guid.NewGuid().ToString("N")).FullName);
        App = Launch();
    }

    /// <summary>Where the fake clock starts, in a time zone of its own that is UTC.</summary>
    public static readonly DateTimeOffset Start = new(2026, 1, 1, 4, 0, 0, TimeSpan.Zero);

    public FakeTimeProvider Time { get; } = new(Start);
    public MemoryClipboard Clipboard { get; } = new();
    public DataFolder Folder { get; }
    public App App { get; private set; }
    public Game Game => App.Game;
    public GameData Record => Game.Data;
    public Stage Stage => App.Stage;

    /// <summary>A new game, with its first dialogue closed.</summary>
    public static Driver NewGame()
    {
        var driver = new Driver();
        driver.Press("新游戏");
        driver.Dismiss();
        return driver;
    }

    /// <summary>Continues from the record of a new game, after changing it.</summary>
    public static Driver Continue(Action<GameData>? change = null, Settings? settings = null)
    {
        var record = new GameData { Teach = (int)Lesson.逃出生天, VSCode = Set.VerCode };
        record.Level(Building.魔王城) = record.Level(Kind.普利尼) = record.Level(Kind.魔王) = 1;
        return Continue(record, change, settings);
    }

    public static Driver Continue(GameData record, Action<GameData>? change = null, Settings? settings = null)
    {
        change?.Invoke(record);
        var driver = new Driver(settings);
        driver.Load(SaveText.Json(record));
        driver.Press("继续游戏");
        return driver;
    }

    /// <summary>A record's JSON as the text of a save file, under the default key.</summary>
    public static string Sealed(string json) => SaveText.Seal(json, new Settings().SaveKey);

    /// <summary>Makes a record's JSON the save file and starts afresh at the start menu.</summary>
    public void Load(string json)
    {
        Folder.Write(Save.FileName, SaveText.Seal(json.Trim(), settings.SaveKey));
        Restart();
    }

    /// <summary>Drops the running game without saving and starts again on the same data folder.</summary>
    public void Restart() => App = Launch();

    /// <summary>Runs frames. They take no real time, so a web request under way is given a little to be answered in.</summary>
    public void Wait(double seconds)
    {
        var waitedForWeb = new Stopwatch();
        for (long end = frames + (long)Math.Round(seconds * FramesInASecond); frames < end; frames++)
        {
            Time.Advance(TimeSpan.FromTicks(TicksAt(frames + 1) - TicksAt(frames)));
            while (App.Web.IsBusy && waitedForWeb.Elapsed < PatienceWithTheWeb)
            {
                waitedForWeb.Start();
                Thread.Sleep(1);
                waitedForWeb.Stop();
            }
            App.Frame(FrameSeconds);

            // A save left to another thread reaches the disk before the next frame, as the same frames would find it on
            // a quick disk: the scripts play alike on every machine.
            Folder.Settle();
        }

        static long TicksAt(long frame) => frame * TimeSpan.TicksPerSecond / FramesInASecond;
    }

    /// <summary>Moves the wall clock with no frame, as when the computer sleeps.</summary>
    public void Away(double seconds)
    {
        App.Frame(0);
        Time.Advance(TimeSpan.FromSeconds(seconds));
        App.Frame(0);
    }

    public void Shot(string path, float scale = 1)
    {
        using var picture = new Offscreen(Stage.Size, scale);
        picture.Paint(Stage);
        picture.SavePng(path);
    }

    public void Dispose()
    {
        Folder.Settle();
        Directory.Delete(Folder.Root, recursive: true);
    }

    App Launch() => new(settings, Folder, Time, Clipboard);

    /// <summary>A clipboard of the driver's own, which a test reads and fills as it likes.</summary>
    public sealed class MemoryClipboard : IClipboard
    {
        public string Text { get; set; } = "";

        public void Copy(string text) => Text = text;

        public string Paste(int most) => Text.Length > most ? Text[..most] : Text;
    }
}

/// <summary>A command could not be carried out.</summary>
public sealed class DriverException(string message) : Exception(message);
