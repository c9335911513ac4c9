/*
 * Watches four campaign boosts and answers from whichever runs now: GetBoost gives its factor, or
 * the default rate when none runs. GetBoostTables instead works from the stored entries, so it can
 * describe a span that lies in the past.
 */
namespace quorvel.boosts;

/// <summary>The rate of walk-in customers, which a marketing campaign raises.</summary>
public sealed class MarketingBoostProvider(Func<GlobalBoostType, GlobalBoostSafeWrapper> watch) : BoostTypeManager.TimedProvider
{
    private readonly GlobalBoostSafeWrapper[] marketingBoosts =
    [
        watch(GlobalBoostType.Marketing_1), watch(GlobalBoostType.Marketing_2),
        watch(GlobalBoostType.Marketing_3), watch(GlobalBoostType.Marketing_4),
    ];

    public GlobalBoostType CurrentlyActiveBoostType => Running?.GlobalBoostType ?? GlobalBoostType.Unknown;

    private static MarketingBalancing Balancing => Lifecycle.Config.MarketingBalancing;
    /// <summary>
    /// If several campaigns ran at once, the first in the array would count, so Marketing_1 goes
    /// before Marketing_2.
    /// </summary>
    private GlobalBoostSafeWrapper? Running => Array.Find(marketingBoosts, static boost => boost.IsActiveNow);

    public bool ShouldApply(BoostManager.Config config) => config.InTown;

    public double GetBoost(BoostManager.Config config) =>
        Running is { } campaign ? Balancing.GetBoostFactor(campaign.GlobalBoostType) : Balancing.DefaultPedestrianRate;

    public TimeSpan GetDuration(BoostManager.Config config) => Running?.GetDuration(Clock.UtcNow) ?? TimeSpan.Zero;

    /// <summary>Times without a campaign have 1, not the default rate: nobody walks in while the player is away.</summary>
    public TimeList GetBoostTables(BoostManager.Config config, DateTime start, TimeSpan span)
    {
        var table = TimeList.Constant(span, 1);
        foreach (var campaign in marketingBoosts)
        {
            // Asks for a stored entry, not a running one, so a campaign that ended within the span
            // still counts for its part.
            if (campaign.Stored is { } entry)
            {
                table.Multiply(entry.StartTime - start, entry.EndTime - start, Balancing.GetBoostFactor(campaign.GlobalBoostType));
            }
        }

        return table;
    }
}
