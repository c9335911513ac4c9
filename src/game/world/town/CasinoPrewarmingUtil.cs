namespace quorvel.game;

/// <summary>Fills a freshly loaded casino, so that nobody looks at an empty building. Every customer needs a free space.</summary>
public static class CasinoPrewarmingUtil
{
    private static ICasinoContext World => CasinoWorldManager.Instance.World;

    /// <summary>One customer in the queue of every cash point.</summary>
    public static void PreWarmEntrance()
    {
        var cashPoints = World.Entrance.Entrance.CashPoints;
        for (var i = 0; i < cashPoints.Count; i++)
        {
            if (ParkCar() is { } info)
            {
                Spawn(info, cashPoints[i].WaitingQueue.Object.Position, new CustomerQueueEntranceTask(i));
            }
        }
    }

    /// <summary>As many customers in the queue of every play area as it has seats.</summary>
    public static void PreWarmPlayAreas()
    {
        foreach (var floor in World.PlayAreaFloors)
        {
            var area = floor.PlayArea;
            var seats = area.Config.Balancing.GetSeatsCount(PlayerTown.Record.GetPlayArea(area.AreaId).SeatLevel);
            for (var i = 0; i < seats && area.WaitingArea is { } queue && ParkCar() is { } info; i++)
            {
                info.SetFloor(floor.FloorNumber);
                info.GetEntranceVisitInfo().IncVisited();
                var task = new CustomerQueueTask(area.AreaId);
                task.OnFail += QueueStateOnOnFail;
                Spawn(info, queue.GetPosition(0), task);
            }
        }
    }

    /// <summary>A customer who finds the queue full goes on as any visitor would.</summary>
    public static void QueueStateOnOnFail(CustomerInstance customer) =>
        customer.StateMachine.SwitchState(CustomerInstance.BrainState);

    /// <summary>Parks a car at once and gives its driver's record; null when no space is free.</summary>
    public static CustomerInfo? ParkCar()
    {
        if (World.Parking is not { } parking || parking.SpotManager.GetRandomFreeSpaceIndex() is not (>= 0 and var space))
        {
            return null;
        }

        parking.SpawnCar(space, new CarInstantParkedState());
        return new CustomerInfo(space);
    }

    private static void Spawn(CustomerInfo info, Vector3 position, TaskState<CustomerInstance> task) =>
        Runtime.Require<CustomerContext>().SpawnCustomer(info, position).StateMachine.SwitchState(task);
}
