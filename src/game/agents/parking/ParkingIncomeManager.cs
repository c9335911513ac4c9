namespace quorvel.game;

/// <summary>Credits what the parked cars earn, every few seconds.</summary>
public sealed class ParkingIncomeManager
{
    private DateTime lastIncomeCalculated = DateTime.MinValue;

    public void UpdateIncome()
    {
        var now = Clock.UtcNow;
        // Only the seconds of the minute count: a longer absence is paid by the offline reward.
        var seconds = (now - lastIncomeCalculated).Seconds;
        if (seconds < ParkingStats.Balancing.IncomeCalculationRate)
        {
            return;
        }

        lastIncomeCalculated = now;
        if (TownContext.Instance?.CasinoStats.Parking.GetIncomePerMinute(BoostManager.Config.Default) is { } perMinute)
        {
            CashCurrencyManager.Instance.Add(perMinute / 60 * seconds);
        }
    }
}
