namespace quorvel.host;

/// <summary>Stands in for a phone's ad mediation. Its ads are labelled placeholders, and no data goes anywhere.</summary>
public sealed class PlaceholderAdSdk : IAdMediationSdk
{
    private const int NotReady = 1;
    private const int NoFill = 2;

    private bool isLoaded;


    public event Action? Initialized;
    public event Action<string>? Loaded;
    public event Action<string, int>? LoadFailed;
    public event Action<string>? Displayed;
    public event Action<string, int>? DisplayFailed;
    public event Action<string>? RewardReceived;
    public event Action<string>? Hidden;

    /// <summary>Without stock no ad is ready and every load fails, as without a network.</summary>
    public bool HasStock { get; set; } = true;

    public string? UserId { get; private set; }
    public IReadOnlyList<string> DataProcessingOptions { get; private set; } = [];
    public (bool? HasConsent, bool? IsAgeRestricted, bool? DoNotSell) Privacy { get; private set; }

    public void Initialize(string sdkKey) => Initialized?.Invoke();

    public void SetUserId(string id) => UserId = id;

    public void SetDataProcessingOptions(IReadOnlyList<string> options) => DataProcessingOptions = options;

    public void SetPrivacy(bool? hasConsent, bool? isAgeRestricted, bool? doNotSell) =>
        Privacy = (hasConsent, isAgeRestricted, doNotSell);

    public void LoadRewardedAd(string unit) => Timer.Instance.OnNextFrame(() =>
    {
        isLoaded = HasStock;
        if (isLoaded)
        {
            Loaded?.Invoke(unit);
        }
        else
        {
            LoadFailed?.Invoke(unit, NoFill);
        }
    });

    public bool IsRewardedAdReady(string unit) => isLoaded && HasStock;

    public void ShowRewardedAd(string unit)
    {
        if (!IsRewardedAdReady(unit))
        {
            DisplayFailed?.Invoke(unit, NotReady);
            return;
        }

        isLoaded = false;
        PlaceholderAd.Template.Instantiate().Ended += watched => End(unit, watched);
        Displayed?.Invoke(unit);
    }

    private void End(string unit, bool watched)
    {
        if (watched)
        {
            RewardReceived?.Invoke(unit);
        }

        Hidden?.Invoke(unit);
    }
}
