namespace quorvel.transactions.db;

/// <summary>The stored state of one quest.</summary>
public sealed class StatisticsQuestsEntry : IKeyedRecord<string>
{
    // Null only in an entry that could not be read, which its list then drops.
    public string Id { get; internal set; } = null!;
    public double Progress { get; private set; }
    public bool Claimed { get; private set; }

    string IKeyedRecord<string>.Key => Id;

    public void SetProgress(double value) => Progress = value;

    public void SetClaimed() => Claimed = true;

    public void Serialize(DataStream stream)
    {
        stream.Write(1);
        stream.Write(Id);
        stream.Write(Progress);
        stream.Write(Claimed);
    }

    public void Deserialize(DataStream stream)
    {
        if (stream.ReadInt() == 1)
        {
            Id = stream.ReadString() ?? "";
            Progress = stream.ReadDouble();
            Claimed = stream.ReadBool();
        }
    }
}
