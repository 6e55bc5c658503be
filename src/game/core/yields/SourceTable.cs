namespace Dolvenmir.Core;

/// <summary>
/// A rule that only some sources have, one row each. A round over the sources visits the rows alone, in the order of
/// <see cref="Source.All"/>, so that what it adds up is added in the same order as over every source.
/// </summary>
sealed class SourceTable<T>
    where T : class
{
    readonly Dictionary<Source, T> bySource;

    public SourceTable(params (Source Source, T Rule)[] rows)
    {
        bySource = rows.ToDictionary(row => row.Source, row => row.Rule);
        Rows = [.. rows.OrderBy(row => Array.IndexOf(Source.All, row.Source))];
    }

    /// <summary>In the order of a period's visits.</summary>
    public (Source Source, T Rule)[] Rows { get; }

    /// <summary>The source's rule, or null for a source that has none.</summary>
    public T? Of(Source source) => bySource.GetValueOrDefault(source);
}
