namespace Dolvenmir.Core;

// Frames become seconds, ticks and periods.
public sealed partial class Main
{
    public const int TicksInAPeriod = 20;

    const int SecondsBetweenSaves = 5;

    // No absence puts the clock back by more; a stamp further ahead was made by a clock that was wrong.
    const long FarthestAhead = 24 * 3600;

    float TimeCheck1, TimeCheck2, UrgeCheck;
    int AutoSaveCount;
    DateTimeOffset? lastFrame;

    public float TickSeconds => Data.ADBuff >= 1 ? 0.5f : 1f;

    public bool UrgeIsReady => UrgeCheck > TickSeconds;

    bool SavesItself => Data.Teach >= Scripts.SettledStep;

    /// <summary>How long until the next second or tick, if no frame comes before; at the start menu, none is due.</summary>
    public TimeSpan UntilDue => StartMenu.Visible
        ? TimeSpan.MaxValue
        : TimeSpan.FromSeconds(Math.Max(0, Math.Min(1 - TimeCheck1, TickSeconds - TimeCheck2)));

    /// <summary>One frame. At most one second and one tick pass in it; what is over is dropped.</summary>
    public void Update(float seconds)
    {
        if (StartMenu.Visible) return;

        // The computer slept. The income is granted before this frame renews the stamp that measures the absence.
        var now = App.Clock.UtcNow;
        if (now - lastFrame >= TimeSpan.FromSeconds(ShortestAbsence)) Resume();
        lastFrame = now;

        TimeCheck1 += seconds;
        TimeCheck2 += seconds;
        UrgeCheck += seconds;
        if (TimeCheck1 >= 1)
        {
            TimeCheck1 = 0;
            Counts.Add(ref Data.PlayTime, 1);
            Counts.Add(ref Data.RoundTime, 1);
            TimeCheckLeave();
            AutoSave();
        }
        if (TimeCheck2 >= TickSeconds)
        {
            TimeCheck2 = 0;
            TimeShiKe();
            Data.Time++;
        }
    }

    /// <summary>One extra tick, without its leadership.</summary>
    public void DoUrge()
    {
        if (!Data.Has(Achievement.你在摸鱼) && !Story.DialogueMenu.Visible)
        {
            Grant(Achievement.你在摸鱼);
            Story.SwitchStory("督促Story");
        }
        if (!UrgeIsReady || !Data.Set2) return;

        Data.Time++;
        Grow0(1);
        Counts.Add(ref Data.UrgeTimesRound, 1);
        EndPeriodIfDue();
        ShowStocks();
        UrgeCheck = 0;
    }

    void TimeShiKe()
    {
        Grow0(1);
        GrowEX(1);
        EndPeriodIfDue();
        ShowStocks();
        if (Leader.LeaderMenu.Shown) Leader.ShowLeaderMenu();
        ShowStrip();
    }

    void EndPeriodIfDue()
    {
        if (Data.Time < TicksInAPeriod) return;
        Data.Time -= TicksInAPeriod;
        Grow(1);
    }

    // A tick draws the stocks and the menus that show them. The building lists keep what their last refresh found until the
    // period refreshes them.
    void ShowStocks() => Redraw(() =>
    {
        stocksStale = true;
        Stale();
    });

    void TimeCheckLeave()
    {
        long now = App.Clock.LocalSeconds;
        MendStamps(now);
        Data.LeaveTime = Math.Max(Data.LeaveTime, now);
    }

    /// <summary>
    /// Starts again from now every stamp that a wrong clock set far ahead, which would otherwise hold the absence and the
    /// cooldowns for as long as the clock was wrong. A stamp that is not so far ahead keeps its value.
    /// </summary>
    void MendStamps(long now)
    {
        Mend(ref Data.LeaveTime);
        Mend(ref Data.ADCD1);
        Mend(ref Data.ADCD2);
        Mend(ref Data.ChangeMapCD);

        void Mend(ref long stamp)
        {
            if (stamp > now + FarthestAhead) stamp = now;
        }
    }

    void AutoSave()
    {
        if (!SavesItself || ++AutoSaveCount < SecondsBetweenSaves) return;
        AutoSaveCount = 0;
        Save.SaveBehind();
    }
}
