using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Builder;

namespace quorvel.localserver;

/// <summary>Stands between a request and its handling, to inject faults. Returns the reply, or null to stay silent.</summary>
/// <param name="request">What the game sent.</param>
/// <param name="answer">Handles the request for real.</param>
public delegate SocketDatagram? Interceptor(SocketDatagram request, Func<SocketDatagram> answer);

/// <summary>
/// The stand-in for the game server. It takes connections as soon as it is constructed, and starts up behind them.
/// </summary>
public sealed class LocalServer : IDisposable
{
    private static readonly TimeSpan PushPollInterval = TimeSpan.FromMilliseconds(500);

    private readonly Lock gate = new();
    private readonly ConcurrentDictionary<PeerConnection, bool> connections = [];
    private readonly Socket listener;
    private readonly Backend backend;
    private readonly System.Threading.Timer pushPoll;
    private readonly Task<WebApplication> web;
    private volatile bool stopping;

    /// <exception cref="ContentException">The configuration file is not valid.</exception>
    /// <exception cref="SocketException">The port cannot be used.</exception>
    public LocalServer(LocalServerOptions options)
    {
        Directory.CreateDirectory(options.DataFolder);
        if (!OperatingSystem.IsWindows())
        {
            // It holds the key that signs tokens.
            File.SetUnixFileMode(options.DataFolder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }

        var settings = RemoteSettings.Load(options.DataFolder, options.SetsAsideDamagedSettings ? Warn : null);
        listener = new Socket(options.Address.AddressFamily, SocketType.Stream, ProtocolType.Tcp);
        listener.Bind(new IPEndPoint(options.Address, options.Port));
        listener.Listen();
        EndPoint = (IPEndPoint)listener.LocalEndPoint!;
        backend = new Backend(options, settings);
        pushPoll = new(_ => InTurn(backend.SendPushes), null, PushPollInterval, PushPollInterval);
        web = Task.Run(() => new WebFront(Serve, Post).Start(listener));

        // As the game's own warnings read in its log.
        void Warn(string text) => options.Log.Write(new LogEntry(LogChannel.Warning, $"[WRN] [{nameof(LocalServer)}] {text}"));
    }

    public IPEndPoint EndPoint { get; }

    /// <summary>What a game's `--server` takes.</summary>
    public string Url => $"ws://{EndPoint}";

    /// <summary>Called on the server's threads, for one request at a time.</summary>
    public Interceptor? Interceptor { get; set; }

    /// <summary>Runs an operator's command in turn with the requests; its pushes are on their way when this returns.</summary>
    public T Operate<T>(Func<Operator, T> command)
    {
        lock (gate)
        {
            var result = backend.Current.Database.Atomically(() => command(new Operator(backend.Current)));
            backend.SendPushes();
            return result;
        }
    }

    /// <inheritdoc cref="Operate{T}"/>
    public void Operate(Action<Operator> command) => Operate(desk =>
    {
        command(desk);
        return true;
    });

    public void DropConnections()
    {
        foreach (var connection in connections.Keys)
        {
            connection.Drop();
        }
    }

    /// <summary>Sends raw text to every connected game.</summary>
    public void Broadcast(string text)
    {
        foreach (var connection in connections.Keys)
        {
            connection.Send(text);
        }
    }

    public void Dispose()
    {
        if (stopping)
        {
            return;
        }

        stopping = true;
        DropConnections();
        Task.Run(StopWeb).Wait();
        listener.Dispose();
        pushPoll.Dispose();
        lock (gate)
        {
            backend.Dispose();
        }
    }

    private void InTurn(Action work)
    {
        lock (gate)
        {
            if (!stopping)
            {
                work();
            }
        }
    }

    private (int Status, string Body) Post(Dictionary<string, string> form)
    {
        var reply = (ErrorCodes.Busy, "Stopping.");
        InTurn(() => reply = backend.Receive(form));
        return reply;
    }

    private async Task StopWeb()
    {
        await using var app = await web;
        using var grace = new CancellationTokenSource(TimeSpan.FromSeconds(1));
        await app.StopAsync(grace.Token);
    }

    private async Task Serve(PeerConnection connection)
    {
        connections[connection] = true;
        try
        {
            if (!stopping)
            {
                await connection.Serve(text => InTurn(() => backend.Receive(connection, text, Interceptor)));
            }
        }
        finally
        {
            connections.TryRemove(connection, out _);
            InTurn(() => backend.Forget(connection));
        }
    }
}
