namespace com.quorvelgames.zarvine.serverV2.telemetry;

/// <summary>
/// Takes the game's events, measures frame rate, session, screens and scenes, and sends it all. Nothing comes back.
/// </summary>
public sealed class TelemetryContext : Component
{
    private const float ButtonSeconds = 3;
    private const float ReportSeconds = 30;
    private const float UrgentErrorSeconds = 5;
    private const int UrgentErrorCount = 15;

    private readonly Logger log = new("Telemetry");
    private readonly TelemetryOutbox outbox = new();
    private readonly FPSCounter fpsCounter = new();
    private readonly SceneTracker sceneTracker = new();
    private readonly List<TelemetrySubMessage> batch = [];
    private readonly Dictionary<string, int> delayedButtons = [];
    private readonly Dictionary<string, int> errorMetrics = [];
    private readonly Dictionary<string, (int Available, int NotAvailable)> adAvailability = [];
    private bool sendFPSData = true;
    private bool sendScreenData = true;
    private bool sendSessionData = true;
    private bool sendSceneData = true;
    private bool sendAdStatistics = true;
    private string sessionId = "";
    private double sessionDuration;
    private float elapsedTime;
    private float elapsedButtonTime;
    private float elapsedErrorTime;
    private int errorCount;
    private DateTime lastUserStatsSync;

    public static TelemetryContext Instance => OnDemand.Instance<TelemetryContext>();

    private static IAdMetrics? Ads => Runtime.Find<IAdMetrics>();

    public void Initialize() => log.Info("Initializing ....");

    /// <param name="getter">Gives the player's id, or nothing while it is unknown.</param>
    public void SetTrackingIdGetter(Func<string?> getter)
    {
        outbox.TrackingIdGetter = getter;
        outbox.ResendQueued();
    }

    public void EnableFPSTelemetry(bool on) => sendFPSData = on;

    public void EnableScreenTelemetry(bool on) => sendScreenData = on;

    public void EnableSessionTelemetry(bool on) => sendSessionData = on;

    public void EnableSceneTelemetry(bool on) => sendSceneData = on;

    public void EnableAdStatistics(bool on) => sendAdStatistics = on;

    public void TrackEvent(string? eventName, float value = 1) => outbox.Send(new EventMessage_v2(eventName, value));

    public void TrackAdImpression(string placement, TelemetryAdType type, TelemetryAdImpressionResult result, float latency) =>
        outbox.Send(new AdImpressionMessage_v3(placement, latency, type, result));

    public void TrackAdAvailability(string id, bool available)
    {
        var (yes, no) = adAvailability.GetValueOrDefault(id);
        adAvailability[id] = available ? (yes + 1, no) : (yes, no + 1);
    }

    public void TrackRating(int stars) => outbox.Send(new RatingMessage(stars));

    public void TrackNotification(string id) => outbox.Send(new NotificationMessage(id));

    public void TrackMatchingId(string provider, string matchingId) => outbox.Send(new MatchingIdMessage(provider, matchingId));

    public void TrackHeatmapEvent(string type, string context, float x, float y) =>
        outbox.Send(new HeatMapMessage(type, context, x, y));

    public void TrackButton(string buttonName, int count = 1) => outbox.Send(new ButtonMessage_v3(buttonName, count, NewId()));

    public void TrackDelayedButton(string buttonName, int count = 1) =>
        delayedButtons[buttonName] = delayedButtons.GetValueOrDefault(buttonName) + count;

    public void TrackErrorMetric(string name, int count = 1)
    {
        errorMetrics[name] = errorMetrics.GetValueOrDefault(name) + count;
        errorCount += count;
    }

    protected override void OnCreate()
    {
        if (BecomeInstance<TelemetryContext>())
        {
            Object.KeepAcrossScenes();
        }
    }

    protected override void OnStart()
    {
        BeginSession();
        sceneTracker.Initialize();
        sceneTracker.SceneClosed += OnSceneClosed;
        ScreenControllerEvents.Instance.ScreenTiming += OnScreenClosed;
    }

    protected override void OnUpdate()
    {
        var seconds = Time.Delta;
        sessionDuration += seconds;
        fpsCounter.OnUpdate(seconds);
        sceneTracker.OnUpdate(seconds);

        if (Lapses(ref elapsedButtonTime, ButtonSeconds))
        {
            AddDelayedButtons();
        }

        if (Lapses(ref elapsedErrorTime, errorCount > UrgentErrorCount ? UrgentErrorSeconds : ReportSeconds))
        {
            AddErrorMetrics();
        }

        var reportIsDue = Lapses(ref elapsedTime, ReportSeconds);
        if (reportIsDue)
        {
            AddReport();
        }

        if (Ads is { } ads)
        {
            AddAdLatencies(ads);
        }

        SendBatch();
        if (reportIsDue)
        {
            outbox.ResendQueued();
        }
    }

