namespace Dolvenmir.Core;

// The two staff presets: a file each, with a line for every building that has been stored.
public sealed partial class Save
{
    const int NobodyId = -1;

    readonly string[] presetTexts = ["", ""];

    /// <summary>The open building's line in the first preset, as last read.</summary>
    public string StaffSetTxt => presetTexts[0];

    public string StaffSetTxt2 => presetTexts[1];

    /// <summary>Stores the open building's staff in preset 2, or for any other number in preset 1.</summary>
    public void 存为预设(int preset)
    {
        string file = PresetFile(preset), text = StaffSetText.Of(Data, Build.ShowBuildID);
        try
        {
            // A file that cannot be read throws here, before anything is written over it.
            string lines = App.Folder.Exists(file) ? ReadLines(file) : "";
            var stored = LineOfOpenBuilding(lines);
            WriteInSaveFolder(file, stored is var (start, length) ? string.Concat(lines.AsSpan(0, start), text, lines.AsSpan(start + length)) : lines + "\n" + text);
            Help.GetHelp(stored != null ? "已更新预设" : "已增加预设");
        }
        catch (IOException fault)
        {
            Help.GetHelp($"预设保存失败，原有的预设没有改动\n请检查磁盘空间和文件夹权限\n\n{fault.Message}");
            return;
        }
        if (preset is 1 or 2) ReadPreset(preset);
    }

    public void 读取员工预设() => ReadPreset(1);

    public void 读取员工预设2() => ReadPreset(2);

    static string PresetFile(int preset) => preset == 2 ? "Save/StaffSet2.txt" : "Save/StaffSet.txt";

    void ReadPreset(int preset)
    {
        if (!App.Folder.Exists(PresetFile(preset)))
        {
            App.Log.Debug("文件不存在");
            return;
        }

        // Forgotten first, so that a file that cannot be read never leaves another building's line to be applied.
        Remember("", []);
        try
        {
            string lines = ReadLines(PresetFile(preset));
            if (LineOfOpenBuilding(lines) is var (start, length))
            {
                string line = lines.Substring(start, length);
                Remember(line, StaffSetText.StaffOf(line));
                return;
            }
            App.Log.Debug($"BuildID {(int)Build.ShowBuildID} not found");
            Remember("0,0,0", [0, 0, 0]);
        }
        catch (IOException fault)
        {
            App.Log.Debug(fault.Message);
        }

        void Remember(string text, int[] staff)
        {
            presetTexts[preset - 1] = text;
            var shown = staff is [var first, ..] && ((Kind)first).IsEx ? [first] : staff;
            Build.StaffSet.ShowPreset(preset, [.. shown.Select(id => id == NobodyId ? null : UI.员工图片((Kind)id) ?? UI.员工图片(Kind.普利尼))]);
        }
    }

    /// <summary>Where the first line of the open building begins, and its length. The lines are looked at one by one, so that a file of empty lines costs no more than its text.</summary>
    (int Start, int Length)? LineOfOpenBuilding(string lines)
    {
        for (int start = 0, end; ; start = end + 1)
        {
            end = lines.IndexOf('\n', start) is >= 0 and var found ? found : lines.Length;
            if (StaffSetText.IsOf(lines[start..end], Build.ShowBuildID)) return (start, end - start);
            if (end == lines.Length) return null;
        }
    }

    /// <summary>The file's text with each line ended by a line feed.</summary>
    string ReadLines(string file) => App.Folder.Read(file).ReplaceLineEndings("\n");
}
