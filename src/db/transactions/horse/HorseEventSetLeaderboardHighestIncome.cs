namespace quorvel.transactions;

/// <summary>Raises the horse event's best income per minute.</summary>
[TransactionId(66)]
public sealed class HorseEventSetLeaderboardHighestIncome(double income) : GameTransaction
{
    protected override void Describe(TransactionForm form) => form.Field("inc", ref income);

    protected override void Apply(TransactionDB db) => db.Statistics.Leaderboard.HE_SetHighestIncome(income);
}
