using System.Buffers.Binary;
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;

namespace Dolvenmir.Driving;

/// <summary>An X server of its own and a data folder, on which the real program is started and worked with xdotool.</summary>
public sealed class VirtualScreen : IDisposable
{
    // Patience, not a measurement: a test goes on as soon as what it waits for has happened.
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("dolvenmir-window-");
    readonly List<Process> started = [];
    readonly string display = "";
    string window = "";

    public VirtualScreen()
    {
        // Tall enough for the window to open at one pixel a unit.
        var server = Start("Xvfb", ["-displayfd", "1", "-noreset", "-screen", "0", "800x1100x24", "-fbdir", scratch.FullName]);
        display = ":" + server.StandardOutput.ReadLine();
        Folder = new(scratch.CreateSubdirectory("data").FullName);
    }

    public DataFolder Folder { get; }

    /// <summary>How the game is started.</summary>
    public string[] Command { get; init; } = ["dotnet", typeof(App).Assembly.Location];

    /// <summary>The game can neither read nor write where the file modes forbid it, even when root runs the tests.</summary>
    public bool ObeysFileModes { get; init; }

    public string Clipboard => Output("xclip", "-selection", "clipboard", "-o");

    /// <summary>A digest of what is on the screen.</summary>
    public int Picture
    {
        get
        {
            var digest = new HashCode();
            digest.AddBytes(Pixels);
            return digest.ToHashCode();
        }
    }

    byte[] Pixels => File.ReadAllBytes(Path.Combine(scratch.FullName, "Xvfb_screen0"));

