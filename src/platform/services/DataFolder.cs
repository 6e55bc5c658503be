using System.Collections.Concurrent;
using System.Text;
using SDL;
using static SDL.SDL3;

namespace Dolvenmir.Platform.Services;

/// <summary>A file longer than <see cref="Limits.LongestText"/> bytes, which is not read.</summary>
public sealed class FileTooLargeException(string path) : IOException($"'{path}' is larger than {Limits.LongestText} bytes.");

/// <summary>
/// The folder of the player's files. Names are relative to it. Whatever fails throws an <see cref="IOException"/>.
/// Every file is written through a temporary file made new, or appended to where it is a regular file of the folder's
/// own: a link there would have the program write wherever it points, and a pipe would hold it up until something reads.
/// What stands in the way is moved aside, and told through <see cref="TakeInTheWay"/>.
/// </summary>
public sealed unsafe partial class DataFolder(string root)
{
    public const string LockName = "running.lock";

    static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    // Windows keeps a file that is open without this share from being deleted or replaced; elsewhere a lock does.
    static readonly FileShare Shared = OperatingSystem.IsWindows() ? FileShare.Read : FileShare.ReadWrite;

    readonly ConcurrentQueue<InTheWay> inTheWay = new();
    readonly ConcurrentDictionary<string, bool> toldStuck = new();

    // The write made behind the caller's back, which every other use of the folder waits for.
    volatile Task<IOException?> behind = Task.FromResult<IOException?>(null);

