namespace quorvel.game;

/// <summary>One space; its object's pose is that of the parked car.</summary>
public sealed class ParkingSpace : Component
{
    /// <summary>The way in, of at least two points. The last one is the control point of the curve into the space.</summary>
    public required TransformList Waypoints { get; init; }

    /// <summary>The way out, from where the car has reversed to.</summary>
    public required TransformList ExitWaypoints { get; init; }
}
