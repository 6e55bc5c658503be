using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Dolvenmir.Platform.Desktop;

/// <summary>
/// Through XInput2, X tells each press and release of a pointer's button twice: as the event of the device itself and as
/// its copy for the master pointer that the device drives. SDL takes both and leaves it to the second to find the button
/// already down or up. A window manager that looks at a press before it lets it through, as openbox does to focus and
/// raise a window, holds the master's copies back; when the release comes with the press, as from a touchpad's tap or
/// a remote desktop, the device's release then comes before the master's press, and one click reaches the game as two.
/// So SDL is given the master's copies alone, which X sends wherever the desktop means the click to go. The wheel's
/// notches, which come as buttons too, SDL reads from the device's own events only, and they are left as they come.
/// </summary>
static unsafe class ButtonCopies
{
    const int GenericEvent = 35, ButtonPress = 4, ButtonRelease = 5, FirstWheel = 4, LastWheel = 7;
    static int extension = -1;

    /// <summary>Drops the device's own copies wherever SDL reads X's events, the window's own included.</summary>
    public static void DropFor(SDL_Window* window)
    {
        if (SDL_GetCurrentVideoDriver() != "x11") return;
        nint display = SDL_GetPointerProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        if (display == 0 || XQueryExtension(display, "XInputExtension", out extension, out _, out _) == 0) return;
        SDL_SetX11EventHook(&Pass, 0);
    }

    /// <summary>Whether SDL is to read an event of X's.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static SDLBool Pass(nint data, nint xevent)
    {
        var cookie = (EventCookie*)xevent;
        if (cookie->Type != GenericEvent || cookie->Extension != extension || cookie->Kind is not (ButtonPress or ButtonRelease)) return true;
        var button = cookie->Data;
        return button == null || button->Device != button->Source || button->Button is >= FirstWheel and <= LastWheel;
    }

    // As Xlib lays out an event of an extension, and XInput2's event of a device, as far as they are read here.
    [StructLayout(LayoutKind.Sequential)]
    readonly struct EventCookie
    {
        public readonly int Type;
        readonly nuint serial;
        readonly int sent;
        readonly nint display;
        public readonly int Extension, Kind;
        readonly uint cookie;
        public readonly DeviceEvent* Data;
    }

    [StructLayout(LayoutKind.Sequential)]
    readonly struct DeviceEvent
    {
        readonly int type;
        readonly nuint serial;
        readonly int sent;
        readonly nint display;
        readonly int extension;
        readonly int kind;
        readonly nuint time;
        public readonly int Device, Source, Button;
    }

    [DllImport("libX11.so.6")]
    static extern int XQueryExtension(nint display, string name, out int opcode, out int firstEvent, out int firstError);
}
