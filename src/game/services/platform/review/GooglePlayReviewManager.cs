/*
 * Drives one in-app review from request to launch over a plugin that answers by id.
 * PrepareReviewFlow creates a flow and asks the plugin for a review; the answer marks the flow
 * ready and raises Ready, after which LaunchReviewFlow may send it off. Both steps share one
 * lookup from id to callback, which OnCallbackId empties as answers come in.
 */
namespace com.quorvelgames.googleplay;

/// <summary>Runs the platform's in-app review in its two steps: prepare, then launch once.</summary>
public sealed class GooglePlayReviewManager
{
    private static readonly Logger log = new("GooglePlayReviewManager");

    private readonly Dictionary<string, Action> callbackLookup = [];
    private readonly IReviewPlugin pluginObject;

    private GooglePlayReviewManager(IReviewPlugin plugin)
    {
        pluginObject = plugin;
        plugin.CallbackId += OnCallbackId;
    }

    /// <summary>Null on a platform without in-app review.</summary>
    public static GooglePlayReviewManager? Instance =>
        Runtime.Find<IReviewPlugin>() is { } plugin ? Runtime.Get(() => new GooglePlayReviewManager(plugin)) : null;

    public ReviewFlow PrepareReviewFlow()
    {
        var flow = new ReviewFlow(Guid.NewGuid().ToString());
        // Registered before the request, so that an answer given during the call already finds its
        // callback.
        callbackLookup[flow.ReviewId] = flow.OnReady;
        pluginObject.RequestReview(flow.ReviewId);
        return flow;
    }

    public void LaunchReviewFlow(ReviewFlow flow)
    {
        if (!flow.IsReady)
        {
            log.Warn("Review Flow is not ready!");
        }
        else if (flow.IsLaunched)
        {
            log.Warn("Review Flow already launched!");
        }
        else
        {
            // The launch gets an id of its own for its answer, while the flow's ReviewId tells the
            // plugin which review is meant.
            var callbackId = Guid.NewGuid().ToString();
            callbackLookup[callbackId] = flow.OnLaunched;
            pluginObject.LaunchReviewFlow(callbackId, flow.ReviewId);
        }
    }

    private void OnCallbackId(string id)
    {
        log.Debug($"On CallbackId: {id}");
        // Removing the entry first means a repeated id runs nothing; an unknown one is ignored.
        if (callbackLookup.Remove(id, out var callback))
        {
            callback();
        }
    }

    /// <summary>One attempt at a review.</summary>
    public sealed class ReviewFlow(string reviewId)
    {
        public event Action? Ready;
        public event Action? Launched;

        public string ReviewId => reviewId;
        public bool IsReady { get; private set; }
        public DateTime ReadyUtcDate { get; private set; }
        public bool IsLaunched { get; private set; }

        internal void OnReady()
        {
            (IsReady, ReadyUtcDate) = (true, Clock.UtcNow);
            Ready?.Invoke();
        }

        internal void OnLaunched()
        {
            IsLaunched = true;
            Launched?.Invoke();
        }
    }
}
