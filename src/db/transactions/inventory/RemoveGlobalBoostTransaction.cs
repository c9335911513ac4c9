/*
 * Removes a boost by its type alone, which is enough because the inventory holds at most one per
 * type.
 */
namespace quorvel.transactions;

/// <summary>Drops the stored boost of a type.</summary>
[TransactionId(12)]
public sealed class RemoveGlobalBoostTransaction(GlobalBoostType type) : GameTransaction
{
    protected override void Describe(TransactionForm form) => form.Field("ty", ref type);

    protected override void Apply(TransactionDB db) => db.Inventory.GlobalBoosts.RemoveBoost(type);
}
