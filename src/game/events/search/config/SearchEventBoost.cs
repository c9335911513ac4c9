namespace quorvel.game.events;

/// <summary>One entry of the search event's shop: a timed boost, or instant cash.</summary>
public sealed class SearchEventBoost
{
    public required GlobalBoostType BoostType { get; init; }
    public bool IsInstantCash { get; init; }
    public required SearchEventBoostBalancing Balancing { get; init; }
    public required Sprite Icon { get; init; }
    public required LocalizableTextProperty Header { get; init; }

    /// <summary>Takes the strength and, for a timed boost, the minutes that one purchase lasts.</summary>
    public required LocalizableTextProperty Desc { get; init; }

    /// <summary>The player's upgrade level.</summary>
    public int Level => SearchEvent.Record.GetBoostLevel(BoostType);

    public double Factor => Balancing.GetBoostFactor(Level);
    public bool IsUnlocked => SearchEvent.Record.StorageLevel >= Balancing.RequiredStorageLevel;
}
