/*
 * Builds the panel once and leaves its content to be filled in for whichever member is open. The
 * constructor wires the buttons to Staff and arranges the photo and facts, the skills, three cards
 * for level, mastery and rank, and a last row of options. Labels and buttons are exposed as
 * properties so that their text can be set from outside; the two Show methods below set those
 * parts that must change together when something is locked or unlocked.
 */
namespace Dolvenmir.Staffing;

/// <summary>The panel of one member: its portrait, figures and skills above, the ways to improve it below.</summary>
public sealed class StaffPanelView
{
    const float PhotoSize = 144, SideWidth = 136;

    /// <summary>
    /// The styles find their figures by the surrounding text: Lv has to open the whole text, and 力,
    /// 速 and 智 need one blank before the number. Text for StaffInf that departs from this is still
    /// shown, but without these styles.
    /// </summary>
    static readonly Mark[] Facts =
    [
        .. Marks.Ledger,
        new(@"\ALv\d+") { Size = 28, Bold = true },
        new(@"(?<=^力 )\d+") { Bold = true, EndsAt = 1, Color = Theme.OnPaper.Red },
        new(@"(?<=^速 )\d+") { Bold = true, EndsAt = 1, Color = Theme.OnPaper.Orange },
        new(@"(?<=^智 )\d+") { Bold = true, EndsAt = 1, Color = Theme.OnPaper.Blue },
        new("^劳动合同适用中") { Size = 16, Color = Theme.GreenInk },
    ];

    readonly Button mode, equip;
    readonly Label levelLock = Hint();

    public StaffPanelView(Staff staff, Game game)
    {
        // The level, mode and equipment buttons start without a caption; it is set later through
        // LvUpButtonTxt, LvUpMaxTxt and 装备文本.
        mode = Button("", staff.LvUpMaxSwitch).Named("升级模式").Sized(72, 48);
        LvUpButton = Button("", staff.StaffLvUp).Named("升级").Tall(48);
        // A press and a hold run the same method, so holding trains by the same rules as pressing.
        MasteryLvUpButtom = Button("训练", staff.StaffMasteryUp).Holding(staff.StaffMasteryUp).Sized(72, 48);
        RankUpButton = Button("升阶", staff.StaffRankUp, ButtonColor.Action).Sized(72, 48);
        equip = Button("", staff.OpenEquipSetMenu).Named("装备").Wide(168);
        装备按钮 = new Row { Hint("装备"), equip };
        政治正确开关 = Switch("政治正确开关", staff.立绘切换);
        政治正确按钮 = new Row(gap: 2) { Hint("政治正确").Pad(6, 0, 0, 0), 政治正确开关, HelpButton(game, "政治正确开关") };
        Training = Improvement(Title("熟练度"), MasteryLvUp.Grow(), MasteryLvUpButtom);

        Menu = game.Screen.Sheet("员工面板", new Column
        {
            new Row
            {
                Paper(new Row(gap: 16) { StaffPhoto.At(y: Align.Start), StaffInf.Grow() }.At(y: Align.Start))
                    .Grow().At(y: Align.Stretch),
                new ScrollView(员工技能列表).Wide(SideWidth).At(y: Align.Stretch),
            }.Grow(),
            Improvement(Title("等级"), levelLock.Grow(), LvUpButton.Grow(), mode),
            Training,
            Improvement(StaffRank, StaffRankUpTxt.Grow(), RankUpButton),
            new Row { 政治正确按钮, Spacer(), 装备按钮 },
        });
        // The title is read when the button is pressed, so the help fits the member shown at that
        // moment.
        Menu.Tools.Add(HelpButton(() => game.Help.SwitchHelp(StaffTitle.Text)));
    }

    public Panel Menu { get; }
    public Label StaffTitle => Menu.Title;
    public Portrait StaffPhoto { get; } = new(PhotoSize);
    public Label StaffInf { get; } = Prose("", 19).NoWrap().Marked(Facts).With(info => info.LineSpacing = 1.65f);
    public Column 员工技能列表 { get; } = new("技能");

    public Button LvUpButton { get; }
    public Label LvUpButtonTxt => LvUpButton.Caption;
    public Label LvUpMaxTxt => mode.Caption;

    public Element Training { get; }
    public Label MasteryLvUp { get; } = Text().NoWrap();
    public Button MasteryLvUpButtom { get; }
    /// <summary>
    /// Not null because the constructor calls Holding on this button; without that call the
    /// assertion would not hold.
    /// </summary>
    public LongPressEventTrigger MasteryLvUpLong => MasteryLvUpButtom.Hold!;

    public Label StaffRank { get; } = Title("");
    public Button RankUpButton { get; }

    public Element 装备按钮 { get; }
    public Label 装备文本 => equip.Caption;
    public Element 政治正确按钮 { get; }
    public Toggle 政治正确开关 { get; }

    /// <summary>
    /// Private because its text, size, colour and padding belong together and are set by
    /// ShowRankTerms.
    /// </summary>
    Label StaffRankUpTxt { get; } = Text().NoWrap();

    /// <summary>The change of form is something to do; every other skill only explains itself.</summary>
    public void AddSkill(Skill skill, Action press) =>
        员工技能列表.Add(Button(StaffData.StaffSkillName(skill), press, skill == Skill.形态切换 ? ButtonColor.Action : ButtonColor.Plain));

    public void ShowLevelControls(bool unlocked, bool recruited)
    {
        // The hint takes the place of both buttons. Its wording depends on recruited only while
        // locked: a recruited member is told of the technology, any other that recruiting comes
        // first.
        LvUpButton.Visible = mode.Visible = unlocked;
        (levelLock.Visible, levelLock.Text) = (!unlocked, recruited ? $"研究科技「{Tech.培育员工}」后可以升级" : "招募后可以升级");
    }

    public void ShowRankTerms(string text, bool unlocked)
    {
        (StaffRankUpTxt.Text, StaffRankUpTxt.FontSize, StaffRankUpTxt.Color) = unlocked ? (text, 17, Theme.Text) : (text, 16, Theme.Dim);

        // The locked text begins with an empty line, which is balanced below it.
        StaffRankUpTxt.Pad(0, 0, 0, unlocked ? 0 : 22);
    }

    /// <summary>
    /// The fixed width makes the cells after the titles begin at the same place in each of the
    /// three cards. StaffRank is made here too, for that reason.
    /// </summary>
    static Label Title(string text) => Text(text, 20).Bold().NoWrap().Colored(Theme.Gold).Pad(8, 0, 0, 0).Wide(84);

    /// <summary>
    /// The minimum height keeps a card from shrinking when its buttons are hidden.
    /// </summary>
    static Row Improvement(params Element[] cells) => new Row { cells }.InsetCard().With(card => card.MinHeight = 62);
}
