/*
 * Sets the event's carrots to the carried balance; the reward is only described, since adding it
 * too would count it twice (balance 120 with reward 20 stays 120).
 */
namespace quorvel.transactions;

/// <summary>Carrots from the investor; the balance includes the reward.</summary>
[TransactionId(64)]
public sealed class HorseEventWatchInvestorCarrotTransaction(double carrotBalance, double carrotReward) : GameTransaction
{
    protected override void Describe(TransactionForm form)
    {
        form.Field("cb", ref carrotBalance);
        form.Field("cr", ref carrotReward);
    }

    protected override void Apply(TransactionDB db) => db.Statistics.HorseEvent.SetCarrots(carrotBalance);
}
