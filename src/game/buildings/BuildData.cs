namespace Dolvenmir.Buildings;

/// <summary>The staff sums and usable skills of every building, derived from the record, and the buildings' names and prices.</summary>
public sealed class BuildData(Game game) : Manager(game)
{
    // The managers it calls.
    Main Main => Game.Main;
    StaffData StaffData => Game.StaffData;

    public const int Slots = 3;

    /// <summary>Where organizations and NGOs begin among the ids of places.</summary>
    public const int FirstOrg = 500, FirstNgo = 1000;

    public long[] B1Pow { get; } = new long[100];
    public long[] B1Spd { get; } = new long[100];
    public long[] B1Int { get; } = new long[100];
    public long[] B1Pay { get; } = new long[100];

    /// <summary>By building, each usable skill as many times as it counts there.</summary>
    public List<Skill>[] BuildAddSkill { get; } = [.. Enumerable.Range(0, 70).Select(_ => new List<Skill>())];

    /// <summary>The name of a building, an organization or an NGO.</summary>
    public static string BuildName(int place) => place switch
    {
        >= FirstNgo => Organization.NGOName((Ngo)(place - FirstNgo)),
        >= FirstOrg => Organization.OrgName((Org)(place - FirstOrg)),
        _ => ((Building)place).NameOr("无"),
    };

    public static (string Name, FacilityStat Stat) BuildSkillName(FacilitySkill skill) => (skill.NameOr("未定义"), FacilityStats.Of(skill));

    /// <summary>The job switch of a facility skill in a building; 0 when it has none.</summary>
    public static int 技能开关(Building building, FacilitySkill skill) =>
        Array.Find(JobCatalogue.All, job => job.Building == building && job.Skill == skill)?.Switch ?? 0;

    /// <summary>The price of the next level. The amount is 0 at the last level, and while the next one waits for a tech.</summary>
    public (Res Res, double Amount) 建筑费用(Building building)
    {
        if (!Ids.IsDefined(building)) return default;
        int level = Data.Level(building);
        if (BuildingPrices.At(building, level) is not { } tier || !Data.Passes(tier.Needs)) return default;
        return (tier.Res, tier.Amount(level));
    }

    /// <summary>Who works there: the three in its slots, or the one ex member who fills them all.</summary>
    public Kind[] Crew(Building building) => Data.Worker(building, 1) is var first && first.IsEx
        ? [first]
        : [first, Data.Worker(building, 2), Data.Worker(building, 3)];

    public void BuildDateAllSet()
    {
        foreach (var building in Ids.All<Building>()) BuildDateSet(building);
        Main.DateNeedSet = false;
    }

    public void BuildDateSet(Building building)
    {
        int id = (int)building;
        if (!Data.Has(building))
        {
            B1Pow[id] = B1Spd[id] = B1Int[id] = 0;
            return;
        }
        var crew = Crew(building);
        long pow = 0, spd = 0, wit = 0, pay = 0;
        foreach (var member in crew)
        {
            pow += StaffData.PowOf(member);
            spd += StaffData.SpdOf(member);
            wit += StaffData.IntOf(member);
            pay += StaffData.PayOf(member);
        }
        (B1Pow[id], B1Spd[id], B1Int[id]) = (Ability(pow), Ability(spd), Ability(wit));
        B1Pay[id] = pay;
        StaffSkillSet(building, crew);

        long Ability(long total) => (total, crew) switch
        {
            (var alone, [_]) => Slots * alone,
            (var flock, [Kind.咕咕鸡, Kind.咕咕鸡, Kind.咕咕鸡]) => flock + flock / 3,
            (var sum, _) => sum,
        };
    }

    void StaffSkillSet(Building building, Kind[] crew)
    {
        var usable = BuildAddSkill[(int)building];
        usable.Clear();
        foreach (var skill in BuildingCatalogue.Of(building).Uses)
        {
            // The village's only use for 爆破艺术 is to earn this achievement.
            if (building == Building.魔法族之里 && skill == Skill.爆破艺术 && Data.Has(Achievement.为美好的世界献上爆炎)) continue;
            技能赋予(skill);
        }

        void 技能赋予(Skill skill)
        {
            int count = Holders(skill);
            if (count > 0 && skill is Skill.乐理 or Skill.文豪 && !crew[0].IsEx) count += Holders(Skill.回音);
            for (int i = 0; i < count; i++) usable.Add(skill);
        }

        int Holders(Skill skill)
        {
            int holders = 0;
            foreach (var member in crew)
            {
                if (StaffData.持有技能(member, skill)) holders++;
            }
            return holders;
        }
    }
}
