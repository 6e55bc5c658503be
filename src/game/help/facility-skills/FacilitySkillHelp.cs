namespace Dolvenmir.HelpTexts;

/// <summary>What each facility skill takes and makes: in id order, a file for each stage of the domain's growth.</summary>
static partial class FacilitySkillHelp
{
    public static HelpEntry[] Entries => [.. Village, .. Town, .. Trade, .. Industry, .. Information, .. Frontier];
}
