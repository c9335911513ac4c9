using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace quorvel.tests;

/// <summary>
/// A loopback relay to a server. While shut, it takes each connection and never answers it, as a captive portal does;
/// a connection that it took while shut stays silent after it opens.
/// </summary>
public sealed class Portal : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentBag<TcpClient> clients = [];
    private readonly IPEndPoint server;

    public Portal(IPEndPoint server)
    {
        this.server = server;
        listener.Start();
        _ = Task.Run(Accept);
    }

    public bool IsShut { get; set; }

    public string Url => $"ws://{listener.LocalEndpoint}";

    public void Dispose()
    {
        listener.Dispose();
        foreach (var client in clients)
        {
            client.Dispose();
        }
    }

    private async Task Accept()
    {
        try
        {
            while (true)
            {
                var client = await listener.AcceptTcpClientAsync();
                clients.Add(client);
                if (!IsShut)
                {
                    _ = Task.Run(() => Relay(client));
                }
            }
        }
        catch (Exception exception) when (exception is SocketException or ObjectDisposedException)
        {
            // Disposed.
        }
    }

    private async Task Relay(TcpClient client)
    {
        using var upstream = new TcpClient();
        try
        {
            await upstream.ConnectAsync(server);
            var (near, far) = (client.GetStream(), upstream.GetStream());
            await Task.WhenAny(near.CopyToAsync(far), far.CopyToAsync(near));
        }
        catch (Exception exception) when (exception is SocketException or IOException or ObjectDisposedException)
        {
            // Either side went away.
        }

        client.Dispose();
    }
}
