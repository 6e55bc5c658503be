/*
 * Plays the tutorial dialogues through the game's own screen, from a record each test sets up
 * before the game starts. Scripts.All is the yardstick: its names are the buttons to press, and
 * its lines and topics are what the screen must show. Story.ReviewTeach opens the menu of
 * dialogues already told, while a press of 魔王城/Lv can start new ones and move Record.Teach on.
 */
namespace Dolvenmir.Tests.Core;

public class StoryTests
{
    [Fact]
    public void EveryDialogueReplaysFromTheReviewMenuToItsLastLine()
    {
        using var game = Driver.Continue(r =>
            (r.Teach, r.Round, r.Flag(Achievement.你在摸鱼), r.Flag(Milestone.交给你们决定)) = (24, 2, 1, 1));
        game.Dismiss();
        Assert.Equal(28, Scripts.All.Length);
        foreach (var script in Scripts.All)
        {
            game.Game.Story.ReviewTeach();
            game.Press(script.Name);
            for (int line = 1; line < script.Lines.Length; line++) game.Press("下一句");

            var spoken = game.Texts("对话");
            Assert.DoesNotContain("下一句", spoken);
            Assert.All(script.Lines, line => Assert.Contains(line.Text, spoken));
            Assert.All(script.Lines, line => Assert.DoesNotContain('<', RichText.Plain(line.Text)));
            game.Press("对话/结束");
        }
    }

    [Fact]
    public void TheReviewMenuOffersOnlyWhatHasBeenTold()
    {
        using var game = Driver.Continue(r => (r.Teach, r.Flag(Tech.娱乐活动)) = (2, 1));
        game.Game.Story.ReviewTeach();
        // Intersect keeps the order of the screen's texts, so the topics must also appear in this
        // sequence.
        Assert.Equal(["逃出生天", "招募与工资", "酒馆"], game.Texts().Intersect(Scripts.All.Select(script => script.Topic)));
    }

    [Theory]
    [InlineData(1, 1, 1, "Teach3 Teach2")]
    [InlineData(1, 0, 1, "Teach3")]
    [InlineData(1, 1, 0, "Teach2")]
    [InlineData(3, 1, 1, "")]
    public void ALevelUpPressTakesTheTutorialOnOneOrTwoSteps(int teach, int meadow, int hut, string newestFirst)
    {
        static Script Named(string name) => Scripts.All.Single(script => script.Name == name);

        using var game = Driver.Continue(r => (r.Teach, r.Level(Building.草原), r.Level(Building.魔女小屋)) = (teach, meadow, hut));
        game.Dismiss();
        game.Press("魔王城/Lv");
        string[] started = newestFirst.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // The newest name ends in the step reached: "Teach3 Teach2" expects Teach 3, and an empty
        // list expects no move.
        Assert.Equal(started.Length > 0 ? int.Parse(started[0][^1..]) : teach, game.Record.Teach);
        Assert.Equal(started.Length > 0, game.Game.Story.DialogueMenu.Shown);
        if (started.Length == 0) return;

        // The newest script's first line is on top, and the next press goes on with it.
        Assert.Equal(started.Select(name => Named(name).Lines[0].Text), game.Texts("对话").Intersect(Scripts.All.Select(script => script.Lines[0].Text)));
        game.Press("下一句");
        Assert.Contains(Named(started[0]).Lines[1].Text, game.Texts("对话"));
    }
}
