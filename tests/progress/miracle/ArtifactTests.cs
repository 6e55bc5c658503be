/*
 * Checks what the artifact page offers, what a level costs and where its effect shows. Each test
 * prepares a record through Open, presses controls and compares the page's texts or the record.
 */
namespace Dolvenmir.Tests.Progress;

public class ArtifactTests
{
    static Driver Open(Action<GameData> change)
    {
        var game = Driver.Continue(r =>
        {
            (r.Round, r.Teach) = (3, 24);
            // Runs after the defaults, so a test can override the round or the tutorial step.
            change(r);
        });
        game.Press("神器");
        return game;
    }

    [Fact]
    public void ALevelTakesEachOfItsRelicsAndStopsAtTheCap()
    {
        // The third relic is one short of the 100 needed, so the first press changes nothing. With
        // one more, the second takes 100 of each and leaves 400, 400 and 0.
        using var game = Open(r =>
        {
            (r.Level(Artifact.玉玺), r.Level(Perk.精工)) = (9, 3);
            r.Flag(Milestone.实力至上) = r.Flag(Milestone.也不算很稀有) = 1;
            (r.Stock(Relic.蛮力), r.Stock(Relic.迅捷), r.Stock(Relic.智慧)) = (500, 500, 99);
        });
        game.Press("玉玺/强化");
        Assert.Equal(["玉玺", "蛮力迅捷智慧x100", "Lv9/10", "强化"], game.Texts("玉玺"));

        game.Record.Stock(Relic.智慧)++;
        game.Press("玉玺/强化");
        Assert.Equal(["玉玺", "已满级", "Lv10/10"], game.Texts("玉玺"));
        Assert.Equal([400, 400, 0], game.Record.Relic[1..4]);
    }

    [Fact]
    public void ALevelReachesTheStaffAtOnce()
    {
        using var game = Open(r => (r.Flag(Tech.武力扩张), r.Stock(Relic.勇气)) = (1, 30));
        long before = game.Game.StaffData.PowOf(Kind.普利尼);
        game.Press("勇王之斧/强化");
        Assert.Equal(before + 2, game.Game.StaffData.PowOf(Kind.普利尼));
    }

    [Fact]
    public void ALevelStandsInForATechButNotForAMilestone()
    {
        // Both artifacts have a level, yet only 跳跳锅 is listed; 招财猫 stays hidden despite its level.
        using var game = Open(r => r.Level(Artifact.跳跳锅) = r.Level(Artifact.招财猫) = 1);
        Assert.Equal(["跳跳锅"], game.Texts().Intersect(["时之沙", "赫菲斯托斯之锤", "跳跳锅", "招财猫", "装备"]));
    }

    [Fact]
    public void TheTimeSandCostsTheRoundNumberOfThreeRelics()
    {
        // Open sets round 3, so the price is 3 of each relic, and the third is one short at first.
        using var game = Open(r => (r.WarNo, r.Stock(Relic.蛮力), r.Stock(Relic.迅捷), r.Stock(Relic.智慧)) = (13, 3, 3, 2));
        game.Press("修复");
        Assert.Equal(["时之沙", "蛮力迅捷智慧*3", "Lv0/1", "修复"], game.Texts("时之沙"));

        game.Record.Stock(Relic.智慧)++;
        game.Press("修复");
        Assert.Equal(["时之沙", "已修复，可以重置", "Lv1/1", "使用"], game.Texts("时之沙"));
        Assert.Equal([0, 0, 0], game.Record.Relic[1..4]);
    }
}
