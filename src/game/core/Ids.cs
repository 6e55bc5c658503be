using System.Runtime.CompilerServices;

namespace Dolvenmir.Core;

/// <summary>The id enums' members are their display names.</summary>
public static class Ids
{
    /// <summary>Every id of a kind, in rising order.</summary>
    public static IReadOnlyList<T> All<T>() where T : struct, Enum => Table<T>.All;

    /// <summary>The same, for a loop that runs every period: a span is walked with no enumerator to make and ask.</summary>
    public static ReadOnlySpan<T> Each<T>() where T : struct, Enum => Table<T>.All;

    /// <summary>The id with exactly this display name, if there is one.</summary>
    public static T? Named<T>(string name) where T : struct, Enum => Table<T>.ByName.TryGetValue(name, out int at) ? Table<T>.All[at] : null;

    public static string NameOr<T>(this T id, string unknown) where T : struct, Enum => Enum.GetName(typeof(T), id) ?? unknown;

    /// <summary>Whether an id is one of its kind's. It is asked for every slot of every row a list draws, so it reads a table.</summary>
    public static bool IsDefined<T>(T id) where T : struct, Enum =>
        Numbers<T>.Known is var known && (ulong)(Key(id) - Numbers<T>.Least) < (ulong)known.Length && known[Key(id) - Numbers<T>.Least];

    /// <summary>The id's number, for an enum of any size of number.</summary>
    static long Key<T>(T id) where T : struct, Enum => Unsafe.SizeOf<T>() switch
    {
        1 => Unsafe.As<T, byte>(ref id),
        2 => Unsafe.As<T, short>(ref id),
        4 => Unsafe.As<T, int>(ref id),
        _ => Unsafe.As<T, long>(ref id),
    };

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

    /// <summary>Which numbers from the least id's to the greatest's are ids.</summary>
    static class Numbers<T> where T : struct, Enum
    {
        public static readonly long Least = Table<T>.All.Length == 0 ? 0 : Key(Table<T>.All[0]);
        public static readonly bool[] Known = Numbered();

        static bool[] Numbered()
        {
            var all = Table<T>.All;
            if (all.Length == 0) return [];
            var known = new bool[Key(all[^1]) - Least + 1];
            foreach (var id in all) known[Key(id) - Least] = true;
            return known;
        }
    }
}
