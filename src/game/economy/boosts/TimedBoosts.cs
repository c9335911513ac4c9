namespace quorvel.boosts;

/// <summary>Changes the inventory's timed boosts. The statistics count each grant as an ad, however it was paid.</summary>
public static class TimedBoosts
{
    private static TransactionDBManager Database => TransactionDBManager.Instance;

    /// <summary>Zero unless the boost runs now.</summary>
    public static TimeSpan Remaining(GlobalBoostType type)
    {
        var now = Clock.UtcNow;
        return Database.Inventory.GlobalBoosts.GetBoost(type) is { } boost && boost.IsActive(now)
            ? boost.EndTime - now
            : TimeSpan.Zero;
    }

    /// <summary>False when the boost still runs, or the database refuses.</summary>
    public static bool TryStart(GlobalBoostType type, TimeSpan duration)
    {
        var now = Clock.UtcNow;

        // The inventory keeps one entry of a type, and adds none beside an old one.
        if (Database.Inventory.GlobalBoosts.GetBoost(type) is { } old
            && (old.IsActive(now) || !Database.ApplyTransaction(new RemoveGlobalBoostTransaction(type))))
        {
            return false;
        }

        return Database.ApplyTransaction(new AddGlobalBoostTransaction(type, now, now + duration, withAd: true));
    }

    /// <summary>
    /// Drops the boosts that ran out before their town's last save. The inventory would keep them, and a clock set back into
    /// the window of one would start it again. One that ran into an absence stays until the offline reward has paid for it.
    /// </summary>
    public static void DropSpent()
    {
        var now = Clock.UtcNow;
        foreach (var type in Enum.GetValues<GlobalBoostType>())
        {
            if (Database.Inventory.GlobalBoosts.GetBoost(type) is { } boost && boost.EndTime < now && boost.EndTime < SavedAt(type))
            {
                Database.ApplyTransaction(new RemoveGlobalBoostTransaction(type));
            }
        }
    }

    /// <summary>Starts the boost or adds to it, so that no more than <paramref name="most"/> remains.</summary>
    public static void StartOrExtend(GlobalBoostType type, TimeSpan duration, TimeSpan most)
    {
        var now = Clock.UtcNow;
        if (Database.Inventory.GlobalBoosts.GetBoost(type) is { } running && running.IsActive(now))
        {
            var end = new[] { running.EndTime + duration, now + most }.Min();
            Database.ApplyTransaction(new ExtendGlobalBoostTransaction(type, end, withAd: true));
        }
        else
        {
            TryStart(type, duration);
        }
    }

    // Neither leave time moves backwards.
    private static DateTime SavedAt(GlobalBoostType type) => type == GlobalBoostType.Boost_x2_Ad_Horse
        ? Database.Statistics.HorseEvent.LeaveTime
        : Database.Town.LeaveTime;
}
