namespace Dolvenmir.Staffing;

// The panel of one member: who it is, its skills and its equipment.
public sealed partial class Staff
{
    readonly StaffPanelView panel;

    public Panel StaffMenu => panel.Menu;

    /// <summary>The member whose panel is open, or was last.</summary>
    public Kind ShowStaffID { get; private set; }

    /// <summary>Opens the panel of the kind with this display name. Any other name opens nothing.</summary>
    public void SwitchStaff(string name)
    {
        if (Ids.Named<Kind>(NameOrPressed(name)) is not { } member) return;
        ShowStaffData(member);
        CheckAchievements(member);
    }

    public void ShowStaffData(Kind member)
    {
        ShowStaffID = member;
        CloseFormMenus();
        Miracle.EquipSetMenu.Hide();
        Miracle.携带装备确认.Hide();
        ShowSkills();
        ShowPanel();
        Screen.OpenOnTop(StaffMenu);
    }

    /// <summary>Catches the open panel up with a period, which may have brought goods or an automatic level.</summary>
    public void ShowOpenPanel()
    {
        if (Main.StaffDateNeedSet) StaffData.StaffDateSet(ShowStaffID);
        ShowPanel();
    }

    public void OpenEquipSetMenu() => Miracle.ShowEquipSetMenu(ShowStaffID);

    /// <summary>Carries a change of the open member to its stats, its panel and the building's page.</summary>
    void 升级后刷新显示()
    {
        StaffData.Recompute(ShowStaffID);
        ShowSkills();
        ShowPanel();
        Build.刷新建筑页面();
    }

    /// <summary>The member may come back trained, in another form, or with another member's equipment.</summary>
    void ShowWhatWasCovered()
    {
        if (Main.IsOpen(Tab.员工)) ShowAllStaff();
        Build.ShowStaffChange();
        Organization.ShowStaffChange();
        if (War.WarMainMenu.Shown) War.ShowWar();
        if (Leader.ContractMenu.Shown) Leader.ShowContractMenu();
    }

    void ShowPanel()
    {
        var member = ShowStaffID;
        panel.StaffTitle.Text = member.ToString();
        panel.StaffPhoto.Picture = UI.员工图片(member);
        panel.StaffInf.Text = InfoText(member);
        panel.装备按钮.Visible = Miracle.KnowsEquipment(Data) && Data.Has(member) && !member.IsCrowd;
        panel.装备文本.Text = Miracle.EquipName((Equip)Data.Worn(member));
        立绘切换选项();
        ShowLvUp();
        ShowMasteryUp();
        ShowRankUp();
    }

    string InfoText(Kind member)
    {
        var (kind, stats) = (StaffData.种族值(member), StaffData.StatsOf(member));
        return $"Lv{Data.Level(member)}\n种族 {kind.Race}\n群落 {kind.Habitat}\n工资 {StaffData.PayOf(member)}"
            + $"\n力 {stats.Pow}\n速 {stats.Spd}\n智 {stats.Int}"
            + (Data.Mastery(member) > 0 ? $"\n熟练度 {Data.Mastery(member)}" : "")
            + (Data.Contract(member) > 0 ? "\n劳动合同适用中" : "");
    }

    void ShowSkills()
    {
        panel.员工技能列表.Clear();
        foreach (var skill in Traits(ShowStaffID).Concat(StaffData.SkillsOf(ShowStaffID))) BuildStaffSkillButton(skill);
        if (ShowStaffID == Kind.魔王 && CanChangeForm(Kind.魔王)) BuildStaffSkillButton(Skill.形态切换);
    }

    void BuildStaffSkillButton(Skill skill) => panel.AddSkill(skill, () => Help.SwitchHelp(StaffData.StaffSkillName(skill)));

    /// <summary>The skills that no list holds, since their rules are tied to the kind itself.</summary>
    IEnumerable<Skill> Traits(Kind member)
    {
        if (member != Kind.魔王 && CanChangeForm(member)) yield return Skill.形态切换;
        if (StaffData.CallsCompanions(member) && !StaffData.持有技能(member, Skill.呼唤同伴)) yield return Skill.呼唤同伴;
        Skill? own = member switch
        {
            Kind.普利尼 => Skill.赎罪的灵魂,
            Kind.咕咕鸡 => Skill.鸡群,
            Kind.神龙巫女 => Skill.良成长,
            Kind.吸血姬 => Skill.在家一条龙,
            Kind.三月精 or Kind.鹰身三姐妹 or Kind.人形使 or Kind.泪冠哀歌 or Kind.骚灵乐团 => Skill.三位一体,
            _ => member.IsEx ? Skill.巨大身躯 : null,
        };
        if (own is { } trait) yield return trait;
    }
}
