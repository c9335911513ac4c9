namespace quorvel.game.horse;

/// <summary>One lane of the race track.</summary>
public sealed class RaceTrackTrack : Component
{
    private const int OvalEntry = 2;

    /// <summary>The start box, the point that a horse faces in it, the entry to the oval, and then once around.</summary>
    public required List<RaceTrackPoint> RaceTrackPoints { get; init; }

    public TransformList TransformList => field ??= [.. RaceTrackPoints.Select(point => point.Object)];
    public TransformList PathToTrack => field ??= [.. TransformList.Take(OvalEntry + 1)];
    public TransformList Lap => field ??= [.. TransformList.Skip(OvalEntry), TransformList[OvalEntry]];

    /// <summary>Counted within <see cref="Lap"/>; negative for a lane without a finish line.</summary>
    public int FinishLineIndex => RaceTrackPoints.FindIndex(static point => point.IsFinishLine) - OvalEntry;
}
