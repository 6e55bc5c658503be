/*
 * Exports, imports and presets the staff of a building as text of the form Build3,0,5,0|, which is
 * a building id followed by the member ids of its three slots. InTheForest opens 森林 with 树妖, id 5,
 * in the middle slot, and most tests start there. Import types a text into the dialog and confirms
 * it. Presets are lines of a file that is read when asked for, after which the game applies the
 * copy it holds.
 */
namespace Dolvenmir.Tests.Buildings;

public class StaffSetTests
{
    const string PresetFile = "Save/StaffSet.txt";

    /// <summary>
    /// The rows depend on who InTheForest recruits and posts: 5 is refused as already at work, 4 as
    /// never recruited. The Build prefix may be missing, but three numbers may not.
    /// </summary>
    [Theory]
    [InlineData("a,b,c", "格式不正确")]
    [InlineData("Build,3,0,0", "格式不正确")]
    [InlineData("3,,0", "格式不正确")]
    [InlineData("-1,1,0", "员工ID错误")]
    [InlineData("1,0,0", "【魔王】不支持导入")]
    [InlineData("85,0,0", "员工ID错误")]
    [InlineData("810,3,0", "员工ID错误")]
    [InlineData("0,810,0", "员工ID错误")]
    [InlineData("Build69,3,0,0|", "建筑ID错误")]
    [InlineData("5,5,0", "不能设置重复员工")]
    [InlineData("3,5,0", "员工5非空闲状态")]
    [InlineData("4,0,0", "员工未招募")]
    public void ABadConfigurationChangesNothing(string text, string refusal)
    {
        var game = InTheForest();
        Import(game, text);
        Assert.Equal(refusal, game.Message);
        // Also shows that no slot was filled before the fault was found.
        Assert.Equal([Kind.普利尼, Kind.树妖, Kind.普利尼], game.Record.Slots(Building.森林));
    }

    [Fact]
    public void APasteLongerThanAnyTextIsRefusedWhole()
    {
        var game = InTheForest();
        game.Press("导入", "配置代码");
        // The text begins with a valid configuration, so a paste merely cut to the limit would
        // leave something that could be imported.
        game.Clipboard.Text = "3,0,0" + new string(' ', Limits.LongestText);
        game.Stage.KeyDown(Key.Paste);
        Assert.Equal(("格式不正确", ""), (game.Message, game.Game.Build.StaffSet.StaffInputField.Text));
    }

    [Fact]
    public void AConfigurationGoesToTheOpenBuilding()
    {
        var game = InTheForest();
        game.Press("导出");
        Assert.Equal("Build3,0,5,0|", game.Clipboard.Text);
        game.Dismiss();

        // Names building 7 and has stray spaces, yet fills the open 森林: 9 is 恶魔 and 3 is 老鼠.
        Import(game, " Build7, 9 ,3,9| ");
        Assert.Equal([Kind.恶魔, Kind.老鼠, Kind.恶魔], game.Record.Slots(Building.森林));
        // 老鼠 remembers slot 2 of building 3. 恶魔 holds two places and keeps no code, and 树妖 has
        // been displaced.
        Assert.Equal([0, 32, 0], new[] { Kind.恶魔, Kind.老鼠, Kind.树妖 }.Select(member => game.Record.PostCode(member)));
        Assert.False(game.Game.Build.StaffSet.StaffInputWindow.Shown);
    }

    [Theory]
    [InlineData(null, "不满足资质")]
    [InlineData(Equip.百科全书, "不满足资质")]
    [InlineData(Equip.潜水头盔, null)]
    public void AnExMemberNeedsTheAptitudeItselfWhatever大贤者Says(Equip? worn, string? refusal)
    {
        var game = InTheForest();
        // Worn and EquipTG are two sides of one booking and have to be set together.
        if (worn is { } piece) (game.Record.Worn(Kind.泰坦), game.Record.EquipTG[(int)piece]) = ((int)piece, (int)Kind.泰坦);
        // Computes the skills again, so that the equipment counts before the import checks the
        // aptitude.
        game.Game.StaffData.StaffDateAllSet();
        game.Open(Building.湖泊);
        Import(game, "810,0,0");
        Assert.Equal(refusal, game.Message);
        Assert.Equal(refusal == null ? Kind.泰坦 : Kind.普利尼, game.Record.Worker(Building.湖泊, 1));

        // An ordinary member who knows 大贤者 needs nothing more.
        game.CloseAll();
        game.Record.Level(Kind.史莱姆) = 1;
        game.Record.Flag(Tech.程序员转生史莱姆) = 1;
        game.Game.StaffData.StaffDateAllSet();
        game.Open(Building.湖泊);
        Import(game, "2,0,0");
        Assert.Equal((null, Kind.史莱姆), (game.Message, game.Record.Worker(Building.湖泊, 1)));
    }

