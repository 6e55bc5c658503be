/*
 * Builds two sheets of title cells, one for the four kings and one for the guard. The constructor
 * makes a cell for each entry in the game data, then lays the cells out. Pressing a cell opens the
 * staff list for its post, and the cells and SitannoouTxt stay exposed for their contents to be
 * set.
 */
namespace Dolvenmir.Institutions;

/// <summary>The panels of the four kings and of the guard.</summary>
public sealed class TitlesView
{
    /// <summary>
    /// Counted from 0, so this is 席位5, the secret seat that stays invisible while vacant.
    /// </summary>
    const int Fifth = 4;
    const string HowToAppoint = "点击席位进行任命，选择普利尼即可撤下";

    public TitlesView(Game game)
    {
        SitannoouGrid =
            [.. game.Data.Sitannoou.Select((_, place) => new TitleCell(place, 128, Pick(Posts.Kings + place), secret: place == Fifth))];
        MaouGuardsGrid = [.. game.Data.MaouGuards.Select((_, place) => new TitleCell(place, 108, Pick(Posts.Guards + place)))];

        // The four stand in the corners, and the fifth between them.
        int?[] seating = [0, null, 1, null, Fifth, null, 2, null, 3];
        // The nine places fill three columns row by row: 0 and 1 on top, 4 in the middle, 2 and 3
        // below. An empty element holds each gap, without which the seats would slide together.
        SitannoouMenu = game.Screen.Sheet("四天王", new Column(gap: 12)
        {
            Hint($"四天王的能力与工资都会提升\n{HowToAppoint}").Pad(6, 0),
            new Grid(3, gap: 0) { seating.Select(place => place is { } seat ? SitannoouGrid[seat] : new Element()) }.Grow(),
            SitannoouTxt.InsetCard().Pad(12, 10),
        });
        MaouGuardsMenu = game.Screen.Sheet("魔王亲卫队", new Column(gap: 12)
        {
            Hint($"成员在时之沙重置后维持已招募的状态，每级{Ability.偶像力}增加一个席位\n{HowToAppoint}").Pad(6, 0),
            new Grid(4) { MaouGuardsGrid },
        });

        Action Pick(int post) => () => game.Build.StaffSetList(post);
    }

    public Panel SitannoouMenu { get; }
    public Panel MaouGuardsMenu { get; }
    public TitleCell[] SitannoouGrid { get; }
    public TitleCell[] MaouGuardsGrid { get; }
    public Label SitannoouTxt { get; } = Text("", 20).Centred().NoWrap().Marked([.. Marks.Caption, .. Marks.Stats]);
}
