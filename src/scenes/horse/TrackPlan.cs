namespace quorvel.scenes;

/// <summary>
/// The oval in world coordinates. Horses leave their boxes northwards, up a chute that runs into the straight before the grand
/// stand.
/// </summary>
public static class TrackPlan
{
    public const int Lanes = 4;
    public const float LaneWidth = 1.75f;
    public const float InnerRadius = 6.5f;
    public const float OuterRadius = InnerRadius + Lanes * LaneWidth;
    public const float HalfStraight = 10;
    public const float BoxZ = -26.5f;
    public const float FinishZ = -48;

    private const int BendSteps = 12;

    public static readonly Vector3 Center = new(-3, 0, -53);

    public static readonly Patch Area = Patch.Around(Center, 2 * OuterRadius, 2 * (OuterRadius + HalfStraight));

    public static readonly Patch Chute = new(Center.X + InnerRadius, Center.Z + HalfStraight, Center.X + OuterRadius, -24);

    /// <summary>The board in the infield, which faces the camera.</summary>
    public static readonly Matrix4x4 Board = MeshBuilder.Pose(Center + new Vector3(0.4f, 3.9f, -5), -45, -20);

    /// <summary>Lane 0 is the innermost.</summary>
    public static float RadiusOf(int lane) => InnerRadius + (lane + 0.5f) * LaneWidth;

    public static Vector3 Box(int lane) => new(Center.X + RadiusOf(lane), 0, BoxZ);

    /// <summary>Once around, in the horses' direction, from where the chute joins.</summary>
    public static Vector3[] Round(float radius)
    {
        IEnumerable<Vector3> Bend(float from, float z) => Enumerable.Range(0, BendSteps + 1)
            .Select(step => Outline.Bearing(from + 180f * step / BendSteps) * radius)
            .Select(point => Center + new Vector3(point.X, 0, point.Y + z));

        Vector3[] points = [.. Bend(90, -HalfStraight), .. Bend(270, HalfStraight)];
        return [points[^1], .. points[..^1]];
    }
}
