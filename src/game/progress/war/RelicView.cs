/*
 * Holds the relic list, the button for changing the map and its confirmation. War must build the
 * rows before showing them, as ShowRelic indexes RelicListGrid directly.
 */
namespace Dolvenmir.Progress;

/// <summary>The page of the search for relics.</summary>
public sealed class RelicView
{
    readonly Game game;
    readonly Column 遗物列表 = new();

    public RelicView(War war, Game game)
    {
        this.game = game;
        Page = List(遗物列表, Hint("军营等设施每周期推进索敌进度，进度满时发现遗物").Centred().Pad(8)).Named("索敌页");
        // Hidden until War.ShowRelicMenu finds the milestone that unlocks it.
        ChangeMapButtom = PagerTool("换地图", war.ChangeMap).Hidden();
        ChangeMapOKMenu = new(game.Screen, war.ChangeMapOK);
    }

    public Element Page { get; }
    public Button ChangeMapButtom { get; }
    public Question ChangeMapOKMenu { get; }
    public Dictionary<Relic, RelicRow> RelicListGrid { get; } = [];

    public void BuildRelic(Relic id) => 遗物列表.Add(RelicListGrid[id] = new RelicRow(id, game).Hidden());
}
