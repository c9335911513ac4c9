/*
 * Records store purchases in two lists, one for consumables and one for the rest, and answers
 * questions about them. Both public add methods end in the private Add, which drops a known
 * transaction id and otherwise stores the entry and then notifies. Loading replaces both lists and
 * sends no message.
 */
using System.Text.Json.Serialization;

namespace quorvel.transactions.db;

/// <summary>The store purchases, in order. A store transaction id is recorded once across both lists.</summary>
public sealed class InventoryPremiumPurchases : IDataStreamSerializable
{
    [JsonInclude]
    private List<PremiumPurchaseEntry> nonConsumables = [];

    [JsonInclude]
    private List<PremiumPurchaseEntry> consumables = [];

    /// <summary>
    /// A live view: it shows later additions, but Deserialize swaps the list, and a view taken
    /// before that keeps the old entries.
    /// </summary>
    public IReadOnlyList<PremiumPurchaseEntry> NonConsumables => nonConsumables;
    public IReadOnlyList<PremiumPurchaseEntry> Consumables => consumables;
    public bool IsPayer => nonConsumables.Count > 0 || consumables.Count > 0;

    internal IDatabaseEffects? Effects { get; set; }

    /// <summary>
    /// Null is compared like any other id, so an entry stored without an id makes null count as
    /// present.
    /// </summary>
    public bool ContainsTransactionId(string? tid) => nonConsumables.Concat(consumables).Any(entry => entry.TransactionId == tid);

    public void AddNonConsumable(string pid, string? tid, DateTime time) =>
        Add(nonConsumables, new PremiumPurchaseEntry(pid, tid, time), new NonConsumablesUpdatedMessage());

    public void AddConsumable(string pid, string? tid, DateTime time) =>
        Add(consumables, new PremiumPurchaseEntry(pid, tid, time), new ConsumablesUpdatedMessage());

    public List<string> GetNonConsumables() => nonConsumables.ConvertAll(entry => entry.ProductId);

    /// <summary>Goes through the shop, which may know a product under several ids; false while there is no shop.</summary>
    public bool HasPurchasedNonConsumable(IPremiumProduct? config)
    {
        foreach (var entry in nonConsumables)
        {
            // Both sides are compared by the shop's id, not the stored one: if the shop resolves a
            // stored "a" to product "b", then "b" counts as purchased. An entry the shop cannot
            // find is passed over.
            if (Effects?.FindProduct(entry.ProductId) is { } owned && owned.ProductId == config?.ProductId)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Compares the stored id directly, so unlike HasPurchasedNonConsumable it needs no shop.
    /// </summary>
    public bool HasPurchasedConsumableInTimePeriod(string productId, DateTime start, DateTime end)
    {
        foreach (var entry in consumables)
        {
            if (entry.ProductId == productId && entry.IsWithin(start, end))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// A product bought twice in the period appears twice, in the order of purchase.
    /// </summary>
    public List<string> GetPurchasedConsumableInTimePeriod(DateTime start, DateTime end) =>
        [.. consumables.Where(entry => entry.IsWithin(start, end)).Select(entry => entry.ProductId)];

    public void Serialize(DataStream stream)
    {
        stream.Write(1);
        stream.WriteList(nonConsumables);
        stream.WriteList(consumables);
    }

    public void Deserialize(DataStream stream)
    {
        if (RecordVersion.TryRead(stream, nameof(InventoryPremiumPurchases)))
        {
            // Both lists have the same element type, so reading them in the wrong order would
            // raise no error and would exchange their contents.
            nonConsumables = stream.ReadList<PremiumPurchaseEntry>();
            consumables = stream.ReadList<PremiumPurchaseEntry>();
        }
    }

    private void Add(List<PremiumPurchaseEntry> list, PremiumPurchaseEntry entry, object message)
    {
        // The check covers both lists before anything changes, so a repeated purchase adds nothing
        // and sends nothing. The entry is stored before the message goes out, so that a listener
        // already finds it.
        if (!ContainsTransactionId(entry.TransactionId))
        {
            list.Add(entry);
            Effects?.Notify(message);
        }
    }

    public sealed class PremiumPurchaseEntry() : IDataStreamSerializable
    {
        [JsonPropertyName("pid")]
        public string ProductId { get; private set; } = "";

        [JsonPropertyName("tid")]
        public string? TransactionId { get; private set; }

        [JsonInclude]
        private int ts;

        public PremiumPurchaseEntry(string pid, string? tid, DateTime time) : this() =>
            (ProductId, TransactionId, ts) = (pid, tid, TimeUtil.ToUnixtime(time));

        public DateTime Timestamp => TimeUtil.FromUnixtime(ts);

        /// <summary>
        /// Both bounds count. The time is rebuilt from the stored int, so fractions of a second are
        /// lost.
        /// </summary>
        public bool IsWithin(DateTime start, DateTime end) => start <= Timestamp && Timestamp <= end;

        public void Serialize(DataStream stream)
        {
            stream.Write(1);
            stream.Write(ProductId);
            stream.Write(TransactionId);
            stream.Write(ts);
        }

        public void Deserialize(DataStream stream)
        {
            if (RecordVersion.TryRead(stream, nameof(PremiumPurchaseEntry)))
            {
                ProductId = stream.ReadString() ?? "";
                TransactionId = stream.ReadString();
                ts = stream.ReadInt();
            }
        }
    }
}