    [Fact]
    public void APresetKeepsOneLineForEachBuilding()
    {
        var game = InTheForest();
        // Build30 starts like Build3, so a search by the bare prefix would overwrite the wrong
        // line.
        game.Folder.Write(PresetFile, "junk\r\nBuild30,9,9,9|");
        game.Press("导入");
        // The first press finds no line for building 3 and adds one. The second finds it and
        // replaces it.
        foreach (string message in (string[])["已增加预设", "已更新预设"])
        {
            game.Press("预设1/存为预设");
            Assert.Equal(message, game.Message);
            game.Dismiss();
        }
        // Index 0 is 预设1, so the direct call updates the same line as the button.
        game.Game.Save.存为预设(0);
        Assert.Equal("已更新预设", game.Message);
        game.Dismiss();
        // Foreign lines are kept in their order, and the line ends become plain \n.
        Assert.Equal("junk\nBuild30,9,9,9|\nBuild3,0,5,0|", game.Folder.Read(PresetFile));

        // Changes all three slots, so that applying the preset has something to restore.
        game.Press("快速填充/恶魔");
        Assert.Equal([Kind.恶魔, Kind.恶魔, Kind.恶魔], game.Record.Slots(Building.森林));
        game.Press("导入", "预设1/应用");
        Assert.Equal([Kind.普利尼, Kind.树妖, Kind.普利尼], game.Record.Slots(Building.森林));

        // A file gone since it was read leaves the preset as it was read.
        File.Delete(game.Folder.PathOf(PresetFile));
        game.Press("导入", "快速填充/恶魔", "导入", "预设1/应用");
        Assert.Equal([Kind.普利尼, Kind.树妖, Kind.普利尼], game.Record.Slots(Building.森林));
    }

    [Fact]
    public void APresetIsReadWhenAskedAndItsLineNeedNotSayBuild()
    {
        var game = InTheForest();
        game.Folder.Write(PresetFile, "3,9,9,9\nBuild30,9,9,9|");
        game.Press("导入");
        // Opening the dialog alone takes nothing over from a line that lacks Build, and applying
        // then meets an empty text.
        Assert.Equal("", game.Game.Save.StaffSetTxt);
        game.Press("预设1/应用");
        Assert.Equal("格式不正确", game.Message);
        game.Dismiss();

        game.Press("预设1/读取");
        // Reading fills the first preset only, and the second stays empty.
        Assert.Equal(("3,9,9,9", ""), (game.Game.Save.StaffSetTxt, game.Game.Save.StaffSetTxt2));
        game.Press("预设1/存为预设");
        Assert.Equal("已更新预设", game.Message);
        // The line without Build was recognised as that of building 3 and is replaced where it
        // stood.
        Assert.Equal("Build3,0,5,0|\nBuild30,9,9,9|", game.Folder.Read(PresetFile));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APresetThatCannotBeReadOrWrittenIsLeftAlone(bool unreadable)
    {
        var game = InTheForest();
        game.Folder.Write(PresetFile, "Build2,9,9,9|");
        // Either the file is held open without sharing, so that it cannot be read, or the save
        // folder is blocked. Both are lifted before the file is compared.
        using (unreadable ? File.Open(game.Folder.PathOf(PresetFile), FileMode.Open, FileAccess.Read, FileShare.None) : Obstacles.SaveFolderBlocked(game.Folder))
        {
            game.Press("导入", "预设1/存为预设");
        }
        Assert.StartsWith("预设保存失败", game.Message);
        Assert.Equal("Build2,9,9,9|", game.Folder.Read(PresetFile));
    }

    /// <summary>
    /// Also raises 湖泊 and recruits 老鼠, 恶魔 and 泰坦, who stay idle and so can be imported.
    /// </summary>
    static Driver InTheForest()
    {
        var game = Driver.Continue(r =>
        {
            r.Raise(Building.森林, Building.湖泊);
            r.Level(Ability.记忆力) = 2;
            r.Recruit(Kind.老鼠, Kind.恶魔, Kind.泰坦);
            r.Employ(Kind.树妖, Building.森林, 2);
        });
        game.Open(Building.森林);
        return game;
    }

    static void Import(Driver game, string text)
    {
        game.Press("导入", "配置代码");
        // Emptied first, so that the field holds nothing but the text typed next.
        game.Game.Build.StaffSet.StaffInputField.Text = "";
        game.Type(text);
        game.Press("员工配置/导入");
    }
}
