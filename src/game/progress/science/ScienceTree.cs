/*
 * Opens the tech tree and colours its nodes by progress. Cells come from TreeLayout once, in
 * reading order, and go to the view, which keeps the nodes by tech and by war target. Later
 * openings reuse them and only set the colours anew.
 */
namespace Dolvenmir.Progress;

/// <summary>A read-only picture of which tech or war target opens which techs.</summary>
public sealed class ScienceTree : Manager
{
    const float ScrollSeconds = 0.5f;

    public ScienceTree(Game game) : base(game) => View = new(this, game);

    public ScienceTreeView View { get; }

    bool ScienceTreeIsBuild => View.ScienceGrid.Count > 0;

    public void ShowScienceTree()
    {
        // Must come before the colouring, which loops over the dictionaries that this fills.
        BuildScienceTree();
        View.ScienceTreeMenu.Open();
        foreach (var (tech, node) in View.ScienceGrid) node.Fill = ScienceTreeView.TechColor(researched: Data.Has(tech));
        // With WarNo at 3, targets 0, 1 and 2 are drawn as won.
        foreach (var (target, node) in View.WarGrid) node.Fill = ScienceTreeView.TargetColor(won: target < Data.WarNo);
    }

    public void 科技树ScrollToTop() => ScrollTo(0);

    public void 科技树ScrollToBottom() => ScrollTo(1);

    void BuildScienceTree()
    {
        if (ScienceTreeIsBuild) return;
        foreach (var cell in TreeLayout.Rows().SelectMany(row => row))
        {
            // An empty cell has neither tech nor target and so ends up as a line without arms,
            // which still takes its place in the grid.
            if (cell.Tech is { } tech) View.AddScience(tech);
            else if (cell.Target is { } target) View.AddWar((int)target);
            else View.Line(cell.Arms);
        }
    }

    /// <param name="depth">From 0 at the top to 1 at the bottom.</param>
    void ScrollTo(float depth)
    {
        var view = View.科技树;
        // Read once, so that each step interpolates from the same starting point and not from
        // where the last step left the view.
        float start = view.Position;
        Screen.Stage.Animate(ScrollSeconds, progress => view.Position = float.Lerp(start, depth * view.Range, progress));
    }
}
