using System.Text;

namespace Dolvenmir.Platform.Services;

/// <summary>The folder of the player's files. Names are relative to it. Whatever fails throws an <see cref="IOException"/>.</summary>
public sealed class DataFolder(string root)
{
    static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    public string Root { get; } = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root));

    public string PathOf(string name) => Path.Combine(Root, name);

    public bool Exists(string name) => Path.Exists(PathOf(name));

    public string Read(string name) => Attempt(() => File.ReadAllText(PathOf(name), Utf8));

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
