/*
 * Draws a label and a progress bar beneath each of its last lines, one per gauge. Show stores the
 * text and gauges, and Draw paints from them. The bars match the lines only while the text ends
 * with one line per gauge, in the same order.
 */
namespace Dolvenmir.Progress;

/// <summary>A text whose last lines each have a bar under them: green where the need is met, red where it is not.</summary>
public sealed class Meters : Label
{
    const float BarHeight = 5;

    Gauge[] gauges = [];

    public Meters() => (Color, Palette, Wraps, LineSpacing, Anchor) = (Theme.Text, Theme.OnNight, false, 1.9f, Align.End);

    public static string Lines(Gauge[] gauges) => string.Join('\n', gauges.Select(gauge => gauge.Text));

    public void Show(string text, Gauge[] underLastLines)
    {
        // Compared before the new gauges replace the old; a bar can move while the text stays the
        // same.
        if (!gauges.SequenceEqual(underLastLines)) Repaint();
        (Text, gauges) = (text, underLastLines);
    }

    protected override void Draw(Painter painter, Rect box)
    {
        base.Draw(painter, box);
        var track = box with { Y = box.Bottom - BarHeight, Height = BarHeight };
        // Bars are laid from the bottom up, so the last gauge comes first.
        foreach (var gauge in gauges.Reverse())
        {
            painter.Box(track, BarHeight / 2, Theme.Night);
            // Clamped so that a stock above the need does not overrun the track.
            var filled = track with { Width = track.Width * (float)Math.Clamp(gauge.Fraction, 0, 1) };
            painter.Box(filled, BarHeight / 2, gauge.IsMet ? Theme.Green : Theme.Red);
            // One line up: 30.4 at a drawn size of 16.
            track = track.Moved(0, -DrawnSize * LineSpacing);
        }
    }
}
