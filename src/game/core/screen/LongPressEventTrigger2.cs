namespace Dolvenmir.Core;

/// <summary>The hold on the top strip: it repeats at the pace of the urge.</summary>
sealed class LongPressEventTrigger2(Main main) : LongPressEventTrigger(main.DoUrge)
{
    float interval = 1;

    protected override void FirstFire() => interval = main.TickSeconds;

    // The two timers run a frame apart. Waiting for both keeps every other repeat from being refused.
    protected override bool RepeatIsDue(float waited) => waited >= interval && main.UrgeIsReady;
}
