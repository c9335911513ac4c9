namespace quorvel.transactions;

/// <summary>How a decoration level is paid. Stored ids: never renumber.</summary>
public enum DecoCostType
{
    WithChips = 0,
    WithCash = 1,
}
