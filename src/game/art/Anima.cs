/*
 * Builds short-lived effects from Sparks and a label or banner, adds them to a layer, and lets the
 * stage's animation drive them by a progress from 0 to 1. The layer must already be on a stage,
 * since both methods go through its Stage. When time is up the banner is only hidden, as the
 * caller holds it, while the level-up effect is removed from the layer.
 */
namespace Dolvenmir.Art;

/// <summary>The two celebrations. Each goes away by itself when it is over.</summary>
public static class Anima
{
    /// <summary>A gold banner drops in over the top strip, sparkles, and leaves the way it came.</summary>
    public static Element Achievement(Element layer, string text)
    {
        const float seconds = 3.5f, entrance = 0.4f, exit = 0.4f;
        var sparks = new Sparks();
        var banner = new Element
        {
            sparks,
            new Element
            {
                new Label(text, 22).Bold().Centred().NoWrap().Colored(Theme.Ink).Marked(Marks.SmallFirstLine).Pad(58, 0, 0, 0),
                new Medal(56) { Won = true }.At(Align.Start),
            }.Filled(Theme.Gold, 12).Pad(14, 6).Sized(380, 80),
        }.Named("成就").Sized(Screen.Size.Width, 124).At(y: Align.Start);
        layer.Add(banner);
        layer.Stage!.Animate(seconds, progress =>
        {
            float time = progress * seconds;
            // The smaller of time since the start and time to the end drives one curve, so the
            // exit mirrors the entrance. At 0 s the offset is -110, from 0.4 s to 3.1 s it is 0.
            banner.Offset = new(0, -110 * (1 - Overshoot(Math.Min(1, Math.Min(time / entrance, (seconds - time) / exit)))));
            sparks.Progress = Math.Clamp((time - entrance / 2) / 1.5f, 0, 1);
        }, banner.Hide);
        return banner;
    }

    /// <summary>Sparks burst from a button while "Lv UP" rises over it.</summary>
    public static void LevelUp(Element layer, Element button)
    {
        const float width = 200, height = 130;
        var stage = layer.Stage!;
        // The layout is brought up to date first, because the effect is placed by the button's
        // bounds.
        stage.Layout();
        var (x, y) = button.StageBounds.Centre;
        var sparks = new Sparks();
        var word = new Label("Lv UP", 18).Bold().Centred().Colored(Theme.Ink).Filled(Theme.Gold, 14).Sized(76, 28);
        var effect = new Element { sparks, word }.Sized(width, height).At(Align.Start, Align.Start);
        effect.Offset = new(x - width / 2, y + 10 - height / 2);
        layer.Add(effect);
        stage.Animate(0.8f, progress =>
        {
            sparks.Progress = progress;
            word.Offset = new(0, -30 - 16 * Overshoot(progress));
            // Stays opaque until progress 0.75, then fades over the last quarter.
            word.Opacity = Math.Min(1, (1 - progress) * 4);
        }, effect.Remove);
    }

    /// <summary>Runs from 0 to 1, going a little past it on the way.</summary>
    static float Overshoot(float t) => 1 + 2.7f * MathF.Pow(t - 1, 3) + 1.7f * MathF.Pow(t - 1, 2);

    sealed class Sparks : Element
    {
        const int Count = 14;

        public float Progress { get; set => Restyle(ref field, value); }

        protected override void Draw(Painter painter, Rect box)
        {
            if (Progress is <= 0 or >= 1) return;
            float flown = 1 - MathF.Pow(1 - Progress, 3);
            for (int i = 0; i < Count; i++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * i / Count);
                // Even sparks end at 0.475 of the box's size from its centre, odd ones at 0.375,
                // and the arms shrink from 7 to 0.
                float reach = (0.4f + flown * (i % 2 == 0 ? 0.55f : 0.35f)) / 2, arm = 7 * (1 - Progress);
                float x = box.Centre.X + cos * reach * box.Width, y = box.Centre.Y + sin * reach * box.Height;
                var color = (i % 2 == 0 ? Theme.Gold : Color.White).WithOpacity(2 - 2 * Progress);
                painter.Line(new(x - arm, y), new(x + arm, y), 2.4f, color);
                painter.Line(new(x, y - arm), new(x, y + arm), 2.4f, color);
            }
        }
    }
}
