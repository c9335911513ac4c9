namespace com.quorvelgames.transactions;

/// <summary>Turns a transaction into the payload of a log record and back. Works on any thread, even without a runtime.</summary>
public static class TransactionV1Manager
{
    private static readonly Logger Logger = new(nameof(TransactionV1Manager));

    /// <summary>False, with nothing written, when the class has no command id.</summary>
    public static bool Serialize(Stream stream, ITransaction transaction)
    {
        var commandId = TransactionRegistry.GetTypeOfTransaction(transaction);
        if (commandId == 0)
        {
            Logger.Error($"Cannot serialize unknown transaction of type: {transaction.GetType().FullName}");
            return false;
        }

        var data = new DataStream(stream);
        data.Write(commandId);
        transaction.Serialize(data);
        return true;
    }

    /// <summary>Null for an unknown command id.</summary>
    public static ITransaction? Deserialize(Stream stream)
    {
        var data = new DataStream(stream);
        var transaction = Create(data.ReadInt());
        transaction?.Deserialize(data);
        return transaction;
    }

    /// <summary>Reads an uploaded transaction, for the server. Null for an unknown command id.</summary>
    /// <exception cref="System.Text.Json.JsonException">The text is not a transaction.</exception>
    public static TransactionV1? FromJson(string json)
    {
        var transaction = Create(FieldJson.FromJson<Envelope>(json).Cmd);
        transaction?.FromJson(json);
        return transaction;
    }

    /// <summary>Reads a log record after its version byte. Null when it is damaged or makes no sense.</summary>
    public static ITransaction? VerifyTransactionV1Entry(Stream stream, long length)
    {
        try
        {
            return ChecksumFrame.Read(stream, length) is { } payload ? Deserialize(new MemoryStream(payload)) : null;
        }
        catch (Exception exception) when (exception is InvalidDataException or ArgumentOutOfRangeException)
        {
            return null;
        }
    }

    private static TransactionV1? Create(int commandId)
    {
        var transaction = TransactionRegistry.CreateBlank(commandId);
        if (transaction is null)
        {
            Logger.Error($"Unknown transaction type code: {commandId}");
        }

        return transaction;
    }

    private sealed record Envelope(int Cmd);
}
