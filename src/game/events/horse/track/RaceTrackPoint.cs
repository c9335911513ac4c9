namespace quorvel.game.horse;

/// <summary>One waypoint of a lane.</summary>
public sealed class RaceTrackPoint : Component
{
    public bool IsFinishLine { get; init; }
}
