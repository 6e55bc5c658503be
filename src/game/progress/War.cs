/*
 * Turns war target and relic ids into display text, and holds the war and relic menus, which start
 * hidden.
 */
namespace Dolvenmir.Progress;

/// <summary>War targets and the search for relics.</summary>
public sealed partial class War(Game game) : Manager(game)
{
    public static string WarName(int id) => WarCatalogue.Find(id)?.Name ?? "暂无军事目标";
    public static string RelicName(Relic id) => id == 0 ? "" : id.NameOr("无");
    /// <summary>
    /// Only ids below 绯绯色金 (10) take the suffix: 蛮力 gives 蛮力遗物, while 奥利哈康 keeps its bare name.
    /// </summary>
    public static string RelicLabel(Relic id) => RelicName(id) + (id < Relic.绯绯色金 ? "遗物" : "");
    public long[] RelicSpeed { get; } = new long[20];
    public Element WarMainMenu { get; } = new Element().Hidden();
    public Element RelicMenu { get; } = new Element().Hidden();
    public void BuildAllRelic() { }
    public void ShowWar() { }
    public void ShowRelicMenu() { }
    public void RelicLvUp() { }
}
