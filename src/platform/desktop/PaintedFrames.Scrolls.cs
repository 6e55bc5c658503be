using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Dolvenmir.Platform.Desktop;

// A scroll moves what a window showed by whole pixels. Instead of drawing it all again, the pixels are moved, and only
// what comes into view, and what does not move with the content, is redrawn. What is moved must be what a whole painting
// would draw there: content that a window's edge cut is drawn anew, as Skia draws curves under a clip a shade otherwise;
// and whatever lies under or over the window stays put, so its pixels are redrawn where they were and where the move
// carried them, but for boxes, whose rows are all alike away from their edges.
sealed partial class PaintedFrames
{
    /// <summary>A window whose pixels move by some rows, down for a positive count.</summary>
    readonly record struct Shift(SKRectI Window, int By);

    readonly List<Shift> moves = [];

    // Where the elements that changed or went away since the last picture drew it, and where among those seen they stand.
    readonly List<(SKRectI Box, int By)> left = [];

    // For each box to redraw, where among those seen stands the element that drew there, if one did.
    readonly List<int> damagedBy = [];
    readonly List<SKRectI> shown = [];

    // Which of the elements seen lie hidden under an opaque box that stood in the last picture too, and which under one in
    // this picture; and the boxes that may hide them.
    readonly List<bool> hidden = [], buried = [];
    readonly List<(SKRectI Box, int By)> covers = [], coversNow = [];

    // Where among those seen stand the elements that drew curves and lie hidden under no opaque box, first to last.
    readonly List<int> curved = [];

    /// <summary>The boxes of the surface that this picture changed: those redrawn and the windows moved.</summary>
    public IReadOnlyList<SKRectI> Shown
    {
        get
        {
            if (moves.Count == 0 && overlays.Count == 0) return Damage;
            shown.Clear();
            shown.AddRange(Damage);
            foreach (var move in moves) shown.Add(move.Window);
            foreach (var (element, _) in overlays) shown.Add(Area(element.Footprint.At));
            return shown;
        }
    }

    /// <summary>
    /// A scroll view is entered, while surveying, just before its content. When only its scroll changed since the last
    /// picture, the window's pixels are to move, and the content that moves whole with them is remembered where it now stands.
    /// </summary>
    public void Scrolling(Element view, Element content, SKRect window, float scrolled)
    {
        ref var print = ref view.Footprint;
        var (was, wasScrolled) = (print.Window, print.Scrolled);
        (print.Window, print.Scrolled) = (window, scrolled);
        int by = (int)(wasScrolled - scrolled);
        var pixels = SKRectI.Round(window);
        if (last == 0 || print.Redrawn == frame || by == 0 || was != window || Math.Abs(by) >= pixels.Height || pixels.Width <= 0) return;
        moves.Add(new(pixels, by));
        Carry(content, window, pixels, by);
    }

    /// <summary>
    /// Moves the remembered place of every element of the content that the last picture showed. One that the window's edge
    /// cuts, before or after the move, is measured again, and its curves along the edge drawn anew. One whose own clip the
    /// window cuts counts as changed.
    /// </summary>
    void Carry(Element element, SKRect window, SKRectI pixels, int by)
    {
        ref var print = ref element.Footprint;

        // What the last picture did not show, it did not show inside either.
        if (print.Frame != last) return;
        if (Carried(print.At.Clip, window, pixels, by) is { } clip)
        {
            if (!Inside(print.Own, pixels, by))
            {
                print.Cut = frame;
                if (print.Curves != null)
                {
                    foreach (var curve in print.Curves)
                    {
                        if (curve.Top <= pixels.Top || curve.Bottom >= pixels.Bottom) Redraw(SKRectI.Intersect(Moved(curve, by), pixels));
                    }
                }
            }
            print.At = print.At with { Lift = print.At.Lift - by, Clip = clip };
            print.Own = Moved(print.Own, by, pixels);
            Move(print.Curves, by, pixels);
            Move(print.Uneven, by, pixels);
            print.Opaque = Moved(print.Opaque, by, pixels);
            print.OpaqueTall = Moved(print.OpaqueTall, by, pixels);
            if (print.Window != window && !print.Window.IsEmpty) print.Window = print.Window with { Top = print.Window.Top + by, Bottom = print.Window.Bottom + by };
            print.Carried = frame;
        }
        // Children the last picture's survey did not meet it did not show.
        foreach (var child in element.SurveyedIn(last)) Carry(child, window, pixels, by);
    }

    static bool Inside(SKRectI own, SKRectI window, int by) =>
        !own.IsEmpty && own.Top > window.Top && own.Bottom < window.Bottom && own.Top + by > window.Top && own.Bottom + by < window.Bottom;

