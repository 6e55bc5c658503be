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

    static readonly Color Scrollbar = Color.Rgb(0x8d82bd);

    public static readonly Chrome Chrome = new()
    {
        Hover = Color.White.WithOpacity(0.1f),
        Pressed = Color.Black.WithOpacity(0.22f),
        Shadow = Color.Black.WithOpacity(0.3f),
        ScrollTrack = Scrollbar.WithOpacity(0.16f),
        ScrollThumb = Scrollbar.WithOpacity(0.7f),
        ScrollThumbHovered = Scrollbar,
        Knob = Color.White,
        Pin = Color.Black.WithOpacity(0.7f),
    };
}
