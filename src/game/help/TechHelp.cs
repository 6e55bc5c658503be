namespace Dolvenmir.HelpTexts;

/// <summary>What each tech opens or raises. The texts are fixed: a rule that gains or loses a tech needs its text changed too.</summary>
static partial class TechHelp
{
    const Tech FirstNumbered = Tech.定期报告;

    public static IEnumerable<HelpEntry> Entries => Founding.Concat(Industry).Concat(Modern).Concat(Advanced).Select(Numbered);

    static HelpEntry Numbered(HelpEntry entry) =>
        Enum.Parse<Tech>(entry.Key) is var tech and >= FirstNumbered ? entry with { Number = (int)tech } : entry;
}
