using System.Collections.ObjectModel;

namespace com.quorvelgames.transactions.db;

internal interface IKeyedRecord<out TKey> : IDataStreamSerializable
{
    TKey Key { get; }
}

/// <summary>
/// Records that are a list in both stored forms and a map in use, so that neither form can miss what the other holds.
/// The first record of a key wins, and one without a key is dropped.
/// </summary>
internal sealed class KeyedRecords<TKey, TRecord> : KeyedCollection<TKey, TRecord>
    where TKey : notnull
    where TRecord : class, IKeyedRecord<TKey>, new()
{
    public TRecord GetOrAdd(TKey key, Func<TKey, TRecord> create)
    {
        if (!TryGetValue(key, out var record))
        {
            record = create(key);
            Add(record);
        }

        return record;
    }

    public void Deserialize(DataStream stream)
    {
        Clear();
        stream.ReadList<TRecord>().ForEach(Add);
    }

    protected override TKey GetKeyForItem(TRecord item) => item.Key;

    protected override void InsertItem(int index, TRecord item)
    {
        if (item is { Key: { } key } && !Contains(key))
        {
            base.InsertItem(index, item);
        }
    }
}
