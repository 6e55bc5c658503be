/*
 * Checks saving, loading, importing, exporting and quitting, above all that no failure costs the
 * player a save. Driver.Continue stores a changed record and loads it through the start menu, so
 * bad values set there test loading, while values set on game.Record later test saving. Most tests
 * then compare the message, the start menu's buttons and the files in the Save folder. A damaged
 * save is moved aside and a newer one left in place, and a record that would not load again is not
 * written. Some tests need a Unix system for pipes and links.
 */
using System.Runtime.InteropServices;
using System.Text.Json;

namespace Dolvenmir.Tests.Core;

public class SaveTests
{
    const string Tampered = "校验失败，可能没复制全或者存档被修改";

    /// <summary>
    /// Saves are written from the third tutorial step on, so a game that is to save needs Teach at
    /// 3.
    /// </summary>
    static Driver Saving() => Driver.Continue(r => r.Teach = 3);

    /// <summary>
    /// Fills the field directly instead of pasting, then confirms. An accepted import leads back to
    /// the start menu, so callers press 继续游戏 to play it.
    /// </summary>
    static void Import(Driver game, string text)
    {
        game.Press("设置", "存档管理", "导入");
        game.Game.Save.View.SaveTxt.Text = text;
        game.Press("导入存档/导入");
    }

    [Fact]
    public void TheJsonKeepsTheKeysAndLengthsOfStoredSaves()
    {
        // Lists the keys in order with the length of each array, and 0 for anything else.
        // Renaming, moving or resizing a stored field therefore fails the comparison, while its
        // values do not matter.
        static IEnumerable<(string, int)> Shape(string json) => JsonDocument.Parse(json).RootElement.EnumerateObject()
            .Select(key => (key.Name, key.Value.ValueKind == JsonValueKind.Array ? key.Value.GetArrayLength() : 0));

        Assert.Equal(Shape(File.ReadAllText("records/early.json")), Shape(SaveText.Json(new())));
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", Save.MD5校验("abc"));
    }

    [Fact]
    public void AnExportPastedWithBreaksAndBlanksBringsItsStateBack()
    {
        var game = Driver.Continue(Records.Middle);
        game.Press("设置", "存档管理", "导出", "消息/关闭");
        // The six seconds played after the export have to be gone once it is imported.
        long playTime = game.Record.PlayTime;
        game.Wait(6);

        // The break at position 500 lies inside the sealed text, so blanks have to be dropped
        // there and not just trimmed at the ends.
        Import(game, $" \r\n{game.Clipboard.Text.Insert(500, "\r\n")}\t \n");
        game.Press("继续游戏");
        Assert.Equal((playTime, true), (game.Record.PlayTime, game.Game.Main.GameReLoad));
    }

    /// <summary>
    /// The first four fail at the tag: empty, altered after sealing, changed in case, or sealed
    /// with another key. The rest carry a right tag, so only the checks on version and content can
    /// stop them. Those cover broken JSON, a wrong type at the top, null for an array, and values
    /// out of range. Even 1e308, which a double can hold, is too much for a stock.
    /// </summary>
    public static TheoryData<string, string> RefusedImports => new()
    {
        { "", Tampered },
        { Driver.Sealed("{\"Coin\":5}").Replace(":5", ":6"), Tampered },
        { Driver.Sealed("{}")[..7] + Driver.Sealed("{}")[7..].ToUpperInvariant(), Tampered },
        { SaveText.Seal("{}", new Settings().CloudKey), Tampered },
        { Driver.Sealed("{\"VSCode\":70}"), "存档版本号大于当前版本，无法存档" },
        { Driver.Sealed("{\"Coin\":"), "损坏" },
        { Driver.Sealed("[]"), "损坏" },
        { Driver.Sealed("{\"Coin\":1e999}"), "损坏" },
        { Driver.Sealed("{\"Item\":null}"), "损坏" },
        { Driver.Sealed("{\"WarNo\":74}"), "损坏" },
        { Driver.Sealed("{\"Time\":-9000}"), "损坏" },
        { Driver.Sealed("{\"Item\":[1e308]}"), "损坏" },
        { Driver.Sealed("{\"YabouLv\":[0,0,2147483647]}"), "损坏" },
        { Driver.Sealed("{\"Build1Staff1\":[0,85]}"), "损坏" },
        { Driver.Sealed("{\"StaffSite\":[0,9991]}"), "损坏" },
    };

