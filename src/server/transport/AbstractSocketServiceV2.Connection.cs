namespace com.quorvelgames.websocket;

public abstract partial class AbstractSocketServiceV2
{
    private static readonly TimeSpan SilenceBeforePing = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan PingTimeout = TimeSpan.FromSeconds(15);
    private static readonly TimeSpan RecoveryDelay = TimeSpan.FromSeconds(5);

    // As long as a silent open connection is given from its ping to its replacement.
    private static readonly TimeSpan ConnectTimeout = PingTimeout + RecoveryDelay;

    private Uri? socketUrl;
    private NorlithWebSocket? ws;
    private NorlithWebSocket? announced;
    private DateTime latestDatagramReceived = Clock.UtcNow;
    private DateTime connectTime;
    private bool recoverMode;
    private bool pingActive;

    /// <summary>Raised once for each connection that opens, the first one and every replacement.</summary>
    public event Action? NewConnection;

    /// <summary>Turns true together with <see cref="NewConnection"/>, so nobody hears of one connection twice.</summary>
    public bool IsConnected => ws is not null && ws == announced;

    /// <summary>The game runs without a server: requests are dropped, and their callbacks never run.</summary>
    public bool IsOffline { get; private set; }

    /// <summary>Anything but a websocket address, such as the bare "/live" of an empty setting, means no server.</summary>
    public void SetSocketURL(string url)
    {
        socketUrl = Uri.TryCreate(url, UriKind.Absolute, out var parsed) && parsed.Scheme is "ws" or "wss" ? parsed : null;
        IsOffline = socketUrl is null;
    }

    public void Dispose() => ws?.Close();

    private void Connect()
    {
        ws = socketUrl is null ? null : new NorlithWebSocket(socketUrl);
        connectTime = Clock.UtcNow;
        AwaitConnection();
    }

    /// <summary>On a simulated clock, the attempt opens or fails before time moves on.</summary>
    private void AwaitConnection()
    {
        if (pacing is not null)
        {
            ws?.WaitForConnection(pacing.Patience);
        }
    }

    private void AnnounceConnection()
    {
        if (ws is { IsConnected: true } && ws != announced)
        {
            announced = ws;
            NewConnection?.Invoke();
        }
    }

    private void CheckConnectionHealth()
    {
        // A peer that takes the connection and never answers it would hold every request for good.
        if (ws is { IsConnecting: true } && ClockStamps.Since(ref connectTime) > ConnectTimeout)
        {
            log.Warn($"Connection not open after {ConnectTimeout.TotalSeconds} sec. Cancelling the attempt...");
            ws.CancelConnecting();
            AwaitConnection();
        }

        if (!IsConnected)
        {
            return;
        }

        var silence = Clock.UtcNow - latestDatagramReceived;
        if (silence < TimeSpan.Zero)
        {
            latestDatagramReceived = Clock.UtcNow;
        }
        else if (silence > SilenceBeforePing && !pingActive)
        {
            Ping();
        }
    }

    private void Ping()
    {
        pingActive = true;
        log.Info("Sending ping to check connection health...");
        var ping = new PingDatagram { DatagramId = datagramIdGenerator.NextId() };
        ping.EnsureTypes();
        datagramQueue.Add(
            new SocketDatagramState(ping, new NorlithWebSocketRequestHandle(OnPong), PingTimeout) { ShouldRetry = false });
        CheckQueuedDatagrams();
    }

    private void OnPong(SocketDatagram reply)
    {
        pingActive = false;
        if (reply is not PongDatagram)
        {
            ScheduleRecovery("Forcing Connection recovery in 5 sec because of overdue pong response...");
        }
    }

    private void ReportFailures()
    {
        if (ws is not { HasException: true } || recoverMode)
        {
            return;
        }

        var reports = ws.GetExceptions();
        log.Error($"Catched {reports.Count} Exception in websocket thread!");
        foreach (var (index, report) in reports.Index())
        {
            log.Error($"### Exception {index + 1} ###\n{report}");
        }

        log.Error("### End of exceptions ###");
        ScheduleRecovery("Forcing Connection recovery in 5 sec...");
    }

    private void ScheduleRecovery(string warning)
    {
        if (!recoverMode)
        {
            log.Warn(warning);
            recoverMode = true;
            Timer.Instance.ScheduleCallback(RecoveryDelay, Recover);
        }
    }

    private void Recover()
    {
        ws?.Close();
        log.Warn("Recovering Connection...");
        foreach (var state in datagramStates.Values)
        {
            state.ResetState();
        }

        datagramQueue.InsertRange(0, datagramStates.Values.Reverse());
        datagramQueue.RemoveAll(state => state.HasLapsed);
        datagramStates.Clear();
        Connect();
        recoverMode = false;
    }
}
