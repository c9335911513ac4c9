namespace com.quorvelgames.ads;

/// <summary>A source of rewarded ads.</summary>
public interface IQuorvelAdLibrary
{
    bool RewardedAdAvailable { get; }

    /// <summary>Answers exactly once: true when the reward was earned.</summary>
    void ShowRewardedAd(Action<bool> callback);

    void SetUserId(string id);

    /// <summary>Lower values are asked first.</summary>
    int GetPriority();
}
