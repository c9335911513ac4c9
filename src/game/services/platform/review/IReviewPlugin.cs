namespace com.quorvelgames.googleplay;

/// <summary>The platform's in-app review, which the desktop lacks. It answers each call once, with that call's id.</summary>
public interface IReviewPlugin
{
    event Action<string>? CallbackId;

    void RequestReview(string callbackId);

    void LaunchReviewFlow(string callbackId, string reviewId);
}
