/*
 * Tests text, marks, fields, lists and repainting on a stage held in memory, without a window. A
 * test puts elements on a stage, lays it out, plays pointer, wheel and key events or lets time
 * pass with Update, and then reads bounds, text or counters. Layout has to come before events and
 * measurements, since both go by the places it gives. Expected positions follow from the stage's
 * size and round letter sizes, so changing either changes the numbers.
 */
namespace Dolvenmir.Tests.Platform;

public class WidgetTests
{
    readonly Clipboard clipboard = new();

    /// <summary>
    /// Lays the content out at once, so that a test can press or measure straight away; the points
    /// used in the tests rely on these 200 by 200 units.
    /// </summary>
    Stage StageOf(Element content) => new Stage(new(200, 200), clipboard, Theme.Chrome) { content }.With(stage => stage.Layout());

    sealed class Clipboard : IClipboard
    {
        public string Text { get; set; } = "";

        public void Copy(string text) => Text = text;

        public string Paste(int most) => Text.Length > most ? Text[..most] : Text;
    }

    /// <summary>
    /// Here a size counts from 1 to 99 without a leading zero, and names must be in lower case and
    /// closed. In the last case the first "&lt;" stays as text, "&lt;s&gt;" is a tag, "&lt;/s"
    /// stays, "&lt;/s&gt;" is a tag, and the "&gt;" after it stays.
    /// </summary>
    [Theory]
    [InlineData("a<color=red>b<color=blue>c</color></color><s>d</s><size=18>e</size>", "abcde")]
    [InlineData("Lv>5 <b>x</b> <color=pink>y <", "Lv>5 <b>x</b> <color=pink>y <")]
    [InlineData("<size=9>a<size=99>b<size=0>c<size=100>d<size=07>e<size=1", "ab<size=0>c<size=100>d<size=07>e<size=1")]
    [InlineData("<<s>a</s</s>><S>b<Color=red>c<color=red >", "<a</s><S>b<Color=red>c<color=red >")]
    public void OnlyKnownTagsAreTags(string text, string shown)
    {
        Assert.Equal(shown, string.Concat(RichText.Parse(text).Select(letter => (char)letter.Code)));
        Assert.Equal(shown, RichText.Plain(text));
    }

    /// <summary>
    /// A room of 42 holds four letters of 10. 魔王领地 would fit, but a comma may not begin a line, so
    /// 地 goes down with it; an opening bracket may not end one. Numbers move whole, with their
    /// sign, percent or 万. Each newline ends a line without belonging to it, so a last one leaves
    /// an empty line.
    /// </summary>
    [Theory]
    [InlineData("魔王领地，很大", "魔王领|地，很大")]
    [InlineData("魔王城（大）", "魔王城|（大）")]
    [InlineData("魔王城12345", "魔王城|12345")]
    [InlineData("魔王城-10", "魔王城|-10")]
    [InlineData("魔王城+5%", "魔王城|+5%")]
    [InlineData("魔王城10万", "魔王城|10万")]
    [InlineData("魔王\n\n城\n", "魔王||城|")]
    public void LinesBreakWhereAReaderExpects(string text, string lines)
    {
        var layout = new TextLayout(RichText.Parse(text), size: 10, scale: 1, bold: false, spacing: 1, room: 42, wraps: true);
        Assert.Equal(lines, string.Join('|', layout.Lines.Select(line => text[line.Start..line.End])));
    }

    /// <summary>
    /// Stops are shares of the room of 100, and zero sets none. Starting at 0.5, the letter covers
    /// 50 to 60; ending at 0.9, it stops at 90. Seven letters already reach 70, past the stop at
    /// 50, so the eighth simply follows and ends at 80.
    /// </summary>
    [Theory]
    [InlineData("木材 一", 0.5f, 0, 60)]
    [InlineData("木材 一", 0, 0.9f, 90)]
    [InlineData("很长很长的名字一", 0.5f, 0, 80)]
    public void AMarkMovesItsMatchToItsStopButNeverBackOverTheText(string text, float startsAt, float endsAt, float end)
    {
        var letters = Mark.Apply([new("一") { StartsAt = startsAt, EndsAt = endsAt }], RichText.Parse(text));
        var layout = new TextLayout(letters, size: 10, scale: 1, bold: false, spacing: 1, room: 100, wraps: false);
        Assert.Equal(end, layout.Size.Width, 0.1);
    }

