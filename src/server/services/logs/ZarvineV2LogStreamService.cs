namespace com.quorvelgames.zarvine.serverV2;

/// <summary>
/// Streams the collected log to the server, from the server's start push until its stop, an error or the limit.
/// </summary>
public sealed class ZarvineV2LogStreamService
{
    public static readonly TimeSpan StreamLimit = TimeSpan.FromMinutes(15);

    private const float SendIntervalSeconds = 5;
    private const int BytesPerDatagram = 25_000;

    private readonly Logger log = new("ZarvineV2LogStreamService");
    private readonly ZarvineV2SocketService socket = ZarvineV2SocketService.Instance;
    private string? messageToken;
    private DateTime startStreamTs;
    private float timeElapsed;

    public ZarvineV2LogStreamService()
    {
        socket.AddDatagramCallback("logs", "startOstrelLogStream", push => Start((LogsStartOstrelLogStreamDatagram)push));
        socket.AddDatagramCallback("logs", "stopOstrelLogStream", _ => Stop());
    }

    public static ZarvineV2LogStreamService Instance => Runtime.Get<ZarvineV2LogStreamService>();

    public void Initialize() => log.Info("Listening to startLogStream command...");

    private void Start(LogsStartOstrelLogStreamDatagram push)
    {
        (messageToken, startStreamTs) = (push.RecipientToken, Clock.UtcNow);
        Timer.Instance.OnEveryFrame(OnUpdate);
        Send();
    }

    private void Stop()
    {
        messageToken = null;
        Timer.Instance.RemoveOnEveryFrameCallback(OnUpdate);
    }

    private void OnUpdate()
    {
        timeElapsed += Time.Delta;
        if (timeElapsed >= SendIntervalSeconds)
        {
            timeElapsed = 0;
            Send();
        }
    }

    private void Send()
    {
        if (messageToken is null || ClockStamps.Since(ref startStreamTs) > StreamLimit)
        {
            Stop();
            return;
        }

        // All are built before any is queued: queueing logs a line, so the collector would never run empty.
        var collector = EngineLogCollector.Instance;
        List<LogsSendOstrelLogsDatagram> datagrams = [];
        do
        {
            datagrams.Add(new LogsSendOstrelLogsDatagram(messageToken, collector.GetLogs(BytesPerDatagram, out _)));
        }
        while (collector.Count > 0);

        datagrams.ForEach(datagram => socket.QueueFireAndForgetDatagram(datagram, OnReply));
    }

    private void OnReply(SocketDatagram reply)
    {
        if (reply.IsError)
        {
            Stop();
        }
    }
}
