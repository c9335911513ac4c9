namespace quorvel.scenes;

/// <summary>
/// The named places of the town, the same in every city. The camera looks along (1, 0, -1), so faces towards -x and +z are
/// the visible ones. North is -z and east is +x.
/// </summary>
public static class TownMap
{
    public const float RoadLaneZ = 21.6f;

    public static readonly Patch Road = new(-700, 17, 700, 27);
    public static readonly Patch Pavement = new(-47, 14, 24, 17);
    public static readonly Patch Lot = new(-47, -15.6f, -12, 14);
    public static readonly Patch Forecourt = new(-12, 1, 20, 14);
    public static readonly Patch Lobby = new(-8, -16, 16, 1);

    /// <summary>The way out, between the lobby and the lot; also the footpath of the first row of cars.</summary>
    public static readonly Patch ExitWalk = new(-12, -16, -8, 1);

    /// <summary>Everything that is built on or paved; the surroundings keep clear of it.</summary>
    public static readonly Patch Grounds = new(-56, -68, 74, 17);

    /// <summary>Where the camera's pivot may go.</summary>
    public static readonly Patch CameraBounds = new(-42, -62, 66, 20);

    /// <summary>Where the guests' cars come from and go to, each under the roof of an underpass.</summary>
    public static readonly Vector3 RoadStart = new(70, 0, RoadLaneZ);
    public static readonly Vector3 RoadEnd = new(-85, 0, RoadLaneZ);

    public static readonly Vector3 Fountain = new(10.5f, 0, 8);
    public static readonly Vector3 EntranceMeetingPoint = new(-3, 0, 4.5f);
    public static readonly Vector3 LimousineStop = new(2, 0, 18.5f);
    public static readonly Vector3 BusStop = new(20, 0, 15.5f);

    /// <summary>The promenades between the halls.</summary>
    public static IReadOnlyList<Patch> Aisles { get; } =
    [
        new(-36, -20, 72, -16),
        new(-36, -45, 48, -41),
        new(-12, -66, -8, -16),
        new(16, -66, 20, 0),
        new(44, -45, 48, -16),
    ];

    /// <summary>The halls' plots in the order in which they unlock.</summary>
    public static IReadOnlyList<Plot> Plots { get; } =
    [
        new(new(4, 0, -30.5f), Doors.Front | Doors.West | Doors.East),
        new(new(-24, 0, -30.5f), Doors.Front | Doors.East),
        new(new(32, 0, -5.5f), Doors.West),
        new(new(32, 0, -30.5f), Doors.Front | Doors.West | Doors.East),
        new(new(4, 0, -55.5f), Doors.Front | Doors.West | Doors.East),
        new(new(-24, 0, -55.5f), Doors.Front | Doors.East),
        new(new(32, 0, -55.5f), Doors.Front | Doors.West),
        new(new(60, 0, -30.5f), Doors.Front | Doors.West),
    ];

    /// <summary>The sides of a hall that open onto an aisle.</summary>
    [Flags]
    public enum Doors
    {
        Front = 1,
        West = 2,
        East = 4,
    }

    public sealed record Plot(Vector3 Center, Doors Doors);
}
