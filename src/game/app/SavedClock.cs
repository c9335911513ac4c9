namespace quorvel.game;

/// <summary>The latest time that the player's record holds. A clock that reads earlier has been set back.</summary>
public static class SavedClock
{
    /// <summary>The later of the two towns' leave times, neither of which moves backwards.</summary>
    public static DateTime Latest
    {
        get
        {
            var database = TransactionDBManager.Instance;
            var (town, course) = (database.Town.LeaveTime, database.Statistics.HorseEvent.LeaveTime);
            return town > course ? town : course;
        }
    }

    public static bool IsSetBack => Clock.UtcNow < Latest;
}
