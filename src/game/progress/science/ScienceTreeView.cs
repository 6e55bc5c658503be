/*
 * Draws the tech tree as a scrolling three-column grid with a colour legend below. ScienceTree
 * adds the cells through AddScience, AddWar and Line, then recolours the buttons kept in
 * ScienceGrid and WarGrid. The grid gets cells without coordinates, so the order of those calls
 * decides where each one lands, and skipping a blank would shift all that follow.
 */
namespace Dolvenmir.Progress;

public sealed class ScienceTreeView
{
    readonly Game game;

    // No gap, so that the lines of neighbouring cells meet.
    readonly Grid 科技树列表 = new(columns: 3, gap: 0);

    public ScienceTreeView(ScienceTree tree, Game game)
    {
        this.game = game;
        // Created before the sheet, whose content includes it.
        科技树 = new ScrollView(科技树列表.Pad(4, 10)).Filled(Theme.Inset, Theme.Corner);
        ScienceTreeMenu = game.Screen.Sheet("科技树", new Column
        {
            科技树.Grow(),
            new Row(gap: 20)
            {
                Legend("已研究", TechColor(researched: true)),
                Legend("未研究", TechColor(researched: false)),
                Legend("已完成目标", TargetColor(won: true)),
                Legend("未完成目标", TargetColor(won: false)),
            }.With(legend => legend.Justify = Align.Centre),
        });
        ScienceTreeMenu.Tools.Add(PanelTool("顶部", tree.科技树ScrollToTop));
        ScienceTreeMenu.Tools.Add(PanelTool("底部", tree.科技树ScrollToBottom));
    }

    public Panel ScienceTreeMenu { get; }
    public ScrollView 科技树 { get; }
    public Dictionary<Tech, Button> ScienceGrid { get; } = [];
    /// <summary>
    /// Keyed by the target's number, which ScienceTree compares with WarNo.
    /// </summary>
    public Dictionary<int, Button> WarGrid { get; } = [];

    /// <summary>
    /// Nodes and legend both take their colours from here and from TargetColor, so a change reaches
    /// both.
    /// </summary>
    public static Color TechColor(bool researched) => researched ? ButtonColor.Done : ButtonColor.Plain;

    public static Color TargetColor(bool won) => won ? ButtonColor.Spd : ButtonColor.Unable;

    public void AddScience(Tech id) => ScienceGrid[id] = AddNode(Science.ScienceName(id), radius: 8);

    /// <summary>
    /// Half the button height as radius gives round ends, which sets targets apart from techs.
    /// </summary>
    public void AddWar(int id) => WarGrid[id] = AddNode(War.WarName(id), radius: ButtonHeight / 2);

    public void Line(Arms arms) => 科技树列表.Add(new Link(arms) { MinHeight = 26 });

    Button AddNode(string name, float radius)
    {
        // The name is both caption and help topic, so a click explains the node and never buys it.
        var node = Button(name, () => game.Help.SwitchHelp(name));
        node.Radius = radius;
        node.Caption.Pad(8, 0);
        (node.Caption.FontSize, node.Caption.Wraps) = (16, true);
        科技树列表.Add(new Element { node }.Pad(3, 0));
        return node;
    }

    static Row Legend(string meaning, Color color) => new(gap: 6) { new Element().Sized(16, 16).Filled(color, 4), Hint(meaning) };

    /// <summary>
    /// Draws up to four strokes from the centre of its cell to the edges.
    /// </summary>
    sealed class Link(Arms arms) : Element
    {
        const float Width = 2;

        protected override void Draw(Painter painter, Rect box)
        {
            // Half the width is taken off to centre the stroke. In a box of 100 by 26, x is 49 and
            // y is 12.
            float x = box.Centre.X - Width / 2, y = box.Centre.Y - Width / 2;
            // Each stroke covers the whole centre square, so corners close without a notch: in
            // that box, up runs from 0 to 14 and down from 12 to 26.
            Stroke(Arms.Up, new(x, 0, Width, y + Width));
            Stroke(Arms.Down, new(x, y, Width, box.Height - y));
            Stroke(Arms.Left, new(0, y, x + Width, Width));
            Stroke(Arms.Right, new(x, y, box.Width - x, Width));

            void Stroke(Arms arm, Rect line)
            {
                if ((arms & arm) != 0) painter.Box(line, 0, Theme.Dim);
            }
        }
    }
}