    public string Root { get; } = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root));

    public string PathOf(string name) => Path.Combine(Root, name);

    public bool Exists(string name)
    {
        Settle();
        return Path.Exists(PathOf(name));
    }

    public Entry EntryOf(string name)
    {
        Settle();
        return Look(name);
    }

    Entry Look(string name) => EntryAt(PathOf(name));

    /// <summary>What stands at a path. A link is not followed to find whether it is one, and followed to find what it leads to.</summary>
    public static Entry EntryAt(string path)
    {
        string? target = null;
        try
        {
            target = new FileInfo(path).LinkTarget;
        }
        catch (Exception unreadable) when (unreadable is IOException or UnauthorizedAccessException)
        {
            // Then it is no link that can be read.
        }
        SDL_PathInfo info;
        var kind = !SDL_GetPathInfo(path, &info) ? EntryKind.None : info.type switch
        {
            SDL_PathType.SDL_PATHTYPE_FILE => EntryKind.File,
            SDL_PathType.SDL_PATHTYPE_DIRECTORY => EntryKind.Folder,
            _ => EntryKind.Special,
        };
        return new(kind, target);
    }

    /// <summary>Whether a path names something that is neither a file nor a folder: a pipe, a device or a socket.</summary>
    public static bool IsSpecial(string path) => EntryAt(path).Kind == EntryKind.Special;

    /// <summary>What has been found in the way of a write since last asked, each thing once. Asked every frame, it costs nothing while there is nothing.</summary>
    public IReadOnlyList<InTheWay> TakeInTheWay()
    {
        if (inTheWay.IsEmpty) return [];
        var found = new List<InTheWay>();
        while (inTheWay.TryDequeue(out var one)) found.Add(one);
        return found;
    }

    /// <summary>The text of a file, which must be no larger than <see cref="Limits.LongestText"/>.</summary>
    /// <exception cref="FileTooLargeException">It is larger, or grows larger while it is read.</exception>
    public string Read(string name) => Attempt(() =>
    {
        Settle();
        // Opening a pipe waits for a writer, for good if there is none, and a device may never end.
        string path = PathOf(name);
        if (IsSpecial(path)) throw new IOException($"'{path}' is not a regular file.");
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read);
        if (file.Length > Limits.LongestText) throw new FileTooLargeException(path);
        var bytes = new MemoryStream((int)file.Length);
        var chunk = new byte[1 << 16];
        for (int read; (read = file.Read(chunk, 0, (int)Math.Min(chunk.Length, Limits.LongestText + 1L - bytes.Length))) > 0;)
        {
            bytes.Write(chunk, 0, read);
            if (bytes.Length > Limits.LongestText) throw new FileTooLargeException(path);
        }
        bytes.Position = 0;
        using var text = new StreamReader(bytes, Utf8, detectEncodingFromByteOrderMarks: true);
        return text.ReadToEnd();
    });

    /// <summary>Whatever happens meanwhile, the file is afterwards wholly the old one or wholly the new one.</summary>
    public void Write(string name, string text)
    {
        Settle();
        WriteNow(name, text);
    }

    /// <summary>
    /// Writes as <see cref="Write"/> does, on a thread of its own, and answers at once with what became of it: the fault
    /// that kept it from the disk, or null. The system may take hundreds of milliseconds to put a file on a busy disk, longer
    /// than many frames, and the game saves itself every few seconds while it is drawn. Every other use of the folder
    /// waits for the write first, so that each finds the files as the writes asked for before it left them.
    /// </summary>
    public Task<IOException?> WriteBehind(string name, string text)
    {
        Settle();
        return behind = Task.Run<IOException?>(() =>
        {
            try
            {
                WriteNow(name, text);
                return null;
            }
            catch (IOException fault)
            {
                return fault;
            }
        });
    }

    /// <summary>Waits for a write made behind the caller's back to end, however it ends: its fault is its asker's to tell.</summary>
    public void Settle()
    {
        var last = behind;
        if (!last.IsCompleted) ((IAsyncResult)last).AsyncWaitHandle.WaitOne();
    }

    void WriteNow(string name, string text) => Attempt(() =>
    {
        string path = Prepare(name), temporary = name + ".tmp";
        var file = CreateNew(temporary);
        try
        {
            using (file)
            {
                file.Write(Utf8.GetBytes(text));
                file.Flush(flushToDisk: true);
            }

            // A rename puts a file in the place of another or of a link, never of a folder; and a pipe or the like in the
            // file's place is the player's to see.
            if (Look(name) is { Exists: true, Kind: not EntryKind.File } standing) MoveAside(name, standing);
            File.Move(PathOf(temporary), path, overwrite: true);
        }
        catch
        {
            File.Delete(PathOf(temporary));
            throw;
        }
    });

    public void Append(string name, string text) => Attempt(() =>
    {
        Settle();
        Prepare(name);
        using var file = OpenToAppend(name);
        file.Seek(0, SeekOrigin.End);
        file.Write(Utf8.GetBytes(text));
    });

    /// <summary>Renames a file to a name that nothing has yet, and answers that name.</summary>
    public string SetAside(string name, string reason)
    {
        Settle();
        return SetAsideNow(name, reason);
    }

    string SetAsideNow(string name, string reason)
    {
        string free = Enumerable.Range(1, int.MaxValue - 1).Select(n => $"{name}.{reason}-{n}").First(candidate => !Look(candidate).Exists);
        Attempt(() =>
        {
            // Neither renaming follows a link: the link itself is moved.
            if (Look(name) is { Kind: EntryKind.Folder, IsLink: false }) Directory.Move(PathOf(name), PathOf(free));
            else File.Move(PathOf(name), PathOf(free));
        });
        return free;
    }

    /// <summary>Makes the folder where it is missing.</summary>
    /// <exception cref="IOException">It could never hold the file of this name: it cannot be made, or the name would be too long.</exception>
    public void MakeReady(string deepest) => Attempt(() =>
    {
        Settle();
        Directory.CreateDirectory(Root);
        try
        {
            File.GetAttributes(PathOf(deepest));
        }
        catch (IOException missing) when (missing is not PathTooLongException)
        {
            // That it is not there yet is no fault.
        }
    });

    /// <summary>A new file of this name. A file of the folder's own, left by a write that was cut short, is replaced; anything else is moved aside.</summary>
    FileStream CreateNew(string name)
    {
        try
        {
            return new FileStream(PathOf(name), FileMode.CreateNew, FileAccess.Write, Shared);
        }
        catch (IOException) when (Look(name) is { Exists: true } standing)
        {
            if (standing.IsPlainFile) File.Delete(PathOf(name));
            else MoveAside(name, standing);
            return new FileStream(PathOf(name), FileMode.CreateNew, FileAccess.Write, Shared);
        }
    }

    FileStream OpenToAppend(string name)
    {
        var standing = Look(name);
        if (!standing.Exists) return CreateNew(name);
        if (!standing.IsPlainFile)
        {
            MoveAside(name, standing);
            return CreateNew(name);
        }

        // Open to read as well: that never waits, not even on a pipe that takes the file's place after the look above.
        var file = new FileStream(PathOf(name), FileMode.Open, FileAccess.ReadWrite, Shared);
        if (file.CanSeek) return file;
        file.Dispose();
        throw new IOException($"'{PathOf(name)}' is not a regular file.");
    }

    void MoveAside(string name, Entry standing)
    {
        string path = PathOf(name);
        try
        {
            inTheWay.Enqueue(new(path, standing, PathOf(SetAsideNow(name, "in-the-way"))));
        }
        catch (IOException stuck)
        {
            if (toldStuck.TryAdd(path, true)) inTheWay.Enqueue(new(path, standing, null, stuck.Message));
            throw new IOException($"'{path}' is {standing}, in the way, and cannot be moved: {stuck.Message}", stuck);
        }
    }

    string Prepare(string name)
    {
        string path = PathOf(name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return path;
    }

    static void Attempt(Action work) => Attempt(() =>
    {
        work();
        return true;
    });

    static T Attempt<T>(Func<T> work)
    {
        try
        {
            return work();
        }
        catch (UnauthorizedAccessException denied)
        {
            throw new IOException(denied.Message, denied);
        }
    }
}
