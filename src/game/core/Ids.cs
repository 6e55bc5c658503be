namespace Dolvenmir.Core;

/// <summary>The id enums' members are their display names.</summary>
public static class Ids
{
    /// <summary>Every id of a kind, in rising order.</summary>
    public static IReadOnlyList<T> All<T>() where T : struct, Enum => Table<T>.All;

    /// <summary>The id with exactly this display name, if there is one.</summary>
    public static T? Named<T>(string name) where T : struct, Enum => Table<T>.ByName.TryGetValue(name, out var id) ? id : null;

    public static string NameOr<T>(this T id, string unknown) where T : struct, Enum => Enum.GetName(id) ?? unknown;

    static class Table<T> where T : struct, Enum
    {
        public static readonly T[] All = [.. Enum.GetValues<T>().Order()];
        public static readonly Dictionary<string, T> ByName = All.ToDictionary(id => id.ToString());
    }
}
