namespace Dolvenmir.Platform.Widgets;

/// <summary>The root of a screen. It lays the tree out, hands it the pointer and the keys, and steps its animations.</summary>
public sealed class Stage(Size size, IClipboard clipboard, Chrome chrome) : Element
{
    const float DragSlop = 8, WheelStep = 72;

    readonly List<Func<float, bool>> tasks = [];
    Point pointer = new(-1, -1), downAt;
    Action<Point>? drag;
    ScrollView? draggable;

    public Size Size => size;
    public Chrome Chrome => chrome;
    public bool NeedsPaint { get; set; } = true;
    public Element? Hovered { get; private set => Mark(ref field, value); }
    public Element? Pressed { get; private set => Mark(ref field, value); }
    public Element? LastPressed { get; private set; }

    /// <summary>Runs what an input sets off. The app may wrap it, to finish once what the whole press has left to do.</summary>
    public Action<Action> Handle { get; set; } = action => action();

    public TextField? Focused
    {
        get => field is { Shown: true } ? field : null;
        private set
        {
            // The input method drops an unfinished word with the focus, but tells of it only after the field has stopped listening.
            if (field != value) field?.Compose("");
            Mark(ref field, value);
        }
    }

    /// <summary>The uppermost shown element that answers to Esc; null while nothing is open.</summary>
    public Element? Front => VisibleTree().FindLast(element => element.OnEscape != null);

    public void Layout() => Arrange(new(0, 0, size.Width, size.Height));

    /// <summary>The surface that painted the stage last, which holds its picture.</summary>
    internal PaintedFrames? PaintedFrames { get; set; }

    /// <summary>Readies the stage for a picture.</summary>
    internal void Settle()
    {
        // What lies under a resting pointer changes with the screen.
        Hovered = ElementAt(pointer);
    }

    /// <summary>Moves a part, the hover or the press, from one element to another, which both look otherwise.</summary>
    void Mark<T>(ref T? slot, T? value) where T : Element
    {
        if (slot == value) return;
        slot?.Touch();
        slot?.Marked();
        slot = value;
        value?.Touch();
        value?.Marked();
        NeedsPaint = true;
    }

    /// <summary>Whether a step or a hold is under way, and so wants every frame.</summary>
    public bool Moves => tasks.Count > 0 || Pressed?.Hold != null;

    /// <summary>Calls a step once a frame with the elapsed seconds, for as long as it answers true.</summary>
    public void Run(Func<float, bool> step) => tasks.Add(step);

    /// <summary>Calls a step once a frame with the progress from 0 to 1.</summary>
    public void Animate(float seconds, Action<float> step, Action? done = null)
    {
        float elapsed = 0;
        step(0);
        Run(frame =>
        {
            elapsed += frame;
            step(Math.Min(1, elapsed / seconds));
            if (elapsed >= seconds) done?.Invoke();
            return elapsed < seconds;
        });
    }

    public void Update(float seconds)
    {
        if (Pressed is { Hold: { } hold } held)
        {
            // A control that has been hidden or covered, be it by its own hold, is held no longer.
            if (ElementAt(pointer) != held) hold.IsPointerDown = false;
            hold.Update(seconds);
        }
        for (int i = 0; i < tasks.Count; i++)
        {
            if (!tasks[i](seconds)) tasks.RemoveAt(i--);
        }
    }

    public Element? ElementAt(Point point)
    {
        Layout();
        var hit = Hit(point);
        // A list lying inside a control scrolls, but leaves the clicks beside its scrollbar to the control.
        if (hit is ScrollView list && list.GrabBar(point) == null)
        {
            return list.Lineage().FirstOrDefault(e => e.IsControl || e.Solid) is { IsControl: true } control ? control : list;
        }
        return hit;
    }

    public void PointerDown(Point at)
    {
        downAt = pointer = at;
        var hit = Hovered = ElementAt(at);
        draggable = ScrollerAt(at);
        Focused = hit as TextField;
        if (hit is TextField field)
        {
            field.PointAt(at, select: false);
            drag = to => field.PointAt(to, select: true);
        }
        else if (hit is ScrollView list)
        {
            drag = list.GrabBar(at);
            drag?.Invoke(at);
        }
        else if (hit is { IsControl: true })
        {
            LastPressed = Pressed = hit;
            hit.Hold?.Begin();
        }
    }

    public void PointerMove(Point to)
    {
        pointer = to;
        Hovered = ElementAt(to);
        if (Hovered != Pressed) Pressed?.Hold?.IsPointerDown = false;
        if (drag == null && draggable is { } list && Math.Abs(to.Y - downAt.Y) > DragSlop)
        {
            Release();
            float start = list.Position + to.Y;
            drag = at => list.Position = start - at.Y;
        }
        drag?.Invoke(to);
    }

    public void PointerUp(Point at)
    {
        pointer = at;
        var pressed = Release();
        if (pressed != null && pressed == ElementAt(at) && pressed.Hold is not { Fired: true } && pressed.OnPress is { } press) Handle(press);
    }

    /// <summary>The pointer has left the window, or the window has lost it.</summary>
    public void PointerGone()
    {
        Release();
        (pointer, Hovered) = (new(-1, -1), null);
    }

    /// <param name="notches">Positive away from the player, which scrolls up.</param>
    public void Wheel(Point at, float notches) => ScrollerAt(at)?.Position -= notches * WheelStep;

    public void KeyDown(Key key, bool shift = false)
    {
        if (key == Key.Escape && Front is { } front) Handle(front.OnEscape!);
        else if (key != Key.Escape && Focused is { } field) Handle(() => field.Press(key, shift, clipboard));
    }

    public void Type(string text)
    {
        if (Focused is { } field) Handle(() => field.Type(text));
    }

    public void Compose(string text) => Focused?.Compose(text);

    ScrollView? ScrollerAt(Point point)
    {
        Layout();
        return Hit(point)?.Lineage().OfType<ScrollView>().FirstOrDefault(list => list.Range > 0);
    }

    Element? Release()
    {
        var pressed = Pressed;
        pressed?.Hold?.IsPointerDown = false;
        (Pressed, drag, draggable) = (null, null, null);
        return pressed;
    }
}
