/*
 * Checks the help texts against the game's enums, rules and live record. Each test starts a game
 * through Driver, often with a prepared record, and calls Open, which switches the help panel by
 * name and hands back the shown message; Title reads the heading of the same panel. Several tests
 * then change the record in place and open the entry again, since the text follows the record's
 * state at that moment. Two broader tests loop over the techs and compare their texts with the
 * catalogues and with the skill texts.
 */
using System.Text.RegularExpressions;

namespace Dolvenmir.Tests.HelpTexts;

public class HelpTests
{
    /// <summary>
    /// These keys come from no enum or label, so a rule entry added to the catalogue has to be
    /// added here too, or the key comparison fails.
    /// </summary>
    static readonly string[] RuleKeys =
    [
        "演算等级计算方法", "民意等级计算方法", "社会压力", "议会说明", "点击上屏督促", "野望计算方法", "员工自动升级",
        "政治正确开关", "云存档", "投资加成", "失败料理",
    ];

    // 形态切换 is left out: it opens the form menu instead of a text.
    static List<string> EveryName =>
    [
        .. Names<Building>(), .. Names<FacilitySkill>(), .. Names<Skill>().Except([nameof(Skill.形态切换)]),
        .. Names<Kind>(), .. Names<Tech>(), .. Enumerable.Range(0, 74).Select(War.WarName),
        .. Names<PlanKind>(), .. Names<Generator>(), .. Names<Consumer>(), .. Names<Org>(), .. Names<Ngo>(), .. Names<Bill>(),
        .. Ids.All<Relic>().Select(War.RelicLabel), .. Names<Artifact>(), .. Names<Equip>(),
        .. Names<Achievement>(), .. Names<Milestone>(), .. Names<Perk>(), .. Names<Ability>(), .. RuleKeys,
    ];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryNameOpensATextOfItsOwn(bool late)
    {
        using var game = late ? Driver.Continue(Records.Late) : Driver.NewGame();
        foreach (string name in EveryName)
        {
            string body = Open(game, name);
            // The title may carry a number before the name, as in 149.定期报告, so its end is
            // compared.
            Assert.EndsWith(name, Title(game));
            Assert.False(string.IsNullOrWhiteSpace(body), name);
            // A bracket that survives Plain would be markup shown to the player as text.
            Assert.DoesNotContain('<', RichText.Plain(body));
        }
        // Both sides are sorted but not made distinct, so a missing key, an extra key and a key
        // used twice all fail.
        Assert.Equal(EveryName.Order(), HelpCatalogue.All.Select(entry => entry.Key).Order());
    }

    [Fact]
    public void AnEntryReplacesTheLastOneWholeAndAnUnknownNameChangesNothing()
    {
        using var game = Driver.Continue();
        Open(game, "伐木场");
        // No entry has this name, so the panel has to keep both the title and the message of 伐木场.
        Open(game, "没有这个");
        Assert.Equal("伐木场", Title(game));
        Assert.Contains("伐伐伐伐木工", game.Texts("消息"));

        Assert.Equal("魔族的王城，魔王居住在这里\n可以根据员工的能力合计值，每时刻生产威望\n\nLv2解锁技能.城堡群落", Open(game, "魔王城"));
        Assert.DoesNotContain("伐伐伐伐木工", game.Texts("消息"));
    }

    [Fact]
    public void ARelicStatesTheDifficultyOfItsNextFind()
    {
        // The first factor is the relic's turn plus one: 4 gives 5, while the untouched 蛮力遗物 shows
        // 1.
        using var game = Driver.Continue(r => r.RelicTurn[(int)Relic.奥利哈康] = 4);
        Assert.EndsWith("当前索敌难度：1*100，每周目重置", Open(game, "蛮力遗物"));
        Assert.EndsWith("当前索敌难度：5*10000，每周目重置", Open(game, "奥利哈康"));
    }

