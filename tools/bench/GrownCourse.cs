namespace quorvel.tools;

/// <summary>Takes a session to the race course, and grows the course for free in the player's record in memory.</summary>
public static class GrownCourse
{
    /// <summary>From either town; an event is started if none runs.</summary>
    public static void EnterRaceCourse(this PlaySession session)
    {
        session.WaitUntil(() => !Scenes.IsLoading && CustomerContext.Instance is not null, "a town");
        session.Frames(5);
        if (!HorseEvent.Config.EventIsActivated)
        {
            Runtime.Require<HorseEventTownContext>().StartEvent();
        }

        Lifecycle.Instance.SaveAndSwitch(Lifecycle.LifecycleState.HorseEvent);
        session.WaitForScene("horseEvent");
        session.Frames(5);
    }

    /// <summary>Every building, the parking and the entrance at their highest levels.</summary>
    public static void BuildLateGame()
    {
        var (config, record) = (HorseEvent.Config, HorseEvent.Record);
        foreach (var building in Enum.GetValues<BuildingType>()[1..])
        {
            record.SetLevel(building, config.GetMaxLevel(building));
        }

        record.EnsureCarrotFieldTimestamps((config.FarmBalancing.MaxFieldLevel + 1) / 2, TimeUtil.ToUnixtime(Clock.UtcNow));
        record.Parking.SetSizeLevel(config.ParkingBalancing.MaxLevel);
        GrownTown.Fill(record.Entrance, config.EntranceConfig.Balancing, city: 0);
        HorseEvent.World.Initialize();
    }
}
