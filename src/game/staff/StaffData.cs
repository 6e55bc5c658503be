namespace Dolvenmir.Staffing;

/// <summary>The effective stats, wages and skills of every staff member, derived from the record.</summary>
public sealed partial class StaffData(Game game) : Manager(game)
{
    public static string StaffSkillName(Skill id) => id.NameOr("未定义");
    public long[] Pow { get; } = new long[100];
    public long[] Spd { get; } = new long[100];
    public long[] Int { get; } = new long[100];
    public long[] Pay { get; } = new long[100];
    public long[] Pow8 { get; } = new long[15];
    public long[] Spd8 { get; } = new long[15];
    public long[] Int8 { get; } = new long[15];
    public long[] Pay8 { get; } = new long[15];
    public long PowSitan { get; private set; }
    public long SpdSitan { get; private set; }
    public long IntSitan { get; private set; }
    public long MS28Buff { get; private set; }
    public long 投资加成 { get; private set; }
    public long EQBuff { get; private set; } = 100;
    public long PowOf(Kind member) => member.IsEx ? Pow8[member.Index] : Pow[member.Index];
    public long SpdOf(Kind member) => member.IsEx ? Spd8[member.Index] : Spd[member.Index];
    public long IntOf(Kind member) => member.IsEx ? Int8[member.Index] : Int[member.Index];
    public long PayOf(Kind member) => member.IsEx ? Pay8[member.Index] : Pay[member.Index];
    public IReadOnlyList<Skill> SkillsOf(Kind member) => [];
    public void StaffDateAllSet() { }
    public void StaffDateSet(Kind member) { }
}
