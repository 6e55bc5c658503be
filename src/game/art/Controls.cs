namespace Dolvenmir.Art;

/// <summary>The game's controls, dressed in its theme. Every view is built from these.</summary>
public static class Controls
{
    public const float ButtonHeight = 44;

    /// <summary>The height of a row that has a portrait or two lines. One of a single line is as tall as its button and padding.</summary>
    public const float TallRow = 68;

    /// <summary>The width of the button at the end of a row.</summary>
    public const float RowButton = 92;

    public static Label Text(string text = "", float size = 18) => new(text, size) { Color = Theme.Text, Palette = Theme.OnNight };

    public static Label Heading(string text = "") => Text(text, 26).Bold().NoWrap();

    /// <summary>Small, dim text.</summary>
    public static Label Hint(string text = "") => Text(text, 16).Colored(Theme.Dim);

    /// <summary>Says why a page has nothing on it.</summary>
    public static Label EmptyNote(string text) => new Excuse(text);

    /// <summary>Text for <see cref="Paper"/>.</summary>
    public static Label Prose(string text = "", float size = 18) =>
        new(text, size) { Color = Theme.Ink, Palette = Theme.OnPaper, LineSpacing = 1.5f, Anchor = Align.Start };

    /// <summary>Prose that lists what something makes and takes, under two headings.</summary>
    public static Label YieldText() => Prose().Marked(Marks.Yields);

    /// <summary>The light, scrolling ground of long texts.</summary>
    public static ScrollView Paper(Element content) =>
        new ScrollView(new Element { content }.Pad(16, 14)).Filled(Theme.Paper, Theme.Corner);

    public static Button Button(string caption, Action? press, Color? fill = null) =>
        new Button(Text(caption).Centred().NoWrap().Pad(12, 2).With(label => label.LineSpacing = 1.25f), press) { MinHeight = ButtonHeight }
            .Raised(fill ?? ButtonColor.Plain);

    /// <summary>A button beside the captions of a <see cref="Pager"/>.</summary>
    public static Button PagerTool(string caption, Action press) => Button(caption, press).Tall(36).Pad(4, 0);

    /// <summary>A button beside the cross of a <see cref="Panel"/>.</summary>
    public static Button PanelTool(string caption, Action press) => Button(caption, press).Tall(42).Pad(4, 0);

    /// <summary>The name at the head of a row: it shows no box until the pointer is on it.</summary>
    public static Button NameButton(string name, Action press) =>
        new Button(Text(name, 20).NoWrap().Pad(10, 0), press) { MinHeight = ButtonHeight, Radius = 8 };

    public static Button HelpButton(Action press) => Button("?", press).Sized(42, 42);

    public static Button HelpButton(Game game, string key) => HelpButton(() => game.Help.SwitchHelp(key)).Named($"{key}?");

    public static Element IconButton(string name, Icon icon, Action press) =>
        new Element { icon }.Named(name).Sized(42, 42).Raised(ButtonColor.Plain).Pressing(press);

    public static Toggle Switch(string name, Action press) =>
        new Toggle(Switches.Off).Named(name).Sized(60, 40).Pad(6, 7).Filled(default, 20).Pressing(press);

    public static TextField Field(string name, string hint) =>
        new TextField(Theme.Ink, Theme.Action, hint).Named(name).Tall(48).Pad(12, 0).Filled(Theme.Paper, 8);

    public static Bar ProgressBar() => new Bar(Theme.Action).Filled(Theme.Night, 6);

    /// <summary>The dot that says there is something new behind a button. Add it to the button.</summary>
    public static Element Badge() =>
        new Element { Offset = new(2, -2) }.Named("新").Sized(12, 12).Filled(Theme.Red, 6).At(Align.End, Align.Start).Hidden();

    /// <summary>Takes up the room left over in a row or column.</summary>
    public static Element Spacer() => new Element().Grow();

    /// <summary>A scrolling column of rows.</summary>
    public static ScrollView List(params IEnumerable<Element> rows) => new(new Column { rows });

    /// <summary>取消 and 确定. Both close the panel.</summary>
    public static Row Choice(Panel panel, Action yes) =>
    [
        Button("取消", panel.Close).Grow(),
        Button("确定", panel.Close + yes, ButtonColor.Action).Grow(),
    ];

    /// <summary>A row of a settings panel: what it is, and the controls that change it.</summary>
    public static Row Setting(string title, string explanation, params Element[] controls) =>
        new Row(title) { new Column(gap: 0) { Text(title, 20), Hint(explanation) }.Grow(), controls }
            .Filled(Theme.Inset, Theme.Corner).Pad(16, 12, 12, 12);

    /// <summary>A row of a settings panel that leads to another panel.</summary>
    public static Row Entry(string title, string explanation, Action open) => Setting(title, explanation, Icon.Right).Pressing(open);

    extension(Button button)
    {
        /// <summary>Dresses one of a set of choices: gold while it is the one in force.</summary>
        public void ShowChosen(bool chosen, Color? otherwise = null) => (button.Fill, button.Caption.Color, button.Caption.IsBold) =
            chosen ? (Theme.Gold, Theme.Ink, true) : (otherwise ?? ButtonColor.Plain, Theme.Text, false);
    }

    extension<T>(T element) where T : Element
    {
        /// <summary>Dresses it as something to press.</summary>
        public T Raised(Color fill) => element.Filled(fill, 8).With(button => button.Lift = 2);

        /// <summary>Dresses it as a row of a list on a page.</summary>
        public T Card() => element.Filled(Theme.Panel, Theme.Corner).Pad(8, 7);

        /// <summary>Dresses it as a row of a list on a panel.</summary>
        public T InsetCard() => element.Card().With(card => card.Fill = Theme.Inset);

        public T Framed() => element.Filled(Theme.Panel, 12).With(frame => frame.Border = Theme.Line);
    }

    /// <summary>A note under the faded face of the worker who has nothing to show.</summary>
    sealed class Excuse : Label
    {
        const float Face = 88, Above = 48;

        public Excuse(string text) : base(text) => this.Colored(Theme.Dim).Centred().Pad(24, Above + Face + 16, 24, Above);

        protected override void Draw(Painter painter, Rect box)
        {
            base.Draw(painter, box);
            var face = new Rect(box.Centre.X - Face / 2, Above, Face, Face);
            painter.Picture(Pictures.Portrait(Kind.普利尼), face, Face / 2);
            painter.Box(face, Face / 2, Theme.Panel.WithOpacity(0.3f));
        }
    }
}
