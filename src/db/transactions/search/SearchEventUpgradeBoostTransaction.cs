/*
 * Supplies the boost type for a level purchase; the base's Apply books the balance and then calls
 * SetLevel here.
 */
namespace quorvel.transactions;

/// <summary>Buys a level of one of the search event's boosts.</summary>
[TransactionId(49)]
public sealed class SearchEventUpgradeBoostTransaction(GlobalBoostType type, int level, int balance, int cost)
    : SearchEventLevelPurchaseTransaction(level, balance, cost)
{
    protected override void Describe(TransactionForm form)
    {
        // Described ahead of the base, which gives the order ty, lv, ba, co.
        form.Field("ty", ref type);
        base.Describe(form);
    }

    private protected override void SetLevel(StatisticsSearchEvent searchEvent, int reached) =>
        searchEvent.SetBoostLevel(type, reached);
}
