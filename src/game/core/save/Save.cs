namespace Dolvenmir.Core;

/// <summary>The save file, and the same text as export, import and cloud copy.</summary>
public sealed partial class Save : Manager
{
    // The managers it calls.
    Main Main => Game.Main;
    UI UI => Game.UI;
    Help Help => Game.Help;
    Build Build => Game.Build;
    Net Net => Game.Net;

    public const string FileName = "Save/SaveData.sav";

    const string NewerVersion = "存档版本号大于当前版本，无法存档";
    const string Tampered = "校验失败，可能没复制全或者存档被修改";

    Task<IOException?>? writing;

    public Save(Game game) : base(game)
    {
        View = new(this, game);
        View.SaveTxt.Refused = () => Help.GetHelp(Tampered);
    }

    public SaveView View { get; }

    public static string MD5校验(string text) => SaveText.Digest(text);

    public bool SaveExists() => App.Folder.Exists(FileName);

    /// <summary>A folder, a pipe or a link to nothing in the save's place holds no game, and a new game's first save moves it aside.</summary>
    public void SaveCheck() => Offer(Main.StartMenu, App.Folder);

    /// <summary>Offers on a start menu what the save in a data folder allows.</summary>
    public static void Offer(StartMenu menu, DataFolder folder)
    {
        var save = folder.EntryOf(FileName);
        menu.Offer(canContinue: save.Exists, canBegin: save.Kind != EntryKind.File);
    }

    /// <summary>Writes the running game and answers whether it did. Every failure is told: each is progress that may be lost.</summary>
    public bool SaveGame()
    {
        string? failure = Write(Data);
        if (failure != null) Help.GetHelp(failure);
        return failure == null;
    }

    /// <summary>
    /// Saves the running game as it stands, and leaves the disk's part to another thread, so that the frame need not wait
    /// for the disk. A failure is told as <see cref="SaveGame"/> tells it, by the first frame that finds the write ended.
    /// </summary>
    public void SaveBehind()
    {
        // A disk that has not yet taken the last save is left to take it: the next save finds it free, with newer progress.
        if (writing is { IsCompleted: false }) return;
        if (Refusal(Data) is { } refused)
        {
            Help.GetHelp(refused);
            return;
        }
        string text = Sealed(Data);
        NoteNewSaveFolder();
        writing = App.Folder.WriteBehind(FileName, text);
    }

    /// <summary>Tells, once, why the last write left behind did not reach the disk, when it has ended.</summary>
    public void TellHowTheWriteWent()
    {
        if (writing is not { IsCompleted: true } ended) return;
        writing = null;
        if (ended.Result is { } fault) Help.GetHelp(WriteFailed(fault));
    }

    /// <summary>Makes another record the save and reloads the screen. If it cannot be saved, says so and changes nothing.</summary>
    public bool ReplaceGame(GameData next)
    {
        if (Write(next) is { } failure)
        {
            Help.GetHelp(failure);
            return false;
        }
        Main.GameReLoad = true;
        App.Reload();
        return true;
    }

    /// <summary>Reads the file into the record and answers whether it did. A damaged file is set aside, never overwritten.</summary>
    public bool LoadGame()
    {
        if (!SaveExists())
        {
            App.Log.Debug("存档不存在");
            return false;
        }
        if (App.Folder.EntryOf(FileName) is { Kind: not EntryKind.File } standing)
        {
            string path = App.Folder.PathOf(FileName);
            Help.GetHelp($"无法读取存档，文件没有被改动\n{path}\n是{Obstruction.Of(path, standing)}，不是存档文件\n可以开始新游戏或导入存档，第一次存档时会把它改名保留");
            return false;
        }
        try
        {
            var scratch = Data.Copy();
            bool parsed = ReadWithinLimit() is { } text && Unseal(text) is { } json && SaveText.TryOverlay(json, scratch);
            bool nameDropped = parsed && DropOverlongTexts(scratch);
            if (parsed && RecordCheck.Fault(scratch) == null)
            {
                Data.Overwrite(scratch, GameData.Fields);
                if (nameDropped) TellNameDropped(Net);
                return true;
            }
            if (parsed && IsNewer(scratch))
            {
                // Ids that this version does not know are no damage: the file stays where the newer one will look for it.
                Help.GetHelp("存档来自更新的版本，无法读取\n文件没有被改动，请用更新的版本继续游戏");
                return false;
            }
            string keptAs = App.Folder.SetAside(FileName, "damaged");
            Help.GetHelp($"存档已损坏，无法读取\n可以导入之前导出的存档，或者开始新游戏\n\n原文件保留为\n{App.Folder.PathOf(keptAs)}");
        }
        catch (IOException fault)
        {
            Help.GetHelp($"无法读取存档，文件没有被改动\n{fault.Message}");
        }
        return false;
    }

