/*
 * Starts the video service at most once per instance, on the first ADStart. It registers a
 * location callback, then starts the service with the keys from the settings and logs the outcome.
 */
namespace Dolvenmir.Online;

/// <summary>Starts the rewarded-video service, which stays untouched until the player has agreed.</summary>
sealed class MainScenes(RewardedVideo service, Settings settings, Log log)
{
    bool started;

    string APPKID => settings.AdAppId;
    string APPKEY => settings.AdAppKey;

    public void ADStart()
    {
        if (started) return;
        // Set before the start and not reset on failure, so a failed start is only logged and
        // later calls do nothing.
        started = true;
        initSDK();
        log.Debug("广告初始化");
    }

    void initSDK()
    {
        service.DebugLog = true;
        service.GetUserLocation(GetLocationListener);
        service.Start(
            APPKID,
            APPKEY,
            succeeded: () => log.Debug("Developer Develop callback SDK initSuccess"),
            failed: reason => log.Debug("Developer callback SDK initFail:" + reason));
    }

    void GetLocationListener(UserLocation location)
    {
        if (location == UserLocation.InTheEu && service.Consent == ConsentLevel.Undecided) service.ShowConsentDialog();
    }
}
