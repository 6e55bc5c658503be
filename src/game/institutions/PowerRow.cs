/*
 * Lays out one power entry: its name, a level stepper and an upgrade button. Pressing the stepper
 * asks for one level less or more and holding it for off or full, all through the same callback.
 * The row decides nothing itself; its owner redraws it through ShowLevels and ShowPrice.
 */
namespace Dolvenmir.Institutions;

/// <summary>A generator or a consumer: its active and built level, and the price of one more.</summary>
public sealed class PowerRow : Row
{
    readonly LevelStepper levels;
    readonly Button upgrade;

    public PowerRow(string name, Action buy, Action<PowerSetting> set) : base(name, gap: 10)
    {
        levels = new(() => set(PowerSetting.Lower), () => set(PowerSetting.Raise));
        levels.Minus.Holding(() => set(PowerSetting.Off));
        levels.Plus.Holding(() => set(PowerSetting.Full));
        upgrade = Button("", buy).Named("升级").Sized(128, 52).With(button => button.Caption.FontSize = 17);
        Add([Text(name, 20).NoWrap().Grow(), levels, upgrade]);
        this.Card().Pad(18, 6, 8, 6).Hidden();
    }

    /// <summary>
    /// At 2 of 5 both buttons are lit and the text is gold; at 5 of 5 plus fades and the gold goes;
    /// at 0 of 0 both fade.
    /// </summary>
    public void ShowLevels(int active, int built) =>
        levels.Show($"Lv{active}/{built}", active > 0, active < built, active < built ? Theme.Gold : Theme.Text);

    /// <summary>
    /// Maxed is tested first, so a finished row is green whatever affordable says.
    /// </summary>
    public void ShowPrice(string price, bool maxed, bool affordable)
    {
        upgrade.Text = price;
        (upgrade.Caption.Color, upgrade.Fill) =
            maxed ? (Theme.Green, Theme.Inset) : affordable ? (Theme.Text, ButtonColor.Able) : (Theme.Red, ButtonColor.Unable);
    }
}
