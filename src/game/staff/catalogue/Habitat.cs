/*
 * Holds one shared record per habitat for the stat rules and the roster filter to read. StaffData
 * takes a percentage from the level of Home, and pays a habitat's own piece only to a wearer whose
 * Gear matches. The filter compares Name, so two habitats with one name would pass together.
 */
namespace Dolvenmir.Staffing;

/// <summary>Where staff come from: the building whose level raises their stats, and the equipment made for them alone.</summary>
public sealed record Habitat(string Name, Building? Home, Equip? Gear)
{
    public static readonly Habitat 未定义 = new("未定义", null, null);
    public static readonly Habitat 魔王城 = new("魔王城", Building.魔王城, Equip.通行证);
    public static readonly Habitat 草原 = new("草原", Building.草原, Equip.马蹄铁);
    public static readonly Habitat 森林 = new("森林", Building.森林, Equip.迷彩服);
    public static readonly Habitat 洞穴 = new("洞穴", Building.洞穴, Equip.军工铲);
    public static readonly Habitat 墓地 = new("墓地", Building.墓地, Equip.鬼火);
    public static readonly Habitat 山谷 = new("山谷", Building.山谷, Equip.钩爪);
    public static readonly Habitat 湖泊 = new("湖泊", Building.湖泊, Equip.水着);
    /// <summary>
    /// Name and building differ here, so neither can be found by the other's name.
    /// </summary>
    public static readonly Habitat 隐居 = new("隐居", Building.魔法族之里, Equip.尖角帽);
    public static readonly Habitat 沙漠 = new("沙漠", Building.沙漠, Equip.护目镜);
    public static readonly Habitat 龙穴 = new("龙穴", Building.龙之溪谷, Equip.逆鳞);
    public static readonly Habitat 外来者 = new("外来者", Building.旅馆, Equip.旅行箱);
    public static readonly Habitat 海洋 = new("海洋", Building.海洋, Equip.船锚);
    public static readonly Habitat 雪山 = new("雪山", Building.雪山, Equip.雪花);

    /// <summary>
    /// Must stay below the fields: static initialisers run from top to bottom, and a habitat
    /// declared later would still be null here. 未定义 is left out.
    /// </summary>
    public static readonly IReadOnlyList<Habitat> All = [魔王城, 草原, 森林, 洞穴, 墓地, 山谷, 湖泊, 隐居, 沙漠, 龙穴, 外来者, 海洋, 雪山];

    public override string ToString() => Name;
}
