/*
 * Records one chest opening: the key cost and a list of shard rewards, filled through AddReward or
 * SetRewards before it is applied. Both the cost and the shards are amounts, not final balances,
 * so the result depends on what the horse event held before.
 */
using static quorvel.transactions.db.StatisticsHorseEvent;

namespace quorvel.transactions;

/// <summary>Spends keys on a chest and adds the shards that were in it.</summary>
[TransactionId(74)]
public sealed class HorseEventOpenCollectiblesTransaction(int cost) : GameTransaction
{
    private List<CollectibleRewardData> rewards = [];

    public void AddReward(CollectableType type, int amount) => rewards.Add(new CollectibleRewardData(type, amount));

    /// <summary>
    /// Copies the sequence and replaces earlier rewards, including those from AddReward.
    /// </summary>
    public void SetRewards(IEnumerable<CollectibleRewardData> shards) => rewards = [.. shards];

    protected override void Describe(TransactionForm form)
    {
        form.Field("cost", ref cost);
        form.Field("rewards", ref rewards);
    }

    protected override void Apply(TransactionDB db)
    {
        db.Statistics.HorseEvent.UseKeys(cost);
        rewards.ForEach(reward => db.Statistics.HorseEvent.AddCollectibleCount(reward.Ty, reward.Am));
    }

    public sealed class CollectibleRewardData(CollectableType type, int amount) : IFormRecord
    {
        /// <summary>
        /// Reads the constructor parameter itself, which Describe hands out by ref, so a value
        /// loaded there shows up here.
        /// </summary>
        public CollectableType Ty => type;
        public int Am => amount;

        void IFormRecord.Describe(TransactionForm form)
        {
            form.Field("ty", ref type);
            form.Field("am", ref amount);
        }
    }
}
