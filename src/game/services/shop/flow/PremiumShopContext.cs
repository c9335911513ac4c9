namespace quorvel.shop;

/// <summary>The premium shop behind its screens: it knows the products and runs a purchase. It outlives every scene.</summary>
public sealed class PremiumShopContext : Component, IProductCatalog
{
    private static readonly Logger log = new("PremiumShopContext");

    private List<PremiumShopPurchaseData> pendingPurchases = [];

    /// <summary>A purchase arrived for which no flow waits; see <see cref="GetPendingPurchases"/>.</summary>
    public event Action? UnhandledPurchase;

    public static PremiumShopContext? Instance => Runtime.Find<PremiumShopContext>();

    public required ShopCatalog Catalog { get; init; }
    public required IPurchaseService Store { get; init; }
    public required ITemplate<PremiumShopBlockScreen> BlockScreen { get; init; }
    public required ITemplate<PremiumShopErrorScreen> ErrorScreen { get; init; }
    public required ITemplate<PremiumShopSyncScreen> SyncScreen { get; init; }

    /// <summary>The store has named its products and prices.</summary>
    public bool IsInitialized { get; private set; }

    public PremiumPurchaseConfig? GetConfigById(string id) => Find(Catalog.NonComsumables, id) ?? Find(Catalog.Consumables, id);

    IPremiumProduct? IProductCatalog.GetConfigById(string id) => GetConfigById(id);

    public bool IsNonConsumable(string id) => Find(Catalog.NonComsumables, id) is not null;

    public bool GetProductTypeById(string id, out StoreProductKind kind)
    {
        var config = GetConfigById(id);
        kind = config is null ? default : KindOf(config);
        return config is not null;
    }

    public StoreProduct? GetProduct(PremiumPurchaseConfig config) => Store.GetProduct(config.ProductId);

    /// <summary>Hands the pending purchases over: the shop forgets them.</summary>
    public List<PremiumShopPurchaseData> GetPendingPurchases()
    {
        var pending = pendingPurchases;
        pendingPurchases = [];
        return pending;
    }

    public void RestorePurchases(Action<bool>? callback = null) => Store.Restore(restored => callback?.Invoke(restored));

    /// <summary>Runs one purchase on that stack of screens. The callback gets true once the goods are in the save.</summary>
    public void HandlePurchaseFlow(AbstractScreenController screens, PremiumPurchaseConfig premiumConfig, Action<bool> callback)
    {
        screens.PushScreen(BlockScreen);
        log.Info("HandlePurchaseFlow");
        Store.Buy(premiumConfig.ProductId, Grant, Fail);

        void Grant(PremiumShopPurchaseData purchase)
        {
            var grant = new PurchaseGrant(this, purchase);
            if (purchase.Items.Count == 0 || !grant.IsKnown)
            {
                Fail(Texts.Get("shop.error.unknownProduct"));
                return;
            }

            log.Info("Apply Transaction");
            if (!grant.Apply(withSubscriptions: true))
            {
                End(false);
                return;
            }

            // The fallback completes it, because the screen may time out, or go with its scene, before the server answers.
            var number = TransactionDBManager.Instance.LatestLiveTransaction;
            PurchaseFallbackContext.Instance?.CompleteAfterSync(number, grant);
            screens.Open(SyncScreen, new PremiumShopSyncScreen.Config { TransactionId = number }, () => End(true));
        }

        void Fail(string reason) =>
            screens.Open(ErrorScreen, new PremiumShopErrorScreen.Config { ErrorText = reason }, () => End(false));

        void End(bool granted)
        {
            screens.PopScreen(BlockScreen);
            callback(granted);
        }
    }

    protected override void OnCreate()
    {
        if (BecomeInstance<PremiumShopContext>())
        {
            Object.KeepAcrossScenes();
            Runtime.Set<IProductCatalog>(this);
            Store.PurchaseDelivered += OnPurchaseDelivered;
            Store.Start(Catalog.All.DistinctBy(config => config.ProductId).ToDictionary(config => config.ProductId, KindOf),
                () => IsInitialized = true);
        }
    }

    protected override void OnDestroy() => Store.PurchaseDelivered -= OnPurchaseDelivered;

    private static StoreProductKind KindOf(PremiumPurchaseConfig config) => config.PurchaseType switch
    {
        PremiumPurchaseType.NonConsumable => StoreProductKind.NonConsumable,
        PremiumPurchaseType.Subscription => StoreProductKind.Subscription,
        _ => StoreProductKind.Consumable,
    };

    // A plain loop: boosts look products up in every frame.
    private static PremiumPurchaseConfig? Find(List<PremiumPurchaseConfig> configs, string id)
    {
        foreach (var config in configs)
        {
            if (config.HasId(id))
            {
                return config;
            }
        }

        return null;
    }

    private void OnPurchaseDelivered(PremiumShopPurchaseData purchase)
    {
        pendingPurchases.Add(purchase);
        UnhandledPurchase?.Invoke();
    }
}
