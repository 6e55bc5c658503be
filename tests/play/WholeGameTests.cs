/*
 * Plays a funded game through several rounds and fails with a list of whatever was not reached by
 * pressing its control. The strike and the lord's training come first, as they need a young game.
 * PlayOn then exhausts each round, and StartNextRound opens the next until the targets or the
 * permitted rounds run out. After the remaining achievements are earned, Unreached compares the
 * record with the player's log of purchases and dialogues. Perks are checked last, after one more
 * round start.
 */
using Xunit.Abstractions;

namespace Dolvenmir.Tests.Play;

public class WholeGameTests(ITestOutputHelper output)
{
    /// <summary>
    /// If targets remain after this many rounds, the loop ends and Unreached names them.
    /// </summary>
    const int MostRounds = 6;

    [Fact]
    public void WithFullStoresEverythingInTheGameCanBeReached()
    {
        // Pins the size of each catalogue, so adding or removing an entry fails here until its
        // number is changed too.
        Assert.Equal(
            (387, 73, 68, 97, 13, 23, 24, 18, 19, 16, 44, 31, 37, 24),
            (Ids.All<Tech>().Count, WarCatalogue.All.Count, Ids.All<Building>().Count, Ids.All<Kind>().Count, Ids.All<Generator>().Count,
                Ids.All<Consumer>().Count, Ids.All<Org>().Count, Ids.All<Ngo>().Count, Ids.All<Bill>().Count, Ids.All<PlanKind>().Count,
                ArtifactCatalogue.All.Count, Ids.All<Equip>().Count, Ids.All<Milestone>().Count, Scripts.LastStep));
        using var player = new Player(funded: true)
        {
            Champions = { [9] = Kind.边缘史莱姆, [54] = Kind.史莱姆, [56] = Kind.哥布林, [57] = Kind.吸血鬼, [59] = Kind.恶魔, [60] = Kind.幽灵 },
        };
        player.StartNewGame();
        ProvokeAStrike(player);
        TrainTheLordAlone(player);

        // A round stops where the stores are too small for the next target. Its perks enlarge them.
        for (PlayOn(player); player.Record.WarNo < WarCatalogue.All.Count && player.Record.Round < MostRounds; PlayOn(player))
        {
            player.StartNextRound();
        }
        EarnTheOddAchievements(player);
        output.WriteLine($"Round {player.Record.Round}, {player.TimeAway.TotalHours:0} hours away, {player.Presses} presses.");
        // This has to precede the next round start, because many of its checks accept only
        // purchases made in the current round.
        Assert.Empty(Unreached(player));

        // The last perks open with the last targets.
        player.StartNextRound();
        Assert.Empty(Lacking<Perk>(perk => player.Record.Level(perk) > 0 && player.Bought($"野望/{perk}/LvUp", thisRound: false)));
    }

    /// <summary>Until not even a night's sleep brings anything new.</summary>
    static void PlayOn(Player player)
    {
        // The inner loop returns after short absences until a visit buys nothing. Eight hours then
        // pass, and only if the visit after them buys nothing either does the round count as
        // exhausted.
        do
        {
            while (player.Visit()) player.Leave(TimeSpan.FromSeconds(Main.TicksInAPeriod));
            player.Leave(TimeSpan.FromHours(8));
        }
        while (player.Visit());
    }

    static void ProvokeAStrike(Player player)
    {
        // Press does not fill the stores, even for a funded player, so the purchases below are
        // paid from what these five minutes bring in.
        player.Leave(TimeSpan.FromMinutes(5));
        player.Press("草原/Lv", "员工", "招募", "史莱姆/招募按钮");
        player.Post(Building.魔王城, Kind.史莱姆, Kind.史莱姆, Kind.史莱姆);
        player.Leave(TimeSpan.FromHours(1));
        player.Press("罢工/知道了");
    }

    static void TrainTheLordAlone(Player player)
    {
        // The order matters: Research needs 魔女小屋 to be built, and Train can raise levels only once
        // 培育员工 is researched.
        player.Construct();
        player.Research();
        player.Train(Kind.魔王);
        // Train closes the panel when it is done. It is opened again because an achievement for
        // his level is granted on opening it.
        player.Inspect(Kind.魔王);
    }

