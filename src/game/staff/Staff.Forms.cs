namespace Dolvenmir.Staffing;

// The forms of the demon lord, the slime and the deer, and the second portraits.
public sealed partial class Staff
{
    readonly FormMenu MaouTypeMenu, StaffTypeMenu;

    /// <summary>Switches the open member between its two portraits.</summary>
    public void 立绘切换()
    {
        if (!HasSecondPortrait(ShowStaffID)) return;
        SetAlternate(ShowStaffID, !Data.IsAlternate(ShowStaffID));
        if (ShowStaffID == Kind.魔王) Grant(Achievement.不要假定角色性别);
        ShowPanel();
        Build.刷新建筑页面();
    }

    /// <summary>Opens or redraws the form menu of the open member, if it has forms.</summary>
    public void 切换形态()
    {
        var member = ShowStaffID;
        string[] names = FormNames(member);
        if (names.Length == 0) return;
        var menu = member == Kind.魔王 ? MaouTypeMenu : StaffTypeMenu;
        for (int form = 0; form < names.Length; form++)
        {
            var face = member == Kind.魔王 ? UI.员工图片(member) : Pictures.Portrait(member, alternate: form == 1);
            menu.Choices[form].Show(names[form], face, StaffData.InForm(member, form), chosen: form == StaffData.FormOf(member));
        }
        menu.Menu.Open();
    }

    public void 切换形态确认(int type)
    {
        var member = ShowStaffID;
        if (type < 0 || type >= FormNames(member).Length || type == StaffData.FormOf(member)) return;
        if (member == Kind.史莱姆 && type == 1 && IsPosted(member))
        {
            Help.GetHelp("该形态会失去呼唤同伴技能，需要没有在任何岗位配置才能切换");
            return;
        }
        if (member == Kind.魔王) Data.MaouType = type;
        else SetAlternate(member, type == 1);

        // It stays in its slot, but a kind that may hold several posts keeps the code of none.
        if (!StaffData.KeepsPostCode(member)) Data.PostCode(member) = 0;
        切换形态();
        升级后刷新显示();
    }

    static bool HasSecondPortrait(Kind member) => member is Kind.魔王 or Kind.鱼人;

    static string[] FormNames(Kind member) => member switch
    {
        Kind.魔王 => Enum.GetNames<LordType>(),
        Kind.史莱姆 => ["原始型", "人间型"],
        Kind.普通的鹿 => ["机动型", "回复型"],
        _ => [],
    };

    bool CanChangeForm(Kind member) => member switch
    {
        Kind.魔王 => Data.Level(Perk.三段变身) > 0,
        Kind.史莱姆 => Data.Has(Tech.程序员转生史莱姆) && Data.Rank(member) >= 3,
        _ => member == Kind.普通的鹿,
    };

    bool IsPosted(Kind member) =>
        new[] { Data.Build1Staff1, Data.Build1Staff2, Data.Build1Staff3, Data.OrgStaff }.Any(posts => posts.Skip(1).Contains((int)member));

    void SetAlternate(Kind member, bool alternate) => Data.ImgSet[member.AlternateIndex!.Value] = alternate ? 1 : 0;

    void 立绘切换选项()
    {
        panel.政治正确按钮.Visible = HasSecondPortrait(ShowStaffID) && Data.Level(Perk.三段变身) > 0;
        panel.政治正确开关.State = Switches.Of(Data.IsAlternate(ShowStaffID));
    }

    void CloseFormMenus()
    {
        MaouTypeMenu.Menu.Close();
        StaffTypeMenu.Menu.Close();
    }
}
