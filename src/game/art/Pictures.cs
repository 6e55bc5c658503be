using System.Collections.Concurrent;

namespace Dolvenmir.Art;

/// <summary>The drawings embedded in the program.</summary>
public static class Pictures
{
    static readonly ConcurrentDictionary<string, Picture> Known = [];

    public static Picture Title => Named("title");

    public static Picture Battlefield => Named("battlefield");

    public static Picture Medal => Named("medal");

    public static Picture WindowIcon => Named("icon");

    /// <summary>The portraits found so far, two to a kind below 1024, so that a list of faces names no picture anew.</summary>
    static readonly Picture?[] Portraits = new Picture?[2 * 1024];

    public static Picture Portrait(Kind member, bool alternate = false)
    {
        int index = 2 * (int)member + (alternate ? 1 : 0);
        if ((uint)index >= (uint)Portraits.Length) return Named(alternate ? $"{(int)member}-alt" : $"{(int)member}");
        return Portraits[index] ??= Named(alternate ? $"{(int)member}-alt" : $"{(int)member}");
    }

    public static Picture Of(Relic relic) => Named($"relic-{(int)relic}");

    static Picture Named(string name) => Known.GetOrAdd(name, static key => new(() =>
        typeof(Pictures).Assembly.GetManifestResourceStream($"{key}.svg") ?? throw new FileNotFoundException($"No picture {key}.svg.")));
}
