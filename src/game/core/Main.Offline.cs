namespace Dolvenmir.Core;

// The income of the time the game was closed or the computer slept.
public sealed partial class Main
{
    const int ShortestAbsence = 20, LongestAbsence = 8 * 3600, PeriodsWorthTelling = 15;

    /// <summary>Offline income is being run: purchases go on, redraws are skipped.</summary>
    public bool Leave { get; private set; }

    void Resume()
    {
        RebuildAll();
        LeaveBonus();
        // Waking buys only what the batches of the absence bought; what they changed is drawn as it stands.
        DrawOpenMenus();
        if (IsOpen(Tab.规划)) Plan.ShowPlanMenu();
    }

    void LeaveBonus()
    {
        // The time that a wrong clock's stamp spans was never spent away, and pays nothing.
        long now = App.Clock.LocalSeconds;
        MendStamps(now);
        long absence = now - Data.LeaveTime;
        if (Data.LeaveTime == 0 || absence < ShortestAbsence) return;

        // Double speed burns two ticks of the buff for each extra tick it gives.
        int seconds = (int)Math.Min(absence, LongestAbsence);
        int burnt = Math.Clamp(Data.ADBuff, 0, 2 * seconds);
        Data.ADBuff -= burnt;
        int periods = (seconds + burnt / 2) / TicksInAPeriod;

        CatchUp(periods);
        TimeCheckLeave();
        if (periods < PeriodsWorthTelling) return;
        Help.GetHelp($"你离开了{Num.Duration(absence)}，获得了相当于{periods}周期的离线收益（上限8小时）");
        Save.SaveGame();
    }

    internal void CatchUp(int periods)
    {
        // The longer the absence, the coarser the steps: stocks are tested, and purchases made, once a batch.
        int batch = periods >= 720 ? 20 : periods > 10 ? 10 : 1;
        Leave = true;
        if (periods > batch) Item.SetItemMax();
        RunPeriods(periods, batch);
        Leave = false;
    }

    /// <summary>Runs whole periods with their ticks, so many at a time.</summary>
    public void RunPeriods(int periods, int batch)
    {
        for (int left = periods; left > 0; left -= batch)
        {
            int times = Math.Min(left, batch);
            Grow0(TicksInAPeriod * times);
            Grow(times);
            GrowEX(TicksInAPeriod * times);
        }
    }
}
