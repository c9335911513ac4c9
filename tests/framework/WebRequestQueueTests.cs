/*
 * Shows that the queue sends one request at a time and moves only when ProcessQueue is called. A
 * fake network records each send and leaves its task open, so the test decides when and how a
 * request ends.
 */
namespace quorvel.tests;

public sealed class WebRequestQueueTests
{
    [Fact]
    public void ARequestIsSentOnlyAfterTheOneBeforeItWasReportedEvenAsAFailure()
    {
        using var network = new Network();
        var queue = new WebRequestQueue(network);
        var outcomes = new List<bool>();
        queue.AddRequest(new HttpRequestMessage(), finished => outcomes.Add(finished.IsCompletedSuccessfully));
        queue.AddRequest(new HttpRequestMessage(), finished => outcomes.Add(finished.IsCompletedSuccessfully));

        queue.ProcessQueue();
        queue.ProcessQueue();
        // Two calls have been made but only one request is out, since the first has no answer yet.
        Assert.Single(network.Sent).SetException(new HttpRequestException());
        queue.ProcessQueue();
        // The call that reports the failure does not send the next request as well; that takes
        // another call.
        Assert.Equal((1, 1), (queue.Count, network.Sent.Count));

        queue.ProcessQueue();
        network.Sent[1].SetResult(new HttpResponseMessage());
        queue.ProcessQueue();
        Assert.Equal([false, true], outcomes);
        Assert.Equal(0, queue.Count);
    }

    /// <summary>
    /// The base constructor demands a handler, but the override never passes a request on to it.
    /// </summary>
    private sealed class Network() : HttpMessageInvoker(new HttpClientHandler())
    {
        public List<TaskCompletionSource<HttpResponseMessage>> Sent { get; } = [];

        public override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            Sent.Add(new TaskCompletionSource<HttpResponseMessage>());
            return Sent[^1].Task;
        }
    }
}
