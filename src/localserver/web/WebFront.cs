/*
 * Hosts a small Kestrel server on a socket that the caller has already opened. Handle sorts the
 * requests: a websocket at the root goes to the serve callback, a form at one of two paths beneath
 * it goes to the post callback, and the rest get a not-found status. Start returns once the server
 * runs, and the caller owns the application it gets.
 */
using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace quorvel.localserver;

/// <summary>The web server: the websocket at "/live", and beneath it the form posts of the previous format.</summary>
internal sealed class WebFront(Func<PeerConnection, Task> serve, Func<Dictionary<string, string>, (int Status, string Body)> post)
{
    private const string Root = "/live";
    private const int MaxFormBytes = 1 << 20;

    private static readonly ZarvineConfig Paths = new();

    /// <param name="listener">Already listening, so that games can connect while the web server is still starting.</param>
    public async Task<WebApplication> Start(Socket listener)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.Services.AddSingleton<IHostLifetime, OwnedLifetime>();
        builder.WebHost
            .UseKestrelCore()
            .UseSockets(sockets => sockets.CreateBoundListenSocket = _ => listener)
            .ConfigureKestrel(kestrel =>
            {
                kestrel.Limits.MaxRequestBodySize = MaxFormBytes;
                // Kestrel needs an endpoint to listen on, so it is given the listener's own
                // address; the socket factory above then returns that listener instead of binding
                // a second one.
                kestrel.Listen((IPEndPoint)listener.LocalEndPoint!);
            });

        var app = builder.Build();
        app.UseWebSockets();
        app.Run(Handle);
        await app.StartAsync();
        return app;
    }

    private async Task Handle(HttpContext http)
    {
        var path = http.Request.Path.Value;
        if (path == Root && http.WebSockets.IsWebSocketRequest)
        {
            using var socket = await http.WebSockets.AcceptWebSocketAsync();
            // The socket lives only as long as its request, so this must wait until the connection
            // has been served.
            await serve(new PeerConnection(socket));
        }
        else if ((path == Root + Paths.Auth || path == Root + Paths.GameDB) && http.Request.HasFormContentType)
        {
            (http.Response.StatusCode, var body) = await Post(http.Request);
            await http.Response.WriteAsync(body);
        }
        else
        {
            http.Response.StatusCode = ErrorCodes.NotFound;
        }
    }

    private async Task<(int Status, string Body)> Post(HttpRequest request)
    {
        try
        {
            var form = await request.ReadFormAsync();
            // A repeated field is joined with commas: a=1 and a=2 arrive as "1,2".
            return post(form.ToDictionary(field => field.Key, field => field.Value.ToString()));
        }
        catch (Exception exception) when (exception is InvalidDataException or (IOException and not BadHttpRequestException))
        {
            // BadHttpRequestException is itself an IOException, and is let through so that Kestrel
            // answers with the status it carries, as for a body above 1,048,576 bytes.
            return (ErrorCodes.BadRequest, "Malformed form.");
        }
    }

    /// <summary>Replaces the default lifetime, which would take Ctrl+C and SIGTERM away from the game.</summary>
    private sealed class OwnedLifetime : IHostLifetime
    {
        /// <summary>
        /// Both methods finish at once, so the host starts without waiting for a signal, and
        /// stopping is left to the holder of the application.
        /// </summary>
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
