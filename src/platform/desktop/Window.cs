using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text.Unicode;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Dolvenmir.Platform.Desktop;

/// <summary>
/// The desktop window and its frame loop: about 60 updates a second while anything moves, otherwise one when the app has
/// something due or an input comes; and a picture only when something changed.
/// </summary>
public sealed unsafe partial class Window : IDisposable
{
    // At its smallest the window still shows body text, 16 units high, at 10 pixels.
    const float SmallestScale = 10f / 16, MostOfTheDisplay = 0.9f;

    // Both divide half a second, so that a clock counting frames loses next to nothing.
    static readonly TimeSpan FrameInView = TimeSpan.FromSeconds(1.0 / 60), FrameOutOfView = TimeSpan.FromSeconds(1.0 / 10);

    readonly SDL_Window* handle;
    readonly Size stageSize;
    readonly PaintedFrames frames = new();
    Picture? icon;
    Stage? painted;

    // The window's own pixels, where the window's surface is of a kind that Skia does not draw on.
    SDL_Surface* own;

    // The system has lost the window's picture, which is shown again whole.
    bool exposed = true;

    // The pixels last painted on; any others are painted whole.
    SDL_Surface* paintedOn;

    // An input has come since the loop last looked.
    bool stirred;
    volatile bool askedToEnd;

    /// <exception cref="StartException">There is no display.</exception>
    public Window(string title, Size stageSize, Picture icon)
    {
        this.stageSize = stageSize;
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (!Startup.MayHaveDisplay() || !SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            throw new StartException("没有找到显示器，请在图形桌面中运行\nNo display was found: run this from a graphical desktop.");
        }

        // Showing plain pixels through OpenGL costs 100 MB on X11 and gains nothing.
        if (SDL_GetCurrentVideoDriver() == "x11") SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");

        float scale = OpeningScale(), least = Math.Min(scale, SmallestScale);
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        handle = SDL_CreateWindow(title, (int)(stageSize.Width * scale), (int)(stageSize.Height * scale), flags);
        if (handle == null) throw new StartException($"无法打开窗口\nThe window could not be opened: {SDL_GetError()}");
        SDL_SetWindowMinimumSize(handle, (int)MathF.Ceiling(stageSize.Width * least), (int)MathF.Ceiling(stageSize.Height * least));
        ButtonCopies.DropFor(handle);

        // Drawn once the window has its first picture, which it need not wait for.
        this.icon = icon;
    }

    /// <summary>The system's clipboard, which can be read and written once a window is open.</summary>
    public static IClipboard Clipboard { get; } = new SystemClipboard();

