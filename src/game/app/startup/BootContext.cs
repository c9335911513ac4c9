/*
 * Runs the start as one coroutine, from opening the database to loading the town. A database
 * without a live transaction marks a first start, which adds the consent question and the creation
 * of the player. Ads, sync, platform sign-in and tracking follow, each relying on the player
 * record or the consent stored before it. The in-memory managers are reset last, so that they
 * rebuild from the database as it stands after the sync.
 */
namespace quorvel.context;

/// <summary>
/// Brings every service up in a fixed order, creates the player on the first start, and enters the town. The game comes back
/// here after a long pause, a sync-down or an event, so every step must be safe to repeat in one process.
/// </summary>
public sealed partial class BootContext : Component
{
    private static TransactionDBManager Database => TransactionDBManager.Instance;

    protected override void OnStart() => StartRoutine(Boot());

    private IEnumerator Boot()
    {
        ApplyLocalSettings();
        // Drops the config chosen in an earlier boot, so that the next use selects one afresh.
        Lifecycle.Instance.ResetConfig();
        yield return PreBootContext.Open(Database);
        ServerStartup.Connect();

        // Read once and kept, because CreatePlayer applies a transaction and the later steps still
        // need to know.
        var isFirstStart = Database.LatestLiveTransaction == 0;
        if (isFirstStart)
        {
            var abGroup = ZarvineV2ConfigService.Instance.GetRandomABGroup();
            // The database holds no group until the player is created, so the config service gets
            // the drawn one directly in the meantime.
            ZarvineV2ConfigService.Instance.SetABGroupGetter(() => abGroup);
            yield return AskForConsent();
            CreatePlayer(abGroup);
        }

        yield return Wait.EndOfFrame;
        // From here the stored group counts, which on later starts is the only source.
        ZarvineV2ConfigService.Instance.SetABGroupGetter(() => Database.Statistics.Meta.ABGroup);

        yield return InitializeAds();
        Reminders.Clear();
        yield return ServerStartup.SignInAndSync();
        yield return RecordAdvertisingId();
        yield return SignInToPlatform(isFirstStart);
        StartTracking();
        ServerStartup.StartTelemetry();
        if (isFirstStart)
        {
            // Waits until tracking and telemetry have been started, although the answer was given
            // much earlier.
            Consent.SendTracking();
        }

        ReportMatchingIds();

        // Must stay behind the sync and ahead of the town, or the town could start with balances
        // and boosts from before.
        ResetManagers();
        yield return Wait.EndOfFrame;
        Lifecycle.Instance.SwitchStateAsync(Lifecycle.LifecycleState.Town);
    }

    private static void ApplyLocalSettings()
    {
        Application.TargetFrameRate = 60;
        Application.KeepScreenOn = !LocalSettingsManager.Instance.SleepMode;
        AudioManager.Instance.SetMusic(LocalSettingsManager.Instance.Music);
        AudioManager.Instance.SetSFX(LocalSettingsManager.Instance.SFX);
    }

    private static void CreatePlayer(string abGroup)
    {
        var transaction = new InitGameTransaction();
        transaction.SetQVID($"QV_{Guid.NewGuid():N}");
        transaction.SetInstallVersion(Application.Version);
        transaction.SetPlatform(Application.PlatformName);
        transaction.SetFirstStart(Clock.UtcNow);
        transaction.SetABGroup(abGroup);
        // The drawn group is passed in because a lookup through the database would still find none
        // before this transaction is applied.
        transaction.SetInitialCash(Lifecycle.GetGlobalBalancingByGroup(abGroup).StartingCash);
        Database.ApplyTransaction(transaction);
    }

    /// <summary>
    /// User id and consent are set before Initialize. Boot goes no further until the callback has
    /// run, checking once a frame.
    /// </summary>
    private static IEnumerator InitializeAds()
    {
        var (ads, adsInitialized) = (RewardedAdsManager.Instance, false);
        ads.SetUserId(Database.Statistics.Meta.QVID ?? "");
        PassConsentTo(ads);
        ads.Initialize(() => adsInitialized = true);
        while (!adsInitialized)
        {
            yield return null;
        }
    }

    private static IEnumerator SignInToPlatform(bool isFirstStart)
    {
        Log.Info("PAUSE: start Google");
        var googleInitialized = false;
        // The callback may come at once or frames later; the flag covers both cases.
        Runtime.Require<GooglePlayServicesContext>().Initialize(isFirstStart, () => googleInitialized = true);
        yield return Wait.Until(() => googleInitialized);
        Log.Info("PAUSE: end Google ");
        GameCenterContext.Instance?.Initialize();
    }

    /// <summary>Makes what is held in memory rebuild from the database.</summary>
    private static void ResetManagers()
    {
        CashCurrencyManager.Instance.Reset();
        CarrotCurrencyManager.Instance.Reset();
        PremiumBoostManager.Instance.Reset();
        BoostManager.Reset();
        UIManager.Reset();
        TutorialUIManager.Reset();
    }
}
