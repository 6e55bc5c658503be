/*
 * Drives the real game through its screens and has an Inspector report what cannot be read or
 * pressed there. Look adds the faults of one stop to a shared list instead of failing at once, and
 * AssertNoFaults ends such a test by telling them together, so one run shows the whole damage.
 * Other tests ask the Inspector directly about the start menu, the help's characters and the
 * contrast of text colours. The planted faults test the Inspector itself, since an empty list
 * means little if it can miss what it looks for.
 */
using System.Globalization;

namespace Dolvenmir.Tests.Art;

public class LookTests
{
    /// <summary>Name a folder in this variable to have a picture of every stop of the tours saved in it.</summary>
    static readonly string? Album = Environment.GetEnvironmentVariable("TOUR_SHOTS");

    /// <summary>Pixels to a unit in those pictures: 0.6 for the smallest window, 2 for a large one.</summary>
    static readonly float AlbumScale = float.TryParse(Environment.GetEnvironmentVariable("TOUR_SCALE"), CultureInfo.InvariantCulture, out float scale) ? scale : 1;

    /// <summary>
    /// xUnit makes a new instance for each test case, so the faults of one case do not reach the
    /// next.
    /// </summary>
    readonly List<string> faults = [];

    [Theory]
    [InlineData("new")]
    [InlineData("early")]
    [InlineData("middle")]
    [InlineData("late")]
    [InlineData("finished")]
    public void EveryScreenCanBeReadAndPressed(string age)
    {
        using var game = age switch
        {
            "new" => Driver.NewGame(),
            "finished" => Driver.Continue(Records.Late, Finish),
            _ => Driver.Continue(Records.Named(age)),
        };
        // Hidden panels are in this set too. It is taken before the tour starts, so a panel that
        // is created during the walk is not asked for later.
        var unseen = Everything(game.Stage).OfType<Panel>().ToHashSet();
        new Tour(game, stop =>
        {
            Look(game, $"{age}-{stop}");
            unseen.RemoveWhere(panel => panel.Shown);
        }).Walk();

        // Only the finished record has everything unlocked, so only there does an unseen panel
        // count as a fault of the tour.
        if (age == "finished") faults.AddRange(unseen.Select(panel => $"The tour leaves out {panel.Name}"));
        AssertNoFaults();
    }

    [Fact]
    public void EveryTargetApplicantAndOpenTechFitsItsPlace()
    {
        using var game = Driver.Continue(Records.Late, r => r.Teach = Scripts.LastStep);
        game.Press("军事");
        // The record's own field is the loop counter, so ShowWar finds the next target in place on
        // each turn.
        for (game.Record.WarNo = 0; game.Record.WarNo < WarCatalogue.All.Count; game.Record.WarNo++)
        {
            game.Game.War.ShowWar();
            Look(game, $"目标-{game.Record.WarNo}");
        }

        game.Press("科学");
        foreach (var tech in Ids.All<Tech>())
        {
            // The flag is 0 only while its tech is inspected. Setting it to 1 and hiding its entry
            // afterwards clears the place for the next one, so each tech is judged in turn.
            game.Record.Flag(tech) = 0;
            game.Game.Science.ShowScienceMenu();
            Look(game, "课题");
            game.Record.Flag(tech) = 1;
            game.Find($"科学页/{Science.ScienceName(tech)}").Hide();
        }

        // Level 0 turns the members after 魔王 back into people who can still be hired, which must
        // happen before the list is opened.
        foreach (var member in Ids.All<Kind>().Where(member => member > Kind.魔王)) game.Record.Level(member) = 0;
        game.Game.Staff.RecruitListOpen();
        Look(game, "应聘者");
        AssertNoFaults();
    }

    [Fact]
    public void TheStartMenuCanBeReadAndPressed()
    {
        using var game = new Driver();
        Assert.Empty(new Inspector(game).Faults());
    }

    [Fact]
    public void TheFontHasEveryCharacterOfTheHelp()
    {
        using var game = Driver.Continue(Records.Late);
        // Body is given the running game, so the characters checked are those the help shows for
        // this late record.
        var texts = HelpCatalogue.All.Select(entry => entry.Key + entry.Body(game.Game) + entry.SecondLine);
        Assert.Empty(texts.SelectMany(Inspector.MissingCharacters));
    }

