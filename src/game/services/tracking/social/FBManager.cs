/*
 * Holds back work for the social library until that library is ready, then reports an activation
 * under the consent that applies at that moment. Initialize opens the gate and each resume asks
 * for another activation. Both go through WhenReady, which drains the queue at once or hands the
 * drain to the library as its completion callback.
 */
namespace com.quorvelgames.facebook;

/// <summary>Tells the social network's library of each opening, and limits its use of data without consent.</summary>
public sealed partial class FBManager : Component
{
    private const string LimitedDataUse = "LDU";

    private static readonly Logger log = new("SocialSdk");

    private readonly Queue<Action> delayedInitCallbacks = [];
    private bool initialized;

    public static FBManager Instance => OnDemand.Instance<FBManager>();

    private static ISocialSdk Sdk => Runtime.Require<ISocialSdk>();

    public void Initialize()
    {
        log.Info("Initializing the social SDK.");
        initialized = true;
        WhenReady(Activate);
    }

    protected override void OnCreate()
    {
        if (BecomeInstance<FBManager>())
        {
            Object.KeepAcrossScenes();
        }
    }

    protected override void OnPause(bool paused)
    {
        if (!paused)
        {
            WhenReady(Activate);
        }
    }

    private static void Activate()
    {
        var consent = TrackingHub.Instance.UserConsentValue;
        // Both settings precede ActivateApp, so that the activation is reported under them.
        Sdk.SetAutoLogAppEvents(consent);
        Sdk.SetDataProcessingOptions(consent ? [] : [LimitedDataUse]);
        Sdk.ActivateApp();
    }

    /// <summary>
    /// Until Initialize has run, actions only queue up: a resume before it leaves one Activate
    /// waiting, Initialize adds a second, and the drain runs both.
    /// </summary>
    private void WhenReady(Action action)
    {
        delayedInitCallbacks.Enqueue(action);
        if (initialized && Sdk.IsInitialized)
        {
            RunDelayed();
        }
        else if (initialized)
        {
            Sdk.Initialize(RunDelayed);
        }
    }

    private void RunDelayed()
    {
        while (delayedInitCallbacks.TryDequeue(out var action))
        {
            action();
        }
    }
}