    [Fact]
    public void TheStorageHintQuotesTheRealPriceUntilTheBuildingStands()
    {
        // With 炼金屋 standing, its text must end at the tax line; 温室 is left unbuilt and still
        // quotes its price.
        using var game = Driver.Continue(r => r.Level(Building.炼金屋) = 1);
        Assert.Equal("通过调和生产道具的设施\n税收：0/周期", Open(game, "炼金屋"));
        Assert.Contains("达到250000的威望", Open(game, "温室"));
    }

    [Fact]
    public void PiecesAppearAsTheGameGoesOn()
    {
        using var game = Driver.Continue();
        // The record is changed under the running game; no reload is needed, because the next Open
        // shows the new state.
        var r = game.Record;
        Assert.EndsWith("生效设施包括 酒馆、市场", Open(game, "经商头脑"));
        r.Flag(Tech.外来者) = r.Flag(Tech.游乐场) = r.Flag(Tech.机械结构) = 1;
        r.Level(Perk.专业) = 3;
        Assert.EndsWith("酒馆、市场、旅馆、金蝶游乐园\n由于野望升级.专业的效果，额外提升3%", Open(game, "经商头脑"));
        Assert.Contains("书本、武器、零件、机械，", Open(game, "巧匠"));
        Assert.EndsWith("每50级生成1W电力", Open(game, "电场"));

        // The lights count once built, the electrolysis room only while it runs.
        r.Built(Consumer.照明系统) = r.Built(Consumer.电解室) = 2;
        Assert.Contains("照明系统", Open(game, "巡逻"));
        Assert.DoesNotContain("电解室", Open(game, "十三工房"));
        // Built alone left 电解室 out of the text above; setting Active brings it into the same
        // ending.
        r.Active(Consumer.电解室) = 2;
        r.Level(Bill.魔导器标准化) = 3;
        Assert.EndsWith("机械、合金产量额外提升20%\n由于魔导器标准化的效果，魔导器产量额外提升30%", Open(game, "十三工房"));
    }

    [Fact]
    public void LiveFiguresFollowTheRecord()
    {
        using var game = Driver.Continue();
        var r = game.Record;
        (r.Level(Ability.操作力), r.Level(Artifact.操作手册), r.Level(PlanKind.物理)) = (4, 1, 3);
        // The ability, the manual and the plan are already raised here, yet the bonus stays 0
        // until the hammer itself has a level.
        Assert.EndsWith("当前为+0", Open(game, "赫菲斯托斯之锤"));
        (r.Level(Artifact.赫菲斯托斯之锤), r.Level(Artifact.霜之哀伤), r.Flag(Tech.诅咒之剑)) = (2, 1, 1);
        Assert.EndsWith("+领导力.操作力等级，当前为+21", Open(game, "赫菲斯托斯之锤"));
        Assert.EndsWith("当前为+20", Open(game, "霜之哀伤"));

        r.Level(PlanKind.餐饮) = 12;
        Assert.Contains("民意+2（", Open(game, "食物配给"));
        // The bill had no level before this, and the figure moves from 2 to 6 with the plan left
        // at 12.
        r.Level(Bill.食物配给) = 2;
        Assert.Contains("民意+6（", Open(game, "食物配给"));

        (r.Active(Generator.地热发电), r.Level(Building.火山), r.Level(Building.水研究所)) = (2, 3, 1);
        Assert.EndsWith("当前值为+1", Open(game, "地热发电"));

        (r.Level(Kind.魔王), r.Level(Kind.史莱姆), r.Level(Kind.三月精)) = (149, 150, 150);
        // 魔王 stays one level below the other two, and the text counts 2.
        Assert.Contains("（当前为2）", Open(game, "百等不是满级"));
    }

