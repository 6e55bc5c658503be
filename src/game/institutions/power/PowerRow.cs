/*
 * Shows one generator or consumer as a card with its name, a level stepper and an upgrade button.
 * Presses go to Electric, and the row keeps no levels or prices itself: ShowLevels and ShowPrice
 * must be called again after a change. It starts hidden.
 */
using static Dolvenmir.Institutions.PowerControl;

namespace Dolvenmir.Institutions;

/// <summary>A generator or a consumer: its active and built level, and the price of one more.</summary>
public sealed class PowerRow : Row
{
    readonly LevelStepper levels;
    readonly Button upgrade;

    public PowerRow(PowerType type, Electric electric) : base(type.Name, gap: 10)
    {
        levels = new(Control(GeneratorDown, ConsumerDown), Control(GeneratorUp, ConsumerUp));
        levels.Minus.Holding(Control(GeneratorOff, ConsumerOff));
        levels.Plus.Holding(Control(GeneratorFull, ConsumerFull));
        // Building goes by Id, which covers both kinds; setting the level goes by Index, because
        // the PowerControl already tells the kind.
        upgrade = Button("", () => electric.ElectricLvUp(type.Id)).Named("升级").Sized(128, 52);
        upgrade.Caption.FontSize = 17;
        Add([Text(Name, 20).NoWrap().Grow(), levels, upgrade]);
        this.Card().Pad(18, 0, 8, 0).Tall(TallRow).Hidden();

        Action Control(PowerControl ofGenerator, PowerControl ofConsumer) =>
            () => electric.ElectricLvSet(type.Index, type.Generates ? ofGenerator : ofConsumer);
    }

    public void ShowLevels(int active, int built) =>
        levels.Show($"Lv{active}/{built}", active > 0, active < built, active < built ? Theme.Gold : Theme.Text);

    public void ShowPrice(string price, bool maxed, bool affordable)
    {
        // The maxed state wins over affordability, so a finished row is green whatever the player
        // owns.
        upgrade.Text = price;
        (upgrade.Caption.Color, upgrade.Fill) = maxed ? (Theme.Green, default) : (affordable ? Theme.Text : Theme.Red, ButtonColor.InList(affordable));
    }
}
