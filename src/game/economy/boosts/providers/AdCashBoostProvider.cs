/*
 * Turns one timed boost into an income factor: GetBoost gives it for the present moment and
 * GetBoostTables spreads it over a span, both from the same Factor. The predicate passed in
 * decides which configurations it applies to.
 */
namespace quorvel.boosts;

/// <summary>The income factor that rewarded ads buy for a while.</summary>
public sealed class AdCashBoostProvider(GlobalBoostSafeWrapper boost, Predicate<BoostManager.Config> applyFn)
    : BoostTypeManager.TimedProvider
{
    private static double Factor => Lifecycle.GlobalBalancing.AdBoostFactor;

    public bool ShouldApply(BoostManager.Config config) => applyFn(config);

    public double GetBoost(BoostManager.Config config) => boost.IsActiveNow ? Factor : 1;

    public TimeSpan GetDuration(BoostManager.Config config) => boost.GetDuration(Clock.UtcNow);

    public TimeList GetBoostTables(BoostManager.Config config, DateTime start, TimeSpan span) =>
        boost.GetBoostTable(start, span, (float)Factor);
}
