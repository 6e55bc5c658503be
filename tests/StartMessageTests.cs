/*
 * Lays out start messages without opening a window, and checks that a short one stays small while
 * an overlong one stops at the height given and scrolls.
 */
namespace Dolvenmir.Tests;

public class StartMessageTests
{
    [Fact]
    public void AMessageWindowIsAsLargeAsItsTextAndScrollsWhatTheDisplayCannotHold()
    {
        var small = Lay("游戏已经在运行了\nDolvenmir is already running.", tallest: 900);
        Assert.True(small.Size.Width < StartMessage.Look.Widest && small.Size.Height < 300, $"{small.Size}");
        Assert.All(Labels(small), label => Assert.False(label.Overflows, label.Text));

        // Twenty names of 200 letters make a path far too long for the height, with no spaces to
        // break at.
        var large = Lay("存档文件夹无法使用，请检查设置 DataDir\nThe data folder /" + string.Join('/', Enumerable.Repeat(new string('d', 200), 20)), 600);
        Assert.Equal(600, large.Size.Height);
        Assert.All(Labels(large), label => Assert.False(label.Overflows, label.Text));
        Assert.True(large.VisibleTree().OfType<ScrollView>().Single().Range > 0);
        // The button must stay in view however long the text is, or the player could not reach it.
        Assert.True(large.VisibleTree().OfType<Button>().Single().StageBounds.Bottom < 600);
    }

    static Stage Lay(string message, float tallest) => MessageWindow.Lay(message, StartMessage.Look, tallest);

    static IEnumerable<Label> Labels(Stage stage) => stage.VisibleTree().OfType<Label>();
}
