namespace quorvel.game;

/// <summary>The three partitions of an account as the server sent them, known to be complete and fit to be stored.</summary>
public sealed class DownloadedSave
{
    private static readonly Logger log = new(nameof(DownloadedSave));

    private readonly Inventory inventory;
    private readonly Town town;
    private readonly Statistics statistics;

    private DownloadedSave(Inventory inventory, Town town, Statistics statistics) =>
        (this.inventory, this.town, this.statistics) = (inventory, town, statistics);

    /// <summary>In the order in which they are asked for.</summary>
    public static IReadOnlyList<string> PartitionIds { get; } = [IdOf<Inventory>(), IdOf<Town>(), IdOf<Statistics>()];

    public Version HighestVersion => Partitions.Max(partition => partition.GameVersion)!;
    public ulong HighestNumber => Partitions.Max(partition => partition.DBVersion);

    private AbstractDBPartition[] Partitions => [inventory, town, statistics];

    /// <summary>Null when a partition is missing or malformed.</summary>
    public static DownloadedSave? Decode(ILookup<string, string> jsonById) =>
        Decode<Inventory>(jsonById) is { } inventory
        && Decode<Town>(jsonById) is { } town
        && Decode<Statistics>(jsonById) is { } statistics
            ? new DownloadedSave(inventory, town, statistics)
            : null;

    /// <summary>Replaces the local state and its account in one step. The database stays closed until the next boot.</summary>
    public bool TryStore(ulong latestTransaction, string userId, string password)
    {
        var database = TransactionDBManager.Instance;
        database.ResetDBs();
        database.BeginServerRecovery();
        database.OverwriteInventory(inventory);
        database.OverwriteTowers(town);
        database.OverwriteStatistics(statistics);
        database.OverwriteDBId(latestTransaction);
        try
        {
            database.EndServerRecovery(userId, password);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            log.Error($"Cannot store the download: {exception.Message}");
            return false;
        }
    }

    private static string IdOf<T>() => AbstractDBPartition.GetPartitionId(typeof(T))!;

    private static T? Decode<T>(ILookup<string, string> jsonById) where T : AbstractDBPartition
    {
        try
        {
            var partition = FieldJson.FromJson<T>(jsonById[IdOf<T>()].Single());
            // Well-formed JSON can still hold what a save cannot, such as a null in a list.
            DataStream.ToBytes(partition.Serialize);
            return partition;
        }
        catch (Exception exception)
        {
            log.Warn($"The downloaded partition {IdOf<T>()} is unusable: {exception.GetType().Name}");
            return null;
        }
    }
}
