namespace Dolvenmir.Buildings;

/// <summary>The building lists and pages, staff posts and jobs.</summary>
public sealed partial class Build(Game game) : Manager(game)
{
    public int AutoBuildLimit { get; private set; }
    public int AutoBuildLimitMax { get; private set; } = 5;
    public Skill 筛选中 { get; set; }
    public Element BuildMenu { get; } = new Element().Hidden();
    /// <summary>Redraws whichever list of the tab is shown.</summary>
    public void ShowOpenPage() { }
    public void BuildAllBuild() { }
    public void ShowBuildMenu() { }
    public void ShowProduceMenu() { }
    public void ShowTacticsMenu() { }
    public void SwitchBuild(string name) { }
    public void 刷新建筑页面() { }
    public void StaffSetList(int post) { }
    public void AutoBuildLimitSet() { }
    public void WorkListOpen() { }
}
