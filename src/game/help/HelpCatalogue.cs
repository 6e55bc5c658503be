/*
 * Joins the entries of the help classes into one dictionary, which both All and Find reach through
 * Table. Building it fixes the keys and the plain strings, while a body that takes a Game runs
 * only when it is called.
 */
namespace Dolvenmir.HelpTexts;

/// <summary>Every help entry by its key. The table is built on first use, so it costs nothing at start-up.</summary>
public static class HelpCatalogue
{
    static Dictionary<string, HelpEntry>? table;

    public static IReadOnlyCollection<HelpEntry> All => Table.Values;

    /// <summary>
    /// ToDictionary throws on a repeated key, so a name shared by two families fails the first use
    /// of the catalogue, whichever entry was asked for.
    /// </summary>
    static Dictionary<string, HelpEntry> Table => table ??= Families.SelectMany(family => family).ToDictionary(entry => entry.Key);

    /// <summary>
    /// A help class contributes nothing until its Entries are listed here.
    /// </summary>
    static IEnumerable<HelpEntry>[] Families =>
    [
        FacilityHelp.Entries,
        FacilitySkillHelp.Entries,
        StaffHelp.Entries,
        StaffSkillHelp.Entries,
        TechHelp.Entries,
        WarHelp.Entries,
        PlanHelp.Entries,
        PowerHelp.Entries,
        OrgHelp.Entries,
        NgoHelp.Entries,
        BillHelp.Entries,
        RelicHelp.Entries,
        ArtifactHelp.Entries,
        EquipHelp.Entries,
        AchievementHelp.Entries,
        MilestoneHelp.Entries,
        PerkHelp.Entries,
        AbilityHelp.Entries,
        RuleHelp.Entries,
    ];

    /// <summary>
    /// An unknown key gives null, which the caller has to handle.
    /// </summary>
    public static HelpEntry? Find(string key) => Table.GetValueOrDefault(key);
}
