/*
 * Carries requests from the caller to the socket and tracks them until they are settled. Queue
 * gives a state its id and puts it in datagramQueue, or straight into datagramStates with a wait
 * if its kind has just failed. CheckQueuedDatagrams empties the queue through Send once there is a
 * usable socket, and Send registers the state in datagramStates, where replies find it. Update,
 * stepped once per frame, drives the rest: an unanswered state gets a wait, CountDownWaits sends
 * it again, and GiveUp ends it.
 */
using System.Text;

namespace com.quorvelgames.websocket;

/// <summary>
/// Numbers, authenticates and sends requests, matches replies to them and retries what goes unanswered. A callback runs at
/// most once, with the reply or an error datagram, and a request outlives the connection that it was sent on.
/// This file holds the way out; the other two hold the way in and the care of the connection.
/// </summary>
public abstract partial class AbstractSocketServiceV2 : IDisposable
{
    /// <summary>
    /// Makes six sends at most when only time-outs occur: with the default 30 seconds and waits of
    /// 5, 10, 15, 20 and 25, the error comes after about 6 * 30 + 75 = 255 seconds. Busy replies
    /// use up the same count.
    /// </summary>
    private const int MaxRetries = 5;
    private static readonly TimeSpan DatagramTimeout = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan TokenCheckInterval = TimeSpan.FromSeconds(5);

    private readonly Logger log = new("WSS");
    private readonly List<SocketDatagramState> datagramQueue = [];
    private readonly OrderedDictionary<int, SocketDatagramState> datagramStates = [];
    private readonly Dictionary<string, int> errorCounter = [];
    private IAuthTokenProvider? tokenProvider;
    private readonly DatagramIdGenerator datagramIdGenerator = new();

    public void SetAuthTokenProvider(IAuthTokenProvider provider) => tokenProvider = provider;

    public NorlithWebSocketRequestHandle QueueDatagram(SocketDatagram datagram, Action<SocketDatagram>? callback) =>
        QueueDatagram(datagram, DatagramTimeout, fireAndForget: false, callback);

    /// <summary>Queues a request that is neither retried nor reported when it times out.</summary>
    public void QueueFireAndForgetDatagram(SocketDatagram datagram, Action<SocketDatagram>? callback = null) =>
        QueueDatagram(datagram, DatagramTimeout, fireAndForget: true, callback);

    public NorlithWebSocketRequestHandle QueueDatagram(
        SocketDatagram datagram, TimeSpan timeout, bool fireAndForget, Action<SocketDatagram>? callback)
    {
        var handle = new NorlithWebSocketRequestHandle(callback);
        if (datagram.EnsureTypes())
        {
            Queue(new SocketDatagramState(datagram, handle, timeout) { FireAndForget = fireAndForget });
        }
        else
        {
            log.Error("Cannot send datagram without attribute: " + datagram.GetType().Name);
        }

        return handle;
    }

    protected void Update()
    {
        // Due retries go out first, so that AwaitReplies can wait for them in the same frame.
        // Replies are read before time-outs are checked, so one that has already arrived settles
        // its request.
        CountDownWaits();
        AwaitReplies();
        ProcessReceivedDatagrams();
        AnnounceConnection();
        CheckQueuedDatagrams();
        ProcessTimedOutDatagrams();
        CheckConnectionHealth();
        ReportFailures();
    }

    private void Queue(SocketDatagramState state)
    {
        var datagram = state.Datagram;
        if (IsOffline)
        {
            return;
        }

        if (!TryAuthenticate(datagram))
        {
            Timer.Instance.ScheduleCallback(TokenCheckInterval, () => Queue(state));
            return;
        }

        // Numbered only after authentication, so the timer's repeated calls for a missing token
        // use up no ids.
        datagram.DatagramId = datagramIdGenerator.NextId();
        var delay = SocketDatagramState.Backoff(errorCounter.GetValueOrDefault(datagram.Kind));
        if (delay > 0)
        {
            log.Info($"Delaying Message {datagram.Kind} by {delay} sec because of previous errors...");
            state.AddForcedWaitTime(delay);
            // Not yet transmitted, so it cannot time out during the wait; CountDownWaits sends it
            // when the wait ends.
            datagramStates[datagram.DatagramId] = state;
            return;
        }

        datagramQueue.Add(state);
        CheckQueuedDatagrams();
    }

    private bool TryAuthenticate(SocketDatagram datagram)
    {
        if (!datagram.NeedsAuthToken || datagram.AuthToken.Length > 0)
        {
            return true;
        }

        if (tokenProvider is { HasAuthToken: true, AuthToken: { } token })
        {
            datagram.AuthToken = token;
            return true;
        }

        var reason = tokenProvider is null
            ? "No AuthToken Provider configured."
            : "No AuthToken present for authenticated datagram.";
        log.Debug($"{reason} Delaying by 5 seconds. Datagram: {datagram}");
        return false;
    }

    private void CheckQueuedDatagrams()
    {
        if (ws is null && !recoverMode)
        {
            Connect();
        }

        // A socket that is still connecting passes, as it keeps messages until it opens. Without a
        // socket, or with a failed one, the queue is left for a later call.
        if (ws is not { HasException: false })
        {
            return;
        }

        foreach (var state in datagramQueue)
        {
            Send(state);
        }

        datagramQueue.Clear();
    }

    private void Send(SocketDatagramState state)
    {
        var datagram = state.Datagram;
        // Starts the time-out and clears the wait. The id stays the same on a resend, so a late
        // reply to an earlier attempt still settles the request.
        state.MarkTransmitted();
        datagramStates[datagram.DatagramId] = state;

        var json = FieldJson.ToJson(datagram);
        var length = Encoding.UTF8.GetByteCount(json);
        var summary = $"datagram id: {datagram.DatagramId} Length: {length} bytes. ({datagram.Kind})";
        if (length > SocketDatagram.MaxBytes)
        {
            log.Error("Cannot send " + summary);
            return;
        }

        log.Info(state.RetryCount == 0 ? "Sending " + summary : $"Resending {summary} Retry:{state.RetryCount}");
        state.IsAwaited = true;
        ws?.SendDatagram(json);
    }

    private void CountDownWaits()
    {
        // Goes by index because Send stores into datagramStates during the pass; the key is
        // already there, so count and positions stay the same.
        for (var i = 0; i < datagramStates.Count; i++)
        {
            var state = datagramStates.GetAt(i).Value;
            if (state.DecreaseWaitTime(Time.Delta))
            {
                Send(state);
            }
        }
    }

    private void ProcessTimedOutDatagrams()
    {
        List<SocketDatagramState>? givenUp = null;
        foreach (var (id, state) in datagramStates)
        {
            if (!state.IsTimedOut)
            {
                continue;
            }

            if (state is { RetryCount: < MaxRetries, FireAndForget: false, ShouldRetry: true })
            {
                log.Info($"Received Timeout for datgram id: {id} ({state.Datagram.Kind}) Waiting {state.ScheduleRetry()} sec...");
            }
            else
            {
                (givenUp ??= []).Add(state);
            }
        }

        // Done after the loop: GiveUp removes entries and its callbacks may queue new requests,
        // neither of which the enumeration would survive.
        givenUp?.ForEach(GiveUp);
    }

    private void GiveUp(SocketDatagramState state)
    {
        datagramStates.Remove(state.Datagram.DatagramId);
        if (!state.FireAndForget)
        {
            Deliver(state.Handle.CallCallback, SocketDatagram.Error("Timed out."), state.Datagram);
        }
    }
}