    [Theory]
    [MemberData(nameof(RefusedImports))]
    public void ARefusedImportChangesNothing(string text, string message)
    {
        var game = Saving();
        // Takes the running game itself, its state and the stored file, so that a refusal that
        // swaps, changes or writes any of them is noticed.
        var before = (game.Game, SaveText.Json(game.Record), game.Folder.Read(Save.FileName));
        Import(game, text);
        Assert.Contains(message, game.Message);
        Assert.Equal(before, (game.Game, SaveText.Json(game.Record), game.Folder.Read(Save.FileName)));
    }

    [Fact]
    public void TextsLongerThanTheGameWritesAreDroppedOnLoadAndImportSoThatItSavesAgain()
    {
        // Within what was let in, but no name that the login takes and no date that the game writes.
        string name = new('魔', Limits.LongestText / 8 - 300), date = new('9', 100);
        // Loading succeeds in spite of the overlong texts: they fall back to their defaults, and
        // the player is told of the logout.
        var game = Driver.Continue(r => (r.Teach, r.UserName, r.CloudDateYMD, r.DateYMD) = (3, name, date, date));
        Assert.Equal(("", "", "2026/1/1"), (game.Record.UserName, game.Record.CloudDateYMD, game.Record.DateYMD));
        Assert.Contains("存档中的用户名超过32个字，无法使用，已退出登录\n可以在「设置 → 账号」重新登录", game.Texts());
        // The save of the fifth second has to go through and store the emptied name.
        game.Wait(5);
        Assert.Null(game.Message);
        Assert.Contains("\"UserName\":\"\"", game.Folder.Read(Save.FileName));

        // Put into the running record, the same name is not shortened: saving refuses and names
        // the field.
        game.Record.UserName = name;
        Assert.False(game.Game.Save.SaveGame());
        Assert.StartsWith("游戏数据异常（UserName），没有存档", game.Message);
        game.Dismiss();

        var record = Records.Early;
        (record.UserName, record.VSCode) = (name, Set.VerCode);
        // An import treats the name as loading does, dropping it and keeping the rest, such as the
        // coins.
        Import(game, Driver.Sealed(SaveText.Json(record)));
        Assert.Contains("已退出登录", string.Concat(game.Texts()));
        game.Press("继续游戏");
        Assert.Equal(("", Records.Early.Coin), (game.Record.UserName, game.Record.Coin));
    }

    [Fact]
    public void AnImportPadsAndCutsArraysAndEmptiesWhatItLacksButTheRelics()
    {
        var game = Driver.Continue(r => (r.Relic[1], r.Yabou) = (7, 9));
        // Item arrives with one entry and Sitannoou with seven. Yabou and Relic are missing, and
        // only Relic may keep its old value.
        Import(game, Driver.Sealed("{\"Item\":[-3.5],\"Sitannoou\":[3,0,0,0,0,4,4]}"));
        game.Press("继续游戏");
        // Item is padded to 100 entries and keeps its negative stock, Yabou falls to 0 and the
        // relic stays at 7. Sitannoou is cut to its first five.
        Assert.Equal((100, -3.5, 7, 0), (game.Record.Item.Length, game.Record.Item[0], game.Record.Relic[1], game.Record.Yabou));
        Assert.Equal([3, 0, 0, 0, 0], game.Record.Sitannoou);
    }

    [Fact]
    public void DamagedSavesAreKeptAndTheStartMenuStays()
    {
        var game = new Driver();
        // The first text is no save at all. The second has a right tag but a tutorial step out of
        // range, and both count as damaged.
        string[] damaged = ["half a sa", Driver.Sealed("{\"Teach\":99}")];
        foreach (string text in damaged)
        {
            game.Folder.Write(Save.FileName, text);
            game.Restart();
            game.Press("继续游戏");
            Assert.Contains("存档已损坏", game.Message);
            game.Dismiss();
            // The damaged file has been moved away, so there is nothing left to continue.
            Assert.Equal(["开始菜单/新游戏", "开始菜单/导入"], game.Controls());
        }
        // The files set aside sort by name in the order they were made, and hold exactly what was
        // damaged.
        Assert.Equal(damaged, Directory.GetFiles(game.Folder.PathOf("Save")).Order().Select(File.ReadAllText));
    }

