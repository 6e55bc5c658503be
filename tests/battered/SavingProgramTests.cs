/*
 * Runs the game as a separate process on a virtual screen and hampers it while it writes: by a
 * kill, a pipe, links to a full disk or a read-only folder. Each test puts a sealed old save in
 * the folder before the start and has 继续游戏 clicked, which saves at once because that save was left
 * so long ago. The clicks are given a twin, a Driver loaded from the same JSON. What then stands
 * at the save path must be the old text exactly, or a text that AssertIsNewSave can load and finds
 * to be later.
 */
using System.Diagnostics;
using System.Runtime.Versioning;
using Dolvenmir.Tests.Platform;
using Xunit.Abstractions;
using static Dolvenmir.Driving.VirtualScreen;

namespace Dolvenmir.Tests.Battered;

/// <summary>The real program, whose save is always wholly the old one or wholly the new one.</summary>
[SupportedOSPlatform("linux")]
public class SavingProgramTests(ITestOutputHelper output)
{
    /// <summary>
    /// One above the 0 that it replaces in the JSON, and the bound that AssertIsNewSave compares
    /// with: a save counts as new only if its LeaveTime is greater than 1.
    /// </summary>
    const long LongAgo = 1;

    // After such an absence, 继续游戏 saves at once.
    static readonly string OldJson = SaveText.Json(Records.Early).Replace("\"LeaveTime\":0", $"\"LeaveTime\":{LongAgo}");
    /// <summary>
    /// Must stay below OldJson, since static fields are initialised in the order in which they are
    /// written.
    /// </summary>
    static readonly string OldSave = Driver.Sealed(OldJson);

    [WindowFact]
    public void KilledWhileItSaves()
    {
        var round = new Round(output);
        round.Run(Round.Size(usual: 1, whenLong: 20), (_, random) =>
        {
            // One screen serves all kills of a round, so that what they leave behind piles up in
            // the same folder.
            using var screen = new VirtualScreen();
            for (int kill = 0; kill < Round.Size(usual: 2, whenLong: 10); kill++)
            {
                // What the last kill left behind, the lock and the temporary file, stays for this start to meet.
                Directory.CreateDirectory(screen.Folder.PathOf("Save"));
                // Put back before each start, so that a text equal to OldSave afterwards means
                // that this run replaced nothing.
                File.WriteAllText(screen.Folder.PathOf(Save.FileName), OldSave);
                var game = screen.OpenGame();
                // Set up before the click that causes the save. The shift gives delays from 1 to
                // 8192 microseconds in powers of two, so that kills fall both right at the first
                // write and well after it.
                using var watch = KillOnceItWrites(game, screen.Folder.PathOf("Save"), TimeSpan.FromMicroseconds(1 << random.Next(14)));
                screen.Click(Twin(), "继续游戏");
                // The code is not compared here, unlike after Terminate, because this process is
                // killed and does not end by itself.
                ExitCode(game);

                string left = screen.Folder.Read(Save.FileName);
                // A text that is neither the old save nor loadable, such as half a file, fails in
                // here.
                if (left != OldSave) AssertIsNewSave(left);
                round.Count(left == OldSave ? "killed, the old save left" : "killed, the new save left");
            }
        });
    }

    [WindowFact]
    public void APipeWhereItWritesFreezesNothing()
    {
        foreach (string file in new[] { Save.FileName + ".tmp", Log.DebugFile + ".tmp" })
        {
            using var screen = new VirtualScreen();
            screen.Folder.Write(Save.FileName, OldSave);
            // Made before the game starts, under the very name that the game writes to. Opening a
            // pipe that has no reader can block the writer.
            Obstacles.Make(Obstacles.Pipe, screen.Folder.PathOf(file));
            var game = screen.OpenGame();
            screen.Click(Twin(), "继续游戏");

            // After so long away, continuing saves at once. A game that waits on the pipe answers neither this nor the end.
            Until(() => screen.Folder.Read(Save.FileName) != OldSave, "the save");
            AssertIsNewSave(screen.Folder.Read(Save.FileName));
            screen.Terminate(game);
            Assert.Equal(0, ExitCode(game));
            // The pipe must have been renamed and not deleted or replaced.
            Assert.True(Obstacles.Stands(screen.Folder.PathOf(file + ".in-the-way-1")), file);
        }
    }

