/*
 * Runs the real game on a virtual X11 screen and judges it from outside: by its picture, the
 * clipboard, its folder, its error output and its exit code. A second game inside the test
 * process, the twin, goes through the same clicks, named by the labels of the buttons, and so has
 * to be in the same state as the one on screen. Since the real game runs in a process of its own,
 * a test notes the picture before a step and waits with Until for a change before it goes on.
 */
using System.Runtime.Versioning;
using static Dolvenmir.Driving.VirtualScreen;

namespace Dolvenmir.Tests.Platform;

public sealed class WindowTests : IDisposable
{
    /// <summary>
    /// Has to stay the name that the game locks: File.Delete is silent about a missing file, so
    /// under another name the test of a deleted lock would pass without deleting anything.
    /// </summary>
    const string LockFile = "running.lock";

    /// <summary>
    /// Taken from the default settings, so Unseal finds a save only while the started game seals
    /// with the default key too.
    /// </summary>
    static readonly string SaveKey = new Settings().SaveKey;

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no test meets the folder,
    /// clipboard or windows of another.
    /// </summary>
    readonly VirtualScreen screen = new();
    readonly Driver twin = new();

    public void Dispose() => screen.Dispose();

    /// <summary>
    /// The game runs under a German locale, where numbers take a decimal comma, and its export must
    /// still unseal and come back in.
    /// </summary>
    [WindowFact]
    public void ANewGameIsExportedToTheClipboardAndPastedBack()
    {
        // Noted before the game starts: taken later, it could already show the menu, and the wait
        // for a change would run out.
        int blank = screen.Picture;
        var game = screen.OpenGame(("LANG", "de_DE.UTF-8"));
        Until(() => screen.Picture != blank, "the start menu");
        int startMenu = screen.Picture;

        screen.Click(twin, "新游戏");
        Until(() => screen.Picture != startMenu, "the game");
        screen.Click(twin, "设置", "存档管理", "导出");
        Until(() => SaveText.Unseal(screen.Clipboard, SaveKey) != null, "the export");
        Assert.Contains("\"Teach\":1,", screen.Clipboard);

        screen.Click(twin, "消息/关闭", "导入", "存档文本");
        screen.Keys("ctrl+v");
        screen.Click(twin, "导入存档/导入");
        Until(() => screen.Folder.Exists(Save.FileName), "the imported save");

        screen.CloseWindow();
        Assert.Equal(0, ExitCode(game));
    }

    [WindowFact]
    public void ASecondCopyLeavesTheFirstAloneAndTheGameSavesAsItRunsAndWhenTerminated()
    {
        string old = Driver.Sealed(SaveText.Json(Records.Early));
        screen.Folder.Write(Save.FileName, old);
        var game = screen.OpenGame();

        // Started from a menu, a second copy has no terminal to say why it ends: it says so in a window, and ends once it is read.
        var second = screen.StartGame();
        screen.Keys(screen.AwaitMessage(second), "Return");
        Assert.Equal(1, ExitCode(second));
        Assert.Contains("already running", second.StandardError.ReadToEnd());
        Assert.Equal(old, screen.Folder.Read(Save.FileName));

        // The game on screen finds the early records in its folder; the twin is given the same
        // ones, so that both offer the same button to go on.
        twin.Load(SaveText.Json(Records.Early));
        screen.Click(twin, "继续游戏");
        Until(() => screen.Folder.Exists(Log.DebugFile), "the save being read");
        Until(() => screen.Folder.Read(Save.FileName) != old, "the game saving itself as it runs");
        screen.Terminate(game);
        Assert.Equal(0, ExitCode(game));
        Assert.NotEqual(old, screen.Folder.Read(Save.FileName));
        // A save cut short by the termination would differ from the old one too, so it must also
        // unseal.
        Assert.NotNull(SaveText.Unseal(screen.Folder.Read(Save.FileName), SaveKey));
    }

    /// <summary>
    /// On Linux, deleting an open file takes away its name and not the file, so a second copy can
    /// create a new one at the same path and lock that without meeting the first.
    /// </summary>
    [WindowFact]
    public void WithItsLockFileDeletedTheGameStillKeepsASecondCopyOut()
    {
        var game = screen.OpenGame();
        File.Delete(screen.Folder.PathOf(LockFile));
        var second = screen.StartGame();
        screen.Keys(screen.AwaitMessage(second), "Return");
        Assert.Equal(1, ExitCode(second));
        Assert.Contains("already running", second.StandardError.ReadToEnd());
        screen.CloseWindow();
        Assert.Equal(0, ExitCode(game));
    }

