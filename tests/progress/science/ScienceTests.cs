/*
 * Exercises research and the tech tree. AtResearch resumes a game on the science page, and Listed
 * reads which techs the page offers. Tests then research by button or through ScienceStudy and
 * look at the stock, the opened techs, the plans and the tutorial step. The tree is checked twice,
 * as a layout of rows and as a drawn page that scrolls over time.
 */
namespace Dolvenmir.Tests.Progress;

public class ScienceTests
{
    /// <summary>
    /// The hut is set to level 1 before the caller's change. Dismiss comes before the tab is
    /// pressed, so that a dialogue raised on resuming does not stand in the way.
    /// </summary>
    static Driver AtResearch(Action<GameData>? change = null)
    {
        var game = Driver.Continue(r =>
        {
            r.Level(Building.魔女小屋) = 1;
            change?.Invoke(r);
        });
        game.Dismiss();
        game.Press("科学");
        return game;
    }

    /// <summary>
    /// The grid also keeps rows that are hidden, so they are filtered by Shown; the order is the
    /// grid's own.
    /// </summary>
    static Tech[] Listed(Driver game) => [.. game.Game.Science.View.ScienceListGrid.Where(row => row.Value.Shown).Select(row => row.Key)];

    [Fact]
    public void ResearchPaysOnceAndListsWhatItOpens()
    {
        using var game = AtResearch(r => r.Stock(Res.科学) = 100);
        Assert.Equal([Tech.培育员工, Tech.娱乐活动], Listed(game));
        Assert.Equal(["娱乐活动", "100科学", "研究"], game.Texts("娱乐活动"));

        game.Press("娱乐活动/研究");
        Assert.Equal(0, game.Record.Stock(Res.科学));
        Assert.True(game.Game.Story.DialogueMenu.Shown);
        game.Dismiss();

        // The other button is still up until the next tick, but the stock is gone.
        game.Press("培育员工/研究");
        Assert.False(game.Record.Has(Tech.培育员工));
        // The list is rebuilt by the tick, so the wait must be longer than one second. With the
        // stock at zero, 穴居 is then listed without its research button.
        game.Wait(1.1);
        Assert.Equal([Tech.培育员工, Tech.穴居, Tech.材料加工, Tech.死灵术], Listed(game));
        Assert.DoesNotContain("研究", game.Texts("穴居"));

        game.Record.Stock(Res.科学) = 100;
        // Calling the method directly goes past the list and its buttons, so these ids must be
        // turned down by ScienceStudy itself, without charging anything.
        foreach (int id in (int[])[2, 0, -1, 388, 400]) game.Game.Science.ScienceStudy((Tech)id);
        Assert.Equal(100, game.Record.Stock(Res.科学));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void ATechBehindATargetIsListedOnceThatTargetIsWon(int won, bool listed)
    {
        // 藏书 needs two targets won: with WarNo at 1 it stays off the list.
        using var game = AtResearch(r => r.WarNo = won);
        Assert.Equal(listed, Listed(game).Contains(Tech.藏书));
    }

    [Fact]
    public void ArmamentOpensTheWarAndItsTutorial()
    {
        using var game = AtResearch(r => (r.Flag(Tech.位阶机制), r.Stock(Res.武器), r.Teach) = (1, 300, 4));
        game.Press("军备/研究");
        Assert.Equal(5, game.Record.Teach);
        Assert.True(game.Game.Screen.ButtonOf(Tab.军事).Shown);
    }

    [Theory]
    [InlineData(0, 0, 5)]
    [InlineData(3, 3, 3)]
    public void ThePerkSetsThePlansThatATechOpens(int perk, int physics, int chemistry)
    {
        // With the perk at 0 the tech leaves both plans as they are, so chemistry stays at 5. With
        // the perk at 3 both plans are set to 3, which even lowers chemistry.
        using var game = AtResearch(r => (r.WarNo, r.Level(Perk.长远规划), r.Level(PlanKind.化学)) = (14, perk, 5));
        game.Record.Stock(Res.科学) = 210_000;
        game.Game.Science.ScienceStudy(Tech.理学);
        Assert.Equal((physics, chemistry), (game.Record.Level(PlanKind.物理), game.Record.Level(PlanKind.化学)));
    }

    [Fact]
    public void TheTreeHoldsEveryTechAndTargetOnce()
    {
        var rows = TreeLayout.Rows().ToList();
        Assert.Equal(397, rows.Count);
        Assert.All(rows, row => Assert.Equal(3, row.Length));
        // Techs may stand anywhere in the tree and are sorted before comparing. Targets are not
        // sorted, so they must also appear in ascending order from top to bottom.
        Assert.Equal(Ids.All<Tech>(), rows.SelectMany(row => row).Select(cell => cell.Tech).OfType<Tech>().Order());
        Assert.Equal(Ids.All<Target>(), rows.SelectMany(row => row).Select(cell => cell.Target).OfType<Target>());
    }

    [Fact]
    public void TheTreeShowsProgressAndScrollsToItsEndsInHalfASecond()
    {
        using var game = AtResearch(r => (r.Flag(Tech.娱乐活动), r.WarNo) = (1, 1));
        game.Press("科技树");
        var tree = game.Game.ScienceTree.View;
        Assert.NotEqual(tree.ScienceGrid[Tech.培育员工].Fill, tree.ScienceGrid[Tech.娱乐活动].Fill);
        Assert.NotEqual(tree.WarGrid[0].Fill, tree.WarGrid[1].Fill);

        game.Press("底部");
        // Half of the half second should cover about half the range. The further 0.3 seconds bring
        // the total to 0.55, past the end of the movement, so the position must then equal the
        // range exactly.
        game.Wait(0.25);
        Assert.InRange(tree.科技树.Position / tree.科技树.Range, 0.45, 0.55);
        game.Wait(0.3);
        Assert.Equal(tree.科技树.Range, tree.科技树.Position);
        game.Press("顶部");
        game.Wait(0.55);
        Assert.Equal(0, tree.科技树.Position);
    }
}
