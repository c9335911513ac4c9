namespace quorvel.transactions;

/// <summary>The save at the end of a session, which alone stores the balance before the time. No longer built.</summary>
[TransactionId(6)]
public sealed class SessionEndTransaction(DateTime endedAt, double balance) : TownSaveTransaction(endedAt, balance)
{
    protected override void Describe(TransactionForm form)
    {
        form.Field("cb", ref cashBalance);
        form.Field("time", ref time);
    }
}
