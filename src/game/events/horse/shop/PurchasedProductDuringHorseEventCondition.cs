/*
 * Looks up the listed products among the event's purchases of this period and, by mode, reports
 * whether one was found or none.
 */
namespace quorvel.conditions;

/// <summary>Asks whether any of some products was bought for the running horse event, or none of them.</summary>
[ConditionDefinition("265FF2D4-FCCB-41CD-9E79-5B2BAF75EE18", "Purchased Product During HorseEvent")]
public sealed class PurchasedProductDuringHorseEventCondition : ICondition
{
    // Stored ids: never renumber.
    public enum PurchaseMode { HasPurchased = 0, NotPurchased = 1 }

    public List<PremiumPurchaseConfig> Purchases { get; set; } = [];
    public PurchaseMode Mode { get; set; }

    protected override int Version => 2;

    /// <summary>
    /// An empty list finds nothing: HasPurchased is then false and NotPurchased true.
    /// </summary>
    private bool AnyWasBought => Purchases.Exists(product => HorseEvent.Config.PurchasedProductThisPeriod(product.ProductId));

    public override bool Evaluate() => Mode switch
    {
        PurchaseMode.HasPurchased => AnyWasBought,
        PurchaseMode.NotPurchased => !AnyWasBought,
        _ => false,
    };

    protected override void ReadOtherVersion(int version, DatastreamWithObjects stream)
    {
        if (version == 1)
        {
            // Version 1 holds a count and then that many object references. Those that are not a
            // PremiumPurchaseConfig are dropped, and Mode is not read.
            var references = Enumerable.Range(0, stream.ReadCount()).Select(_ => stream.ReadObject());
            Purchases = [.. references.OfType<PremiumPurchaseConfig>()];
        }
    }
}
