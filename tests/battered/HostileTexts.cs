/*
 * Makes the damaged and extreme texts for the hostile text tests and for the Monkey's typing. A
 * save starts as a real record split into its JSON members, of which some are replaced or dropped
 * before it is joined and sealed again, or its text is cut about by Mangle. Staff configurations
 * are written from scratch and sometimes mangled too. Each choice comes from the Random passed in,
 * so a seed gives the same text again.
 */
using System.Globalization;
using System.Text.Json;

namespace Dolvenmir.Tests.Battered;

/// <summary>What a notes app, a failing disk or a player with an editor makes of the game's texts.</summary>
static class HostileTexts
{
    /// <summary>
    /// Each record is kept as member names with their raw JSON. Trials on several threads share
    /// these, so Save copies one before changing it.
    /// </summary>
    static readonly Dictionary<string, string>[] Originals =
        [.. new[] { new(), Records.Early, Records.Middle, Records.Late }.Select(Members)];

    static readonly string[] Oddities =
    [
        "", " ", "\0", "\r\n", "\uFEFF", "\u202E", "😀", "魔王 & co", "١٢٣", "../../x", "{0}%s", "Check", "|", ",", "\"", "\\",
        "<color=red>", "</color></size>", "<size=99>", "<size=1e9>", "<", new('9', 40), new('长', 5000),
    ];

    /// <summary>
    /// These go into a save as raw JSON. Some have the wrong type for their member, and some, like
    /// NaN or a lone minus, are not JSON at all.
    /// </summary>
    static readonly string[] Misfits = ["null", "true", "\"7\"", "[]", "{}", "[[0]]", "[null]", "1.5", "1e999", "NaN", "-", "\"\\ud800\""];

    /// <summary>
    /// 0 and 1 are listed twice and so drawn twice as often. 46,341 is the smallest whole number
    /// whose square overflows an int.
    /// </summary>
    static readonly int[] Ints =
    [
        0, 0, 1, 1, 2, 3, 5, 11, 20, 24, 31, 73, 84, 101, 301, 683, 811, 1000, 5244,
        46_341, 1 << 20, 1 << 30, int.MaxValue - 1, int.MaxValue,
    ];

    /// <summary>
    /// Beyond 1L &lt;&lt; 53 a double can no longer hold every whole number.
    /// </summary>
    static readonly long[] Longs = [0, 1, 1L << 31, 1L << 53, 63_900_000_000, 315_537_897_600, long.MaxValue - 1, long.MaxValue];

    static readonly double[] Doubles = [0, double.Epsilon, 0.5, 3e9, 1e15, 1e19, 1e24, 1e29, 1e100, 1e300, 1e308, double.MaxValue];

    public static string Oddity(Random random) => random.Of(Oddities);

    public static string Save(Random random)
    {
        var members = new Dictionary<string, string>(random.Of(Originals));
        // Three in ten are mangled after sealing, so the seal no longer fits. Two in ten are
        // mangled before it, so the seal fits and the damage reaches the JSON parser. One gets a
        // misfit, and four get extreme but well formed values.
        switch (random.Next(10))
        {
            case < 3:
                return Mangle(Driver.Sealed(Json(members)), random);
            case < 5:
                return Driver.Sealed(Mangle(Json(members), random));
            case < 6:
                members[random.Of(GameData.Fields).Name] = random.Of(Misfits);
                break;
            default:
                for (int changes = random.Of(1, 2, 4, 8, 16); changes > 0; changes--) Exaggerate(members, random);
                break;
        }
        return Driver.Sealed(Json(members));
    }

    /// <summary>A building's staff, in the full form or as three bare ids.</summary>
    public static string Configuration(Random random) => Configuration(random, random.Next(UI.BuildNum + 5));

    /// <summary>
    /// Zero to four entries. The empty separator runs them together on one line.
    /// </summary>
    public static string PresetFile(Random random, Building open) => string.Join(
        random.Of("\n", "\r\n", "\r", ""),
        Enumerable.Range(0, random.Next(5)).Select(_ => random.OneIn(2) ? Configuration(random, (int)open) : Configuration(random)));

