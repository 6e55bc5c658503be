namespace Dolvenmir.Platform.Desktop;

/// <summary>How a stage's units lie on a surface's pixels.</summary>
readonly record struct Viewport(float Scale, Point Origin)
{
    /// <summary>As large as fits, evenly scaled and centred.</summary>
    public static Viewport Fit(Size stage, float width, float height)
    {
        float scale = Math.Min(width / stage.Width, height / stage.Height);
        return new(scale, new(MathF.Round((width - stage.Width * scale) / 2), MathF.Round((height - stage.Height * scale) / 2)));
    }

    public Point ToStage(float x, float y) => new((x - Origin.X) / Scale, (y - Origin.Y) / Scale);

    public Rect ToSurface(Rect box) => new(Origin.X + box.X * Scale, Origin.Y + box.Y * Scale, box.Width * Scale, box.Height * Scale);
}
