namespace quorvel.game;

/// <summary>Credits what the parked cars earn, every few seconds.</summary>
public sealed class ParkingIncomeManager
{
    private DateTime lastIncomeCalculated = DateTime.MinValue;

    public void UpdateIncome()
    {
        var now = Clock.UtcNow;
        if (now < lastIncomeCalculated)
        {
            // The clock was set back: the cars must not park for free until it has caught up.
            lastIncomeCalculated = now;
        }

        // Only the seconds of the minute count: a longer absence is paid by the offline reward.
        var seconds = (now - lastIncomeCalculated).Seconds;
        if (seconds < ParkingStats.Balancing.IncomeCalculationRate)
        {
            return;
        }

        lastIncomeCalculated = now;
        var perMinute = HorseEventContext.Instance?.Stats.Parking.GetIncomePerMinute(BoostManager.Config.DefaultHorse)
            ?? TownContext.Instance?.CasinoStats.Parking.GetIncomePerMinute(BoostManager.Config.Default);
        if (perMinute is not null)
        {
            CashCurrencyManager.Instance.Add(perMinute.Value / 60 * seconds);
        }
    }
}
