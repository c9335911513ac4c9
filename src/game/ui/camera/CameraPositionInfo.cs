namespace quorvel.game;

/// <summary>A pose of the camera on its orbit round the pivot.</summary>
public sealed class CameraPositionInfo
{
    public required float Radius { get; init; }

    /// <summary>Degrees of pitch; positive looks down.</summary>
    public required float XRot { get; init; }

    /// <summary>Degrees of yaw.</summary>
    public required float YRot { get; init; }

    /// <summary>The point that the camera looks at, from the pivot.</summary>
    public Vector3 LookPos { get; set; }

    /// <summary>Where the town overview puts the pivot.</summary>
    public Vector3 CameraPosition { get; init; }

    /// <summary>The way from the pivot to a camera at that pitch, yaw and distance.</summary>
    public static Vector3 OrbitOffset(float xRot, float yRot, float radius) =>
        Vector3.Transform(new Vector3(0, 0, -radius), Maths.Euler(xRot, yRot, 0));
}
