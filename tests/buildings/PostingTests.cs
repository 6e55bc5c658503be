/*
 * Puts members into building slots and special posts, through the picker or by calls behind it,
 * and checks who is displaced, refused or listed. A pick goes to the post for which the picker was
 * last opened, so the tests open a page or call StaffSetList first. Both sides of a posting are
 * compared: who stands in the slot, and which post code the member remembers.
 */
namespace Dolvenmir.Tests.Buildings;

public class PostingTests
{
    [Fact]
    public void AMemberHoldsOnePostAndACompanionCallerMany()
    {
        var game = Driver.Continue(r =>
        {
            r.Raise(Building.森林);
            r.Recruit(Kind.树妖, Kind.恶魔);
        });
        game.Post(Kind.树妖, Building.草原, 1);
        game.Open(Building.森林);
        // 树妖 still works in 草原, so the picker asks first, and nothing moves before 确定.
        game.Press("设施详情/员工2", "选择员工/树妖");
        Assert.Contains("将普利尼替换为树妖？\n树妖<color=blue>正在草原工作</color>", game.Texts());
        game.Press("确定");
        game.Post(Kind.恶魔, Building.森林, 1);
        game.Post(Kind.恶魔, Building.森林, 3);

        // The place that 树妖 left is filled by 普利尼 and not left empty.
        Assert.Equal([Kind.普利尼, Kind.普利尼, Kind.普利尼], game.Record.Slots(Building.草原));
        Assert.Equal([Kind.恶魔, Kind.树妖, Kind.恶魔], game.Record.Slots(Building.森林));
        // A post code is ten times the building plus the slot, so 32 is slot 2 of 森林. 恶魔 may hold
        // many posts and so keeps 0.
        Assert.Equal((32, 0), (game.Record.PostCode(Kind.树妖), game.Record.PostCode(Kind.恶魔)));
    }

    [Fact]
    public void AnExMemberTakesTheWholeBuilding()
    {
        var game = Driver.Continue(r =>
        {
            r.Raise(Building.森林);
            r.Employ(Kind.泰坦, Building.草原, 1);
            r.Employ(Kind.吸血姬, Building.森林, 3);
        });
        // Read while 吸血姬 is posted, to compare with the value after 泰坦 has driven her out.
        long atWork = game.Game.StaffData.PowOf(Kind.吸血姬);
        game.Post(Kind.泰坦, Building.森林, 1);

        Assert.Equal([Kind.泰坦, Kind.普利尼, Kind.普利尼], game.Record.Slots(Building.森林));
        Assert.Equal((Kind.普利尼, 31), (game.Record.Worker(Building.草原, 1), game.Record.PostCode(Kind.泰坦)));
        // Off work her power is half as much again, rounded down as integer division does.
        Assert.Equal(atWork * 150 / 100, game.Game.StaffData.PowOf(Kind.吸血姬));
        game.Press("设施详情/员工2");
        // While 泰坦 holds the building, its other slots open no picker.
        Assert.False(game.Game.Build.Picker.StaffList.Shown);
    }

    [Fact]
    public void AWorkerMadeManagerNoLongerCountsInTheOldBuilding()
    {
        var game = Driver.Continue(r =>
        {
            r.Employ(Kind.魔王, Building.魔王城, 1);
            r.Level(Org.农业部) = 1;
        });
        // Must come before the picker, as the manager chosen is the one for the organisation now
        // shown, ShowOrgID.
        game.Game.Organization.SwitchOrg(nameof(Org.农业部));
        game.Game.Build.StaffSetList(Posts.Manager);
        game.Press("选择员工/魔王", "确定");
        var org = game.Game.Organization.ShowOrgID;
        Assert.Equal((Kind.魔王, 5004 + 10 * (int)org), (game.Record.ManagerOf(org), game.Record.PostCode(Kind.魔王)));
        // The slot falls back to 普利尼 and the building's sum is worked out again, giving three
        // times the same power.
        Assert.Equal(3 * game.Game.StaffData.PowOf(Kind.普利尼), game.Game.BuildData.B1Pow[(int)Building.魔王城]);
    }

    [Fact]
    public void AnAptitudeGoesWithTheEquipmentThatGaveIt()
    {
        var game = Driver.Continue(r =>
        {
            r.Raise(Building.山谷);
            r.Recruit(Kind.老鼠);
            (r.Level(Equip.竹蜻蜓), r.Worn(Kind.老鼠)) = (1, (int)Equip.竹蜻蜓);
        });
        game.Post(Kind.老鼠, Building.山谷, 1);
        // Taken off directly in the record, so the member's skills have to be computed anew by the
        // next call.
        game.Record.Worn(Kind.老鼠) = 0;
        game.Game.StaffData.StaffDateSet(Kind.老鼠);

        game.Press("设施详情/员工2");
        Assert.DoesNotContain(Kind.老鼠, game.Listed());
        // Goes round the list, which no longer offers 老鼠, to show that the placing itself refuses
        // as well.
        game.Game.Build.StaffSetOn(Kind.老鼠);
        Assert.Equal("该设施需要技能.飞行才能配置", game.Message);
        // The refusal does not drive out someone who was posted while the aptitude lasted.
        Assert.Equal(Kind.老鼠, game.Record.Worker(Building.山谷, 1));
    }