    [Fact]
    public void ASaveFarLargerThanAnyIsSetAsideUnreadAndANewGameIsOffered()
    {
        var game = new Driver();
        string path = game.Folder.PathOf(Save.FileName);
        var largeFiles = new Action[]
        {
            // A sound game, but for the blanks that make it twice the largest file that is read.
            () => game.Folder.Write(Save.FileName, Driver.Sealed(SaveText.Json(Records.Early).Insert(1, new string(' ', 2 * Limits.LongestText)))),
            () =>
            {
                using var sparse = File.Create(path);
                // 3L << 30 is 3 GiB, more than one byte array can hold. The L matters, because the
                // shift would overflow an int.
                sparse.SetLength(3L << 30);
            },
        };
        foreach (var write in largeFiles)
        {
            write();
            long length = new FileInfo(path).Length;
            game.Restart();
            game.Press("继续游戏");
            Assert.Contains("存档已损坏", game.Message);
            game.Dismiss();
            Assert.Equal(["开始菜单/新游戏", "开始菜单/导入"], game.Controls());
            // The highest name is the file set aside last. Its unchanged length shows that it was
            // moved whole.
            Assert.Equal(length, new FileInfo(Directory.GetFiles(game.Folder.PathOf("Save")).Max()!).Length);
        }
        game.Press("新游戏");
        Assert.True(game.Game.Save.SaveGame());
        // Two files set aside and the new game's save.
        Assert.Equal(3, Directory.GetFiles(game.Folder.PathOf("Save")).Length);
    }

    [Fact]
    public async Task APipeOrADeviceInPlaceOfTheSaveIsRefusedAtOnceAndANewGameTakesItsPlace()
    {
        var game = new Driver();
        string path = game.Folder.PathOf(Save.FileName);
        // No game has saved yet, so the folder may not exist, and neither the pipe nor the link
        // could be made without it.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // The mode 0b110_000_000 lets the owner read and write. The pipe has no writer, so a plain
        // open would block, and /dev/zero never ends.
        foreach (var make in new Action[] { () => Assert.Equal(0, mkfifo(path, 0b110_000_000)), () => File.CreateSymbolicLink(path, "/dev/zero") })
        {
            make();
            game.Restart();
            // Runs beside the test, because a press that hangs on the pipe would otherwise hang
            // the test with it.
            var continued = Task.Run(() => game.Press("继续游戏"));
            if (await Task.WhenAny(continued, Task.Delay(TimeSpan.FromSeconds(30))) != continued)
            {
                // Lets the read that waits for a writer end, so that the test can.
                using (new FileStream(path, FileMode.Open, FileAccess.Write)) Assert.Fail("继续游戏 waited on the pipe.");
            }
            Assert.StartsWith("无法读取存档，文件没有被改动\n", game.Message);
            game.Dismiss();
            // Unlike a damaged save, the obstacle stays where it is at this point, so 继续游戏 is
            // still offered.
            Assert.Equal(["开始菜单/继续游戏", "开始菜单/新游戏", "开始菜单/导入"], game.Controls());
            game.Press("新游戏");
            // Saving has to replace the pipe or link by a real file, which loading then proves.
            Assert.True(game.Game.Save.SaveGame());
            Assert.True(game.Game.Save.LoadGame());
            // Clears the name, as the link could not be made over an existing file.
            File.Delete(path);
        }
    }

    [Fact]
    public void AQuitThatWouldLoseProgressIsToldAndTheSecondQuits()
    {
        var game = Saving();
        string old = game.Folder.Read(Save.FileName);
        // One character over the limit makes the record impossible to save, and so the quit would
        // lose progress.
        game.Record.UserName = new('魔', GameData.LongestUserName + 1);
        game.App.Quit(insist: false);
        Assert.False(game.App.HasQuit);
        Assert.StartsWith("游戏数据异常（UserName），没有存档", game.Message);
        Assert.Contains("现在退出，上次存档之后的进度会丢失\n再关闭一次即不保存退出", game.Texts());
        // Quitting again without insisting means that the loss is accepted. The game ends and the
        // old save stays as it was.
        game.App.Quit(insist: false);
        Assert.True(game.App.HasQuit);
        Assert.Equal(old, game.Folder.Read(Save.FileName));

        var signalled = Saving();
        signalled.Record.UserName = game.Record.UserName;
        // An insisting quit does not wait for a second one, even though this record cannot be
        // saved either.
        signalled.App.Quit(insist: true);
        Assert.True(signalled.App.HasQuit);
    }

