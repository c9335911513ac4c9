namespace quorvel.game.horse;

/// <summary>Fills a freshly loaded race course, so that the first race has spectators.</summary>
public static class HorseEventPrewarmingUtil
{
    private const float ShareOfFreeSpaces = 0.75f;

    public static void PreWarmEntrance() => CasinoPrewarmingUtil.PreWarmEntrance();

    /// <summary>Puts customers who have paid into the grand stand's waiting areas, each with a parked car.</summary>
    public static void PreWarmAreas()
    {
        var world = HorseEvent.World;
        var attempts = (int)(world.Parking.AvailableParkingSpaces * ShareOfFreeSpaces);
        for (var i = 0; i < attempts; i++)
        {
            var area = world.GrandStand.EmptiesWaitingQueue;
            if (area.State!.CountWithIntend < area.State.MaxLength && CasinoPrewarmingUtil.ParkCar() is { } info)
            {
                info.GetEntranceVisitInfo().IncVisited();
                var visit = new CustomerVisitGrandStandSequence(area);
                visit.OnFail += CasinoPrewarmingUtil.QueueStateOnOnFail;
                Runtime.Require<CustomerContext>().SpawnCustomer(info, area.GetPosition(0)).StateMachine.SwitchState(visit);
            }
        }
    }
}
