using System.Globalization;

namespace Dolvenmir.Buildings;

/// <summary>A building's staff as one line of text, "Build3,0,5,0|", for the clipboard and the preset files.</summary>
public static class StaffSetText
{
    const string Prefix = "Build";

    public static string Of(GameData r, Building building) =>
        $"{Prefix}{(int)building},{r.Slot(building, 1)},{r.Slot(building, 2)},{r.Slot(building, 3)}|";

    /// <summary>Reads the full form or three bare ids, for which the building is 0. Null for any other text.</summary>
    public static (int Building, int[] Staff)? Parse(string text)
    {
        var parts = Split(text);
        int? building = parts.Length == BuildData.Slots ? 0 : parts.Length == BuildData.Slots + 1 ? BuildingOf(parts[0]) : null;
        int[] staff = [.. parts.TakeLast(BuildData.Slots).Select(Number).OfType<int>()];
        return building is { } id && staff.Length == BuildData.Slots ? (id, staff) : null;
    }

    /// <summary>Whether a line of a preset file is this building's, however sound its staff ids are.
    /// A preset is looser than an import: "3,5,0,9" is building 3's line too.</summary>
    public static bool IsOf(string line, Building building) =>
        Split(line) is { Length: > BuildData.Slots } parts && Number(parts[0].Replace(Prefix, "")) == (int)building;

    /// <summary>The ids in a preset's line, for its preview. What is no number counts as 普利尼.</summary>
    public static int[] StaffOf(string line) => [.. Split(line).Skip(1).Take(BuildData.Slots).Select(part => Number(part) ?? 0)];

    // Past the building and three ids, the parts are only counted; the rest is left in one, however many commas it has.
    static string[] Split(string text) => text.Replace("|", "").Split(',', BuildData.Slots + 2, StringSplitOptions.TrimEntries);

    static int? BuildingOf(string part) =>
        part.StartsWith(Prefix, StringComparison.Ordinal) && part[Prefix.Length..] is [_, ..] digits && digits.All(char.IsAsciiDigit)
            ? Number(digits) ?? int.MaxValue
            : null;

    static int? Number(string part) =>
        int.TryParse(part, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int n) ? n : null;
}
