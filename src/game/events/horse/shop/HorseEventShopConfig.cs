namespace quorvel.game.events;

/// <summary>When the event's shop shows which offer in a better form. Only two A/B groups see any of them.</summary>
public sealed class HorseEventShopConfig : ISanityCheck
{
    private static readonly TimeSpan Day = TimeSpan.FromHours(24);

    /// <summary>The form in which the pack of the day is offered.</summary>
    public enum SaleType
    {
        None = 0,

        /// <summary>More for the same price, to a player who has bought something before.</summary>
        UpSell = 1,

        /// <summary>The same for a lower price, to one who has not.</summary>
        Sale = 2,
    }

    /// <summary>How long one currency bundle stays up-sold, counted from the start of the event.</summary>
    public required TimeSpan RotationPeriod { get; init; }

    /// <summary>By period, over and over: which bundle is up-sold, counted from 0.</summary>
    public required List<int> ConsumableUpSellRotation { get; init; }

    /// <summary>Exactly two, as they take turns to be the pack of the day.</summary>
    public required List<Pack> Packs { get; init; }

    /// <summary>The currency bundles, in the order in which they are shown. Keys come last.</summary>
    public required List<Bundle> Bundles { get; init; }

    private static bool InShopGroup => ABGroupUtil.ABGroup is "gameplay_v23_shop" or "gameplay_v24_shop";

    /// <summary>The time left in the current rotation period.</summary>
    public TimeSpan GetDuration(DateTime start, DateTime now) => LeftOf(RotationPeriod, now - start);

    /// <summary>The time left in the current day of the event.</summary>
    public TimeSpan GetPackDuration(DateTime start, DateTime now) => LeftOf(Day, now - start);

    /// <summary>-1 for none.</summary>
    public int GetCurrencyBundleUpSellIdx(DateTime start, DateTime now)
    {
        // A clock that was set back before the start counts as the first period.
        var periods = Math.Max(0, (now - start).Ticks / RotationPeriod.Ticks);
        return InShopGroup ? ConsumableUpSellRotation[(int)(periods % ConsumableUpSellRotation.Count)] : -1;
    }

    public SaleType GetSaleType(DateTime start, DateTime now) => !InShopGroup || now - start < Day ? SaleType.None
        : TransactionDBManager.Instance.Inventory.PremiumPurchases.IsPayer ? SaleType.UpSell
        : SaleType.Sale;

    /// <summary>The pack of the day: none (-1) on the first day, then 0 and 1 in turn.</summary>
    public int GetPackSaleIdx(DateTime start, DateTime now) => InShopGroup ? ((now - start).Days - 1) % 2 : -1;

    public bool DoSanityCheck(ISanityCheckLogger log)
    {
        var products = Packs.SelectMany(pack => new[] { pack.Regular, pack.UpSell, pack.Sale })
            .Concat(Bundles.SelectMany(bundle => new[] { bundle.Regular, bundle.UpSell }))
            .OfType<PremiumPurchaseConfig>();
        var offers = Packs.SelectMany(pack => new[] { pack.UpSell, pack.Sale }).Concat(Bundles.Select(bundle => bundle.UpSell));
        var rotates = ConsumableUpSellRotation.TrueForAll(index => Bundles.ElementAtOrDefault(index)?.UpSell is not null);
        return log.Require(RotationPeriod > TimeSpan.Zero, "rotationPeriod must be above 0")
            & log.Require(rotates && ConsumableUpSellRotation.Count > 0, "the rotation must name bundles that have an upSell")
            & log.Require(Packs.Count == 2, "there must be exactly two packs")
            & log.Require(offers.All(offer => offer is null or { BaseBundle: not null }), "up-sells and sales need a baseBundle")
            & log.Require(
                products.All(product => product.PurchaseType == PremiumPurchaseType.Consumable),
                "the event's products must be consumable, or the next event could not sell them again");
    }

    private static TimeSpan LeftOf(TimeSpan period, TimeSpan elapsed) => period - new TimeSpan(elapsed.Ticks % period.Ticks);

    /// <summary>Boosts for the rest of the event, in the three forms in which they are sold.</summary>
    public sealed class Pack
    {
        public required LocalizableTextProperty Title { get; init; }
        public required LocalizableTextProperty Pitch { get; init; }
        public required Sprite Icon { get; init; }
        public required PremiumPurchaseConfig Regular { get; init; }
        public required PremiumPurchaseConfig UpSell { get; init; }
        public required PremiumPurchaseConfig Sale { get; init; }

        /// <summary>The shop and the HUD offer the pack while these hold.</summary>
        public ConditionList Conditions { get; init; } = new();
    }

    /// <summary>An amount of cash, carrots or keys.</summary>
    public sealed class Bundle
    {
        public required LocalizableTextProperty Title { get; init; }
        public required Sprite Icon { get; init; }
        public required PremiumPurchaseConfig Regular { get; init; }

        /// <summary>Takes the regular product's place while the rotation names this bundle.</summary>
        public PremiumPurchaseConfig? UpSell { get; init; }
    }
}
