namespace Dolvenmir.Online;

public enum Buff
{
    外部资本介入,
    时间飞跃,
}

/// <summary>The two time buffs that a rewarded video grants, and the player's consent to the videos.</summary>
public sealed class ADBuff : Manager
{
    // The managers it calls.
    Main Main => Game.Main;
    Save Save => Game.Save;
    Help Help => Game.Help;

    public const int ADMAX = 30;

    const int Cooldown = 300, DoubledTicks = 7200, MostDoubledTicks = 3 * DoubledTicks;
    const int PeriodsInAMinute = 3, LeapBatch = 10;
    const int PollsBeforeReload = 5, MostReloads = 5;
    const float PollSeconds = 0.5f;

    readonly MainScenes startUp;
    Buff ADType;

    /// <summary>The open menu may offer the video: the cooldown is over and today has uses left.</summary>
    bool ADRead;

    float TimeCheckAD;
    int ReLoad, ReLoadCount;

    public ADBuff(Game game) : base(game)
    {
        // The service belongs to this game alone, so that no reward can reach a game that a reload has dropped.
        Service = new(App.Log);
        startUp = new(Service, App.Settings, App.Log);
        View = new(this, game);
        useRewardAd = new(Service, App, View.MSG, GetADBuff);
    }

    public RewardedVideo Service { get; }
    public RewardAd useRewardAd { get; }
    public ADBuffView View { get; }

    int LeapMinutes => 10 + (Data.Level(Ability.预判力) is var level and <= 20 ? level : 0);

    ref long LastGrant => ref ADType == Buff.外部资本介入 ? ref Data.ADCD1 : ref Data.ADCD2;

    public void ADStart() => startUp.ADStart();

    public void 外部资本介入() => Open(Buff.外部资本介入);

    public void 时间飞跃() => Open(Buff.时间飞跃);

    public void AskConsent() => View.AskConsent(Data.ADAllow);

    public void ADUseAllow()
    {
        Data.ADAllow = true;
        View.ADAllowMenu.Close();
        ADStart();
        Help.GetHelp("已设置同意，再次点击相关按钮即可使用广告buff功能\n你也可以在设置界面更改你的选择");
    }

    public void ADUseNOAllow()
    {
        Data.ADAllow = false;
        View.ADAllowMenu.Close();
        Help.GetHelp("已设置不同意，这个设置会在重启后生效\n你也可以在设置界面更改你的选择");
    }

    public void Watch()
    {
        View.ADOKButton.Hide();
        useRewardAd.showVideo();
        View.ShowInterlude(Service);
    }

    /// <summary>A video plays, or the menu is open and polls for one to load.</summary>
    public bool Busy => Service.Busy || (View.ADMenu.Visible && ADRead);

    public void Update(float seconds)
    {
        Service.Update(seconds);
        View.ShowInterlude(Service);
        if (!Service.IsPlaying) ADF5(seconds);
    }

    /// <summary>Grants the buff of the menu opened last. The menu has already tested the cap and the cooldown.</summary>
    public void GetADBuff()
    {
        View.ADMenu.Close();
        Counts.Add(ref Data.ADTimes, 1);
        Counts.Add(ref Data.ADAll, 1);
        Counts.Add(ref Data.ADRound, 1);
        LastGrant = Data.LeaveTime;
        if (ADType == Buff.外部资本介入)
        {
            Data.ADBuff = Math.Min(Counts.Saturated((long)Data.ADBuff + DoubledTicks), MostDoubledTicks);
            Help.GetHelp($"获得了{DoubledTicks}秒外部资本加成");
        }
        else
        {
            // The leap's ticks count double speed down, so a running buff is given them in advance.
            int periods = LeapMinutes * PeriodsInAMinute;
            if (Data.ADBuff > 0) Counts.Add(ref Data.ADBuff, Main.TicksInAPeriod * periods);
            Main.RunPeriods(periods, LeapBatch);
            Help.GetHelp($"时间快进了{periods / PeriodsInAMinute}分钟，获得了{periods}周期的生产");
        }
        Save.SaveGame();
    }

    void Open(Buff buff)
    {
        if (!Data.ADAllow)
        {
            AskConsent();
            return;
        }
        if (Main.GameReLoad)
        {
            Help.GetHelp("由于开发者太菜，使用时之沙或加载外部存档后，<color=blue>需要手动重启游戏，才能正常使用广告功能</color>");
            return;
        }
        useRewardAd.loadVideo();
        (ADType, ReLoad, ReLoadCount) = (buff, 0, 0);

        long wait = Cooldown - (Data.LeaveTime - LastGrant);
        int usesLeft = ADMAX - Data.ADTimes;
        ADRead = wait <= 0 && usesLeft > 0;
        View.ShowMenu(buff, Describe(buff), usesLeft, wait);
    }

    string Describe(Buff buff) => buff == Buff.外部资本介入
        ? $"观看视频广告，{DoubledTicks}时刻内，游戏每秒会进行2时刻，这个效果离线状态也有效\n\n这个效果最多叠加至3*{DoubledTicks}时刻，但每5分钟最多使用1次，和其他广告功能共享一天{ADMAX}次上限"
        : $"观看视频广告，直接获得{LeapMinutes}分钟生产（包括领导力）\n\n这个效果每5分钟最多使用1次，和其他广告功能共享一天{ADMAX}次上限";

    /// <summary>Offers the video once it is loaded, and asks for it again when it keeps not coming.</summary>
    void ADF5(float seconds)
    {
        if (View.ADMenu.Visible && ADRead) TimeCheckAD += seconds;
        if (TimeCheckAD < PollSeconds) return;
        TimeCheckAD = 0;
        if (useRewardAd.ADisLoad())
        {
            View.ADOKButton.Show();
        }
        else if (ReLoadCount < PollsBeforeReload && ++ReLoadCount == PollsBeforeReload && ReLoad < MostReloads)
        {
            (ReLoad, ReLoadCount) = (ReLoad + 1, 0);
            useRewardAd.loadVideo();
            View.MSG.Text = $"重试次数{ReLoad}";
        }
    }
}
