/*
 * Gives a town its opening state for the subclasses' Apply. AddCashPoint adds one, so a caller
 * replacing an older town must clear the entrance first, as AscensionTransaction does.
 */
namespace quorvel.transactions;

/// <summary>A transaction that opens a new town.</summary>
public abstract class FoundTownTransaction : GameTransaction
{
    private const string FirstPlayArea = "area01";

    protected static void FoundTown(TransactionDB db, int time, double startingCash)
    {
        db.Town.SetLeaveTime(time);
        db.Town.Entrance.AddCashPoint();
        db.Town.Parking.SetSizeLevel(1);
        db.Town.GetPlayArea(FirstPlayArea).SetLevel(1);
        db.Inventory.Currencies.SetCash(startingCash);
    }
}
