/*
 * Acts as the source of full-screen ads, with a single loaded flag that all unit ids share. Load
 * sets the flag on the next frame, Show spends it and puts up a PlaceholderAd, and the ad's end
 * comes back through End. So each Show needs a Load before it.
 */
namespace quorvel.host;

/// <summary>Serves one <see cref="PlaceholderAd"/> for each load.</summary>
public sealed class PlaceholderAdSupply : IFullScreenAds
{
    private const int NotReady = 1;
    private const int NoFill = 2;

    private bool isLoaded;

    public event Action<string>? Loaded;
    public event Action<string, int>? LoadFailed;
    public event Action<string>? Displayed;
    public event Action<string, int>? DisplayFailed;
    public event Action<string>? Clicked;
    public event Action<string, string>? RewardReceived;
    public event Action<string>? Hidden;

    /// <summary>Without stock no ad is ready and every load fails, as without a network.</summary>
    public bool HasStock { get; set; } = true;

    /// <summary>
    /// The answer comes a frame later, not inside this call, and HasStock is read only then.
    /// </summary>
    public void Load(string unit) => Timer.Instance.OnNextFrame(() =>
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

    /// <summary>
    /// Stock is checked again here, so clearing HasStock also withdraws an ad that was already
    /// loaded.
    /// </summary>
    public bool IsReady(string unit) => isLoaded && HasStock;

    public void Show(string unit)
    {
        if (!IsReady(unit))
        {
            DisplayFailed?.Invoke(unit, NotReady);
            return;
        }

        isLoaded = false;
        var ad = PlaceholderAd.Template.Instantiate();
        ad.Picture.Clicked += _ => Clicked?.Invoke(unit);
        ad.Ended += watched => End(unit, watched);
        Displayed?.Invoke(unit);
    }

    private void End(string unit, bool watched)
    {
        // The reward goes out before Hidden, so a listener that settles up on Hidden already knows
        // whether it was earned.
        if (watched)
        {
            RewardReceived?.Invoke(unit, "placeholder");
        }

        Hidden?.Invoke(unit);
    }
}
