namespace quorvel.transactions.db;

// Betting slips regenerate: the stored value is exact at the stored time, and grows from there until it meets the cap.
public sealed partial class StatisticsHorseEvent
{
    public float SavedBettingSlipsValue => (float)Get(CurrencyType.BettingSlips);
    public DateTime BettingSlipTimestamp => TimeUtil.FromUnixtime(beddingSlipTimestamp);

    /// <summary>The value is always replaced; the stamp only ever moves forwards.</summary>
    public void SetBettingSlips(float value, int stamp)
    {
        beddingSlipTimestamp = Math.Max(beddingSlipTimestamp, stamp);
        Set(CurrencyType.BettingSlips, value);
    }

    /// <summary>Rewards can lift the slips above the cap; they then stop regenerating but are not cut back.</summary>
    public float GetBettingSlipsPrecise(DateTime now, float restorePerSecond, int maximum)
    {
        var saved = SavedBettingSlipsValue;
        if (saved >= maximum)
        {
            return MathF.Floor(saved);
        }

        var elapsed = MathF.Max(0, (float)(now - BettingSlipTimestamp).TotalSeconds);
        return MathF.Min(saved + elapsed * restorePerSecond, maximum);
    }

    public int GetBettingSlips(DateTime now, float restorePerSecond, int maximum) =>
        (int)MathF.Floor(GetBettingSlipsPrecise(now, restorePerSecond, maximum));

    /// <summary>Zero when no further slip is coming.</summary>
    public TimeSpan GetTimeToNextBettingSlips(DateTime now, float restorePerSecond, int maximum)
    {
        var slips = GetBettingSlipsPrecise(now, restorePerSecond, maximum);
        if (slips >= maximum || restorePerSecond <= 0)
        {
            return TimeSpan.Zero;
        }

        var wait = now < BettingSlipTimestamp ? BettingSlipTimestamp - now : TimeSpan.Zero;
        return wait + TimeSpan.FromSeconds((MathF.Floor(slips) - slips + 1) / restorePerSecond);
    }

    /// <summary>The value to store, stamped with <paramref name="now"/>, in order to add an amount.</summary>
    public float CalculateModifyBettingSlips(DateTime now, int amount, float restorePerSecond, int maximum)
    {
        var slips = GetBettingSlipsPrecise(now, restorePerSecond, maximum) + amount;
        return slips > maximum ? MathF.Floor(slips) : slips;
    }
}
