namespace quorvel.transactions.db;

/// <summary>The pseudo-random states as a record of their own. <see cref="Statistics"/> holds its states directly.</summary>
public sealed class StatisticsRandom : IDataStreamSerializable
{
    public RandomStateManager BoolRandomManager { get; } = new();

    public void Serialize(DataStream stream)
    {
        stream.Write(1);
        BoolRandomManager.Serialize(stream);
    }

    public void Deserialize(DataStream stream)
    {
        if (RecordVersion.TryRead(stream, nameof(StatisticsRandom)))
        {
            BoolRandomManager.Deserialize(stream);
        }
    }
}
