namespace quorvel.scenes;

/// <summary>
/// The parking lot in world coordinates: a one-way loop with four rows of bays. Cars park nose first towards a footpath, so
/// nobody has to walk in a lane.
/// </summary>
public static class LotPlan
{
    public const float BayWidth = 2.9f;
    public const float BayLength = 5.2f;
    public const float LaneInX = -19.7f;
    public const float LaneOutX = -37.1f;
    public const float TurnZ = -13;

    /// <summary>The crossing that joins the footpaths to the forecourt.</summary>
    public static readonly Patch Crossing = new(-47, 1.2f, -12, 3.6f);

    public static readonly Vector3 Sign = new(-14.4f, 0, -13);
    public static readonly Vector3 Garage = new(-51, 0, TurnZ);

    /// <summary>The garage's own way to the road, so that no car leaves against those that come.</summary>
    public static readonly Patch GarageDrive = new(Garage.X - 2.4f, TurnZ, Garage.X + 2.4f, TownMap.Road.MinZ + 0.3f);

    /// <summary>The stairs to the garage, and the spot in front of them where people come and go.</summary>
    public static readonly Vector3 Stairs = new(-8.5f, 0, 11.5f);
    public static readonly Vector3 UndergroundEntrance = new(-8.5f, 0, 8.8f);

    /// <summary>Where people may walk in the lot.</summary>
    public static IReadOnlyList<Patch> Footpaths { get; } =
        [Crossing, new(-29.4f, -10.4f, -27.4f, 14), new(-47, -10.4f, -44.8f, 14)];

    /// <summary>How many of <see cref="Bays"/> each size of lot shows.</summary>
    public static IReadOnlyList<int> Sizes { get; } = [14, 21, 28];

    /// <summary>The bays in the order in which they open.</summary>
    public static IReadOnlyList<Bay> Bays { get; } =
        [.. Row(-14.6f, LaneInX), .. Row(-24.8f, LaneInX), .. Row(-32, LaneOutX), .. Row(-42.2f, LaneOutX)];

    /// <summary>The one space that stands for the whole garage; its last leg lies out of sight, under the roof.</summary>
    public static Bay Underground { get; } = new(
        Garage,
        180,
        [.. WayIn, .. Corner(LaneInX, TurnZ, -Vector3.UnitZ, -Vector3.UnitX), Garage, Garage + Vector3.UnitZ],
        [Garage, .. WayOut(Garage.X)]);

    private static Vector3[] WayIn =>
        [TownMap.RoadStart, .. Corner(LaneInX, TownMap.RoadLaneZ, -Vector3.UnitX, -Vector3.UnitZ)];


    private static Vector3[] Turn =>
    [
        .. Corner(LaneInX, TurnZ, -Vector3.UnitZ, -Vector3.UnitX),
        .. Corner(LaneOutX, TurnZ, -Vector3.UnitX, Vector3.UnitZ),
    ];

    private static Vector3[] WayOut(float laneX) =>
        [.. Corner(laneX, TownMap.RoadLaneZ, Vector3.UnitZ, -Vector3.UnitX), TownMap.RoadEnd];

    private static IEnumerable<Bay> Row(float x, float laneX) =>
        new[] { -0.25f, -3.15f, -6.05f, 5.05f, -8.95f, 7.95f, 10.85f }.Select(z => BayAt(new(x, 0, z), laneX));

    private static Bay BayAt(Vector3 position, float laneX)
    {
        var yaw = position.X > laneX ? -90 : 90;
        var level = position with { X = laneX };
        return laneX == LaneInX
            ? new(position, yaw, [.. WayIn, level + Vector3.UnitZ * 3.5f, level], [level, .. Turn, .. WayOut(LaneOutX)])
            : new(position, yaw, [.. WayIn, .. Turn, level - Vector3.UnitZ * 2.4f, level], [level, .. WayOut(LaneOutX)]);
    }

    private static Vector3[] Corner(float x, float z, Vector3 heading, Vector3 nextHeading)
    {
        const float Radius = 1.6f;
        var corner = new Vector3(x, 0, z);
        return [corner - heading * Radius, corner + (nextHeading - heading) * Radius * 0.3f, corner + nextHeading * Radius];
    }

    /// <summary>A parked pose (yaw in degrees; a car's nose is its -z) with the ways to it and away from it.</summary>
    public sealed record Bay(Vector3 Position, float Yaw, Vector3[] Approach, Vector3[] Exit);
}
