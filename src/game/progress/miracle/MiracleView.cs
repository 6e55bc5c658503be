/*
 * Lays out the two pages of the 神器 tab and keeps the rows by id, so that Miracle can refresh a
 * single one. The constructor makes the pages and the time sand's row; BuildMiracle and BuildEquip
 * then add one row per id. Presses go back to Miracle, which pays and calls for a redraw.
 */
namespace Dolvenmir.Progress;

/// <summary>The 神器 tab: the list of artifacts under the time sand, and the list of equipment.</summary>
public sealed class MiracleView
{
    readonly Miracle miracle;
    readonly Game game;
    readonly Column 神器列表 = new(), 装备列表 = new();
    readonly UpgradeRow timeSand;

    public MiracleView(Miracle miracle, Game game)
    {
        (this.miracle, this.game) = (miracle, game);
        timeSand = new UpgradeRow(game, nameof(Artifact.时之沙), LevelButton(miracle.时之沙)) { Border = Theme.Gold };
        // Added before BuildMiracle can add any row, which keeps it at the top of the list.
        神器列表.Add(timeSand);
        Pager.Page("神器", MiracleMenu = new ScrollView(神器列表), () => miracle.ShouMenu(Miracle.Page.神器));
        var equipment = Pager.Page("装备", EquipMenu = new ScrollView(装备列表), () => miracle.ShouMenu(Miracle.Page.装备));
        // The equipment page depends on the farthest war tier reached, not on the present round.
        game.Main.AppearsWhen(equipment, Miracle.KnowsEquipment);
        game.Screen.Page(Tab.神器).Add(Pager);
    }

    public Pager Pager { get; } = new();
    public Element MiracleMenu { get; }
    public Element EquipMenu { get; }
    public Dictionary<Artifact, UpgradeRow> MiracleListGrid { get; } = [];
    public Dictionary<Equip, (UpgradeRow Row, WearerCell Wearer)> EquipListGrid { get; } = [];

    public void BuildMiracle(Artifact id) =>
        神器列表.Add(MiracleListGrid[id] = new(game, Miracle.MiracleName(id), LevelButton(() => miracle.MiracleLvUp(id))));

    public void BuildEquip(Equip id)
    {
        var row = new UpgradeRow(game, Miracle.EquipName(id), LevelButton(() => miracle.EquipLvUp(id)));
        var wearer = new WearerCell().Pressing(() => miracle.EquipUnloading(id));
        // Index 0 puts the wearer in front of what the row already holds.
        row.Insert(0, wearer);
        EquipListGrid[id] = (row, wearer);
        装备列表.Add(row);
    }

    public void ShowTimeSand(int level, RelicPrice price, bool affordable)
    {
        bool repaired = level != 0;
        // Never marked as maxed, even at Lv1/1, because the button still has work to do there: it
        // turns from repairing to using.
        timeSand.Show($"Lv{level}/1", repaired ? "已修复，可以重置" : $"{price.Names}*{price.Amount}", maxed: false, affordable);
        timeSand.ShowGems(repaired ? null : price);
        timeSand.Buy.Text = repaired ? "使用" : "修复";
        // The affordable flag concerns the repair price, which no longer applies, so the colour is
        // set here regardless of it.
        if (repaired) timeSand.Buy.Fill = ButtonColor.Action;
    }

    static Button LevelButton(Action press) => Button("强化", press).Named("强化");
}
