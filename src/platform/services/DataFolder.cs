using System.Text;
using SDL;
using static SDL.SDL3;

namespace Dolvenmir.Platform.Services;

/// <summary>A file longer than <see cref="Limits.LongestText"/> bytes, which is not read.</summary>
public sealed class FileTooLargeException(string path) : IOException($"'{path}' is larger than {Limits.LongestText} bytes.");

/// <summary>The folder of the player's files. Names are relative to it. Whatever fails throws an <see cref="IOException"/>.</summary>
public sealed unsafe class DataFolder(string root)
{
    static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    public string Root { get; } = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root));

    public string PathOf(string name) => Path.Combine(Root, name);

    public bool Exists(string name) => Path.Exists(PathOf(name));

    /// <summary>Whether a path names something that is neither a file nor a folder: a pipe, a device or a socket.</summary>
    public static bool IsSpecial(string path)
    {
        SDL_PathInfo info;
        return SDL_GetPathInfo(path, &info) && info.type == SDL_PathType.SDL_PATHTYPE_OTHER;
    }

    /// <summary>The text of a file, which must be no larger than <see cref="Limits.LongestText"/>.</summary>
    /// <exception cref="FileTooLargeException">It is larger, or grows larger while it is read.</exception>
    public string Read(string name) => Attempt(() =>
    {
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
    public void Write(string name, string text) => Attempt(() =>
    {
        string path = Prepare(name), temporary = path + ".tmp";
        using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write))
        {
            file.Write(Utf8.GetBytes(text));
            file.Flush(flushToDisk: true);
        }
        File.Move(temporary, path, overwrite: true);
    });

    public void Append(string name, string text) => Attempt(() => File.AppendAllText(Prepare(name), text, Utf8));

    /// <summary>Renames a file to a name that nothing has yet, and answers that name.</summary>
    public string SetAside(string name, string reason)
    {
        string free = Enumerable.Range(1, int.MaxValue - 1).Select(n => $"{name}.{reason}-{n}").First(candidate => !Exists(candidate));
        Attempt(() => File.Move(PathOf(name), PathOf(free)));
        return free;
    }

    /// <summary>Makes the folder where it is missing.</summary>
    /// <exception cref="IOException">It could never hold the file of this name: it cannot be made, or the name would be too long.</exception>
    public void MakeReady(string deepest) => Attempt(() =>
    {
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

    /// <summary>Keeps other processes out of the folder until the claim is disposed. False when another one is in.</summary>
    public bool TryClaim(out IDisposable? claim)
    {
        claim = null;
        const string name = "running.lock";
        try
        {
            if (!Exists(name)) Append(name, "");
        }
        catch (IOException)
        {
            // Where nothing can be written there is no save to fight over.
            if (!Exists(name)) return true;
        }
        try
        {
            claim = Attempt(() => new FileStream(PathOf(name), FileMode.Open, FileAccess.Read, FileShare.None));
            return true;
        }
        catch (IOException)
        {
            return false;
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
