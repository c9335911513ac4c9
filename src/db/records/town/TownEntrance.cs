using System.Text.Json.Serialization;

namespace quorvel.transactions.db;

/// <summary>The level of each cash point, in the order they were bought.</summary>
public sealed class TownEntrance : IDataStreamSerializable
{
    [JsonInclude]
    private readonly List<int> levelList = [];

    public int CashPointCount => levelList.Count;

    /// <summary>0 for a cash point that has not been bought.</summary>
    public int GetCashPointLevel(int index) => Has(index) ? levelList[index] : 0;

    public void SetCashPointLevel(int index, int level)
    {
        if (Has(index))
        {
            levelList[index] = level;
        }
    }

    public void AddCashPoint() => levelList.Add(1);

    public void Clear() => levelList.Clear();

    public void Serialize(DataStream stream)
    {
        stream.Write(1);
        stream.WriteValues(levelList, stream.Write);
    }

    public void Deserialize(DataStream stream)
    {
        if (RecordVersion.TryRead(stream, nameof(TownEntrance)))
        {
            stream.ReadValues(levelList, stream.ReadInt);
        }
    }

    private bool Has(int index) => index >= 0 && index < levelList.Count;
}
