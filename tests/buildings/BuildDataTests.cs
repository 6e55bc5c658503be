/*
 * Checks the figures that BuildData works out from a record: the price of the next level, and the
 * sums of ability, wages and skills of those who work in a building. Each test prepares a record
 * through Driver.Continue and compares the result with StaffData's values or with fixed numbers.
 */
namespace Dolvenmir.Tests.Buildings;

public class BuildDataTests
{
    /// <summary>
    /// A result of 0 科学 stands for no price, as for an id that names no building, such as 100.
    /// </summary>
    [Theory]
    [InlineData(Building.森林, 5, true, Res.威望, 30_000)]
    [InlineData(Building.森林, 6, true, Res.零件, 6000)]
    [InlineData(Building.森林, 5, false, Res.科学, 0)]
    [InlineData(Building.博物馆, 5, true, Res.艺术品, 2_200_000)]
    [InlineData(Building.议事堂, 7, true, Res.科学, 0)]
    [InlineData(Building.丘陵, 0, false, Res.货币, 3000)]
    [InlineData(Building.魔王城, 0, true, Res.科学, 0)]
    [InlineData((Building)100, 0, true, Res.科学, 0)]
    public void PricesFollowTheLevelAndTheTechs(Building building, int level, bool researched, Res res, double amount)
    {
        var game = Driver.Continue();
        // A level of 0 leaves the record as it is, except for 魔王城, which has to be set to 0
        // expressly.
        if (level > 0 || building == Building.魔王城) game.Record.Level(building) = level;
        foreach (var tech in Ids.All<Tech>()) game.Record.Flag(tech) = researched ? 1 : 0;
        Assert.Equal((res, amount), game.Game.BuildData.建筑费用(building));
    }

    [Fact]
    public void AFlockGainsAThirdAndAnExMemberCountsThriceForOneWage()
    {
        var game = Driver.Continue(r =>
        {
            r.Raise(Building.森林);
            r.Recruit(Kind.咕咕鸡);
            for (int slot = 1; slot <= 3; slot++) r.Slot(Building.草原, slot) = (int)Kind.咕咕鸡;
            r.Employ(Kind.泰坦, Building.森林, 1);
        });
        var (sums, staff) = (game.Game.BuildData, game.Game.StaffData);
        // Index 2 is 草原 and index 3 is 森林. Three of the flock count as 3 + 3 / 3 = 4 in power but
        // draw three wages.
        Assert.Equal((4 * staff.PowOf(Kind.咕咕鸡), 3 * staff.PayOf(Kind.咕咕鸡)), (sums.B1Pow[2], sums.B1Pay[2]));
        Assert.Equal((3 * staff.IntOf(Kind.泰坦), staff.PayOf(Kind.泰坦)), (sums.B1Int[3], sums.B1Pay[3]));
    }

    [Fact]
    public void AnEchoRepeatsOnlyASkillThatSomebodyHas()
    {
        var game = Driver.Continue(r =>
        {
            r.Raise(Building.剧场);
            r.Employ(Kind.老鼠, Building.剧场, 1);
        }).Game;
        // Replaced after the game has computed its skills, so BuildDateSet must run again before
        // the building's list is read.
        game.StaffData.StaffAddSkill[(int)Kind.老鼠] = [Skill.乐理, Skill.巧匠];
        game.StaffData.StaffAddSkill[(int)Kind.普利尼] = [Skill.回音];
        game.BuildData.BuildDateSet(Building.剧场);
        // One 乐理 is the mouse's own and two are echoes from the other two places.
        Assert.Equal([Skill.乐理, Skill.乐理, Skill.乐理], game.BuildData.BuildAddSkill[(int)Building.剧场]);
    }
}
