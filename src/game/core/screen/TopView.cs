namespace Dolvenmir.Core;

/// <summary>The strip over the tabs. It is the urge button, and its arrows turn it to the other strips.</summary>
public sealed class TopView
{
    /// <summary>Places in <see cref="UpMenu"/>, after the top bar.</summary>
    public const int ResourceStrip = 1, StatusStrip = 2;

    public TopView(Main main, Screen screen)
    {
        UpMenu =
        [
            new Row(gap: 6)
            {
                UpTxtL.Grow(),
                new Column(gap: 0) { UpTxtM, UpTxtM2, UpTxtM3 },
                UpTxtR.RightAligned().Colored(Theme.Dim).Marked(Marks.GoldFirstLine).Grow(1.15f),
            },
            new Element().Hidden(),
            new Element().Hidden(),
        ];
        screen.Top.Add(new Row("上屏", gap: 0)
        {
            Arrow("上一屏", Icon.Left, -1),
            new Element { UpMenu }.Pad(0, 4).At(y: Align.Stretch).Grow(),
            Arrow("下一屏", Icon.Right, 1),
        }.Framed().Pressing(main.DoUrge).With(strip => strip.Hold = new LongPressEventTrigger2(main)));

        Element Arrow(string name, Icon icon, int step) =>
            new Element { icon }.Named(name).Wide(34).At(y: Align.Stretch).Filled(default, Theme.Corner)
                .Pressing(() => main.SelectMenuUp(step));
    }

    /// <summary>The top bar, the resource strip and the status strip.</summary>
    public Element[] UpMenu { get; }

    public Label UpTxtL { get; } = Figures();
    public Label UpTxtR { get; } = Figures();
    public Indicator UpTxtM { get; } = new();
    public Indicator UpTxtM2 { get; } = new();
    public Indicator UpTxtM3 { get; } = new();

    static Label Figures() => Text("", 17).NoWrap();

    /// <summary>Power, calculation or popular will. It takes no room until it has something to show.</summary>
    public sealed class Indicator : Label
    {
        public Indicator() : base("", 17) => this.NoWrap().Centred().Colored(Theme.Gold).Hidden().Palette = Theme.OnNight;

        public void Show(string text) => (Text, Visible) = (text, true);
    }
}