    [WindowFact]
    [SupportedOSPlatform("linux")]
    public void WhatStandsWhereTheLockBelongsIsToldAsWhatItIsWithItsPath()
    {
        string path = screen.Folder.PathOf(LockFile);
        foreach (string obstacle in Obstacles.Kinds)
        {
            Obstacles.Make(obstacle, path);
            AssertToldByPath(screen, path);
            // Directory.Exists follows links, so a link to a folder passes it as well; only a real
            // folder has no link target. Links and the other kinds go by File.Delete, which
            // removes the link and not what it points to.
            if (Directory.Exists(path) && new FileInfo(path).LinkTarget == null) Directory.Delete(path);
            else File.Delete(path);
        }

        // A file that the player cannot open.
        using var strict = new VirtualScreen { ObeysFileModes = true };
        path = strict.Folder.PathOf(LockFile);
        File.WriteAllText(path, "");
        // Without any permission even the owner cannot open the file, though root can, hence the
        // screen that obeys file modes.
        File.SetUnixFileMode(path, UnixFileMode.None);
        AssertToldByPath(strict, path);

        static void AssertToldByPath(VirtualScreen screen, string path)
        {
            var game = screen.StartGame();
            screen.Keys(screen.AwaitMessage(game), "Return");
            Assert.Equal(1, ExitCode(game));
            string told = game.StandardError.ReadToEnd();
            Assert.Contains(path, told);
            // An obstacle must not be taken for the lock of another running copy.
            Assert.DoesNotContain("already running", told);
        }
    }

    [WindowFact]
    public void ASaveThatIsAFolderOrALinkToNothingLeavesAWayToANewGame()
    {
        string path = screen.Folder.PathOf(Save.FileName);
        foreach (string obstacle in new[] { Obstacles.Folder, Obstacles.LinkToNothing, Obstacles.LinkToItself })
        {
            // Hides the field of the same name: each round needs a twin that meets this obstacle
            // itself, and it sees it only after the restart.
            using var twin = new Driver();
            Obstacles.Make(obstacle, twin.Folder.PathOf(Save.FileName));
            twin.Restart();
            Obstacles.Make(obstacle, path);
            int blank = screen.Picture;
            var game = screen.OpenGame();
            Until(() => screen.Picture != blank, "the start menu");
            int menu = screen.Picture;

            screen.Click(twin, "继续游戏");
            Assert.Contains(twin.Folder.PathOf(Save.FileName), twin.Message);
            // .NET reports a folder opened as a file as access denied, which would send the player
            // looking for missing permissions.
            Assert.DoesNotContain("denied", twin.Message);
            Until(() => screen.Picture != menu, "the message");
            int told = screen.Picture;

            // The message names a path of its own folder, so that its cross need not stand where the twin's does.
            screen.Keys("Escape");
            twin.Escape();
            Until(() => screen.Picture != told, "the start menu again");
            menu = screen.Picture;
            screen.Click(twin, "新游戏");
            Until(() => screen.Picture != menu, "the game");
            screen.Click(twin, "设置", "存档管理", "导出");
            Until(() => SaveText.Unseal(screen.Clipboard, SaveKey) != null, "the export");
            screen.Click(twin, "消息/关闭", "导入", "存档文本");
            screen.Keys("ctrl+v");
            screen.Click(twin, "导入存档/导入");
            // Asks for text that unseals, because something stands at this path from the start and
            // a write may be half done.
            Until(() => IsSave(path), "the imported save");
            Assert.True(Obstacles.Stands(path + ".in-the-way-1"), obstacle);

            screen.CloseWindow();
            Assert.Equal(0, ExitCode(game));
            // Clears the save together with the obstacle put aside next to it, so that the next
            // round's obstacle gets the number 1 again.
            Directory.Delete(Path.GetDirectoryName(path)!, recursive: true);
        }
    }

    /// <summary>
    /// The size asked for, 250 by 300, is too small in both directions. The smallest height, 600,
    /// is 0.625 of the opening 960, and the same share of 540 is 337.5, which rounds up to 338.
    /// </summary>
    [WindowFact]
    public void TheWindowGrowsBackToWhereBodyTextIsTenPixelsHigh()
    {
        int blank = screen.Picture;
        var game = screen.OpenGame();
        Until(() => screen.Picture != blank, "the start menu");
        Until(() =>
        {
            // While it starts, the program may still put the window back to the size that it opened at.
            if (screen.WindowSize == (540, 960)) screen.Resize(250, 300);
            return screen.WindowSize == (338, 600);
        }, "the window at its smallest");
        screen.CloseWindow();
        Assert.Equal(0, ExitCode(game));
    }

