namespace quorvel.shop;

/// <summary>Covers the interface while a purchase runs, and keeps the back key from the screens beneath it.</summary>
public class PremiumShopBlockScreen : IAnimatedScreen
{
    public required AudioClip RefusalSound { get; init; }

    public override void OnShow(bool firstTime) => BackButtonStack.Instance.AddCallback(SwallowBackKey);

    public override void OnHide(bool lastTime)
    {
        if (lastTime)
        {
            BackButtonStack.Instance.RemoveCallback(SwallowBackKey);
        }
    }

    protected override void OnDestroy() => BackButtonStack.Instance.RemoveCallback(SwallowBackKey);

    private void SwallowBackKey() => MenuAudioSource.Instance?.PlayOneShot(RefusalSound);
}
