/*
 * Holds the recruiting sheet, with the column for candidates and the note for when there are none.
 */
namespace Dolvenmir.Staffing;

public sealed class RecruitView
{
    public RecruitView(Screen screen) => Menu = screen.Sheet("招募员工", List(Nobody, 招募列表));

    public Panel Menu { get; }
    public Column 招募列表 { get; } = new();
    public Label Nobody { get; } = EmptyNote("暂时没有人来应聘\n研究科技、完成军事目标后会有新的员工");
}
