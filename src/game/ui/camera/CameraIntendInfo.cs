namespace quorvel.game;

/// <summary>Where the camera wants to go and how it is moving; it outlives the camera's states.</summary>
public sealed class CameraIntendInfo
{
    internal Vector3 PositionDamp;
    internal Vector3 TargetPositionDamp;
    internal Vector3 CameraVelocityDamp;

    /// <summary>Where the pivot should go.</summary>
    public Vector3 TargetPosition { get; set; }

    /// <summary>The speed at which the target coasts after a drag, in world units a second.</summary>
    public Vector3 CameraVelocity { get; set; }
}
