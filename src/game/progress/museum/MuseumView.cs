namespace Dolvenmir.Progress;

/// <summary>The 统计 tab: the figures over the perks owned, and the achievements.</summary>
public sealed class MuseumView
{
    readonly Game game;
    readonly Grid 野望列表 = new(columns: 3);
    readonly Column perks;
    readonly Dictionary<Perk, Button> YabouButton = [];
    readonly Dictionary<Achievement, Button> AchievementButton;
    readonly Label AchievementNowTxt = Text("", 20).Bold().NoWrap();
    readonly Bar share = ProgressBar();

    public MuseumView(Museum museum, Game game)
    {
        this.game = game;
        perks = new Column { Hint("已习得的野望").Pad(8, 6, 0, 0), 野望列表 }.Hidden();
        StatisticsMenu = List(StatisticsMSG.Filled(Theme.Paper, Theme.Corner).Pad(20, 14), perks);

        AchievementButton = Ids.All<Achievement>().ToDictionary(id => id, id => HelpTile(id.ToString()).Tall(50));
        AchievementMenu = new Column
        {
            new Row(gap: 16) { AchievementNowTxt, share.Tall(12).Grow() }.Card().Pad(16, 10),
            new ScrollView(new Grid(columns: 2, gap: 6) { AchievementButton.Values }).Grow(),
        };

        Pager.Page("统计", StatisticsMenu, () => museum.PanelAppear(Museum.Page.统计));
        Pager.Page("成就", AchievementMenu, () => museum.PanelAppear(Museum.Page.成就));
        game.Screen.Page(Tab.统计).Add(Pager);
    }

    public Pager Pager { get; } = new();
    public Element StatisticsMenu { get; }
    public Element AchievementMenu { get; }
    public Label StatisticsMSG { get; } = Prose().With(label => label.LineSpacing = 1.75f);

    public void BuildYabou(Perk perk) => 野望列表.Add(YabouButton[perk] = HelpTile(ReStart.YabouName(perk)).Hidden());

    public void ShowYabou(Perk perk, int level)
    {
        perks.Show();
        (YabouButton[perk].Visible, YabouButton[perk].Text) = (true, $"{perk}Lv{level}");
    }

    public void ShowAchievement(Achievement achievement, bool done)
    {
        var button = AchievementButton[achievement];
        (button.Fill, button.Caption.Color) = done ? (ButtonColor.Done, Theme.Text) : (Theme.Panel, Theme.Dim);
    }

    public void ShowCount(int done, int all) => (AchievementNowTxt.Text, share.Fraction) = ($"完成成就 {done}/{all}", (double)done / all);

    Button HelpTile(string name) => Button(name, () => game.Help.SwitchHelp(name)).Named(name);
}
