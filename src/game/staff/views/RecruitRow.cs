/*
 * Shows one candidate with portrait, facts, wage and recruit button; the facts are fixed at
 * construction, and Show renews only the portrait and the button's fill.
 */
namespace Dolvenmir.Staffing;

public sealed class RecruitRow : Row
{
    /// <summary>
    /// These patterns rely on the text built in the constructor: the name comes first and ends at a
    /// blank, and the condition follows 招募条件 and one blank.
    /// </summary>
    static readonly Mark[] Lines =
    [
        new(@"\A\S+") { Color = Theme.Text, Size = 20 },
        new("(?<=^招募条件 ).+") { Color = Theme.Text },
        .. Marks.Stats,
    ];

    readonly Portrait face = new(72);
    readonly Button recruit;

    public RecruitRow(Staff staff, Kind kind, Species row, string condition) : base(row.Name, gap: 10)
    {
        recruit = Button("招募", () => staff.RecruitStaff(kind)).Named("招募按钮").Tall(40);
        Add(face.Named("头像").Pressing(() => staff.SwitchStaff(Name)));
        Add(Hint($"{Name} {row.Race}族 {row.Habitat}群落\n种族值 力{row.Pow} 速{row.Spd} 智{row.Int}\n招募条件 {condition}")
            .NoWrap().Marked(Lines).Grow());
        Add(new Column(gap: 2) { Hint($"工资/周期\n{row.Wage}").Centred().With(pay => pay.LineSpacing = 1.2f), recruit }.Wide(RowButton));
        this.InsetCard();
        if (kind.IsEx) Fill = Theme.Three;
    }

    public void Show(Picture? portrait, bool met) => (face.Picture, recruit.Fill) = (portrait, ButtonColor.InList(met));
}
