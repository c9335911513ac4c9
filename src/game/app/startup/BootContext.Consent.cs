/*
 * Asks a new player for consent and passes the answers on to ads and tracking. Boot runs
 * AskForConsent on the first start, before the player is created, and it blocks until an answer is
 * stored. The later steps read the stored answers from the consent manager, so they also work on
 * boots that skip the question.
 */
namespace quorvel.context;

// The question of consent, and the tracking that depends on its answer.
public sealed partial class BootContext
{
    public required ITemplate<DSGVOScreen_v2> DSGVOScreen_v2 { get; init; }
    public required ITemplate<DSGVOManageScreen_v2> DSGVOManageScreen_v2 { get; init; }

    private static DSGVOManager_v2 Consent => DSGVOManager_v2.Instance;

    /// <summary>
    /// Has to run before the ads are initialised, as InitializeAds does. Without a saved config the
    /// two restriction flags are not set at all; otherwise both are the inverse of what was
    /// accepted.
    /// </summary>
    private static void PassConsentTo(RewardedAdsManager ads)
    {
        if (!Consent.HasSavedConfig)
        {
            ads.SetUserConsent(true);
            return;
        }

        ads.SetUserConsent(Consent.AcceptedPersonalAds);
        ads.SetDoNotSell(!Consent.AcceptedPersonalAds);
        ads.SetAgeRestrictedUser(!Consent.AcceptedAge);
    }

    /// <summary>
    /// Boot waits two frames here, not for the callback, so an id that arrives later is still
    /// recorded but does not hold up the start.
    /// </summary>
    private static IEnumerator RecordAdvertisingId()
    {
        var helper = AdvertiserIdHelper.Instance;
        helper.RetrieveId(() => Database.ApplyTransaction(new IDFATransaction(helper.AdvertiserId)));
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
    }

    private static void StartTracking()
    {
        TrackingHub.Instance.SetUserConsent(!Consent.HasSavedConfig || Consent.AcceptedAnalytics);
        TrackingHub.Instance.Initialize();
    }

    private static void ReportMatchingIds()
    {
        var hub = TrackingHub.Instance;
        // Removing the handler first keeps one subscription however often the game boots in this
        // process; otherwise each later id would be reported once per boot.
        hub.NewMatchingId -= OnNewMatchingId;
        hub.NewMatchingId += OnNewMatchingId;
        // Ids that the hub already holds are reported here, later ones through the handler.
        foreach (var (provider, id) in hub.GetMatchingIds())
        {
            TelemetryContext.Instance.TrackMatchingId(provider, id);
            Log.Info($"Found Tracking ID: {provider} {id}");
        }
    }

    private static void OnNewMatchingId(string provider, string id)
    {
        TelemetryContext.Instance.TrackMatchingId(provider, id);
        Log.Info($"Received Matching ID: {provider} {id}");
    }

    private IEnumerator AskForConsent()
    {
        if (Consent.Accepted)
        {
            yield break;
        }

        SplashScreenContext.Instance?.SetLoadingPanel(false);
        ShowDSGVO_v2();
        // The questions must be gone before the managers are reset, or their buttons leave a registry that no longer knows them.
        var menu = ScreenController.MenuInstance;
        // Acceptance alone is not enough: the screen must also have left the stack and the menu
        // must have finished its work.
        yield return Wait.Until(() => Consent.Accepted && menu.ScreenCount == 0 && !menu.IsBusy);
        SplashScreenContext.Instance?.SetLoadingPanel(true);
    }

    private void ShowDSGVO_v2() => ScreenController.MenuInstance.Open(DSGVOScreen_v2, new DSGVOScreen_v2.Config(), acceptsAll =>
    {
        if (acceptsAll)
        {
            Consent.AcceptAllDSGVO();
        }
        else
        {
            ShowDSGVO_v2_Manage();
        }
    });

    /// <summary>
    /// Going back opens the first question again and stores nothing, so AskForConsent keeps
    /// waiting. The two screens can alternate until one of them stores an answer.
    /// </summary>
    private void ShowDSGVO_v2_Manage() =>
        ScreenController.MenuInstance.Open(DSGVOManageScreen_v2, new DSGVOManageScreen_v2.Config(), result =>
        {
            if (result.Back)
            {
                ShowDSGVO_v2();
            }
            else
            {
                Consent.AcceptDSGVO(result.PersonalAds, result.Analytics, result.OverAge16);
            }
        });
}
