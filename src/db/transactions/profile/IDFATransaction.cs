namespace quorvel.transactions;

/// <summary>Stores the device's advertising identifier, or that it has none.</summary>
[TransactionId(15)]
public sealed class IDFATransaction(string? idfa) : GameTransaction
{
    protected override void Describe(TransactionForm form) => form.Field("id", ref idfa);

    protected override void Apply(TransactionDB db) => db.Statistics.Meta.SetIDFA(idfa);
}