    /// <summary>The others come of playing on.</summary>
    static void EarnTheOddAchievements(Player player)
    {
        player.Press("上屏");
        player.Post(Building.风车, Kind.幽灵, Kind.幽灵, Kind.幽灵);
        player.Post(Building.剧场, Kind.边缘史莱姆, Kind.雀之妖精, Kind.偶像僵尸);
        player.Post(Building.魔法族之里, Kind.黑魔女, Kind.赤魔女, Kind.爆弹史莱姆);
        player.Post(Building.快餐店, Kind.魔王);
        player.Post(Building.医科院, Kind.雷鸣怪);
        player.FormParty(Kind.战斗猿, Kind.兽人, Kind.河童);
        // The switch pressed next sits on the staff panel, so a member's panel has to be open
        // first.
        player.Inspect(Kind.魔王);
        player.Press("员工面板/政治正确开关");
        player.Crown(Kind.普通的魔法使, Kind.老鼠, Kind.树妖, Kind.蝙蝠, Kind.白骨);
        player.Inspect(Kind.普通的魔法使);
    }

    /// <summary>What the record lacks, or holds without its control having been pressed to buy it.</summary>
    static List<string> Unreached(Player player)
    {
        var r = player.Record;
        // Members won by a bribe join through an attack, so they are looked up under their
        // target's name instead of a recruiting control.
        var wonOver = WarCatalogue.All.Where(target => target.Bribe != null).ToDictionary(target => target.Bribe!.Member, target => target.Name);
        // Each entry asks for both the state in the record and the press that led to it. ThisRound
        // is used for what has to be bought again each round, Ever for what may date from an
        // earlier one. A target counts as beaten only when its Id is below WarNo: at WarNo 13,
        // target 12 passes and target 13 is listed.
        return
        [
            .. WarCatalogue.All.Where(target => target.Id >= r.WarNo || !ThisRound($"{target.Name}/出击")).Select(target => target.Name),
            .. Lacking<Tech>(tech => r.Has(tech) && ThisRound($"{tech}/研究")),
            .. Lacking<Building>(building =>
                r.Has(building) && BuildingPrices.At(building, r.Level(building)) == null && ThisRound($"{building}/Lv")),
            .. JobCatalogue.All.Where(job => !r.JobOn(job.Switch)).Select(job => $"{job.Building}/{job.Skill}"),
            .. Lacking<Kind>(kind => kind is Kind.普利尼 or Kind.魔王
                || (r.Has(kind) && Ever(wonOver.TryGetValue(kind, out string? target) ? $"{target}/出击" : $"{kind}/招募按钮"))),
            .. Lacking<Generator>(generator => r.Built(generator) > 0 && ThisRound($"{generator}/升级")),
            .. Lacking<Consumer>(consumer => r.Built(consumer) > 0 && ThisRound($"{consumer}/升级")),
            .. Lacking<Org>(org => r.Level(org) > 0 && ThisRound($"{org}/Lv")),
            .. Lacking<Ngo>(ngo => r.Level(ngo) > 0 && ThisRound($"{ngo}/Lv")),
            .. Lacking<Bill>(bill => r.Level(bill) > 0 && ThisRound($"{bill}/+")),
            .. Lacking<PlanKind>(plan => r.Level(plan) > 0 && ThisRound($"{plan}/投入")),
            .. Lacking<Artifact>(artifact => r.Level(artifact) > 0 && (artifact == Artifact.时之沙 ? ThisRound("时之沙/修复") : Ever($"{artifact}/强化"))),
            .. Lacking<Equip>(piece => r.Level(piece) > 0 && Ever($"{piece}/强化")),
            .. Lacking<Ability>(ability => r.Level(ability) > 0 && Ever($"{ability}/LvUp")),
            .. Lacking<Milestone>(goal => r.Has(goal) && Ever($"{goal}/完成")),
            .. Lacking<Achievement>(r.Has),
            .. Enumerable.Range(1, Scripts.LastStep).Select(Scripts.NameOfStep).Except(player.Heard),
        ];

        bool ThisRound(string item) => player.Bought(item, thisRound: true);
        bool Ever(string item) => player.Bought(item, thisRound: false);
    }

    /// <summary>
    /// Gives names such as Building.风车, so that a failed Assert.Empty shows what is missing.
    /// </summary>
    static IEnumerable<string> Lacking<T>(Func<T, bool> has) where T : struct, Enum =>
        Ids.All<T>().Where(id => !has(id)).Select(id => $"{typeof(T).Name}.{id}");
}
