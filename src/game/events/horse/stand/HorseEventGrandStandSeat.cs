namespace quorvel.game.horse;

/// <summary>One block of seats. It is inactive until it has been bought.</summary>
public sealed class HorseEventGrandStandSeat : Component
{
    public required SeatGroup SeatGroup { get; init; }

    /// <summary>What marks the block as closed.</summary>
    public IReadOnlyList<SceneObject> ObjectsToHide { get; init; } = [];

    public IReadOnlyList<CustomerInstance> Spectators => SeatGroup.State?.CustomersInSlot ?? [];

    public int AvailableSpace => SeatGroup.State?.AvailableSpace ?? 0;

    public int OccupiedSpace => Spectators.Count;

    public int TotalSpace => SeatGroup.State?.MaxSeats ?? 0;

    public void Initialize(int index, int seats)
    {
        var state = CasinoStateStore.Instance.GetPlayAreaSeatingState(HorseEventGrandStand.AreaId, index);
        state.SetMaxSeats(seats);
        SeatGroup.SetState(state);
        foreach (var cover in ObjectsToHide)
        {
            cover.SetActive(false);
        }
    }
}
