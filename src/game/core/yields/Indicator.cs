namespace Dolvenmir.Core;

/// <summary>
/// One indicator's terms: a row for each source that can add to it. Any other source adds nothing, so a sum visits the
/// rows alone.
/// </summary>
sealed class Indicator
{
    readonly Func<Site, bool> counts;
    readonly SourceTable<Func<Site, int>> terms;

    /// <param name="counts">Whether a source's row counts at all, asked before its term.</param>
    public Indicator(Func<Site, bool> counts, params (Source Source, Func<Site, int> Term)[] rows)
    {
        (this.counts, terms) = (counts, new(rows));
    }

    public Indicator(params (Source Source, Func<Site, int> Term)[] rows) : this(_ => true, rows)
    {
    }

    /// <summary>What the source visited adds.</summary>
    public int Of(Site s) => terms.Of(s.Source) is { } term && counts(s) ? term(s) : 0;

    /// <summary>What all the sources add, visited by the one site.</summary>
    public int Total(Site site)
    {
        int total = 0;
        foreach (var (source, term) in terms.Rows)
        {
            var s = site.Visit(source);
            if (counts(s)) total += term(s);
        }
        return total;
    }
}
