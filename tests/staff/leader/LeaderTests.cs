/*
 * Exercises the leader's pages: abilities bought with leadership, milestones and labour contracts.
 * Open continues a record at tier 3 unless the test's change says otherwise, then presses the
 * leader tab and the wanted page. Tests act through the same buttons as a player and compare the
 * texts, the record and the staff figures afterwards. Where a condition is written straight into
 * the record, the page is pressed again if its controls have to change.
 */
namespace Dolvenmir.Tests.Staffing;

public class LeaderTests
{
    static Driver Open(string page, Action<GameData> change)
    {
        // The defaults come first so that a test's change can replace them, as the tier tests do
        // with farthest.
        var game = Driver.Continue(r =>
        {
            (r.Round, r.Teach, r.farthest) = (2, 24, 3);
            change(r);
        });
        game.Press("大统领");
        game.Press(page);
        return game;
    }

    [Fact]
    public void AnAbilityIsPaidForAndReachesEveryone()
    {
        // The stock covers the first level only. The second press meets a price of 2000 with
        // nothing left, and must neither raise the level nor take leadership below 0.
        using var game = Open("领导力", r => r.Leadership = 1000);
        long[] before = Powers();
        Assert.Equal(["攻击力", "Cost 1000", "0/200", "升级"], game.Texts("攻击力"));
        game.Press("攻击力/LvUp", "攻击力/LvUp");
        Assert.Equal(["攻击力", "Cost 2000", "1/200", "升级"], game.Texts("攻击力"));
        Assert.Contains("持有领导力 0 / 100000", game.Texts());
        game.Game.Main.Grow(0);
        Assert.Equal(before.Select(pow => pow + 1), Powers());

        // Reads the figures anew at each call, so the array taken before the purchase can be
        // compared with the one after Grow.
        long[] Powers() => [.. Ids.All<Kind>().Select(game.Game.StaffData.PowOf)];
    }

    /// <summary>
    /// Up to level 99 the price of 攻击力 is 1000 times the next level, so 99 gives 100,000; from
    /// there to level 100 it rises by 5,000 instead. For the other two, one tier more turns a
    /// reached cap into a price: 5/5 at tier 3 becomes 5/10 at tier 4. The range 1..3 picks the
    /// price and level that follow the name.
    /// </summary>
    [Theory]
    [InlineData(Ability.培育力, 4, 3, "Cost 30万", "4/5")]
    [InlineData(Ability.培育力, 5, 3, "Max", "5/5")]
    [InlineData(Ability.培育力, 5, 4, "Cost 50万", "5/10")]
    [InlineData(Ability.攻击力, 99, 0, "Cost 10万", "99/200")]
    [InlineData(Ability.攻击力, 100, 0, "Cost 10.5万", "100/200")]
    [InlineData(Ability.操作力, 10, 13, "Max", "10/10")]
    [InlineData(Ability.操作力, 10, 14, "Cost 60万", "10/20")]
    public void PricesAndCapsFollowTheTier(Ability ability, int level, int tier, string cost, string shownLevel)
    {
        using var game = Open("领导力", r => (r.Level(ability), r.farthest) = (level, tier));
        Assert.Equal([cost, shownLevel], game.Texts(ability.ToString())[1..3]);
    }

    /// <summary>
    /// Intersect keeps the order of the page, so the expected string also fixes the order of the
    /// captions. 决断力 is looked for but expected at none of these tiers.
    /// </summary>
    [Theory]
    [InlineData(1, "")]
    [InlineData(2, "里程碑")]
    [InlineData(3, "里程碑 劳动合同 集中力")]
    public void TheTierOpensPagesAndRows(int tier, string open)
    {
        using var game = Open("领导力", r => r.farthest = tier);
        Assert.Equal(open, string.Join(' ', game.Texts().Intersect(["里程碑", "劳动合同", "集中力", "决断力"])));
    }

    [Fact]
    public void TheTenthAchievementOpensAutomation()
    {
        using var game = Open("里程碑", r =>
        {
            r.Leadership = 99;
            Array.Fill(r.Achievement, 1, 0, 9);
        });
        Assert.DoesNotContain("交给你们决定/Finish", game.Controls());

        // Pressing the tab again redraws the page, which now offers the button. With 99 leadership
        // the press must only bring the message; one more point makes it succeed and takes all
        // 100.
        game.Record.Achievement[9] = 1;
        game.Press("大统领", "交给你们决定/Finish");
        Assert.Equal(("资源不足", 99), (game.Message, game.Record.Leadership));
        game.Dismiss();

        game.Record.Leadership++;
        game.Press("交给你们决定/Finish");
        Assert.Equal((0, 24), (game.Record.Leadership, game.Record.Teach));
        Assert.Equal(["交给你们决定", "已达成"], game.Texts("交给你们决定"));
        Assert.True(game.Game.Story.DialogueMenu.Shown);
        Assert.True(game.Game.Museum.StatisticsMenu.Visible);
        game.Dismiss();
        game.Press("设施");
        Assert.Contains("自动化", game.Texts());
    }

