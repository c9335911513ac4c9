/*
 * Sits between the game and the ad libraries. Libraries register themselves during Initialize and
 * are kept sorted by priority; a request goes to the first that has an ad ready. The privacy
 * choices and the user id are stored here for libraries to read when they start, so they should be
 * set before Initialize. Errors, request results and load times are reported here too, and wait
 * until a reader collects them.
 */
namespace com.quorvelgames.ads;

/// <summary>The one way to rewarded ads. It holds the player's choices for the ad libraries and collects their figures.</summary>
public sealed class RewardedAdsManager : SingletonBase<RewardedAdsManager>, IAdMetrics
{
    public const string LibraryTag = "Ads";

    private const int MostLatencies = 10;

    private readonly List<IQuorvelAdLibrary> adLibraries = [];
    private List<AdLatencyInfo> rewardedLatency = [];
    private List<AdLatencyInfo> interstitialLatency = [];
    private Dictionary<string, int> errors = [];

    public RewardedAdsManager() => Runtime.Set<IAdMetrics>(this);

    /// <summary>Null until it has been set, as are the two choices below.</summary>
    public bool? UserConsent { get; private set; }
    public bool? IsAgeRestrictedUser { get; private set; }
    public bool? DoNotSell { get; private set; }
    public string? CachedUserId { get; private set; }
    public bool IsRewardedAdAvailable => ReadyLibrary is not null;
    public int RewardedRequestsSucceeded { get; private set; }
    public int RewardedRequestsFaild { get; private set; }
    public bool HasRewardedAdsLatency => rewardedLatency.Count > 0;
    public bool HasInterstitialLatency => interstitialLatency.Count > 0;

    /// <summary>
    /// Evaluated anew on each use, so an ad seen through IsRewardedAdAvailable may be gone when
    /// ShowRewardedAd looks.
    /// </summary>
    private IQuorvelAdLibrary? ReadyLibrary => adLibraries.Find(static library => library.RewardedAdAvailable);

    public void SetUserConsent(bool value) => UserConsent = value;

    public void SetAgeRestrictedUser(bool value) => IsAgeRestrictedUser = value;

    public void SetDoNotSell(bool value) => DoNotSell = value;

    public void SetUserId(string id)
    {
        // Kept for libraries that start later; those already registered are told now.
        CachedUserId = id;
        adLibraries.ForEach(library => library.SetUserId(id));
    }

    public void Initialize(Action done) => LibraryBase.InitializeLibsByTag(LibraryTag, done);

    /// <summary>Every boot offers the libraries again; each is listed once.</summary>
    public void RegisterAdLibrary(IQuorvelAdLibrary? library)
    {
        if (library is not null && !adLibraries.Contains(library))
        {
            // The index is the number of libraries with an equal or lower value, which keeps the
            // list sorted and ties in order of registration. With values 5, 10, 20 a new 10 goes
            // to index 2, giving 5, 10, 10, 20.
            adLibraries.Insert(adLibraries.Count(other => other.GetPriority() <= library.GetPriority()), library);
        }
    }

    /// <param name="placementId">Names the offer; no library is told.</param>
    /// <param name="callback">True when the reward was earned.</param>
    public void ShowRewardedAd(string placementId, Action<bool> callback)
    {
        if (ReadyLibrary is { } library)
        {
            library.ShowRewardedAd(callback);
        }
        else
        {
            callback(false);
        }
    }

    public void TrackAdError(string name) => errors[name] = errors.GetValueOrDefault(name) + 1;

    public void MarkRewardedRequestStatus(bool success)
    {
        if (success)
        {
            RewardedRequestsSucceeded++;
        }
        else
        {
            RewardedRequestsFaild++;
        }
    }

    /// <summary>
    /// Reading the two counters does not reset them, unlike the Get methods below, so a reader
    /// calls this for a fresh count.
    /// </summary>
    public void ClearRewardedRequestStates() => (RewardedRequestsSucceeded, RewardedRequestsFaild) = (0, 0);

    public void NotifyRewardedLatency(float seconds) => Record(rewardedLatency, seconds);

    public void NotifyInterstitialLatency(float seconds) => Record(interstitialLatency, seconds);

    /// <summary>
    /// Hands over the collected errors and starts an empty dictionary, so each error is reported
    /// once and later ones do not change what the caller holds.
    /// </summary>
    public IReadOnlyDictionary<string, int> GetErrors()
    {
        (var taken, errors) = (errors, []);
        return taken;
    }

    public IReadOnlyList<AdLatencyInfo> GetRewardedAdsLatency()
    {
        (var taken, rewardedLatency) = (rewardedLatency, []);
        return taken;
    }

    public IReadOnlyList<AdLatencyInfo> GetInterstitialLatency()
    {
        (var taken, interstitialLatency) = (interstitialLatency, []);
        return taken;
    }

    private static void Record(List<AdLatencyInfo> latencies, float seconds)
    {
        // Once ten are held, further ones are dropped until the list is taken, so the earliest are
        // kept rather than the latest.
        if (latencies.Count < MostLatencies)
        {
            latencies.Add(new AdLatencyInfo(Clock.UtcNow, seconds));
        }
    }
}
