namespace Dolvenmir.Staffing;

/// <summary>Leadership abilities, milestones and labour contracts.</summary>
public sealed partial class Leader(Game game) : Manager(game)
{
    public static string LeaderName(Ability id) => id.NameOr("未定义");
    public static string MilestoneName(Milestone id) => id.NameOr("未定义");
    public Element LeaderMenu { get; } = new Element().Hidden();
    /// <summary>Redraws whichever page of the tab is shown.</summary>
    public void ShowOpenPage() { }
    public void ShowLeaderMenu() { }
}
