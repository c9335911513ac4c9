/*
 * Lists the collectibles that still have room when the screen is first shown, giving each an equal
 * share of 100 percent.
 */
namespace quorvel.ui;

/// <summary>Lists the collectibles that a chest can still give, each as likely as the others.</summary>
public sealed class CollectibleChanceInfoScreen : PlainScreen<CollectibleChanceInfoScreen.Config>
{
    public required SceneObject Container { get; init; }
    public required ITemplate<ChanceRow> ChanceInfoPrefab { get; init; }

    public override void OnShow(bool firstTime)
    {
        base.OnShow(firstTime);
        if (!firstTime)
        {
            return;
        }

        var collectibles = HorseEvent.Config.CollectableConfig;
        var open = collectibles.NotFullyUnlockedCollectables.ConvertAll(collectibles.GetCollectable);
        foreach (var collectible in open)
        {
            // ChestRoll picks from the same pool without weights, hence equal shares. Dividing
            // 100f keeps the fraction: three open collectibles show 33.3 each, not 33.
            ChanceInfoPrefab.Instantiate(Container).Show(collectible.Icon, collectible.Name.LocalizedText, 100f / open.Count);
        }
    }

    public sealed class Config : ScreenConfig;
}
