/*
 * Keeps the skill that narrows the staff picker; the methods here change no state.
 */
namespace Dolvenmir.Buildings;

public sealed partial class Build
{
    public Skill 筛选中 { get; set; }
    public void StaffSetList(int post) { }
    public void WorkListOpen() { }
    public void BuildSkillSwitch(int job) { }
    public void StaffOutPut() { }
    public void OpenStaffInput() { }
}