    [WindowFact]
    public void WithLinksToAFullDiskWhereItWrites()
    {
        // The links are moved aside, never written through, and the files are written where they belong.
        using var screen = new VirtualScreen();
        screen.Folder.Write(Save.FileName, OldSave);
        string[] files = [Save.FileName + ".tmp", Log.DebugFile + ".tmp", "device.id.tmp"];
        // Every write to /dev/full fails for lack of space, so a file written through its link
        // could not be completed.
        foreach (string file in files) File.CreateSymbolicLink(screen.Folder.PathOf(file), "/dev/full");
        var saved = AssertItPlaysOnAndCanExport(screen);
        AssertIsNewSave(saved);
        Assert.Contains("校验成功", screen.Folder.Read(Log.DebugFile));
        // The range takes the save's and the log's temporary names and leaves out device.id.tmp.
        Assert.All(files[..2], file => Assert.Equal("/dev/full", new FileInfo(screen.Folder.PathOf(file + ".in-the-way-1")).LinkTarget));
    }

    [WindowFact]
    public void InAReadOnlyFolder()
    {
        using var screen = new VirtualScreen { ObeysFileModes = true };
        screen.Folder.Write(Save.FileName, OldSave);
        string[] folders = [screen.Folder.Root, screen.Folder.PathOf("Save")];
        // Such a folder can be listed and entered, but nothing in it can be created, renamed or
        // deleted.
        const UnixFileMode readOnly = UnixFileMode.UserRead | UnixFileMode.UserExecute;
        try
        {
            foreach (string folder in folders) File.SetUnixFileMode(folder, readOnly);
            // With the folders closed, the old save must remain to the letter, while playing and
            // exporting still work.
            Assert.Equal(OldSave, AssertItPlaysOnAndCanExport(screen));
        }
        finally
        {
            // Runs after a failed assertion too, and before the screen is disposed, so that the
            // files can be deleted again.
            foreach (string folder in folders) File.SetUnixFileMode(folder, readOnly | UnixFileMode.UserWrite);
        }
    }

    /// <summary>Answers the save that the game left.</summary>
    static string AssertItPlaysOnAndCanExport(VirtualScreen screen)
    {
        var game = screen.OpenGame();
        // One twin is kept for the whole walk and gets the same Escape as the program, so that the
        // later clicks are worked out from the same open menus.
        var twin = Twin();
        screen.Click(twin, "继续游戏");
        screen.Keys("Escape");
        twin.Escape();
        screen.Click(twin, "设置", "存档管理", "导出");
        Until(() => screen.Clipboard != "", "the export");
        AssertIsNewSave(screen.Clipboard);

        screen.Terminate(game);
        Assert.Equal(0, ExitCode(game));
        return screen.Folder.Read(Save.FileName);
    }

    /// <summary>
    /// The caller owns the watcher and must keep it until the game has ended. Any file created or
    /// changed directly in the folder sets it off, not the save alone.
    /// </summary>
    static FileSystemWatcher KillOnceItWrites(Process game, string folder, TimeSpan delay)
    {
        var watch = new FileSystemWatcher(folder);
        watch.Created += Kill;
        watch.Changed += Kill;
        // Switched on only after both handlers are attached, so that no event goes by unheard.
        watch.EnableRaisingEvents = true;
        return watch;

        void Kill(object sender, FileSystemEventArgs change)
        {
            // Both handlers go first, so that the events that follow do not start another kill.
            watch.Created -= Kill;
            watch.Changed -= Kill;
            // Spins instead of sleeping, because a sleep is far too coarse for delays of a few
            // microseconds.
            for (var waited = Stopwatch.StartNew(); waited.Elapsed < delay;) Thread.SpinWait(1);
            game.Kill();
        }
    }

    static Driver Twin()
    {
        var twin = new Driver();
        twin.Load(OldJson);
        return twin;
    }

    /// <summary>
    /// Proves a save by loading it in a fresh game within the test process, so it serves for a
    /// file's text and for an exported one. The old save would load as well, but fails on its
    /// LeaveTime, as 1 is not greater than 1.
    /// </summary>
    static void AssertIsNewSave(string text)
    {
        using var game = new Driver();
        game.Folder.Write(Save.FileName, text);
        Assert.True(game.Game.Save.LoadGame(), game.Message);
        Assert.True(game.Record.LeaveTime > LongAgo);
    }
}