    public void OutPutSave()
    {
        string text = SaveText.Seal(SaveText.Json(Data), App.Settings.SaveKey);
        App.Clipboard.Copy(text);
        Help.GetHelp(
            $"存档文本已复制到剪切板，可以粘贴至记事本等软件来备份\n注意文本结尾为Check{SaveText.TagOf(text)}，\n"
            + "请确保你的<color=red>输入法和文本软件字数上限足够存储本内容</color>\n"
            + "手机自带备忘录<color=red>可能字数上限不够</color>，推荐使用Microsoft OneNote、WPS等文本软件");
    }

    public string OutPutSaveCloud() => SaveText.Seal(SaveText.Json(Data), App.Settings.CloudKey);

    public void InPortSave()
    {
        string pasted = View.SaveTxt.Text;
        if (pasted.Length > Limits.LongestText || Unseal(pasted.Replace("\r", "").Replace("\n", "").Trim()) is not { } json)
        {
            Help.GetHelp(Tampered);
            return;
        }
        var scratch = Data.Copy();
        scratch.ResetVariables();
        bool parsed = SaveText.TryOverlay(json, scratch), nameDropped = parsed && DropOverlongTexts(scratch);
        if (!parsed || (!IsNewer(scratch) && RecordCheck.Fault(scratch) != null)) Help.GetHelp("存档内容已损坏，无法导入");
        else if (ReplaceGame(scratch) && nameDropped) TellNameDropped(App.Game.Net);
    }

    public void ReSetData() => Screen.Confirm("要放弃当前的进度，从头开始吗？\n现在的存档会改名保留在存档文件夹里", StartOver);

    public void ShowSaveWay()
    {
        View.SaveWayTxt.Text = $"存档路径：{App.Folder.Root}/{FileName}";
        View.CloudSaveReadButton.Visible = Data.UserName != "";
    }

    public void OpenImport()
    {
        ShowSaveWay();
        View.Import.Open();
    }

    static bool IsNewer(GameData record) => record.VSCode > Set.VerCode;

    /// <summary>
    /// Empties the texts that are longer than any the game writes, so that the record can be played and saved again.
    /// Answers whether the account name was one of them: such a name was never one that the login took.
    /// </summary>
    static bool DropOverlongTexts(GameData record)
    {
        if (record.DateYMD.Length > GameData.LongestDate) record.DateYMD = "";
        if (record.CloudDateYMD.Length > GameData.LongestDate) record.CloudDateYMD = "";
        if (record.UserName.Length <= GameData.LongestUserName) return false;
        record.UserName = "";
        return true;
    }

    static void TellNameDropped(Net net) =>
        net.GetHelpNet($"存档中的用户名超过{GameData.LongestUserName}个字，无法使用，已退出登录\n可以在「设置 → 账号」重新登录");

    void StartOver()
    {
        try
        {
            if (SaveExists()) App.Folder.SetAside(FileName, "reset");
            App.Reload();
        }
        catch (IOException fault)
        {
            Help.GetHelp($"无法重置，存档没有被改动\n{fault.Message}");
        }
    }

    /// <summary>The save's text; null for a file far larger than any save, which is damaged and is not read.</summary>
    string? ReadWithinLimit()
    {
        try
        {
            return App.Folder.Read(FileName);
        }
        catch (FileTooLargeException)
        {
            App.Log.Debug("存档过大");
            return null;
        }
    }

    string? Unseal(string text)
    {
        string? json = SaveText.Unseal(text, App.Settings.SaveKey);
        App.Log.Debug(json != null ? "校验成功" : "校验失败");
        return json;
    }

    /// <summary>Answers what to tell the player when the record was not written.</summary>
    string? Write(GameData record)
    {
        if (Refusal(record) is { } refused) return refused;
        try
        {
            WriteInSaveFolder(FileName, Sealed(record));
            return null;
        }
        catch (IOException fault)
        {
            return WriteFailed(fault);
        }
    }

    /// <summary>The record as the file holds it, marked with this version.</summary>
    string Sealed(GameData record)
    {
        record.VSCode = Set.VerCode;
        return SaveText.Seal(SaveText.Json(record), App.Settings.SaveKey);
    }

    static string? Refusal(GameData record)
    {
        if (IsNewer(record)) return NewerVersion;
        if (RecordCheck.Fault(record) is { } member) return $"游戏数据异常（{member}），没有存档\n上一次的存档还在，重启游戏即可回到那时";
        return null;
    }

    static string WriteFailed(IOException fault) =>
        $"存档写入失败，上一次的存档还在\n请检查磁盘空间和文件夹权限，或在存档管理中导出备份\n\n{fault.Message}";

    void WriteInSaveFolder(string file, string text)
    {
        NoteNewSaveFolder();
        App.Folder.Write(file, text);
    }

    void NoteNewSaveFolder()
    {
        if (!App.Folder.Exists("Save")) App.Log.Debug("创建目录" + App.Folder.Root);
    }
}