    bool InView => (SDL_GetWindowFlags(handle) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED)) == 0;

    /// <summary>
    /// Paints a stage ahead of the app that is to run in the window, to be looked at while the app is put together. Inputs
    /// wait, unread, for the app.
    /// </summary>
    public void Show(Stage stage)
    {
        if (InView) Paint(stage);
        ShowIcon();
    }

    /// <summary>
    /// Paints a stage where no one sees it, so that the code, the faces and the drawings that it needs are ready before a
    /// window shows it. Any thread may, while no other touches the stage.
    /// </summary>
    public static void Rehearse(Stage stage)
    {
        using var pixels = new Offscreen(stage.Size);
        pixels.Paint(stage);
    }

    /// <summary>Runs an app until it quits, the window is closed or the process is asked to end.</summary>
    public void Run(IApp app)
    {
        ShowIcon();
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, EndInGoodOrder);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, EndInGoodOrder);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, EndInGoodOrder);
        var clock = Stopwatch.StartNew();
        var settling = new Settling();
        TimeSpan last = default;
        bool recovering = false;
        while (!app.HasQuit)
        {
            var now = clock.Elapsed;
            try
            {
                Frame(app, (float)(now - last).TotalSeconds);
                recovering = false;
            }
            catch (Exception fault) when (!recovering)
            {
                // A fault that outlives the recovery would come back in every frame and fill the disk with its log, so it ends the run.
                app.Recover(fault);
                recovering = true;
            }
            last = now;
            var (frame, rest) = (InView ? FrameInView : FrameOutOfView, app.Rest);
            if (stirred || rest == TimeSpan.Zero) settling.Stir(now);
            else if (rest > frame) settling.Rest(now);
            stirred = false;
            if (now + frame - clock.Elapsed is { Ticks: > 0 } spare) SDL_DelayNS((ulong)spare.TotalNanoseconds);
            if (rest > frame && !app.HasQuit) AwaitInput(rest - (clock.Elapsed - now));
        }
    }

    /// <summary>Sleeps until an input comes or the time is up, and a second at most, as a guard against anything due that went untold.</summary>
    static void AwaitInput(TimeSpan most)
    {
        if (most.Ticks <= 0) return;
        SDL_WaitEventTimeout(null, (int)Math.Ceiling(Math.Min(most.TotalMilliseconds, 1000)));
    }

    public void Dispose()
    {
        if (own != null) SDL_DestroySurface(own);
        SDL_DestroyWindow(handle);
        SDL_Quit();
    }

    void Frame(IApp app, float seconds)
    {
        // Time first: after a sleep, the absence is settled before any press or a quit can save.
        app.Frame(seconds);
        SDL_Event input;
        while (!app.HasQuit && SDL_PollEvent(&input))
        {
            Handle(app, input);
            stirred = true;
        }
        if (askedToEnd) app.Quit(insist: true);
        FollowFocus(app.Stage);
        if ((app.Stage != painted || app.Stage.NeedsPaint) && InView) Paint(app.Stage);
    }

    void Paint(Stage stage)
    {
        var pixels = SDL_GetWindowSurface(handle);
        if (pixels == null) return;
        if (pixels != paintedOn) frames.Drop();
        paintedOn = pixels;
        var viewport = Viewport.Fit(stageSize, pixels->w, pixels->h);
        IReadOnlyList<SKRectI>? damage = null;
        if (pixels->format is SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888)
        {
            Draw(pixels, surface => damage = Painter.Paint(stage, surface, viewport, frames));
        }
        else
        {
            if (own != null && (own->w != pixels->w || own->h != pixels->h))
            {
                SDL_DestroySurface(own);
                own = null;
            }
            if (own == null) own = SDL_CreateSurface(pixels->w, pixels->h, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            Draw(own, surface => damage = Painter.Paint(stage, surface, viewport, frames));
            SDL_BlitSurface(own, null, pixels, null);
        }
        Present(damage!);
        painted = stage;
        Fonts.PictureShown();
    }

    /// <summary>Shows the pixels that changed, or all of them after the system has lost them.</summary>
    void Present(IReadOnlyList<SKRectI> damage)
    {
        if (exposed)
        {
            SDL_UpdateWindowSurface(handle);
            exposed = false;
            return;
        }
        if (damage.Count == 0) return;
        Span<SDL_Rect> rects = stackalloc SDL_Rect[damage.Count];
        for (int i = 0; i < rects.Length; i++) rects[i] = new() { x = damage[i].Left, y = damage[i].Top, w = damage[i].Width, h = damage[i].Height };
        fixed (SDL_Rect* first = rects) SDL_UpdateWindowSurfaceRects(handle, first, rects.Length);
    }

    internal static void Draw(SDL_Surface* pixels, Action<SKSurface> draw)
    {
        using var surface = SKSurface.Create(new SKImageInfo(pixels->w, pixels->h, SKColorType.Bgra8888), pixels->pixels, pixels->pitch);
        draw(surface);
    }

    void ShowIcon()
    {
        if (icon == null) return;
        const int side = 128;
        var pixels = SDL_CreateSurface(side, side, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        Draw(pixels, surface => icon.Draw(surface.Canvas, SKRectI.Create(side, side), radius: 0));
        SDL_SetWindowIcon(handle, pixels);
        SDL_DestroySurface(pixels);
        icon = null;
    }

    float OpeningScale()
    {
        var display = SDL_GetPrimaryDisplay();
        float wanted = Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect usable;
        return SDL_GetDisplayUsableBounds(display, &usable) ? Math.Min(wanted, usable.h * MostOfTheDisplay / stageSize.Height) : wanted;
    }

    void EndInGoodOrder(PosixSignalContext signal)
    {
        signal.Cancel = askedToEnd = true;

        // Wakes the frame loop, which may be waiting for input.
        var wake = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_USER };
        SDL_PushEvent(&wake);
    }

    sealed class SystemClipboard : IClipboard
    {
        public void Copy(string text) => SDL_SetClipboardText(text);

        public string Paste(int most)
        {
            byte* utf8 = Unsafe_SDL_GetClipboardText();
            if (utf8 == null) return "";
            try
            {
                // No character takes more than three bytes of UTF-8 for each of its UTF-16 units, so the bytes that follow
                // these are not looked at.
                int length = 0;
                for (long enough = 3L * most + 3; length < enough && utf8[length] != 0;) length++;
                var text = new char[most + 1];
                Utf8.ToUtf16(new ReadOnlySpan<byte>(utf8, length), text, out _, out int written);
                return new string(text, 0, Math.Min(written, most));
            }
            finally
            {
                SDL_free(utf8);
            }
        }
    }
}
