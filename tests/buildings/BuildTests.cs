/*
 * Plays the building lists, the building page, the job list and the automation list through
 * presses, and compares captions, colours and the record. Many tests turn on one sequence: a
 * refresh finds the price and colour of a row, buys a level if the switch is on and the stock
 * suffices, and leaves the colour from before the purchase until the next refresh. Stocks are
 * therefore set to exact amounts, and often written straight into the record, so that nothing is
 * redrawn until the test asks for it.
 */
namespace Dolvenmir.Tests.Buildings;

public class BuildTests
{
    [Fact]
    public void TheFirstBuildingsAreBoughtAndMoveTheTutorialOn()
    {
        var game = Driver.NewGame();
        game.Press("魔王城/建筑按钮");
        // Three 普利尼 of 22 each make 66. With 魔王 in one place it is 2 * 22 + 110 = 154.
        Assert.Contains("能力合计 力66 速66 智66", game.Texts());
        Assert.Contains("升级消耗\n200木材", game.Texts());
        game.Post(Kind.魔王, Building.魔王城, 1);
        Assert.Contains("能力合计 力154 速154 智154", game.Texts());
        game.Escape();

        // One short of the price of 100, so the press must change neither the level nor the
        // tutorial step.
        game.Record.Stock(Res.威望) = 99;
        game.Press("草原/Lv");
        Assert.Equal((0, 1), (game.Record.Level(Building.草原), game.Record.Teach));
        game.Record.Stock(Res.威望) = 100;
        game.Press("草原/Lv");
        Assert.Equal((1, 0, 2), (game.Record.Level(Building.草原), game.Record.Stock(Res.威望), game.Record.Teach));

        game.Dismiss();
        // Pays the first level of 魔女小屋 only, as the next one costs 2000.
        game.Record.Stock(Res.木材) = 100;
        game.Press("生产", "魔女小屋/建筑按钮", "升级");
        Assert.Equal(3, game.Record.Teach);
        Assert.Contains("升级消耗\n2000木材", game.Texts());
        Assert.True(game.Game.Screen.ButtonOf(Tab.科学).Shown);
    }

    [Fact]
    public void PermitsAreSharedAndALockedRowCanGiveItsOwnBack()
    {
        var game = Driver.Continue(r =>
        {
            r.Flag(Milestone.交给你们决定) = 1;
            // One switch in each of the five arrays, which together use up all five permits.
            r.Build1Auto[(int)Building.神社] = r.OrgAuto[1] = r.NGOAuto[1] = r.GetElectricAuto[1] = r.UseElectricAuto[1] = 1;
        });
        game.Press("自动化", "魔王城");
        // The press on 魔王城 was refused, since the permits are shared by all kinds of list.
        Assert.Contains("自主施工许可 5 / 5", game.Texts());
        Assert.Equal(0, game.Record.Build1Auto[(int)Building.魔王城]);

        Assert.DoesNotContain("神社/等级按钮", game.Controls());
        // The row of 神社 is locked and has no level button, yet pressing it switches it off. That
        // frees the permit which 魔王城 then takes.
        game.Press("神社", "魔王城");
        Assert.Equal(1, game.Record.Build1Auto[(int)Building.魔王城]);
    }

    [Fact]
    public void AListTurnedToShowsWhatItsRowsFoundWhileAnotherWasOpen()
    {
        var game = Driver.Continue(r =>
        {
            r.Level(Building.草原) = 1;
            r.Flag(Milestone.交给你们决定) = 1;
        });
        game.Press("生产");
        // Held on to across the changes of tab, so that the later checks see whether this same
        // button is brought up to date.
        var level = (LevelButton)game.Find("魔女小屋/Lv");
        Assert.Equal(("Lv0", Theme.Red), (level.Text, level.Caption.Color));

        // Bought automatically while the list is not turned to, then out of reach again.
        game.Press("环境");
        // Switch and stocks are set first, because the purchase happens inside the refresh.
        game.Record.Build1Auto[(int)Building.魔女小屋] = 1;
        game.Record.Item.AsSpan().Fill(1e9);
        game.Game.Main.刷新显示();
        Assert.Equal(1, game.Record.Level(Building.魔女小屋));
        // Switched off before the next refresh, which should only find that the price can no
        // longer be paid.
        game.Record.Build1Auto[(int)Building.魔女小屋] = 0;
        game.Record.Item.AsSpan().Clear();
        game.Game.Main.刷新显示();

        game.Press("生产");
        Assert.Equal(("Lv1", Theme.Red), (level.Text, level.Caption.Color));
        game.Record.Item.AsSpan().Fill(1e9);
        // Filling the stocks redraws nothing by itself. Turning away and back makes the row look
        // at its price again.
        game.Press("环境", "生产");
        Assert.Equal(("Lv1", Theme.Text), (level.Text, level.Caption.Color));
    }

