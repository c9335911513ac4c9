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

    /// <summary>Null when the absence was too short or earned nothing.</summary>
    public static OfflineReward? Calculate(CasinoStats stats)
    {
        var (now, leaveTime, balancing) = (Clock.UtcNow, PlayerTown.Record.LeaveTime, Lifecycle.GlobalBalancing);
        var offline = now - leaveTime;
        Log.Info($"Total offline time: {offline}");
        if (offline < balancing.OfflineCashTrigger)
        {
            return null;
        }

        var hasManager = PremiumBoostManager.Instance.HasBoost(PremiumBoostType.Manager);
        var cap = hasManager ? balancing.MaxOfflineEarningManager : balancing.MaxOfflineEarning;
        var paid = offline < cap ? offline : cap;
        var query = new BoostManager.Config { Offline = true };
        var income = CasinoOfflineSimulator.Simulate(
            query, leaveTime, paid, balancing.OfflineEarningFactor, () => stats.GetCasinoIncomePerMinute(query));
        return income > 0 ? new OfflineReward(now, offline, paid, income) : null;
    }

    public void Claim(Factor factor)
    {
        var cash = CashCurrencyManager.Instance;
        var reward = Income * (int)factor;
        cash.Add(reward);
        var chips = factor == Factor.TripledByChips ? Lifecycle.GlobalBalancing.TrippleOfflineCashChipCost : 0;
        TransactionDBManager.Instance.ApplyTransaction(
            new EnterTownTransaction_v2(Time, cash.Amount, reward, factor == Factor.DoubledByAd, chips));
    }
}
