using SkiaSharp;

namespace Dolvenmir.Platform.Desktop;

// The hover moves from row to row as a list scrolls under a resting pointer. Where only an element's overlay came, the
// pixels under it are those the last picture showed, carried by the scroll: they are kept aside, and the overlay alone is
// drawn over them. Where it goes again, what was kept is put back. Either holds only while nothing else draws there.
sealed partial class PaintedFrames
{
    // The elements whose overlay alone changed, and what it was before.
    readonly List<(Element Element, int Was)> overlays = [];

    // The pixels under the overlay last drawn alone, as they were before it came, and the element they are of.
    Element? kept;
    byte[] under = [];
    SKSizeI keptSize;

    /// <summary>The overlays to draw alone, those that go before those that come.</summary>
    public IReadOnlyList<(Element Element, int Was)> Overlays => overlays;

    /// <summary>Whether all that changed about an element since the last picture is its hover or its press.</summary>
    public bool OnlyOverlaid(in Footprint footprint, in Footing now) =>
        last != 0 && footprint.Frame == last && footprint.Cut != frame && now.Opacity == 1 && footprint.At.Overlaid != now.Overlaid
        && footprint.At with { Overlaid = now.Overlaid } == now;

    /// <summary>The element last seen has only its overlay to draw anew, if it may be drawn alone.</summary>
    public void Overlay(int at, int was) => overlays.Add((seen[at], was));

    /// <summary>
    /// Keeps the overlays that may be drawn alone, and redraws the others whole: one may where the whole of it lies inside
    /// its clip, no box is redrawn over it, nothing is drawn after it there, and no other overlay meets it; and one that
    /// goes or changes only where its pixels from before it came are kept. The pixels kept stay good while nothing else
    /// is drawn over them.
    /// </summary>
    void SettleOverlays()
    {
        for (bool redrawn = overlays.Count > 0; redrawn;)
        {
            redrawn = false;
            for (int i = overlays.Count - 1; i >= 0; i--)
            {
                var (element, was) = overlays[i];
                if (Alone(element, was, i)) continue;
                ref var print = ref element.Footprint;
                Redraw(print.Own, print.Index);
                print.Redrawn = frame;
                overlays.RemoveAt(i);
                redrawn = true;
            }
            if (redrawn) Settle();
        }
        overlays.Sort((a, b) => (b.Was != 0).CompareTo(a.Was != 0));
        if (kept != null && !overlays.Exists(overlay => overlay.Element == kept) && !Untouched(kept)) kept = null;
    }

    bool Alone(Element element, int was, int at)
    {
        var area = Area(element.Footprint.At);
        if (was != 0 && (kept != element || area.Size != keptSize) || !Untouched(element)) return false;
        for (int i = 0; i < overlays.Count; i++)
        {
            if (i != at && Area(overlays[i].Element.Footprint.At).IntersectsWith(area)) return false;
        }
        return true;
    }

    /// <summary>The pixels an overlay covers: the element's box, on whole pixels, where the scrolls lift it.</summary>
    public static SKRectI Area(in Footing at) =>
        new((int)MathF.Round(at.At.Left), (int)MathF.Round(at.At.Top) - at.Lift, (int)MathF.Round(at.At.Right), (int)MathF.Round(at.At.Bottom) - at.Lift);

    /// <summary>
    /// Whether what the last picture showed under an element's overlay is what this one shows: it lies inside its clip,
    /// it stays or the scroll carried it, and nothing is redrawn over it or drawn after it there.
    /// </summary>
    bool Untouched(Element element)
    {
        ref var print = ref element.Footprint;
        var own = Area(print.At);
        var clip = SKRectI.Ceiling(print.At.Clip, outwards: true);
        if (print.Frame != frame || own.IsEmpty || print.Carried != frame && moves.Count > 0 || !clip.Contains(own)) return false;
        foreach (var box in Damage)
        {
            if (box.IntersectsWith(own)) return false;
        }
        for (int i = print.End; i < seen.Count; i++)
        {
            if (seen[i].Footprint.Tree.IntersectsWith(own)) return false;
        }
        return true;
    }

    /// <summary>Keeps the pixels under an element, before its overlay is drawn over them.</summary>
    public void Keep(SKPixmap pixmap, Element element)
    {
        var own = Area(element.Footprint.At);
        int bytes = own.Width * pixmap.BytesPerPixel;
        if (under.Length < bytes * own.Height) under = new byte[bytes * own.Height];
        for (int row = 0; row < own.Height; row++) Row(pixmap, own, row).CopyTo(under.AsSpan(row * bytes, bytes));
        (kept, keptSize) = (element, own.Size);
    }

    /// <summary>Puts back the pixels kept from under an element, where it now stands.</summary>
    public void PutBack(SKPixmap pixmap, Element element)
    {
        var own = Area(element.Footprint.At);
        int bytes = own.Width * pixmap.BytesPerPixel;
        for (int row = 0; row < own.Height; row++) under.AsSpan(row * bytes, bytes).CopyTo(Row(pixmap, own, row));
        if (element.Footprint.At.Overlaid == 0) kept = null;
    }

    static unsafe Span<byte> Row(SKPixmap pixmap, SKRectI box, int row) =>
        new((byte*)pixmap.GetPixels() + (long)(box.Top + row) * pixmap.RowBytes + (long)box.Left * pixmap.BytesPerPixel, box.Width * pixmap.BytesPerPixel);
}
