namespace quorvel.game;

/// <summary>Credits what the parked cars earn, every few seconds.</summary>
public sealed class ParkingIncomeManager
{
    private DateTime? lastIncomeCalculated;

    public void UpdateIncome()
    {
        var now = Clock.UtcNow;

        // The first tick of a town only starts the count: what came before was paid by the town that was left, or is the
        // offline reward's. After a clock set back, the cars must not park for free until it has caught up.
        if (lastIncomeCalculated is not { } last || now < last)
        {
            lastIncomeCalculated = now;
            return;
        }

        // Only the seconds of the minute count: a longer absence is paid by the offline reward.
        var seconds = (now - last).Seconds;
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
