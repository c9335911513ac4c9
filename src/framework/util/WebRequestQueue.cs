namespace quorvel.util;

/// <summary>Sends web requests one at a time, and reports each on the thread that calls <see cref="ProcessQueue"/>.</summary>
public sealed class WebRequestQueue(HttpMessageInvoker client)
{
    /// <param name="finished">Completed: it holds the response or the failure.</param>
    public delegate void WebRequestHandler(Task<HttpResponseMessage> finished);

    private readonly Queue<(HttpRequestMessage Request, WebRequestHandler Handler)> queue = [];
    private (Task<HttpResponseMessage> Response, WebRequestHandler Handler)? activeRequest;

    public int Count => queue.Count + (activeRequest is null ? 0 : 1);

    public void AddRequest(HttpRequestMessage request, WebRequestHandler callback) => queue.Enqueue((request, callback));

    public void ProcessQueue()
    {
        if (activeRequest is null && queue.TryDequeue(out var next))
        {
            activeRequest = (client.SendAsync(next.Request, CancellationToken.None), next.Handler);
        }

        if (activeRequest is { Response.IsCompleted: true } finished)
        {
            activeRequest = null;
            finished.Handler(finished.Response);
        }
    }
}
