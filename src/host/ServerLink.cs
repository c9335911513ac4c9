using System.Net.Sockets;

namespace quorvel.host;

/// <summary>Points the game at the server that its options name, and runs that server when it is the local one.</summary>
public sealed class ServerLink : IDisposable
{
    private LocalServerOptions? localOptions;

    /// <exception cref="StartupException">The option names no server, or the local one cannot start.</exception>
    public ServerLink(HostOptions options, string folder)
    {
        if (options.Server == HostOptions.NoServer)
        {
            return;
        }

        if (options.Server == HostOptions.LocalServer)
        {
            localOptions = new LocalServerOptions
            {
                DataFolder = folder,
                Clock = options.Clock,
                Log = options.Log,
                SetsAsideDamagedSettings = true,
            };
            StartLocal();
        }

        var socketUrl = BaseOf(Local?.Url ?? options.Server);
        Runtime.Set(new ZarvineV2Config(socketUrl));
        Runtime.Set(new ZarvineConfig("http" + socketUrl["ws".Length..], socketUrl));
        Runtime.Set(options.Pacing);
    }

    /// <summary>The server inside this process, while it runs.</summary>
    public LocalServer? Local { get; private set; }

    /// <summary>Starts the local server; after a stop, on the port that the game already knows.</summary>
    public void StartLocal()
    {
        try
        {
            Local ??= new LocalServer(localOptions ?? throw new StartupException("This game has no local server."));
            localOptions = localOptions! with { Port = Local.EndPoint.Port };
        }
        catch (Exception exception)
            when (exception is ContentException or SocketException or IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"Cannot start the local server: {exception.Message}");
        }
    }

    public void StopLocal()
    {
        Local?.Dispose();
        Local = null;
    }

    public void Dispose() => StopLocal();

    /// <summary>The game appends "/live" itself, so an address is taken with or without it.</summary>
    private static string BaseOf(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var url) || url.Scheme is not ("ws" or "wss"))
        {
            throw new StartupException($"'{address}' is not a server: give local, none or a ws:// or wss:// address.");
        }

        var path = url.GetLeftPart(UriPartial.Path).TrimEnd('/');
        return url.Segments[^1].TrimEnd('/') == "live" ? path[..^"/live".Length] : path;
    }
}
