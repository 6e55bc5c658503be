/*
 * Exposes the menus for artifacts and equipment, each an element made once with its manager and
 * hidden at the start, and turns an equipment id into display text, with 无装备 as the fallback.
 */
namespace Dolvenmir.Progress;

/// <summary>Artifacts and equipment.</summary>
public sealed partial class Miracle(Game game) : Manager(game)
{
    public static string EquipName(Equip id) => id.NameOr("无装备");
    public Element MiracleMenu { get; } = new Element().Hidden();
    public Element EquipMenu { get; } = new Element().Hidden();
    public Element EquipSetMenu { get; } = new Element().Hidden();
    public Element 携带装备确认 { get; } = new Element().Hidden();
    public void BuildAllMiracle() { }
    public void BuildAllEquip() { }
    public void ShowMiracleMenu() { }
    public void ShowEquipMenu() { }
    public void ShowEquipSetMenu(Kind member) { }
}
