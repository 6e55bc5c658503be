namespace Dolvenmir.Tests.Play;

public class WholeGameTests
{
    const int MostRounds = 6;

    [Fact]
    public void WithFullStoresEverythingInTheGameCanBeReached()
    {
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
        Assert.Empty(Unreached(player));

        // The last perks open with the last targets.
        player.StartNextRound();
        Assert.Empty(Lacking<Perk>(perk => player.Record.Level(perk) > 0));
    }

    /// <summary>Until not even a night's sleep brings anything new.</summary>
    static void PlayOn(Player player)
    {
        do
        {
            while (player.Visit()) player.Leave(TimeSpan.FromSeconds(Main.TicksInAPeriod));
            player.Leave(TimeSpan.FromHours(8));
        }
        while (player.Visit());
    }

    static void ProvokeAStrike(Player player)
    {
        player.Leave(TimeSpan.FromMinutes(5));
        player.Press("草原/Lv", "员工", "招募", "史莱姆/招募按钮");
        player.Post(Building.魔王城, Kind.史莱姆, Kind.史莱姆, Kind.史莱姆);
        player.Leave(TimeSpan.FromHours(1));
        player.Press("罢工/知道了");
    }

    static void TrainTheLordAlone(Player player)
    {
        player.Construct();
        player.Research();
        player.Train(Kind.魔王);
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
        player.Inspect(Kind.魔王);
        player.Press("员工面板/政治正确开关");
        player.Crown(Kind.普通的魔法使, Kind.老鼠, Kind.树妖, Kind.蝙蝠, Kind.白骨);
        player.Inspect(Kind.普通的魔法使);
    }

    static List<string> Unreached(Player player)
    {
        var r = player.Record;
        return
        [
            .. WarCatalogue.All.Skip(r.WarNo).Select(target => target.Name),
            .. Lacking<Tech>(r.Has),
            .. Lacking<Building>(building => r.Has(building) && BuildingPrices.At(building, r.Level(building)) == null),
            .. JobCatalogue.All.Where(job => !r.JobOn(job.Switch)).Select(job => $"{job.Building}/{job.Skill}"),
            .. Lacking<Kind>(r.Has),
            .. Lacking<Generator>(generator => r.Built(generator) > 0),
            .. Lacking<Consumer>(consumer => r.Built(consumer) > 0),
            .. Lacking<Org>(org => r.Level(org) > 0),
            .. Lacking<Ngo>(ngo => r.Level(ngo) > 0),
            .. Lacking<Bill>(bill => r.Level(bill) > 0),
            .. Lacking<PlanKind>(plan => r.Level(plan) > 0),
            .. Lacking<Artifact>(artifact => r.Level(artifact) > 0),
            .. Lacking<Equip>(piece => r.Level(piece) > 0),
            .. Lacking<Ability>(ability => r.Level(ability) > 0),
            .. Lacking<Milestone>(r.Has),
            .. Lacking<Achievement>(r.Has),
            .. Enumerable.Range(1, Scripts.LastStep).Select(Scripts.NameOfStep).Except(player.Heard),
        ];
    }

    static IEnumerable<string> Lacking<T>(Func<T, bool> has) where T : struct, Enum =>
        Ids.All<T>().Where(id => !has(id)).Select(id => $"{typeof(T).Name}.{id}");
}
