namespace Dolvenmir.Core;

/// <summary>The id enums' members are their display names.</summary>
public static class Ids
{
    /// <summary>Every id of a kind, in rising order.</summary>
    public static IReadOnlyList<T> All<T>() where T : struct, Enum => Table<T>.All;

    /// <summary>The id with exactly this display name, if there is one.</summary>
    public static T? Named<T>(string name) where T : struct, Enum => Table<T>.ByName.TryGetValue(name, out int at) ? Table<T>.All[at] : null;

    public static string NameOr<T>(this T id, string unknown) where T : struct, Enum => Enum.GetName(typeof(T), id) ?? unknown;

    // The tables are built by hand and not through the library's generic sorts and dictionaries, which, made for a type
    // of the game's, are compiled only as the program starts.
    static class Table<T> where T : struct, Enum
    {
        public static readonly T[] All = Rising();
        public static readonly Dictionary<string, int> ByName = Names();

        static T[] Rising()
        {
            var values = Enum.GetValuesAsUnderlyingType(typeof(T));
            var all = new T[values.Length];
            var keys = new long[values.Length];
            for (int i = 0; i < all.Length; i++)
            {
                object value = values.GetValue(i)!;
                long key = Convert.ToInt64(value);
                var id = (T)Enum.ToObject(typeof(T), value);

                // Insertion keeps equal values in their order, as a stable sort does; the longest list has a few hundred.
                int at = i;
                for (; at > 0 && keys[at - 1] > key; at--) (keys[at], all[at]) = (keys[at - 1], all[at - 1]);
                (keys[at], all[at]) = (key, id);
            }
            return all;
        }

        static Dictionary<string, int> Names()
        {
            var names = new Dictionary<string, int>(All.Length);
            for (int i = 0; i < All.Length; i++) names.Add(All[i].ToString(), i);
            return names;
        }
    }
}
