/*
 * Takes in the socket's messages and brings each to the request it answers and to the subscribers
 * of its kind. In a frame, Update first calls AwaitReplies, which blocks only where there is a
 * NetworkPacing, and then ProcessReceivedDatagrams, which drains the socket through Receive.
 * Receive parses the text, holds back chunks until a message is complete, and hands whole
 * datagrams to Dispatch. Dispatch looks in datagramStates, which Queue and Send fill, and then in
 * datagramCallbacks.
 */
namespace com.quorvelgames.websocket;

public abstract partial class AbstractSocketServiceV2
{
    private readonly Dictionary<(string Type, string SubType), List<Action<SocketDatagram>>> datagramCallbacks = [];
    private readonly Dictionary<string, List<ChunkedDataDatagram>> chunkedData = [];
    private readonly NetworkPacing? pacing = Runtime.Find<NetworkPacing>();
    private DatagramCatalogue? catalogue;

    private DatagramCatalogue Catalogue => catalogue ??= new DatagramCatalogue(text => log.Error(text));

    /// <summary>Subscribes to every incoming datagram of that kind, pushes and replies alike.</summary>
    public void AddDatagramCallback(string type, string subType, Action<SocketDatagram> callback)
    {
        datagramCallbacks.TryAdd((type, subType), []);
        var subscribers = datagramCallbacks[(type, subType)];
        if (!subscribers.Contains(callback))
        {
            subscribers.Add(callback);
        }
    }

    public void RemoveDatagramCallback(string type, string subType, Action<SocketDatagram> callback) =>
        datagramCallbacks.GetValueOrDefault((type, subType))?.Remove(callback);

    /// <summary>Requests made by the callbacks that run here wait for the next frame, so a frame always ends.</summary>
    private void AwaitReplies()
    {
        if (pacing is null || ws is null || datagramStates.Count == 0)
        {
            return;
        }

        // ResetState clears IsAwaited both for a final reply and for a Busy one, so a request that
        // is put off for a retry does not hold up the frame.
        var awaited = datagramStates.Values.Where(state => state.IsAwaited).ToList();
        while (awaited.Exists(state => state.IsAwaited) && ws.WaitForMessage(pacing.Patience))
        {
            ProcessReceivedDatagrams();
        }

        // Whatever went unanswered is waited for only once; later frames leave it to the time-out,
        // until Send marks it again.
        awaited.ForEach(state => state.IsAwaited = false);
    }

    private void ProcessReceivedDatagrams()
    {
        while (ws?.GetReceivedDatagram() is { } text)
        {
            Receive(text);
        }
    }

    internal void Receive(string text)
    {
        if (Read(text) is not { } datagram)
        {
            return;
        }

        latestDatagramReceived = Clock.UtcNow;
        log.Debug("Received datagram-id: " + datagram.DatagramId);
        log.Debug("With data: " + Secrets.Mask(text));
        if (datagram is { IsError: true, ErrorCode: ErrorCodes.TokenExpired })
        {
            tokenProvider?.NotifyExpiredToken();
        }

        if (datagram is ChunkedDataDatagram chunk)
        {
            HandleChunkedData(chunk);
            return;
        }

        if (datagram is { DatagramId: SocketDatagram.NoId, Type: "" })
        {
            log.Error("Got unexpected datagram: " + Secrets.Mask(text));
        }

        Dispatch(datagram);
    }

    private SocketDatagram? Read(string text)
    {
        if (!FieldJson.TryFromJson<SocketDatagram>(text, out var envelope) || Catalogue.Read(envelope, text) is not { } datagram)
        {
            log.Error("Couldn't deserialize a datagram from: " + Secrets.Mask(text));
            return null;
        }

        if (!Catalogue.Knows(envelope))
        {
            var subType = envelope.SubType.Length > 0 ? envelope.SubType : "##null##";
            log.Warn($"Couldn't find datagram type for {envelope.Type}:{subType}. Using SocketDatagram.");
        }

        return datagram;
    }

    private void HandleChunkedData(ChunkedDataDatagram chunk)
    {
        chunkedData.TryAdd(chunk.Id, []);
        var chunks = chunkedData[chunk.Id];
        chunks.Add(chunk);
        log.Debug($"Received chunkData: {chunk.Id} ({chunk.Idx} of {chunk.Length})");
        // Pieces may arrive in any order: for 3, 1, 2 of 3, the first two calls return here at
        // counts 1 and 2, and the third sorts by Idx before joining.
        if (chunks.Count < chunk.Length)
        {
            return;
        }

        chunkedData.Remove(chunk.Id);
        if (Read(string.Concat(chunks.OrderBy(piece => piece.Idx).Select(piece => piece.Chunk))) is { } joined)
        {
            Dispatch(joined);
        }
    }

    private void Dispatch(SocketDatagram datagram)
    {
        // Pushes carry NoId, -1, while request ids count up from 0, so a push finds no state here.
        if (datagramStates.TryGetValue(datagram.DatagramId, out var state))
        {
            HandleReply(state, datagram);
        }

        // Iterates over a copy, because a callback may subscribe or unsubscribe while the loop
        // runs.
        foreach (var subscriber in datagramCallbacks.GetValueOrDefault((datagram.Type, datagram.SubType))?.ToArray() ?? [])
        {
            Deliver(subscriber, datagram, datagram);
        }
    }

    private void HandleReply(SocketDatagramState state, SocketDatagram reply)
    {
        var kind = state.Datagram.Kind;
        if (reply is { IsError: true, ErrorCode: ErrorCodes.Busy })
        {
            // ScheduleRetry runs inside the log text, so removing this line would also remove the
            // retry. The state stays in datagramStates under its id, where CountDownWaits finds
            // it.
            log.Warn($"Received Code 504 for datagram id: {reply.DatagramId} ({kind}) Waiting {state.ScheduleRetry()} sec...");
            return;
        }

        // Consecutive errors of a kind slow down its later requests: after two, Queue holds the
        // next one back for 5 * 2 = 10 seconds.
        if (reply.IsError)
        {
            errorCounter[kind] = errorCounter.GetValueOrDefault(kind) + 1;
        }
        else
        {
            errorCounter.Remove(kind);
        }

        state.ResetState();
        datagramStates.Remove(reply.DatagramId);
        Deliver(state.Handle.CallCallback, reply, state.Datagram);
    }

    private void Deliver(Action<SocketDatagram> callback, SocketDatagram datagram, SocketDatagram cause)
    {
        // An exception ends here, so one failing callback keeps neither the other subscribers nor
        // the rest of the frame from running.
        try
        {
            callback(datagram);
        }
        catch (Exception exception)
        {
            log.Error($"Catched exception in callback for datagram: {cause.GetType().Name}: {exception}");
        }
    }
}
