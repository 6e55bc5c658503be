/*
 * Builds the picker of made pieces, the list of members who wear mass-produced ones, and the three
 * questions, and opens them on request. Presses go to Miracle, which changes the data and decides
 * what opens next. The picker's rows are built once per piece and later only shown, while the
 * wearers' rows are cleared and built anew for each opening.
 */
namespace Dolvenmir.Progress;

/// <summary>The equipment picker, the list of those who wear mass-produced pieces, and the questions asked on the way.</summary>
public sealed class EquipView
{
    readonly Miracle miracle;
    readonly Game game;
    readonly Grid 选择装备列表 = new(columns: 2);
    readonly Label nothingMade = EmptyNote("还没有装备\n在神器页的装备一栏，可以用遗物打造");
    readonly Label nobodyWears = EmptyNote("没有员工携带量产型装备");

    public EquipView(Miracle miracle, Game game)
    {
        (this.miracle, this.game) = (miracle, game);
        // Miracle is still under construction here, so its methods are only handed over as
        // callbacks and none is called.
        EquipSetMenu = game.Screen.Modal("选择装备", new Column(gap: 12)
        {
            List(选择装备列表, nothingMade).Grow(),
            new Row { Hint("长按装备可以查看说明").Pad(6, 0).Grow(), Button("卸下装备", miracle.EquipSetOff).Wide(140) },
        });
        量产管理Menu = game.Screen.Modal("量产管理", new Column(gap: 12)
        {
            List(量产装备列表, nobodyWears).Grow(),
            Hint("点击员工，卸下其携带的装备").Pad(6, 0),
        });
        卸下装备确认 = new(game.Screen, miracle.EquipUnloadingOK);
        携带装备确认 = new(game.Screen, miracle.EquipSetOnOK);
        卸下量产装备确认 = new(game.Screen, miracle.量产EquipSetOff);
    }

    public Panel EquipSetMenu { get; }
    public Panel 量产管理Menu { get; }
    public Grid 量产装备列表 { get; } = new(columns: 2);
    public Question 卸下装备确认 { get; }
    public Question 携带装备确认 { get; }
    public Question 卸下量产装备确认 { get; }
    /// <summary>
    /// Filled by BuildEquipSet, which must have run for a piece before Miracle shows its row.
    /// </summary>
    public Dictionary<Equip, (Row Row, WearerCell Wearer)> EquipSetGrid { get; } = [];

    public void BuildEquipSet(Equip piece)
    {
        string name = piece.ToString();
        var wearer = new WearerCell();
        // The row starts hidden, and Miracle shows it once the piece has a level above 0.
        var row = new Row(name) { wearer, Text(name).NoWrap().Grow() }.InsetCard().Hidden()
            .Pressing(() => miracle.EquipSetOn(piece))
            .Holding(() => game.Help.SwitchHelp(name));
        EquipSetGrid[piece] = (row, wearer);
        选择装备列表.Add(row);
    }

    public void OpenPicker(Kind member, Equip worn, bool empty)
    {
        // Each row is set, not just the worn one, so the gold border from the last member's visit
        // is cleared.
        foreach (var (piece, (row, _)) in EquipSetGrid) row.Border = piece == worn ? Theme.Gold : default;
        (EquipSetMenu.Subtitle.Text, nothingMade.Visible) = (member.ToString(), empty);
        EquipSetMenu.Open();
    }

    /// <summary>
    /// The row captures both member and piece, so Miracle can check on the press that the member
    /// still wears that piece.
    /// </summary>
    public void build量产管理(Kind member, Equip piece) => 量产装备列表.Add(new Row(member.ToString())
    {
        new Portrait { Picture = game.UI.员工图片(member) },
        new Column(gap: 0) { Text(member.ToString()).NoWrap(), Hint(piece.ToString()).Named("EQ").NoWrap() }.Grow(),
    }.InsetCard().Pressing(() => miracle.量产卸下确认(member, piece)));

    public void OpenWearers()
    {
        // The count is read here, so the list must be filled before this call.
        nobodyWears.Visible = 量产装备列表.Children.Count == 0;
        量产管理Menu.Open();
    }
}
