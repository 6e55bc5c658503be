/*
 * Checks the stock of goods: its caps, the rows of the stock menu, the yield analysis, the side
 * list and the strips on the main screen. The tests change the running record directly, then call
 * or press whatever redraws the view, as the views do not follow a bare change by themselves.
 */
namespace Dolvenmir.Tests.Core;

public class ItemTests
{
    [Fact]
    public void TheCapsAddUpTheirSources()
    {
        // 冰库 at level 3 adds nothing by itself: the caps stay at 100,000 until 冷链运输 and the other
        // sources are set.
        using var game = Driver.Continue(r => r.Level(Building.冰库) = 3);
        var (item, record) = (game.Game.Item, game.Record);
        Assert.Equal((100_000, 100_000, false), Caps());

        record.Flag(Tech.物资储存) = record.Flag(Tech.冷链运输) = 1;
        record.Level(PlanKind.仓库) = record.Level(Org.工程队) = record.Level(Ngo.斯雷普尼尔物流) = record.Level(Artifact.主角背包) = 1;
        Assert.Equal((850_000, 100_000, false), Caps());

        (record.Level(Perk.库存管理), record.Level(Ability.统率力), record.Flag(Milestone.政绩), record.Teach) = (2, 1, 1, 3);
        Assert.Equal((1_050_000, 800_000, true), Caps());

        (double, long, bool) Caps()
        {
            // The caps are results kept from the last call, so SetItemMax has to run before they
            // are read.
            item.SetItemMax();
            return (item.ItemMax, item.LeadershipMax, item.ItemMaxIsSet);
        }
    }

    [Fact]
    public void ARowAppearsWithItsStockOrItsPotionTechAndStays()
    {
        // A stock of 12.9 shows as 12, and the potion's row appears with a stock of zero because
        // its tech is known.
        using var game = Driver.Continue(r => (r.Stock(Res.木材), r.Flag(Tech.培育员工)) = (12.9, 1));
        game.Press("库存");
        Assert.Equal(["木材", "12", "+0"], game.Texts("木材"));
        Assert.Equal(["成长药剂", "0", "+0"], game.Texts("成长药剂"));
        Assert.Empty(game.Texts().Intersect(["矿物", "领导力", "演算等级"]));

        (game.Record.Stock(Res.木材), game.Game.Item.ItemTurnPlus[(int)Res.木材]) = (0, -123_456);
        // A row once shown stays at zero stock, and a loss is red and written out in full.
        game.Game.Item.ShowItemMenu();
        Assert.Equal(["木材", "0", "<color=red>-123456</color>"], game.Texts("木材"));
    }

    [Fact]
    public void TheYieldAnalysisListsSourcesOnlyWhileItIsOpen()
    {
        using var game = Driver.Continue(r => (r.Level(Building.森林), r.Stock(Res.木材), r.Round, r.Level(Perk.魔王的野望)) = (1, 1, 2, 2));
        var lines = game.Game.Item.View.YieldTxt;
        game.Press("库存", "木材");
        // 22 seconds hold at least one whole period of 20 ticks, so the sources pay while the
        // panel is open.
        game.Wait(22);
        Assert.Contains("木材 产量分析", game.Texts());
        Assert.Equal("森林 +16\n", lines.Text);

        game.Escape();
        game.Press("领导力");
        game.Wait(22);
        Assert.Equal("魔王的野望 +2\n", lines.Text);

        game.Escape();
        // No tick has run since opening, so the lines of the resource before must not show.
        game.Game.Item.YieldOpen(Res.食物);
        Assert.False(lines.Shown);
    }

    [Fact]
    public void TheSideListSkipsScienceAndCrumbs()
    {
        // 铁 with exactly 1 is listed and 木材 with 0.5 is not.
        using var game = Driver.Continue(r => (r.Stock(Res.科学), r.Stock(Res.食物), r.Stock(Res.木材), r.Stock(Res.铁)) = (5, 7, 0.5, 1));
        game.Press("清单");
        Assert.Equal(["食物 7\n铁 1\n"], game.Texts("库存清单"));
        game.Press("清单");
        Assert.False(game.Game.Item.SideMenu.Shown);
    }

    [Fact]
    public void TheStripsShowStockAndRelicsAndStillUrge()
    {
        // With no 勇气 in stock its line is missing from the relic strip below, which goes straight
        // on to 绯绯色金.
        using var game = Driver.Continue(Records.Late, r => (r.Stock(Relic.勇气), r.Set2, r.UrgeTimesRound) = (0, true, 0));
        game.Dismiss();
        game.Press("下一屏");
        Assert.Equal(Num.Short(game.Record.Stock(Res.神典)), game.Texts("神典格")[1]);
        game.Wait(1.1);
        game.Press("上屏");
        Assert.Equal(1, game.Record.UrgeTimesRound);

        game.Dismiss();
        game.Press("下一屏");
        Assert.Equal(
            ["蛮力遗物", "迅捷遗物", "智慧遗物", "精准遗物", "谋略遗物", "绯绯色金"],
            game.Texts("上屏")[1].Split('\n').Select(line => line.Split(' ')[0]));
    }

    [Fact]
    public void AnEmptyResourceStripSaysWhyUntilSomethingIsInStock()
    {
        using var game = Driver.Continue();
        game.Press("下一屏");
        Assert.Contains(game.Texts("上屏"), text => text.StartsWith("资源入库后"));

        // The strip is filled anew on turning to it, hence the step away and back.
        game.Record.Stock(Res.木材) = 3;
        game.Press("下一屏", "上一屏");
        Assert.DoesNotContain(game.Texts("上屏"), text => text.StartsWith("资源入库后"));
    }
}