    static string Configuration(Random random, int building)
    {
        string text = random.OneIn(4) ? $"{Id()},{Id()},{Id()}" : $"Build{building},{Id()},{Id()},{Id()}|";
        return random.OneIn(3) ? Mangle(text, random) : text;

        // Half are 0, four in ten are real kinds, and one in ten is a number from the fixed list.
        long Id() => random.Next(10) switch
        {
            < 5 => 0,
            < 9 => (long)random.Of(Ids.All<Kind>()),
            _ => random.Of<long>(-1, 85, 799, 812, int.MinValue, int.MaxValue, long.MaxValue),
        };
    }

    static string Mangle(string text, Random random)
    {
        // The text must not be empty. For "abcdef" with at 2 and to 4, the first four cases give
        // "ab", "cdef", "abef" and "abcdcdef". A cut from position 0 can leave the text whole, so
        // a mangled text may still be sound.
        int at = random.Next(text.Length), to = Math.Min(text.Length, at + 1 + random.Next(40));
        return random.Next(6) switch
        {
            0 => text[..at],
            1 => text[at..],
            2 => text[..at] + text[to..],
            3 => text[..to] + text[at..],
            4 => text[..at] + (char)random.Next(128) + text[(at + 1)..],
            _ => text.Insert(at, Oddity(random)),
        };
    }

    /// <summary>Drops a member, or gives it extreme values of its own type.</summary>
    static void Exaggerate(Dictionary<string, string> members, Random random)
    {
        var member = random.Of(GameData.Fields);
        // A member dropped by an earlier change stays dropped.
        if (random.OneIn(20) || !members.TryGetValue(member.Name, out string? json))
        {
            members.Remove(member.Name);
        }
        else if (member.FieldType.GetElementType() is { } type)
        {
            // Splitting at commas suits flat arrays of numbers: "[1,2]" gives "1" and "2". An
            // empty array gives one empty cell, which may then be filled.
            string[] cells = json.Trim('[', ']').Split(',');
            string extreme = Extreme(type, random);
            // Replaces every cell, about a third or about a twentieth, with the same extreme
            // value.
            int share = random.Of(1, 3, 20);
            var changed = cells.Select(cell => random.OneIn(share) ? extreme : cell).ToArray();
            // One in twenty arrays also loses cells from its front, but keeps at least the last,
            // so its length may be wrong.
            members[member.Name] = $"[{string.Join(',', random.OneIn(20) ? changed[random.Next(cells.Length)..] : changed)}]";
        }
        else
        {
            members[member.Name] = Extreme(member.FieldType, random);
        }
    }

    static string Extreme(Type type, Random random)
    {
        bool negative = random.OneIn(type == typeof(int) ? 8 : 3);
        // The complement gives the negative numbers: ~0 is -1 and ~int.MaxValue is int.MinValue,
        // which a minus sign could not reach from int.MaxValue.
        return Type.GetTypeCode(type) switch
        {
            TypeCode.Int32 => $"{(negative ? ~random.Of(Ints) : random.Of(Ints))}",
            TypeCode.Int64 => $"{(negative ? ~random.Of(Longs) : random.Of(Longs))}",
            TypeCode.Double => (random.Of(Doubles) * (negative ? -1 : 1)).ToString(CultureInfo.InvariantCulture),
            TypeCode.Boolean => random.Of("true", "false"),
            _ => JsonSerializer.Serialize(Oddity(random)),
        };
    }

    /// <summary>
    /// Values stay raw text, so that Json can write them back unchecked, even when they have become
    /// invalid.
    /// </summary>
    static Dictionary<string, string> Members(GameData record) => JsonDocument.Parse(SaveText.Json(record)).RootElement
        .EnumerateObject().ToDictionary(key => key.Name, key => key.Value.GetRawText());

    static string Json(Dictionary<string, string> members) =>
        $"{{{string.Join(',', members.Select(key => $"\"{key.Key}\":{key.Value}"))}}}";
}
