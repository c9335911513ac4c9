namespace quorvel.game.horse;

/// <summary>One lane of the race track.</summary>
public sealed class RaceTrackTrack : Component
{
    private const int OvalEntry = 2;

    /// <summary>The start box, the point that a horse faces in it, the entry to the oval, and then once around.</summary>
    public required TransformList TransformList { get; init; }

    public TransformList PathToTrack => field ??= [.. TransformList.Take(OvalEntry + 1)];

    public TransformList Lap => field ??= [.. TransformList.Skip(OvalEntry), TransformList[OvalEntry]];
}