    /// <summary>
    /// A null refusal means that the pick is accepted. The post is a base code plus the place
    /// within its group, counted from 0.
    /// </summary>
    [Theory]
    [InlineData(Posts.WarParty, Kind.树妖, null)]
    [InlineData(Posts.WarParty + 1, Kind.普利尼, "不可设置相同角色（包括持有呼唤同伴技能的角色）")]
    [InlineData(Posts.WarParty, Kind.魔王, "魔王回魔王城处理政务了\n（军事进度高于50后无法将魔王编入战斗队伍）")]
    [InlineData(Posts.Kings, Kind.普利尼, null)]
    [InlineData(Posts.Kings + 1, Kind.风祝, null)]
    [InlineData(Posts.Kings + 1, Kind.史莱姆, "魔王、呼唤同伴技能员工无法任命为四天王")]
    [InlineData(Posts.Kings + 1, Kind.树妖, "不可设置相同角色")]
    [InlineData(Posts.Kings + 1, Kind.老鼠, "不可与魔王亲卫队设置相同角色")]
    [InlineData(Posts.Guards, Kind.普利尼, null)]
    [InlineData(Posts.Guards + 9, Kind.风祝, "收买角色无法任命为魔王亲卫队")]
    [InlineData(Posts.Guards + 9, Kind.树妖, "不可与四天王设置相同角色")]
    public void SpecialPostsTakeOrRefuseAPick(int post, Kind member, string? refusal)
    {
        var game = Driver.Continue(r =>
        {
            r.Recruit(Kind.树妖, Kind.老鼠, Kind.风祝, Kind.史莱姆);
            (r.Teach, r.WarNo, r.Sitannoou[0], r.MaouGuards[0]) = (24, 50, (int)Kind.树妖, (int)Kind.老鼠);
            r.ImgSet[Kind.史莱姆.AlternateIndex!.Value] = 1;
        });
        // Tested from the highest base down, because a guard's code is also above the other two
        // bases. The remainder by 10 gives the place.
        int[] posts = post >= Posts.Guards ? game.Record.MaouGuards : post >= Posts.Kings ? game.Record.Sitannoou : game.Record.WarMember;
        int before = posts[post % 10];
        game.Game.Build.StaffSetList(post);
        game.Press($"选择员工/{member}");

        Assert.Equal(refusal, game.Message);
        Assert.Equal(refusal == null ? (int)member : before, posts[post % 10]);
        // After a refusal the picker stays open for another choice.
        Assert.Equal(refusal != null, game.Game.Build.Picker.StaffList.Shown);
    }

    [Fact]
    public void AMemberTrainedFromThePickerIsListedAsItNowIs()
    {
        var game = Driver.Continue(r => r.Recruit(Kind.老鼠));
        game.Open(Building.魔王城);
        game.Press("设施详情/员工1");
        // Holding a row opens the member's panel instead of choosing the member.
        game.Hold("选择员工/老鼠", 1);
        game.Record.Level(Kind.老鼠) = 2;
        game.Press("员工面板/关闭");
        Assert.StartsWith("老鼠 Lv2 ", game.Texts("选择员工/老鼠")[0]);
        // Neither the hold nor the closing of the panel may pass for a pick and bring up the
        // confirmation.
        Assert.False(game.Game.Build.Picker.StaffSetOnMenu.Shown);
    }

    [Fact]
    public void ThePickerSortsPagesAndFilters()
    {
        var game = Driver.Continue(r =>
        {
            r.Recruit(Kind.树妖, Kind.风祝, Kind.泰坦);
            r.Employ(Kind.魔王, Building.魔王城, 1);
        });
        game.Open(Building.魔王城);
        game.Press("设施详情/员工2");
        // 泰坦 is recruited but not offered for slot 2. 魔王 is at work and still listed.
        Assert.Equal([Kind.普利尼, Kind.魔王, Kind.树妖, Kind.风祝], game.Listed());
        game.Press("翻页/4");
        Assert.Equal([Kind.风祝], game.Listed());
        // Hides 魔王, sorts by rising power and also brings the list back to its beginning.
        game.Press("显示工作中", "排序/力");
        Assert.Equal(new[] { Kind.普利尼, Kind.树妖, Kind.风祝 }.OrderBy(game.Game.StaffData.PowOf), game.Listed());
        game.Press("筛选", "生长魔法");
        Assert.Equal([Kind.树妖], game.Listed());
    }

    [Fact]
    public void TheOpenPickerFollowsAStrike()
    {
        var game = Driver.Continue(r => r.Employ(Kind.泰坦, Building.魔王城, 1));
        game.Open(Building.魔王城);
        game.Press("设施详情/员工1");
        // With no coins the wages at the end of the period cannot be paid, and the open picker
        // must show 泰坦 as idle without being opened again.
        game.Record.Coin = 0;
        game.Wait(22);
        Assert.EndsWith(" 空闲", game.Texts("选择员工/泰坦")[0]);
    }
}
