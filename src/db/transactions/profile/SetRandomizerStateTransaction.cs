/*
 * Updates the stored state of the roll with the given id: a success resets it and a failure
 * increases it, so it reflects the failures since the last success.
 */
namespace quorvel.transactions;

/// <summary>Records the outcome of a pseudo-random roll.</summary>
[TransactionId(41)]
public sealed class SetRandomizerStateTransaction(string id, bool success) : GameTransaction
{
    protected override void Describe(TransactionForm form)
    {
        form.Id("id", ref id);
        form.Field("su", ref success);
    }

    protected override void Apply(TransactionDB db)
    {
        var state = db.Statistics.Random.GetState(id);
        if (success)
        {
            state.Reset();
        }
        else
        {
            state.Increase();
        }
    }
}
