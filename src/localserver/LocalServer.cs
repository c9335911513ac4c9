using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Builder;

namespace quorvel.localserver;

/// <summary>Stands between a request and its handling, to inject faults. Returns the reply, or null to stay silent.</summary>
/// <param name="request">What the game sent.</param>
/// <param name="answer">Handles the request for real.</param>
public delegate SocketDatagram? Interceptor(SocketDatagram request, Func<SocketDatagram> answer);

/// <summary>The stand-in for the game server. It takes connections as soon as it is constructed, and starts up behind them.</summary>
public sealed class LocalServer : IDisposable
{
    private readonly ConcurrentDictionary<Connection, bool> connections = [];
    private readonly Socket listener;
    private readonly Worker worker;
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

        var settings = RemoteSettings.Load(options.DataFolder);
        listener = new Socket(options.Address.AddressFamily, SocketType.Stream, ProtocolType.Tcp);
        listener.Bind(new IPEndPoint(options.Address, options.Port));
        listener.Listen();
        EndPoint = (IPEndPoint)listener.LocalEndPoint!;
        worker = new Worker(options, settings);
        web = Task.Run(() => new WebFront(Serve, form => worker.Run(backend => backend.Receive(form))).Start(listener));
    }

    public IPEndPoint EndPoint { get; }

    /// <summary>What a game's `--server` takes.</summary>
    public string Url => $"ws://{EndPoint}";

    /// <summary>Runs on the server's thread.</summary>
    public Interceptor? Interceptor { get; set; }

    /// <summary>Runs an operator's command in turn with the requests; its pushes are on their way when this returns.</summary>
    public T Operate<T>(Func<Operator, T> command) => worker.Run(backend =>
    {
        var result = backend.Current.Database.Atomically(() => command(new Operator(backend.Current)));
        backend.SendPushes();
        return result;
    }).GetAwaiter().GetResult();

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
        worker.Dispose();
    }

    private async Task StopWeb()
    {
        await using var app = await web;
        using var grace = new CancellationTokenSource(TimeSpan.FromSeconds(1));
        await app.StopAsync(grace.Token);
    }

    private async Task Serve(Connection connection)
    {
        connections[connection] = true;
        try
        {
            if (!stopping)
            {
                await connection.Serve(text => worker.Run(backend => backend.Receive(connection, text, Interceptor)));
            }
        }
        finally
        {
            connections.TryRemove(connection, out _);
            await worker.Run(backend => backend.Forget(connection));
        }
    }
}
