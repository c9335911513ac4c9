/*
 * Applies uploaded transactions to a player's game and stores the result as JSON partitions plus
 * one history row per transaction. Apply loads the game, skips what the history already holds,
 * replays the rest in memory and writes the partitions once at the end. The history is the
 * authority on position: its highest number plus one is the next expected, starting at 0. Each row
 * holds the token that its transaction led to, which is how a repeat is told from a diverged
 * history.
 */
using System.Text.Json;

namespace quorvel.localserver;

/// <summary>Each player's three partitions, and the chain of sequence tokens that led to them.</summary>
internal sealed class Games(SqliteFile db)
{
    // The one number in a transaction that sizes a list: unchecked, it could take all the server's memory.
    private const int MaxCarrotFields = 10_000;

    /// <summary>The number of the next transaction that is expected.</summary>
    public ulong NumberOf(string userId) =>
        db.Query("SELECT IFNULL(MAX(number) + 1, 0) FROM history WHERE user = $1", row => (ulong)row.GetInt64(0), userId)[0];

    public string PartitionJson(string userId, string partitionId) => FieldJson.ToJson(
        PartitionsOf(Load(userId)).FirstOrDefault(partition => partition.PartitionId == partitionId)
        ?? throw Refusal.NotFound("Unknown partition."));

    public TransactionDB Load(string userId)
    {
        var game = new TransactionDB
        {
            Inventory = Read<Inventory>(userId),
            Town = Read<Town>(userId),
            Statistics = Read<Statistics>(userId),
        };
        // The number comes from the history, not from the stored partitions.
        game.SetLatestTransaction(NumberOf(userId));
        return game;
    }

    /// <summary>Replays an upload and returns the new number. What was applied before is skipped: replies get lost.</summary>
    public ulong Apply(string userId, string batch)
    {
        // History rows are inserted during the loop but partitions only after it, so a caller must
        // treat the call as one database transaction for the two to stay in step when a refusal
        // cuts it short.
        var game = Load(userId);
        string? writtenBy = null;
        foreach (var transaction in Parse(batch))
        {
            // With 5 expected, an upload of 3, 4 and 5 skips 3 and 4 if their tokens match and
            // replays only 5.
            if (!WasApplied(userId, transaction, game))
            {
                Replay(transaction, game);
                db.Execute(
                    "INSERT INTO history VALUES ($1, $2, $3)", userId, transaction.DBVersion, transaction.NextSequenceToken!);
                writtenBy = transaction.GameVersion;
            }
        }

        // Null means that nothing new was applied, so a repeated upload rewrites no partition.
        // Otherwise the last replayed transaction names the version for the stamp.
        foreach (var partition in writtenBy is null ? [] : PartitionsOf(game))
        {
            partition.Stamp(game.LatestTransaction, writtenBy!);
            Write(userId, partition);
        }

        return game.LatestTransaction;
    }

    /// <summary>Takes over the player's game from another store, unless the one here has moved on by itself.</summary>
    public void CopyFrom(Games source, string userId)
    {
        var number = NumberOf(userId);
        // Compares the token of the last transaction here with the source's at the same number. A
        // different or missing one means that the source does not contain this history, so the
        // copy is dropped. The test for zero also keeps the unsigned subtraction from wrapping.
        if (number > 0 && source.TokenAt(userId, number - 1) != TokenAt(userId, number - 1))
        {
            return;
        }

        // Copies only what is missing: with 5 rows here and 8 in the source, numbers 5, 6 and 7.
        for (var end = source.NumberOf(userId); number < end; number++)
        {
            db.Execute("INSERT INTO history VALUES ($1, $2, $3)", userId, number, source.TokenAt(userId, number)!);
        }

        // Replaces the partitions outright, which is sound only because the history above now ends
        // where the source's does.
        Array.ForEach(PartitionsOf(source.Load(userId)), partition => Write(userId, partition));
    }

    public static AbstractDBPartition[] PartitionsOf(TransactionDB game) => [game.Inventory, game.Town, game.Statistics];

    private static List<TransactionV1> Parse(string batch)
    {
        try
        {
            using var document = JsonDocument.Parse(Convert.FromBase64String(batch));
            // The list is filled here, inside the try, so errors from single elements are caught
            // and the elements are read before the document is disposed.
            return [.. document.RootElement.EnumerateArray().Select(element => ParseOne(element.GetRawText()))];
        }
        catch (Exception exception) when (exception is FormatException or JsonException or InvalidOperationException)
        {
            throw Refusal.BadRequest(UploadErrors.Unparsable);
        }
    }

    private static TransactionV1 ParseOne(string json) =>
        TransactionV1Manager.FromJson(json) ?? throw Refusal.BadRequest(UploadErrors.UnknownCommand);

    private static void Replay(TransactionV1 transaction, TransactionDB game)
    {
        // Number and token are checked before the content, and the replay itself comes last. A gap
        // in the numbers is refused here, since WasApplied filters out only the older ones.
        if (transaction.DBVersion != game.LatestTransaction)
        {
            throw Refusal.BadRequest($"{UploadErrors.UnexpectedNumber}: expected {game.LatestTransaction}");
        }

        // Null and empty count as equal, so a first transaction without a previous token fits a
        // game that has none yet. The next token is mandatory, because the history stores it for
        // later comparison.
        if ((transaction.PreviousSequenceToken ?? "") != (game.SequenceToken ?? "")
            || string.IsNullOrEmpty(transaction.NextSequenceToken))
        {
            throw Refusal.BadRequest($"{UploadErrors.UnexpectedToken} at {transaction.DBVersion}");
        }

        // The order matters: the size and the numbers are examined before ReapplyTransaction acts
        // on them. Level 10,000 still passes, 10,001 does not.
        if (transaction is HorseEventUpgradeCarrotFieldTransaction { Level: > MaxCarrotFields }
            || !FiniteNumbers.In(transaction)
            || !game.ReapplyTransaction(transaction))
        {
            throw Refusal.BadRequest($"{UploadErrors.Validation} at {transaction.DBVersion}");
        }
    }

    // An old number with another token comes from a history that has parted from ours, and must not be acknowledged.
    private bool WasApplied(string userId, TransactionV1 transaction, TransactionDB game)
    {
        var isOld = transaction.DBVersion < game.LatestTransaction;
        return isOld && TokenAt(userId, transaction.DBVersion) != transaction.NextSequenceToken
            ? throw Refusal.BadRequest($"{UploadErrors.UnexpectedToken} at {transaction.DBVersion}")
            : isOld;
    }

    private string? TokenAt(string userId, ulong number) =>
        db.Text("SELECT token FROM history WHERE user = $1 AND number = $2", userId, number);

    private T Read<T>(string userId) where T : AbstractDBPartition
    {
        var id = AbstractDBPartition.GetPartitionId(typeof(T))!;
        // A player without a stored partition gets one read from an empty JSON object, so a new
        // game needs no rows of its own.
        return FieldJson.FromJson<T>(db.Text("SELECT json FROM partitions WHERE user = $1 AND id = $2", userId, id) ?? "{}");
    }

    private void Write(string userId, AbstractDBPartition partition) =>
        db.Execute(
            "INSERT OR REPLACE INTO partitions VALUES ($1, $2, $3)", userId, partition.PartitionId!, FieldJson.ToJson(partition));
}
