/*
 * Supplies the catalogue with a fixed text for 魔王城, keyed by its enum name.
 */
namespace Dolvenmir.HelpTexts;

static class FacilityHelp
{
    public static HelpEntry[] Entries =>
    [
        new(Building.魔王城, "魔族的王城，魔王居住在这里\n可以根据员工的能力合计值，每时刻生产威望\n\nLv2解锁技能.城堡群落"),
    ];
}
