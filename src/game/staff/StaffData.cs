namespace Dolvenmir.Staffing;

/// <summary>The effective stats, wages and skills of every staff member, derived from the record.</summary>
public sealed partial class StaffData(Game game) : Manager(game)
{
    // The managers it calls.
    Main Main => Game.Main;

    public long[] Pow { get; } = new long[100];
    public long[] Spd { get; } = new long[100];
    public long[] Int { get; } = new long[100];
    public long[] Pay { get; } = new long[100];
    public long[] Pow8 { get; } = new long[15];
    public long[] Spd8 { get; } = new long[15];
    public long[] Int8 { get; } = new long[15];
    public long[] Pay8 { get; } = new long[15];

    // The stats of the four kings together.
    public long PowSitan { get; private set; }
    public long SpdSitan { get; private set; }
    public long IntSitan { get; private set; }

    /// <summary>The demon lord's stat percentage.</summary>
    public long MS28Buff { get; private set; }

    /// <summary>What the video rewards ever taken add to every stat.</summary>
    public long 投资加成 { get; private set; }

    /// <summary>The equipment percentage of the wearer computed last.</summary>
    public long EQBuff { get; private set; } = 100;

    public long PowOf(Kind member) => member.CellIn(Pow, Pow8);

    public long SpdOf(Kind member) => member.CellIn(Spd, Spd8);

    public long IntOf(Kind member) => member.CellIn(Int, Int8);

    public long PayOf(Kind member) => member.CellIn(Pay, Pay8);

    public Stats StatsOf(Kind member) => new(StaffPow(member), StaffSpd(member), StaffInt(member));

    // These three take any id, and answer 0 for one that is no staff.
    public long StaffPow(Kind member) => Ids.IsDefined(member) ? PowOf(member) : 0;

    public long StaffSpd(Kind member) => Ids.IsDefined(member) ? SpdOf(member) : 0;

    public long StaffInt(Kind member) => Ids.IsDefined(member) ? IntOf(member) : 0;

    public void StaffDateAllSet()
    {
        投资加成 = Data.ADAll switch
        {
            <= 0 => 0,
            <= 100 => Data.ADAll,
            <= 500 => (Data.ADAll - 100) / 2 + 100,
            <= 1000 => (Data.ADAll - 500) / 5 + 300,
            _ => 400,
        };
        foreach (var member in Ids.All<Kind>()) StaffDateSet(member);
        if (Data.Has(Tech.高级干部))
        {
            var kings = Data.Sitannoou.Where(id => id >= 1).Select(id => StatsOf((Kind)id));
            (PowSitan, SpdSitan, IntSitan) = kings.Aggregate(default(Stats), (sum, king) => sum + king);
        }
        Main.StaffDateNeedSet = false;
        Main.DateNeedSet = true; // the buildings' sums are made of these stats
    }

    public void StaffDateSet(Kind member)
    {
        if (!Ids.IsDefined(member)) return;
        StaffSkillSet(member);
        var (stats, wage) = Data.Level(member) < 0 ? default : Effective(member);
        (member.CellIn(Pow, Pow8), member.CellIn(Spd, Spd8), member.CellIn(Int, Int8)) = stats;
        member.CellIn(Pay, Pay8) = wage;
    }

    /// <summary>Carries a change of one member to its stats now, and to its building's sums at the next run of the economy.</summary>
    public void Recompute(Kind member)
    {
        StaffDateSet(member);
        Main.DateNeedSet = true;
    }
}
