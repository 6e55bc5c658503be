using System.Runtime.InteropServices;
using SkiaSharp;

namespace Dolvenmir.Platform.Desktop;

/// <summary>
/// Skia's text blobs, filled, drawn and let go through Skia's own functions. SkiaSharp wraps every run and every blob in an
/// object of its own and keeps a table of the blobs; a list that scrolls draws dozens of runs a frame, and the wrappers
/// cost about as much as the drawing, besides the garbage.
/// </summary>
static unsafe partial class TextBlobs
{
    const string Skia = "libSkiaSharp";

    /// <summary>Room in the builder for a run of glyphs of one face and size, each at its own distance along the baseline.</summary>
    public static void Run(SKTextBlobBuilder builder, SKFont font, int count, out Span<ushort> glyphs, out Span<float> positions)
    {
        Room room;
        sk_textblob_builder_alloc_run_pos_h(builder.Handle, font.Handle, count, 0, null, &room);
        glyphs = new(room.Glyphs, count);
        positions = new(room.Positions, count);
    }

    /// <summary>Draws the runs put in the builder since it was last emptied, and empties it.</summary>
    public static void Draw(SKTextBlobBuilder builder, SKCanvas canvas, float x, float y, SKPaint paint)
    {
        nint blob = sk_textblob_builder_make(builder.Handle);
        if (blob == 0) return;
        sk_canvas_draw_text_blob(canvas.Handle, blob, x, y, paint.Handle);
        sk_textblob_unref(blob);
    }

    /// <summary>Where a run's glyphs and positions go; a run of positions alone leaves the text and its clusters out.</summary>
    struct Room
    {
        public void* Glyphs, Positions, Text, Clusters;
    }

    [LibraryImport(Skia)]
    private static partial void sk_textblob_builder_alloc_run_pos_h(nint builder, nint font, int count, float y, SKRect* bounds, Room* room);

    [LibraryImport(Skia)]
    private static partial nint sk_textblob_builder_make(nint builder);

    [LibraryImport(Skia)]
    private static partial void sk_canvas_draw_text_blob(nint canvas, nint blob, float x, float y, nint paint);

    [LibraryImport(Skia)]
    private static partial void sk_textblob_unref(nint blob);
}
