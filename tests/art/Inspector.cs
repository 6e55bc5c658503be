/*
 * Lays out the current stage and returns its visual faults as readable lines, an empty list
 * meaning none were found. Faults picks the uppermost panel, or the whole stage when nothing is
 * open, and runs over its visible tree the checks for text, boxes, overlaps and reach. The text
 * checks measure contrast against the nearest opaque fill behind each label.
 */
namespace Dolvenmir.Tests.Art;

/// <summary>Finds what is wrong with the look of the screen that is up.</summary>
sealed class Inspector(Driver driver)
{
    public const double LeastContrast = 4.5;

    // No screen is excused from this size: a label that had to shrink below it needs more room.
    const float BodySize = 16;
    /// <summary>
    /// Slack for rounding in box edges. Overlaps trims both boxes by it, so two controls may share
    /// up to 1.2 before they count as overlapping.
    /// </summary>
    const float Hair = 0.6f;

    /// <summary>The contrast ratio of WCAG 2, from 1 to 21.</summary>
    public static double Contrast(Color one, Color other)
    {
        // The larger always goes on top, so the order of the colours does not matter. White on
        // black gives 1.05 / 0.05 = 21.
        double a = Luminance(one) + 0.05, b = Luminance(other) + 0.05;
        return Math.Max(a / b, b / a);
    }

    /// <summary>
    /// Goes by runes, so that a surrogate pair is looked up as one character. Control characters
    /// such as line breaks need no glyph.
    /// </summary>
    public static IEnumerable<string> MissingCharacters(string text) => text.EnumerateRunes()
        .Where(rune => !System.Text.Rune.IsControl(rune) && !Fonts.CanDraw(rune.Value))
        .Select(rune => $"the font lacks U+{rune.Value:X4}");

    public List<string> Faults()
    {
        var stage = driver.Stage;
        // The checks below read bounds, which are only current after a layout.
        stage.Layout();

        // What lies under the uppermost panel is covered on purpose, and is inspected when it is in front.
        var front = stage.Front ?? stage;
        // Whatever lies within the screen's effects is left out of every check.
        var tree = front.VisibleTree().Where(element => !element.Lineage().Contains(driver.Game.Screen.Effects)).ToList();
        var controls = tree.Where(Driver.IsPressable).ToList();
        var positions = tree.OfType<ScrollView>().Select(list => (list, list.Position)).ToList();
        List<string> faults =
        [
            .. tree.OfType<Label>().Where(label => label.Text != "")
                .SelectMany(label => Flaws(label).Select(flaw => $"{Name(label)}: {flaw}")),
            .. tree.Where(SticksOut).Select(element => $"{Name(element)}: sticks out of its box"),
            .. Overlaps(controls),
            .. controls.Where(control => driver.Aim(control) == null).Select(control => $"{Name(control)}: is covered or off the screen"),
        ];
        // The list above has already run every check, so scroll positions that changed on the way
        // are put back only once nothing needs them.
        foreach (var (list, position) in positions) list.Position = position;
        return faults;
    }

    IEnumerable<string> Flaws(Label label)
    {
        if (label.Overflows) yield return "overflows";
        if (label.DrawnSize < BodySize) yield return $"has size {label.DrawnSize}";
        foreach (string missing in MissingCharacters(label.Text)) yield return missing;

        // Translucent fills are passed over, not blended. Some element up the lineage must be
        // opaque, or First throws.
        var ground = label.Lineage().First(element => element.Fill.Argb >> 24 == 0xff).Fill;
        // The worst ink decides, so one pale tint fails the whole label.
        double contrast = Inks(label).Min(ink => Contrast(ink, ground));
        if (contrast < LeastContrast) yield return $"has a contrast of {contrast:0.0}";
    }

    static IEnumerable<Color> Inks(Label label)
    {
        yield return label.Color;
        // A mark without a colour of its own is dropped here, as it adds no ink.
        foreach (var marked in label.Marks.Select(mark => mark.Color).OfType<Color>()) yield return marked;
        if (label.Palette is not { } shades) yield break;
        foreach (var (tag, shade) in new[] { ("red", shades.Red), ("blue", shades.Blue), ("orange", shades.Orange), ("grey", shades.Grey) })
        {
            // A palette shade counts only if the text uses its tag.
            if (label.Text.Contains($"<color={tag}>")) yield return shade;
        }
    }

    /// <summary>
    /// Children of a scroll view may run past it. Elsewhere, in a room 100 wide, a right edge at
    /// 100.5 passes and one at 101 does not; a box squeezed below its fixed size is reported too.
    /// </summary>
    static bool SticksOut(Element element) =>
        element is { Parent: { Bounds: var room } and not ScrollView, Bounds: var box }
        && (box.X < -Hair || box.Y < -Hair || box.Right > room.Width + Hair || box.Bottom > room.Height + Hair
            || box.Width < element.FixedWidth - Hair || box.Height < element.FixedHeight - Hair);

    /// <summary>A control may lie inside another, as a switch does in its row, but not across one.</summary>
    static IEnumerable<string> Overlaps(List<Element> controls) =>
        from list in controls.GroupBy(control => control.Lineage().Skip(1).OfType<ScrollView>().FirstOrDefault())
        let boxes = list.Select(control => (Control: control, Box: control.StageBounds.Inset(Hair))).ToList()
        from one in boxes.Index()
        from other in boxes.Skip(one.Index + 1)
        where !one.Item.Box.Intersect(other.Box).IsEmpty && !other.Control.Lineage().Contains(one.Item.Control)
        select $"{Name(one.Item.Control)}: overlaps {Name(other.Control)}";

    /// <summary>
    /// Line breaks become a visible sign, which keeps each fault on one line.
    /// </summary>
    static string Name(Element element) => Driver.LabelOf(element) + (element as Label)?.Text.ReplaceLineEndings("⏎");

    static double Luminance(Color color)
    {
        return 0.2126 * Linear(16) + 0.7152 * Linear(8) + 0.0722 * Linear(0);

        double Linear(int shift)
        {
            double channel = (color.Argb >> shift & 0xff) / 255.0;
            // Undoes the sRGB curve, as the luminance weights apply to linear light.
            return channel <= 0.04045 ? channel / 12.92 : Math.Pow((channel + 0.055) / 1.055, 2.4);
        }
    }
}
