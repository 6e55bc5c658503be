/*
 * Ties each race to the artifact that 种族神器加成 reads for its bonus, while the roster filter goes by
 * Name alone.
 */
namespace Dolvenmir.Staffing;

/// <summary>A race, and the artifact whose level raises the stats of its members.</summary>
public sealed record Race(string Name, Artifact? Emblem)
{
    public static readonly Race 未定义 = new("未定义", null);
    /// <summary>
    /// Shares 玉玺 with 人类, so one artifact raises both; 植物 and 昆虫 share 金坷垃 likewise.
    /// </summary>
    public static readonly Race 不明 = new("???", Artifact.玉玺);
    public static readonly Race 人类 = new("人类", Artifact.玉玺);
    public static readonly Race 恶魔 = new("恶魔", Artifact.恶魔三叉戟);
    public static readonly Race 亚人 = new("亚人", Artifact.光轮2000);
    public static readonly Race 不死 = new("不死", Artifact.法老石棺);
    public static readonly Race 物质 = new("物质", Artifact.金属外套);
    public static readonly Race 兽 = new("兽", Artifact.狂暴印记);
    public static readonly Race 妖精 = new("妖精", Artifact.妖精花环);
    public static readonly Race 水 = new("水", Artifact.鱼人长枪);
    public static readonly Race 鸟兽 = new("鸟兽", Artifact.羽毛扫);
    public static readonly Race 植物 = new("植物", Artifact.金坷垃);
    public static readonly Race 昆虫 = new("昆虫", Artifact.金坷垃);
    public static readonly Race 龙 = new("龙", Artifact.龙玉);

    /// <summary>
    /// Declared after the races because static fields are set in textual order; 未定义 stays out.
    /// </summary>
    public static readonly IReadOnlyList<Race> All = [不明, 人类, 恶魔, 亚人, 不死, 物质, 兽, 妖精, 水, 鸟兽, 植物, 昆虫, 龙];

    public override string ToString() => Name;
}
