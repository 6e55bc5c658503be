/*
 * Sells equipment levels and fills the equipment list, the picker and the list of mass-produced
 * wearers. A purchase takes its price from the catalogue, pays it in relics, raises the level,
 * recomputes the wearer and redraws the list. BuildAllEquip has to run first, since the show
 * methods look rows up by piece.
 */
namespace Dolvenmir.Progress;

// Making and levelling equipment, and the lists that show it.
public sealed partial class Miracle
{
    const int MostCopies = 5, EquipmentTier = 12;

    public EquipView EquipView { get; }
    public Element EquipMenu => View.EquipMenu;
    public Element EquipSetMenu => EquipView.EquipSetMenu;
    public Element 携带装备确认 => EquipView.携带装备确认.Panel;

    /// <summary>
    /// With 匠魂 at level 3 the cap is 5 + 3 = 8.
    /// </summary>
    public int EquipMaxLv => BaseCap + Data.Level(Perk.匠魂);

    /// <summary>Equipment comes with a war tier, and so stays through every later round.</summary>
    public static bool KnowsEquipment(GameData r) => r.farthest >= EquipmentTier;

    public static string EquipName(Equip id) => id.NameOr("无装备");

    public void BuildAllEquip()
    {
        foreach (var piece in Ids.All<Equip>())
        {
            View.BuildEquip(piece);
            EquipView.BuildEquipSet(piece);
        }
    }

    public void ShowEquipMenu()
    {
        foreach (var entry in EquipCatalogue.All.Where(entry => entry.IsOpen(Data))) ShowEquip(entry.Id);
    }

    /// <summary>Opens the picker of the pieces that have been made, for one member.</summary>
    public void ShowEquipSetMenu(Kind member)
    {
        // Kept because the picker's presses pass only the piece, or nothing, and EquipSetOn and
        // EquipSetOff read the member from here.
        EQsetID_S = member;
        var made = Ids.All<Equip>().Where(piece => Data.Level(piece) > 0).ToList();
        made.ForEach(ShowEquipSet);
        EquipView.OpenPicker(member, WornBy(member), empty: made.Count == 0);
    }

    /// <summary>
    /// An unknown id, or a piece at its cap, gives a cost without a price, which Pay refuses.
    /// </summary>
    public RelicCost 装备消耗(Equip id) => EquipCatalogue.Find(id) is { } entry ? NextLevel(entry.First, Data.Level(id), CapOf(id)) : default;

    public void EquipLvUp(Equip id)
    {
        // The price depends on the present level, so it is worked out and paid before the level
        // goes up.
        if (!Pay(装备消耗(id))) return;
        Data.Level(id)++;
        if (!id.IsMassProduced) Main.DateNeedSet = true;
        // WearerOf gives null for mass-produced pieces, so one more copy recomputes nobody.
        if (WearerOf(id) is { } wearer) StaffData.Recompute(wearer);
        ShowEquipMenu();
    }

    /// <summary>Lists everyone who wears a mass-produced piece.</summary>
    public void 量产MenuOpen()
    {
        // The wearers may have changed since the last opening, so the old rows are dropped before
        // new ones are added.
        EquipView.量产装备列表.Clear();
        foreach (var member in Ids.All<Kind>().Where(member => member != Kind.普利尼 && WornBy(member).IsMassProduced))
        {
            EquipView.build量产管理(member, WornBy(member));
        }
        EquipView.OpenWearers();
    }

    /// <summary>
    /// For a mass-produced piece the level is the number of copies, so its cap is 5 whatever the
    /// perk.
    /// </summary>
    int CapOf(Equip piece) => piece.IsMassProduced ? MostCopies : EquipMaxLv;

    void ShowEquip(Equip piece)
    {
        var (row, wearer) = View.EquipListGrid[piece];
        row.Show(Data.Level(piece), CapOf(piece), 装备消耗(piece));
        ShowWearer(wearer, piece);
    }

    void ShowEquipSet(Equip piece)
    {
        var (row, wearer) = EquipView.EquipSetGrid[piece];
        row.Show();
        ShowWearer(wearer, piece);
    }

    /// <summary>
    /// A mass-produced piece has no single wearer, so it gets no portrait but a count: 2 worn of 4
    /// made reads 2/4. A unique piece gets the portrait and no count.
    /// </summary>
    void ShowWearer(WearerCell cell, Equip piece) => cell.Show(
        WearerOf(piece) is { } wearer ? UI.员工图片(wearer) : null,
        piece.IsMassProduced ? $"{HandedOut(piece)}/{Data.Level(piece)}" : "");
}
