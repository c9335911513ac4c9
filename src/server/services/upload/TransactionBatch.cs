using System.Text;

namespace com.quorvelgames.zarvine.serverV2;

/// <summary>Transactions packed for one upload.</summary>
public sealed class TransactionBatch
{
    // Base64 makes 30,000 bytes of this, which leaves 2,000 of a datagram for the envelope and the token.
    private const int MaxLength = 22_500;
    private const int BaseLength = 200;
    private const int LengthPerEntry = 30;

    private readonly List<string> entries = [];

    public int Count => entries.Count;

    /// <summary>An upper estimate of the JSON's size in bytes.</summary>
    public int Length { get; private set; } = BaseLength;

    /// <summary>Takes transactions in order while they fit into one datagram. The first is taken however long it is.</summary>
    public static TransactionBatch Pack(IEnumerable<ITransaction> transactions)
    {
        var batch = new TransactionBatch();
        foreach (var json in transactions.Select(transaction => transaction.ToJson()))
        {
            var size = Encoding.UTF8.GetByteCount(json) + LengthPerEntry;
            if (batch.Count > 0 && batch.Length + size >= MaxLength)
            {
                break;
            }

            batch.entries.Add(json);
            batch.Length += size;
        }

        return batch;
    }

    public static string Encode(IEnumerable<string> transactionsAsJson) =>
        Convert.ToBase64String(Encoding.UTF8.GetBytes($"[{string.Join(',', transactionsAsJson)}]"));

    public string Encode() => Encode(entries);
}
