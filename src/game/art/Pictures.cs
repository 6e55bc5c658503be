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

    public static Picture Portrait(Kind member, bool alternate = false) => Named(alternate ? $"{(int)member}-alt" : $"{(int)member}");

    public static Picture Of(Relic relic) => Named($"relic-{(int)relic}");

    static Picture Named(string name) => Known.GetOrAdd(name, static key => new(() =>
        typeof(Pictures).Assembly.GetManifestResourceStream($"{key}.svg") ?? throw new FileNotFoundException($"No picture {key}.svg.")));
}
