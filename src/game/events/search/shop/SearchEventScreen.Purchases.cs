/*
 * Turns clicks in the shop into purchases paid with found objects. Upgrades and timed boosts go
 * through Buy, which checks the price, applies one transaction holding both the goods and the
 * remaining balance, and then reloads the wallet from the record. Instant cash takes another path:
 * it changes the wallet and the cash directly and forces a save.
 */
namespace quorvel.game.events;

// What the shop's buttons buy.
public sealed partial class SearchEventScreen
{
    public void OnBoostActivateActivateClicked(SearchEventBoost boost)
    {
        if (boost.IsInstantCash)
        {
            BuyCash(boost);
        }
        else
        {
            // The lambda runs only once Buy has found the price affordable. That matters because
            // TimePurchase may already remove an expired boost from the inventory while it makes
            // the transaction.
            Buy(boost.Balancing.Cost, (balance, cost) => TimePurchase(boost, balance, cost));
        }
    }

    public void OnBoostUpgradeClicked(SearchEventBoost boost)
    {
        // Read once, so that the price paid and the level recorded belong to the same step.
        var next = boost.Level + 1;
        Buy(
            boost.Balancing.GetUpgradeCost(next),
            (balance, cost) => new SearchEventUpgradeBoostTransaction(boost.BoostType, next, balance, cost));
    }

    public void OnStorageUpgradeButton()
    {
        var next = SearchEvent.Record.StorageLevel + 1;
        Buy(Balancing.GetMaxStorageCost(next), (balance, cost) => new SearchEventUpgradeStorageTransaction(next, balance, cost));
    }

    public void OnMultiChanceUpgradeButton()
    {
        var next = SearchEvent.Record.DropRateLevel + 1;
        Buy(Balancing.GetDropRateCost(next), (balance, cost) => new SearchEventUpgradeDropRateTransaction(next, balance, cost));
    }

    /// <param name="purchase">Makes the transaction from the balance that remains and the price.</param>
    private static void Buy(int price, Func<int, int, SearchEventPurchaseTransaction> purchase)
    {
        // Starts from the running balance, which can be ahead of the record by eggs found since
        // the last save. With 50 eggs a price of 50 leaves 0 and is allowed; with 49 it gives -1,
        // and no transaction is made.
        var balance = Wallet.FoundObjects - price;
        if (balance >= 0 && TransactionDBManager.Instance.ApplyTransaction(purchase(balance, price)))
        {
            // Loads the balance that the transaction recorded and raises the change event, which
            // redraws the whole shop with the new levels.
            Wallet.Reset();
        }
    }

    private SearchEventPurchaseTransaction TimePurchase(SearchEventBoost boost, int balance, int cost)
    {
        var (type, now) = (boost.BoostType, Clock.UtcNow);
        var stored = TransactionDBManager.Instance.Inventory.GlobalBoosts.GetBoost(type);
        if (stored?.IsActive(now) == true)
        {
            // Adds to the present end, but never beyond the cap counted from now. With 7 hours
            // left, 2 more and a cap of 8, the boost ends 8 hours from now, not 9.
            var end = new[] { stored.EndTime + boost.Balancing.DurationIncrease, now + Balancing.MaxBoostDuration }.Min();
            var extension = new SearchEventExtendBoostTransaction();
            extension.SetBoost(type, end);
            extension.SetCost(balance, cost);
            return extension;
        }

        // The inventory keeps one entry of a type, and adds none beside an old one.
        if (stored is not null)
        {
            TransactionDBManager.Instance.ApplyTransaction(new RemoveGlobalBoostTransaction(type));
        }

        var start = new SearchEventAddBoostTransaction();
        start.SetBoost(type, now, now + boost.Balancing.DurationIncrease);
        start.SetCost(balance, cost);
        return start;
    }

    private void BuyCash(SearchEventBoost boost)
    {
        var income = Runtime.Require<TownContext>().CasinoStats.GetCasinoIncomePerMinute(BoostManager.Config.Default);
        // The factor counts minutes of income: at 200 a minute, a factor of 30 pays 6000.
        var cash = income * boost.Factor;
        Wallet.Reduce(boost.Balancing.Cost);

        // Saved with the reduced eggs at once, so that no save between them can keep one without the other.
        var showOnCounter = CashCurrencyManager.Instance.AddUnseen(cash);
        AutoSaveManager.ForceSave();
        // The flight starts at the row that was clicked; without a matching row the position is
        // null.
        CashClaim.Fly(showOnCounter, entries.Find(entry => entry.Boost == boost)?.ActivateTransform.ScreenPosition);
    }
}
