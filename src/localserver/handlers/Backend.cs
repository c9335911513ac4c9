/*
 * Routes each request to a handler and turns its outcome into a reply. For a datagram, Receive
 * parses the text, runs DatagramHandler atomically on the current store, replies, and then sends
 * the waiting pushes. The form overload runs FormHandler on the previous store and sends no
 * pushes. Both stores open on first use. Nothing here takes a lock, so callers must take turns, as
 * LocalServer does with its gate.
 */
namespace quorvel.localserver;

/// <summary>The server's state and rules. It is for one thread at a time: requests are handled strictly one by one.</summary>
internal sealed class Backend(LocalServerOptions options, RemoteSettings settings) : IDisposable
{
    private readonly DatagramCatalogue catalogue = new(text => options.Log.Write(new LogEntry(LogChannel.Error, text)));
    private readonly Dictionary<PeerConnection, string> listeners = [];
    private BackendStore? current;
    private BackendStore? previous;

    public BackendStore Current => current ??= Open(BackendStore.CurrentFile);

    /// <summary>The accounts of the previous save format.</summary>
    public BackendStore Previous => previous ??= Open(BackendStore.PreviousFile);

    public RemoteSettings Settings => settings;

    public void Receive(PeerConnection connection, string text, Interceptor? interceptor)
    {
        // A text that yields no envelope is answered under NoId. If the envelope was read but the
        // catalogue rejects the rest, the error carries the request's own id, so the game can
        // match it.
        if (!FieldJson.TryFromJson<SocketDatagram>(text, out var envelope) || catalogue.Read(envelope, text) is not { } request)
        {
            connection.Reply(
                envelope?.DatagramId ?? SocketDatagram.NoId, SocketDatagram.Error("Malformed datagram.", ErrorCodes.BadRequest));
            return;
        }

        // Guarded stands outside Atomically, so a failure first leaves the atomic block, which
        // undoes the writes, and only then becomes an error reply.
        SocketDatagram Answer() => Guarded(
            () => Current.Database.Atomically(() => new DatagramHandler(this, connection).Answer(request)),
            refusal => SocketDatagram.Error(refusal.Message, refusal.Code));

        // An interceptor may return Answer's reply, put another in its place, or return null,
        // which sends nothing. What Answer has already written stays written in each case.
        if ((interceptor is null ? Answer() : interceptor(request, Answer)) is { } reply)
        {
            connection.Reply(request.DatagramId, reply);
        }

        SendPushes();
    }

    public (int Status, string Body) Receive(IReadOnlyDictionary<string, string> form) => Guarded(
        () => (ZarvineService.Ok, Previous.Database.Atomically(() => new FormHandler(Previous, form).Answer())),
        refusal => (refusal.Code, refusal.Message));

    /// <summary>From now on the connection gets this player's pushes, and no other's.</summary>
    public void Listen(PeerConnection connection, string userId) => listeners[connection] = userId;

    public void Forget(PeerConnection connection) => listeners.Remove(connection);

    /// <summary>A push for a player who is away is dropped: their next connection asks for what it missed.</summary>
    public void SendPushes()
    {
        // Reads the field and not Current, so that polling does not open the store before
        // something has needed it. A failure here is logged and counts as no pushes.
        foreach (var push in Guarded(() => current?.Pushes.Take(), _ => null) ?? [])
        {
            // A player may be listening on several connections, and each of them gets the push.
            foreach (var (connection, _) in listeners.Where(listener => listener.Value == push.UserId))
            {
                connection.Send(push.Json);
            }
        }
    }

    public void Dispose()
    {
        current?.Dispose();
        previous?.Dispose();
    }

    private T Guarded<T>(Func<T> work, Func<Refusal, T> refuse)
    {
        try
        {
            return work();
        }
        catch (Refusal refusal)
        {
            return refuse(refusal);
        }
        catch (Exception exception)
        {
            options.Log.Write(exception);
            // The exception's details go to the log, and the caller gets only this general text.
            return refuse(new Refusal(ErrorCodes.ServerFailure, "Internal error."));
        }
    }

    private BackendStore Open(string file) => new(Path.Combine(options.DataFolder, file), options.Clock);
}
