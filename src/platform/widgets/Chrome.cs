namespace Dolvenmir.Platform.Widgets;

/// <summary>The colours that widgets draw of their own accord, around and over what they are given.</summary>
public sealed record Chrome
{
    /// <summary>Laid over a control under the pointer.</summary>
    public required Color Hover { get; init; }

    /// <summary>Laid over a control while it is pressed.</summary>
    public required Color Pressed { get; init; }

    /// <summary>Under a lifted fill.</summary>
    public required Color Shadow { get; init; }

    public required Color ScrollTrack { get; init; }
    public required Color ScrollThumb { get; init; }

    /// <summary>The thumb while the pointer is over its list.</summary>
    public required Color ScrollThumbHovered { get; init; }

    /// <summary>The knob of a switch, and the mark on a pinned one.</summary>
    public required Color Knob { get; init; }

    /// <inheritdoc cref="Knob"/>
    public required Color Pin { get; init; }
}
