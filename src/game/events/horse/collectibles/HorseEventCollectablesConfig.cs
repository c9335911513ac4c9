namespace quorvel.game.events;

/// <summary>The event's collectibles, and the chests that hold their shards.</summary>
public sealed class HorseEventCollectablesConfig
{
    /// <summary>In keys.</summary>
    public required int SmallChestCost { get; init; }

    /// <summary>In keys.</summary>
    public required int BigChestCost { get; init; }

    /// <summary>One of each type, in the order in which they are shown.</summary>
    public required List<HorseEventCollectableBalancing> Collectables { get; init; }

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
}
