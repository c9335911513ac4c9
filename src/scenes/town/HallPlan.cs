namespace quorvel.scenes;

/// <summary>
/// The floor plan that all halls share, around the middle of their plot. Two rows of three tables stand at the back; the
/// strip along the front is kept clear, because customers walk straight from the meeting point to the queue. The strips along
/// the two tall walls are left for decorations.
/// </summary>
public static class HallPlan
{
    public const float WallHeight = 3.6f;
    public const float WallThickness = 0.5f;

    /// <summary>Rugs lie above the carpet's pattern and below the shadows.</summary>
    public const float RugHeight = 0.06f;

    private const float FrontDoorHalfWidth = 3.4f;
    private const float SideDoorFrom = 3.6f;
    private const float SideDoorTo = 8;

    public static readonly Patch Area = new(-12, -10.5f, 12, 10.5f);
    public static readonly Patch Inside = Area.Grown(-WallThickness);
    public static readonly Vector3 MeetingPoint = new(0, 0, 6.2f);

    /// <summary>The name board: above the far corner, facing the camera and leaning back.</summary>
    public static readonly Matrix4x4 Sign = MeshBuilder.Pose(new(9.4f, 5, -7.9f), -45, -28);

    /// <summary>In the order in which they are bought.</summary>
    public static IReadOnlyList<Vector3> Tables { get; } =
    [
        new(-1.6f, 0, 0.5f), new(-7.9f, 0, 0.5f), new(4.7f, 0, 0.5f), new(-1.6f, 0, -6.1f), new(-7.9f, 0, -6.1f),
        new(4.7f, 0, -6.1f),
    ];

    /// <summary>Twelve stools along the front wall, outwards from the door, and then four places to stand.</summary>
    public static IReadOnlyList<TableSeat> Queue { get; } =
    [
        .. Enumerable.Range(0, 12).Select(i => new TableSeat(new((4.3f + i / 2 * 1.25f) * Side(i), 0, 8.75f), 180)),
        .. Enumerable.Range(0, 4)
            .Select(i => new TableSeat(new((5.2f + i / 2 * 1.5f) * Side(i), 0, 7.1f), 90 * Side(i / 2), false)),
    ];

    /// <summary>Where onlookers stand, in pairs, behind the front row of players.</summary>
    public static IReadOnlyList<Vector3> GatheringPoints { get; } = [new(-4.8f, 0, 4.1f), new(1.6f, 0, 4.1f)];

    /// <summary>The walls that the camera sees from inside: north and east.</summary>
    public static IEnumerable<Patch> TallWalls(TownMap.Doors doors) =>
        [Area with { MaxZ = Inside.MinZ }, .. SideWall(Inside.MaxX, doors.HasFlag(TownMap.Doors.East))];

    /// <summary>The walls that the camera looks over: south and west.</summary>
    public static IEnumerable<Patch> LowWalls(TownMap.Doors doors)
    {
        var front = Area with { MinZ = Inside.MaxZ };
        Patch[] fronts = doors.HasFlag(TownMap.Doors.Front)
            ? [front with { MaxX = -FrontDoorHalfWidth }, front with { MinX = FrontDoorHalfWidth }]
            : [front];
        return [.. fronts, .. SideWall(Area.MinX, doors.HasFlag(TownMap.Doors.West))];
    }

    /// <summary>The middle of each door.</summary>
    public static IEnumerable<Vector3> Doorways(TownMap.Doors doors) =>
        Enum.GetValues<TownMap.Doors>().Where(door => doors.HasFlag(door)).Select(door => door switch
        {
            TownMap.Doors.Front => new Vector3(0, 0, Inside.MaxZ),
            TownMap.Doors.West => new Vector3(Inside.MinX, 0, (SideDoorFrom + SideDoorTo) / 2),
            _ => new Vector3(Inside.MaxX, 0, (SideDoorFrom + SideDoorTo) / 2),
        });

    private static int Side(int index) => index % 2 == 0 ? -1 : 1;

    private static Patch[] SideWall(float x, bool hasDoor)
    {
        var wall = new Patch(x, Inside.MinZ, x + WallThickness, Area.MaxZ);
        return hasDoor ? [wall with { MaxZ = SideDoorFrom }, wall with { MinZ = SideDoorTo }] : [wall];
    }
}
