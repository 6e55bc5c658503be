using System.Runtime.InteropServices;

namespace Dolvenmir.Platform.Widgets;

// A long list is laid out from top to bottom, and a picture, a pointer or a scroll meets only the few rows of it across
// the window. Its children's edges are kept, once laid out, so that the rest of the list is passed over unvisited.
public partial class Element
{
    // Fewer children are visited faster than looked up.
    const int LeastStacked = 16;

    Stacking? stacking;

    /// <summary>
    /// For each child, the lowest bottom edge among it and the children before it, and the highest top edge among it and the
    /// children after it, with its offset or without; a hidden child counts for none. Both run from top to bottom, however
    /// the children lie, so that a search by halves finds where a band of rows begins and ends among them.
    /// </summary>
    sealed class Stacking
    {
        public float[] Bottoms = [], Tops = [];
        public int Count;

        /// <summary>Whether the edges are those of the children as they now stand, and are numbers.</summary>
        public bool Holds;

        /// <summary>The picture whose survey last met the children, and those it met.</summary>
        public (long Picture, int From, int To) Surveyed;
    }

    /// <summary>The children that may lie across rows from top to bottom, in this element's space.</summary>
    internal (int From, int To) Across(float top, float bottom)
    {
        if (children.Count < LeastStacked || !Stack(stacking ??= new())) return (0, children.Count);
        int from = After(stacking.Bottoms, stacking.Count, top);

        // Rows that fall between two children meet neither.
        return (from, Math.Max(from, After(stacking.Tops, stacking.Count, bottom)));

        // The first place whose edge lies below the row, those before it being all above.
        static int After(float[] edges, int count, float row)
        {
            int low = 0, high = count;
            while (low < high)
            {
                int middle = (low + high) / 2;
                if (edges[middle] > row) high = middle;
                else low = middle + 1;
            }
            return low;
        }
    }

    /// <summary>The children that may show through the painter's clip, and those that the survey of the picture met.</summary>
    (int From, int To) Across(Painter painter)
    {
        if (children.Count < LeastStacked) return (0, children.Count);
        var (top, bottom) = painter.Rows();
        var met = Across(top, bottom);
        if (painter.Surveying && stacking != null) stacking.Surveyed = (painter.Under, met.From, met.To);
        return met;
    }

    /// <summary>
    /// The children that the survey of a picture met; all of them where it is not known, as once they have been laid out or
    /// changed since.
    /// </summary>
    internal ReadOnlySpan<Element> SurveyedIn(long picture)
    {
        var all = CollectionsMarshal.AsSpan(children);
        return stacking is { Holds: true, Surveyed: var (surveyed, from, to) } && surveyed == picture && picture != 0 ? all[from..to] : all;
    }

    /// <summary>The survey of a picture met the same children as that of the last, which it passed over.</summary>
    internal void SurveyedAgain(long last, long picture)
    {
        if (stacking is { Surveyed: var (surveyed, from, to) } && surveyed == last) stacking.Surveyed = (picture, from, to);
    }

    /// <summary>Notes where the children now stand, if they have moved; false where an edge is not a number.</summary>
    bool Stack(Stacking stacked)
    {
        if (stacked.Holds) return true;
        int count = children.Count;
        if (stacked.Bottoms.Length < count) (stacked.Bottoms, stacked.Tops) = (new float[count], new float[count]);
        float lowest = float.NegativeInfinity, highest = float.PositiveInfinity;
        for (int i = 0; i < count; i++)
        {
            var child = children[i];
            if (child.Visible) lowest = Math.Max(lowest, child.Bounds.Bottom + Math.Max(0, child.Offset.Y));
            stacked.Bottoms[i] = lowest;
        }
        for (int i = count - 1; i >= 0; i--)
        {
            var child = children[i];
            if (child.Visible) highest = Math.Min(highest, child.Bounds.Y + Math.Min(0, child.Offset.Y));
            stacked.Tops[i] = highest;
        }
        stacked.Count = count;
        return stacked.Holds = !float.IsNaN(lowest) && !float.IsNaN(highest);
    }

    /// <summary>The children have moved, or been added, taken out, shown, hidden or shifted: their edges are noted anew when next asked for.</summary>
    void Unstack()
    {
        if (stacking == null) return;
        stacking.Holds = false;
        stacking.Surveyed = default;
    }
}
