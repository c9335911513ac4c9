/*
 * Chooses the store link by the running system, with OtherLink for anything but Android and iOS,
 * and opens it through LinkOpener. The sanity check applies LinkOpener's own test, because Open
 * only logs a link it refuses.
 */
namespace quorvel.game;

/// <summary>The game's pages in the stores.</summary>
public sealed class ApplicationLinks : ISanityCheck
{
    public static ApplicationLinks Authored => Assets.Load<ApplicationLinks>("links");

    public required string IosLink { get; init; }
    public required string AndroidLink { get; init; }
    public required string OtherLink { get; init; }

    public string StoreLink => OperatingSystem.IsAndroid() ? AndroidLink : OperatingSystem.IsIOS() ? IosLink : OtherLink;

    public void OpenLink() => LinkOpener.Open(StoreLink);

    public bool DoSanityCheck(ISanityCheckLogger log) =>
        log.Require(new[] { IosLink, AndroidLink, OtherLink }.All(LinkOpener.IsAllowed), "A store link is no web address.", this);
}