    [Fact]
    public void AHoldRepeatsAndGivesNoClickOnRelease()
    {
        int clicks = 0, repeats = 0;
        var stage = StageOf(new Element().Pressing(() => clicks++).Holding(() => repeats++));
        // Four frames make 0.44 seconds, still a click; eleven make 1.21 seconds, which give four
        // repeats and no click.
        foreach (int frames in new[] { 4, 11 })
        {
            stage.PointerDown(new(9, 9));
            for (int i = 0; i < frames; i++) stage.Update(0.11f);
            stage.PointerUp(new(9, 9));
        }
        Assert.Equal((1, 4), (clicks, repeats));
    }

    [Fact]
    public void AControlThatGoesAwayUnderThePointerIsNotHeld()
    {
        int repeats = 0;
        var control = new Element().Holding(() => repeats++);
        var stage = StageOf(control);
        stage.PointerDown(new(9, 9));
        // Hidden with the pointer still down and no layout afterwards, so the next Update has to
        // notice by itself.
        control.Hide();
        stage.Update(1);
        Assert.Equal(0, repeats);
    }

    /// <summary>
    /// A long list is searched only across the rows asked for, as a picture or the pointer meets it; a row hidden, one
    /// shifted far from its place, or a grid laid out from the bottom up is still found wherever it lies.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALongListMeetsOnlyTheChildrenAcrossTheRowsAskedFor(bool fromBottom)
    {
        // A hundred rows of three, 20 tall with gaps of 4, repeat every 24 units. Laid from the
        // top, row 49 covers 1176 to 1196, so the band at 1190 lies within one row, while the one
        // from 2399 lies below the last, which ends at 2396.
        var rows = Enumerable.Range(0, 300).Select(_ => new Element().Tall(20).Pressing(() => { })).ToList();
        var list = new Grid(columns: 3, gap: 4) { FromBottom = fromBottom };
        list.Add(rows);
        var stage = new Stage(new(300, 3000), clipboard, Theme.Chrome) { list };
        (float Top, float Bottom)[] bands = [(0, 0), (100, 160), (1190, 1190), (2399, 2500), (-50, -10), (5000, 6000), (0, 3000)];

        stage.Layout();
        foreach (var (top, bottom) in bands)
        {
            var (from, to) = Check(top, bottom);
            // Allows two rows of three more than those that meet the band. Without this limit a
            // search that returned the whole list would pass Check as well.
            if (!fromBottom) Assert.True(to - from <= 6 + rows.Count(row => Meets(row, top, bottom)), $"{to - from} children for {top}–{bottom}");
        }

        rows[40].Hide();
        // Moves this one from 1992 to -8, over the top row, when laid from the top. All three
        // changed children stand in the middle column, where the points at 150 below go down.
        rows[250].Offset = new(0, -2000);
        rows[7].Offset = new(0, 900);
        stage.Layout();
        foreach (var (top, bottom) in bands) Check(top, bottom);
        for (float y = -5; y < 2500; y += 7)
        {
            var point = new Point(150, y);
            // Where children overlap, the later one is on top, so the plain search through all of
            // them takes the last.
            Assert.Equal(rows.LastOrDefault(row => row.Visible && row.StageBounds.Contains(point)), stage.ElementAt(point));
        }

        (int From, int To) Check(float top, float bottom)
        {
            // The range ends before "to". It may hold children that miss the band, but must not
            // leave out a visible one that meets it.
            var (from, to) = list.Across(top, bottom);
            for (int i = 0; i < rows.Count; i++)
            {
                if (rows[i].Visible && Meets(rows[i], top, bottom)) Assert.InRange(i, from, to - 1);
            }
            return (from, to);
        }

        // A child counts both where it was laid out and where its offset shows it. One that ends
        // exactly at the top of the band does not count, one that begins exactly at its bottom
        // does.
        static bool Meets(Element row, float top, float bottom) =>
            row.Bounds is var box && (box.Bottom > top && box.Y <= bottom || box.Bottom + row.Offset.Y > top && box.Y + row.Offset.Y <= bottom);
    }

    [Fact]
    public void AListMovesByWheelDragAndScrollbarWithoutPressingItsRows()
    {
        int clicks = 0;
        var list = new ScrollView(new Element().Tall(1200).Pressing(() => clicks++));
        var stage = StageOf(list);

        stage.Wheel(new(50, 50), -1);
        Assert.Equal(72, list.Position);

        stage.PointerDown(new(50, 150));
        stage.PointerMove(new(50, 140));
        // The drag covers 110 units but the list moves 100, from 72 to 172: the first 10 only turn
        // the press into a drag.
        stage.PointerMove(new(50, 40));
        stage.PointerUp(new(50, 40));
        Assert.Equal(172, list.Position);

        stage.PointerDown(new(195, 45));
        // Far below the stage, so the list must stop at its end: 1200 of content less 200 in view
        // is 1000.
        stage.PointerMove(new(195, 500));
        stage.PointerUp(new(195, 500));
        Assert.Equal((1000, 0), (list.Position, clicks));
    }

