/*
 * Puts the search event's statistics back to their starting values under a new id.
 */
namespace quorvel.transactions;

/// <summary>Starts a search event afresh. Boosts that are still running stay.</summary>
[TransactionId(46)]
public sealed class SearchEventStartTransaction(string? eventId) : GameTransaction
{
    protected override void Describe(TransactionForm form) => form.Field("id", ref eventId);

    protected override void Apply(TransactionDB db)
    {
        var searchEvent = db.Statistics.SearchEvent;
        searchEvent.SetEventId(eventId);
        searchEvent.SetFoundObjects(0);
        searchEvent.SetDropRateLevel(1);
        searchEvent.SetStorageLevel(1);
        // Running boosts live in db.Inventory.GlobalBoosts, which Apply does not touch; that is
        // why they outlast the reset.
        searchEvent.ClearBoostUpgrades();
    }
}