    [Fact]
    public void AnAutomaticPurchaseRedrawsThePageUnderAnOpenPicker()
    {
        var game = Driver.Continue(r => r.Build1Auto[(int)Building.魔王城] = 1);
        game.Open(Building.魔王城);
        // Leaves a filtered picker lying over the building page, both of which must survive the
        // redraw.
        game.Press("设施详情/员工1", "筛选", "巧匠");
        (game.Record.Stock(Res.木材), game.Record.Stock(Res.建材)) = (200, 3000);
        // The 200 木材 pay for level 2. The 3000 建材 would pay for the next one as well, but a single
        // refresh buys one level.
        game.Game.Build.ShowBuildMenu();

        Assert.Equal(2, game.Record.Level(Building.魔王城));
        Assert.Contains("Lv2", game.Texts("设施详情"));
        Assert.Contains("升级消耗\n3000建材", game.Texts("设施详情"));
        Assert.Contains("筛选中", game.Texts("选择员工"));
        Assert.Equal(Skill.巧匠, game.Game.Build.筛选中);
    }

    /// <summary>
    /// Both have their tech, their switch and the same stock. Only 化工厂 needs power, which this
    /// record does not supply, so it stays at 0.
    /// </summary>
    [Theory]
    [InlineData(Building.遗迹, Tech.考古学, 1)]
    [InlineData(Building.化工厂, Tech.化学工业, 0)]
    public void OnlyWhatDrawsPowerWaitsForIt(Building building, Tech unlock, int level)
    {
        var game = Driver.Continue(r => r.Flag(unlock) = 1);
        (game.Record.Build1Auto[(int)building], game.Record.Stock(Res.威望)) = (1, 2_000_000);
        game.Game.Main.刷新显示();
        Assert.Equal(level, game.Record.Level(building));
    }

    /// <summary>
    /// Without the ability the switch goes between 0 and 1. With it, a third state 2 comes after 1
    /// and before 0.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 1, 0, 1 })]
    [InlineData(1, new[] { 1, 2, 0 })]
    public void AJobSwitchCanBeKeptOnceMemoryAllowsIt(int memory, int[] states)
    {
        var game = Driver.Continue(r =>
        {
            r.Raise(Building.酒馆);
            r.Level(Ability.记忆力) = memory;
        });
        game.Press("工作管理");
        foreach (int state in states)
        {
            game.Press("食品供应/开关");
            Assert.Equal(state, game.Record.Job(1));
            Assert.Equal(Switches.Of(state), ((Toggle)game.Find("食品供应/开关")).State);
        }
        // The press must count for the switch alone and not also open the building's page.
        Assert.False(game.Game.Build.BuildMenu.Shown);
    }

    [Fact]
    public void TheJobListFiltersByWhatAJobDoesNow()
    {
        var game = Driver.Continue(r =>
        {
            r.Raise(Building.酒馆, Building.教堂, Building.鬼屋);
            foreach (var tech in new[] { Tech.熏制, Tech.迷宫的画廊, Tech.抄颂, Tech.肉加工 }) r.Flag(tech) = 1;
            r.Stock(Res.文献) = r.Stock(Res.伤药) = r.Stock(Res.料理) = 1;
        });
        game.Press("工作管理");
        // A row has three labels: the job, what it uses and yields, and the building.
        Assert.Equal(["画廊", "-艺术品+灵魂魔典文献", "教堂"], Filtered("文献"));
        Assert.Equal(["烧烤", "-碳-鱼介+料理", "酒馆"], Filtered("料理"));
        Assert.Empty(Filtered("伤药"));
        // Divided by three labels a row, this is the number of jobs.
        Assert.Equal(6, Filtered("全部").Length / 3);

        string[] Filtered(string word)
        {
            game.Press("工作管理/筛选", $"工作筛选/{word}");
            // Reads only visible labels, so rows hidden by the filter do not count.
            return [.. game.Game.Build.JobList.工作管理列表.VisibleTree().OfType<Label>().Select(label => label.Text)];
        }
    }

    [Fact]
    public void ALevelBoughtBehindAnotherTabShowsInTheAutomationList()
    {
        var game = Driver.Continue(r => (r.Flag(Milestone.交给你们决定), r.Build1Auto[(int)Building.魔王城]) = (1, 1));
        // Opens the automation list once, so that its rows are drawn, and then hides it behind
        // another tab.
        game.Press("自动化", "员工");
        game.Record.Stock(Res.木材) = 200;
        // A period has 20 ticks, so 22 are sure to pass its end, where the lists are refreshed.
        game.Wait(22);
        game.Press("设施");
        Assert.Contains("Lv2", game.Texts("魔王城"));
    }

    [Fact]
    public void AnAutomaticLevelIsColouredByThePriceThatWasPaid()
    {
        var game = Driver.Continue(r => r.Build1Auto[(int)Building.魔王城] = 1);
        // Enough for exactly one level, so the first refresh can pay and the second cannot.
        game.Record.Stock(Res.木材) = 200;
        game.Game.Build.ShowBuildMenu();
        var level = ((Button)game.Find("魔王城/Lv")).Caption;
        Assert.Equal(("Lv2", Theme.Text), (level.Text, level.Color));
        game.Game.Build.ShowBuildMenu();
        Assert.Equal(Theme.Red, level.Color);
    }

