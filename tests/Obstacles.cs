using System.Net.Sockets;
using System.Runtime.InteropServices;

namespace Dolvenmir.Tests;

/// <summary>What a player, another program or an attacker may leave where the game keeps a file, and a file outside the data folder for a link to point to.</summary>
public static class Obstacles
{
    public const string Pipe = "a pipe", Folder = "a folder", Socket = "a socket", LinkToNothing = "a link to nothing", LinkToItself = "a link to itself",
        LinkElsewhere = "a link to a file elsewhere";

    public static readonly string[] Kinds = [Pipe, Folder, Socket, LinkToNothing, LinkToItself, LinkElsewhere];

    public static readonly TheoryData<string> All = new(Kinds);

    /// <summary>The file that a link points to, outside every data folder, with what it must still hold afterwards.</summary>
    public const string ElsewhereText = "the player's own notes";

    // Written once: the tests that look at it run side by side.
    public static readonly string Elsewhere = Path.Combine(Directory.CreateTempSubdirectory("dolvenmir-elsewhere-").FullName, "notes.txt");

    static Obstacles() => File.WriteAllText(Elsewhere, ElsewhereText);

    static readonly System.Collections.Concurrent.ConcurrentBag<System.Net.Sockets.Socket> Sockets = [];

    public static void Make(string obstacle, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        switch (obstacle)
        {
            case Pipe:
                Assert.Equal(0, mkfifo(path, 0b110_000_000));
                break;
            case Folder:
                Directory.CreateDirectory(path);
                break;
            case Socket:
                // Kept open: a socket's file goes with it.
                var socket = new System.Net.Sockets.Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
                socket.Bind(new UnixDomainSocketEndPoint(path));
                Sockets.Add(socket);
                break;
            case LinkToNothing:
                File.CreateSymbolicLink(path, path + ".nothing");
                break;
            case LinkToItself:
                File.CreateSymbolicLink(path, path);
                break;
            case LinkElsewhere:
                File.CreateSymbolicLink(path, Elsewhere);
                break;
            default:
                throw new ArgumentException(obstacle);
        }
    }

    /// <summary>
    /// Keeps the game from writing in its save folder, until disposed: a file stands where the folder belongs, which the
    /// game can neither make into one nor move aside. The folder is kept meanwhile, and is back afterwards as it was.
    /// </summary>
    public static IDisposable SaveFolderBlocked(DataFolder folder) => new Blocked(folder.PathOf("Save"));

    /// <summary>Whether anything stands at a path, a link to nothing too.</summary>
    public static bool Stands(string path) => Path.Exists(path) || new FileInfo(path).LinkTarget != null;

    /// <summary>Lets a write that waits on a pipe go on, so that a test that failed can end.</summary>
    public static void Release(string path)
    {
        using var reader = new FileStream(path, FileMode.Open, FileAccess.Read);
        reader.CopyTo(Stream.Null);
    }

    /// <summary>Runs work that must not wait on anything, and fails if it is still at it after far longer than it takes.</summary>
    public static async Task Promptly(Action work, string pipe)
    {
        var done = Task.Run(work);
        if (await Task.WhenAny(done, Task.Delay(TimeSpan.FromSeconds(30))) != done)
        {
            Release(pipe);
            Assert.Fail($"It waited on {pipe}.");
        }
        await done;
    }

    sealed class Blocked : IDisposable
    {
        readonly string folder;

        public Blocked(string folder)
        {
            this.folder = folder;
            Directory.Move(folder, folder + ".kept");
            File.WriteAllText(folder, "");
        }

        public void Dispose()
        {
            File.Delete(folder);
            Directory.Move(folder + ".kept", folder);
        }
    }

    [DllImport("libc", SetLastError = true)]
    static extern int mkfifo(string path, uint mode);
}
