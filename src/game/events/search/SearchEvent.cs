namespace quorvel.game.events;

/// <summary>Short ways to the state of the search event.</summary>
public static class SearchEvent
{
    public static StatisticsSearchEvent Record => TransactionDBManager.Instance.Statistics.SearchEvent;

    /// <summary>An event has been started and not yet ended, though its window may have closed.</summary>
    public static bool IsStarted => !string.IsNullOrEmpty(Record.EventId);

    /// <summary>Throws outside the main town.</summary>
    public static SearchEventContext Context => Runtime.Require<SearchEventContext>();

    /// <inheritdoc cref="Context"/>
    public static SearchObjectCurrencyManager Wallet => Context.CurrencyManager;
}
