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
        Assert.Equal(["逃出生天", "招募与工资", "酒馆"], game.Texts().Intersect(Scripts.All.Select(script => script.Topic)));
    }
}
