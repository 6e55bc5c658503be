using SDL;
using static SDL.SDL3;

namespace Dolvenmir.Platform.Desktop;

// The system's events, in the stage's terms.
public sealed unsafe partial class Window
{
    Rect? caret;

    /// <summary>In the window's own coordinates, which on a dense display are not its pixels.</summary>
    static Viewport PointerViewport(SDL_Window* window, Size stageSize)
    {
        int width, height;
        SDL_GetWindowSize(window, &width, &height);
        return Viewport.Fit(stageSize, width, height);
    }

    void Handle(IApp app, SDL_Event input)
    {
        var stage = app.Stage;
        switch (input.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                app.Quit(insist: false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_RESTORED:
                stage.NeedsPaint = exposed = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                // SDL hands over new, blank pixels after any change of size, even where the size is back to the last one's
                // before a picture could be painted between.
                frames.Drop();
                stage.NeedsPaint = exposed = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESIZED:
                frames.Drop();
                KeepMinimumSize(input.window.data1, input.window.data2);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(input.key) is { } key:
                stage.KeyDown(key, shift: (input.key.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                stage.Type(input.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                stage.Compose(input.edit.GetText() ?? "");
                break;
            default:
                Point(stage, input, handle, stageSize);
                break;
        }
    }

    /// <summary>Hands what the pointer does in a window to the stage shown in it at the given size.</summary>
    internal static void Point(Stage stage, SDL_Event input, SDL_Window* window, Size size)
    {
        switch (input.Type)
        {
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                stage.PointerGone();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                stage.PointerMove(PointerViewport(window, size).ToStage(input.motion.x, input.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when input.button.Button == SDLButton.SDL_BUTTON_LEFT:
                stage.PointerDown(PointerViewport(window, size).ToStage(input.button.x, input.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when input.button.Button == SDLButton.SDL_BUTTON_LEFT:
                stage.PointerUp(PointerViewport(window, size).ToStage(input.button.x, input.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                stage.Wheel(PointerViewport(window, size).ToStage(input.wheel.mouse_x, input.wheel.mouse_y), input.wheel.y);
                break;
        }
    }

    /// <summary>A window manager keeps the window to its minimum size; where there is none, nothing else does.</summary>
    void KeepMinimumSize(int width, int height)
    {
        int least, lowest;
        SDL_GetWindowMinimumSize(handle, &least, &lowest);
        if (width < least || height < lowest) SDL_SetWindowSize(handle, Math.Max(width, least), Math.Max(height, lowest));
    }

    static Key? KeyOf(SDL_KeyboardEvent press)
    {
        bool shortcut = (press.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;
        return press.key switch
        {
            SDL_Keycode.SDLK_ESCAPE when !press.repeat => Key.Escape,
            SDL_Keycode.SDLK_LEFT => Key.Left,
            SDL_Keycode.SDLK_RIGHT => Key.Right,
            SDL_Keycode.SDLK_HOME => Key.Home,
            SDL_Keycode.SDLK_END => Key.End,
            SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
            SDL_Keycode.SDLK_DELETE => Key.Delete,
            SDL_Keycode.SDLK_A when shortcut => Key.SelectAll,
            SDL_Keycode.SDLK_C when shortcut => Key.Copy,
            SDL_Keycode.SDLK_X when shortcut => Key.Cut,
            SDL_Keycode.SDLK_V when shortcut => Key.Paste,
            _ => null,
        };
    }

    /// <summary>Keeps the input method on while a field has the focus, with its candidates at the caret.</summary>
    void FollowFocus(Stage stage)
    {
        var wanted = stage.Focused?.CaretBounds;
        if (wanted == caret) return;
        if (wanted is { } bounds)
        {
            var box = PointerViewport(handle, stageSize).ToSurface(bounds);
            var area = new SDL_Rect { x = (int)box.X, y = (int)box.Y, w = 1, h = (int)box.Height };
            SDL_SetTextInputArea(handle, &area, 0);
            if (caret == null) SDL_StartTextInput(handle);
        }
        else
        {
            SDL_StopTextInput(handle);
        }
        caret = wanted;
    }
}