    [WindowFact]
    public void WithoutADisplayOrAChineseFontItSaysSoAndEnds()
    {
        // An empty configuration names no font folders, so fontconfig finds no font at all,
        // whatever the machine has installed.
        screen.Folder.Write("fonts.conf", "<fontconfig/>");
        var (noDisplay, noFonts) = (("DISPLAY", ""), ("FONTCONFIG_FILE", screen.Folder.PathOf("fonts.conf")));
        foreach (var (lack, complaint) in new[] { (noDisplay, "No display"), (noFonts, "fonts-noto-cjk") })
        {
            var game = screen.StartGame(lack);
            // Without a display no box can appear, and the complaint is left to the error output
            // alone.
            if (lack != noDisplay) screen.AnswerMessageBox();
            Assert.Equal(1, ExitCode(game));
            Assert.Contains(complaint, game.StandardError.ReadToEnd());
        }

        // A setting that cannot be read is told before what the machine lacks.
        var both = screen.StartGame(noDisplay, noFonts, ("DOLVENMIR_DataDir__inner", "a text"));
        Assert.Equal(1, ExitCode(both));
        Assert.StartsWith("设置文件无法读取\n", both.StandardError.ReadToEnd());
    }

    [WindowFact]
    public void BadSettingsAreToldInAWindowDrawnLikeTheGame()
    {
        // A setting that is an object where a text belongs.
        var game = screen.StartGame(("DOLVENMIR_DataDir__inner", "a text"));
        string message = screen.AwaitMessage(game);

        // The box that the system draws knows nothing of the game's colours, nor of Chinese.
        Until(() => screen.Shows(Theme.Panel), "the message drawn");
        var (width, height) = screen.SizeOf(message);
        // Counted up from the bottom, since the height of the window depends on how long the
        // message is.
        screen.ClickAt(message, width / 2f, height - CloseButtonAboveBottom());
        Assert.Equal(1, ExitCode(game));
        Assert.StartsWith("设置文件无法读取\n", game.StandardError.ReadToEnd());
    }

    /// <summary>
    /// The deep path ends at 4080 or 4081 characters, in names of at most 200 because Linux allows
    /// 255 bytes in one. A whole path may take 4096 bytes with its closing zero, which leaves too
    /// few for the save's name.
    /// </summary>
    [WindowFact]
    public void ADataFolderThatCannotHoldASaveIsToldAtTheStart()
    {
        string file = screen.Folder.PathOf("a file");
        File.WriteAllText(file, "");

        // The folder itself can be made, but not the save's name in it.
        string deep = screen.Folder.Root;
        while (deep.Length < 4080) deep = Path.Combine(deep, new string('d', Math.Min(200, 4080 - deep.Length)));
        // Each way to close the message must end the game alike; null stands for a start without a
        // display, where there is no message to close.
        var closing = new (string Folder, Action<string>? Close)[]
        {
            (file, message => screen.Keys(message, "Escape")),
            (deep, message => screen.CloseWindow(message)),
            ("/dev/null", null),
        };
        foreach (var (folder, close) in closing)
        {
            var game = close == null ? screen.StartGame(("DOLVENMIR_DataDir", folder), ("DISPLAY", "")) : screen.StartGame(("DOLVENMIR_DataDir", folder));
            close?.Invoke(screen.AwaitMessage(game));
            Assert.Equal(1, ExitCode(game));
            Assert.Contains("cannot hold a save", game.StandardError.ReadToEnd());
        }
    }

    /// <summary>
    /// Polled while the game may still be writing, so a path that is missing, a folder or
    /// unreadable counts as not yet a save instead of failing the test.
    /// </summary>
    static bool IsSave(string path)
    {
        try
        {
            return SaveText.Unseal(File.ReadAllText(path), SaveKey) != null;
        }
        catch (Exception unreadable) when (unreadable is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>
    /// Measures from the bottom edge to the centre of the button on an empty message laid out in
    /// this process. Single fails as soon as such a window holds a second button.
    /// </summary>
    static float CloseButtonAboveBottom()
    {
        // Every message ends in the same way; the window opens at a pixel a unit on the virtual screen.
        var stage = MessageWindow.Lay("", StartMessage.Look, float.PositiveInfinity);
        return stage.Size.Height - stage.VisibleTree().OfType<Button>().Single().StageBounds.Centre.Y;
    }
}
