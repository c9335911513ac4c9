/*
 * Sets the parking lot's size level and the cash left after paying. The second version adds a
 * count to the described fields, and the third reuses that form under its own id.
 */
namespace quorvel.transactions;

/// <summary>Levels of the parking lot's size.</summary>
[TransactionId(4)]
public class UpgradeParkingSizeTransaction(int level) : BatchedUpgradeTransaction(level)
{
    /// <summary>
    /// Passes the level to the primary constructor, then fills the base's payment fields, so no
    /// separate cost call is needed.
    /// </summary>
    public UpgradeParkingSizeTransaction(int levelReached, double price, double balanceAfter) : this(levelReached) =>
        (cost, balance) = (price, balanceAfter);

    protected override void Describe(TransactionForm form) => DescribeLevelAndPayment(form);

    protected override void Apply(TransactionDB db)
    {
        db.Town.Parking.SetSizeLevel(Level);
        db.Inventory.Currencies.SetCash(balance);
    }
}

[TransactionId(19)]
public class UpgradeParkingSizeTransaction_v2(int level) : UpgradeParkingSizeTransaction(level)
{
    protected override void Describe(TransactionForm form)
    {
        base.Describe(form);
        DescribeCount(form);
    }
}

[TransactionId(26)]
public sealed class UpgradeParkingSizeTransaction_v3(int level) : UpgradeParkingSizeTransaction_v2(level);
