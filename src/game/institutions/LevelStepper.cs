/*
 * Shows a level's text between two step buttons and hands each press to the owner's callbacks. It
 * keeps no level of its own, so the owner calls Show after a change.
 */
namespace Dolvenmir.Institutions;

/// <summary>A level between "-" and "+". A button that can do nothing now is faded.</summary>
public sealed class LevelStepper : Row
{
    const float Faded = 0.4f;

    readonly Label level = Text().Bold().Centred().NoWrap().Wide(88);

    public LevelStepper(Action lower, Action raise) : base(gap: 2)
    {
        Add([Minus = Step("-", lower), level, Plus = Step("+", raise)]);
        this.Filled(Theme.Inset, 8);
    }

    public Button Minus { get; }
    public Button Plus { get; }

    /// <summary>
    /// Only the opacity changes at a limit; the press stays wired, so the callbacks keep the
    /// bounds.
    /// </summary>
    public void Show(string text, bool canLower, bool canRaise, Color color) =>
        (level.Text, level.Color, Minus.Opacity, Plus.Opacity) = (text, color, canLower ? 1 : Faded, canRaise ? 1 : Faded);

    static Button Step(string sign, Action press) =>
        Button(sign, press).Wide(ButtonHeight).With(button => button.Caption.Bold().Pad(0, 0, 0, 3).FontSize = 24);
}
