namespace quorvel.balancing;

/// <summary>The fixed numbers of a bar.</summary>
public sealed class BarBalancing
{
    public double CasinoIncomeMultiplier => 0.1;
    public TimeSpan MinTimeToClaim => TimeSpan.FromSeconds(30);
    public TimeSpan MaxTimeToClaim => TimeSpan.FromMinutes(10);
}
