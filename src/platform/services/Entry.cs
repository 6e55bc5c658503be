namespace Dolvenmir.Platform.Services;

public enum EntryKind
{
    /// <summary>Nothing, or nothing that can be reached.</summary>
    None,
    File,
    Folder,

    /// <summary>A pipe, a device or a socket.</summary>
    Special,
}

/// <summary>What stands at a path: what it leads to and, where it is a link, what the link says.</summary>
public readonly record struct Entry(EntryKind Kind, string? LinkTarget = null)
{
    public bool Exists => Kind != EntryKind.None || IsLink;

    public bool IsLink => LinkTarget != null;

    /// <summary>A regular file of its own, not one reached through a link.</summary>
    public bool IsPlainFile => Kind == EntryKind.File && !IsLink;

    public override string ToString() => this switch
    {
        { IsLink: true, Kind: EntryKind.None } => $"a link to {LinkTarget}, which leads nowhere",
        { IsLink: true } => $"a link to {LinkTarget}",
        { Kind: EntryKind.File } => "a file",
        { Kind: EntryKind.Folder } => "a folder",
        { Kind: EntryKind.Special } => "a pipe, a device or a socket",
        _ => "nothing",
    };
}

/// <summary>Something that stood where a file was to be written: moved aside, or left where it is since it could not be.</summary>
/// <param name="KeptAs">Where it is now; null if it could not be moved.</param>
/// <param name="Failure">Why it could not be moved.</param>
public sealed record InTheWay(string Path, Entry What, string? KeptAs, string? Failure = null);

/// <summary>Another process of this program holds the folder.</summary>
public sealed class FolderClaimedException(string folder) : IOException($"Another process holds the folder {folder}.");

/// <summary>Something other than what the program keeps there stands at a name, and is left as it is.</summary>
public sealed class InTheWayException(string path, Entry what) : IOException($"'{path}' is {what}.")
{
    public string Path { get; } = path;
    public Entry What { get; } = what;
}
