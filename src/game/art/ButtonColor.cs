namespace Dolvenmir.Art;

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
