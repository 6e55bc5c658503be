using System.Runtime.Versioning;

namespace Dolvenmir.Tests.Platform;

[SupportedOSPlatform("linux")]
public sealed class DataFolderTests : IDisposable
{
    readonly DataFolder folder = new(Directory.CreateTempSubdirectory("dolvenmir-folder-").FullName);

    public static TheoryData<string, string> EveryPlace()
    {
        var places = new TheoryData<string, string>();
        foreach (string obstacle in Obstacles.Kinds)
        {
            foreach (string name in new[] { "Save/SaveData.sav.tmp", "Save/SaveData.sav", Log.FaultFile }) places.Add(obstacle, name);
        }
        return places;
    }

    public void Dispose() => Directory.Delete(folder.Root, recursive: true);

    [Theory]
    [MemberData(nameof(EveryPlace))]
    public async Task WhatStandsWhereAFileIsWrittenNeverHoldsItUpNorIsWrittenThrough(string obstacle, string name)
    {
        // The log is appended to; the others are the temporary file and the file of a whole write.
        string path = folder.PathOf(name);
        Obstacles.Make(obstacle, path);
        bool appended = name == Log.FaultFile;
        await Obstacles.Promptly(() =>
        {
            if (appended) folder.Append(name, "新");
            else folder.Write("Save/SaveData.sav", "新");
        }, path);

        Assert.Equal("新", folder.Read(appended ? name : "Save/SaveData.sav"));
        Assert.Equal(Obstacles.ElsewhereText, File.ReadAllText(Obstacles.Elsewhere));
        Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(path)!, "*.tmp"));

        // A link to a file may stand where a whole write goes: the write takes the link's place, and the file is left alone.
        if (obstacle == Obstacles.LinkElsewhere && name == "Save/SaveData.sav")
        {
            Assert.Empty(folder.TakeInTheWay());
            return;
        }
        var told = Assert.Single(folder.TakeInTheWay());
        Assert.Equal((path, path + ".in-the-way-1", null), (told.Path, told.KeptAs, told.Failure));
        Assert.True(Obstacles.Stands(told.KeptAs!));
        Assert.Equal(obstacle == Obstacles.Folder, Directory.Exists(told.KeptAs) && new FileInfo(told.KeptAs).LinkTarget == null);
    }

    [Fact]
    public void AFileLeftByACutShortWriteIsReplacedUntold()
    {
        folder.Write("Save/SaveData.sav", "旧");
        File.WriteAllText(folder.PathOf("Save/SaveData.sav.tmp"), "半");
        folder.Write("Save/SaveData.sav", "新");
        folder.Append(Log.FaultFile, "一");
        folder.Append(Log.FaultFile, "二");
        Assert.Equal(("新", "一二"), (folder.Read("Save/SaveData.sav"), folder.Read(Log.FaultFile)));
        Assert.Equal(["SaveData.sav"], Directory.GetFileSystemEntries(folder.PathOf("Save")).Select(Path.GetFileName));
        Assert.Empty(folder.TakeInTheWay());
    }

    [Fact]
    public async Task AWriteLeftBehindIsFoundByWhatComesNextAndItsFailureIsAnsweredNotThrown()
    {
        folder.Write("Save/SaveData.sav", "旧");
        string large = new('新', Limits.LongestText / 4);
        var written = folder.WriteBehind("Save/SaveData.sav", large);
        Assert.Equal(large, folder.Read("Save/SaveData.sav"));
        Assert.Null(await written);

        // Written behind again and written at once: the disk holds them in the order they were asked for.
        var overtaken = folder.WriteBehind("Save/SaveData.sav", large + "后");
        folder.Write("Save/SaveData.sav", "新");
        Assert.Equal(("新", null), (folder.Read("Save/SaveData.sav"), await overtaken));

        using (Obstacles.SaveFolderBlocked(folder)) Assert.NotNull(await folder.WriteBehind("Save/SaveData.sav", "未"));
        Assert.Equal("新", folder.Read("Save/SaveData.sav"));
    }

    [Fact]
    public void TheFolderIsHeldUntilTheClaimEndsEvenWithItsLockFileDeleted()
    {
        var claim = folder.Claim();
        var again = new DataFolder(folder.Root);
        Assert.Throws<FolderClaimedException>(again.Claim);
        File.Delete(folder.PathOf(DataFolder.LockName));
        Assert.Throws<FolderClaimedException>(again.Claim);
        claim.Dispose();
        ClaimOnceLetGo(again).Dispose();
    }

    /// <summary>
    /// Other tests start processes meanwhile, and a child forked while a claim was open shares its locks until it runs its
    /// program, which closes them: a claim just let go may be held for that moment longer.
    /// </summary>
    static IDisposable ClaimOnceLetGo(DataFolder folder)
    {
        for (int attempt = 0; ; attempt++)
        {
            try
            {
                return folder.Claim();
            }
            catch (FolderClaimedException) when (attempt < 100)
            {
                Thread.Sleep(50);
            }
        }
    }

    [Theory]
    [MemberData(nameof(Obstacles.All), MemberType = typeof(Obstacles))]
    public async Task WhatStandsWhereTheLockBelongsIsToldAsWhatItIs(string obstacle)
    {
        string path = folder.PathOf(DataFolder.LockName);
        Obstacles.Make(obstacle, path);
        IDisposable? claim = null;
        await Obstacles.Promptly(() => Assert.Equal(path, Assert.Throws<InTheWayException>(() => claim = folder.Claim()).Path), path);
        Assert.Null(claim);
        Assert.Equal(Obstacles.ElsewhereText, File.ReadAllText(Obstacles.Elsewhere));
    }
}
