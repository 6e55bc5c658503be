/*
 * Feeds damaged or extreme saves, imports, settings and staff texts to the game through the places
 * where a player could supply them. The random tests run their trials through a Round, which seeds
 * each by its number, and take their texts from HostileTexts. After each text the test decides
 * whether it was taken: if so the game is played on by AssertPlayable or checked for consistent
 * posts, and if not there must be a message and an unchanged state. The remaining tests pin single
 * cases with fixed texts.
 */
using Xunit.Abstractions;

namespace Dolvenmir.Tests.Battered;

/// <summary>Each text is refused with a message and changes nothing, or is taken and can be played.</summary>
public class HostileTextTests(ITestOutputHelper output)
{
    const int TextsInATrial = 10;

    /// <summary>
    /// One Round serves all the trials of a test, which run in parallel. Each trial therefore makes
    /// its own Driver and shares only the counts.
    /// </summary>
    readonly Round round = new(output);

    [Fact]
    public void SaveFiles() => round.Run(Round.Size(usual: 40, whenLong: 20_000), (_, random) =>
    {
        using var game = new Driver();
        game.Folder.Append(Save.FileName, HostileTexts.Save(random));
        // The text is read back before the game sees it, to be compared with the file at the end.
        string text = game.Folder.Read(Save.FileName);
        game.Game.Save.SaveCheck();
        game.Press("继续游戏");
        // The start menu goes away only if the save was loaded. From here there are three ways on:
        // a save of this version or older must be playable, a newer one must refuse to be saved,
        // and a refused one must leave a blank record.
        bool loaded = Taken(!game.Game.Main.StartMenu.Visible);
        if (loaded && game.Record.VSCode <= Set.VerCode)
        {
            AssertPlayable(game, random);
            return;
        }

        // A newer version's save may be played, but is never written over.
        if (loaded) Assert.False(game.Game.Save.SaveGame());
        else Assert.Equal(SaveText.Json(new()), SaveText.Json(game.Record));
        Assert.NotNull(game.Message);
        // Single also demands that no second file, such as a copy or a leftover, has appeared in
        // the folder.
        Assert.Equal(text, File.ReadAllText(Assert.Single(Directory.GetFiles(game.Folder.PathOf("Save")))));
    });

    [Fact]
    public void Imports() => round.Run(Round.Size(usual: 4, whenLong: 2000), (_, random) =>
    {
        using var game = Driver.Continue(Records.Middle);
        for (int i = 0; i < TextsInATrial; i++)
        {
            // Taken anew for each text, since an import that succeeds replaces the game and its
            // record for the texts that follow.
            var before = (game.Game, SaveText.Json(game.Record), game.Folder.Read(Save.FileName));
            game.Game.Save.OpenImport();
            game.Game.Save.View.SaveTxt.Text = HostileTexts.Save(random);
            game.Press("导入存档/导入");
            // A successful import puts a new Game object in place, so a changed reference tells
            // that the text was taken.
            if (Taken(game.Game != before.Game))
            {
                game.Press("继续游戏");
                Assert.False(game.Game.Main.StartMenu.Visible, game.Message);
                AssertPlayable(game, random);
                continue;
            }
            Assert.NotNull(game.Message);
            Assert.Equal(before, (game.Game, SaveText.Json(game.Record), game.Folder.Read(Save.FileName)));
            game.Dismiss();
        }
    });

    [Fact]
    public void ValuesAtTheEdgeOfWhatLoadsAreNotPlayedOverIt()
    {
        // Stocks, plans and levels are put at huge values to show that ordinary play does not push
        // them past what RecordCheck accepts.
        using var game = Driver.Continue(Records.Late, r =>
        {
            Array.Fill(r.Item, 1e100);
            Array.Fill(r.PlanIn, double.MaxValue);
            Array.Fill(r.PlanAuto1, 1);
            Array.Fill(r.PlanAuto2, 1);
            Array.Fill(r.YabouLv, 1000);
            (r.Active(Generator.人力发电), r.Built(Generator.人力发电)) = (int.MaxValue, 0);
        });
        foreach (var res in Ids.All<Res>()) game.Record.Stock(res) = 1e100;
        game.Game.Electric.ElectricLvUp((int)Generator.人力发电);
        // Active already stands at int.MaxValue, where one more would wrap to a negative number.
        // Built going from 0 to 1 shows that the level up still went through.
        Assert.Equal(1, game.Record.Built(Generator.人力发电));
        AssertPlayable(game, new(0));
        // AssertPlayable leaves the start menu up, so the restart is called on its manager and not
        // pressed.
        game.Game.ReStart.YabouMenuOpen();
        game.Game.ReStart.GameReStart();
        Assert.Null(RecordCheck.Fault(game.Record));
    }

