/*
 * Raises a decoration's level, charges for it and sets its variation. The abstract base fixes the
 * steps in Apply and leaves Pay to its subclasses. One subclass takes chips; the other stores a
 * DecoCostType and pays in chips or cash accordingly.
 */
namespace quorvel.transactions;

/// <summary>Buys a level of a decoration and chooses its variation. The versions differ in how it is paid.</summary>
public abstract class UpgradeDecoTransactionBase(
    string playAreaId, TownPlayArea.DecoUpgradeType type, int variationIndex, int level)
    : SetDecoPlayAreaTransaction(playAreaId, type, variationIndex)
{
    public int Level => level;

    protected override void Describe(TransactionForm form)
    {
        base.Describe(form);
        form.Field("lv", ref level);
    }

    protected override void Apply(TransactionDB db)
    {
        // Paying comes first, so an exception in Pay leaves the level and the variation as they
        // were.
        Pay(db.Inventory.Currencies);
        db.Town.GetPlayArea(PlayAreaId).SetDecoLevel(UpgradeType, level);
        // The inherited Apply sets the variation for the same area and decoration type; without
        // this call the choice would be stored but have no effect.
        base.Apply(db);
    }

    protected abstract void Pay(InventoryCurrencies currencies);
}

[TransactionId(37)]
public sealed class UpgradeDecoPlayAreaTransaction(
    string playAreaId, TownPlayArea.DecoUpgradeType type, int variationIndex, int level, int cost)
    : UpgradeDecoTransactionBase(playAreaId, type, variationIndex, level)
{
    public int Cost => cost;

    protected override void Describe(TransactionForm form)
    {
        base.Describe(form);
        form.Field("co", ref cost);
    }

    protected override void Pay(InventoryCurrencies currencies) => currencies.UseGoldChips(cost);
}

[TransactionId(52)]
public sealed class UpgradeDecoPlayAreaTransaction_v2(
    string playAreaId, TownPlayArea.DecoUpgradeType type, int variationIndex, int level)
    : UpgradeDecoTransactionBase(playAreaId, type, variationIndex, level)
{
    /// <summary>
    /// Decides which cost fields Pay reads. Its default, 0, is WithChips, so with neither setter
    /// called Pay uses 0 chips.
    /// </summary>
    private DecoCostType decoCostType;
    private int chipCost;
    private double cashCost;
    private double cashBalance;

    public double CashCost => cashCost;

    public void SetChipCost(int chips) => (decoCostType, chipCost) = (DecoCostType.WithChips, chips);

    /// <summary>
    /// The other setter's values are left in place but ignored: SetChipCost(5) followed by
    /// SetCashCost(100, 400) sets the cash to 400 and takes no chips.
    /// </summary>
    public void SetCashCost(double price, double balanceAfter) =>
        (decoCostType, cashCost, cashBalance) = (DecoCostType.WithCash, price, balanceAfter);

    protected override void Describe(TransactionForm form)
    {
        base.Describe(form);
        // All four fields are described whatever the cost type, so the form's shape does not
        // depend on it.
        form.Field("ct", ref decoCostType);
        form.Field("chc", ref chipCost);
        form.Field("cac", ref cashCost);
        form.Field("cb", ref cashBalance);
    }

    protected override void Pay(InventoryCurrencies currencies)
    {
        if (decoCostType == DecoCostType.WithCash)
        {
            // Cash is set to the stored balance, whereas chips are subtracted from the current
            // amount; cashCost plays no part in the result.
            currencies.SetCash(cashBalance);
        }
        else if (decoCostType == DecoCostType.WithChips)
        {
            currencies.UseGoldChips(chipCost);
        }
    }
}
