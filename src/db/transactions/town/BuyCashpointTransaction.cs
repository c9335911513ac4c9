/*
 * Adds a cash point and sets the cash to the balance carried; the second version does the same
 * under another id.
 */
namespace quorvel.transactions;

/// <summary>Adds a cash point to the entrance.</summary>
[TransactionId(3)]
public class BuyCashpointTransaction : GameTransaction
{
    private double cost;
    private double cashBalance;

    protected double CashBalance => cashBalance;

    /// <summary>
    /// Needed before applying a new purchase: both fields start at zero, and Apply would set the
    /// cash to 0.
    /// </summary>
    public void SetCost(double price, double balanceAfter) => (cost, cashBalance) = (price, balanceAfter);

    protected override void Describe(TransactionForm form)
    {
        form.Field("co", ref cost);
        form.Field("cb", ref cashBalance);
    }

    protected override void Apply(TransactionDB db)
    {
        db.Town.Entrance.AddCashPoint();
        db.Inventory.Currencies.SetCash(cashBalance);
    }
}

[TransactionId(28)]
public sealed class BuyCashpointTransaction_v2 : BuyCashpointTransaction;
