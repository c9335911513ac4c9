using System.Runtime.Serialization;

namespace com.quorvelgames.zarvine.serverV2;

/// <summary>A document that is read from its cache at the start, and then asked of the server until it answers.</summary>
public abstract class RemoteDocument<TReply>(string cacheFile) where TReply : SocketDatagram
{
    private const int QuickRetries = 5;
    private static readonly TimeSpan QuickRetry = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan SlowRetry = TimeSpan.FromMinutes(5);

    private bool initialized;
    private int fetchErrorCounter;

    protected Logger Log { get; } = new("ZarvineV2ConfigService");

    /// <summary>Only the first call acts.</summary>
    public void Initialize()
    {
        if (initialized)
        {
            return;
        }

        initialized = true;
        try
        {
            if (HashedFileUtil.LoadSecure(cacheFile) is { } cached)
            {
                ReadCache(cached);
            }
        }
        catch (Exception exception) when (exception is SerializationException or InvalidDataException)
        {
            Log.Warn(UnreadableCacheWarning);
        }

        Fetch();
    }

    protected abstract string UnreadableCacheWarning { get; }

    protected abstract SocketDatagram NewRequest();

    protected abstract void ReadCache(byte[] bytes);

    /// <summary>
    /// Takes the reply over and returns what to cache. Throws, changing nothing, when the reply does not parse.
    /// </summary>
    protected abstract byte[] Adopt(TReply reply);

    private void Fetch() => ZarvineV2SocketService.Instance.QueueDatagram(NewRequest(), reply =>
    {
        if (reply is TReply document)
        {
            HashedFileUtil.SaveSecure(cacheFile, Adopt(document));
            return;
        }

        Log.Error($"Received Server Error: {reply.ErrorCode} {reply.ErrorText}");
        fetchErrorCounter = (fetchErrorCounter + 1) % (QuickRetries + 1);
        Timer.Instance.ScheduleCallback(fetchErrorCounter == 0 ? SlowRetry : QuickRetry, Fetch);
    });
}
