/*
 * Connects the rewarded-video service to the menu's message label and to the grant callback.
 * loadVideo registers the handlers and asks for a video, ADisLoad is polled until it is ready, and
 * showVideo plays it. The service's events then come back through the handlers, which mostly
 * report progress in the label. Only the reward event reaches the grant, once for each start of a
 * video.
 */
namespace Dolvenmir.Online;

/// <summary>The bridge to the rewarded-video service: it loads and shows the video, tells its events and passes the reward on.</summary>
public sealed class RewardAd(RewardedVideo service, App app, Label message, Action grant)
{
    static readonly Dictionary<string, string> ExtraData =
        new() { ["UserId"] = "test_user_id", ["UserExtraData"] = "test_user_extra_data" };

    readonly Label MSG = message;

    /// <summary>The handlers are registered with the service.</summary>
    bool TooMuchCheck;

    /// <summary>
    /// Set when a video starts and cleared when its reward is taken. Closing does not clear it, so
    /// a reward reported after the close still counts.
    /// </summary>
    bool rewardIsOwed;

    string mPlacementId_rewardvideo_all => app.Settings.AdPlacementId;

    (VideoEvent, Action<string>)[] Handlers =>
    [
        (VideoEvent.Loaded, onAdLoad),
        (VideoEvent.LoadFailed, onAdLoadFail),
        (VideoEvent.Started, onAdVideoStartEvent),
        (VideoEvent.Ended, onAdVideoEndEvent),
        (VideoEvent.PlayFailed, onAdVideoPlayFail),
        (VideoEvent.Clicked, onAdClick),
        (VideoEvent.Reward, onReward),
        (VideoEvent.Closed, onAdVideoClosedEvent),
    ];

    public void loadVideo()
    {
        foreach (var (what, handler) in Handlers)
        {
            // loadVideo runs at each opening of the menu and at each retry, so earlier
            // registrations are removed first, lest one event be handled several times. Handlers
            // builds new delegates each time, but delegates for the same object and method compare
            // equal.
            if (TooMuchCheck) service.Unregister(what, handler);
            service.Register(what, handler);
        }
        TooMuchCheck = true;
        // Soon overwritten: ADBuff puts its own loading text or the retry count here right after
        // the call.
        MSG.Text = "加载处理";
        service.Load(mPlacementId_rewardvideo_all, ExtraData);
    }

    public void showVideo()
    {
        app.Log.Debug("Developer show video....");
        service.Show(mPlacementId_rewardvideo_all);
    }

    public bool ADisLoad() => service.IsReady(mPlacementId_rewardvideo_all);

    public void isReady()
    {
        app.Log.Debug("Developer isReady video...." + ADisLoad());
        app.Log.Debug("Developer checkAdStatus video...." + service.Status(mPlacementId_rewardvideo_all));
    }

    void onAdLoad(string placement)
    {
        MSG.Text = "加载成功";
        app.Log.Debug("Developer callback onAdLoad :" + placement);
    }

    void onAdLoadFail(string placement) => MSG.Text = "加载失败";

    void onAdVideoStartEvent(string placement) => (MSG.Text, rewardIsOwed) = ("开始播放", true);

    void onAdVideoEndEvent(string placement) => MSG.Text = "播放结束";

    void onAdVideoPlayFail(string placement) => MSG.Text = "播放失败";

    void onAdClick(string placement)
    {
        MSG.Text = "广告被点击";
        app.Log.Debug("Developer callback onAdClick :" + placement);
    }

    void onReward(string placement)
    {
        // One grant for each video shown, however often the service reports it.
        if (!rewardIsOwed) return;
        (MSG.Text, rewardIsOwed) = ("播放成功 获得奖励", false);
        // Called after the flag is cleared, so a repeated report finds nothing owed, even while
        // the grant is running.
        grant();
    }

    void onAdVideoClosedEvent(string placement) => MSG.Text = "广告关闭";
}
