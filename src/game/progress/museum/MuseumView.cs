/*
 * Draws the two pages of the 统计 tab: a text of figures with the owned perks under it, and a grid
 * of achievement tiles under a progress meter. It reads no game data itself; Museum passes in each
 * text, level and flag. Achievement tiles are all made in the constructor, whereas perk tiles come
 * from BuildYabou, which must run before ShowYabou.
 */
namespace Dolvenmir.Progress;

/// <summary>The 统计 tab: the figures over the perks owned, and the achievements.</summary>
public sealed class MuseumView
{
    readonly Game game;
    readonly Grid 野望列表 = new(columns: 3);
    readonly Column perks;
    readonly Dictionary<Perk, Button> YabouButton = [];
    readonly Dictionary<Achievement, AchievementTile> AchievementButton;
    readonly PageMeter share = new();

    public MuseumView(Museum museum, Game game)
    {
        this.game = game;
        // Hidden as a whole, so the heading does not stand over an empty list. ShowYabou reveals
        // it with the first perk owned.
        perks = new Column { Hint("已习得的野望").Pad(8, 6, 0, 0), 野望列表 }.Hidden();
        StatisticsMenu = List(StatisticsMSG.Filled(Theme.Paper, Theme.Corner).Pad(20, 14), perks);

        AchievementButton = Ids.All<Achievement>().ToDictionary(id => id, id => new AchievementTile(id.ToString(), game));
        AchievementMenu = new Column
        {
            share,
            new ScrollView(new Grid(columns: 2, gap: 6) { AchievementButton.Values }).Grow(),
        };

        // The callbacks run only on a later page change, when Museum has finished constructing and
        // its View is set.
        Pager.Page("统计", StatisticsMenu, () => museum.PanelAppear(Museum.Page.统计));
        Pager.Page("成就", AchievementMenu, () => museum.PanelAppear(Museum.Page.成就));
        game.Screen.Page(Tab.统计).Add(Pager);
    }

    public Pager Pager { get; } = new();
    public Label AchievementNowTxt => share.Figure;
    public Element StatisticsMenu { get; }
    public Element AchievementMenu { get; }
    public Label StatisticsMSG { get; } = Prose().Marked(Marks.Ledger).With(label => label.LineSpacing = 1.75f);

    /// <summary>
    /// The tile starts hidden and without text; ShowYabou supplies both once the perk has a level.
    /// </summary>
    public void BuildYabou(Perk perk) => 野望列表.Add(YabouButton[perk] = PerkTile(ReStart.YabouName(perk)).Hidden());

    public void ShowYabou(Perk perk, int level)
    {
        perks.Show();
        (YabouButton[perk].Visible, YabouButton[perk].Text) = (true, $"{perk}Lv{level}");
    }

    public void ShowAchievement(Achievement achievement, bool done) => AchievementButton[achievement].Show(done);

    /// <summary>
    /// The cast keeps the fraction: 5 of 21 gives about 0.24, where whole-number division would
    /// give 0.
    /// </summary>
    public void ShowCount(int done, int all) => share.Show($"完成成就 {done}/{all}", (double)done / all);

    /// <summary>
    /// The name goes to the help and stays fixed, while the caption changes with the level.
    /// </summary>
    Button PerkTile(string name) =>
        Button("", () => game.Help.SwitchHelp(name)).Named(name).With(tile => tile.Caption.Pad(10, 0).Marked(Marks.Level));

    sealed class AchievementTile : Button
    {
        readonly Medal medal = new();

        public AchievementTile(string name, Game game) : base(Controls.Text(name, 16).Pad(48, 0, 4, 0), () => game.Help.SwitchHelp(name))
        {
            Add(new Element { medal }.Pad(6, 0).At(Align.Start));
            this.Named(name).Tall(50).Filled(Theme.Panel, Theme.Corner);
        }

        /// <summary>
        /// Medal and colour are both set on each call, so a tile can also go back to not won.
        /// </summary>
        public void Show(bool done) => (medal.Won, Caption.Color) = (done, done ? Theme.Text : Theme.Dim);
    }
}
