/*
 * The top byte holds the opacity, the lower three the colour.
 */
namespace Dolvenmir.Platform.Widgets;

public readonly record struct Color(uint Argb)
{
    public static readonly Color White = Rgb(0xffffff);
    public static readonly Color Black = Rgb(0x000000);

    public bool IsClear => Argb >> 24 == 0;

    public static Color Rgb(uint rgb) => new(0xff000000 | rgb);

    /// <summary>
    /// Replaces the opacity, not scales it; 0.5 gives 127, the fraction dropped.
    /// </summary>
    public Color WithOpacity(float opacity) => new((uint)(Math.Clamp(opacity, 0, 1) * 255) << 24 | Argb & 0xffffff);
}