    [Fact]
    public void AFieldSelectsCopiesPastesAndComposes()
    {
        var field = new TextField(Color.Black, Color.White);
        var stage = StageOf(field);
        stage.PointerDown(new(9, 9));
        stage.Type("魔王😈");
        // Takes away the whole emoji, though it is two chars in a string; half of it would be left
        // otherwise.
        stage.KeyDown(Key.Backspace);
        stage.KeyDown(Key.Left, shift: true);
        stage.KeyDown(Key.Copy);
        stage.KeyDown(Key.Home);
        stage.KeyDown(Key.Paste);
        stage.Compose("cheng");
        // While a word is being composed the key belongs to the composition, so the text keeps the
        // pasted 王 before 魔王.
        stage.KeyDown(Key.Backspace);
        Assert.Equal("王魔王", field.Text);

        stage.Type("城");
        Assert.Equal("王城魔王", field.Text);
        stage.KeyDown(Key.SelectAll);
        stage.Type("好");
        Assert.Equal("好", field.Text);
    }

    [Fact]
    public void AFieldLeftInTheMiddleOfAWordStillTakesKeys()
    {
        var field = new TextField(Color.Black, Color.White).Tall(50);
        var stage = StageOf(new Column { field });
        stage.PointerDown(new(9, 9));
        stage.Compose("mo");
        // Presses below the field, which is 50 tall, and so leaves it with the word unfinished; a
        // composition kept alive would swallow the paste later on.
        stage.PointerDown(new(9, 150));
        stage.PointerDown(new(9, 9));
        clipboard.Text = "魔王";
        stage.KeyDown(Key.Paste);
        Assert.Equal("魔王", field.Text);
    }

    [Fact]
    public void OnlyAChangeInViewAsksForANewPicture()
    {
        Label shown = new("a"), hidden = new("a");
        var stage = StageOf(new Column { shown, new Row { hidden }.Hidden() });
        // Cleared by hand, as painting would. The same text set again, changes inside a hidden row
        // and a passing second must all leave it so.
        stage.NeedsPaint = false;
        (shown.Text, hidden.Text, hidden.Color) = ("a", "b", Color.Black);
        stage.Update(1);
        Assert.False(stage.NeedsPaint);
        shown.Text = "b";
        Assert.True(stage.NeedsPaint);
    }

    [Fact]
    public void ASettingChangedAfterALayoutReshapesTheNextOne()
    {
        Element left = new Element().Grow(), right = new Element().Grow();
        var label = new Label("魔王", 10).NoWrap();
        var stage = StageOf(new Column { new Row(gap: 0) { left, right }.Tall(20), new Row { label } });
        // Equal weights halve the 200 units; at 1 to 3 they become 50 and 150.
        Assert.Equal((100, 100), (left.Bounds.Width, right.Bounds.Width));
        float plain = label.Bounds.Width;

        right.Weight = 3;
        label.Marks = [new("王") { Size = 30 }];
        stage.Layout();
        Assert.Equal((50, 150), (left.Bounds.Width, right.Bounds.Width));
        // One of two letters grows from 10 to 30, about 20 wider, so asking for 10 leaves room for
        // rounding.
        Assert.True(label.Bounds.Width > plain + 10);
    }

    /// <summary>
    /// The changes run in turn on the same two elements, so each must set a value that differs from
    /// the current one. The flag is cleared before each, or an earlier change would answer for a
    /// later one. A new setting needs its own entry here.
    /// </summary>
    [Fact]
    public void EverySettingOfLayoutOrLookAsksForANewPicture()
    {
        var label = new Label("魔王");
        var row = new Row { label };
        var stage = StageOf(row);
        (string Name, Action Change)[] changes =
        [
            ("Weight", () => label.Weight = 1), ("AlignX", () => label.AlignX = Align.End), ("AlignY", () => label.AlignY = Align.End),
            ("Radius", () => label.Radius = 4), ("Lift", () => label.Lift = 2), ("ShowsHover", () => label.ShowsHover = false),
            ("Palette", () => label.Palette = Theme.OnPaper), ("Justify", () => label.Justify = Align.End),
            ("Anchor", () => label.Anchor = Align.End), ("Marks", () => label.Marks = [new("王") { Bold = true }]),
            ("Row.Justify", () => row.Justify = Align.End),
        ];
        foreach (var (name, change) in changes)
        {
            stage.Layout();
            stage.NeedsPaint = false;
            change();
            Assert.True(stage.NeedsPaint, name);
        }
    }
}
