namespace Dolvenmir.Staffing;

/// <summary>A stretch of levels bought with one potion. Each level costs <c>Step</c> for every level above <c>Base</c>.</summary>
/// <param name="Eased">The ability 成长力 lowers its prices.</param>
/// <param name="Dosed">So does the artifact 阿育吠陀医典.</param>
public sealed record LevelBand(int From, int To, Res Potion, int Step, int Base, Tech? Gate = null, bool Eased = true, bool Dosed = false)
{
    public static readonly IReadOnlyList<LevelBand> Ladder =
    [
        new(1, 20, Res.成长药剂, Step: 1, Base: 0, Eased: false),
        new(20, 40, Res.强化药剂, Step: 2, Base: 19, Eased: false),
        new(40, 70, Res.魔力药剂, Step: 3, Base: 39),
        new(70, 100, Res.魔力药剂, Step: 3, Base: 39, Tech.魔导学说, Dosed: true),
        new(100, 150, Res.精华药剂, Step: 4, Base: 99, Tech.萃取),
        new(150, 200, Res.精华药剂, Step: 4, Base: 99, Tech.食疗, Dosed: true),
        new(200, 250, Res.活性药剂, Step: 5, Base: 199, Tech.食物活性),
        new(250, 300, Res.活性药剂, Step: 5, Base: 199, Tech.辅助设备, Dosed: true),
    ];
}
