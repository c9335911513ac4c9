namespace quorvel.util;

/// <summary>Remembers the advertising id. It asks one question at a time, and no more once it has an id.</summary>
public sealed class AdvertiserIdHelper : SingletonBase<AdvertiserIdHelper>
{
    private static readonly Logger log = new("AdvertiserIdHelper");

    private readonly CallbackList callbacks = new();
    private string? advertiserId;
    private bool retrievingId;

    /// <summary>Null before the first answer, which reading it asks for.</summary>
    public string? AdvertiserId
    {
        get
        {
            if (advertiserId is null)
            {
                Request();
            }

            return advertiserId;
        }
    }

    public bool TrackingEnabled { get; private set; }

    /// <summary>The callback also runs when the answer is that there is no id.</summary>
    public void RetrieveId(Action? callback)
    {
        if (!string.IsNullOrEmpty(advertiserId))
        {
            callback?.Invoke();
            return;
        }

        callbacks.AddCallback(callback);
        Request();
    }

    private void Request()
    {
        if (!retrievingId)
        {
            retrievingId = true;
            DeviceIdManager.Instance.RetrieveAdvertiserId(OnAnswer);
        }
    }

    private void OnAnswer(DeviceIdReceiver.AdvertiserIdResponse answer)
    {
        (retrievingId, advertiserId, TrackingEnabled) = (false, answer.AdvertisingId, answer.TrackingEnabled);
        log.Debug($"Received advertiser info: {answer.TrackingEnabled} {answer.Error}");
        callbacks.CallCallbacks();
    }
}
