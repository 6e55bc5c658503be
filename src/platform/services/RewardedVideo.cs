namespace Dolvenmir.Platform.Services;

public enum VideoEvent
{
    Loaded,
    LoadFailed,
    Started,
    Ended,
    PlayFailed,
    Clicked,
    Reward,
    Closed,
}

public enum UserLocation
{
    Unknown,
    InTheEu,
}

public enum ConsentLevel
{
    Undecided,
    NothingCollected,
}

/// <summary>
/// A rewarded-video service with no adverts and no network: a video loads at once, is a five-second interlude, and then rewards.
/// Its events are delivered by <see cref="Update"/>, on the frame loop.
/// </summary>
public sealed class RewardedVideo(Log log)
{
    public const float Length = 5;

    readonly Queue<(VideoEvent What, string Placement)> events = [];
    readonly Dictionary<VideoEvent, Action<string>?> handlers = [];
    bool started;
    string? loaded, playing;

    public bool DebugLog { get; set; }
    public ConsentLevel Consent { get; private set; }
    public bool IsPlaying => playing != null;

    /// <summary>Whether a video plays or an event waits to be delivered, and so <see cref="Update"/> is wanted every frame.</summary>
    public bool Busy => playing != null || events.Count > 0;
    public float SecondsLeft { get; private set; }

    /// <summary>The service does not look where its user is.</summary>
    public void GetUserLocation(Action<UserLocation> answer) => answer(UserLocation.Unknown);

    /// <summary>The service collects nothing, so there is nothing to ask.</summary>
    public void ShowConsentDialog() => Consent = ConsentLevel.NothingCollected;

    /// <summary>Any id and key will do.</summary>
    public void Start(string appId, string appKey, Action succeeded, Action<string> failed)
    {
        started = true;
        succeeded();
    }

    /// <summary>The handler is given the event's placement.</summary>
    public void Register(VideoEvent what, Action<string> handler) => handlers[what] = handlers.GetValueOrDefault(what) + handler;

    public void Unregister(VideoEvent what, Action<string> handler) => handlers[what] = handlers.GetValueOrDefault(what) - handler;

    public void Load(string placement, IReadOnlyDictionary<string, string> extraData)
    {
        if (started) loaded = placement;
        Raise(started ? VideoEvent.Loaded : VideoEvent.LoadFailed, placement);
    }

    public bool IsReady(string placement) => loaded == placement;

    public string Status(string placement) => playing == placement ? "playing" : IsReady(placement) ? "ready" : "not loaded";

    public void Show(string placement)
    {
        bool can = IsReady(placement) && !IsPlaying;
        if (can) (loaded, playing, SecondsLeft) = (null, placement, Length);
        Raise(can ? VideoEvent.Started : VideoEvent.PlayFailed, placement);
    }

    public void Click()
    {
        if (playing != null) Raise(VideoEvent.Clicked, playing);
    }

    /// <summary>Ends the video. Before its time is up, that gives no reward.</summary>
    public void Close()
    {
        if (playing != null) Raise(VideoEvent.Closed, playing);
        playing = null;
    }

    public void Update(float seconds)
    {
        if (playing != null && (SecondsLeft -= seconds) <= 0)
        {
            Raise(VideoEvent.Ended, playing);
            Raise(VideoEvent.Reward, playing);
            Close();
        }
        while (events.TryDequeue(out var next))
        {
            if (DebugLog) log.Debug($"video {next.What}");
            handlers.GetValueOrDefault(next.What)?.Invoke(next.Placement);
        }
    }

    internal void Raise(VideoEvent what, string placement) => events.Enqueue((what, placement));
}
