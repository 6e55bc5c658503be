namespace Dolvenmir.Platform.Widgets;

/// <summary>Fires once a control has been held for a moment, and then again and again until it is let go.</summary>
public class HoldTrigger(Action fire)
{
    const float RepeatSeconds = 0.2f;

    float held, sinceRepeat;

    public float Threshold { get; set; } = 0.5f;

    /// <summary>Clearing this stops the repeat although the pointer is still down.</summary>
    public bool IsPointerDown { get; set; }

    /// <summary>It fired during this press, so letting go is no click.</summary>
    public bool Fired { get; private set; }

    internal void Begin() => (IsPointerDown, Fired, held) = (true, false, 0);

    internal void Update(float seconds)
    {
        if (!IsPointerDown) return;
        held += seconds;
        if (!Fired && held > Threshold)
        {
            Fired = true;
            FirstFire();
            fire();
        }
        if (!IsPointerDown || !Fired) return;
        sinceRepeat += seconds;
        if (!RepeatIsDue(sinceRepeat)) return;
        sinceRepeat = 0;
        fire();
    }

    protected virtual void FirstFire()
    {
    }

    protected virtual bool RepeatIsDue(float waited) => waited >= RepeatSeconds;
}
