/*
 * Records a bet as the slip balance after it plus at most one prize, and applies both to the horse
 * event. The caller gives balance and time to the constructor and the prize to SetReward; without
 * that call the type stays Unknown, and only the slips and the counter change.
 */
namespace quorvel.transactions;

/// <summary>A bet and its prize. Slips that were won are part of the slip balance.</summary>
[TransactionId(62)]
public class HorseEventBettingTransaction(float bettingSlipBalance, DateTime time) : GameTransaction
{
    private int bettingSlipTimestamp = TimeUtil.ToUnixtime(time);
    private BettingRewardType rewardType;
    private double rewardAmount;
    private double rewardBalance;

    public BettingRewardType RewardType => rewardType;
    public DateTime BettingSlipTimestamp => TimeUtil.FromUnixtime(bettingSlipTimestamp);

    protected virtual bool PaysKeys => false;

    public void SetReward(BettingRewardType type, double amount, double balance) =>
        (rewardType, rewardAmount, rewardBalance) = (type, amount, balance);

    protected override void Describe(TransactionForm form)
    {
        form.Field("bb", ref bettingSlipBalance);
        form.Field("bt", ref bettingSlipTimestamp);
        form.Field("rt", ref rewardType);
        form.Field("ra", ref rewardAmount);
        form.Field("rb", ref rewardBalance);
    }

    protected override void Apply(TransactionDB db)
    {
        var horseEvent = db.Statistics.HorseEvent;
        horseEvent.SetBettingSlips(bettingSlipBalance, bettingSlipTimestamp);
        horseEvent.IncBettingCounter();
        // Cash and carrots are set to the new balance. BeddingSlips has no case because
        // SetBettingSlips above has already stored them.
        switch (rewardType)
        {
            case BettingRewardType.Cash:
                horseEvent.SetCash(rewardBalance);
                break;
            case BettingRewardType.Carrots:
                horseEvent.SetCarrots(rewardBalance);
                break;
            // Added by amount, so rewardBalance is ignored here; while PaysKeys is false a key
            // prize matches no case.
            case BettingRewardType.Keys when PaysKeys:
                horseEvent.AddKeys((int)rewardAmount);
                break;
        }
    }
}

/// <summary>
/// Differs from the base only in its id and in paying keys, so records with id 62 still replay
/// without them.
/// </summary>
[TransactionId(79)]
public sealed class HorseEventBettingTransaction_v2(float bettingSlipBalance, DateTime time)
    : HorseEventBettingTransaction(bettingSlipBalance, time)
{
    protected override bool PaysKeys => true;
}
