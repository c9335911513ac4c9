namespace com.quorvelgames.transactions.db;

/// <summary>The version number with which every stored record begins.</summary>
internal static class RecordVersion
{
    /// <summary>False, with an error from the named logger, when the version is not between 1 and the newest.</summary>
    public static bool TryRead(DataStream stream, string logger, int newest, out int version)
    {
        version = stream.ReadInt();
        if (version >= 1 && version <= newest)
        {
            return true;
        }

        new Logger(logger).Error($"Unknown data blob version: {version}");
        return false;
    }

    /// <summary>For a record that has only ever had version 1.</summary>
    public static bool TryRead(DataStream stream, string logger) => TryRead(stream, logger, 1, out _);
}
