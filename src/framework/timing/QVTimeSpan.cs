namespace quorvel.datatypes;

/// <summary>A duration as configuration states it, such as <c>{ hours: 1, minutes: 30 }</c>. The components add up.</summary>
public sealed record QVTimeSpan
{
    public int Days { get; init; }
    public int Hours { get; init; }
    public int Minutes { get; init; }
    public int Seconds { get; init; }

    public TimeSpan Timespan => new(Days, Hours, Minutes, Seconds);
}
