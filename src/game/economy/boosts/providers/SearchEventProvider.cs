namespace quorvel.boosts;

/// <summary>The boosts that found objects buy.</summary>
public static class SearchEventProvider
{
    /// <summary>One boost type at the player's level. It counts only until its event is ended.</summary>
    public sealed class GenericProvider(GlobalBoostSafeWrapper boost, Predicate<BoostManager.Config> applyFn)
        : BoostTypeManager.TimedProvider
    {
        private double Factor =>
            Lifecycle.Config.GetSearchEvent(SearchEvent.Record.EventId)?.Balancing.GetBoost(boost.GlobalBoostType)?.Factor ?? 1;

        public bool ShouldApply(BoostManager.Config config) => applyFn(config);

        public double GetBoost(BoostManager.Config config) => boost.IsActiveNow ? Factor : 1;

        public TimeSpan GetDuration(BoostManager.Config config) => boost.GetDuration(Clock.UtcNow);

        public TimeList GetBoostTables(BoostManager.Config config, DateTime start, TimeSpan span) =>
            boost.GetBoostTable(start, span, (float)Factor);
    }
}
