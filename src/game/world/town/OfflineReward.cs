namespace quorvel.game;

/// <summary>What the town earned during one absence, before it is claimed.</summary>
/// <param name="Time">When it was worked out; the claim makes this the new leave time.</param>
/// <param name="Duration">The real absence.</param>
/// <param name="PaidDuration">The part of the absence that earned.</param>
/// <param name="Income">The cash before any doubling.</param>
public sealed record OfflineReward(DateTime Time, TimeSpan Duration, TimeSpan PaidDuration, double Income) : IOfflineReward
{
    public enum Factor
    {
        Plain = 1,
        DoubledByAd = 2,
        TripledByChips = 3,
    }

    /// <summary>The town that earned it.</summary>
    public BoostManager.Config.Mode Town { get; private init; }

    /// <summary>The main town's. Null when the absence was too short or earned nothing.</summary>
    public static OfflineReward? Calculate(CasinoStats stats)
    {
        var balancing = Lifecycle.GlobalBalancing;
        var hasManager = PremiumBoostManager.Instance.HasBoost(PremiumBoostType.Manager);
        var cap = hasManager ? balancing.MaxOfflineEarningManager : balancing.MaxOfflineEarning;
        return Calculate(BoostManager.Config.Mode.Default, PlayerTown.Record.LeaveTime, cap, stats.GetCasinoIncomePerMinute);
    }

    /// <summary>Any town's. Null when the absence was too short or earned nothing.</summary>
    public static OfflineReward? Calculate(
        BoostManager.Config.Mode town, DateTime leaveTime, TimeSpan cap, Func<BoostManager.Config, double> incomePerMinute)
    {
        var (now, balancing) = (Clock.UtcNow, Lifecycle.GlobalBalancing);
        var offline = now - leaveTime;
        Log.Info($"Total offline time: {offline}");
        if (offline < balancing.OfflineCashTrigger)
        {
            return null;
        }

        var paid = offline < cap ? offline : cap;
        var query = new BoostManager.Config { Offline = true, TownMode = town };
        var income = CasinoOfflineSimulator.Simulate(
            query, leaveTime, paid, balancing.OfflineEarningFactor, () => incomePerMinute(query));
        return income > 0 ? new OfflineReward(now, offline, paid, income) { Town = town } : null;
    }

    public void Claim(Factor factor)
    {
        var cash = CashCurrencyManager.Instance;
        var reward = Income * (int)factor;
        cash.Add(reward);
        var chips = factor == Factor.TripledByChips ? Lifecycle.GlobalBalancing.TrippleOfflineCashChipCost : 0;
        var adWatched = factor == Factor.DoubledByAd;
        TransactionDBManager.Instance.ApplyTransaction(Town == BoostManager.Config.Mode.HorseEvent
            ? new HorseEventEnterTransaction(Time, cash.Amount, reward, adWatched, chips)
            : new EnterTownTransaction_v2(Time, cash.Amount, reward, adWatched, chips));
    }
}
