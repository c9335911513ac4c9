namespace com.quorvelgames.ads.maxsdk;

/// <summary>One kind of ad that covers the game. Events carry the ad unit, and failures an error code.</summary>
public interface IFullScreenAds
{
    event Action<string>? Loaded;
    event Action<string, int>? LoadFailed;
    event Action<string>? Displayed;
    event Action<string, int>? DisplayFailed;
    event Action<string>? Clicked;

    /// <summary>The ad was watched to its end. Also carries the mediation's name for the reward.</summary>
    event Action<string, string>? RewardReceived;

    /// <summary>The ad has closed, with or without a reward.</summary>
    event Action<string>? Hidden;

    void Load(string unit);

    bool IsReady(string unit);

    void Show(string unit);
}