    [Fact]
    public void ASettingsFileThatIsNoJsonStopsTheStartWithAMessage()
    {
        using var game = new Driver();
        // The file itself holds C:\Games with a single backslash, and \G is no escape in JSON, so
        // parsing fails.
        game.Folder.Write("appsettings.json", "{ \"DataDir\": \"C:\\Games\" }");
        Assert.Contains("appsettings.json", Assert.Throws<StartException>(() => Settings.Load(game.Folder.Root)).Message);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("{ \"DataDir\": { \"Path\": \"/home/maou\" } }")]
    [InlineData("{ \"DataDir\": [\"/home/maou\"] }")]
    public void ASettingsFileThatHoldsNoSettingsStopsTheStartWithAMessage(string? text)
    {
        using var game = new Driver();
        // Null stands for a folder that bears the name of the settings file, which exists but
        // cannot be read as one.
        if (text == null) Directory.CreateDirectory(game.Folder.PathOf("appsettings.json"));
        else game.Folder.Write("appsettings.json", text);
        Assert.StartsWith("设置文件无法读取\n", Assert.Throws<StartException>(() => Settings.Load(game.Folder.Root)).Message);
    }

    [Theory]
    [InlineData("larger than any")]
    [InlineData(Obstacles.LinkToNothing)]
    [InlineData(Obstacles.LinkToItself)]
    public void ASettingsFileLargerThanAnyOrALinkThatLeadsNowhereStopsTheStartWithAMessage(string what)
    {
        using var game = new Driver();
        string path = game.Folder.PathOf("appsettings.json");

        // Sound settings, but for the blanks that make the file larger than any that is read.
        if (what == "larger than any") File.WriteAllText(path, $"{{ \"Server\": \"\"{new string(' ', Limits.LongestText)} }}");
        else Obstacles.Make(what, path);
        string told = Assert.Throws<StartException>(() => Settings.Load(game.Folder.Root)).Message;
        Assert.StartsWith("设置文件无法读取\n", told);
        // The message must name the path, so that the player knows which file to mend.
        Assert.Contains(path, told);
    }

    [Fact]
    public void TextsFarLongerThanAnyOfTheGamesAreRefusedEachWithItsOwnMessage()
    {
        // Each would be taken, were it not for the blanks that make it longer than any text that is read.
        string blanks = new(' ', Limits.LongestText);
        using var game = Driver.Continue(Records.Middle, r => r.Teach = 3);
        var before = (game.Game, SaveText.Json(game.Record), game.Folder.Read(Save.FileName));

        game.Game.Save.OpenImport();
        // Position 1 is just after the opening brace, where JSON allows blanks. The seal is made
        // over the lengthened text and fits it, so only the length is left to refuse.
        game.Game.Save.View.SaveTxt.Text = Driver.Sealed(SaveText.Json(Records.Middle).Insert(1, blanks));
        game.Press("导入存档/导入");
        Assert.Equal("校验失败，可能没复制全或者存档被修改", game.Message);
        game.Dismiss();

        game.Game.Build.SwitchBuild(nameof(Building.魔王城));
        game.Game.Build.OpenStaffInput();
        // Without the blanks this would be three bare ids, "0,0,0".
        game.Game.Build.StaffSet.StaffInputField.Text = $"0,{blanks}0,0";
        game.Press("员工配置/导入");
        Assert.Equal("格式不正确", game.Message);
        game.Dismiss();

        // The preset file is a third way in, with its own reading code, and takes the full form
        // that names the building.
        File.WriteAllText(game.Folder.PathOf("Save/StaffSet.txt"), $"Build{(int)Building.魔王城},0,0,{blanks}0|");
        game.Game.Build.OpenStaffInput();
        game.Press("预设1/应用");
        Assert.Equal("格式不正确", game.Message);
        // One comparison covers all three refusals: the same Game object, an equal record and an
        // untouched save file.
        Assert.Equal(before, (game.Game, SaveText.Json(game.Record), game.Folder.Read(Save.FileName)));
    }

