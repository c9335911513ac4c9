/*
 * Splits the shards of one chest into heaps. Small and Big choose the heap sizes by how many
 * collectibles are still open, RollRandomShards gives a heap to a random one and takes it out of
 * the pool, and Deal hands on what did not fit. Rolling uses up the pool and fills the rewards, so
 * an instance serves a single chest.
 */
namespace quorvel.game.events;

/// <summary>The drawing of one chest: a few heaps of shards, each of another collectible, as far as those have room.</summary>
internal sealed class ChestRoll(HorseEventCollectablesConfig config)
{
    private readonly List<CollectableType> pool = config.NotFullyUnlockedCollectables;
    private readonly List<CollectibleRewardData> rewards = [];

    public List<CollectibleRewardData> Small()
    {
        switch (pool.Count)
        {
            case >= 3:
                RollRandomShards(1);
                RollRandomShards(1);
                return Deal(3);
            case 2:
                return Deal(2, 3);
            default:
                // Also reached with an empty pool, which leaves the rewards empty.
                return AllToOne(HorseEventCollectablesConfig.SmallChestShards);
        }
    }

    /// <summary>
    /// Each split adds up to 30 shards; fewer open collectibles mean larger heaps.
    /// </summary>
    public List<CollectibleRewardData> Big() => pool.Count switch
    {
        >= 4 => Deal(15, 5, 5, 5),
        3 => Deal(15, 10, 5),
        2 => Deal(20, 10),
        _ => AllToOne(HorseEventCollectablesConfig.BigChestShards),
    };

    private List<CollectibleRewardData> AllToOne(int shards)
    {
        RollRandomShards(shards);
        return rewards;
    }

    private List<CollectibleRewardData> Deal(params int[] heaps)
    {
        // The sum deals all heaps first and collects their leftovers: a heap of 3 with room for 1
        // leaves 2 to distribute.
        DistributeRemainingShards(heaps.Sum(RollRandomShards));
        return rewards;
    }

    // Returns the shards for which there was no room. The room counts stored shards only, not those of this chest.
    private int RollRandomShards(int shards)
    {
        if (pool.Count == 0)
        {
            return shards;
        }

        var type = Chance.Pick(pool);
        var given = Math.Min(shards, Room(type));
        pool.Remove(type);
        rewards.Add(new CollectibleRewardData(type, given));
        return shards - given;
    }

    private void DistributeRemainingShards(int left)
    {
        while (left > 0)
        {
            if (pool.Count == 0)
            {
                pool.AddRange(rewards.Where(FilterNotFullyLeveled).Select(reward => reward.Ty));
            }

            if (pool.Count == 0)
            {
                return;
            }

            left = RollRandomShards(left);
        }
    }

    private bool FilterNotFullyLeveled(CollectibleRewardData reward) => reward.Am < Room(reward.Ty);

    /// <summary>
    /// Never negative, so a stored count above the maximum cannot produce a negative heap.
    /// </summary>
    private int Room(CollectableType type) =>
        Math.Max(0, config.GetCollectable(type).MaxCount - HorseEvent.Record.GetCollectible(type));
}