    [Fact]
    public void ExStaffCountTowardAMilestoneOnceTheOneBeforeIsReached()
    {
        // Forty-four members at rank 4 are too few, and ten more at rank 3 do not make up for it.
        // Raising 三月精 to rank 4 tips the count, but only while the milestone before it is reached.
        using var game = Open("里程碑", r =>
        {
            Array.Fill(r.StaffRank, 4, 0, 44);
            Array.Fill(r.StaffRank, 3, 44, 10);
            r.Flag(Milestone.多学位) = 1;
        });
        var (leader, r) = (game.Game.Leader, game.Record);
        Assert.False(leader.MilestoneOK(Milestone.大学士));
        r.Rank(Kind.三月精) = 4;
        Assert.True(leader.MilestoneOK(Milestone.大学士));
        r.Flag(Milestone.多学位) = 0;
        Assert.False(leader.MilestoneOK(Milestone.大学士));
    }

    [Fact]
    public void EachMilestoneTakesOnlyItsOwnCurrency()
    {
        // Yabou is negative for the first two presses, which shows that neither depends on it.
        // Each currency is then used up once: 100,000 leadership to 0, 101 relics to 1, and 10
        // Yabou to 0.
        using var game = Open("里程碑", r =>
        {
            (r.Yabou, r.Leadership, r.Stock(Relic.绯绯色金), r.Level(Ability.培育力)) = (-3, 100_000, 101, 5);
            Array.Fill(r.Achievement, 1, 0, 5);
        });
        game.Press("万华镜华丽分身/Finish", "也不算很稀有/Finish");
        game.Record.Yabou = 10;
        game.Press("经验值上升中/Finish");
        var r = game.Record;
        Assert.Equal((3, 0, 0, 1), (r.Milestone.Sum(), r.Leadership, r.Yabou, r.Stock(Relic.绯绯色金)));
    }

    [Fact]
    public void AContractStepsThroughItsStatesAndChangesTheStats()
    {
        using var game = Open("劳动合同", r => (r.Level(Kind.三月精), r.Mastery(Kind.三月精)) = (1, 50));
        Assert.Equal(["普利尼", "魔王", "三月精"], game.Texts("大统领页").Where(text => Ids.Named<Kind>(text) != null));
        long unsigned = game.Game.StaffData.PowOf(Kind.三月精);
        foreach (int state in new[] { 1, 2, 0 })
        {
            game.Press("三月精/劳动合同");
            Assert.Equal(state, game.Record.Contract(Kind.三月精));
            Assert.Equal(state > 0, game.Game.StaffData.PowOf(Kind.三月精) > unsigned);
        }
        // The loop ended at state 0, so this press brings the contract to 1 and the toggle to On.
        // Values outside 0 to 2 are then written in, and a press must leave both the value and the
        // toggle as they were.
        game.Press("三月精/劳动合同");
        foreach (int odd in (int[])[-1, 3])
        {
            game.Record.Contract(Kind.三月精) = odd;
            game.Press("三月精/劳动合同");
            Assert.Equal(odd, game.Record.Contract(Kind.三月精));
            Assert.Equal(Switches.On, ((Toggle)game.Find("三月精/劳动合同")).State);
        }
    }

    [Fact]
    public void TenTrainingsUnderAContractAreDearerEachTime()
    {
        // Ten lessons cost 165 relics in all, so 166 leaves 1. The contract is signed first
        // because the lessons are to be priced under it.
        using var game = Open("劳动合同", r => (r.Level(Kind.老鼠), r.Stock(Relic.迅捷), r.Level(Artifact.时之沙)) = (1, 166, 1));
        game.Press("老鼠/劳动合同", "大统领页/老鼠");
        for (int lesson = 0; lesson < 10; lesson++) game.Press("训练");
        var stats = game.Game.StaffData;
        Assert.Equal((10, 1L), (game.Record.Mastery(Kind.老鼠), game.Record.Stock(Relic.迅捷)));
        Assert.Equal((36L, 72L, 36L), (stats.PowOf(Kind.老鼠), stats.SpdOf(Kind.老鼠), stats.IntOf(Kind.老鼠)));
    }
}
