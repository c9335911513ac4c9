/*
 * Sets one of a play area's three levels and the cash left after paying. AddUpgradeCost passes
 * each purchase to BatchedUpgradeTransaction, whose Level and balance Apply then uses. The second
 * version also describes the count, and the third keeps that form under its own id.
 */
namespace quorvel.transactions;

/// <summary>Levels of a play area, of its queue or of its seats. The first level unlocks the area.</summary>
[TransactionId(2)]
public class UpgradePlayAreaTransaction(string playAreaId, int level, TownPlayArea.UpgradeType type)
    : BatchedUpgradeTransaction(level)
{
    public string PlayAreaId => playAreaId;
    public TownPlayArea.UpgradeType UpgradeType => type;

    /// <summary>This first version does not store how many purchases it holds.</summary>
    public void AddUpgradeCost(double price, double balanceAfter) => AddUpgrade(price, balanceAfter);

    protected override void Describe(TransactionForm form)
    {
        form.Id("id", ref playAreaId);
        form.Field("ut", ref type);
        // The cash point and parking upgrades call DescribeLevelAndPayment instead; the two are
        // separate methods and should not be swapped in a stored form.
        DescribePaymentAndLevel(form);
    }

    protected override void Apply(TransactionDB db)
    {
        var area = db.Town.GetPlayArea(playAreaId);
        // Level means something different for each type: 3 with Queue sets the queue level to 3
        // and leaves the area's and the seats' levels alone.
        switch (type)
        {
            case TownPlayArea.UpgradeType.Level:
                area.SetLevel(Level);
                break;
            case TownPlayArea.UpgradeType.Queue:
                area.SetQueueLevel(Level);
                break;
            case TownPlayArea.UpgradeType.Seat:
                area.SetSeatLevel(Level);
                break;
        }

        // One balance is set for the whole batch, however many purchases were added to it.
        db.Inventory.Currencies.SetCash(balance);
    }
}

[TransactionId(18)]
public class UpgradePlayAreaTransaction_v2(string playAreaId, int level, TownPlayArea.UpgradeType type)
    : UpgradePlayAreaTransaction(playAreaId, level, type)
{
    protected override void Describe(TransactionForm form)
    {
        base.Describe(form);
        DescribeCount(form);
    }
}

[TransactionId(24)]
public sealed class UpgradePlayAreaTransaction_v3(string playAreaId, int level, TownPlayArea.UpgradeType type)
    : UpgradePlayAreaTransaction_v2(playAreaId, level, type);
