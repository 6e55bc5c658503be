/*
 * Compares two pictures of one stage after each change: kept, an Offscreen that carries its
 * picture over and redraws what changed, and whole, painted afresh by PaintWhole. Same demands
 * equal pixels. Two tests build a small stage by hand, and two more scroll or tour a game
 * continued from the late record. The last one looks at the boxes Paint returns, to see that no
 * more than necessary was redrawn. A first Paint gives an Offscreen the picture that later ones
 * build on.
 */
namespace Dolvenmir.Tests.Platform;

/// <summary>A window keeps its last picture and redraws only what changed; what it shows must be what a whole painting shows.</summary>
public class RepaintTests
{
    sealed class Clipboard : IClipboard
    {
        public string Text { get; set; } = "";

        public void Copy(string text) => Text = text;

        /// <summary>
        /// Cuts the text to the most characters the caller will take: four characters with a most
        /// of two give the first two.
        /// </summary>
        public string Paste(int most) => Text.Length > most ? Text[..most] : Text;
    }

    /// <summary>
    /// At 1.37 the edges fall between pixels, so a region redrawn with wrong rounding leaves a seam
    /// that scale 1 would not show.
    /// </summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(1.37f)]
    public void ChangesRedrawnWhereTheyHappenLeaveThePixelsOfAWholePainting(float scale)
    {
        Label counter = new("木材 1"), note = new("魔王领地", 14);
        var bar = new Bar(Color.White) { Fraction = 0.2 }.Sized(120, 8);
        var toggle = new Toggle(new(Theme.Green, On: false)).Sized(44, 24).Pressing(() => { });
        var field = new TextField(Theme.Text, Theme.Gold, "名字").Sized(160, 32);
        var badge = new Element { Solid = true }.Sized(30, 30).Filled(Theme.Gold, 15);
        var rows = Enumerable.Range(0, 40).Select(i => new Label($"第{i}行 <color=red>{i * 7}</color>").Filled(Theme.Raised, 6).Pressing(() => { })).ToList();
        var list = new ScrollView(new Column { rows }) { Fill = Theme.Inset, Radius = 10 }.Tall(220);
        var card = new Column { note, new Row { bar, toggle } }.Filled(Theme.Panel, 12).Pad(8);
        // The lift casts a shadow beyond the card's bounds, so a redraw limited to the bounds
        // would leave traces of it.
        card.Lift = 3;
        var overlay = new Element().Filled(Theme.Night.WithOpacity(0.5f)).Hidden();
        var stage = new Stage(new(300, 520), new Clipboard(), Theme.Chrome)
        {
            new Column { counter, card, field, list, badge }.Pad(10),
            overlay,
        };
        stage.Fill = Theme.Night;

        (string Name, Action Change)[] changes =
        [
            ("a text", () => counter.Text = "木材 12"),
            ("a shorter text", () => counter.Text = "木"),
            ("a bar", () => bar.Fraction = 0.7),
            ("a switch", () => toggle.State = new(Theme.Red, On: true, Pinned: true)),
            ("a hover", () => stage.PointerMove(toggle.StageBounds.Centre)),
            ("a press", () => stage.PointerDown(toggle.StageBounds.Centre)),
            ("a release", () => stage.PointerUp(toggle.StageBounds.Centre)),
            ("the wheel", () => stage.Wheel(list.StageBounds.Centre, -1.3f)),
            ("more of it", () => stage.Wheel(list.StageBounds.Centre, -0.4f)),
            ("a row in the list", () => rows[6].Text = "第六行变长了很多很多很多很多很多很多"),
            ("a row gone", () => rows[7].Hide()),
            ("rows reordered", () => list.Children[0].Order([rows[8], rows[5]])),
            ("the list's end", () => list.Position = list.Range),
            ("a lift", () => card.Lift = 0),
            ("a fade", () => card.Opacity = 0.6f),
            ("a shift", () => card.Offset = new(7.3f, -2.6f)),
            ("a fade out", () => card.Opacity = 0),
            ("a fade in", () => (card.Opacity, card.Offset) = (1, default)),
            ("a focus", () => stage.PointerDown(field.StageBounds.Centre)),
            ("typing", () => stage.Type("魔王abc")),
            ("a selection", () => stage.KeyDown(Key.Left, shift: true)),
            ("a colour", () => badge.Fill = Theme.Red),
            ("a resize", () => badge.FixedWidth = 90),
            ("the pointer on a plain box", () => stage.PointerMove(badge.StageBounds.Centre)),
            ("a control made under the pointer", () => badge.OnPress = () => { }),
            ("a control no more", () => badge.OnPress = null),
            ("a tree hidden", card.Hide),
            ("a change in it while hidden", () => note.Text = "藏起来时改的"),
            ("the tree shown again", card.Show),
            ("a new element", () => card.Insert(0, new Label("新来的").Filled(Theme.Green, 4))),
            ("an element taken out", () => note.Remove()),
            ("the same element back beneath", () => card.Insert(0, note)),
            ("an overlay", () => overlay.Show()),
            ("the overlay gone", () => overlay.Hide()),
            ("the pointer gone", stage.PointerGone),
            ("nothing", () => { }),
        ];

        using Offscreen kept = new(stage.Size, scale), whole = new(stage.Size, scale);
        // This first painting has no earlier picture to keep; from here on kept redraws in part.
        kept.Paint(stage);
        // The changes build on one another, so their order matters: a release needs its press, the
        // note must be taken out before it is put back, and the text changed inside the hidden
        // card has to show when the card returns. A new change belongs where the state it needs
        // already holds.
        foreach (var (name, change) in changes)
        {
            change();
            // Both pictures are taken after the same Update, so a running animation cannot make
            // them differ.
            stage.Update(1 / 60f);
            kept.Paint(stage);
            whole.PaintWhole(stage);
            Assert.True(Same(kept, whole), $"after {name}");
        }
    }

