namespace quorvel.transactions;

/// <summary>Ends the running search event; the id is carried for the server only.</summary>
[TransactionId(51)]
public sealed class SearchEventEndTransaction(string? eventId) : GameTransaction
{
    protected override void Describe(TransactionForm form) => form.Field("id", ref eventId);

    protected override void Apply(TransactionDB db) => db.Statistics.SearchEvent.SetEventId("");
}
