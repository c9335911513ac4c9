/*
 * Holds every form of each pack and bundle and switches on the one that the shop configuration
 * names for this moment. ShowOffers does this on opening, after a purchase and whenever
 * reloadAfter, which it sets itself, has passed. OnUpdate watches that time and also eases the
 * list to the configured position. All entries buy through one Checkout, and the default close
 * action is ignored while it is busy.
 */
using SaleType = quorvel.game.events.HorseEventShopConfig.SaleType;

namespace quorvel.ui;

/// <summary>The event's shop. Of each pack and bundle it shows the one form that is due.</summary>
public sealed class HorseEventShopScreen : PlainScreen<HorseEventShopScreen.Config>
{
    private const float ScrollSensitivity = 10;
    private const float ScrollTolerance = 0.005f;

    private readonly Checkout checkout = new();
    private bool smoothScroll;
    private DateTime reloadAfter;

    /// <summary>In the order of the configuration's packs.</summary>
    public required IReadOnlyList<PackForms> Packs { get; init; }

    /// <summary>In the order of the configuration's bundles.</summary>
    public required IReadOnlyList<BundleForms> Bundles { get; init; }

    public required IReadOnlyList<ConditionalGameObject> ConditionalEntries { get; init; }
    public required ScrollView ScrollRect { get; init; }

    /// <summary>
    /// OfType drops the null of a bundle without an up-sell, so the loops over the entries need no
    /// check.
    /// </summary>
    private IEnumerable<ConsumablePurchaseEntry> Entries => Packs
        .SelectMany(pack => new[] { pack.Regular, pack.UpSell, pack.Sale })
        .Concat(Bundles.SelectMany(bundle => new[] { bundle.Regular, bundle.UpSell }))
        .OfType<ConsumablePurchaseEntry>();

    public override void OnShow(bool firstTime)
    {
        base.OnShow(firstTime);
        if (firstTime)
        {
            smoothScroll = Configuration.ScrollPercentage >= 0;
            foreach (var entry in Entries)
            {
                entry.Clicked += OnBuy;
            }
        }

        ShowOffers();
    }

    protected override void OnDefaultCloseAction()
    {
        if (!checkout.PurchaseInProgress)
        {
            base.OnDefaultCloseAction();
        }
    }

    protected override void OnUpdate()
    {
        if (reloadAfter < Clock.UtcNow)
        {
            ShowOffers();
        }

        if (smoothScroll)
        {
            var target = Configuration.ScrollPercentage;
            // Each frame covers a share of the distance left: a Delta of 0.02 seconds gives 0.2,
            // so from 0 towards 1 the list moves to 0.2, then to 0.36.
            ScrollRect.NormalizedPosition = Maths.Lerp(ScrollRect.NormalizedPosition, target, Time.Delta * ScrollSensitivity);
            // The steps shrink and may not land exactly, so scrolling ends within the tolerance,
            // or at once if the list cannot scroll.
            smoothScroll = ScrollRect.CanScroll && Math.Abs(ScrollRect.NormalizedPosition - target) > ScrollTolerance;
        }
    }

    private void ShowOffers()
    {
        var (shop, start, now) = (HorseEvent.Config.ShopConfig, HorseEvent.Record.EventStartTime, Clock.UtcNow);
        foreach (var conditional in ConditionalEntries)
        {
            conditional.TryEnable();
        }

        foreach (var (index, pack) in Packs.Index())
        {
            // On the second day GetPackSaleIdx gives 0 and on the third 1; the other pack, or both
            // when it gives -1, stays regular.
            var form = index == shop.GetPackSaleIdx(start, now) ? shop.GetSaleType(start, now) : SaleType.None;
            pack.Regular.Object.SetActive(form == SaleType.None);
            pack.UpSell.Object.SetActive(form == SaleType.UpSell);
            pack.Sale.Object.SetActive(form == SaleType.Sale);
        }

        foreach (var (index, bundle) in Bundles.Index())
        {
            var isUpSold = index == shop.GetCurrencyBundleUpSellIdx(start, now);
            bundle.Regular.Object.SetActive(!isUpSold);
            bundle.UpSell?.Object.SetActive(isUpSold);
        }

        foreach (var entry in Entries)
        {
            entry.OnShow();
        }

        // Offers next change at the end of a rotation period or of an event day, whichever is
        // nearer: 25 hours after the start, with periods of 10 hours, 5 and 23 hours are left, so
        // 5 count.
        reloadAfter = now + new[] { shop.GetDuration(start, now), shop.GetPackDuration(start, now) }.Min();
    }

    private void OnBuy(PremiumPurchaseConfig product) => checkout.Buy(this, product, () =>
    {
        product.PlayRewardFx();
        if (product.HE_BettingSlips > 0 && HudContext.Instance is { } hud)
        {
            FXLayerManager.Instance?.PlayBettingSlipButtonFx(hud.RectTransform.ScreenPosition);
        }

        // A first purchase can make the player a payer, which turns the pack of the day from Sale
        // to UpSell, so the forms are chosen again.
        ShowOffers();
    });

    public sealed record PackForms(ConsumablePurchaseEntry Regular, ConsumablePurchaseEntry UpSell, ConsumablePurchaseEntry Sale);

    public sealed record BundleForms(ConsumablePurchaseEntry Regular, ConsumablePurchaseEntry? UpSell);

    public sealed class Config : ScreenConfig
    {
        /// <summary>Where the list scrolls on opening: 0 is the bottom, 1 the top; -1 leaves it.</summary>
        public int ScrollPercentage { get; init; } = -1;
    }
}
