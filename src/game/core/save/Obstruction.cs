namespace Dolvenmir.Core;

/// <summary>How the game tells what stands where it keeps a file.</summary>
public static class Obstruction
{
    /// <summary>What stands at a path, as in "……是一个文件夹".</summary>
    public static string Of(string path, Entry what) => what switch
    {
        { IsLink: true, Kind: EntryKind.None } when Path.GetFullPath(what.LinkTarget!, Path.GetDirectoryName(path)!) == path => "一个指向它自己的链接",
        { IsLink: true, Kind: EntryKind.None } => $"一个链接，它指向的 {what.LinkTarget} 不存在或打不开",
        { IsLink: true } => $"一个指向 {what.LinkTarget} 的链接",
        { Kind: EntryKind.Folder } => "一个文件夹",
        { Kind: EntryKind.Special } => "一个管道、设备或套接字",
        _ => "一个文件",
    };

    /// <summary>The notice of something moved out of a write's way, or left there since it could not be.</summary>
    public static string Notice(InTheWay found) => found.KeptAs != null
        ? $"游戏要写入的文件被挡住了\n{found.Path}\n是{Of(found.Path, found.What)}，已改名保留为\n{found.KeptAs}"
        : $"游戏要写入的文件被挡住了\n{found.Path}\n是{Of(found.Path, found.What)}，又无法移开，请把它移走\n\n{found.Failure}";
}
