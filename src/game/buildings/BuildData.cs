namespace Dolvenmir.Buildings;

/// <summary>The staff sums and usable skills of every building, derived from the record.</summary>
public sealed partial class BuildData(Game game) : Manager(game)
{
    public long[] B1Pow { get; } = new long[100];
    public long[] B1Spd { get; } = new long[100];
    public long[] B1Int { get; } = new long[100];
    public long[] B1Pay { get; } = new long[100];
    public List<Skill>[] BuildAddSkill { get; } = [.. Enumerable.Range(0, 70).Select(_ => new List<Skill>())];
    public void BuildDateAllSet() { }
    public void BuildDateSet(Building building) { }
}