    /// <summary>
    /// A scroll moves the pixels that stay in view and draws only what comes into view, what a window's edge cut, and what
    /// does not move with the content: the list's own corners, its bar, a hover, and what lies over it.
    /// </summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(1.37f)]
    public void AListScrolledBySmallStepsLooksPaintedWhole(float scale)
    {
        // The stripes alternate and a third of the toggles are on, so the rows' colours repeat
        // after six rows. Pixels moved by a wrong distance therefore show.
        var rows = Enumerable.Range(0, 30).Select(i =>
            new Row { new Element().Sized(6, 40).Filled(i % 2 == 0 ? Theme.Gold : Theme.Green, 3), new Label($"第{i}项", 14).Grow(), new Toggle(new(Theme.Green, On: i % 3 == 0)).Sized(44, 24).Pressing(() => { }) }
                .Filled(Theme.Raised, 8).Pad(6).Pressing(() => { })).ToList();
        var list = new ScrollView(new Column(gap: 14) { rows }) { Fill = Theme.Inset, Radius = 12, Border = Theme.Line }.Tall(300);
        // Unlike the list above, this one has no Fill, so what lies behind it shows through and
        // must stay still while the rows move.
        var clear = new ScrollView(new Column(gap: 30) { Enumerable.Range(0, 12).Select(i => new Label($"第{i}条")) }) { Radius = 12 }.Tall(120);
        var stripe = new Element().Sized(320, 24).Filled(Theme.Gold).At(y: Align.End);
        stripe.Offset = new(0, -60);
        // The badge is partly clear and comes last on the stage, so rows scrolled beneath it shine
        // through, and its pixels must not travel with them.
        var badge = new Element().Sized(40, 40).Filled(Theme.Red.WithOpacity(0.6f), 20).At(Align.End, Align.Centre);
        var stage = new Stage(new(320, 560), new Clipboard(), Theme.Chrome)
        {
            stripe,
            new Column { new Label("清单"), list, clear }.Pad(10),
            badge,
        };
        stage.Fill = Theme.Night;
        using Offscreen kept = new(stage.Size, scale), whole = new(stage.Size, scale);
        kept.Paint(stage);
        // The fixed seed makes each run take the same steps, so a failure can be repeated from the
        // step its message names.
        var random = new Random(17);
        // Twelve chosen steps mix tiny moves with jumps of up to three notches; sixty random ones
        // between -0.8 and 0.8 follow.
        var steps = new[] { -0.1f, -0.23f, -0.5f, -0.05f, -1.1f, 0.3f, 0.07f, -2f, 0.9f, -0.4f, -3f, 0.15f }
            .Concat(Enumerable.Range(0, 60).Select(_ => (float)(random.NextDouble() * 1.6 - 0.8)));
        foreach (var (step, at) in steps.Select((step, i) => (step, i)))
        {
            if (at == 4 || at % 7 == 3) stage.PointerMove(new(random.Next(320), random.Next(560)));
            stage.Wheel(list.StageBounds.Centre, step);
            // The second list moves against the first and rests on each third step, so a frame may
            // have to move two regions in opposite directions or just one.
            if (at % 3 != 0) stage.Wheel(clear.StageBounds.Centre, -step * 0.7f);
            // Here the badge moves in the same frame as the rows below it, at steps 5, 8, 16 and
            // so on. Both its old and its new place have to be redrawn on top of the scroll.
            if (at == 8 || at % 11 == 5) badge.Offset = new(0, random.Next(-200, 200));
            // A row changes colour in a frame that also scrolls, so moved pixels and a changed
            // element meet. The row may be out of view, where nothing should show.
            if (at % 13 == 6) rows[random.Next(rows.Count)].Fill = at % 2 == 0 ? Theme.Green : Theme.Raised;
            stage.Update(1 / 60f);
            kept.Paint(stage);
            whole.PaintWhole(stage);
            Assert.True(Same(kept, whole), $"after step {at}, to {list.Position}");
        }
    }

