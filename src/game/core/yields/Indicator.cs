namespace Dolvenmir.Core;

/// <summary>
/// One indicator's terms: a row for each source that can add to it. Any other source adds nothing, so a sum visits the
/// rows alone.
/// </summary>
sealed class Indicator
{
    readonly Func<Site, bool> counts;
    readonly (Source Source, Func<Site, int> Term)[] rows;
    readonly Dictionary<Source, Func<Site, int>> bySource;

    /// <param name="counts">Whether a source's row counts at all, asked before its term.</param>
    public Indicator(Func<Site, bool> counts, params (Source Source, Func<Site, int> Term)[] rows)
    {
        (this.counts, this.rows) = (counts, rows);
        bySource = rows.ToDictionary(row => row.Source, row => row.Term);
    }

    public Indicator(params (Source Source, Func<Site, int> Term)[] rows) : this(_ => true, rows)
    {
    }

    /// <summary>What the source visited adds.</summary>
    public int Of(Site s) => bySource.TryGetValue(s.Source, out var term) && counts(s) ? term(s) : 0;

    /// <summary>What all the sources add, visited by the one site.</summary>
    public int Total(Site site)
    {
        int total = 0;
        foreach (var (source, term) in rows)
        {
            var s = site.Visit(source);
            if (counts(s)) total += term(s);
        }
        return total;
    }
}
