using System.Runtime;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Dolvenmir.Platform.Desktop;

/// <summary>Gives the memory of what has just been dropped back to the system, at a moment when a pause goes unseen.</summary>
public static partial class Heaps
{
    /// <summary>
    /// Compacts the managed heap, and on Linux returns the native allocator's free pages, which it otherwise keeps for
    /// later: Skia's bitmaps and the compiler's scratch memory leave many behind.
    /// </summary>
    public static void GiveBack()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (OperatingSystem.IsLinux()) TrimNativeHeap();
    }

    /// <summary>
    /// Gives back as <see cref="GiveBack"/> does, and first lets Skia's glyph cache go: it keeps the letters of every screen
    /// seen lately, a few megabytes of them, where the screen in view needs a few hundred, which it draws again alike.
    /// </summary>
    public static void GiveBackGlyphsToo()
    {
        SKGraphics.PurgeFontCache();
        Fonts.LetGoOfOutlines();
        GiveBack();
    }

    static void TrimNativeHeap()
    {
        try
        {
            _ = malloc_trim(0);
        }
        catch (Exception fault) when (fault is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library than glibc: it keeps what it keeps.
        }
    }

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint pad);
}

/// <summary>
/// Gives memory back once an app that has been used, or has moved, has then rested untouched for a few seconds: the screens
/// just left behind are garbage by then, and the pause falls in time the window would sleep through.
/// </summary>
public sealed class Settling(Action giveBack)
{
    public static readonly TimeSpan Quiet = TimeSpan.FromSeconds(5);

    TimeSpan stirred;
    bool owed = true;

    public Settling()
        : this(Heaps.GiveBackGlyphsToo)
    {
    }

    /// <summary>An input came, or something on the screen moves.</summary>
    public void Stir(TimeSpan now) => (stirred, owed) = (now, true);

    /// <summary>The app rests until its next frame; gives back if it has been quiet long enough since it last stirred.</summary>
    public void Rest(TimeSpan now)
    {
        if (!owed || now - stirred < Quiet) return;
        owed = false;
        giveBack();
    }
}
