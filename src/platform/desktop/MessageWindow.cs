using SDL;
using static SDL.SDL3;

namespace Dolvenmir.Platform.Desktop;

/// <summary>How a program dresses a message: the widest it may stand, in units, the colours that widgets draw of their own
/// accord, and the tree made of its text and of the action that closes it. The tree's fill is the window's.</summary>
public sealed record MessageLook(float Widest, Chrome Chrome, Func<string, Action, Element> Dress);

/// <summary>A small window of its own around one message, shown until it is closed: a word to the person at the desktop, drawn
/// as the rest of the program is, where no other window is open.</summary>
public static unsafe class MessageWindow
{
    const float MostOfTheDisplay = 0.9f;

    /// <summary>Shows a message, as wide as it needs and as tall as it is where the display has room, until it is closed: by the
    /// action handed to the look, by Enter or Esc, or by the window's cross.</summary>
    /// <returns>False, having shown nothing, where no window can be opened.</returns>
    public static bool Show(string title, string message, MessageLook look)
    {
        if (!Startup.MayHaveDisplay() || !SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)) return false;
        try
        {
            if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy") return false;
            if (SDL_GetCurrentVideoDriver() == "x11") SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
            var display = SDL_GetPrimaryDisplay();
            float scale = Math.Max(1, SDL_GetDisplayContentScale(display)), widest = look.Widest, tallest = float.PositiveInfinity;
            SDL_Rect usable;
            if (SDL_GetDisplayUsableBounds(display, &usable))
            {
                (widest, tallest) = (Math.Min(widest, usable.w * MostOfTheDisplay / scale), usable.h * MostOfTheDisplay / scale);
            }

            bool closed = false;
            var stage = Lay(look with { Widest = widest }, look.Dress(message, () => closed = true), tallest);
            var handle = SDL_CreateWindow(title, (int)MathF.Ceiling(stage.Size.Width * scale), (int)MathF.Ceiling(stage.Size.Height * scale),
                SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
            if (handle == null) return false;
            ButtonCopies.DropFor(handle);
            SDL_RaiseWindow(handle);
            while (!closed)
            {
                SDL_Event input;
                if (SDL_WaitEventTimeout(&input, 100) && Closes(handle, stage, input)) closed = true;
                if (stage.NeedsPaint) Paint(handle, stage);
            }
            SDL_DestroyWindow(handle);
            return true;
        }
        finally
        {
            SDL_Quit();
        }
    }

    /// <summary>The stage that a message is shown on, laid out, with a button that does nothing.</summary>
    public static Stage Lay(string message, MessageLook look, float tallest) => Lay(look, look.Dress(message, () => { }), tallest);

    static Stage Lay(MessageLook look, Element content, float tallest)
    {
        var natural = content.Measure(look.Widest);
        var stage = new Stage(natural with { Height = Math.Min(natural.Height, tallest) }, Window.Clipboard, look.Chrome) { content };
        stage.Fill = content.Fill;
        stage.Layout();
        return stage;
    }

    /// <summary>Hands an input to the stage, or answers that it closes the window.</summary>
    static bool Closes(SDL_Window* handle, Stage stage, SDL_Event input)
    {
        switch (input.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                return true;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                return input.key.key is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER or SDL_Keycode.SDLK_ESCAPE;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                stage.NeedsPaint = true;
                return false;
            default:
                Window.Point(stage, input, handle, stage.Size);
                return false;
        }
    }

    static void Paint(SDL_Window* handle, Stage stage)
    {
        var pixels = SDL_GetWindowSurface(handle);
        if (pixels == null) return;

        // Drawn on pixels of a known layout, whatever the window's are: a small window copies them in no time.
        var viewport = Viewport.Fit(stage.Size, pixels->w, pixels->h);
        var own = SDL_CreateSurface(pixels->w, pixels->h, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        Window.Draw(own, surface => Painter.Paint(stage, surface.Canvas, viewport));
        SDL_BlitSurface(own, null, pixels, null);
        SDL_DestroySurface(own);
        SDL_UpdateWindowSurface(handle);
    }
}