    protected override void OnPause(bool paused)
    {
        if (!paused)
        {
            BeginSession();
            return;
        }

        AddDelayedButtons();
        AddErrorMetrics();
        AddReport();
        SendBatch();
    }

    protected override void OnDestroy()
    {
        sceneTracker.Dispose();
        ScreenControllerEvents.Instance.ScreenTiming -= OnScreenClosed;
    }

    private static string NewId() => Guid.NewGuid().ToString();

    private static bool Lapses(ref float clock, float period)
    {
        clock += Time.Delta;
        var lapsed = clock > period;
        clock = lapsed ? 0 : clock;
        return lapsed;
    }

    private static ScreenDurationMessage_v2 ScreenDuration(string name, string? instanceId, float seconds) =>
        new(name.Replace("(Clone)", ""), instanceId, seconds);

    private static SceneDurationMessage_v2 SceneDuration(SceneDurationData scene) =>
        new(scene.Name, scene.InstanceId, scene.Duration);

    private static void SendDeviceProperties(bool trackingEnabled, string advertisingId) =>
        ZarvineV2UserService.Instance.SyncUserProperties(
        [
            new("idfaEnabled", trackingEnabled.ToString()),
            new("idfa", advertisingId),
            new("deviceModel", Application.DeviceModel),
        ]);

    private void BeginSession()
    {
        (sessionId, sessionDuration) = (NewId(), 0);
        if (Clock.UtcNow - lastUserStatsSync <= TimeSpan.FromDays(1))
        {
            return;
        }

        lastUserStatsSync = Clock.UtcNow;
        if (Runtime.Find<IAdvertisingIdSource>() is { } source)
        {
            source.RequestAdvertisingId(SendDeviceProperties);
        }
        else
        {
            SendDeviceProperties(false, "");
        }
    }

    private void OnSceneClosed(SceneDurationData scene)
    {
        if (sendSceneData)
        {
            outbox.Send(SceneDuration(scene));
        }
    }

    private void OnScreenClosed(string name, string? instanceId, float seconds)
    {
        if (sendScreenData)
        {
            outbox.Send(ScreenDuration(name, instanceId, seconds));
        }
    }

    private void SendBatch()
    {
        if (batch.Count > 0)
        {
            outbox.Send(batch);
            batch.Clear();
        }
    }

    private void AddDelayedButtons()
    {
        foreach (var (name, count) in delayedButtons)
        {
            batch.Add(new ButtonMessage_v3(name, count, NewId()));
        }

        delayedButtons.Clear();
    }

    private void AddErrorMetrics()
    {
        if (sendAdStatistics && Ads is { } ads)
        {
            foreach (var (name, count) in ads.GetErrors())
            {
                TrackErrorMetric(name, count);
            }
        }

        batch.AddRange(errorMetrics.Select(error => new ErrorMetricMessage(error.Key, error.Value)));
        errorMetrics.Clear();
        errorCount = 0;
    }

    private void AddReport()
    {
        if (sendFPSData)
        {
            batch.Add(new FPSMessage_v2(fpsCounter.AverageFPS));
        }

        if (sendSessionData)
        {
            batch.Add(new SessionDurationMessage_v2(sessionId, (float)sessionDuration));
        }

        if (sendScreenData)
        {
            var screens = ScreenControllerEvents.Instance.GetAllScreenTimings();
            batch.AddRange(screens.Select(screen => ScreenDuration(screen.Name, screen.InstanceId, screen.Duration)));
        }

        if (sendSceneData)
        {
            batch.AddRange(sceneTracker.GetDurationData().Select(SceneDuration));
        }

        if (sendAdStatistics)
        {
            AddAdStatistics();
        }
    }

    private void AddAdStatistics()
    {
        if (Ads is { } ads)
        {
            var (succeeded, failed) = (ads.RewardedRequestsSucceeded, ads.RewardedRequestsFaild);
            ads.ClearRewardedRequestStates();
            if (succeeded > 0 || failed > 0)
            {
                batch.Add(new AdFillRateMessage(TelemetryAdType.Rewarded, NewId(), succeeded, failed));
            }
        }

        foreach (var (placement, counts) in adAvailability)
        {
            batch.Add(new AdAvailabilityMessage(placement, NewId(), counts.Available, counts.NotAvailable));
        }

        adAvailability.Clear();
    }

    private void AddAdLatencies(IAdMetrics ads)
    {
        if (ads.HasRewardedAdsLatency)
        {
            batch.AddRange(ads.GetRewardedAdsLatency().Select(sample =>
                new AdLatencyMessage(TelemetryAdType.Rewarded, NewId(), sample.Duration)));
        }

        if (ads.HasInterstitialLatency)
        {
            batch.AddRange(ads.GetInterstitialLatency().Select(sample =>
                new AdLatencyMessage(TelemetryAdType.Interstitial, NewId(), sample.Duration)));
        }
    }
}
