/*
 * Runs a script of driver commands against a fresh game and checks its printed answers, its two
 * screenshots, its exit code and its error text.
 */
using System.Buffers.Binary;

namespace Dolvenmir.Tests.Driving;

public class CommandsTests
{
    [Fact]
    public void AScriptPrintsOneLineForEachQuestionAndStopsAtTheFirstFailure()
    {
        using var driver = new Driver();
        // A fixed newline keeps the expected text the same on each platform.
        StringWriter output = new() { NewLine = "\n" }, errors = new();
        string shot = driver.Folder.PathOf("shot.png"), large = driver.Folder.PathOf("large shot.png");
        int code = new Commands(driver, output).Run(new StringReader($"""
            controls
            press 导入
            press 存档文本
            type 魔王 & co
            get Save.SaveTxt
            load records/early.json
            press 继续游戏
            hold 上屏 0.1
            wait 1
            away 5
            get GameData.WarNo
            call Item.ItemName 3
            call Main.处理旧问题
            shot {shot}
            shot "{large}" 2
            restart
            press 设施
            texts
            """), errors);

        // Five of the commands that ran print a line: controls, two gets and two calls, the last
        // giving null.
        Assert.Equal("[\"开始菜单/新游戏\",\"开始菜单/导入\"]\n\"魔王 & co\"\n9\n\"木材\"\nnull\n", output.ToString());
        Assert.Equal((540, 960), PixelsOf(shot));
        Assert.Equal((1080, 1920), PixelsOf(large));
        Assert.Equal(1, code);
        // After restart the 17th command finds no 设施 to press, so the closing texts never prints.
        Assert.StartsWith("line 17: press 设施", errors.ToString());
    }

    /// <summary>The width and height in a PNG's header.</summary>
    static (int, int) PixelsOf(string png)
    {
        // A PNG opens with an 8-byte signature, a 4-byte chunk length and a 4-byte type, which
        // puts the width at byte 16 and the height at 20.
        byte[] bytes = File.ReadAllBytes(png);
        return (BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(16)), BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(20)));
    }
}
