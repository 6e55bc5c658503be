namespace Dolvenmir.Buildings;

// The open building's staff, exported as text and imported from text, a quick fill or a preset.
public sealed partial class Build
{
    const string WrongStaffId = "员工ID错误", WrongFormat = "格式不正确";

    public StaffSetView StaffSet { get; }

    public void StaffOutPut()
    {
        string text = StaffSetText.Of(Data, ShowBuildID);
        App.Clipboard.Copy(text);
        Help.GetHelp($"配置已导出至剪切板，代码为\n{text}");
    }

    /// <summary>The presets are read only when the player asks, so their previews may still be of the last read.</summary>
    public void OpenStaffInput() => StaffSet.Open(ShowBuildID, UI.员工图片);

    /// <summary>Staffs the open building as the field says, whichever building the text was exported from.</summary>
    public void StaffInPut()
    {
        string text = StaffSet.StaffInputField.Text;
        if (text.Length > Limits.LongestText || StaffSetText.Parse(text) is not var (source, ids))
        {
            Help.GetHelp(WrongFormat);
            return;
        }
        Kind[] crew = [.. ids.Select(id => (Kind)id)];
        if ((WrongIds(source, crew) ?? Unavailable(crew)) is { } refusal)
        {
            Help.GetHelp(refusal);
            return;
        }
        Restaff(ShowBuildID, crew);
        AfterPosting();
        StaffSet.StaffInputWindow.Close();
    }

    public void StaffInPutQuick(Kind member) => Import(string.Join(',', Enumerable.Repeat((int)member, BuildData.Slots)));

    public void StaffInPutfromTxt() => Import(Save.StaffSetTxt);

    public void StaffInPutfromTxt2() => Import(Save.StaffSetTxt2);

    void Import(string text)
    {
        StaffSet.StaffInputField.Text = text;
        StaffInPut();
    }

    string? WrongIds(int source, Kind[] crew)
    {
        if (crew.Any(member => member < 0)) return WrongStaffId;
        if (crew.Contains(Kind.魔王)) return "【魔王】不支持导入";
        if (!crew.All(Ids.IsDefined) || (crew.Any(member => member.IsEx) && crew is not [_, Kind.普利尼, Kind.普利尼])) return WrongStaffId;
        if (source > UI.BuildNum || !Ids.IsDefined(ShowBuildID)) return "建筑ID错误";
        return crew.Where(StaffData.KeepsPostCode).CountBy(member => member).Any(count => count.Value > 1) ? "不能设置重复员工" : null;
    }

    string? Unavailable(Kind[] crew)
    {
        int busy = Array.FindIndex(crew, member => StaffData.KeepsPostCode(member) && Data.PostCode(member) != 0);
        if (busy >= 0) return crew[busy].IsEx ? "员工非空闲状态" : $"员工{(int)crew[busy]}非空闲状态";
        if (!crew.All(Data.Has)) return "员工未招募";
        // An ex member is held to its own skills: 大贤者 stands in for an aptitude only in the picker.
        return crew.Any(member => MissingAptitude(member, ShowBuildID, sageExempts: !member.IsEx) != null) ? "不满足资质" : null;
    }
}
