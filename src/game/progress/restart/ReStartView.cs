/*
 * Lays out the ambition window and the question that confirms a reset. ReStart fills the labels
 * and rows, while clicks go back to it: a row's button buys a level, and the time sand button
 * leads through 时之沙确认 to the question, which is given DoReStart as its action.
 */
namespace Dolvenmir.Progress;

/// <summary>The ambition menu.</summary>
public sealed class ReStartView
{
    readonly ReStart restart;
    readonly Game game;
    readonly Column 野望列表 = new();

    public ReStartView(ReStart restart, Game game)
    {
        (this.restart, this.game) = (restart, game);
        // The labels placed here already exist, because property initializers run before the
        // constructor body.
        YabouMenu = game.Screen.Modal("野望", new Column(gap: 10)
        {
            new Row { YabouMsgL.Grow(), YabouMsgR }.Filled(Theme.Paper, Theme.Corner).Pad(16, 10),
            new ScrollView(野望列表).Grow(),
            new Row
            {
                Hint("使用时之沙后，升级才会生效").Pad(6, 0).Grow(),
                Button("使用时之沙", restart.时之沙确认, ButtonColor.Action).Sized(180, 52),
            },
        });
        YabouMenu.Tools.Add(HelpButton(game, "野望计算方法"));
        ReStartOKMenu = new(game.Screen, restart.DoReStart);
    }

    public Panel YabouMenu { get; }
    public Question ReStartOKMenu { get; }
    public Label YabouMsgL { get; } = Prose("", 22).Bold().NoWrap();
    public Label YabouMsgR { get; } = Prose("", 16).NoWrap();
    public Dictionary<Perk, UpgradeRow> YabouListGrid { get; } = [];

    /// <summary>
    /// Call it once per perk, as ReStart ensures with YabouIsBuild: a repeat would add another row,
    /// with only the newer one reachable through the grid.
    /// </summary>
    public void BuildYabou(Perk id) => 野望列表.Add(YabouListGrid[id] =
        new UpgradeRow(game, ReStart.YabouName(id), Button("升级", () => restart.YabouLvUp(id)).Named("LvUp")).InsetCard());
}
