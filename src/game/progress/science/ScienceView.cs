/*
 * Lays out the research page: a tool row with the button for the tech tree, and below it the list
 * with its note. Science fills it, creating the rows through BuildScience and choosing the note
 * through ShowNote.
 */
namespace Dolvenmir.Progress;

/// <summary>The research tab.</summary>
public sealed class ScienceView
{
    readonly Game game;
    readonly Column 科学列表 = new();
    readonly Label note = EmptyNote("").Hidden();

    public ScienceView(Game game)
    {
        this.game = game;
        game.Screen.Page(Tab.科学).Add(new Column
        {
            new Row { Tools.Grow(), Button("科技树", () => game.ScienceTree.ShowScienceTree()).Wide(104) },
            List(科学列表, note).Grow(),
        });
    }

    /// <summary>Buttons over the list, to the left of the tree's.</summary>
    public Row Tools { get; } = new();

    public Dictionary<Tech, ScienceRow> ScienceListGrid { get; } = [];

    /// <summary>
    /// Rows start hidden, and Science.ShowScience reveals a tech's row once it is open.
    /// </summary>
    public void BuildScience(Tech id) => 科学列表.Add(ScienceListGrid[id] = new ScienceRow(id, game).Hidden());

    public void ShowNote(bool anyOpen, bool anyLeft)
    {
        // The note shows only when nothing can be researched; anyLeft then decides between waiting
        // for a war target and being finished.
        note.Visible = !anyOpen;
        note.Text = anyLeft ? "眼下没有可以研究的科技\n完成军事目标后会出现新的课题" : "全部科技都已研究完成";
    }
}