    [Fact]
    public void EveryShadeOfRichTextStandsOutFromItsGrounds()
    {
        Color[] nights = [Theme.Night, Theme.Panel, Theme.Inset, Theme.Three, Theme.Raised];
        // Five night grounds and one paper ground make six pairs, and four inks on each make 24
        // checks.
        foreach (var (shades, ground) in nights.Select(night => (Theme.OnNight, night)).Append((Theme.OnPaper, Theme.Paper)))
        {
            Color[] inks = [shades.Red, shades.Blue, shades.Orange, shades.Grey];
            Assert.All(inks, ink => Assert.InRange(Inspector.Contrast(ink, ground), Inspector.LeastContrast, 21));
        }
    }

    [Theory]
    [InlineData("overflows")]
    [InlineData("has size 15")]
    [InlineData("the font lacks")]
    [InlineData("has a contrast")]
    [InlineData("sticks out")]
    [InlineData("overlaps")]
    [InlineData("is covered")]
    [InlineData("off the screen")]
    public void TheInspectorFindsAPlantedFault(string fault)
    {
        using var game = Driver.NewGame();
        var button = Button("按钮", () => { }).Sized(100, 44);
        // Each arm builds the smallest sheet that has the fault. Seven characters in 40 units
        // leave less than 6 for each, while five in 76 leave 15.2. The wide and the tall filler
        // push the button out sideways and downwards. "is covered" takes the last arm, where a
        // solid element follows the button in the same parent.
        game.Game.Screen.Sheet("样本", fault switch
        {
            "overflows" => Text("写不下的一行字").NoWrap().Wide(40),
            "has size 15" => Text("五个大汉字").NoWrap().Wide(76),
            "the font lacks" => Text("\U0010FFFD"),
            "has a contrast" => Paper(Text("白纸白字")),
            "sticks out" => new Row { new Element().Wide(450), button },
            "overlaps" => new Element { button, Button("另一个", () => { }).Sized(20, 44) },
            "off the screen" => new Column { new Element().Tall(2000), button },
            _ => new Element { button, new Element { Solid = true } },
        }).Open();
        // A match on part of the message is enough, and further faults on the same sheet do no
        // harm.
        Assert.Contains(new Inspector(game).Faults(), found => found.Contains(fault));
    }

    void Look(Driver game, string stop)
    {
        faults.AddRange(new Inspector(game).Faults().Select(fault => $"{stop}: {fault}"));
        if (Album == null) return;
        // The effects are cleared only after the faults of this stop are gathered, so saving
        // pictures does not change what it reports.
        game.Game.Screen.Effects.Clear();
        game.Shot(Path.Combine(Album, $"{stop}.png"), AlbumScale);
    }

    void AssertNoFaults() => Assert.True(faults.Count == 0, string.Join('\n', faults));

    /// <summary>The hardest case for the layout: everything is unlocked, and the figures are long.</summary>
    static void Finish(GameData r)
    {
        (r.WarNo, r.Round, r.Teach, r.StaffAutoLvUpSw) = (72, 12, 24, true);
        (r.farthest, r.Coin, r.Leadership, r.Yabou) = (72, 8.7654e11, 8_765_432, 8_765_432);
        // Flag, Stock and Level return references into the record, so assigning to the call writes
        // the record itself. The last three techs keep the flags they were loaded with.
        foreach (var tech in Ids.All<Tech>().SkipLast(3)) r.Flag(tech) = 1;
        foreach (var res in Ids.All<Res>().Where(res => res != Res.货币)) r.Stock(res) = 8.7654e9;
        foreach (var relic in Ids.All<Relic>()) r.Stock(relic) = 876_543;
        // A building already above level 20 keeps its level.
        foreach (var building in Ids.All<Building>()) r.Level(building) = Math.Max(r.Level(building), 20);
        foreach (var member in Ids.All<Kind>()) (r.Level(member), r.Rank(member), r.Mastery(member), r.Contract(member)) = (288, 4, 18, 1);
        foreach (int[] levels in new[] { r.OrgLv, r.NGOLv, r.PlanLv, r.GetElectric, r.GetElectricMax, r.UseElectric, r.UseElectricMax })
        {
            Array.Fill(levels, 20);
        }
        foreach (int[] levels in new[] { r.YabouLv, r.LeaderLv, r.MiracleLv, r.EquipLv }) Array.Fill(levels, 2);
        foreach (int[] flags in new[] { r.Milestone, r.SkillSwitch, r.SkillSwitch1, r.SkillSwitch2 }) Array.Fill(flags, 1);
    }

    /// <summary>
    /// An element enumerates its children, so this yields the root and then each child's whole
    /// subtree, hidden ones included.
    /// </summary>
    static IEnumerable<Element> Everything(Element root) => root.SelectMany(Everything).Prepend(root);
}
