namespace quorvel.transactions;

/// <summary>Raises the main casino's best income per minute.</summary>
[TransactionId(42)]
public sealed class SetLeaderboardHighestIncome(double income) : GameTransaction
{
    protected override void Describe(TransactionForm form) => form.Field("inc", ref income);

    protected override void Apply(TransactionDB db) => db.Statistics.Leaderboard.SetHighestIncome(income);
}
