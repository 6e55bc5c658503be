namespace Dolvenmir.Art;

/// <summary>The level in a list's row. Its colour says whether the next one can be bought.</summary>
public sealed class LevelButton : Button
{
    public LevelButton(Action press) : base(Controls.Text("", 20).Bold().Centred().NoWrap(), press) =>
        this.Named("Lv").Sized(RowButton, ButtonHeight).Raised(ButtonColor.Plain);

    int shownLevel;

    public void ShowLevel(int level, bool maxed, bool affordable)
    {
        // A list redraws every row each period, and most rows keep their level: the text is written only when it moves.
        if (level != shownLevel || Text.Length == 0)
        {
            Text = $"Lv{level}";
            shownLevel = level;
        }
        Caption.Color = maxed ? Theme.Green : affordable ? Theme.Text : Theme.Red;
    }
}
