/*
 * Queues HTTP requests and works through them from OnUpdate, with at most one tracked in flight.
 * SendNext takes the head of the queue and starts Send on a worker thread; a later frame sees the
 * finished task and hands its result to Finish on the main thread. Finish either puts the request
 * back at the head with a growing delay or passes the answer to its callback. Requests wait in the
 * queue as long as URL is null, so SetURL has to succeed before anything goes out.
 */
namespace quorvel.server;

/// <summary>
/// Sends the requests for the previous backend one at a time, and repeats those that get no answer or a 504 without end.
/// Callbacks get the status code and the body, on the main thread.
/// </summary>
public sealed partial class ZarvineService : Component
{
    public const int Ok = 200;

    /// <summary>
    /// Stands for a request that failed without a status. Finish queues such a request again, so
    /// callbacks don't see this value.
    /// </summary>
    private const int NoStatus = -1;
    private const float FirstDelaySeconds = 10;
    private const float LongestDelaySeconds = 60;

    private readonly Logger log = new("ZarvineService");
    private readonly List<Request> requestQueue = [];
    /// <summary>
    /// Null when no answer is awaited, which is what allows the next request to be sent.
    /// </summary>
    private (Request Request, Task<Response> Response)? current;
    private float requestTimer;
    /// <summary>
    /// The wait that the next failure will impose; requestTimer holds what is left of the current
    /// one.
    /// </summary>
    private float expoDelay = FirstDelaySeconds;
    /// <summary>
    /// Keeps its default until an answer with a date arrives, so LastServerResponse is extremely
    /// long before then.
    /// </summary>
    private DateTime lastServerResponse;

    public static ZarvineService Instance => OnDemand.Instance<ZarvineService>();

    public string? URL { get; private set; }

    /// <summary>How far the server's clock is ahead of the device's.</summary>
    public TimeSpan ServerTimeDiff { get; private set; }

    /// <summary>The time since the last answer that carried a date.</summary>
    public TimeSpan LastServerResponse => Clock.UtcNow - lastServerResponse;

    public bool HasServerResponse => true;

    public bool IsExclusiveMode { get; private set; }

    /// <summary>Nothing is sent unless this is an HTTP address.</summary>
    public void SetURL(string url) =>
        URL = Uri.TryCreate(url, UriKind.Absolute, out var parsed) && parsed.Scheme is "http" or "https" ? url : null;

    public DateTime GetServerTime() => Clock.Now + ServerTimeDiff;

    public void SwitchExclusiveMode() => IsExclusiveMode = true;

    public void SwitchPublicMode() => IsExclusiveMode = false;

    /// <summary>Posts the fields as a form, or without any makes a GET. Returns the request's id.</summary>
    public string QueueRequest(string path, (string Name, string Value)[]? postData, Action<int, string> callback) => Queue(
        path,
        () => postData is null ? null : new FormUrlEncodedContent(postData.Select(f => KeyValuePair.Create(f.Name, f.Value))),
        callback);

    public string QueueRawRequest(string path, byte[] rawData, Action<int, string> callback) =>
        Queue(path, () => new ByteArrayContent(rawData), callback);

    public void CancelRequest(string id)
    {
        // A waiting request is simply dropped. One in flight can't be recalled, so it is marked,
        // and Finish then neither repeats it nor calls back.
        requestQueue.RemoveAll(request => request.Id == id);
        if (current?.Request is { } inFlight && inFlight.Id == id)
        {
            inFlight.IsCancelled = true;
        }
    }

    public void ClearQueue()
    {
        // Forgetting the task means its result is not looked at: no callback, no repeat and no
        // clock update follow, though the server may still handle the request.
        current = null;
        requestQueue.Clear();
    }

    protected override void OnCreate()
    {
        if (BecomeInstance<ZarvineService>())
        {
            Object.KeepAcrossScenes();
        }
    }

    protected override void OnUpdate()
    {
        requestTimer = Math.Max(0, requestTimer - Time.Delta);
        if (current is ({ } request, { IsCompleted: true } response))
        {
            // Cleared before Finish, so a callback that throws doesn't get the same answer again
            // in the next frame, and the next request can start in this one.
            current = null;
            Finish(request, response.Result);
        }

        if (current is null && requestQueue.Count > 0 && URL is not null && requestTimer <= 0)
        {
            SendNext();
        }

        RunCallbacks();
    }

    private static async Task<Response> Send(HttpClient client, string url, HttpContent? content)
    {
        try
        {
            using var request =
                new HttpRequestMessage(content is null ? HttpMethod.Get : HttpMethod.Post, url) { Content = content };
            using var response = await client.SendAsync(request);
            return new Response((int)response.StatusCode, await response.Content.ReadAsStringAsync(), response.Headers.Date);
        }
        catch (Exception exception)
            when (exception is HttpRequestException or OperationCanceledException or InvalidOperationException)
        {
            // Failures become an ordinary result, so that reading the task's result in OnUpdate
            // doesn't throw for them and Finish can repeat the request.
            return new Response(NoStatus, "", null);
        }
    }

    private string Queue(string path, Func<HttpContent?> newContent, Action<int, string> callback)
    {
        requestQueue.Add(new Request(Guid.NewGuid().ToString(), path, newContent, callback));
        return requestQueue[^1].Id;
    }

    private void SendNext()
    {
        var request = requestQueue[0];
        requestQueue.RemoveAt(0);
        var url = URL + request.Path;
        var client = Runtime.Get(() => new HttpClient(new SocketsHttpHandler { UseProxy = !new Uri(url).IsLoopback }));
        // The content is built anew for each attempt, because disposing the request message in
        // Send disposes its content too, and a repeat could not send it again.
        var response = Task.Run(() => Send(client, url, request.NewContent()));
        current = (request, response);
        // Holds the frame for at most the pacing's patience. Without a pacing component the wait
        // is zero and the answer is picked up in a later frame.
        response.Wait(Runtime.Find<NetworkPacing>()?.Patience ?? TimeSpan.Zero);
    }

    private void Finish(Request request, Response response)
    {
        // Comes before the cancel and retry checks, so a cancelled or failed request still sets
        // the clock. A server at 12:00:05 and a device at 12:00:00 give a difference of 5 seconds.
        if (response.Date is { } date)
        {
            (ServerTimeDiff, lastServerResponse) = (date.UtcDateTime - Clock.UtcNow, Clock.UtcNow);
        }

        if (request.IsCancelled)
        {
            return;
        }

        if (response.Status is ErrorCodes.Busy or NoStatus)
        {
            // Going back to the head keeps the order of requests. Repeated failures wait 10, 20,
            // 40, then 60 seconds each, as 80 is capped.
            requestQueue.Insert(0, request);
            (requestTimer, expoDelay) = (expoDelay, Math.Min(expoDelay * 2, LongestDelaySeconds));
            return;
        }

        if (response.Status != Ok)
        {
            log.Warn($"response: {response.Status} {Secrets.Mask(response.Body)}");
        }

        // Reached by error statuses as well as 200, so the delay starts over at 10 seconds and the
        // callback must check the status itself.
        expoDelay = FirstDelaySeconds;
        request.Callback(response.Status, response.Body);
    }

    private sealed record Request(string Id, string Path, Func<HttpContent?> NewContent, Action<int, string> Callback)
    {
        public bool IsCancelled { get; set; }
    }

    private sealed record Response(int Status, string Body, DateTimeOffset? Date);
}
