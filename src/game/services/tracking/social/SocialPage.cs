namespace com.quorvelgames.facebook;

/// <summary>The addresses of the game's page on the social network: for a browser, and for the network's own apps.</summary>
public sealed class SocialPage : ISanityCheck
{
    public required string FbOtherLink { get; init; }
    public required string FbAndroidLink { get; init; }
    public required string FbIOSLink { get; init; }

    public void Open() => LinkOpener.Open(Runtime.Require<ISocialSdk>().IsAppInstalled switch
    {
        true when OperatingSystem.IsAndroid() => FbAndroidLink,
        true when OperatingSystem.IsIOS() => FbIOSLink,
        _ => FbOtherLink,
    });

    public bool DoSanityCheck(ISanityCheckLogger log) =>
        SanityCheckUtil.CheckLink(FbOtherLink, "fbOtherLink", this, log)
        & SanityCheckUtil.CheckLink(FbAndroidLink, "fbAndroidLink", this, log)
        & SanityCheckUtil.CheckLink(FbIOSLink, "fbIOSLink", this, log);
}