    [Fact]
    public void StaffConfigurations() => Restaff((game, random) =>
    {
        game.Game.Build.OpenStaffInput();
        game.Game.Build.StaffSet.StaffInputField.Text = HostileTexts.Configuration(random);
        game.Press("员工配置/导入");
    });

    [Fact]
    public void PresetFiles() => Restaff((game, random) =>
    {
        const string file = "Save/StaffSet.txt";
        // The building on show is passed on so that about half of the presets or more are meant
        // for it, and applying them gets beyond the wrong building.
        var open = game.Game.Build.ShowBuildID;
        File.WriteAllText(game.Folder.PathOf(file), HostileTexts.PresetFile(random, open));
        game.Game.Build.OpenStaffInput();
        game.Press("预设1/读取");
        // Now and then the current staff is saved over the hostile preset, and what is kept must
        // equal the text made from the record. Applying then works on that text.
        if (random.OneIn(10))
        {
            game.Press("预设1/存为预设");
            game.Dismiss();
            Assert.Equal(StaffSetText.Of(game.Record, open), game.Game.Save.StaffSetTxt);
        }
        game.Press("预设1/应用");
    });

    /// <summary>
    /// Each trial offers 10 * 10 = 100 texts to one game, so damage left by an earlier text can
    /// show up under a later one.
    /// </summary>
    void Restaff(Action<Driver, Random> offer) => round.Run(Round.Size(usual: 2, whenLong: 300), (_, random) =>
    {
        using var game = Driver.Continue(Records.Late);
        for (int i = 0; i < 10 * TextsInATrial; i++)
        {
            game.Game.Build.SwitchBuild(random.Of(Ids.All<Building>()).ToString());
            string before = SaveText.Json(game.Record);
            offer(game, random);
            // The input window closes only when a configuration is applied, so a window still open
            // means a refusal.
            if (!Taken(!game.Game.Build.StaffSet.StaffInputWindow.Visible))
            {
                Assert.NotNull(game.Message);
                Assert.Equal(before, SaveText.Json(game.Record));
            }
            game.Dismiss();
            game.AssertNobodyHoldsTwoPosts();
        }
        // Saved once for the whole trial, while the posts are checked after each text.
        game.AssertItSavesAndLoadsBackEqual();
    });

    /// <summary>
    /// Hands its argument back, so a test can count the outcome and branch on it in one step. The
    /// counts show whether both outcomes really occur.
    /// </summary>
    bool Taken(bool taken)
    {
        round.Count(taken ? "taken" : "refused");
        return taken;
    }

    /// <summary>Leaves the game at the start menu.</summary>
    static void AssertPlayable(Driver game, Random random)
    {
        game.Wait(2);
        OpenEverything(game.Game);
        game.Away(random.Of(20, 300, 28_800));
        game.AssertThereIsAWayOut();
        // One game in twenty gets a long play of 150 actions and the others 3, which keeps
        // thousands of trials affordable. The record is checked after each action.
        new Monkey(game, random).Play(actions: random.OneIn(20) ? 150 : 3, check: () => Assert.Null(RecordCheck.Fault(game.Record)));
        if (random.OneIn(10)) game.Paint();
        game.AssertItSavesAndLoadsBackEqual();
    }

    // Straight through the managers: laying each page out would take a hundred times as long.
    static void OpenEverything(Game game)
    {
        foreach (var tab in Ids.All<Tab>())
        {
            game.Main.SelectMenu(tab);
            game.Main.SelectMenuUp(1);
            foreach (var pager in game.Screen.Page(tab).VisibleTree().OfType<Pager>())
            {
                // A caption without an OnPress throws here and so fails the trial.
                foreach (var caption in pager.Captions) caption.OnPress!();
            }
        }
        foreach (var building in Ids.All<Building>()) game.Build.SwitchBuild(building.ToString());
        foreach (var org in Ids.All<Org>()) game.Organization.SwitchOrg(org.ToString());
        foreach (var member in Ids.All<Kind>()) game.Staff.SwitchStaff(member.ToString());
        // The texts are thrown away. What matters is that they can be built from this record
        // without an exception.
        foreach (var entry in HelpCatalogue.All) entry.Body(game);
        game.ReStart.YabouMenuOpen();
        game.Net.OpenAccount();
        game.Main.SelectMenu(Tab.设施);
    }
}
