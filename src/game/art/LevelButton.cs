namespace Dolvenmir.Art;

/// <summary>The level in a list's row. A press buys the next one, and its colour says whether that is possible.</summary>
public sealed class LevelButton : Button
{
    public LevelButton(Action buy) : base(Controls.Text("", 20).Bold().Centred().NoWrap(), buy) =>
        this.Named("Lv").Sized(92, ButtonHeight).Filled(ButtonColor.Plain, 8);

    public void ShowLevel(int level, bool maxed, bool affordable) =>
        (Text, Caption.Color) = ($"Lv{level}", maxed ? Theme.Green : affordable ? Theme.Text : Theme.Red);
}
