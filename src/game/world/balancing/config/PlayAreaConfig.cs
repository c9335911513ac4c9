namespace quorvel.balancing;

/// <summary>One play area: its words, numbers and templates.</summary>
public sealed class PlayAreaConfig
{
    /// <summary>Saves and quests store the id: never rename one.</summary>
    public required string PlayAreaId { get; init; }

    public required LocalizableTextProperty PlayAreaName { get; init; }
    public required LocalizableTextProperty PlayAreaDesc { get; init; }
    public required Sprite Icon { get; init; }
    public required AreaBalancing Balancing { get; init; }

    /// <summary>True times every customer alone; false plays one cycle for the whole seat group.</summary>
    public bool IgnoreSeatGrouping { get; init; }

    /// <summary>The fewest waiting customers for whom a seat group opens.</summary>
    public int MinimumPlayerAmount { get; init; } = 1;

    /// <summary>Furniture by milestones reached, from none.</summary>
    public List<ITemplate<SeatGroup>> SlotVarations { get; init; } = [];

    /// <summary>By queue level, from level 1.</summary>
    public List<ITemplate<WaitingBase>> WaitingVariations { get; init; } = [];

    public ITemplate<FloorFx>? SpeedEffect { get; init; }

    /// <summary>By city.</summary>
    public required List<PlayAreaConfigVisual> VisualList { get; init; }

    public ITemplate<SeatGroup> GetSlotVariation(int level) => SlotVarations.AtClamped(level - 1);

    public ITemplate<WaitingBase> GetWaitingAreaVariation(int level) => WaitingVariations.AtClamped(level - 1);

    public PlayAreaConfigVisual GetVisual(int city) => VisualList.AtClamped(city);
}
