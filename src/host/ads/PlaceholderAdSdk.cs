/*
 * Answers the ad mediation interface locally: two independent supplies serve rewarded ads and
 * interstitials, and there are no banners. The user id and the privacy settings are only kept in
 * properties, to be read back or logged; they do not influence the ads.
 */
namespace quorvel.host;

/// <summary>Stands in for a phone's ad mediation. Its ads are labelled placeholders, and no data goes anywhere.</summary>
public sealed class PlaceholderAdSdk : IAdMediationSdk
{
    private static readonly Logger log = new("Placeholder ads");

    public event Action? Initialized;

    /// <summary>
    /// Typed as the concrete class so that a caller can set HasStock; the explicit interface member
    /// below hands out the same object.
    /// </summary>
    public PlaceholderAdSupply Rewarded { get; } = new();
    public IFullScreenAds Interstitials { get; } = new PlaceholderAdSupply();
    public IBannerAds? Banners => null;
    public string? UserId { get; private set; }
    public IReadOnlyList<string> DataProcessingOptions { get; private set; } = [];
    public (bool? HasConsent, bool? IsAgeRestricted, bool? DoNotSell) Privacy { get; private set; }

    IFullScreenAds IAdMediationSdk.Rewarded => Rewarded;

    /// <summary>
    /// Raised before this returns, so a handler must be subscribed beforehand to hear of it.
    /// </summary>
    public void Initialize(string sdkKey) => Initialized?.Invoke();

    public void SetUserId(string id) => UserId = id;

    public void SetDataProcessingOptions(IReadOnlyList<string> options) => DataProcessingOptions = options;

    public void SetPrivacy(bool? hasConsent, bool? isAgeRestricted, bool? doNotSell) =>
        Privacy = (hasConsent, isAgeRestricted, doNotSell);

    public void ShowMediationDebugger() => log.Info($"Privacy: {Privacy}; options: {string.Join(", ", DataProcessingOptions)}");
}
