namespace quorvel.transactions;

/// <summary>Buys a level of the storage for found objects.</summary>
[TransactionId(44)]
public sealed class SearchEventUpgradeStorageTransaction(int level, int balance, int cost)
    : SearchEventLevelPurchaseTransaction(level, balance, cost)
{
    private protected override void SetLevel(StatisticsSearchEvent searchEvent, int reached) =>
        searchEvent.SetStorageLevel(reached);
}
