/*
 * Pins down how a message becomes ASCII: a Chinese first line is dropped if the rest is ASCII
 * already, otherwise each Chinese character becomes a question mark.
 */
namespace Dolvenmir.Tests.Platform;

public class StartupTests
{
    [Theory]
    [InlineData("游戏已经在运行了\nDolvenmir is already running.", "Dolvenmir is already running.")]
    [InlineData("No Chinese font was found.", "No Chinese font was found.")]
    [InlineData("无法使用\nThe folder /home/魔王 cannot hold a save.", "????\nThe folder /home/?? cannot hold a save.")]
    public void TheSystemsOwnBoxGetsOnlyWhatItsFontsCanDraw(string message, string shown) => Assert.Equal(shown, Startup.InAscii(message));
}