    public static void Until(Func<bool> condition, string what)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(10))
        {
            if (waited.Elapsed > Patience) throw new DriverException($"Never saw {what}.");
        }
    }

    public static int ExitCode(Process process)
    {
        Until(() => process.HasExited, "the program end");
        return process.ExitCode;
    }

    public Process StartGame(params (string Name, string Value)[] environment)
    {
        string[] command = Command;
        if (ObeysFileModes && Environment.IsPrivilegedProcess)
        {
            command = ["setpriv", "--bounding-set=-dac_override,-dac_read_search", "--inh-caps=-all", .. command];
        }
        return Start(command[0], command[1..], [("DOLVENMIR_DataDir", Folder.Root), .. environment]);
    }

    /// <summary>Starts the game and waits for its window.</summary>
    public Process OpenGame(params (string Name, string Value)[] environment)
    {
        var game = StartGame(environment);
        Until(() => game.HasExited || (window = FindWindow()) != "", "the window");
        if (game.HasExited) throw new DriverException(game.StandardError.ReadToEnd());
        Output("xdotool", "windowfocus", window);
        return game;
    }

    /// <summary>Clicks where each control stands in a driven twin of the game, and presses it there too.</summary>
    public void Click(Driver twin, params string[] labels)
    {
        if (window == "") Until(() => (window = FindWindow()) != "", "the window");
        foreach (string label in labels)
        {
            twin.Press(label);
            Click(twin.LastClick);
        }
    }

    /// <summary>Clicks where a control stands in a driven twin of the game, and presses it there too.</summary>
    public void Click(Driver twin, Element control)
    {
        twin.Hold(control);
        Click(twin.LastClick);
    }

    /// <summary>Clicks at a point of the game's window, in its pixels.</summary>
    public void Click(Point at)
    {
        if (window == "") Until(() => (window = FindWindow()) != "", "the window");
        Output("xdotool", "mousemove", "--window", window, $"{(int)at.X}", $"{(int)at.Y}", "click", "1");
    }

    /// <summary>
    /// Clicks at a point of the game's window at once, through the server's test extension from this process: xdotool
    /// takes tens of milliseconds to start and rests a tenth of a second after a click, which a timing must not count.
    /// </summary>
    public void ClickAtOnce(Point at)
    {
        if (window == "") Until(() => (window = FindWindow()) != "", "the window");
        const int leftButton = 1, currentScreen = -1;
        nint connection = XOpenDisplay(display);
        XTranslateCoordinates(connection, nint.Parse(window), XDefaultRootWindow(connection), (int)at.X, (int)at.Y, out int x, out int y, out _);
        XTestFakeMotionEvent(connection, currentScreen, x, y, 0);
        XTestFakeButtonEvent(connection, leftButton, 1, 0);
        XTestFakeButtonEvent(connection, leftButton, 0, 0);
        XCloseDisplay(connection);
    }

    /// <summary>Turns the wheel down, notch by notch, with the pointer at a point of the window.</summary>
    public void WheelDown(Point at, int notches) =>
        Output("xdotool", "mousemove", "--window", window, $"{(int)at.X}", $"{(int)at.Y}", "click", "--repeat", $"{notches}", "--delay", "15", "5");

    /// <summary>Clicks twice, as quickly as a hand does, where a control stands in a driven twin of the game, which presses it twice.</summary>
    public void DoubleClick(Driver twin, string label)
    {
        twin.Press(label, label);
        var (x, y) = twin.LastClick;
        Output("xdotool", "mousemove", "--window", window, $"{(int)x}", $"{(int)y}", "click", "--repeat", "2", "--delay", "120", "1");
    }

    /// <summary>Moves the pointer to the screen's corner, where a window manager leaves no window.</summary>
    public void MovePointerAway() => Output("xdotool", "mousemove", "0", "0");

    public void Keys(string keys) => Output("xdotool", "key", keys);

    /// <summary>The window's size in pixels, as the X server has it.</summary>
    public (int Width, int Height) WindowSize => SizeOf(window);

    public (int Width, int Height) SizeOf(string window)
    {
        var size = Regex.Match(Output("xdotool", "getwindowgeometry", window), @"Geometry: (\d+)x(\d+)");
        return (int.Parse(size.Groups[1].Value), int.Parse(size.Groups[2].Value));
    }

    /// <summary>Sizes the window as a drag of its corner would, with no window manager to keep it to the program's minimum.</summary>
    public void Resize(int width, int height) => Output("xdotool", "windowsize", window, $"{width}", $"{height}");

    /// <summary>Sizes the window to one size and straight back to another, in one breath, as a quick drag of its corner may.</summary>
    public void ResizeAwayAndBack((int Width, int Height) away, (int Width, int Height) back) =>
        Output("xdotool", "windowsize", window, $"{away.Width}", $"{away.Height}", "windowsize", window, $"{back.Width}", $"{back.Height}");

    /// <summary>The colours of the window's pixels as the screen shows them, row by row, each as 0xRRGGBB.</summary>
    public int[] WindowPixels()
    {
        // xdotool counts a window manager's frame in twice.
        var place = Regex.Match(Output("xwininfo", "-id", window), @"Absolute upper-left X: +(\d+)\s+Absolute upper-left Y: +(\d+)");
        int left = int.Parse(place.Groups[1].Value), top = int.Parse(place.Groups[2].Value);
        var (width, height) = WindowSize;

        // The screen is kept as an X window dump: a header of big-endian words, a colour map, then rows of 32-bit pixels.
        byte[] dump = Pixels;
        int Word(int index) => System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(4 * index));
        int start = Word(0) + 12 * Word(19), stride = Word(12);
        var colours = new int[width * height];
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++) colours[y * width + x] = BitConverter.ToInt32(dump, start + (top + y) * stride + 4 * (left + x)) & 0xFFFFFF;
        }
        return colours;
    }

    /// <summary>Waits for the window of its own in which a game that cannot start says why, and answers its id.</summary>
    public string AwaitMessage(Process game)
    {
        string found = "";
        Until(() => game.HasExited || (found = Output("xdotool", "search", "--all", "--onlyvisible", "--pid", $"{game.Id}", "--name", "^Dolvenmir").Trim()) != "",
            "a message");
        return found != "" ? found : throw new DriverException($"The game ended with no message: {game.StandardError.ReadToEnd()}");
    }

    /// <summary>Gives a window the keyboard and presses keys there.</summary>
    public void Keys(string window, string keys)
    {
        Output("xdotool", "windowfocus", "--sync", window);
        Keys(keys);
    }

    /// <summary>Clicks at a point of a window, in its pixels.</summary>
    public void ClickAt(string window, float x, float y) =>
        Output("xdotool", "mousemove", "--window", window, $"{(int)x}", $"{(int)y}", "click", "1");

    /// <summary>Waits for a message box of the game's and presses its button.</summary>
    public void AnswerMessageBox()
    {
        // A box has the game's title and, unlike the game's window, no class; xdotool cannot find it by its name.
        string box = "";
        Until(() => (box = Output("xwininfo", "-root", "-children").Split('\n')
            .Where(line => line.Contains("\"Dolvenmir") && line.Contains("\": () "))
            .Select(line => line.Trim().Split(' ')[0]).FirstOrDefault() ?? "") != "", "a message box");
        Output("xdotool", "key", "--window", box, "Return");
    }

    /// <summary>Starts a window manager, as a user's desktop has, and waits for it to take charge.</summary>
    public void StartWindowManager()
    {
        Start("openbox", []);
        Until(() => Output("xprop", "-root", "_NET_SUPPORTING_WM_CHECK").Contains("window id"), "the window manager");
    }

    /// <summary>Minimising is a window manager's work, so this starts one.</summary>
    public void Minimise()
    {
        StartWindowManager();
        Until(() =>
        {
            Output("xdotool", "windowminimize", window);
            return Output("xprop", "-id", window, "WM_STATE").Contains("Iconic");
        }, "the window minimised");
    }

    /// <summary>Whether any pixel of the screen has this colour.</summary>
    public bool Shows(Color color) => Pixels.AsSpan().IndexOf(BitConverter.GetBytes(color.Argb).AsSpan(0, 3)) >= 0;

    /// <summary>How many pixels of the screen have this colour.</summary>
    public int Count(Color color)
    {
        // The server keeps its screen as a window dump: a header, a colour map, then four bytes a pixel.
        byte[] dump = Pixels;
        int headerSize = BinaryPrimitives.ReadInt32BigEndian(dump), colours = BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(19 * 4));
        var pixels = MemoryMarshal.Cast<byte, uint>(dump.AsSpan(headerSize + colours * 12));
        uint rgb = color.Argb & 0xFFFFFF;
        int count = 0;
        foreach (uint pixel in pixels) count += (pixel & 0xFFFFFF) == rgb ? 1 : 0;
        return count;
    }

    public void Terminate(Process process) => Output("sh", "-c", $"kill -TERM {process.Id}");

    /// <summary>Sends what a window manager sends for a click on the cross of the game's window, or of another.</summary>
    public void CloseWindow(string? other = null)
    {
        const int clientMessage = 33, longsOf32Bits = 32;
        nint connection = XOpenDisplay(display), id = nint.Parse(other ?? window);
        var message = new nint[24];
        (message[0], message[4], message[6]) = (clientMessage, id, longsOf32Bits);
        (message[5], message[7]) = (XInternAtom(connection, "WM_PROTOCOLS", 0), XInternAtom(connection, "WM_DELETE_WINDOW", 0));
        XSendEvent(connection, id, 0, 0, message);
        XCloseDisplay(connection);
    }

    public void Dispose()
    {
        foreach (var process in Enumerable.Reverse(started))
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }
        scratch.Delete(recursive: true);
    }

    string FindWindow() => Output("xdotool", "search", "--onlyvisible", "--name", "^Dolvenmir").Trim();

    // A test may ask again and again while it waits, so each helper's pipes are let go as soon as it has answered.
    string Output(string program, params string[] arguments)
    {
        using var helper = Start(program, arguments);
        string output = helper.StandardOutput.ReadToEnd();
        helper.WaitForExit();
        started.Remove(helper);
        return output;
    }

    Process Start(string program, string[] arguments, params (string Name, string Value)[] environment)
    {
        var info = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        info.Environment["DISPLAY"] = display;
        info.Environment["SDL_VIDEO_DRIVER"] = "x11";
        foreach (var (name, value) in environment) info.Environment[name] = value;
        started.Add(Process.Start(info)!);
        return started[^1];
    }

    [DllImport("libX11.so.6")]
    static extern nint XOpenDisplay(string name);

    [DllImport("libX11.so.6")]
    static extern nint XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport("libX11.so.6")]
    static extern int XSendEvent(nint display, nint window, int propagate, nint mask, nint[] message);

    [DllImport("libX11.so.6")]
    static extern int XCloseDisplay(nint display);

    [DllImport("libX11.so.6")]
    static extern nint XDefaultRootWindow(nint display);

    [DllImport("libX11.so.6")]
    static extern int XTranslateCoordinates(nint display, nint from, nint to, int x, int y, out int toX, out int toY, out nint child);

    [DllImport("libXtst.so.6")]
    static extern int XTestFakeMotionEvent(nint display, int screen, int x, int y, nint delay);

    [DllImport("libXtst.so.6")]
    static extern int XTestFakeButtonEvent(nint display, uint button, int isPress, nint delay);
}
