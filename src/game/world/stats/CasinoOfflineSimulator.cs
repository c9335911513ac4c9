namespace quorvel.game;

/// <summary>
/// Works out what a casino earned while the player was away. Timed boosts start and end during an absence, so it is cut into
/// segments in which they are constant, and each segment is paid at its own rate.
/// </summary>
/// <param name="incomePerMinute">The income under an offline query, asked once per segment.</param>
public sealed class CasinoOfflineSimulator(Func<double> incomePerMinute)
{
    /// <summary>No time beyond this earns anything.</summary>
    public static readonly TimeSpan Window = TimeSpan.FromHours(30);

    private readonly List<SettingEntry> settings = [];

    public double OfflineCash { get; private set; }

    /// <summary>The cash for the paid time after the player left, with the stored boosts of the query's town.</summary>
    public static double Simulate(
        BoostManager.Config query, DateTime leaveTime, TimeSpan paid, double cashFactor, Func<double> incomePerMinute)
    {
        var boosts = BoostManager.Instance;
        var simulator = new CasinoOfflineSimulator(incomePerMinute);
        simulator.SetTimeSetting(
            Table(boosts.CashBoostManager, cashFactor), Table(boosts.PedestrianManager, 1), Table(boosts.SpeedManager, 1));
        simulator.SimulateOfflineTime(paid);
        return simulator.OfflineCash;

        TimeList Table(BoostTypeManager kind, double baseValue)
        {
            var table = TimeList.Constant(Window, baseValue);
            table.Multiply(kind.GetBoostTables(query, leaveTime, Window));
            return table;
        }
    }

    public void SetTimeSetting(TimeList cash, TimeList pedestrian, TimeList speed)
    {
        cash.SplitAt(pedestrian);
        cash.SplitAt(speed);
        pedestrian.SplitAt(cash);
        speed.SplitAt(cash);
        if (cash.Entries.Count != pedestrian.Entries.Count)
        {
            Log.Error("Not Same Size!");
        }

        settings.Clear();
        var end = TimeSpan.Zero;
        for (var i = 0; i < cash.Entries.Count; i++)
        {
            end += cash.Entries[i].Timespan;
            settings.Add(new SettingEntry(end, cash.Entries[i].Value, pedestrian.Entries[i].Value, speed.Entries[i].Value));
        }
    }

    public void SimulateOfflineTime(TimeSpan offlineTime)
    {
        Log.Info($"*** Offline Cash Simulation *** ({offlineTime})");
        var remaining = offlineTime;
        var start = TimeSpan.Zero;
        foreach (var setting in settings)
        {
            var length = setting.Timespan - start;
            var share = remaining < length ? remaining : length;
            Log.Info($"Processing OfflineProgress with timecap: {Trimmed(setting.Timespan)} with Factor: {setting.Factor}");
            Log.Info($"Time capped to: {Trimmed(share)}");

            var cash = IncomeDuring(setting) * share.TotalMinutes;
            OfflineCash += cash;
            remaining -= share;
            start = setting.Timespan;
            Log.Info($"Time left: {Trimmed(remaining)}");
            Log.Info($"Cash: {Short(cash)}");
            if (remaining <= TimeSpan.Zero)
            {
                break;
            }
        }
    }

    private static string Trimmed(TimeSpan span) => TimeFormatUtil.TimespanToTrimmedFormattedString(span);

    private static string Short(double cash) => NumberFormatUtil.DoubleToFormatedString(cash);

    private double IncomeDuring(SettingEntry setting)
    {
        var (_, cash, pedestrian, speed) = setting;
        Log.Info($"Preparing TimedBoosts (Cash x{cash}, Pedestrian x{pedestrian}, Speed x{speed}): ");
        var boosts = BoostManager.Instance;
        boosts.CashBoostManager.SetOfflineMultiplier(cash);
        boosts.PedestrianManager.SetOfflineMultiplier(pedestrian);
        boosts.SpeedManager.SetOfflineMultiplier(speed);

        var income = incomePerMinute();
        Log.Info($"IncomePerMinute: {Short(income)}");
        return income;
    }

    /// <summary>One segment; <paramref name="Timespan"/> is its end, measured from the moment the player left.</summary>
    public readonly record struct SettingEntry(TimeSpan Timespan, double Factor, double PedestrianFactor, double SpeedFactor);
}
