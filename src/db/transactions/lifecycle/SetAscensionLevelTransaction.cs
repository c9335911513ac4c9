namespace quorvel.transactions;

/// <summary>Changes the city and leaves the town as it is. No longer built.</summary>
[TransactionId(25)]
public sealed class SetAscensionLevelTransaction(int ascensionLevel) : GameTransaction
{
    protected override void Describe(TransactionForm form) => form.Field("al", ref ascensionLevel);

    protected override void Apply(TransactionDB db) => db.Statistics.Ascension.SetAscensionCount(ascensionLevel);
}
