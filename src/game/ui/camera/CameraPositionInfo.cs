namespace quorvel.game;

/// <summary>A pose of the camera on its orbit round the pivot.</summary>
public sealed class CameraPositionInfo
{
    private Vector3 lookPos;

    public required float Radius { get; init; }

    /// <summary>Degrees of pitch; positive looks down.</summary>
    public required float XRot { get; init; }

    /// <summary>Degrees of yaw.</summary>
    public required float YRot { get; init; }

    /// <summary>The point that the camera looks at, from the pivot.</summary>
    public Vector3 LookPos { get => lookPos; init => lookPos = value; }

    /// <summary>Where the town overview puts the pivot.</summary>
    public Vector3 CameraPosition { get; init; }

    /// <summary>Width by height. In a narrower window the camera backs off until it sees as much to the sides.</summary>
    public float NarrowestView { get; init; }

    /// <summary>The lens shift for each whole <see cref="Radius"/> that the camera has backed off.</summary>
    public Vector2 NarrowShift { get; init; }

    public void SetLookPos(Vector3 v) => lookPos = v;

    public float FittedRadius => Radius * (1 + BackOff);
    public Vector2 FittedShift => NarrowShift * BackOff;

    private float BackOff => Math.Max(0, NarrowestView * Display.Height / Math.Max(Display.Width, 1) - 1);

    /// <summary>The way from the pivot to a camera at that pitch, yaw and distance.</summary>
    public static Vector3 OrbitOffset(float xRot, float yRot, float radius) =>
        Vector3.Transform(new Vector3(0, 0, -radius), Maths.Euler(xRot, yRot, 0));
}
