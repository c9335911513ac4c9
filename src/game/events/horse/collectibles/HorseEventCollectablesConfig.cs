namespace quorvel.game.events;

/// <summary>The event's collectibles, and the chests that hold their shards.</summary>
public sealed class HorseEventCollectablesConfig : ISanityCheck
{
    public const int SmallChestShards = 5;
    public const int BigChestShards = 30;

    /// <summary>In keys.</summary>
    public required int SmallChestCost { get; init; }

    /// <summary>In keys.</summary>
    public required int BigChestCost { get; init; }

    /// <summary>One of each type, in the order in which they are shown.</summary>
    public required List<HorseEventCollectableBalancing> Collectables { get; init; }

    /// <summary>A new list of the types that are below their highest level.</summary>
    public List<CollectableType> NotFullyUnlockedCollectables =>
        [.. StatisticsHorseEvent.AllCollectableTypes.Where(type => !IsFullyUnlocked(GetCollectable(type)))];

    /// <summary>Only draws; the transaction records the shards.</summary>
    public List<CollectibleRewardData> Roll5ShardsChest() => new ChestRoll(this).Small();

    /// <summary>Draws the big chest, whose largest heap is 15 of its 30 shards.</summary>
    public List<CollectibleRewardData> Roll15ShardsChest() => new ChestRoll(this).Big();

    public HorseEventCollectableBalancing GetCollectable(CollectableType type)
    {
        foreach (var collectable in Collectables)
        {
            if (collectable.CollectableType == type)
            {
                return collectable;
            }
        }

        throw new InvalidOperationException($"No collectible of the type {type} is configured.");
    }

    public bool DoSanityCheck(ISanityCheckLogger log) =>
        log.Require(SmallChestCost > 0 && BigChestCost > 0, "a chest must cost keys")
        & log.Require(
            Collectables.Select(collectable => collectable.CollectableType).Order()
                .SequenceEqual(StatisticsHorseEvent.AllCollectableTypes),
            "collectables must hold each type once");

    private static bool IsFullyUnlocked(HorseEventCollectableBalancing collectable) =>
        collectable.GetLevel(HorseEvent.Record.GetCollectible(collectable.CollectableType)) == collectable.MaxLevel;
}
