namespace Dolvenmir.Art;

/// <summary>The pages of one tab, under a row of underlined captions. The first page added is the one shown.</summary>
public sealed class Pager : Column
{
    readonly Row captions = new(gap: 2);
    readonly Element pages = new();

    public Pager()
    {
        Add(new Element
        {
            new Element().Tall(1).Filled(Theme.Line).At(y: Align.End),
            new Row { captions.At(y: Align.End), Spacer(), Tools.Pad(0, 0, 0, 6) },
        }.Tall(50));
        Add(pages.Grow());
    }

    /// <summary>Buttons at the right end of the captions.</summary>
    public Row Tools { get; } = new();

    public IEnumerable<Button> Captions => captions.Children.Cast<Button>();

    /// <summary>Adds a page and answers its button, which turns to the page and then has it drawn.</summary>
    public Button Page(string caption, Element page, Action draw)
    {
        var button = Button(caption, null, default(Color)).Pad(4, 0);
        button.Add(new Element().Tall(3).Filled(Theme.Gold, 1.5f).At(y: Align.End));
        button.OnPress = () =>
        {
            Turn(page);
            draw();
        };
        captions.Add(button);
        pages.Add(page);
        Turn(pages.Children[0]);
        return button;
    }

    public void Turn(Element to)
    {
        foreach (var (page, button) in pages.Children.Zip(Captions))
        {
            bool on = page.Visible = page == to;
            (button.Caption.Color, button.Caption.IsBold, button.Children[^1].Visible) = (on ? Theme.Gold : Theme.Dim, on, on);
        }
    }
}
