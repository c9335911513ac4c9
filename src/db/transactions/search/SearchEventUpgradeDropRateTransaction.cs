namespace quorvel.transactions;

/// <summary>Buys a level of the rate at which search objects appear.</summary>
[TransactionId(50)]
public sealed class SearchEventUpgradeDropRateTransaction(int level, int balance, int cost)
    : SearchEventLevelPurchaseTransaction(level, balance, cost)
{
    private protected override void SetLevel(StatisticsSearchEvent searchEvent, int reached) =>
        searchEvent.SetDropRateLevel(reached);
}
