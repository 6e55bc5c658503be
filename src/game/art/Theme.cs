namespace Dolvenmir.Art;

public static class Theme
{
    public const float Corner = 10;

    public static readonly Color Night = Color.Rgb(0x17132a);
    public static readonly Color Panel = Color.Rgb(0x262043);
    public static readonly Color Raised = Color.Rgb(0x3a3163);
    public static readonly Color Line = Color.Rgb(0x4d4380);
    public static readonly Color Text = Color.Rgb(0xf3effa);
    public static readonly Color Dim = Color.Rgb(0xb3a9d4);
    public static readonly Color Gold = Color.Rgb(0xf2c14e);
    public static readonly Color Action = Color.Rgb(0x6b4fd8);
    public static readonly Color Green = Color.Rgb(0x6fd68b);
    public static readonly Color Red = Color.Rgb(0xff7b7b);
    public static readonly Color Paper = Color.Rgb(0xf7f0de);
    public static readonly Color Ink = Color.Rgb(0x2b2340);

    /// <summary>Green as it is written on paper.</summary>
    public static readonly Color GreenInk = Color.Rgb(0x1c6e3d);

    /// <summary>A row that lies on a panel rather than on the night.</summary>
    public static readonly Color Inset = Color.Rgb(0x1e1936);

    /// <summary>The row of an ex staff member, who fills all three slots of a building.</summary>
    public static readonly Color Three = Color.Rgb(0x3d2847);

    // Each shade has a contrast of 4.5 or more on its ground.
    public static readonly Palette OnNight = new(Red, Blue: Color.Rgb(0x8fbcff), Orange: Color.Rgb(0xffb35c), Grey: Dim);
    public static readonly Palette OnPaper = new(Color.Rgb(0xb8232f), Color.Rgb(0x1d4fc4), Color.Rgb(0x9c5200), Color.Rgb(0x6a6378));
}

/// <summary>Button backgrounds, by what they tell the player. The theme's text can be read on each.</summary>
public static class ButtonColor
{
    public static readonly Color Plain = Theme.Raised;

    /// <summary>The main thing to do on a page, and possible now.</summary>
    public static readonly Color Action = Theme.Action;

    /// <summary>Affordable or possible, in a list of many.</summary>
    public static readonly Color Able = Color.Rgb(0x52429f);

    /// <summary>Not affordable or not possible.</summary>
    public static readonly Color Unable = Color.Rgb(0x47293f);

    /// <summary>At its maximum, or reached.</summary>
    public static readonly Color Done = Color.Rgb(0x27704a);

    public static readonly Color Danger = Color.Rgb(0xa3324a);

    // A facility skill wears the colour of the stat it uses.
    public static readonly Color Pow = Color.Rgb(0x8e3547);
    public static readonly Color Spd = Color.Rgb(0x8a5a1c);
    public static readonly Color Int = Color.Rgb(0x2f589e);
    public static readonly Color Mixed = Color.Rgb(0x22686b);

    /// <summary>The colour of a button that buys the next level.</summary>
    public static Color ForPrice(bool maxed, bool affordable) => maxed ? Done : affordable ? Action : Unable;

    /// <summary>The same for one of the many in a list.</summary>
    public static Color InList(bool affordable) => affordable ? Able : Unable;
}

public static class Switches
{
    public static readonly ToggleState Off = new(Color.Rgb(0x6c6394), On: false);
    public static readonly ToggleState On = new(Color.Rgb(0x4fbf72), On: true);

    /// <summary>On, and kept through a reset.</summary>
    public static readonly ToggleState Keep = new(Theme.Gold, On: true, Pinned: true);

    public static ToggleState Of(bool on) => on ? On : Off;

    public static ToggleState Of(int state) => state == 2 ? Keep : Of(state == 1);
}
