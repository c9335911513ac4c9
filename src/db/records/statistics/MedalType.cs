namespace quorvel.transactions.db;

/// <summary>The kind of event that awarded a medal. Stored ids: never renumber.</summary>
public enum MedalType
{
    Unknown = 0,
    HorseEvent = 1,
}