    /// <summary>Where an element's clip stands once moved: the window itself, or a clip of its own inside the window.</summary>
    static SKRect? Carried(SKRect clip, SKRect window, SKRectI pixels, int by)
    {
        if (clip == window) return clip;
        var moved = clip with { Top = clip.Top + by, Bottom = clip.Bottom + by };
        return clip.Top > pixels.Top && clip.Bottom < pixels.Bottom && moved.Top > pixels.Top && moved.Bottom < pixels.Bottom ? moved : null;
    }

    static SKRectI Moved(SKRectI box, int by) => box.IsEmpty ? box : SKRectI.Create(box.Left, box.Top + by, box.Width, box.Height);

    /// <summary>A box moved with the pixels, as much of it as stays in the window.</summary>
    static SKRectI Moved(SKRectI box, int by, SKRectI window) => SKRectI.Intersect(Moved(box, by), window);

    static void Move(List<SKRectI>? boxes, int by, SKRectI window)
    {
        if (boxes == null) return;
        for (int i = 0; i < boxes.Count; i++) boxes[i] = Moved(boxes[i], by, window);
        boxes.RemoveAll(box => box.IsEmpty);
    }

    /// <summary>
    /// Redraws, once the survey is done, what a move leaves wrong: the rows that come into view, and whatever does not move
    /// with the content, where it stands and where its pixels were carried.
    /// </summary>
    void Mend(Shift move)
    {
        var (window, by) = move;
        Redraw(by > 0 ? window with { Bottom = window.Top + by } : window with { Top = window.Bottom + by });
        foreach (var (box, drawer) in left)
        {
            if (!Hidden(box, drawer)) Carried(box);
        }

        for (int i = 0; i < seen.Count; i++)
        {
            ref var print = ref seen[i].Footprint;
            if (hidden[i] || print.Carried == frame || print.Redrawn == frame || print.Uneven == null || !print.Own.IntersectsWith(window)) continue;
            foreach (var rows in print.Uneven)
            {
                if (!Hidden(rows, i)) Stays(rows);
            }
        }

        // What stays put is redrawn from where it stands to where the move carried its pixels: rows of a box that the move
        // filled from beyond its edge lie between.
        void Stays(SKRectI box)
        {
            var inside = SKRectI.Intersect(box, window);
            if (!inside.IsEmpty) Redraw(SKRectI.Intersect(SKRectI.Union(inside, Moved(inside, by)), window));
        }

        void Carried(SKRectI box)
        {
            var inside = SKRectI.Intersect(box, window);
            if (!inside.IsEmpty) Redraw(SKRectI.Intersect(Moved(inside, by), window));
        }
    }

    /// <summary>
    /// Finds the elements that an opaque box drawn after them hides whole, in this picture as in the last: their pixels
    /// are never seen, so what they changed is not redrawn, and no box redrawn or window moved around them minds them.
    /// </summary>
    void Hide()
    {
        // The largest boxes are all that can hide much.
        const int leastCover = 128 * 128;
        hidden.Clear();
        buried.Clear();
        covers.Clear();
        coversNow.Clear();
        for (int i = seen.Count - 1; i >= 0; i--)
        {
            ref var print = ref seen[i].Footprint;

            // What drew nothing hides behind nothing.
            bool drew = !print.Own.IsEmpty;
            hidden.Add(drew && Hidden(print.Own, i));
            buried.Add(drew && Under(coversNow, print.Own, ref buriedBy));
            foreach (var box in (ReadOnlySpan<SKRectI>)[print.Opaque, print.OpaqueTall])
            {
                if ((long)box.Width * box.Height < leastCover) continue;
                coversNow.Add((box, i));
                if (print.Redrawn != frame) covers.Add((box, i));
            }
        }
        hidden.Reverse();
        buried.Reverse();
        curved.Clear();
        for (int i = 0; i < seen.Count; i++)
        {
            if (!hidden[i] && seen[i].Footprint.Curves != null) curved.Add(i);
        }
        for (int i = Damage.Count - 1; i >= 0; i--)
        {
            if (Hidden(Damage[i], damagedBy[i])) Damage.RemoveAt(i);
        }

        static bool Under(List<(SKRectI Box, int By)> covers, SKRectI box, ref int tried)
        {
            var all = CollectionsMarshal.AsSpan(covers);
            if (tried < all.Length && all[tried].Box.Contains(box)) return true;
            for (int i = 0; i < all.Length; i++)
            {
                if (!all[i].Box.Contains(box)) continue;
                tried = i;
                return true;
            }
            return false;
        }
    }

