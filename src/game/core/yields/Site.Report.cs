using System.Runtime.CompilerServices;

using System.Runtime.InteropServices;

namespace Dolvenmir.Core;

// What a recipe reports. Nothing here touches the record, so two jobs may count on the same goods.
public partial class Site
{
    // The lines of goods, kept in an array of their own: a period writes them some ten thousand times.
    Flow[] flows = new Flow[16];
    int lines;
    readonly List<(Relic Relic, long Amount)> searches = [];
    readonly List<(string Name, int Amount)> leads = [];

    /// <summary>One line of the yield analysis.</summary>
    public record struct Flow(Res Res, double Made, double Taken)
    {
        public readonly double Net => Made - Taken;
    }

    // A kept report that was given back, read where it is kept until the recipe's site adds to it.
    Memo? given;

    public ReadOnlySpan<Flow> Goods => given is { } memo ? memo.Flows.AsSpan(0, memo.Lines) : flows.AsSpan(0, lines);
    public ReadOnlySpan<(Relic Relic, long Amount)> Searches => given is { } memo ? memo.Searches : CollectionsMarshal.AsSpan(searches);
    public ReadOnlySpan<(string Name, int Amount)> Leads => given is { } memo ? memo.Leads : CollectionsMarshal.AsSpan(leads);

    /// <summary>Adds a gross output. All that a source makes and takes of one resource is netted in one line.</summary>
    public void Make(Res res, double amount) => FlowOf(res).Made += amount;

    /// <summary>Takes an input with no stock test.</summary>
    public void Take(Res res, double amount) => FlowOf(res).Taken += amount;

    /// <summary>Takes an input on a line of its own.</summary>
    public void TakeApart(Res res, double amount) => NewLine(res).Taken = amount;

    /// <summary>Takes <paramref name="cost"/> for each level, if there is a level and the stock passes <see cref="CostOK"/>.</summary>
    public bool TryTake(Res res, int cost, int levels)
    {
        if (levels < 1 || !CostOK(res, cost, levels)) return false;
        Take(res, cost * levels);
        return true;
    }

    /// <summary>Takes as much of each of two inputs, or neither.</summary>
    public bool TryTake(Res first, Res second, int cost, int levels) =>
        CostOK(second, cost, levels) && TryTake(first, cost, levels) && TryTake(second, cost, levels);

    /// <summary>Adds search progress, without its fraction.</summary>
    public void Search(Relic relic, double amount)
    {
        TakeBack();
        searches.Add((relic, (long)amount));
    }

    /// <summary>Adds search progress for the three relics of a tier: <paramref name="first"/> and the two after it.</summary>
    public void Search(Relic first, double pow, double spd, double wit)
    {
        Search(first, pow);
        Search(first + 1, spd);
        Search(first + 2, wit);
    }

    public void Lead(string name, int amount = 1)
    {
        TakeBack();
        leads.Add((name, amount));
    }

    public double Made(Res res)
    {
        double made = 0;
        foreach (var flow in Goods)
        {
            if (flow.Res == res) made += flow.Made;
        }
        return made;
    }

    public double Taken(Res res)
    {
        double taken = 0;
        foreach (var flow in Goods)
        {
            if (flow.Res == res) taken += flow.Taken;
        }
        return taken;
    }

    public double Searched(Relic relic)
    {
        double searched = 0;
        foreach (var search in Searches)
        {
            if (search.Relic == relic) searched += search.Amount;
        }
        return searched;
    }

    ref Flow FlowOf(Res res)
    {
        TakeBack();
        for (int index = lines - 1; index >= 0; index--)
        {
            if (flows[index].Res == res) return ref flows[index];
        }
        return ref NewLine(res);
    }

    ref Flow NewLine(Res res)
    {
        TakeBack();
        if (lines == flows.Length) Array.Resize(ref flows, 2 * lines);
        ref var line = ref flows[lines++];
        line = new(res, 0, 0);
        return ref line;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    void ClearReport()
    {
        given = null;
        lines = 0;
        if (searches.Count > 0) searches.Clear();
        if (leads.Count > 0) leads.Clear();
    }

    /// <summary>Copies a report that was given back to the site's own, before something is added to it.</summary>
    void TakeBack()
    {
        if (given is not { } memo) return;
        given = null;
        if (flows.Length < memo.Lines) flows = new Flow[memo.Flows.Length];
        memo.Flows.AsSpan(0, memo.Lines).CopyTo(flows);
        lines = memo.Lines;
        searches.AddRange(memo.Searches);
        leads.AddRange(memo.Leads);
    }
}
