/*
 * Carries purchases from delivery to completion in the store. TakePendingPurchases sorts what the
 * shop hands over: purchases already recorded go straight to the waiting list, other known ones to
 * the ungranted list. GrantWhatCanBe applies those as transactions and moves them to the waiting
 * list, where CompleteAcknowledged completes them once the server has reached their number. The
 * purchase flow joins at that last stage through CompleteAfterSync. A grant that vanishes from the
 * save goes back to the ungranted list.
 */
namespace quorvel.shop;

/// <summary>
/// Grants the purchases that arrive while no flow waits for them, and completes every purchase once the server has
/// acknowledged its grant. It outlives every scene.
/// </summary>
public sealed class PurchaseFallbackContext : Component
{
    private static readonly Logger log = new("PurchaseFallbackContext");

    private readonly List<PurchaseGrant> ungranted = [];
    private readonly List<(ulong Number, PurchaseGrant Grant)> waitingList = [];
    private bool initialized;
    private ulong lastAcknowledged;

    public static PurchaseFallbackContext? Instance => Runtime.Find<PurchaseFallbackContext>();

    public required PremiumShopContext Shop { get; init; }

    private static TransactionDBManager Database => TransactionDBManager.Instance;

    // Not before the event's offline reward is settled: the save that goes with the grant would forfeit it.
    private static bool CanGrantEventGoods => HorseEventContext.Instance?.AutoSaveManager.IsActive == true && !Scenes.IsLoading;

    public void CompleteAfterSync(ulong transactionNumber, PurchaseGrant grant) => waitingList.Add((transactionNumber, grant));

    protected override void OnCreate()
    {
        if (BecomeInstance<PurchaseFallbackContext>())
        {
            Object.KeepAcrossScenes();
        }
    }

    protected override void OnUpdate()
    {
        // Until shop and save are ready, nothing is granted or completed, though CompleteAfterSync
        // can already add to the waiting list.
        if (!Shop.IsInitialized || !Database.IsReady || Database.LatestLiveTransaction == 0)
        {
            return;
        }

        if (!initialized)
        {
            initialized = true;
            // Fetches what came in before this class listened; later deliveries arrive through the
            // event.
            TakePendingPurchases();
            Shop.UnhandledPurchase += TakePendingPurchases;
        }

        GrantWhatCanBe();
        CompleteAcknowledged();
    }

    protected override void OnDestroy() => Shop.UnhandledPurchase -= TakePendingPurchases;

    private void TakePendingPurchases()
    {
        foreach (var purchase in Shop.GetPendingPurchases().Where(purchase => purchase.Items.Count > 0))
        {
            var grant = new PurchaseGrant(Shop, purchase);
            if (!grant.IsKnown)
            {
                log.Warn($"Purchase of an unknown product: {purchase.TransactionId} {purchase.Product.ProductId}");
            }
            else if (Database.IsReady && grant.IsRecorded)
            {
                // The save holds it already, so only its completion is left. The number of its own
                // grant is not known here, so the latest live one stands for it.
                CompleteAfterSync(Database.LatestLiveTransaction, grant);
            }
            else
            {
                ungranted.Add(grant);
            }
        }
    }

    private void GrantWhatCanBe()
    {
        for (var i = 0; i < ungranted.Count; i++)
        {
            var grant = ungranted[i];
            if (!grant.HasEventGoods || CanGrantEventGoods)
            {
                // Stepping back keeps the next grant from being skipped: removing index 1 sets i
                // to 0, and the loop returns to 1, where the next one now lies.
                ungranted.RemoveAt(i--);
                Grant(grant);
            }
        }
    }

    private void Grant(PurchaseGrant grant)
    {
        foreach (var item in grant.Purchase.Items)
        {
            log.Info($"Apply Transaction for Purchase: {item.TransactionId} {item.StoreProductId}");
        }

        if (grant.Apply(withSubscriptions: false))
        {
            CompleteAfterSync(Database.LatestLiveTransaction, grant);
            GlobalEventBus.Instance.Notify(new ChipDisplay.ChipsUpdatedMessage());
        }
    }

    private void CompleteAcknowledged()
    {
        var acknowledged = Database.LatestAckTransaction;
        var hasMoved = acknowledged != lastAcknowledged;
        lastAcknowledged = acknowledged;
        // Backwards, so that a removal shifts only entries already visited.
        for (var i = waitingList.Count - 1; i >= 0; i--)
        {
            var (number, grant) = waitingList[i];
            var isDue = number <= acknowledged;
            // With 41 acknowledged, a grant numbered 42 is checked against the save only in the
            // update that first sees 41; at 42 it is due, and completed if still recorded.
            if ((isDue || hasMoved) && !grant.IsRecorded)
            {
                // The save was replaced by the server's, which never got the grant.
                waitingList.RemoveAt(i);
                // A later update grants it again, under a new number.
                ungranted.Add(grant);
            }
            else if (isDue)
            {
                waitingList.RemoveAt(i);
                log.Info($"Completing purchase after sync: {grant.Purchase.TransactionId} {grant.Purchase.Product.ProductId}");
                Shop.Store.Complete(grant.Purchase);
            }
        }
    }
}
