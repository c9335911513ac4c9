namespace com.quorvelgames.balancing;

/// <summary>One point of a level curve.</summary>
public sealed record FnLevelEntry
{
    public FnLevelEntry()
    {
    }

    public FnLevelEntry(int level, double value) => (Level, Value) = (level, value);

    public int Level { get; init; }
    public double Value { get; init; }
}
