namespace Dolvenmir.Buildings;

// What a pick in the staff picker does, and the bookkeeping that keeps a member in one workplace at a time.
public sealed partial class Build
{
    /// <summary>The member picked last.</summary>
    Kind StaffChangeID2;

    // Only for a building's slot or an organization's manager.
    int TargetCode => PicksForBuilding ? Posts.Code(ShowBuildID, StaffChangeID1) : Posts.Code(Organization.ShowOrgID);

    public void StaffSetOn(Kind member)
    {
        if (Staff.StaffMenu.Shown) return;
        StaffChangeID2 = member;
        string? refusal = StaffChangeID1 switch
        {
            >= Posts.Guards => AppointGuard(member, StaffChangeID1 - Posts.Guards),
            >= Posts.Kings => AppointKing(member, StaffChangeID1 - Posts.Kings),
            >= Posts.WarParty => Enlist(member, StaffChangeID1 - Posts.WarParty),
            _ => AskToPost(member),
        };
        if (refusal != null) Help.GetHelp(refusal);
    }

    public void StaffSetOnOK()
    {
        Picker.StaffSetOnMenu.Close();
        if (StaffChangeID2.IsEx) StaffSetOnOK8();
        else Post(StaffChangeID2, TargetCode);
        Picker.StaffList.Close();
        AfterPosting();
    }

    void StaffSetOnOK8() => Restaff(ShowBuildID, [StaffChangeID2]);

    /// <summary>Answers why the pick is refused, or null when the player is asked to confirm it.</summary>
    string? AskToPost(Kind member)
    {
        if (PicksForBuilding && MissingAptitude(member, ShowBuildID) is { } skill) return $"该设施需要技能.{skill}才能配置";
        int code = Data.PostCode(member);
        string busy = code == 0 ? "" : $"{member}<color=blue>正在{Posts.PlaceOf(code)}工作</color>";
        var present = (Kind)Data.Holder(TargetCode);
        Picker.Ask($"将{present}替换为{member}？\n{busy}", UI.员工图片(present), UI.员工图片(member));
        return null;
    }

    Skill? MissingAptitude(Kind member, Building building, bool sageExempts = true)
    {
        if (member == Kind.普利尼 || (sageExempts && StaffData.持有技能(member, Skill.大贤者))) return null;
        return BuildingCatalogue.Aptitude(building) is { } needed && !StaffData.持有技能(member, needed) ? needed : null;
    }

    /// <summary>Sends a building's staff home and puts these in its slots, from the first on.</summary>
    void Restaff(Building building, Kind[] crew)
    {
        for (int slot = 1; slot <= BuildData.Slots; slot++) Post(Kind.普利尼, Posts.Code(building, slot));
        for (int slot = 1; slot <= crew.Length; slot++) Post(crew[slot - 1], Posts.Code(building, slot));
    }

    /// <summary>Whoever held the post becomes idle, and 普利尼 takes over the post that the member leaves.</summary>
    void Post(Kind member, int code)
    {
        var replaced = (Kind)Data.Holder(code);
        App.Log.Debug($"原员工ID{(int)replaced}");
        if (replaced != Kind.普利尼) Data.PostCode(replaced) = 0;
        if (StaffData.KeepsPostCode(member))
        {
            if (Data.PostCode(member) is not 0 and var left)
            {
                App.Log.Debug($"第{left % 10}格 建筑{left / 10}");
                Data.Holder(left) = (int)Kind.普利尼;
            }
            Data.PostCode(member) = code;
            App.Log.Debug($"{(int)member},{code}");
        }
        Data.Holder(code) = (int)member;

        // She is stronger while she has no work.
        if (replaced == Kind.吸血姬 || member == Kind.吸血姬) StaffData.StaffDateSet(Kind.吸血姬);
    }

    void AfterPosting()
    {
        // All of them, because the member may have left any building.
        BuildData.BuildDateAllSet();
        if (BuildMenu.Shown) 刷新建筑页面();
        else if (Organization.OrgPanel.Shown) Organization.SwitchOrg(Organization.OrgName(Organization.ShowOrgID));
        Main.刷新显示();
        Main.AllPay();
    }
}
