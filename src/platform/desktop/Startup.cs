using System.Text;
using SDL;
using static SDL.SDL3;

namespace Dolvenmir.Platform.Desktop;

/// <summary>The program cannot run here. The message is for the person who started it.</summary>
public sealed class StartException(string message) : Exception(message);

/// <summary>What a program asks of the desktop before it has a window.</summary>
public static unsafe class Startup
{
    /// <exception cref="StartException">No installed font has Chinese characters.</exception>
    public static void RequireChineseFont()
    {
        if (!HasChineseFont()) throw new StartException("No Chinese font was found. Install one (on Debian: the packages fonts-noto-cjk and libfontconfig1).");
    }

    /// <summary>The folder that the system gives a program for the user's files.</summary>
    public static string UserFolder(string program) =>
        SDL_GetPrefPath("", program) ?? throw new StartException($"找不到存档文件夹\nThere is no folder for saves; set DataDir. ({SDL_GetError()})");

    /// <summary>The system's clock, for the program to hand to what it runs.</summary>
    public static TimeProvider Clock => TimeProvider.System;

    /// <summary>Tells on standard error and, where there is a display, in a window: a program started from a menu has no terminal.</summary>
    public static void Complain(string title, string message, MessageLook look)
    {
        Console.Error.WriteLine(message);
        if (!MayHaveDisplay() || HasChineseFont() && MessageWindow.Show(title, message, look)) return;
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, OperatingSystem.IsLinux() ? InAscii(message) : message, null);
    }

    /// <summary>The lines of a message that a box drawn with the X server's own fonts can show: those in ASCII, and where there
    /// is no such line, every line with a question mark for each character beyond it.</summary>
    internal static string InAscii(string message)
    {
        var lines = message.Split('\n');
        return lines.Any(IsAscii) ? string.Join('\n', lines.Where(IsAscii))
            : string.Concat(message.EnumerateRunes().Select(rune => rune.IsAscii ? rune.ToString() : "?"));

        static bool IsAscii(string line) => Ascii.IsValid(line);
    }

    // Left to look for itself, SDL has other libraries print complaints of their own.
    internal static bool MayHaveDisplay() => !OperatingSystem.IsLinux()
        || Environment.GetEnvironmentVariable("DISPLAY") + Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") != "";

    static bool HasChineseFont()
    {
        try
        {
            return Fonts.HasChinese;
        }
        catch (Exception fault) when (fault.GetBaseException() is DllNotFoundException)
        {
            // Without the system's font library there are no fonts at all.
            return false;
        }
    }
}