    [Fact]
    public void APasteLongerThanTheImportHoldsIsRefusedWhole()
    {
        var game = Saving();
        // The last press puts the focus on the text field, where the paste key acts.
        game.Press("设置", "存档管理", "导入", "存档文本");
        // One character too many: the field stays empty instead of keeping a cut text, and the
        // message is that of a failed check.
        game.Clipboard.Text = new('x', Limits.LongestText + 1);
        game.Stage.KeyDown(Key.Paste);
        Assert.Equal((Tampered, ""), (game.Message, game.Game.Save.View.SaveTxt.Text));

        game.Dismiss();
        game.Clipboard.Text = game.Folder.Read(Save.FileName);
        game.Press("存档文本");
        game.Stage.KeyDown(Key.Paste);
        Assert.Equal(game.Clipboard.Text, game.Game.Save.View.SaveTxt.Text);
    }

    [Fact]
    public void LinksAtTheTemporaryNamesAreSetAsideToldAndNeverWrittenThrough()
    {
        var game = Saving();
        // Both the save and the debug log are first written under a .tmp name, where a link would
        // lead the writing to another file.
        string[] temporaries = [game.Folder.PathOf(Save.FileName + ".tmp"), game.Folder.PathOf(Log.DebugFile + ".tmp")];
        foreach (string path in temporaries) Obstacles.Make(Obstacles.LinkElsewhere, path);
        game.Restart();
        game.Press("继续游戏");
        // Six seconds take in the save of the fifth second, so the temporary names are really
        // used.
        game.Wait(6);

        Assert.Equal(Obstacles.ElsewhereText, File.ReadAllText(Obstacles.Elsewhere));
        Assert.True(game.Game.Save.LoadGame());
        Assert.Contains("校验成功", game.Folder.Read(Log.DebugFile));
        Assert.All(temporaries, path => Assert.Contains(path, game.Message));
        // The links were renamed, not deleted, and still point to the same target.
        Assert.All(temporaries, path => Assert.Equal(Obstacles.Elsewhere, new FileInfo(path + ".in-the-way-1").LinkTarget));
    }

    [Theory]
    [InlineData(Obstacles.Pipe)]
    [InlineData(Obstacles.LinkElsewhere)]
    public async Task WhatStandsWhereFaultsAreLoggedNeitherHoldsUpTheRecoveryNorIsWrittenThrough(string obstacle)
    {
        // Nothing from outside makes the real program fail unforeseen, so the fault is handed to it here.
        var game = Saving();
        string path = game.Folder.PathOf(Log.FaultFile);
        Obstacles.Make(obstacle, path);
        // Promptly fails the test if the recovery is held up, as opening a pipe without a reader
        // can do.
        await Obstacles.Promptly(() => game.App.Recover(new InvalidOperationException("half done")), path);
        game.Wait(0.1);

        Assert.Contains("意外错误", game.Message);
        Assert.Contains(path, game.Message);
        Assert.Contains("half done", game.Folder.Read(Log.FaultFile));
        Assert.Equal(Obstacles.ElsewhereText, File.ReadAllText(Obstacles.Elsewhere));
    }

    /// <summary>
    /// The C library's call for making a named pipe. It returns 0 on success, which the caller
    /// asserts.
    /// </summary>
    [DllImport("libc", SetLastError = true)]
    static extern int mkfifo(string path, uint mode);

    [Fact]
    public void ANewerSaveWithUnknownIdsStaysWhereItIs()
    {
        // WarNo 80 alone would count as damage, as 74 does in an import, so the version has to be
        // looked at first.
        var game = Driver.Continue(r => (r.VSCode, r.WarNo) = (70, 80));
        Assert.Contains("更新的版本", game.Message);
        game.Dismiss();
        // 新游戏 is missing, as a new game would write over the newer save.
        Assert.Equal(["开始菜单/继续游戏", "开始菜单/导入"], game.Controls());
    }

