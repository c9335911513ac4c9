/*
 * Runs once when the hub starts its tagged libraries, and reports back with or without consent.
 * The SDK is configured in both cases, but only consent starts it, forwards purchases to it and
 * gives the hub its id.
 */
namespace com.quorvelgames.tracking.kochava;

/// <summary>Connects the attribution provider to the hub. Without consent it stays off for the rest of the process.</summary>
public sealed class KochavaManager : SingletonBase<KochavaManager>
{
    private const string Provider = "kochava";
    private const int LogLevel = 3;

    private static readonly Logger log = new("KochavaManager");

    private bool initialized;

    [LibraryInitializer(TrackingHub.LibraryTag)]
    public static void InitTrackingLib(Action callback)
    {
        Instance.Initialize();
        callback();
    }

    public void Initialize()
    {
        if (initialized)
        {
            return;
        }

        var (sdk, hub) = (Runtime.Require<IAttributionSdk>(), TrackingHub.Instance);
        sdk.Configure(LogLevel, KochavaConfig.Authored.AppGUID, static text => Log.Info($"Attribution: {text}"));
        if (hub.UserConsentValue)
        {
            log.Info("Initializing the attribution SDK.");
            sdk.Initialize();
            hub.IAPPurchased += (productId, price, currency) => sdk.SendPurchase(productId, price, currency);
            // Must follow Initialize, since the id may be asked for only after it.
            hub.SetMatchingId(Provider, sdk.DeviceId);
        }

        // Set without consent too, so a later call changes nothing; it also prevents a second
        // purchase handler.
        initialized = true;
    }
}
