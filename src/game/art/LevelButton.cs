namespace Dolvenmir.Art;

/// <summary>The level in a list's row. Its colour says whether the next one can be bought.</summary>
public sealed class LevelButton : Button
{
    public LevelButton(Action press) : base(Controls.Text("", 20).Bold().Centred().NoWrap(), press) =>
        this.Named("Lv").Sized(RowButton, ButtonHeight).Raised(ButtonColor.Plain);

    public void ShowLevel(int level, bool maxed, bool affordable) =>
        (Text, Caption.Color) = ($"Lv{level}", maxed ? Theme.Green : affordable ? Theme.Text : Theme.Red);
}