    [Fact]
    public void AFailedWriteKeepsTheOldFileAndIsToldAtEverySave()
    {
        var game = Saving();
        string old = game.Folder.Read(Save.FileName);
        var blocked = Obstacles.SaveFolderBlocked(game.Folder);

        // The save of the fifth second is written behind the frame, and its failure told at the next.
        game.Wait(5);
        Assert.Null(game.Message);
        game.Wait(1.0 / 60);
        Assert.Contains("存档写入失败", game.Message);
        game.Dismiss();
        game.Wait(5);
        Assert.Contains("存档写入失败", game.Message);
        game.Dismiss();

        // An import has to reach the disk before it takes over. When the write fails, the game
        // that was running goes on and the old file stays.
        var running = game.Game;
        Import(game, old);
        Assert.Contains("存档写入失败", game.Message);
        blocked.Dispose();
        Assert.Equal((running, old), (game.Game, game.Folder.Read(Save.FileName)));
    }

    [Fact]
    public void ARecordThatCouldNotBeLoadedOrIsNewerIsNeverWritten()
    {
        // NaN has no place in a loadable save, and version 70 is newer than the game. Each case
        // gets its own game, so one refusal cannot hide the other.
        foreach (var spoil in new Action<GameData>[] { r => r.RelicIn[1] = double.NaN, r => r.VSCode = 70 })
        {
            var game = Saving();
            string old = game.Folder.Read(Save.FileName);
            spoil(game.Record);
            Assert.False(game.Game.Save.SaveGame());
            Assert.NotNull(game.Message);
            Assert.Equal(old, game.Folder.Read(Save.FileName));
        }
    }

    /// <summary>
    /// At step 2 the seven seconds are lost and the stored game still has 0; at step 3 quitting
    /// saves them.
    /// </summary>
    [Theory]
    [InlineData(2, 0)]
    [InlineData(3, 7)]
    public void QuittingSavesFromTheThirdTutorialStep(int teach, long savedSeconds)
    {
        var game = Driver.Continue(r => r.Teach = teach);
        game.Wait(7);
        game.Press("设置", "退出游戏");
        Assert.True(game.App.HasQuit);
        game.Restart();
        game.Press("继续游戏");
        Assert.Equal(savedSeconds, game.Record.PlayTime);
    }

    [Fact]
    public void AResetAsksFirstAndKeepsTheOldSaveAside()
    {
        var game = Saving();
        // Cancelling must leave the save in place. Only 确定 moves it aside.
        game.Press("设置", "存档管理", "重置", "取消");
        Assert.True(game.Game.Save.SaveExists());
        game.Press("重置", "确定", "新游戏");
        Assert.Equal((1, 1000), (game.Record.Round, game.Record.Coin));
        // The old save is the only file, since the new game has not saved yet.
        Assert.EndsWith("reset-1", Assert.Single(Directory.GetFiles(game.Folder.PathOf("Save"))));
    }

    /// <summary>
    /// Each repair belongs to certain versions: 34 has its 医科院 lowered from 8 to 5, and 39 loses
    /// the 4 levels in YabouLv[2]. Version 35 keeps both, and YabouLv[0] is untouched in all three.
    /// </summary>
    [Theory]
    [InlineData(34, 5, 4)]
    [InlineData(35, 8, 4)]
    [InlineData(39, 8, 0)]
    public void OldVersionsAreRepaired(int version, int building, int perk)
    {
        var game = Driver.Continue(r => (r.VSCode, r.Level(Building.医科院), r.YabouLv[0], r.YabouLv[2]) = (version, 8, 1, 4));
        Assert.Equal((building, 1, perk), (game.Record.Level(Building.医科院), game.Record.YabouLv[0], game.Record.YabouLv[2]));
    }

    [Fact]
    public void AnUnforeseenFaultIsLoggedAndShownAndSparesTheSave()
    {
        var game = Saving();
        string old = game.Folder.Read(Save.FileName);
        // A coin count of -1 marks the state after the fault, so a save that let it through would
        // differ from the old file.
        game.Record.Coin = -1;
        game.App.Recover(new InvalidOperationException("half done"));
        // Ten seconds pass the usual time for a save and then the game is quit, yet neither may
        // write after a fault.
        game.Wait(10);
        game.App.Quit(insist: false);
        Assert.Contains("意外错误", game.Message);
        Assert.Contains("half done", game.Folder.Read(Log.FaultFile));
        Assert.Equal(old, game.Folder.Read(Save.FileName));
    }
}
