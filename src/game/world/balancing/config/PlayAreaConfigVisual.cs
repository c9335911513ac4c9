namespace quorvel.balancing;

/// <summary>The floor of a play area in one city, and the ways its seat groups can be laid out.</summary>
public sealed class PlayAreaConfigVisual
{
    public required ITemplate<PlayAreaFloor> BaseFloor { get; init; }

    /// <summary>From the smallest to the largest.</summary>
    public List<ITemplate<PlayAreaLayout>> FloorLayouts { get; init; } = [];

    /// <summary>The first layout with room for the groups; else the last, with an error.</summary>
    public ITemplate<PlayAreaLayout>? GetLayout(int seatGroups)
    {
        if (FloorLayouts.Find(layout => layout.Prototype.SlotSpawns.Count >= seatGroups) is { } fitting)
        {
            return fitting;
        }

        Log.Error($"A FloorLayout with seatGroups count {seatGroups} cannot be found! ({BaseFloor.Name})");
        return FloorLayouts.LastOrDefault();
    }
}
