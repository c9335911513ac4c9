namespace quorvel.transactions.db;

/// <summary>A section that holds one number.</summary>
public abstract class StatisticsCounter : IDataStreamSerializable
{
    public int Count { get; protected set; }

    public void Serialize(DataStream stream)
    {
        stream.Write(1);
        stream.Write(Count);
    }

    public void Deserialize(DataStream stream)
    {
        if (RecordVersion.TryRead(stream, GetType().Name))
        {
            Count = stream.ReadInt();
        }
    }
}

/// <summary>The sessions that earlier versions of the game counted.</summary>
public sealed class StatisticsSessions : StatisticsCounter
{
    public void IncCount() => Count++;
}

/// <summary>The count of ascensions, which is the index of the current city.</summary>
public sealed class StatisticsAscension : StatisticsCounter
{
    public void SetAscensionCount(int count) => Count = count;
}
