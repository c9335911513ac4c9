/*
 * Initialize calls Furnish with the capped levels, and Furnish sets up the queue before the seats.
 * The queue object is kept while its template stays the same and the layout while its variation id
 * does, but the seat groups are built anew on each pass that gets beyond the early returns. Their
 * states stay in the store under area id and position, so a rebuilt group continues with the state
 * of the one before it.
 */
namespace quorvel.game;

// Builds the queue and the seat groups, and binds them to the states in the store.
public sealed partial class PlayArea
{
    private readonly List<SeatGroup> seatGroupList = [];
    private PlayAreaLayout? layout;
    private ITemplate<WaitingBase>? currentWaitingVariation;

    /// <summary>The parent of the queue.</summary>
    public required SceneObject QueueSpawn { get; init; }

    /// <summary>The parent of the layout.</summary>
    public required SceneObject LayoutSpawn { get; init; }

    public IReadOnlyList<SeatGroup> SeatGroupList => seatGroupList;
    public WaitingBase? WaitingArea { get; private set; }

    /// <summary>Furnishes the hall for the levels as they are given, whatever the city allows.</summary>
    public void Furnish(int areaLevel, int seatLevel, int queueLevel)
    {
        InitQueue(Config.GetWaitingAreaVariation(queueLevel), queueLevel);
        InitSeats(areaLevel, seatLevel);
    }

    private void InitQueue(ITemplate<WaitingBase> template, int queueLevel)
    {
        if (WaitingArea is null || template != currentWaitingVariation)
        {
            WaitingArea?.Discard();
            WaitingArea = template.Instantiate(QueueSpawn);
            WaitingArea.SetState(Queue);
            currentWaitingVariation = template;
        }

        // The limit goes to the stored queue and to the scene object, even when the object was
        // kept, since a new level can change the length without changing the template.
        var length = Config.Balancing.GetQueueLength(queueLevel);
        Queue.SetMaxLength(length);
        WaitingArea.SetMaxLength(length);
        Queue.TriggerRepositioning();
    }

    private void InitSeats(int areaLevel, int seatLevel)
    {
        var newest = Config.Balancing.GetAreaIncomeMultiplierLevel(areaLevel) + 1;
        var first = Config.GetSlotVariation(newest);
        // GroupsFor divides by this count, so zero has to stop here; the present seats stay.
        if (first.Prototype.CustomerStandingSpaceCount == 0)
        {
            Log.Error($"Prefabs grandStands needs to have more than 0 grandStands! ({first.Name})");
            return;
        }

        var seats = Config.Balancing.GetSeatsCount(seatLevel);
        var groups = SeatPlan.GroupsFor(seats, first.Prototype.CustomerStandingSpaceCount);
        // Without a layout for this number of groups the method ends before anything is discarded.
        if (Config.GetVisual(PlayerTown.City).GetLayout(groups) is not { } layoutTemplate)
        {
            return;
        }

        seatGroupList.ForEach(group => group.Discard());
        seatGroupList.Clear();
        var slots = UseLayout(layoutTemplate).SlotSpawns;
        // May take one spare slot of the layout chosen above. With 10 seats, 4 per group and a
        // minimum of 2 players, GroupsFor gives 3; a layout of 4 slots raises that to 4, with
        // shares of 3, 3, 2 and 2.
        groups = SeatPlan.WithExtraGroup(groups, seats, slots.Count, Config.MinimumPlayerAmount);
        for (var i = 0; i < slots.Count; i++)
        {
            slots[i].SetActive(i < groups);
            if (i < groups)
            {
                // With 4 groups and newest at 5, the variations are 5, 4, 3 and 1.
                AddSeatGroup(slots[i], Config.GetSlotVariation(SeatPlan.Variation(i, newest, groups)), SeatPlan.Share(i, groups, seats));
            }
        }
    }

    private PlayAreaLayout UseLayout(ITemplate<PlayAreaLayout> template)
    {
        if (layout is null || layout.VariationId != template.Prototype.VariationId)
        {
            layout?.Discard();
            layout = template.Instantiate(LayoutSpawn);
        }

        return layout;
    }

    private void AddSeatGroup(SceneObject slot, ITemplate<SeatGroup> template, int share)
    {
        var group = template.Instantiate(slot);
        // The count before Add is the new group's position, which keys its state.
        var state = CasinoStateStore.Instance.GetPlayAreaSeatingState(AreaId, seatGroupList.Count);
        // Older furniture may have fewer places than the share: 3 seats on a group with 2 places
        // become 2.
        state.SetMaxSeats(Math.Min(share, group.CustomerStandingSpaceCount));
        group.SetState(state);
        group.EnableSeats(state.MaxSeats);
        seatGroupList.Add(group);
    }
}