    [Fact]
    public void TheKingsTenthsPrintWithoutATail()
    {
        // Two kings at the ceiling of 99,999 speed make 199,998: nine whole steps of 20,000.
        using var game = Driver.Continue(r =>
        {
            r.Flag(Tech.高级干部) = 1;
            foreach (var (place, king) in new[] { Kind.火元素, Kind.风元素 }.Index()) (r.Sitannoou[place], r.Level(king)) = ((int)king, 100_000);
        });
        // Confirms the setup before the text is judged: level 100,000 is high enough to hold both
        // kings at the speed ceiling.
        Assert.Equal(199_998, game.Game.StaffData.SpdSitan);
        // The bracket straight after 0.9 makes a floating-point tail such as 0.90000001 fail.
        Assert.Contains("民意等级（当前为+0.9）", Open(game, "模范作用"));
    }

    // No will comes in, so the rank is the welfare perk's tenth of a rank a level. The pressure's percentage goes with the
    // stage: 100 at 63, 110 at 64, 130 at 68, 150 at 72. The bonus is 5 × rank × percentage / 100, its fraction cut: 5 × 4 × 110
    // makes 22, 5 × 3 × 150 makes 22.5 and 5 × 7 × 130 makes 45.5.
    [Theory]
    [InlineData(63, 0, "民意等级每级提升5%全体员工能力\n当前效果为+0%能力")]
    [InlineData(63, 40, "民意等级每级提升5%全体员工能力\n当前效果为+20%能力")]
    [InlineData(64, 40, "\n受到社会压力倍率影响，效果变为110%\n当前效果为+22%能力")]
    [InlineData(72, 30, "\n受到社会压力倍率影响，效果变为150%\n当前效果为+22%能力")]
    [InlineData(68, 70, "\n受到社会压力倍率影响，效果变为130%\n当前效果为+45%能力")]
    public void TheWillRankBonusCutsItsFractionAfterThePressure(int stage, int welfare, string ending)
    {
        // WarNo selects the pressure's stage. At 63 the text has no pressure line, so the effect
        // follows the first sentence directly.
        using var game = Driver.Continue(r => (r.WarNo, r.Level(Perk.民生)) = (stage, welfare));
        // Welfare levels turn into ranks by tens, 40 giving rank 4; a failure here means the setup
        // is off, not the text.
        Assert.Equal(welfare / 10, game.Game.Main.PopularWillRank);
        Assert.EndsWith(ending, Open(game, "民意等级计算方法"));
    }

    [Theory]
    [InlineData("合金零件", "合金零件")]
    [InlineData("定期报告", "149.定期报告")]
    [InlineData("VS战斗力只有5的渣渣", "VS战斗力只有5的渣渣")]
    [InlineData("VS新人冒险者", "1.VS新人冒险者")]
    [InlineData("暂无军事目标", "暂无军事目标")]
    public void LaterTechsAndTargetsCarryTheirNumber(string name, string title)
    {
        using var game = Driver.Continue();
        // Another entry is opened first, so a name that the help doesn't know would leave 稀有目标 in
        // the title and fail.
        Open(game, "稀有目标");
        Open(game, name);
        Assert.Equal(title, Title(game));
    }

    [Fact]
    public void StaffAndRecruitingTextsFollowFormRankAndMilestones()
    {
        using var game = Driver.Continue();
        var r = game.Record;
        Assert.Equal("适应各种环境的生物，擅长逃跑\n兽族 草原群落 \n种族值 力30 速60 智30 工资30\nRank2追加技能.鉴定", Open(game, "老鼠"));
        Assert.Contains("\n???族 魔王城群落 \n", Open(game, "魔王"));
        Assert.EndsWith("Rank1追加技能.大工", Open(game, "恶魔熊"));
        Assert.EndsWith("力40 速40 智40 工资30", Open(game, "史莱姆"));
        Assert.EndsWith("乌鸦、鹰身妖", Open(game, "筑巢"));

        // One chain sets a rank, a form and two milestones. The texts checked before it are then
        // opened again: 恶魔熊 shows one rank further, 史莱姆 its larger stats and a third-rank skill,
        // and 筑巢 one more bird.
        r.Rank(Kind.恶魔熊) = r.ImgSet[3] = r.Flag(Milestone.高学历) = r.Flag(Milestone.万华镜华丽分身) = 1;
        Assert.EndsWith("Rank1追加技能.大工\nRank2追加技能.巧匠", Open(game, "恶魔熊"));
        Assert.EndsWith("力90 速90 智90 工资150\nRank3追加技能.大贤者（无需科学解锁）", Open(game, "史莱姆"));
        Assert.EndsWith("乌鸦、鹰身妖、鹰身三姐妹", Open(game, "筑巢"));
    }