    /// <summary>
    /// The late game's long lists, scrolled at random under a wandering pointer while the game runs: at the stage's own size,
    /// at the size a window opens at on a display of 1080 lines, and at the smallest window.
    /// </summary>
    [Theory]
    [MemberData(nameof(ListsAtScales))]
    public void TheLateGamesListsScrolledAtRandomLookPaintedWhole(float scale, params string[] presses)
    {
        using var game = Driver.Continue(Records.Late);
        game.Press(presses);
        // The page is laid out before the lists are sought, so that Range tells which of them can
        // scroll.
        game.Stage.Layout();
        using Offscreen kept = new(game.Stage.Size, scale), whole = new(game.Stage.Size, scale);
        var random = new Random(5);
        var lists = game.Stage.VisibleTree().OfType<ScrollView>().Where(list => list.Range > 0).ToList();
        // Without this, a page with no list to scroll would fail below on an index out of range,
        // which says less about the cause.
        Assert.NotEmpty(lists);
        for (int step = 0; step < 150; step++)
        {
            var at = lists[random.Next(lists.Count)].StageBounds.Centre;
            // The pointer lands up to 200 across and 300 down from the list's centre, so it may
            // hover a row, another control or nothing.
            if (step % 5 == 0) game.Stage.PointerMove(new(at.X + random.Next(-200, 200), at.Y + random.Next(-300, 300)));
            game.Stage.Wheel(at, (float)(random.NextDouble() * 1.4 - 0.7));
            // On steps 0, 17, 34 and so on a whole second passes, so the game's own changes mix
            // with the scrolling. The other steps advance one frame.
            if (step % 17 == 0) game.Wait(1);
            else game.App.Frame(1 / 60f);
            kept.Paint(game.Stage);
            whole.PaintWhole(game.Stage);
            Assert.True(Same(kept, whole), $"after step {step}");
        }
    }

