namespace quorvel.game;

/// <summary>Times the customers who come on foot. Their rate is what the pedestrian boost adds to the cars'.</summary>
public sealed class ParkingPedestrianManager
{
    private float spawnTimer;
    private float nextSpawnTimer;

    /// <summary>False while more customers want to play in the main town than its halls can hold.</summary>
    public static bool HasCapacity()
    {
        if (TownContext.Instance is null)
        {
            return true;
        }

        var floors = CasinoWorldManager.Instance.World.PlayAreaFloors;
        var room = 0;
        for (var index = 0; index < floors.Count; index++)
        {
            if (floors[index].PlayArea is not { WaitingArea.State: { } queue } area)
            {
                continue;
            }

            room += queue.Room;
            for (var group = 0; group < area.SeatGroupList.Count; group++)
            {
                room += area.SeatGroupList[group].CustomerStandingSpaceCount;
            }
        }

        return room >= 0;
    }

    /// <summary>Advances the timer, unless the halls are full; true when a walk-in is due.</summary>
    public bool Update()
    {
        if (!HasCapacity() || (spawnTimer += Time.Delta) < nextSpawnTimer)
        {
            return false;
        }

        spawnTimer = 0;
        UpdateNextSpawnTimer();
        return float.IsFinite(nextSpawnTimer) && TutorialContext.Instance is { IsPedestrianSpawnSuspended: false };
    }

    /// <summary>Draws the next interval from the main town's figures, also in an event town.</summary>
    public void UpdateNextSpawnTimer()
    {
        var rate = BoostManager.Instance.PedestrianManager.GetBoost(BoostManager.Config.Default);
        var longest = (float)ParkingStats.Balancing.GetPedestrianSpawnTime(ParkingStats.Record.SizeLevel, rate);
        nextSpawnTimer = longest > 0 ? longest * (1 - Chance.Value / 2) : float.PositiveInfinity;
    }
}