    [Fact]
    public void ATechTextNamesTheBuildingsLevelCapsAndStaffThatTheRulesTieToIt()
    {
        using var game = Driver.Continue();
        foreach (var tech in Ids.All<Tech>())
        {
            // The two records differ in this one flag, so Opens is true just for gates that the
            // tech opens by itself. A gate that needs a second tech stays shut in both and isn't
            // checked.
            GameData without = new() { Round = 2 }, with = new() { Round = 2 };
            with.Flag(tech) = 1;
            bool Opens(Func<GameData, bool> gate) => gate(with) && !gate(without);
            string text = Open(game, tech.ToString());

            Assert.All(BuildingCatalogue.All.Where(entry => Opens(entry.IsUnlocked)), entry => Assert.Contains($"设施.{entry.Id}", text));
            foreach (var building in Ids.All<Building>())
            {
                // The price at level - 1 is that of reaching level. If the steps from 4 up to 10
                // need this tech, the last match is 10 and the text must promise a cap of 10. Zero
                // means that no step needs it.
                int cap = Enumerable.Range(1, 20).LastOrDefault(level => BuildingPrices.At(building, level - 1)?.Needs == tech);
                if (cap > 0) Assert.Matches($"{building}的?等级上限都?提升至{cap}", text);
            }

            // An offer can bring several kinds, and the text has to name each of them.
            var recruits = RecruitCatalogue.Offers.Where(offer => Opens(offer.IsOpen)).SelectMany(offer => offer.Kinds);
            Assert.All(recruits, kind => Assert.Contains(kind.ToString(), text));
        }
    }

    static IEnumerable<string> Names<T>() where T : struct, Enum => Enum.GetNames<T>();

    /// <summary>A tech's text that lists skills by name lists all that it raises; one that names only some says 等技能.</summary>
    [Fact]
    public void ATechThatListsTheSkillsItRaisesForgetsNone()
    {
        using var game = Driver.Continue();
        string[] skills = [.. Names<FacilitySkill>()];
        // The baseline is taken before any flag is set, so a later difference comes from the tech
        // under test.
        var before = skills.ToDictionary(name => name, name => Open(game, name));
        // A tech counts as listing when 技能. is followed by a name and 、 with no comma or line
        // break between, which means at least two names, and the text doesn't hedge with 等技能.
        List<Tech> listing = [.. Ids.All<Tech>().Where(tech => Regex.IsMatch(Open(game, tech.ToString()), @"技能\.[^，\n]*、") && !Open(game, tech.ToString()).Contains("等技能"))];
        // Without a known member, a pattern that matched nothing would let the loop below pass
        // unrun.
        Assert.Contains(Tech.对牛弹琴, listing);
        foreach (var tech in listing)
        {
            game.Record.Flag(tech) = 1;
            string text = Open(game, tech.ToString());
            // Any skill whose text now differs from its baseline was raised by the tech, so its
            // name must be in the list.
            Assert.All(skills.Where(name => Open(game, name) != before[name]), name => Assert.True(text.Contains(name), $"{tech}: {name}"));
            // Clearing the flag brings the next tech back to the same baseline; left set, its
            // effects would be blamed on the techs after it.
            game.Record.Flag(tech) = 0;
        }
    }

    static string Title(Driver game) => game.Game.Help.View.helpPanel.Title.Text;

    static string Open(Driver game, string name)
    {
        // This bypasses the buttons, so entries open whatever the screen shows. A missing message
        // becomes an empty string, which lets the assertions report it.
        game.Game.Help.SwitchHelp(name);
        return game.Message ?? "";
    }
}