    public static TheoryData<float, string[]> ListsAtScales()
    {
        // Each entry is the path of presses that leads to a page. Six paths at three scales make
        // 18 cases.
        string[][] lists = [["科学", "科技树"], ["工作管理"], ["员工"], ["设施"], ["库存"], ["统计"]];
        TheoryData<float, string[]> data = [];
        foreach (float scale in (float[])[1, 0.975f, 0.625f])
        {
            foreach (var presses in lists) data.Add(scale, presses);
        }
        return data;
    }

    [Fact]
    public void EveryScreenOfTheLateGameRedrawnByItsChangesLooksPaintedWhole()
    {
        using var game = Driver.Continue(Records.Late);
        using Offscreen kept = new(game.Stage.Size), whole = new(game.Stage.Size);
        // Faults are gathered instead of asserted at once, so one run names all the stops that
        // differ.
        List<string> faults = [];
        new Tour(game, stop =>
        {
            Compare(stop);
            // Two seconds of play let the figures change without a press, so the second comparison
            // tests the game's own updates on that screen.
            game.Wait(2);
            Compare($"{stop}, two seconds on");
            foreach (var list in game.Stage.VisibleTree().OfType<ScrollView>().Where(list => list.Range > 0).Take(2))
            {
                game.Stage.Wheel(list.StageBounds.Centre, -2.5f);
                Compare($"{stop}, {list.Name} scrolled");
            }
        }).Walk();
        Assert.Empty(faults);

        void Compare(string stop)
        {
            kept.Paint(game.Stage);
            whole.PaintWhole(game.Stage);
            if (!Same(kept, whole)) faults.Add(stop);
        }
    }

    /// <summary>
    /// A tick changes a few figures of the top strip, and a level-up its button: what is redrawn is where they stand, not
    /// the strip's or the page's whole width.
    /// </summary>
    [Fact]
    public void ATickRedrawsTheFiguresItChangedAndALevelUpItsButton()
    {
        using var game = Driver.Continue(Records.Late);
        game.Press("森林");

        // The banner of the achievement that continuing earns has dropped in over the strip and gone.
        game.Wait(10);
        using Offscreen window = new(game.Stage.Size);
        // Takes in the page as it stands, so that the boxes returned next belong to the one second
        // that follows.
        window.Paint(game.Stage);

        game.Wait(1);
        var view = game.Game.Main.View;
        Element[] figures = [view.UpTxtL, view.UpTxtM, view.UpTxtM2, view.UpTxtM3, view.UpTxtR];
        var redrawn = window.Paint(game.Stage);
        // Assert.All passes on an empty list, so a tick that redrew nothing has to be caught here.
        Assert.NotEmpty(redrawn);
        Assert.All(redrawn, box => Assert.True(figures.Any(figure => Within(box, figure)), $"{box} lies beyond the figures"));

        // The same level bought again leaves the page as it was, but for the figures that paid for it.
        game.Record.Level(Building.森林) = 15;
        game.Press("升级");
        window.Paint(game.Stage);
        game.Record.Level(Building.森林) = 15;
        game.Press("升级");
        redrawn = window.Paint(game.Stage);
        Element button = game.Game.Build.Page.BuildLvUpButton;
        Assert.Contains(redrawn, box => Within(box, button));
        Assert.All(redrawn, box => Assert.True(Within(box, button) || figures.Any(figure => Within(box, figure)), $"{box} lies beyond the button"));

        // Two pixels more all round, for the antialiasing, and the shadow below.
        static bool Within(SkiaSharp.SKRectI box, Element element) =>
            element.StageBounds is var bounds && box.Left >= bounds.X - 2 && box.Top >= bounds.Y - 2 && box.Right <= bounds.Right + 2
            && box.Bottom <= bounds.Bottom + element.Lift + 2;
    }

    /// <summary>
    /// There is no tolerance: one differing byte counts as a fault, and so does a different length.
    /// </summary>
    static bool Same(Offscreen kept, Offscreen whole) => kept.Pixels().AsSpan().SequenceEqual(whole.Pixels());
}
