namespace com.quorvelgames.zarvine.serverV2;

/// <summary>The words by which a server says why it refused an upload.</summary>
public static class UploadErrors
{
    public const string UnknownCommand = "ERR_UNKNOWN_CMD";
    public const string ValidationTimeout = "ERR_VALIDATION_TIMEOUT";
    public const string UnexpectedNumber = "ERR_UNEXPECTED_TRANSACTION_ID";
    public const string UnexpectedToken = "ERR_UNEXPECTED_SEQUENCE_TOKEN";
    public const string Unparsable = "Cannot parse transactions";
    public const string Validation = "ERR_VALIDATION";

    /// <summary>So many refusals of one kind mean that the two histories have parted.</summary>
    public const int RefusalsUntilDenied = 3;

    public static bool IsBrokenChain(string text) => text.Contains(UnexpectedNumber) || text.Contains(UnexpectedToken);

    /// <summary>Brings the acknowledged database up to the server's number; false when the log cannot get it there.</summary>
    internal static bool CatchUp(ITransactionDBManager manager, ulong serverNumber, Logger log)
    {
        var local = manager.LatestAckTransaction;
        if (local >= serverNumber)
        {
            return true;
        }

        log.Warn($"Server has higher transaction count: local:{local} server:{serverNumber}");
        if (manager.CanReapplyAcknowledgedDB(serverNumber))
        {
            return true;
        }

        log.Error("Validation Error: Could not update transactions to server id!");
        return false;
    }
}
