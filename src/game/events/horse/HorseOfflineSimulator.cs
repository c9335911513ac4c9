namespace quorvel.game;

/// <summary>Works out what the race course earned since the player left it.</summary>
public static class HorseOfflineSimulator
{
    /// <summary>Null when the absence was too short or earned nothing. The manager adds no time here.</summary>
    public static OfflineReward? Calculate() => OfflineReward.Calculate(
        BoostManager.Config.Mode.HorseEvent,
        HorseEvent.Record.LeaveTime,
        HorseEvent.Config.MaxOfflineEarning + TimeSpan.FromHours(HorseEvent.Factor(CollectableType.Max_Offline_Income)),
        HorseEvent.Stats.GetIncomePerMinute);
}
