namespace Dolvenmir.Art;

/// <summary>A titled panel that the player closes with its cross or with Esc. It starts closed.</summary>
public sealed class Panel : Element
{
    readonly Column frame;

    Panel(string title, Element body)
    {
        (Name, Title, Visible, OnEscape) = (title, Heading(title), false, Close);
        Header = [Title.Pad(6, 0, 0, 0), Subtitle.Grow(), Tools, IconButton("关闭", Icon.Cross, Close)];
        frame = new Column(gap: 10)
        {
            Header,
            body.Grow(),
        }.Framed().Pad(12);
        frame.Solid = true;
        Add(frame);
    }

    public event Action? Closed;

    public Row Header { get; }
    public Label Title { get; }

    /// <summary>Gold text beside the title, such as a level.</summary>
    public Label Subtitle { get; } = Text("", 20).Bold().NoWrap().Colored(Theme.Gold);

    /// <summary>Buttons beside the cross.</summary>
    public Row Tools { get; } = new();

    public static Panel Sheet(string title, Element body) => new(title, body);

    /// <summary>The dimmed screen around it takes every click, and closes it.</summary>
    public static Panel Modal(string title, Element body)
    {
        var panel = new Panel(title, body).Backdrop(new(16, 48, 16, 48));
        panel.frame.At(y: Align.Centre);
        return panel;
    }

    /// <summary>Surrounds it with a dimmed margin that closes it on a click, or with none.</summary>
    public Panel Backdrop(Edges? margin)
    {
        (Padding, ShowsHover) = (margin ?? default, false);
        Fill = margin == null ? default : Color.Black.WithOpacity(0.6f);
        OnPress = margin == null ? null : Close;
        return this;
    }

    /// <summary>Shows it over the other panels of its layer. One that is already open stays where it is.</summary>
    public void Open()
    {
        if (!Visible) BringToFront();
        Show();
    }

    public void Close()
    {
        if (!Visible) return;
        Hide();
        Closed?.Invoke();
    }
}