    [Fact]
    public void ALevelKeepsTheColourOfTheLastRefreshUntilThePeriodRedrawsTheLists()
    {
        // 魔王城 buys its second level as the game continues, and 草原 can be paid for after one tick.
        var game = Driver.Continue(r => (r.Stock(Res.威望), r.Stock(Res.木材), r.Build1Auto[(int)Building.魔王城]) = (99, 200, 1));
        var (castle, grass) = (((Button)game.Find("魔王城/Lv")).Caption, ((Button)game.Find("草原/Lv")).Caption);
        Assert.Equal(("Lv2", Theme.Text, Theme.Red), (castle.Text, castle.Color, grass.Color));
        game.Wait(1);
        // A tick raised 威望 to the price of 草原, but a tick alone recolours nothing.
        Assert.Equal((Theme.Text, Theme.Red), (castle.Color, grass.Color));
        game.Wait(20);
        // The end of the period has passed: 魔王城 now shows that its third level is out of reach,
        // and 草原 that it can be paid.
        Assert.Equal((Theme.Red, Theme.Text), (castle.Color, grass.Color));
    }

    [Fact]
    public void AutomaticLevelsAreBoughtAtEachRefreshOfTheLists()
    {
        // Once by the recompute that a press runs and once by its own redraw; once by the period's refresh of every list and once
        // by the redraw that ends it, seen or not; offline once a batch (10, 10 and 5 periods), and not again as the game resumes.
        Assert.Equal([2, 2, 2, 3, 3], new[]
        {
            Bought(game => game.Press("草原/Lv")),
            Bought(game => game.Wait(2)),
            Bought(game =>
            {
                game.Press("员工");
                game.Wait(2);
            }),
            Bought(game => game.Game.Main.CatchUp(25)),
            Bought(game =>
            {
                game.Wait(1);
                game.Away(500);
            }),
        });

        static int Bought(Action<Driver> play)
        {
            // A Time of 19 puts the game one tick before the end of a period, so Wait(2) crosses
            // it once.
            using var game = Driver.Continue(r =>
            {
                r.Flag(Tech.食品加工) = r.Flag(Tech.腐败食物) = 1;
                (r.Build1Auto[(int)Building.风车], r.Time) = (1, 19);
                r.Item.AsSpan().Fill(1e9);
            });
            // Read after the game has continued, so a level bought in doing so is not counted.
            int before = game.Record.Level(Building.风车);
            play(game);
            return game.Record.Level(Building.风车) - before;
        }
    }

    [Fact]
    public void APressOnAPageEarnsFromTheLevelItBoughtAndThePageShowsTheLevelsBoughtAfterIt()
    {
        using var game = Driver.Continue(r =>
        {
            r.Raise(Building.快餐店);
            (r.Flag(Tech.快餐), r.Build1Auto[(int)Building.快餐店]) = (1, 1);
            r.Item.AsSpan().Fill(1e9);
        });
        game.Press("生产", "快餐店/建筑按钮");
        // Makes sure that the achievement comes from the press below and was not there already.
        Assert.DoesNotContain("获得成就\n勤勉的黑暗君主", game.Texts());

        // Put in without a redraw, so that only the press reads the page again.
        game.Record.Employ(Kind.魔王, Building.快餐店, 2);
        // The level is 3 here. The press makes it 4 and the refresh 5.
        int before = game.Record.Level(Building.快餐店);
        game.Press("升级");
        Assert.Contains("获得成就\n勤勉的黑暗君主", game.Texts());

        // The press buys the fourth level, and the refresh after it the last, which the page shows.
        Assert.Equal((3, 5), (before, game.Record.Level(Building.快餐店)));
        // Keeps any level or upgrade text that a stale page could still show, so a leftover Lv4 or
        // price breaks the comparison.
        Assert.Equal(["Lv5", "已满级"], game.Texts("设施详情").Where(text => text is "Lv4" or "Lv5" or "已满级" || text.StartsWith("升级")));
    }

    [Fact]
    public void TheFirstRowOfAListToBuySpendsWhatTheNextOneNeeded()
    {
        var game = Driver.Continue(r =>
        {
            r.Raise(Building.草原, Building.森林);
            r.Flag(Tech.死灵术) = 1;
            r.Build1Auto[(int)Building.森林] = r.Build1Auto[(int)Building.墓地] = 1;
        });
        // 森林 comes first and takes 2000. The 4000 that remain do not reach for 墓地, which therefore
        // stays at 0.
        game.Record.Stock(Res.威望) = 6000;
        game.Game.Build.ShowBuildMenu();
        Assert.Equal((2, 0, 4000), (game.Record.Level(Building.森林), game.Record.Level(Building.墓地), game.Record.Stock(Res.威望)));
    }
}
