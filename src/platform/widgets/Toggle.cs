namespace Dolvenmir.Platform.Widgets;

/// <summary>The look of one position of a switch.</summary>
/// <param name="Pinned">Marks the knob, to tell two "on" positions apart by more than colour.</param>
public sealed record ToggleState(Color Track, bool On, bool Pinned = false);

/// <summary>A switch. It only shows a state: its press decides what the next one is.</summary>
public sealed class Toggle(ToggleState state) : Element
{
    public ToggleState State { get; set => Restyle(ref field, value); } = state;

    protected override void Draw(Painter painter, Rect box)
    {
        var track = Inner;
        float radius = track.Height / 2;
        var knob = new Point(State.On ? track.Right - radius : track.X + radius, track.Y + radius);
        painter.Box(track, radius, State.Track);
        var chrome = Stage!.Chrome;
        painter.Circle(knob, radius - 3, chrome.Knob);
        if (State.Pinned) painter.Circle(knob, radius / 3, chrome.Pin);
    }
}