    /// <summary>
    /// Whether an opaque box drawn in this picture after an element's own drawing hides all of it, or all of the box being
    /// painted.
    /// </summary>
    public bool Buries(in Footprint footprint) =>
        footprint.Frame == frame && (footprint.Index < buried.Count && buried[footprint.Index] || footprint.Index < cover);

    /// <summary>Starts painting a box, which the elements before the uppermost opaque box that hides all of it leave as it is.</summary>
    public void Paint(SKRectI box)
    {
        Box = box;
        cover = -1;
        foreach (var (opaque, by) in coversNow)
        {
            if (by > cover && opaque.Contains(box)) cover = by;
        }
    }

    // Where among those seen stands the element whose opaque box hides all of the box being painted; -1 for none.
    int cover = -1;

    /// <summary>Whether an opaque box hides all of the box being painted, which is then not cleared.</summary>
    public bool Covered => cover >= 0;

    /// <summary>Whether all that a tree draws comes before the opaque box that hides all of the box being painted.</summary>
    public bool Covers(in Footprint tree) => tree.Frame == frame && tree.End <= cover;

    // Elements seen one after the other mostly lie under the same opaque box: the one that hid the last is tried first.
    int hiddenBy, buriedBy;

    /// <summary>Whether an opaque box drawn after the element seen at a place hides a box of it.</summary>
    bool Hidden(SKRectI box, int by)
    {
        if (by == int.MaxValue) return false;
        var all = CollectionsMarshal.AsSpan(covers);
        if (hiddenBy < all.Length && all[hiddenBy].By > by && all[hiddenBy].Box.Contains(box)) return true;
        for (int i = 0; i < all.Length; i++)
        {
            if (all[i].By <= by || !all[i].Box.Contains(box)) continue;
            hiddenBy = i;
            return true;
        }
        return false;
    }

    /// <summary>
    /// Moves the pixels of each window, before anything is redrawn over them. Where one window moves alone, what the boxes to
    /// be redrawn will cover is left as it is: it would be painted over anyway. Windows that move together may carry pixels
    /// one from the other, and are moved whole.
    /// </summary>
    public void Move(SKSurface surface)
    {
        if (moves.Count == 0) return;
        using var pixmap = surface.PeekPixels();
        var redrawn = moves.Count == 1 ? CollectionsMarshal.AsSpan(Damage) : [];
        foreach (var (window, by) in moves) MoveRows(pixmap, SKRectI.Intersect(window, SKRectI.Create(pixmap.Width, pixmap.Height)), by, redrawn);
    }

    static unsafe void MoveRows(SKPixmap pixmap, SKRectI window, int by, ReadOnlySpan<SKRectI> redrawn)
    {
        int rowBytes = pixmap.RowBytes, pixel = pixmap.BytesPerPixel;
        if (window.Width <= 0 || Math.Abs(by) >= window.Height) return;
        byte* first = (byte*)pixmap.GetPixels();
        Span<(int Left, int Right)> covered = stackalloc (int, int)[redrawn.Length];

        // Rows moving down are taken from the bottom up, so that none is overwritten before it is moved.
        int from = by > 0 ? window.Bottom - 1 - by : window.Top - by, to = by > 0 ? window.Top - 1 : window.Bottom, step = by > 0 ? -1 : 1;
        for (int row = from; row != to; row += step)
        {
            byte* source = first + (long)row * rowBytes, target = first + (long)(row + by) * rowBytes;
            int left = window.Left;
            foreach (var (start, end) in Overlaps(row + by, window, redrawn, covered))
            {
                if (start > left) Unsafe.CopyBlock(target + left * pixel, source + left * pixel, (uint)((start - left) * pixel));
                left = Math.Max(left, end);
            }
            if (window.Right > left) Unsafe.CopyBlock(target + left * pixel, source + left * pixel, (uint)((window.Right - left) * pixel));
        }
    }

    /// <summary>The stretches of a window's row that boxes to be redrawn cover, from left to right.</summary>
    static Span<(int Left, int Right)> Overlaps(int row, SKRectI window, ReadOnlySpan<SKRectI> redrawn, Span<(int Left, int Right)> into)
    {
        int count = 0;
        foreach (var box in redrawn)
        {
            if (row < box.Top || row >= box.Bottom || box.Right <= window.Left || box.Left >= window.Right) continue;
            int at = count++;
            for (; at > 0 && into[at - 1].Left > box.Left; at--) into[at] = into[at - 1];
            into[at] = (box.Left, box.Right);
        }
        return into[..count];
    }
}
