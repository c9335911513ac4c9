/*
 * Records two conditions, loaded and requested, and passes visibility on to the SDK only once the
 * banner has loaded. SetVisible(true) before that just sets isRequested; OnLoaded then repeats the
 * request, so the banner appears.
 */
namespace com.quorvelgames.ads.maxsdk;

/// <summary>Shows the banner when it is both loaded and asked for, whichever comes first.</summary>
public sealed class MaxApplovinBannerManager
{
    private readonly IBannerAds ads;
    private readonly string adUnit;
    private bool isLoaded;
    private bool isRequested;

    public MaxApplovinBannerManager(IBannerAds ads, string adUnit)
    {
        (this.ads, this.adUnit) = (ads, adUnit);
        // Attached before Create, so a load that completes at once is not missed.
        ads.Loaded += OnLoaded;
        ads.Create(adUnit, Color.Black);
    }

    public void SetVisible(bool visible)
    {
        isRequested = visible;
        if (isLoaded)
        {
            ads.SetVisible(adUnit, visible);
        }
    }

    private void OnLoaded(string unit)
    {
        isLoaded = true;
        SetVisible(isRequested);
    }
}
