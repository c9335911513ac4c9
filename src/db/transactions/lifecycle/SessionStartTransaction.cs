/*
 * Raises the session count by one; the start time is only described and has no effect on the
 * database.
 */
namespace quorvel.transactions;

/// <summary>Counts a session. No longer built.</summary>
[TransactionId(5)]
public sealed class SessionStartTransaction(DateTime startedAt) : GameTransaction
{
    private int time = TimeUtil.ToUnixtime(startedAt);

    protected override void Describe(TransactionForm form) => form.Field("time", ref time);

    protected override void Apply(TransactionDB db) => db.Statistics.Sessions.IncCount();
}
