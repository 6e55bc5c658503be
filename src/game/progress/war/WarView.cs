/*
 * Builds the war page once, in the constructor, and afterwards changes it through the Show
 * methods, which War calls with values already worked out. The view decides no rules; it turns
 * nulls, empty lists and flags into text, colour and visibility. Presses go the other way, to War
 * for help and the attack, to Staff for a member's panel and to Build for a change of member. The
 * ladder at the foot of the banner draws itself from the number of targets won.
 */
namespace Dolvenmir.Progress;

/// <summary>The war page: the target, the party, and what the target asks of it.</summary>
public sealed class WarView
{
    static readonly Color Sky = Color.Rgb(0x2d2152);

    readonly Label WarTargetTxt = Captioned(28).Bold().Centred().NoWrap();
    readonly Label WarStrengthTxt = Captioned(18).With(label => label.LineSpacing = 1.5f);
    readonly Label Linf = Text().Colored(Theme.Dim).Centred().NoWrap().Marked(Marks.Stats);
    readonly Label PressureTxt = Text("", 16).NoWrap();
    readonly Meters WarCostTxt = new() { Marks = Marks.Caption }, strength = new();
    readonly Ladder ladder = new();
    readonly Place[] places;
    readonly Button WarStartButton;
    readonly Row pressure;

    /// <summary>
    /// The places, the bribe row, the pressure row and the button must be assigned before Page,
    /// whose initializer puts them into the layout.
    /// </summary>
    public WarView(War war, Game game)
    {
        places = [.. Enumerable.Range(0, War.PartySize).Select(index => new Place(index, game))];
        BribeGrid = new(war, game);
        pressure = new Row("社会压力") { PressureTxt.Grow(), HelpButton(game, "社会压力") }.Card().Pad(14, 4, 6, 4);
        WarStartButton = Button("出击", war.WarStart).Sized(240, 54);
        WarStartButton.Caption.Bold().FontSize = 22;
        Page = new Column
        {
            List(
                Banner(war).Grow(),
                new Column("队伍", gap: 6) { new Row { places.Select(place => place.Grow()) }, Linf }.Card().Pad(12, 12, 12, 8),
                new Row
                {
                    new Column("需求军力", gap: 0) { WarStrengthTxt, strength }.Card().Pad(14, 8, 10, 12).Grow(1.15f).At(y: Align.Stretch),
                    new Column("需求军备") { WarCostTxt }.Card().Pad(14, 5, 10, 12).Grow().At(y: Align.Stretch),
                },
                BribeGrid).Grow(),
            new Row { pressure.Grow(), WarStartButton }.With(foot => foot.Justify = Align.Centre),
        };
    }

    public Element Page { get; }
    public BribeRow BribeGrid { get; }

    public void ShowTarget(string name, int won) => (WarTargetTxt.Text, ladder.Won) = ("军事目标\n" + name, won);

    public void ShowParty(Kind[] party, string sums)
    {
        // Zip stops at the shorter side, so a party with fewer members than places would leave the
        // last places showing whom they showed before.
        foreach (var (place, member) in places.Zip(party)) place.Show(member);
        Linf.Text = sums;
    }

    /// <summary>
    /// With every target won, War passes no gauges and lacking as false: the meters are hidden and
    /// the closing text is green.
    /// </summary>
    public void ShowStrength(string demand, Gauge[] gauges, bool lacking)
    {
        (WarStrengthTxt.Text, WarStrengthTxt.Color) = ("需求军力\n" + demand, lacking ? Theme.Red : Theme.Green);
        strength.Visible = gauges.Length > 0;
        strength.Show(Meters.Lines(gauges), gauges);
    }

    public void ShowGoods(Gauge[] goods) => WarCostTxt.Show("需求军备\n" + (goods.Length > 0 ? Meters.Lines(goods) : "无"), goods);

    /// <summary>
    /// Being offered decides whether the button is seen, being ready only its fill. An unready
    /// target therefore still shows the button.
    /// </summary>
    public void ShowStart(bool offered, bool ready) =>
        (WarStartButton.Visible, WarStartButton.Fill) = (offered, ready ? ButtonColor.Action : ButtonColor.Unable);

    /// <summary>
    /// Null hides the whole row, its help button included.
    /// </summary>
    public void ShowPressure(string? text) => (pressure.Visible, PressureTxt.Text) = (text != null, text ?? "");

    static Label Captioned(float size) => Text("", size).Marked(Marks.Caption);

    /// <summary>It takes the height that the rest leaves: the landscape keeps to its foot, under more or less sky.</summary>
    Element Banner(War war) => new Element
    {
        new Image(Pictures.Battlefield) { Radius = Theme.Corner }.Tall(132).At(y: Align.End),
        new Element { Border = Theme.Line, Radius = Theme.Corner },
        WarTargetTxt.Pad(56, 0, 56, 36),
        new Element { ladder }.Tall(20).Pad(14, 0, 14, 10).At(y: Align.End),
        new Element { HelpButton(war.WarHelp) }.Pad(8).At(Align.End, Align.Start),
    }.Named("目标").Filled(Sky, Theme.Corner).Pressing(war.WarHelp);

    /// <summary>One place of the party.</summary>
    sealed class Place : Column
    {
        readonly Game game;
        readonly Portrait portrait = new(88);
        readonly Label caption = Hint().Centred().NoWrap();

        public Place(int index, Game game) : base($"队员{index + 1}", gap: 4)
        {
            this.game = game;
            // The name is read at the press, not when the place is built, so the panel is that of
            // the member last passed to Show. SwitchStaff looks the kind up by this same name.
            Add(portrait.Pressing(() => game.Staff.SwitchStaff(portrait.Name)));
            Add(caption);
            // The index counts from 0 and is added to Posts.WarParty, which gives each place its
            // own post number.
            Add(Button("更换", () => game.Build.StaffSetList(Posts.WarParty + index)).Sized(88, 36));
        }

        public void Show(Kind member) => (portrait.Picture, portrait.Name, caption.Text) = (game.UI.员工图片(member), $"{member}", $"{member}");
    }

    /// <summary>A notch for every target: gold for those won, white for the current one.</summary>
    sealed class Ladder : Element
    {
        /// <summary>
        /// It is both the count of targets won and the index of the current one. At 5, notches 0 to
        /// 4 are gold and notch 5 is white; at the full count no notch is white.
        /// </summary>
        public int Won { get; set => Restyle(ref field, value); }

        protected override void Draw(Painter painter, Rect box)
        {
            // The targets share the width evenly, and each notch gives up 2 for the gap. A width
            // of 300 with 30 targets would make steps of 10 and notches 8 wide.
            float step = box.Width / WarCatalogue.All.Count;
            for (int i = 0; i < WarCatalogue.All.Count; i++)
            {
                var notch = new Rect(i * step, 0, step - 2, box.Height);
                // Starting 4 higher and being 4 taller, the current notch rises above the others
                // while its foot stays level with theirs.
                if (i == Won) painter.Box(notch with { Y = -4, Height = box.Height + 4 }, 1.5f, Theme.Text);
                else painter.Box(notch, 1.5f, i < Won ? Theme.Gold : Theme.Raised);
            }
        }
    }
}
