namespace com.quorvelgames.ads.maxsdk;

/// <summary>The mediation's banners, which stand at the bottom centre of the screen.</summary>
public interface IBannerAds
{
    event Action<string>? Loaded;

    /// <summary>Starts loading; the banner stays hidden.</summary>
    void Create(string unit, Color background);

    void SetVisible(string unit, bool visible);
}
